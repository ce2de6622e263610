/*
 * Assembles a car, a motorcycle and a skateboard from primitive shapes placed under a root that
 * the caller supplies. The three public builders share Wheel; the car and the motorcycle add a
 * simplified Driver, while the skateboard carries a full character. Each builder must leave a
 * direct child named RiderName, since Vehicles.Ride looks it up by that name right after the model
 * is built. The sizes here also have to agree with the collider sizes that Vehicles passes to
 * Ride.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Low-poly models of the rides, each facing +Z on the ground at the root's origin.</summary>
static class VehicleModels
{
    static readonly Material Tyre = Shapes.Paint("#2B2B30");
    static readonly Material Rim = Shapes.Paint("#C9CED6");
    static readonly Material Glass = new(Color.Hex("#A8D8F0")) { Unlit = true };
    static readonly Material HeadLight = Shapes.Glow("#FFF3B0");
    static readonly Material TailLight = Shapes.Glow("#FF4D4D");
    static readonly Material Chrome = Shapes.Paint("#D9DEE4");

    /// <summary>The mother as she rides, shown only while she is aboard.</summary>
    public const string RiderName = "Rider";

    public static void Car(SceneObject root, string paintHex)
    {
        var paint = Shapes.Paint(paintHex);
        // The body spans y 0.29 to 0.91 and the cabin starts at 0.90, so the two overlap by 0.01
        // and leave no gap.
        Shapes.Box(root, "Body", new Vector3(0f, 0.6f, 0f), new Vector3(1.9f, 0.62f, 3.9f), paint);
        Shapes.Box(root, "Cabin", new Vector3(0f, 1.18f, -0.25f), new Vector3(1.62f, 0.56f, 2.0f), paint);
        // The cabin's front face lies at z 0.75 (-0.25 + 1.0); a pane 0.04 thick centred on 0.77
        // rests on it from outside instead of sinking into the paint.
        Shapes.Box(root, "Windscreen", new Vector3(0f, 1.18f, 0.77f), new Vector3(1.5f, 0.46f, 0.04f), Glass);
        Shapes.Box(root, "RearWindow", new Vector3(0f, 1.18f, -1.27f), new Vector3(1.5f, 0.46f, 0.04f), Glass);
        Shapes.Box(root, "LeftWindows", new Vector3(-0.82f, 1.2f, -0.25f), new Vector3(0.04f, 0.42f, 1.8f), Glass);
        Shapes.Box(root, "RightWindows", new Vector3(0.82f, 1.2f, -0.25f), new Vector3(0.04f, 0.42f, 1.8f), Glass);
        Shapes.Box(root, "FrontBumper", new Vector3(0f, 0.38f, 1.98f), new Vector3(1.96f, 0.2f, 0.12f), Chrome);
        Shapes.Box(root, "RearBumper", new Vector3(0f, 0.38f, -1.98f), new Vector3(1.96f, 0.2f, 0.12f), Chrome);
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            // The body ends at z 1.95 and the lamp reaches 1.99, so it stands out by 0.04; the
            // tail light mirrors this at the back.
            Shapes.Box(root, "HeadLight", new Vector3(x, 0.66f, 1.96f), new Vector3(0.36f, 0.16f, 0.06f), HeadLight);
            Shapes.Box(root, "TailLight", new Vector3(x, 0.66f, -1.96f), new Vector3(0.34f, 0.14f, 0.06f), TailLight);
        }
        foreach (var (x, z) in new[] { (-0.9f, 1.25f), (0.9f, 1.25f), (-0.9f, -1.25f), (0.9f, -1.25f) })
            Wheel(root, new Vector3(x, 0.34f, z), 0.68f, 0.3f);
        Driver(root, new Vector3(-0.38f, 0.6f, -0.15f));
    }

    public static void Motorcycle(SceneObject root)
    {
        var paint = Shapes.Paint("#F4A261");
        Wheel(root, new Vector3(0f, 0.36f, 0.78f), 0.72f, 0.14f);
        Wheel(root, new Vector3(0f, 0.36f, -0.72f), 0.72f, 0.16f);
        Shapes.Box(root, "Frame", new Vector3(0f, 0.62f, 0f), new Vector3(0.32f, 0.34f, 1.2f), paint);
        Shapes.Box(root, "Tank", new Vector3(0f, 0.86f, 0.3f), new Vector3(0.36f, 0.24f, 0.5f), paint);
        Shapes.Box(root, "Seat", new Vector3(0f, 0.86f, -0.3f), new Vector3(0.3f, 0.1f, 0.6f), Shapes.Paint("#3A2A22"));
        Shapes.Box(root, "Fork", new Vector3(0f, 0.78f, 0.72f), new Vector3(0.1f, 0.7f, 0.1f), Chrome);
        Shapes.Box(root, "Handlebar", new Vector3(0f, 1.12f, 0.62f), new Vector3(0.8f, 0.06f, 0.06f), Chrome);
        Shapes.Box(root, "Lamp", new Vector3(0f, 0.98f, 0.82f), new Vector3(0.2f, 0.16f, 0.06f), HeadLight);
        Driver(root, new Vector3(0f, 0.9f, -0.3f), helmet: "#E63946");
    }

    public static void Skateboard(SceneObject root)
    {
        Shapes.Box(root, "Deck", new Vector3(0f, 0.14f, 0f), new Vector3(0.32f, 0.05f, 0.95f), Shapes.Paint("#7B2CBF"));
        Shapes.Box(root, "Grip", new Vector3(0f, 0.17f, 0f), new Vector3(0.3f, 0.01f, 0.8f), Shapes.Paint("#2B2B30"));
        // The wheel tops reach 0.115 (0.06 + 0.055), exactly the underside of the deck (0.14 -
        // 0.025). Passing a paint of their own also leaves these small wheels without hubs.
        foreach (var (x, z) in new[] { (-0.12f, 0.32f), (0.12f, 0.32f), (-0.12f, -0.32f), (0.12f, -0.32f) })
            Wheel(root, new Vector3(x, 0.06f, z), 0.11f, 0.06f, Shapes.Paint("#FFD166"));
        // The quarter turn makes the rider stand sideways to the direction of travel; height 0.17
        // puts the feet on the grip, which spans 0.165 to 0.175.
        var rider = Shapes.Group(root, root.Scene, RiderName, new Vector3(0f, 0.17f, 0f), 90f);
        CharacterModel.Build(rider, CharacterLook.Mother);
    }

    /// <summary>
    /// A cylinder stands along Y, so its scale is given as diameter, width, diameter and the 90
    /// degree roll about Z then lays the axle along X. Callers set the height of the centre to
    /// about half the diameter, as with 0.34 for the car's 0.68, to rest the tyre on the ground.
    /// </summary>
    static void Wheel(SceneObject root, Vector3 at, float diameter, float width, Material? tyre = null)
    {
        var wheel = Shapes.Cylinder(root, "Wheel", at, new Vector3(diameter, width, diameter), tyre ?? Tyre);
        wheel.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
        if (tyre is null)
        {
            // The hub is longer than the tyre is wide, so its ends show on both faces. It hangs on
            // the root, not on the wheel, and therefore needs the same roll itself.
            var hub = Shapes.Cylinder(root, "Hub", at, new Vector3(diameter * 0.55f, width + 0.02f, diameter * 0.55f), Rim);
            hub.Transform.LocalRotation = wheel.Transform.LocalRotation;
        }
    }

    /// <summary>The mother at the wheel, seen from the waist up.</summary>
    static void Driver(SceneObject root, Vector3 seat, string? helmet = null)
    {
        var look = CharacterLook.Mother;
        // All body parts hang under this one group, so switching it off hides the whole driver.
        var rider = Shapes.Group(root, root.Scene, RiderName, seat);
        Shapes.Capsule(rider, "DriverBody", new Vector3(0f, 0.3f, 0f), new Vector3(0.36f, 0.55f, 0.26f), Shapes.Paint(look.Top));
        Shapes.Sphere(rider, "DriverHead", new Vector3(0f, 0.72f, 0.02f), new Vector3(0.26f, 0.28f, 0.26f), Shapes.Paint(look.Skin));
        // This sphere is wider than the head and sits higher and slightly further back, covering
        // the crown while the lower face stays visible; a helmet is the same sphere in another
        // colour.
        Shapes.Sphere(rider, "DriverHair", new Vector3(0f, 0.76f, 0f), new Vector3(0.29f, 0.27f, 0.29f), Shapes.Paint(helmet ?? look.Hair));
    }
}
