using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A painter's easel on three legs holding a framed canvas, front to -Z. The canvas leans back
/// as on any easel, which also turns it up toward the play camera over her shoulder, and it is
/// big enough to read from there as she paints it.
/// </summary>
static class EaselModel
{
    const float Lean = 18f;
    static readonly Vector3 CanvasSize = new(1.2f, 0.9f, 0.03f);
    static readonly Vector3 CanvasCentre = new(0f, 1.35f, 0f);

    public static void Build(SceneObject root)
    {
        var lean = EulerMath.FromEuler(Lean, 0f, 0f);
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            var leg = Shapes.Box(root, "Leg", new Vector3(x, 0.95f, 0.05f), new Vector3(0.05f, 1.95f, 0.05f), Furnish.Wood);
            leg.Transform.LocalRotation = lean;
        }
        var back = Shapes.Box(root, "Leg", new Vector3(0f, 0.85f, 0.55f), new Vector3(0.05f, 1.8f, 0.05f), Furnish.Wood);
        back.Transform.LocalRotation = EulerMath.FromEuler(-Lean, 0f, 0f);
        // Solid over the ground its three legs stand on, so she paints from in front of it
        // rather than walking in between the legs, behind her own canvas.
        var stand = root.AddComponent<BoxCollider>();
        stand.Size = new Vector3(1.0f, 1.9f, 1.1f);
        stand.Center = new Vector3(0f, 0.95f, 0.25f);

        var board = Shapes.Group(root, root.Scene, "Board", CanvasCentre);
        board.Transform.LocalRotation = lean;
        var canvas = Shapes.Box(board, "EaselCanvas", new Vector3(0f, 0f, -0.05f), CanvasSize, Shapes.Paint("#F8F9FA"));
        var picture = canvas.AddComponent<painting>();
        picture.materal = Shapes.Tiled("#FFB703", "dots", new Vector2(3, 2));
        // The canvas is scaled to its size: this trigger reaches about a metre in front of and behind it.
        var wet = canvas.AddComponent<BoxCollider>();
        wet.IsTrigger = true;
        wet.Size = new Vector3(1.65f, 1.85f, 70f);

        // A dark frame sets the white canvas off against the pale walls.
        float halfWidth = CanvasSize.X / 2f + 0.03f, halfHeight = CanvasSize.Y / 2f + 0.03f;
        foreach (var y in new[] { -halfHeight, halfHeight })
            Shapes.Box(board, "Frame", new Vector3(0f, y, -0.05f), new Vector3(2f * halfWidth + 0.06f, 0.06f, 0.05f), Furnish.DarkWood);
        foreach (var x in new[] { -halfWidth, halfWidth })
            Shapes.Box(board, "Frame", new Vector3(x, 0f, -0.05f), new Vector3(0.06f, 2f * halfHeight, 0.05f), Furnish.DarkWood);
        Shapes.Box(board, "Ledge", new Vector3(0f, -halfHeight - 0.05f, -0.1f), new Vector3(1.4f, 0.04f, 0.14f), Furnish.Wood);
    }
}
