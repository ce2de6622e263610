using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The house's doors: a pair of leaves in each doorway that swing into the room as the mother
/// comes near and shut behind her. A leaf is only drawn, never solid, so nothing she or a
/// planned walk does depends on how far it is open; open, it stands on the free floor beside
/// the doorway.
/// </summary>
static class Doors
{
    const float LeafHeight = 1.96f;
    const float LeafThick = 0.06f;
    /// <summary>Between a leaf and its jamb, and between the two leaves.</summary>
    const float Gap = 0.01f;
    const float HandleHeight = 1.0f;
    /// <summary>
    /// How far the trigger reaches out of the doorway on each side: at her walking pace the
    /// leaves are three quarters open by the time she is in the doorway.
    /// </summary>
    const float Reach = 2.4f;
    const float TriggerHeight = 2f;

    static readonly Material Brass = Shapes.Paint("#E9B949");
    static readonly Material Trim = Shapes.Paint("#FFFDF7");
    static readonly Material Glass = new(Color.Hex("#BFE3F5")) { Unlit = true };

    static readonly DoorLook Front = new(Shapes.Paint("#2F9C95"), Shapes.Paint("#48B8AF"), Glazed: false, Window: true);
    static readonly DoorLook French = new(Trim, Shapes.Paint("#E3EEF2"), Glazed: true, Window: false);

    static DoorLook Inner(string leaf, string moulding) => new(Shapes.Paint(leaf), Shapes.Paint(moulding), Glazed: false, Window: false);

    /// <summary>The doors outside are <see cref="OpenF"/>, those between rooms <see cref="OpenD"/>.</summary>
    static readonly Doorway[] Doorways =
    [
        new("FrontDoor", Rooms.SouthWall, Rooms.FrontDoor, Into: 1f, Outside: true, Front),
        new("TerraceDoor", Rooms.SouthWall, Rooms.TerraceDoor, Into: 1f, Outside: true, French),
        new("GardenDoor", Rooms.EastWall, Rooms.GardenDoor, Into: -1f, Outside: true, French),
        new("ChildrenRoomDoor", Rooms.MiddleWall, Rooms.ChildrenDoor, Into: 1f, Outside: false, Inner("#8ECAE6", "#B9E0F2")),
        new("BedroomDoor", Rooms.MiddleWall, Rooms.BedroomDoor, Into: 1f, Outside: false, Inner("#C9B3E0", "#E2D5EF")),
        new("BathroomDoor", Rooms.MiddleWall, Rooms.BathroomDoor, Into: 1f, Outside: false, Inner("#8FD3C1", "#BDE7DC")),
    ];

    public static void Build(SceneObject house)
    {
        foreach (var doorway in Doorways) Build(house, doorway);
    }

    static void Build(SceneObject house, Doorway d)
    {
        var wall = d.Wall;
        float middle = (d.Span.From + d.Span.To) / 2, width = d.Span.To - d.Span.From;
        var origin = wall.Point(middle, 0f, 0f);
        var along = wall.Point(1f, 0f, 0f) - wall.Point(0f, 0f, 0f);
        var into = (wall.Point(0f, 1f, 0f) - wall.Point(0f, 0f, 0f)) * d.Into;

        var doorway = Shapes.Group(house, house.Scene, d.Name, origin);
        var trigger = doorway.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, TriggerHeight / 2, 0f);
        trigger.Size = wall.Size(width + 0.8f, TriggerHeight, wall.Thick + 2 * Reach);

        // The hinges sit at the room's face of the wall, so an open leaf stands clear of the jamb.
        float hingeAcross = d.Into * (wall.Thick / 2 - LeafThick / 2 - Gap);
        float leafWidth = width / 2 - LeafThick / 2 - 1.5f * Gap;
        foreach (float jamb in new[] { -1f, 1f })
        {
            float hingeAlong = middle + jamb * (width / 2 - LeafThick / 2 - Gap);
            var hinge = Shapes.Group(doorway, house.Scene, "Hinge", wall.Point(hingeAlong, hingeAcross, 0.02f) - origin);
            hinge.Transform.LocalRotation = HingeTurn(-jamb * along, into);
            var leaf = house.Scene.Create("door", hinge);
            Leaf(leaf, leafWidth, hinge.Transform.Rotation, d.Look);
            SwingingDoor swing = d.Outside ? doorway.AddComponent<OpenF>() : doorway.AddComponent<OpenD>();
            swing.door = leaf;
        }
    }

    /// <summary>
    /// A hinge whose x axis runs along its leaf to the leaf's free edge and whose z axis is the
    /// hinge line, turned up or down so that the leaf's opening turn carries it into the room.
    /// </summary>
    static Quaternion HingeTurn(Vector3 leafWay, Vector3 into)
    {
        // Turning by a negative angle about an axis n moves a leaf lying along w towards -(n × w).
        var axis = Vector3.Dot(Vector3.Cross(Vector3.UnitY, leafWay), into) < 0f ? Vector3.UnitY : -Vector3.UnitY;
        var across = Vector3.Cross(axis, leafWay);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            leafWay.X, leafWay.Y, leafWay.Z, 0f,
            across.X, across.Y, across.Z, 0f,
            axis.X, axis.Y, axis.Z, 0f,
            0f, 0f, 0f, 1f));
    }

    /// <summary>The leaf's parts, measured along it from the hinge and up from its foot.</summary>
    static void Leaf(SceneObject leaf, float width, Quaternion hinge, DoorLook look)
    {
        // On an upside-down hinge the leaf's own z runs down.
        float up = Vector3.Transform(Vector3.UnitZ, hinge).Y;
        void Part(string name, float from, float to, float bottom, float top, float thick, Material material) =>
            Shapes.Box(leaf, name, new Vector3((from + to) / 2, 0f, up * (bottom + top) / 2), new Vector3(to - from, thick, top - bottom), material);

        if (look.Glazed)
        {
            const float Stile = 0.1f, Rail = 0.12f, Kick = 0.72f;
            Part("Panel", 0f, width, 0f, Kick, LeafThick, look.Leaf);
            Part("Stile", 0f, Stile, Kick, LeafHeight, LeafThick, look.Leaf);
            Part("Stile", width - Stile, width, Kick, LeafHeight, LeafThick, look.Leaf);
            Part("Rail", Stile, width - Stile, LeafHeight - Rail, LeafHeight, LeafThick, look.Leaf);
            Part("GlazingBar", Stile, width - Stile, 1.36f, 1.4f, LeafThick * 0.8f, look.Leaf);
            Part("Glass", Stile, width - Stile, Kick, LeafHeight - Rail, LeafThick * 0.3f, Glass);
            Part("Moulding", 0.12f, width - 0.12f, 0.14f, Kick - 0.14f, LeafThick + 0.024f, look.Moulding);
        }
        else
        {
            Part("Panel", 0f, width, 0f, LeafHeight, LeafThick, look.Leaf);
            Part("Moulding", 0.14f, width - 0.14f, 0.18f, 0.9f, LeafThick + 0.03f, look.Moulding);
            if (look.Window)
            {
                Part("WindowFrame", 0.2f, width - 0.2f, 1.2f, 1.78f, LeafThick + 0.03f, Trim);
                Part("Window", 0.26f, width - 0.26f, 1.26f, 1.72f, LeafThick + 0.04f, Glass);
            }
            else
                Part("Moulding", 0.14f, width - 0.14f, 1.08f, 1.78f, LeafThick + 0.03f, look.Moulding);
        }

        // A knob on each face near the free edge, where the two leaves meet.
        var knob = new Vector3(width - 0.1f, 0f, up * HandleHeight);
        Shapes.Cylinder(leaf, "Rose", knob, new Vector3(0.11f, LeafThick + 0.02f, 0.11f), Brass);
        foreach (float face in new[] { -1f, 1f })
            Shapes.Sphere(leaf, "Handle", knob + new Vector3(0f, face * (LeafThick / 2 + 0.05f), 0f), new Vector3(0.09f), Brass);
    }
}

/// <summary>How a door looks: its leaf and moulding colours, glass panes or a small window.</summary>
readonly record struct DoorLook(Material Leaf, Material Moulding, bool Glazed, bool Window);

/// <summary>A doorway of a wall with its door, whose leaves open into the room on the <see cref="Into"/> side (+1 or -1 across the wall).</summary>
readonly record struct Doorway(string Name, WallLine Wall, (float From, float To) Span, float Into, bool Outside, DoorLook Look);
