/*
 * Builds furniture from primitive shapes under a given scene object, one method per kind of piece
 * and one switch case per style. Each method turns the look's main and accent colours into paints,
 * then lets the index pick the shapes; 0 and 1 have their own cases and any other index falls to
 * the third style. Positions are local centres and sizes are full extents, with the floor at y =
 * 0, so a part 0.36 high sits at 0.18. The methods share no changing state and can be called in
 * any order.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The styles of the bedrooms: the parents' chair, plant, book table and bed sheets, and the children's toys.</summary>
static class BedroomStyles
{
    /// <summary>The double bed the sheets dress: its size and how high its mattress comes.</summary>
    public static readonly Vector2 DoubleBed = new(2.1f, 2.2f);
    /// <summary>
    /// Sheet measures its heights from this value. It is private, so code that builds the bed
    /// cannot read it: a mattress at another height would leave the covers floating or buried.
    /// </summary>
    const float MattressTop = 0.49f;

    /// <summary>
    /// Wood grain goes on style 0 alone; the other styles pass null and get plain paint.
    /// </summary>
    public static void Chair(SceneObject s, int index, FurnitureLook look)
    {
        var main = Shapes.Paint(look.Main, index == 0 ? "wood" : null);
        var accent = Shapes.Paint(look.Accent);
        switch (index)
        {
            // Furnish.Chair is given the whole job here, while the other two styles add their own
            // footprint blocker before their shapes.
            case 0:
                Furnish.Chair(s, Vector3.Zero, 0f, main, accent);
                break;
            // One leg offset is turned by 0, 120 and 240 degrees to make an even tripod. The legs
            // reach y = 0.44 and the seat starts at 0.43, so they join without a gap.
            case 1:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
                Shapes.Cylinder(s, "Seat", new Vector3(0f, 0.48f, 0f), new Vector3(0.48f, 0.1f, 0.48f), main);
                foreach (var angle in new[] { 0f, 120f, 240f })
                    Shapes.Cylinder(s, "Leg", Vector3.Transform(new Vector3(0f, 0.22f, 0.16f), Shapes.Yaw(angle)), new Vector3(0.05f, 0.44f, 0.05f), accent);
                break;
            // The back stands at z = -0.3 and the cushion is shifted to z = 0.05, so the chair
            // faces +Z. The cushion spans 0.58 to 0.66 and sinks slightly into the tub, whose top
            // is at 0.6.
            default:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.4f, 0f), new Vector3(0.8f, 0.8f, 0.8f));
                Shapes.Cylinder(s, "Tub", new Vector3(0f, 0.3f, 0f), new Vector3(0.8f, 0.6f, 0.8f), main);
                Shapes.Cylinder(s, "Cushion", new Vector3(0f, 0.62f, 0.05f), new Vector3(0.62f, 0.08f, 0.62f), accent);
                Shapes.Box(s, "Back", new Vector3(0f, 0.8f, -0.3f), new Vector3(0.7f, 0.45f, 0.16f), main);
                break;
        }
    }

    public static void Plant(SceneObject s, int index, FurnitureLook look)
    {
        // Added before the switch, so the three plants block the same space whatever their shape.
        // The crown of style 1 rises to 1.5, above the blocker's top at 1.
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 1f, 0.5f));
        var green = Shapes.Paint(look.Main);
        var pot = Shapes.Paint(look.Accent);
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Pot", new Vector3(0f, 0.18f, 0f), new Vector3(0.42f, 0.36f, 0.42f), pot);
                for (int i = 0; i < 6; i++)
                {
                    // The angle i * 60 places the frond on the circle and also turns it in the
                    // next statement. Both must use the same value, or the fronds no longer point
                    // away from the pot: frond 2 sits at 120 degrees and is turned by 120.
                    var leaf = Shapes.Box(s, "Frond", Vector3.Transform(new Vector3(0f, 0.5f, 0.18f), Shapes.Yaw(i * 60f)), new Vector3(0.14f, 0.03f, 0.5f), green);
                    leaf.Transform.LocalRotation = EulerMath.FromEuler(-35f, i * 60f, 0f);
                }
                break;
            case 1:
                Shapes.Box(s, "Pot", new Vector3(0f, 0.18f, 0f), new Vector3(0.4f, 0.36f, 0.4f), pot);
                Shapes.Cylinder(s, "Trunk", new Vector3(0f, 0.65f, 0f), new Vector3(0.07f, 0.7f, 0.07f), Shapes.Paint("#8B5A3C"));
                Shapes.Sphere(s, "Crown", new Vector3(0f, 1.2f, 0f), new Vector3(0.6f), green);
                break;
            // Here the look's main colour paints the blooms, although the variable is called
            // green; the bush keeps its own fixed colour. The bush tops out at 0.625 and the
            // blooms start at 0.58, so they sit partly sunk in it.
            default:
                Shapes.Cylinder(s, "Pot", new Vector3(0f, 0.15f, 0f), new Vector3(0.45f, 0.3f, 0.45f), pot);
                Shapes.Sphere(s, "Leaves", new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.35f, 0.5f), Shapes.Paint("#52B788"));
                foreach (var (x, z) in new[] { (-0.12f, 0f), (0.12f, 0.05f), (0f, -0.12f), (0.02f, 0.12f) })
                    Shapes.Sphere(s, "Bloom", new Vector3(x, 0.65f, z), new Vector3(0.14f), green);
                break;
        }
    }

    public static void BookTable(SceneObject s, int index, FurnitureLook look)
    {
        var main = Shapes.Paint(look.Main, index == 1 ? "wood" : null);
        var accent = Shapes.Paint(look.Accent);
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.3f, 0f), new Vector3(0.8f, 0.6f, 0.6f));
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Top", new Vector3(0f, 0.6f, 0f), new Vector3(0.6f, 0.04f, 0.6f), main);
                Shapes.Cylinder(s, "Stem", new Vector3(0f, 0.3f, 0f), new Vector3(0.06f, 0.6f, 0.06f), main);
                // The books start at 0.62, the upper face of the top: centre 0.6 plus half of its
                // 0.04 thickness.
                Furnish.Books(s, new Vector3(-0.2f, 0.62f, 0f), 0.4f, 4);
                Shapes.Cylinder(s, "Mug", new Vector3(0.18f, 0.68f, 0.15f), new Vector3(0.08f, 0.1f, 0.08f), accent);
                break;
            case 1:
                Shapes.Box(s, "Chest", new Vector3(0f, 0.22f, 0f), new Vector3(0.8f, 0.44f, 0.55f), main);
                Shapes.Box(s, "Lid", new Vector3(0f, 0.45f, 0f), new Vector3(0.84f, 0.03f, 0.58f), accent);
                // Each book is 0.05 thick but rises by 0.06, which keeps neighbouring faces apart.
                // Widths shrink from 0.4 to 0.35 to 0.3, and the first and third share a colour.
                for (int i = 0; i < 3; i++)
                    Shapes.Box(s, "Book", new Vector3(0f, 0.5f + i * 0.06f, 0f), new Vector3(0.4f - i * 0.05f, 0.05f, 0.3f), Shapes.Paint(i % 2 == 0 ? "#E63946" : "#F4A261"));
                break;
            default:
                Furnish.Table(s, "Desk", Vector3.Zero, new Vector3(0.8f, 0.7f, 0.55f), main, Furnish.Black);
                Shapes.Box(s, "OpenBook", new Vector3(-0.1f, 0.72f, 0.05f), new Vector3(0.34f, 0.02f, 0.24f), Furnish.White);
                Shapes.Cylinder(s, "LampStem", new Vector3(0.28f, 0.85f, -0.15f), new Vector3(0.03f, 0.3f, 0.03f), Furnish.Black);
                // The accent goes through Glow instead of the plain paint, and colours nothing
                // else in this style.
                Shapes.Cone(s, "LampShade", new Vector3(0.28f, 1.02f, -0.15f), new Vector3(0.22f, 0.16f, 0.22f), Shapes.Glow(look.Accent));
                break;
        }
    }

    public static void Toys(SceneObject s, int index, FurnitureLook look)
    {
        var main = Shapes.Paint(look.Main);
        var accent = Shapes.Paint(look.Accent);
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 0.7f));
        switch (index)
        {
            case 0:
                // The main colour is tiled with stripes here, so the plain main paint is left to
                // the other styles. The box ends at 0.56; ball and block start just below that and
                // look as if they poke out of it.
                Shapes.Box(s, "Box", new Vector3(0f, 0.28f, 0f), new Vector3(1.2f, 0.56f, 0.7f), Shapes.Tiled(look.Main, "stripes", new Vector2(3, 1)));
                Shapes.Sphere(s, "Ball", new Vector3(-0.3f, 0.62f, 0f), new Vector3(0.26f), accent);
                Shapes.Box(s, "Block", new Vector3(0.25f, 0.64f, 0.05f), new Vector3(0.18f), Shapes.Paint("#F9C74F"));
                break;
            case 1:
                // The size is given before the turn: the 1.1 is the cylinder's height, which the
                // 90 degrees about Z lay along X. The body capsule is laid down the same way.
                var rocker = Shapes.Cylinder(s, "Rocker", new Vector3(0f, 0.06f, 0f), new Vector3(0.1f, 1.1f, 0.1f), accent);
                rocker.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
                Shapes.Capsule(s, "Body", new Vector3(0f, 0.45f, 0f), new Vector3(0.3f, 0.8f, 0.3f), main).Transform.LocalRotation =
                    EulerMath.FromEuler(0f, 0f, 90f);
                Shapes.Box(s, "Neck", new Vector3(0.35f, 0.65f, 0f), new Vector3(0.14f, 0.35f, 0.14f), main);
                Shapes.Box(s, "Head", new Vector3(0.45f, 0.8f, 0f), new Vector3(0.3f, 0.16f, 0.16f), main);
                Shapes.Box(s, "Mane", new Vector3(0.3f, 0.75f, 0f), new Vector3(0.06f, 0.3f, 0.18f), accent);
                foreach (var x in new[] { -0.25f, 0.25f })
                    Shapes.Box(s, "Leg", new Vector3(x, 0.25f, 0f), new Vector3(0.08f, 0.35f, 0.22f), main);
                break;
            default:
                Shapes.Box(s, "Engine", new Vector3(-0.3f, 0.2f, 0f), new Vector3(0.45f, 0.28f, 0.3f), main);
                Shapes.Box(s, "Cab", new Vector3(-0.45f, 0.42f, 0f), new Vector3(0.2f, 0.2f, 0.3f), main);
                Shapes.Cylinder(s, "Chimney", new Vector3(-0.15f, 0.42f, 0f), new Vector3(0.08f, 0.16f, 0.08f), Furnish.Black);
                Shapes.Box(s, "Wagon", new Vector3(0.3f, 0.2f, 0f), new Vector3(0.45f, 0.22f, 0.3f), accent);
                foreach (var x in new[] { -0.45f, -0.15f, 0.15f, 0.45f })
                    foreach (var z in new[] { -0.16f, 0.16f })
                    {
                        // A quarter turn about X points the axle along Z. At 0.14 across and
                        // centred at 0.07, the wheel just touches the floor. The four x values put
                        // two pairs under the engine and two under the wagon.
                        var wheel = Shapes.Cylinder(s, "Wheel", new Vector3(x, 0.07f, z), new Vector3(0.14f, 0.03f, 0.14f), Furnish.Black);
                        wheel.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
                    }
                break;
        }
    }

    /// <summary>What dresses the double bed: its cover and pillows, laid on the mattress.</summary>
    public static void Sheet(SceneObject s, int index, FurnitureLook look)
    {
        // No blocker is added for the sheets. The pillow end is +Z, so covers are shifted towards
        // -Z to leave the pillows room.
        var cover = Shapes.Paint(look.Main);
        var pillows = Shapes.Paint(look.Accent);
        float length = DoubleBed.Y;
        switch (index)
        {
            case 0:
                // With a length of 2.2 the blanket runs from z = -1.08 to 0.42, and the pillows
                // begin at 0.59. Its underside lies 0.01 below the mattress top, so no gap shows.
                Shapes.Box(s, "Blanket", new Vector3(0f, MattressTop + 0.02f, -length * 0.15f), new Vector3(DoubleBed.X - 0.04f, 0.06f, length * 0.68f), cover);
                foreach (var x in new[] { -0.48f, 0.48f })
                    Shapes.Box(s, "Pillow", new Vector3(x, MattressTop + 0.07f, length / 2 - 0.32f), new Vector3(0.72f, 0.14f, 0.38f), pillows);
                break;
            case 1:
                // Wider than the bed by 0.06, so it hangs 0.03 over each side, where the blanket
                // of style 0 stays 0.02 inside.
                Shapes.Box(s, "Duvet", new Vector3(0f, MattressTop + 0.06f, -0.1f), new Vector3(DoubleBed.X + 0.06f, 0.14f, length * 0.8f),
                    Shapes.Tiled(look.Main, "stripes", new Vector2(6, 1)));
                Shapes.Capsule(s, "Bolster", new Vector3(0f, MattressTop + 0.09f, length / 2 - 0.3f), new Vector3(0.22f, 1.8f, 0.22f), pillows)
                    .Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
                break;
            default:
                Shapes.Box(s, "Quilt", new Vector3(0f, MattressTop + 0.03f, -0.05f), new Vector3(DoubleBed.X + 0.2f, 0.08f, length * 0.9f),
                    Shapes.Tiled(look.Main, "checker", new Vector2(5, 5)));
                // The throw rests exactly on the quilt, whose top is 0.07 above the mattress. It
                // is 0.02 wider than the quilt, so its sides stay visible; change the two widths
                // together.
                Shapes.Box(s, "Throw", new Vector3(0f, MattressTop + 0.09f, -length * 0.35f), new Vector3(DoubleBed.X + 0.22f, 0.04f, 0.4f), pillows);
                foreach (var x in new[] { -0.55f, 0f, 0.55f })
                    Shapes.Box(s, "Cushion", new Vector3(x, MattressTop + 0.15f, length / 2 - 0.3f), new Vector3(0.45f, 0.3f, 0.14f), pillows);
                break;
        }
    }
}
