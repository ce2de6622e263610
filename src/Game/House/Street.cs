using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The street in front of the house for the driving levels: a two-lane road with markings,
/// sidewalks on both sides, checkpoint gates, the houses across the road and barriers at
/// both ends, so a ride always stays in the play area.
/// </summary>
static class Street
{
    public const float RoadNorth = -16f, RoadSouth = -26f, Length = 120f;
    /// <summary>How high the sidewalks stand above the road and the lawns.</summary>
    public const float SidewalkTop = 0.1f;
    const float SidewalkWidth = 2.2f;
    static readonly float[] GateXs = [-30f, -10f, 10f, 30f];

    /// <summary>The top of the floor a player sees at a point: a sidewalk's, or the ground's.</summary>
    public static float FloorTop(Vector3 at)
    {
        if (MathF.Abs(at.X) > Length / 2) return 0f;
        bool near = at.Z > RoadNorth && at.Z < RoadNorth + SidewalkWidth;
        bool far = at.Z > RoadSouth - SidewalkWidth && at.Z < RoadSouth;
        return near || far ? SidewalkTop : 0f;
    }

    /// <summary>Builds the street and returns its checkpoint gates, west to east.</summary>
    public static SceneObject[] Build(SceneObject outside)
    {
        float middle = (RoadNorth + RoadSouth) / 2;
        // The road pattern paints its lines along its length; turned, that length runs along the street.
        var road = Shapes.Plane(outside, "Road", new Vector3(0f, 0.006f, middle), new Vector2(RoadNorth - RoadSouth, Length), Shapes.Tiled("#5B5F66", "road", new Vector2(1, 30)));
        road.Transform.LocalRotation = Shapes.Yaw(90f);
        var sidewalk = Shapes.Tiled("#CFCAC2", "tiles", new Vector2(60, 1));
        Shapes.Box(outside, "Sidewalk", new Vector3(0f, SidewalkTop / 2, RoadNorth + SidewalkWidth / 2), new Vector3(Length, SidewalkTop, SidewalkWidth), sidewalk);
        Shapes.Box(outside, "FarSidewalk", new Vector3(0f, SidewalkTop / 2, RoadSouth - SidewalkWidth / 2), new Vector3(Length, SidewalkTop, SidewalkWidth), sidewalk);
        Shapes.Plane(outside, "FarLawn", new Vector3(0f, 0.002f, -36f), new Vector2(Length, 16f), Shapes.Tiled("#86C775", "grass", new Vector2(30, 4)));

        // Bright paint over the pattern's own lines, so they read from a moving car.
        var paint = Shapes.Glow("#F4F1DE");
        for (float x = -Length / 2 + 1f; x < Length / 2; x += 2.5f)
            Shapes.Box(outside, "LaneMark", new Vector3(x, 0.02f, middle), new Vector3(1.25f, 0.02f, 0.2f), paint);
        float edge = (RoadNorth - RoadSouth) * 0.06f;
        Shapes.Box(outside, "EdgeLine", new Vector3(0f, 0.02f, RoadNorth - edge), new Vector3(Length, 0.02f, 0.12f), paint);
        Shapes.Box(outside, "EdgeLine", new Vector3(0f, 0.02f, RoadSouth + edge), new Vector3(Length, 0.02f, 0.12f), paint);
        Crossing(outside, new Vector3(-10.3f, 0f, middle));

        Barriers(outside);
        HousesAcross(outside);
        Lamps(outside);
        return Gates(outside);
    }

    static void Crossing(SceneObject outside, Vector3 at)
    {
        var white = Shapes.Glow("#FFFFFF");
        for (float z = RoadSouth + 0.8f; z < RoadNorth - 0.5f; z += 1.1f)
            Shapes.Box(outside, "Zebra", new Vector3(at.X, 0.021f, z), new Vector3(2.4f, 0.02f, 0.55f), white);
    }

    /// <summary>Gates across the road and the near sidewalk; each facing the way the rides go (+X).</summary>
    static SceneObject[] Gates(SceneObject outside)
    {
        var gates = new List<SceneObject>();
        var flag = Shapes.Tiled("#FFFFFF", "checker", new Vector2(6, 1));
        var post = Shapes.Paint("#F77F00");
        float north = -13.9f, depth = north - RoadSouth;
        foreach (var x in GateXs)
        {
            var gate = Shapes.Group(outside, outside.Scene, "CheckPoint", new Vector3(x, 0f, (north + RoadSouth) / 2), 90f);
            gate.Tag = "CheckPoint";
            var trigger = gate.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Size = new Vector3(depth, 3f, 1f);
            trigger.Center = new Vector3(0f, 1.5f, 0f);
            Shapes.Box(gate, "Banner", new Vector3(0f, 3.3f, 0f), new Vector3(depth, 0.45f, 0.08f), flag);
            Shapes.Cylinder(gate, "Post", new Vector3(-depth / 2 - 0.3f, 1.75f, 0f), new Vector3(0.2f, 3.5f, 0.2f), post);
            Shapes.Cylinder(gate, "Post", new Vector3(depth / 2 + 0.3f, 1.75f, 0f), new Vector3(0.2f, 3.5f, 0.2f), post);
            gates.Add(gate);
        }
        return gates.ToArray();
    }

    static void Barriers(SceneObject outside)
    {
        var stripes = Shapes.Tiled("#FFFFFF", "stripes", new Vector2(4, 1));
        foreach (var x in new[] { -Length / 2, Length / 2 })
            Shapes.Solid(outside, "Barrier", new Vector3(x, 0.6f, -21f), new Vector3(0.5f, 1.2f, 15f), stripes);
    }

    static void HousesAcross(SceneObject outside)
    {
        string[] walls = ["#F2CC8F", "#A8DADC", "#F4A7B9", "#CDB4DB", "#B5E48C", "#FFD6A5"];
        string[] roofs = ["#9C4A3C", "#3D5A80", "#7A4E8C", "#6B705C"];
        int n = 0;
        for (float x = -52f; x <= 52f; x += 13f, n++)
        {
            var at = new Vector3(x, 0f, -34f);
            Shapes.Solid(outside, "HouseAcross", at + new Vector3(0f, 1.8f, 0f), new Vector3(8f, 3.6f, 6f), Shapes.Paint(walls[n % walls.Length]));
            // A square beam turned on its edge makes the gable; its lower half hides in the walls.
            var roof = Shapes.Box(outside, "HouseAcrossRoof", at + new Vector3(0f, 3.6f, 0f), new Vector3(8.6f, 4.67f, 4.67f), Shapes.Paint(roofs[n % roofs.Length]));
            roof.Transform.LocalRotation = EulerMath.FromEuler(45f, 0f, 0f);
            Shapes.Box(outside, "HouseAcrossDoor", at + new Vector3(0f, 0.9f, 3.01f), new Vector3(1.1f, 1.8f, 0.05f), Shapes.Paint("#6D4C3D"));
            Shapes.Box(outside, "HouseAcrossWindow", at + new Vector3(-2.5f, 2f, 3.01f), new Vector3(1.4f, 1f, 0.05f), Shapes.Glow("#CFEFFF"));
            Shapes.Box(outside, "HouseAcrossWindow", at + new Vector3(2.5f, 2f, 3.01f), new Vector3(1.4f, 1f, 0.05f), Shapes.Glow("#CFEFFF"));
            Shapes.Solid(outside, "HedgeAcross", new Vector3(x, 0.45f, RoadSouth - 2.6f), new Vector3(9f, 0.9f, 0.6f), Shapes.Paint("#3F8F4F"));
        }
    }

    static void Lamps(SceneObject outside)
    {
        var pole = Shapes.Paint("#4A4E69");
        var bulb = Shapes.Glow("#FFF1A8");
        for (float x = -45f; x <= 45f; x += 18f)
        {
            Shapes.Cylinder(outside, "LampPost", new Vector3(x, 1.8f, -15.7f), new Vector3(0.14f, 3.6f, 0.14f), pole);
            Shapes.Sphere(outside, "LampBulb", new Vector3(x, 3.7f, -15.7f), new Vector3(0.4f), bulb);
        }
    }
}
