using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.StationParts;

namespace Household.Game;

/// <summary>
/// The side-request items (a soda, a coffee to be made) and the candy, as flat-fronted models
/// that also serve as pictures in the customers' speech bubbles.
/// </summary>
public static class SideRequestModels
{
    /// <summary>
    /// A half turn about y: local x and z point against the world's, so Facing stores an offset of
    /// (0.36, 0.02, 0) as (-0.36, 0.02, 0).
    /// </summary>
    public static readonly Quaternion Turn = EulerMath.FromEuler(0f, 180f, 0f);
    /// <summary>
    /// Half turns about x and y together equal one about z, so x and y change sign and z does not.
    /// </summary>
    public static readonly Quaternion CandyTurn = EulerMath.FromEuler(180f, 180f, 0f);
    /// <summary>
    /// Part divides by this scale, so a candy part 0.3 deep gets a local depth of 300 and still
    /// measures 0.3 in the world.
    /// </summary>
    public static readonly Vector3 CandyScale = new(1.3f, 1.3f, 0.001f);

    // The mug stands out from the white speech bubble it is also pictured in.
    static readonly Color MugBlue = Color.Hex("#3D5A80");
    static readonly Color SaucerGrey = Color.Hex("#98A6B8");

    /// <summary>Builds a side request's model; its first part is the one that changes when it is made.</summary>
    public static void Build(SceneObject root, RestaurantSideRequest request, Quaternion turn)
    {
        SceneObject Add(string name, PrimitiveMesh mesh, Color color, float x, float y, float width, float height, float depth, float z = 0f) =>
            Facing(root, turn, name, mesh, color, new Vector3(x, y, z), new Vector3(width, height, depth));

        if (request.NeedsProcess)
        {
            Add("Brew", PrimitiveMesh.Sphere, request.Color, 0f, 0.27f, 0.54f, 0.2f, 0.5f);
            Add("Mug", PrimitiveMesh.Cylinder, MugBlue, 0f, 0f, 0.62f, 0.58f, 0.62f);
            Add("Band", PrimitiveMesh.Cylinder, Porcelain, 0f, -0.05f, 0.64f, 0.12f, 0.64f);
            Add("Handle", PrimitiveMesh.Sphere, MugBlue, 0.36f, 0.02f, 0.22f, 0.34f, 0.16f);
            Add("Saucer", PrimitiveMesh.Cylinder, SaucerGrey, 0f, -0.31f, 0.9f, 0.06f, 0.9f);
            return;
        }
        Add("Cup", PrimitiveMesh.Cylinder, request.Color, 0f, 0f, 0.56f, 0.78f, 0.56f);
        Add("Stripe", PrimitiveMesh.Cylinder, Porcelain, 0f, 0.02f, 0.58f, 0.14f, 0.58f);
        Add("Lid", PrimitiveMesh.Cylinder, Porcelain, 0f, 0.42f, 0.62f, 0.07f, 0.62f);
        Add("Straw", PrimitiveMesh.Cylinder, Tomato, 0.08f, 0.66f, 0.06f, 0.5f, 0.06f).Tilt(turn, -14f);
    }

    /// <summary>
    /// The root keeps scale 1, so the collider size can be given directly in world units. The
    /// materials are made inside the lambda, so they are created anew whenever it runs.
    /// </summary>
    public static Template Template(RestaurantSideRequest request) => new(request.Name, root =>
    {
        root.Transform.LocalRotation = Turn;
        Build(root, request, Turn);
        Collider(root, new Vector3(0.8f, 1.1f, 0.7f));
        var mover = root.AddComponent<SideRequestMover>();
        if (request.NeedsProcess)
            mover.beforeAfterMat = [new Material(request.Color), new Material(request.FinishedColor)];
    });

    /// <summary>A wrapped sweet from the candy jar.</summary>
    public static readonly Template Candy = new("Candy", root =>
    {
        root.Transform.LocalRotation = CandyTurn;
        root.Transform.LocalScale = CandyScale;
        SceneObject Add(string name, PrimitiveMesh mesh, Color color, float x, float width, float height, string? texture = null) =>
            Facing(root, CandyTurn, name, mesh, color, new Vector3(x, 0f, 0f), new Vector3(width, height, 0.3f), texture);

        Add("Sweet", PrimitiveMesh.Sphere, Color.Hex("#FF4F9A"), 0f, 0.56f, 0.44f, "stripes");
        // Opposite quarter turns mirror the two wrapper ends. Width and height swap on screen, so
        // each cone spans 0.36 across and 0.3 up; equal x and y scales on the root keep the turn
        // from skewing it.
        Add("WrapLeft", PrimitiveMesh.Cone, Color.Hex("#FFD23F"), -0.42f, 0.3f, 0.36f).Tilt(CandyTurn, 90f);
        Add("WrapRight", PrimitiveMesh.Cone, Color.Hex("#FFD23F"), 0.42f, 0.3f, 0.36f).Tilt(CandyTurn, -90f);
        // Collider does not divide by the parent's scale as Part does, so it is done here: the box
        // measures 1.2 by 0.6 by 0.3 in the world.
        Collider(root, new Vector3(1.2f / CandyScale.X, 0.6f / CandyScale.Y, 0.3f / CandyScale.Z));
        root.AddComponent<CandyMover>();
    });
}
