/*
 * Furnishes the kitchen and bathroom by stacking simple shapes under two groups that sit at the
 * house's origin. Build is the entry point: it makes both groups and calls one helper for each
 * larger piece, and the finished objects simply stay in the scene under the house. Two ways of
 * placing parts are mixed. Parts of a Furnish piece or table use that object's own axes and follow
 * it, while the stove, sink, microwave, chairs and lamp are placed in house coordinates and must
 * be moved by hand together with the furniture they belong to.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The kitchen with stove, sink, fridge and counters, the dining table, and the bathroom with its tub; the rack, fruit and cake are styles.</summary>
static class KitchenFurniture
{
    /// <summary>
    /// Shared by both counters, so one colour edit here repaints the north and east runs alike.
    /// </summary>
    static readonly Material Cabinet = Shapes.Paint("#9BC1BC");
    static readonly Material Worktop = Shapes.Paint("#F1E3D3");

    public static void Build(SceneObject house)
    {
        var kitchen = Shapes.Group(house, house.Scene, "KitchenFurniture", Vector3.Zero);
        Counter(kitchen, "NorthCounter", new Vector3(5f, 0f, -0.45f), 0f, 5.2f);
        Stove(kitchen, new Vector3(4f, 0f, -0.45f));
        Sink(kitchen, new Vector3(6.2f, 0f, -0.45f));
        Counter(kitchen, "EastCounter", new Vector3(11.5f, 0f, -2.2f), 270f, 3.2f);
        Fridge(kitchen, new Vector3(1.0f, 0f, -0.5f));
        // Stands on the east counter without being its child. The worktop's top is at 0.93 and
        // this box reaches from 0.92 to 1.24, so it rests slightly sunk in; moving or resizing
        // that counter leaves it behind.
        Shapes.Box(kitchen, "Microwave", new Vector3(11.5f, 1.08f, -1.2f), new Vector3(0.45f, 0.32f, 0.6f), Furnish.Steel);
        // The door is on the low-x side because the east counter, turned by 270 degrees, faces
        // that way into the room.
        Shapes.Box(kitchen, "MicrowaveDoor", new Vector3(11.26f, 1.08f, -1.2f), new Vector3(0.02f, 0.24f, 0.4f), Shapes.Glow("#2B2D42"));
        Dining(kitchen);
        Furnish.Plant(kitchen, new Vector3(11.4f, 0f, -7.4f), 1.2f);
        // Lifted 0.02 above the height the furniture stands on, since a flat plane at exactly the
        // floor's height would flicker against it.
        Shapes.Plane(kitchen, "KitchenMat", new Vector3(5f, 0.02f, -1.3f), new Vector2(3f, 0.7f), Shapes.Tiled("#E9C46A", "stripes", new Vector2(3, 1)));

        Bathroom(Shapes.Group(house, house.Scene, "BathroomFurniture", Vector3.Zero));
    }

    /// <summary>
    /// Parts are laid out unturned, with length along x and the front towards positive z, and yaw
    /// then turns the whole piece. The east counter, 3.2 long at z -2.2 and turned by 270,
    /// therefore runs from z -3.8 to -0.6. Level props such as the toaster are placed at height
    /// 0.95 to stand on the worktop, so a change of height here must be carried over to them.
    /// </summary>
    static void Counter(SceneObject parent, string name, Vector3 at, float yaw, float length)
    {
        var counter = Furnish.Piece(parent, name, at, yaw, new Vector3(length, 0.95f, 0.7f));
        Shapes.Box(counter, "Cabinets", new Vector3(0f, 0.43f, 0f), new Vector3(length, 0.86f, 0.66f), Cabinet);
        Shapes.Box(counter, "Worktop", new Vector3(0f, 0.9f, 0.01f), new Vector3(length + 0.04f, 0.06f, 0.7f), Worktop);
        // One handle per 0.9 of cabinet, starting half a step in from the left end. A length of
        // 5.2 gives six, at -2.15, -1.25, -0.35, 0.55, 1.45 and 2.35; a length of 3.2 gives four.
        // At z 0.34 they stand out from the cabinet front, which is at 0.33.
        for (float x = -length / 2 + 0.45f; x < length / 2; x += 0.9f)
            Shapes.Box(counter, "Handle", new Vector3(x, 0.7f, 0.34f), new Vector3(0.18f, 0.03f, 0.03f), Furnish.Steel);
        Shapes.Box(counter, "WallCabinets", new Vector3(0f, 1.85f, -0.15f), new Vector3(length, 0.6f, 0.36f), Cabinet);
    }

    /// <summary>
    /// Adds only the cooking parts; the north counter, spanning x 2.4 to 7.6, supplies the body.
    /// The position passed in must share that counter's z, because the offsets below are measured
    /// from its middle line.
    /// </summary>
    static void Stove(SceneObject parent, Vector3 at)
    {
        // Spans 0.925 to 0.955 in height, so it dips just under the worktop's top at 0.93 and
        // leaves no gap.
        Shapes.Box(parent, "StoveTop", at + new Vector3(0f, 0.94f, 0f), new Vector3(0.8f, 0.03f, 0.6f), Furnish.Black);
        foreach (var (x, z) in new[] { (-0.2f, -0.14f), (0.2f, -0.14f), (-0.2f, 0.14f), (0.2f, 0.14f) })
            Shapes.Cylinder(parent, "Burner", at + new Vector3(x, 0.965f, z), new Vector3(0.2f, 0.02f, 0.2f), Shapes.Glow("#E85D04"));
        Shapes.Box(parent, "Oven", at + new Vector3(0f, 0.45f, 0.335f), new Vector3(0.7f, 0.5f, 0.02f), Shapes.Glow("#3D3D45"));
        // Uses the same x and z offsets as the last burner in the list above, so the two must be
        // changed together.
        Shapes.Cylinder(parent, "Pot", at + new Vector3(0.2f, 1.06f, 0.14f), new Vector3(0.28f, 0.2f, 0.28f), Furnish.Steel);
        Shapes.Box(parent, "Hood", at + new Vector3(0f, 1.75f, -0.1f), new Vector3(0.9f, 0.3f, 0.5f), Furnish.Steel);
    }

    /// <summary>
    /// Set into the north counter like the stove, by matching its z. The water is smaller than the
    /// basin and starts at the basin's top, 0.96, which leaves a steel rim visible round it.
    /// </summary>
    static void Sink(SceneObject parent, Vector3 at)
    {
        Shapes.Box(parent, "SinkBasin", at + new Vector3(0f, 0.94f, 0.02f), new Vector3(0.7f, 0.04f, 0.48f), Furnish.Steel);
        Shapes.Box(parent, "SinkWater", at + new Vector3(0f, 0.965f, 0.02f), new Vector3(0.56f, 0.01f, 0.36f), Shapes.Tiled("#9ED8F0", "water", Vector2.One));
        Shapes.Cylinder(parent, "Tap", at + new Vector3(0f, 1.1f, -0.25f), new Vector3(0.05f, 0.3f, 0.05f), Furnish.Steel);
        // Reaches forward from the tap at z -0.25 to about -0.06, which brings its end over the
        // water.
        Shapes.Box(parent, "Spout", at + new Vector3(0f, 1.24f, -0.16f), new Vector3(0.05f, 0.05f, 0.2f), Furnish.Steel);
    }

    static void Fridge(SceneObject parent, Vector3 at)
    {
        var fridge = Furnish.Piece(parent, "Fridge", at, 0f, new Vector3(0.9f, 1.9f, 0.8f));
        Shapes.Box(fridge, "Body", new Vector3(0f, 0.95f, 0f), new Vector3(0.9f, 1.9f, 0.78f), Shapes.Paint("#EAF4F4"));
        // The line at height 1.3 divides the doors: the upper handle covers 1.4 to 1.7 and the
        // lower one 0.7 to 1.1.
        Shapes.Box(fridge, "Split", new Vector3(0f, 1.3f, 0.395f), new Vector3(0.86f, 0.02f, 0.01f), Furnish.Steel);
        Shapes.Box(fridge, "Handle", new Vector3(0.34f, 1.55f, 0.42f), new Vector3(0.04f, 0.3f, 0.04f), Furnish.Steel);
        Shapes.Box(fridge, "Handle", new Vector3(0.34f, 0.9f, 0.42f), new Vector3(0.04f, 0.4f, 0.04f), Furnish.Steel);
        Shapes.Box(fridge, "Magnet", new Vector3(-0.2f, 1.6f, 0.4f), new Vector3(0.12f, 0.12f, 0.01f), Shapes.Paint("#F25C54"));
        Shapes.Box(fridge, "Drawing", new Vector3(-0.1f, 1.0f, 0.4f), new Vector3(0.3f, 0.22f, 0.01f), Shapes.Paint("#FFD166"));
    }

    /// <summary>
    /// The runner and plates are children of the table and move with it. The chairs and lamp are
    /// not: their coordinates repeat the table's centre at x 6, z -5.
    /// </summary>
    static void Dining(SceneObject parent)
    {
        var table = Furnish.Table(parent, "DiningTable", new Vector3(6f, 0f, -5f), new Vector3(2.2f, 0.76f, 1.2f), Furnish.Wood, Furnish.DarkWood);
        Shapes.Box(table, "Runner", new Vector3(0f, 0.765f, 0f), new Vector3(1.8f, 0.01f, 0.36f), Shapes.Tiled("#F6BD60", "stripes", new Vector2(4, 1)));
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            Shapes.Cylinder(table, "Plate", new Vector3(x, 0.77f, 0.38f), new Vector3(0.26f, 0.02f, 0.26f), Furnish.White);
            Shapes.Cylinder(table, "Plate", new Vector3(x, 0.77f, -0.38f), new Vector3(0.26f, 0.02f, 0.26f), Furnish.White);
        }
        var seat = Shapes.Paint("#F7EDE2");
        // The x values are the table's 6 plus and minus 0.55, the same offsets as the plates, so
        // each chair meets a place setting. The row at higher z is turned by 180 to face the
        // table.
        foreach (var x in new[] { 5.45f, 6.55f })
        {
            Furnish.Chair(parent, new Vector3(x, 0f, -3.95f), 180f, seat, Furnish.DarkWood);
            Furnish.Chair(parent, new Vector3(x, 0f, -6.05f), 0f, seat, Furnish.DarkWood);
        }
        Shapes.Cylinder(parent, "PendantCord", new Vector3(6f, 2.1f, -5f), new Vector3(0.02f, 0.6f, 0.02f), Furnish.Black);
        Shapes.Cone(parent, "PendantShade", new Vector3(6f, 1.72f, -5f), new Vector3(0.6f, 0.35f, 0.6f), Shapes.Glow("#FFE8A3"));
    }

    /// <summary>
    /// The toilet and washbasin are turned by 180, so parts with negative local z end up nearest
    /// the wall behind them: the tank at -0.25 lands at z 7.7 in the house, and the mirror at -0.2
    /// lands at 7.8.
    /// </summary>
    static void Bathroom(SceneObject bath)
    {
        var tub = Furnish.Piece(bath, "Bathtub", new Vector3(9.7f, 0f, 7.25f), 0f, new Vector3(2.6f, 0.6f, 1.1f));
        Shapes.Box(tub, "Shell", new Vector3(0f, 0.3f, 0f), new Vector3(2.6f, 0.6f, 1.1f), Furnish.White);
        Shapes.Box(tub, "Water", new Vector3(0f, 0.55f, 0f), new Vector3(2.3f, 0.06f, 0.82f), Shapes.Tiled("#7EC8E3", "water", new Vector2(2, 1)));
        Shapes.Cylinder(tub, "Tap", new Vector3(1.1f, 0.75f, -0.35f), new Vector3(0.06f, 0.3f, 0.06f), Furnish.Steel);
        Shapes.Sphere(tub, "Duck", new Vector3(-0.5f, 0.65f, 0.1f), new Vector3(0.16f), Shapes.Paint("#FFD60A"));

        var toilet = Furnish.Piece(bath, "Toilet", new Vector3(5f, 0f, 7.45f), 180f, new Vector3(0.5f, 0.8f, 0.7f));
        Shapes.Cylinder(toilet, "Bowl", new Vector3(0f, 0.2f, 0.05f), new Vector3(0.42f, 0.4f, 0.5f), Furnish.White);
        Shapes.Box(toilet, "Tank", new Vector3(0f, 0.6f, -0.25f), new Vector3(0.44f, 0.42f, 0.18f), Furnish.White);

        var basin = Furnish.Piece(bath, "Washbasin", new Vector3(6.9f, 0f, 7.6f), 180f, new Vector3(0.7f, 0.9f, 0.5f));
        Shapes.Cylinder(basin, "Pedestal", new Vector3(0f, 0.4f, 0f), new Vector3(0.2f, 0.8f, 0.2f), Furnish.White);
        Shapes.Box(basin, "Bowl", new Vector3(0f, 0.84f, 0f), new Vector3(0.66f, 0.14f, 0.46f), Furnish.White);
        Shapes.Box(basin, "Mirror", new Vector3(0f, 1.55f, -0.2f), new Vector3(0.6f, 0.75f, 0.02f), Shapes.Glow("#DFF3FA"));

        // Levels that end at the washing machine finish at x 10.5, z 2.4, directly in front of it,
        // so moving it means moving those finishes too.
        var washer = Furnish.Piece(bath, "WashingMachine", new Vector3(11.55f, 0f, 2.4f), 270f, new Vector3(0.7f, 0.85f, 0.7f));
        Shapes.Box(washer, "Body", new Vector3(0f, 0.42f, 0f), new Vector3(0.68f, 0.84f, 0.66f), Furnish.White);
        var door = Shapes.Cylinder(washer, "Door", new Vector3(0f, 0.42f, 0.34f), new Vector3(0.42f, 0.03f, 0.42f), Shapes.Glow("#A9D6E5"));
        // A cylinder is built upright, so this tips its short axis from y to z and turns the round
        // face to the front. Without it the door would be a flat disc sticking out of the machine.
        door.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
        Shapes.Box(washer, "Panel", new Vector3(0f, 0.78f, 0.34f), new Vector3(0.6f, 0.08f, 0.02f), Furnish.Steel);

        Shapes.Plane(bath, "BathMat", new Vector3(9.7f, 0.02f, 6.2f), new Vector2(1.4f, 0.7f), Shapes.Tiled("#90DBF4", "dots", new Vector2(2, 1)));
        Shapes.Box(bath, "TowelRail", new Vector3(4.14f, 1.2f, 3.5f), new Vector3(0.04f, 0.04f, 0.9f), Furnish.Steel);
        // Its top edge, 0.95 plus half of 0.5, meets the rail at 1.2, so it appears to hang from
        // it.
        Shapes.Box(bath, "Towel", new Vector3(4.17f, 0.95f, 3.5f), new Vector3(0.04f, 0.5f, 0.7f), Shapes.Paint("#FFAFCC"));
        Furnish.Plant(bath, new Vector3(11.4f, 0f, 6.0f), 0.9f);
    }
}
