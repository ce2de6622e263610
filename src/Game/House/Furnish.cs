/*
 * Builds furniture from primitive shapes under a parent object. Table, Chair, Plant and Lamp start
 * with Piece, which makes the group and its blocker, and then add visible parts in coordinates
 * local to that group, with y 0 at the floor. Picture and Books add no blocker.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Small furniture pieces that several rooms share, each solid where it stands.</summary>
static class Furnish
{
    /// <summary>
    /// These materials are created once and the same instances are handed to many parts, so
    /// altering one at run time would affect its other users as well.
    /// </summary>
    public static readonly Material Wood = Shapes.Tiled("#B07A4F", "wood", new Vector2(1, 1));
    public static readonly Material DarkWood = Shapes.Tiled("#7A4B2E", "wood", new Vector2(1, 1));
    public static readonly Material White = Shapes.Paint("#FAF7F0");
    public static readonly Material Steel = Shapes.Paint("#C7CCD1");
    public static readonly Material Black = Shapes.Paint("#2A2A2E");

    /// <summary>A piece on the floor at a place and heading, its parts built relative to it.</summary>
    public static SceneObject Piece(SceneObject parent, string name, Vector3 at, float yaw, Vector3 footprint)
    {
        var piece = Shapes.Group(parent, parent.Scene, name, at, yaw);
        // The blocker is centred on half its height so that it stands on the floor: a chair 0.9
        // high gets its centre at 0.45.
        Shapes.Blocker(piece, name + "Footprint", new Vector3(0f, footprint.Y / 2, 0f), footprint);
        return piece;
    }

    public static SceneObject Table(SceneObject parent, string name, Vector3 at, Vector3 size, Material top, Material legs)
    {
        var table = Piece(parent, name, at, 0f, size);
        // The top is 0.08 thick and centred 0.04 below size.Y, so its upper face lies exactly at
        // the requested height.
        Shapes.Box(table, "Top", new Vector3(0f, size.Y - 0.04f, 0f), new Vector3(size.X, 0.08f, size.Z), top);
        // Leg centres are 0.08 in from the edges: a top of 1.2 by 0.8 gives 0.52 and 0.32. A side
        // under 0.16 would make the offset negative and swap the legs over.
        float lx = size.X / 2 - 0.08f, lz = size.Z / 2 - 0.08f;
        foreach (var (x, z) in new[] { (-lx, -lz), (lx, -lz), (-lx, lz), (lx, lz) })
            Shapes.Box(table, "Leg", new Vector3(x, (size.Y - 0.08f) / 2, z), new Vector3(0.07f, size.Y - 0.08f, 0.07f), legs);
        return table;
    }

    /// <summary>A chair whose back is away from where it faces.</summary>
    public static SceneObject Chair(SceneObject parent, Vector3 at, float yaw, Material seat, Material frame)
    {
        var chair = Piece(parent, "Chair", at, yaw, new Vector3(0.5f, 0.9f, 0.5f));
        Shapes.Box(chair, "Seat", new Vector3(0f, 0.46f, 0f), new Vector3(0.48f, 0.07f, 0.48f), seat);
        // The back stands at negative z, so an unturned chair faces positive z and yaw turns it
        // from there.
        Shapes.Box(chair, "Back", new Vector3(0f, 0.78f, -0.22f), new Vector3(0.48f, 0.55f, 0.06f), frame);
        foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f) })
            Shapes.Box(chair, "Leg", new Vector3(x, 0.22f, z), new Vector3(0.05f, 0.44f, 0.05f), frame);
        return chair;
    }

    public static SceneObject Plant(SceneObject parent, Vector3 at, float height = 1.2f)
    {
        var plant = Piece(parent, "Plant", at, 0f, new Vector3(0.5f, height, 0.5f));
        Shapes.Cylinder(plant, "Pot", new Vector3(0f, 0.2f, 0f), new Vector3(0.45f, 0.4f, 0.45f), Shapes.Paint("#D9825B"));
        // The centre rises by 0.35 and the size by 0.7 of the height, so the leaves start at the
        // pot's rim, 0.4, whatever the height. At 1.2 the centre is 0.82 and the size 0.84.
        Shapes.Sphere(plant, "Leaves", new Vector3(0f, 0.4f + height * 0.35f, 0f), new Vector3(0.75f, height * 0.7f, 0.75f), Shapes.Paint("#3FA34D"));
        Shapes.Sphere(plant, "LeavesTop", new Vector3(0.1f, height * 0.95f, 0.05f), new Vector3(0.45f, 0.4f, 0.45f), Shapes.Paint("#5CC46A"));
        return plant;
    }

    public static SceneObject Lamp(SceneObject parent, Vector3 at, float height, string shadeHex)
    {
        var lamp = Piece(parent, "Lamp", at, 0f, new Vector3(0.4f, height, 0.4f));
        Shapes.Cylinder(lamp, "Base", new Vector3(0f, 0.03f, 0f), new Vector3(0.35f, 0.06f, 0.35f), Black);
        Shapes.Cylinder(lamp, "Stand", new Vector3(0f, height / 2, 0f), new Vector3(0.05f, height, 0.05f), Black);
        Shapes.Cone(lamp, "Shade", new Vector3(0f, height, 0f), new Vector3(0.5f, 0.4f, 0.5f), Shapes.Glow(shadeHex));
        return lamp;
    }

    /// <summary>A picture on a wall: the frame's back on the wall, facing along <paramref name="facing"/> degrees.</summary>
    public static void Picture(SceneObject parent, Vector3 at, float facing, Vector2 size, string canvasHex, string? texture = null)
    {
        var picture = Shapes.Group(parent, parent.Scene, "Picture", at, facing);
        Shapes.Box(picture, "Frame", Vector3.Zero, new Vector3(size.X + 0.12f, size.Y + 0.12f, 0.04f), DarkWood);
        // Its front lies at z 0.035 against the frame's 0.02, so the frame does not cover it.
        Shapes.Box(picture, "Canvas", new Vector3(0f, 0f, 0.025f), new Vector3(size.X, size.Y, 0.02f),
            texture is null ? Shapes.Paint(canvasHex) : Shapes.Tiled(canvasHex, texture, Vector2.One));
    }

    public static void Books(SceneObject parent, Vector3 from, float width, int count)
    {
        string[] colours = ["#E63946", "#457B9D", "#F4A261", "#2A9D8F", "#8E7DBE", "#E9C46A"];
        // A count of 0 does no harm, as float division does not throw and the loop is skipped.
        float step = width / count;
        for (int i = 0; i < count; i++)
        {
            // A repeatable variation without random numbers: 37 leaves 1 when divided by 9, so
            // heights climb from 0.24 to 0.336 over nine books and then start again.
            float h = 0.24f + (i * 37 % 9) * 0.012f;
            // Each book is centred in its slot and fills 85% of it. With width 1.2 and 6 books,
            // the slot is 0.2, the first centre 0.1 and the thickness 0.17.
            Shapes.Box(parent, "Book", from + new Vector3(step * (i + 0.5f), h / 2, 0f), new Vector3(step * 0.85f, h, 0.2f), Shapes.Paint(colours[i % colours.Length]));
        }
    }
}
