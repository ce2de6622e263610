/*
 * Assembles the garden's props from simple shapes at fixed positions, with everything placed under
 * the outside object passed to Build. Build calls one helper per prop and gives it a ground
 * position; the helpers share no state, so their order is free. Most helpers first create a parent
 * at that position and lay out their parts in its local coordinates. The garden gate has no parent
 * of its own and adds the position to every part instead.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The garden's things: what outdoor errands need (licence kiosk, mailbox, washing line, garden gate), a sandbox and a shed.</summary>
static class YardProps
{
    public static void Build(SceneObject outside)
    {
        LicenceKiosk(outside, new Vector3(-20.5f, 0f, -9.6f));
        Mailbox(outside, new Vector3(-11.9f, 0f, -12.6f));
        WashingLine(outside, new Vector3(17.5f, 0f, 8.6f));
        GardenGate(outside, new Vector3(22.5f, 0f, -13.8f));
        Sandbox(outside, new Vector3(27f, 0f, -4.5f));
        Shed(outside, new Vector3(30.5f, 0f, 9.2f));
        // The bushes stand in a row at x 12.8; their centre height of 0.4 is half their vertical
        // size, which rests them on the ground.
        foreach (var z in new[] { -7f, -3f, 4f })
            Shapes.Sphere(outside, "Bush", new Vector3(12.8f, 0.4f, z), new Vector3(1.1f, 0.8f, 1.1f), Shapes.Paint("#3FA34D"));
    }

    static void Sandbox(SceneObject outside, Vector3 at)
    {
        var box = Furnish.Piece(outside, "Sandbox", at, 0f, new Vector3(2.6f, 0.3f, 2.6f));
        var rim = Shapes.Paint("#F9844A");
        // Each tuple is x, z, width and depth of one side. The sides are 2.6 long and sit 1.25
        // from the centre, so their ends overlap and close the corners.
        foreach (var (x, z, w, d) in new[] { (0f, 1.25f, 2.6f, 0.12f), (0f, -1.25f, 2.6f, 0.12f), (1.25f, 0f, 0.12f, 2.6f), (-1.25f, 0f, 0.12f, 2.6f) })
            Shapes.Box(box, "Rim", new Vector3(x, 0.15f, z), new Vector3(w, 0.3f, d), rim);
        // The sand's top lies at 0.22, below the rim's 0.3. Its edge at 1.2 reaches just under the
        // rim's inner face at 1.19, which leaves no gap.
        Shapes.Box(box, "Sand", new Vector3(0f, 0.12f, 0f), new Vector3(2.4f, 0.2f, 2.4f), Shapes.Tiled("#F2D98D", "dots", new Vector2(4, 4)));
        Shapes.Cone(box, "Castle", new Vector3(0.4f, 0.4f, 0.3f), new Vector3(0.5f, 0.4f, 0.5f), Shapes.Paint("#E9C46A"));
        Shapes.Cylinder(box, "Bucket", new Vector3(-0.5f, 0.34f, -0.4f), new Vector3(0.25f, 0.25f, 0.25f), Shapes.Paint("#3A86FF"));
    }

    static void Shed(SceneObject outside, Vector3 at)
    {
        var shed = Furnish.Piece(outside, "Shed", at, 180f, new Vector3(3f, 2.4f, 2.4f));
        Shapes.Box(shed, "Walls", new Vector3(0f, 1.1f, 0f), new Vector3(3f, 2.2f, 2.4f), Shapes.Tiled("#8FBC8F", "stripes", new Vector2(6, 1)));
        var roof = Shapes.Box(shed, "Roof", new Vector3(0f, 2.3f, 0f), new Vector3(3.4f, 0.15f, 2.9f), Shapes.Paint("#6B4226"));
        // Tilts the roof about its x axis. Over a depth of 2.9, 8 degrees makes one long edge
        // about 0.4 higher than the other.
        roof.Transform.LocalRotation = EulerMath.FromEuler(8f, 0f, 0f);
        // The wall's face is at z 1.2, so a door centred on 1.21 stands slightly proud of it and
        // is not hidden in the wall.
        Shapes.Box(shed, "Door", new Vector3(0f, 0.85f, 1.21f), new Vector3(0.9f, 1.7f, 0.04f), Shapes.Paint("#FFFFFF"));
    }

    /// <summary>A rose arch over the front fence, where the neighbour stops for a chat.</summary>
    static void GardenGate(SceneObject outside, Vector3 at)
    {
        // These parts go straight under the outside object, so each position must include the
        // gate's own; a part added without it would land near the garden's origin.
        var arch = Shapes.Paint("#FFFFFF");
        foreach (var x in new[] { -0.9f, 0.9f })
            Shapes.Box(outside, "GatePost", at + new Vector3(x, 1.1f, 0f), new Vector3(0.14f, 2.2f, 0.14f), arch);
        // Centred on the tops of the posts at 2.2 and 2.0 wide, the beam covers both posts, whose
        // outer faces are at 0.97.
        Shapes.Box(outside, "GateArch", at + new Vector3(0f, 2.2f, 0f), new Vector3(2.0f, 0.14f, 0.3f), arch);
        string[] roses = ["#FF4D6D", "#FF8FA3", "#FFFFFF"];
        // Seven roses run from x -0.9 to 0.9 in steps of 0.3. Even ones sit at z -0.05 and odd
        // ones at 0.05, and the three colours repeat, so roses 0, 3 and 6 match.
        for (int i = 0; i < 7; i++)
            Shapes.Sphere(outside, "Rose", at + new Vector3(-0.9f + i * 0.3f, 2.32f, (i % 2) * 0.1f - 0.05f), new Vector3(0.2f), Shapes.Paint(roses[i % roses.Length]));
        // The leaf reaches 0.8 to each side and the posts' inner faces are at 0.83, which leaves a
        // narrow gap.
        Shapes.Box(outside, "GateLeaf", at + new Vector3(0f, 0.5f, 0f), new Vector3(1.6f, 0.9f, 0.05f), Shapes.Tiled("#F4E9D8", "stripes", new Vector2(6, 1)));
    }

    static void LicenceKiosk(SceneObject outside, Vector3 at)
    {
        var kiosk = Furnish.Piece(outside, "LicenceKiosk", at, 180f, new Vector3(2.4f, 2.6f, 1.8f));
        Shapes.Box(kiosk, "Booth", new Vector3(0f, 1.1f, 0f), new Vector3(2.4f, 2.2f, 1.8f), Shapes.Paint("#F1FAEE"));
        Shapes.Box(kiosk, "Roof", new Vector3(0f, 2.3f, 0.15f), new Vector3(2.8f, 0.2f, 2.3f), Shapes.Tiled("#1D3557", "stripes", new Vector2(4, 1)));
        // The booth's front is at z 0.9, so the counter, which ends at 1.1, juts out by 0.2.
        Shapes.Box(kiosk, "Counter", new Vector3(0f, 1.0f, 0.95f), new Vector3(2.0f, 0.08f, 0.3f), Furnish.Wood);
        Shapes.Box(kiosk, "Window", new Vector3(0f, 1.5f, 0.91f), new Vector3(1.6f, 0.8f, 0.02f), Shapes.Glow("#A8DADC"));
        var sign = Shapes.Group(kiosk, outside.Scene, "Sign", new Vector3(0f, 2.75f, 0.6f));
        Shapes.Box(sign, "Board", Vector3.Zero, new Vector3(2.0f, 0.5f, 0.08f), Shapes.Paint("#E63946"));
        // The board's face is 0.04 from the sign's centre; at 0.1 the text floats in front of it
        // and stays visible.
        var label = Shapes.Group(sign, outside.Scene, "SignText", new Vector3(0f, 0f, 0.1f)).AddComponent<TextLabel3D>();
        label.Text = "LICENCES";
        label.Color = Color.White;
        label.CharacterSize = 0.32f;
    }

    static void Mailbox(SceneObject outside, Vector3 at)
    {
        var mailbox = Furnish.Piece(outside, "Mailbox", at, 180f, new Vector3(0.4f, 1.2f, 0.5f));
        Shapes.Box(mailbox, "Post", new Vector3(0f, 0.5f, 0f), new Vector3(0.1f, 1f, 0.1f), Furnish.DarkWood);
        Shapes.Box(mailbox, "Box", new Vector3(0f, 1.1f, 0f), new Vector3(0.36f, 0.3f, 0.5f), Shapes.Paint("#3A86FF"));
        // Sits just outside the box, whose side is at x 0.18, and rises above its top.
        Shapes.Box(mailbox, "Flag", new Vector3(0.2f, 1.25f, -0.1f), new Vector3(0.03f, 0.25f, 0.08f), Shapes.Paint("#E63946"));
    }

    static void WashingLine(SceneObject outside, Vector3 at)
    {
        var line = Shapes.Group(outside, outside.Scene, "WashingLine", at);
        foreach (var x in new[] { -2.5f, 2.5f })
        {
            Shapes.Box(line, "LinePost", new Vector3(x, 0.9f, 0f), new Vector3(0.1f, 1.8f, 0.1f), Furnish.DarkWood);
            // The blocker is twice as wide as the visible post. Only the posts get one, so no
            // blocker is added under the line between them.
            Shapes.Blocker(line, "LinePostFootprint", new Vector3(x, 0.9f, 0f), new Vector3(0.2f, 1.8f, 0.2f));
        }
        // Bare until a level hangs the washing out.
        Shapes.Box(line, "Line", new Vector3(0f, 1.7f, 0f), new Vector3(5f, 0.02f, 0.02f), Furnish.White);
    }
}
