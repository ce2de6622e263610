using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The floor plan: six rooms under one roof line, 24 by 16, the front to the south (-Z).
/// Living room south-west, kitchen with the dining area south-east, the children's room,
/// the bedroom and the bathroom along the north. Doorways are 1.8 to 3 wide.
/// </summary>
static class Rooms
{
    const float WallHeight = 2.4f;
    const float Thick = 0.2f;
    const float Outer = 0.3f;

    static readonly RoomArea Living = new("LivingRoom", -12f, 0f, -8f, 0f);
    static readonly RoomArea Kitchen = new("Kitchen", 0f, 12f, -8f, 0f);
    static readonly RoomArea Children = new("ChildrenRoom", -12f, -4f, 0f, 8f);
    static readonly RoomArea Bedroom = new("Bedroom", -4f, 4f, 0f, 8f);
    static readonly RoomArea Bathroom = new("Bathroom", 4f, 12f, 0f, 8f);

    /// <summary>Openings in the walls, as spans along the wall.</summary>
    static readonly (float From, float To) FrontDoor = (-11.2f, -9.4f);
    static readonly (float From, float To) TerraceDoor = (5.2f, 7.0f);
    static readonly (float From, float To) GardenDoor = (-6.2f, -4.4f);
    static readonly (float From, float To) ChildrenDoor = (-9.2f, -7.2f);
    static readonly (float From, float To) BedroomDoor = (-3.2f, -1.2f);
    static readonly (float From, float To) BathroomDoor = (8.0f, 10.0f);
    static readonly (float From, float To) KitchenArch = (-5.2f, -2.0f);

    public static void Build(SceneObject house)
    {
        Floor(house, Living, Shapes.Tiled("#C8965E", "wood", new Vector2(6, 4)));
        Floor(house, Kitchen, Shapes.Tiled("#EDE6D6", "tiles", new Vector2(8, 5)));
        Floor(house, Children, Shapes.Tiled("#A9D4EE", "carpet", new Vector2(4, 4)));
        Floor(house, Bedroom, Shapes.Tiled("#E6C9B0", "carpet", new Vector2(4, 4)));
        Floor(house, Bathroom, Shapes.Tiled("#CFE8EA", "tiles", new Vector2(8, 8)));

        var brick = Shapes.Tiled("#C7775C", "brick", new Vector2(6, 1));
        var plaster = Shapes.Paint("#F4E6CB");
        var trim = Shapes.Paint("#FFFDF7");

        // Outside walls.
        WallAlongX(house, "SouthWall", -8f, -12f - Outer / 2, 12f + Outer / 2, Outer, brick, trim, FrontDoor, TerraceDoor);
        WallAlongX(house, "NorthWall", 8f, -12f - Outer / 2, 12f + Outer / 2, Outer, brick, trim);
        WallAlongZ(house, "WestWall", -12f, -8f, 8f, Outer, brick, trim);
        WallAlongZ(house, "EastWall", 12f, -8f, 8f, Outer, brick, trim, GardenDoor);

        // Inside walls.
        WallAlongX(house, "MiddleWall", 0f, -12f, 12f, Thick, plaster, trim, ChildrenDoor, BedroomDoor, BathroomDoor);
        WallAlongZ(house, "ChildrenBedroomWall", -4f, 0f, 8f, Thick, plaster, trim);
        WallAlongZ(house, "BedroomBathroomWall", 4f, 0f, 8f, Thick, plaster, trim);
        WallAlongZ(house, "LivingKitchenWall", 0f, -8f, 0f, Thick, plaster, trim, KitchenArch);

        Windows(house);
    }

    static void Floor(SceneObject house, RoomArea room, Material material) =>
        Shapes.Plane(house, room.Name + "Floor", new Vector3(room.Center.X, 0.01f, room.Center.Y), room.Size, material);

    /// <summary>A wall running along X at a given Z, solid between its openings, with a lintel over each.</summary>
    static void WallAlongX(SceneObject parent, string name, float z, float x0, float x1, float thick, Material face, Material trim,
        params (float From, float To)[] openings)
    {
        float start = x0;
        int part = 0;
        foreach (var (from, to) in openings.Append((x1, x1)))
        {
            if (from - start > 0.01f)
                Shapes.Solid(parent, $"{name}{part++}", new Vector3((start + from) / 2, WallHeight / 2, z), new Vector3(from - start, WallHeight, thick), face);
            if (to > from)
                Shapes.Box(parent, $"{name}Lintel{part}", new Vector3((from + to) / 2, WallHeight - 0.2f, z), new Vector3(to - from, 0.4f, thick), trim);
            start = to;
        }
    }

    static void WallAlongZ(SceneObject parent, string name, float x, float z0, float z1, float thick, Material face, Material trim,
        params (float From, float To)[] openings)
    {
        float start = z0;
        int part = 0;
        foreach (var (from, to) in openings.Append((z1, z1)))
        {
            if (from - start > 0.01f)
                Shapes.Solid(parent, $"{name}{part++}", new Vector3(x, WallHeight / 2, (start + from) / 2), new Vector3(thick, WallHeight, from - start), face);
            if (to > from)
                Shapes.Box(parent, $"{name}Lintel{part}", new Vector3(x, WallHeight - 0.2f, (from + to) / 2), new Vector3(thick, 0.4f, to - from), trim);
            start = to;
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

/// <summary>A rectangle of floor: X from <see cref="X0"/> to <see cref="X1"/>, Z from <see cref="Z0"/> to <see cref="Z1"/>.</summary>
readonly record struct RoomArea(string Name, float X0, float X1, float Z0, float Z1)
{
    public Vector2 Center => new((X0 + X1) / 2, (Z0 + Z1) / 2);
    public Vector2 Size => new(X1 - X0, Z1 - Z0);
}
