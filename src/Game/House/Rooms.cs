using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The floor plan: six rooms under one roof line, 24 by 16, the front to the south (-Z).
/// Living room south-west, kitchen with the dining area south-east, the children's room,
/// the bedroom and the bathroom along the north. Doorways are 1.8 to 3 wide; all but the
/// kitchen's arch have doors (<see cref="Doors"/>). Brick outside, and each room painted its
/// own colour inside.
/// </summary>
static class Rooms
{
    const float WallHeight = 2.4f;
    const float Thick = 0.2f;
    const float Outer = 0.3f;
    const float PaintHeight = 2.3f;

    public static readonly (float From, float To) FrontDoor = (-11.2f, -9.4f);
    public static readonly (float From, float To) TerraceDoor = (5.2f, 7.0f);
    public static readonly (float From, float To) GardenDoor = (-6.2f, -4.4f);
    public static readonly (float From, float To) ChildrenDoor = (-9.2f, -7.2f);
    public static readonly (float From, float To) BedroomDoor = (-3.2f, -1.2f);
    public static readonly (float From, float To) BathroomDoor = (8.0f, 10.0f);
    static readonly (float From, float To) KitchenArch = (-5.2f, -2.0f);

    public static readonly WallLine SouthWall = new("SouthWall", AlongX: true, At: -8f, From: -12.15f, To: 12.15f, Outer, [FrontDoor, TerraceDoor]);
    public static readonly WallLine EastWall = new("EastWall", AlongX: false, At: 12f, From: -8f, To: 8f, Outer, [GardenDoor]);
    public static readonly WallLine MiddleWall = new("MiddleWall", AlongX: true, At: 0f, From: -12f, To: 12f, Thick, [ChildrenDoor, BedroomDoor, BathroomDoor]);

    static readonly WallLine[] Walls =
    [
        SouthWall,
        new("NorthWall", AlongX: true, At: 8f, From: -12.15f, To: 12.15f, Outer, []),
        new("WestWall", AlongX: false, At: -12f, From: -8f, To: 8f, Outer, []),
        EastWall,
        MiddleWall,
        new("ChildrenBedroomWall", AlongX: false, At: -4f, From: 0f, To: 8f, Thick, []),
        new("BedroomBathroomWall", AlongX: false, At: 4f, From: 0f, To: 8f, Thick, []),
        new("LivingKitchenWall", AlongX: false, At: 0f, From: -8f, To: 0f, Thick, [KitchenArch]),
    ];

    public static void Build(SceneObject house)
    {
        var brick = Shapes.Tiled("#C7775C", "brick", new Vector2(6, 1));
        var plaster = Shapes.Paint("#F4E6CB");
        var trim = Shapes.Paint("#FFFDF7");
        foreach (var wall in Walls) Wall(house, wall, wall.Thick == Outer ? brick : plaster, trim);
        Doors.Build(house);

        // The living room's and the children's room's floors and walls are furniture styles the family chooses.
        Room(house, new("Kitchen", 0f, 12f, -8f, 0f), Shapes.Tiled("#EDE6D6", "tiles", new Vector2(8, 5)), Shapes.Paint("#D3EEDB"));
        Room(house, new("Bedroom", -4f, 4f, 0f, 8f), Shapes.Tiled("#E6C9B0", "carpet", new Vector2(4, 4)), Shapes.Paint("#E9DDF2"));
        Room(house, new("Bathroom", 4f, 12f, 0f, 8f), Shapes.Tiled("#CFE8EA", "tiles", new Vector2(8, 8)), Shapes.Tiled("#EAF6F8", "tiles", new Vector2(8, 3)));

        Windows(house);
    }

    /// <summary>A wall, solid between its openings, with a lintel over each.</summary>
    static void Wall(SceneObject house, WallLine wall, Material face, Material trim)
    {
        int part = 0;
        foreach (var (from, to) in wall.Solids(wall.From, wall.To))
            Shapes.Solid(house, $"{wall.Name}{part++}", wall.Point((from + to) / 2, 0f, WallHeight / 2), wall.Size(to - from, WallHeight, wall.Thick), face);
        foreach (var (from, to) in wall.Openings)
            Shapes.Box(house, $"{wall.Name}Lintel", wall.Point((from + to) / 2, 0f, WallHeight - 0.2f), wall.Size(to - from, 0.4f, wall.Thick), trim);
    }

    public static readonly RoomArea LivingRoom = new("LivingRoom", -12f, 0f, -8f, 0f);
    public static readonly RoomArea ChildrenRoom = new("ChildrenRoom", -12f, -4f, 0f, 8f);

    /// <summary>The room's floor, and its paint on the inner face of every wall round it.</summary>
    static void Room(SceneObject house, RoomArea room, Material floor, Material paint)
    {
        Floor(house, room, floor);
        Paint(house, room, paint);
    }

    public static void Floor(SceneObject parent, RoomArea room, Material floor) =>
        Shapes.Plane(parent, room.Name + "Floor", new Vector3(room.Center.X, 0.01f, room.Center.Y), room.Size, floor);

    public static void Paint(SceneObject parent, RoomArea room, Material paint)
    {
        foreach (var wall in Walls)
        {
            float side = wall.SideOf(room);
            if (side == 0f) continue;
            var (from, to) = wall.AlongX ? (room.X0, room.X1) : (room.Z0, room.Z1);
            float offset = side * (wall.Thick / 2 + 0.007f);
            foreach (var (a, b) in wall.Solids(from + 0.15f, to - 0.15f))
                Shapes.Box(parent, room.Name + "Paint", wall.Point((a + b) / 2, offset, PaintHeight / 2), wall.Size(b - a, PaintHeight, 0.012f), paint);
        }
    }

    static void Windows(SceneObject house)
    {
        var glass = new Material(Color.Hex("#BFE3F5")) { Unlit = true };
        var frame = Shapes.Paint("#FFFFFF");
        foreach (var x in new[] { -9f, -2f, 2f, 7f, 10f })
            Window(house, new Vector3(x, 1.45f, 8f), new Vector3(1.4f, 1.0f, 0.34f), glass, frame);
        foreach (var x in new[] { -5f, 2.5f, 9.8f })
            Window(house, new Vector3(x, 1.45f, -8f), new Vector3(1.6f, 1.0f, 0.34f), glass, frame);
        foreach (var z in new[] { -4f, 4f })
            Window(house, new Vector3(-12f, 1.45f, z), new Vector3(0.34f, 1.0f, 1.6f), glass, frame);
        Window(house, new Vector3(12f, 1.45f, 4f), new Vector3(0.34f, 1.0f, 1.6f), glass, frame);
    }

    static void Window(SceneObject house, Vector3 at, Vector3 size, Material glass, Material frame)
    {
        bool alongX = size.X > size.Z;
        var framePad = alongX ? new Vector3(0.14f, 0.14f, 0.02f) : new Vector3(0.02f, 0.14f, 0.14f);
        var glassPad = alongX ? new Vector3(0f, 0f, 0.04f) : new Vector3(0.04f, 0f, 0f);
        Shapes.Box(house, "WindowFrame", at, size + framePad, frame);
        Shapes.Box(house, "WindowGlass", at, size + glassPad, glass);
        Shapes.Box(house, "WindowSill", at - new Vector3(0f, size.Y / 2 + 0.05f, 0f), new Vector3(size.X + 0.2f, 0.08f, size.Z + 0.2f), frame);
    }
}

/// <summary>A straight wall: along X at a Z (or along Z at an X), from one end to the other, with its openings.</summary>
readonly record struct WallLine(string Name, bool AlongX, float At, float From, float To, float Thick, (float From, float To)[] Openings)
{
    /// <summary>The solid spans of the wall between two points along it, round the openings.</summary>
    public IEnumerable<(float From, float To)> Solids(float from, float to)
    {
        float start = from;
        foreach (var (a, b) in Openings)
        {
            if (b <= start || a >= to) continue;
            if (a - start > 0.01f) yield return (start, a);
            start = b;
        }
        if (to - start > 0.01f) yield return (start, to);
    }

    /// <summary>Which side of the wall a room lies on (+1 or -1), or 0 when the wall is not one of its sides.</summary>
    public float SideOf(RoomArea room)
    {
        var (near, far, spanFrom, spanTo) = AlongX ? (room.Z0, room.Z1, room.X0, room.X1) : (room.X0, room.X1, room.Z0, room.Z1);
        if (spanTo <= From || spanFrom >= To) return 0f;
        if (MathF.Abs(near - At) < 0.01f) return 1f;
        if (MathF.Abs(far - At) < 0.01f) return -1f;
        return 0f;
    }

    /// <summary>A world point: <paramref name="along"/> the wall, <paramref name="across"/> from its middle, at a height.</summary>
    public Vector3 Point(float along, float across, float height) =>
        AlongX ? new Vector3(along, height, At + across) : new Vector3(At + across, height, along);

    public Vector3 Size(float along, float height, float across) =>
        AlongX ? new Vector3(along, height, across) : new Vector3(across, height, along);
}

/// <summary>A rectangle of floor: X from <see cref="X0"/> to <see cref="X1"/>, Z from <see cref="Z0"/> to <see cref="Z1"/>.</summary>
readonly record struct RoomArea(string Name, float X0, float X1, float Z0, float Z1)
{
    public Vector2 Center => new((X0 + X1) / 2, (Z0 + Z1) / 2);
    public Vector2 Size => new(X1 - X0, Z1 - Z0);
}
