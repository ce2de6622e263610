/*
 * Builds the outdoor pieces out of simple shapes, one method per category. FurnitureCategories
 * names these methods as Model, and FurnitureStyles.Build calls them once per look with a fresh
 * object, the look's position and its colours. Positions are local to the category's group, so y =
 * 0 is the ground and the group's turn decides which way a piece faces. Each method lays down
 * footprint blockers and then switches on the index, where default draws the third look and would
 * also catch further ones. No state is kept between calls.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The styles outside: the garden bench and swing, the terrace set and the terrace's flower pots.</summary>
static class GardenStyles
{
    /// <summary>Where the terrace's flower pots stand, along its front edge.</summary>
    static readonly Vector3[] PotSpots = [new(1f, 0f, -12.6f), new(3.5f, 0f, -12.6f), new(11f, 0f, -12.6f)];

    /// <summary>
    /// The seat runs along x with its back at negative z, so the piece faces positive z before the
    /// group's 270 degree turn.
    /// </summary>
    public static void Bench(SceneObject s, int index, FurnitureLook look)
    {
        // Only the first look gets the wood texture; stone and log pass null and stay plain.
        var main = Shapes.Paint(look.Main, index == 0 ? "wood" : null);
        var accent = Shapes.Paint(look.Accent);
        // One footprint serves the three shapes: 1.8 wide and centred at 0.45 with height 0.9, it
        // reaches from the ground to 0.9. A wider bench needs a wider footprint.
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.9f, 0.6f));
        switch (index)
        {
            case 0:
                Shapes.Box(s, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.5f), main);
                Shapes.Box(s, "Back", new Vector3(0f, 0.8f, -0.22f), new Vector3(1.8f, 0.4f, 0.06f), main);
                foreach (var x in new[] { -0.8f, 0.8f })
                    Shapes.Box(s, "Leg", new Vector3(x, 0.22f, 0f), new Vector3(0.08f, 0.44f, 0.46f), accent);
                break;
            case 1:
                Shapes.Box(s, "Slab", new Vector3(0f, 0.42f, 0f), new Vector3(1.8f, 0.14f, 0.55f), main);
                foreach (var x in new[] { -0.65f, 0.65f })
                    Shapes.Box(s, "Block", new Vector3(x, 0.18f, 0f), new Vector3(0.3f, 0.36f, 0.45f), accent);
                break;
            default:
                var log = Shapes.Cylinder(s, "Log", new Vector3(0f, 0.3f, 0f), new Vector3(0.55f, 1.8f, 0.55f), main);
                // A cylinder's length runs along y, so the quarter turn about z lays the log along
                // x, from -0.9 to 0.9.
                log.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
                foreach (var x in new[] { -0.9f, 0.9f })
                {
                    // Thin discs centred on the log's ends, so half of their 0.02 thickness shows.
                    // At 0.5 across against the log's 0.55 they leave a rim of bark, and they need
                    // the same turn as the log.
                    var end = Shapes.Cylinder(s, "Rings", new Vector3(x, 0.3f, 0f), new Vector3(0.5f, 0.02f, 0.5f), accent);
                    end.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
                }
                break;
        }
    }

    public static void Swing(SceneObject s, int index, FurnitureLook look)
    {
        var frame = Shapes.Paint(look.Main);
        var seat = Shapes.Paint(look.Accent);
        var rope = Shapes.Paint("#EEE2C8");
        // Only the two posts are blocked, not the space between them. The three frames therefore
        // keep their uprights at x = -1.25 and 1.25; moving them means moving these footprints
        // too.
        foreach (var x in new[] { -1.25f, 1.25f })
            Shapes.Blocker(s, "PostFootprint", new Vector3(x, 1.1f, 0f), new Vector3(0.2f, 2.2f, 0.2f));
        switch (index)
        {
            case 0:
                Shapes.Box(s, "Beam", new Vector3(0f, 2.2f, 0f), new Vector3(2.6f, 0.12f, 0.12f), frame);
                foreach (var x in new[] { -1.25f, 1.25f })
                    Shapes.Box(s, "Post", new Vector3(x, 1.1f, 0f), new Vector3(0.12f, 2.2f, 0.12f), frame);
                // Each seat hangs on two ropes 0.2 to either side of its centre, giving ropes at
                // -0.7, -0.3, 0.3 and 0.7. They span 0.6 to 2.2, from just inside the seat, whose
                // top is at 0.61, up to the middle of the beam.
                foreach (var x in new[] { -0.5f, 0.5f })
                {
                    Shapes.Box(s, "Rope", new Vector3(x - 0.2f, 1.4f, 0f), new Vector3(0.03f, 1.6f, 0.03f), rope);
                    Shapes.Box(s, "Rope", new Vector3(x + 0.2f, 1.4f, 0f), new Vector3(0.03f, 1.6f, 0.03f), rope);
                    Shapes.Box(s, "Seat", new Vector3(x, 0.58f, 0f), new Vector3(0.5f, 0.06f, 0.3f), seat);
                }
                break;
            case 1:
                foreach (var x in new[] { -1.25f, 1.25f })
                    foreach (var tilt in new[] { -12f, 12f })
                    {
                        // Both legs of a pair share one centre and lean 12 degrees opposite ways,
                        // so they cross at height 1.1. Length 2.3 rather than 2.2 makes up for the
                        // height lost by leaning: 2.3 x cos 12 is about 2.25.
                        var leg = Shapes.Cylinder(s, "Leg", new Vector3(x, 1.1f, 0f), new Vector3(0.14f, 2.3f, 0.14f), frame);
                        leg.Transform.LocalRotation = EulerMath.FromEuler(tilt, 0f, 0f);
                    }
                var beam = Shapes.Cylinder(s, "Beam", new Vector3(0f, 2.2f, 0f), new Vector3(0.16f, 2.7f, 0.16f), frame);
                // Turned onto x like the log, so the 2.7 given as height becomes the beam's length
                // and reaches past the legs at 1.25 on both sides.
                beam.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
                Shapes.Box(s, "Rope", new Vector3(0f, 1.55f, 0f), new Vector3(0.04f, 1.3f, 0.04f), rope);
                var tyre = Shapes.Cylinder(s, "Tyre", new Vector3(0f, 0.75f, 0f), new Vector3(0.75f, 0.22f, 0.75f), seat);
                // The quarter turn about x stands the tyre on edge, facing z. It then spans about
                // 0.375 to 1.125 in height, and the rope, which ends at 0.9, runs into its upper
                // part.
                tyre.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
                break;
            default:
                foreach (var x in new[] { -1.25f, 1.25f })
                    Shapes.Box(s, "Post", new Vector3(x, 1.1f, 0f), new Vector3(0.12f, 2.2f, 0.12f), frame);
                // Shapes.Tiled takes the colour text itself, so the canopy starts from look.Accent
                // and not from a finished paint.
                Shapes.Box(s, "Canopy", new Vector3(0f, 2.3f, 0f), new Vector3(2.8f, 0.1f, 1.2f), Shapes.Tiled(look.Accent, "stripes", new Vector2(6, 1)));
                foreach (var x in new[] { -0.9f, 0.9f })
                    Shapes.Box(s, "Chain", new Vector3(x, 1.5f, 0f), new Vector3(0.03f, 1.4f, 0.03f), Furnish.Steel);
                Shapes.Box(s, "BenchSeat", new Vector3(0f, 0.72f, 0f), new Vector3(1.9f, 0.08f, 0.5f), frame);
                Shapes.Box(s, "BenchBack", new Vector3(0f, 1.0f, -0.24f), new Vector3(1.9f, 0.5f, 0.06f), frame);
                // Centred at 0.79 with thickness 0.06, the cushion's underside lies at 0.76,
                // exactly on top of the bench seat.
                Shapes.Box(s, "Cushion", new Vector3(0f, 0.79f, 0.02f), new Vector3(1.8f, 0.06f, 0.44f), Shapes.Paint(look.Accent));
                break;
        }
    }

    public static void Terrace(SceneObject s, int index, FurnitureLook look)
    {
        var main = Shapes.Paint(look.Main);
        var accent = Shapes.Paint(look.Accent);
        // Covers the middle table of the three sets, reaching 0.65 out from the centre. Larger
        // parts outside that square bring their own blockers in the cases below.
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.5f, 0f), new Vector3(1.3f, 1f, 1.3f));
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Top", new Vector3(0f, 0.72f, 0f), new Vector3(1.3f, 0.06f, 1.3f), accent);
                Shapes.Cylinder(s, "Leg", new Vector3(0f, 0.36f, 0f), new Vector3(0.1f, 0.72f, 0.1f), Furnish.Steel);
                Shapes.Cylinder(s, "Pole", new Vector3(0f, 1.4f, 0f), new Vector3(0.05f, 1.4f, 0.05f), Furnish.Steel);
                Shapes.Cone(s, "Umbrella", new Vector3(0f, 2.25f, 0f), new Vector3(2.4f, 0.5f, 2.4f), Shapes.Tiled(look.Main, "stripes", new Vector2(4, 1)));
                // Three stools spaced evenly by turning one offset about y. At 1.05 from the
                // centre they stand clear of the table top, whose radius is 0.65.
                foreach (var angle in new[] { 0f, 120f, 240f })
                    Shapes.Solid(s, "Stool", Vector3.Transform(new Vector3(0f, 0.22f, 1.05f), Shapes.Yaw(angle)), new Vector3(0.45f, 0.44f, 0.45f), Shapes.Paint("#F7B267"));
                break;
            case 1:
                Shapes.Box(s, "Table", new Vector3(0f, 0.5f, 0f), new Vector3(0.8f, 0.05f, 0.8f), Furnish.Wood);
                Shapes.Box(s, "TableLeg", new Vector3(0f, 0.25f, 0f), new Vector3(0.08f, 0.5f, 0.08f), Furnish.DarkWood);
                foreach (var x in new[] { -1.2f, 1.2f })
                {
                    // With centre 1.2 and width 0.7 a chair's footprint starts at 0.85, leaving a
                    // gap of 0.2 beside the table's footprint.
                    Shapes.Blocker(s, "ChairFootprint", new Vector3(x, 0.4f, 0f), new Vector3(0.7f, 0.8f, 1.4f));
                    var cloth = Shapes.Box(s, "DeckChair", new Vector3(x, 0.45f, 0f), new Vector3(0.6f, 0.04f, 1.3f), Shapes.Tiled(look.Main, "stripes", new Vector2(1, 4)));
                    // Only the cloth is pitched; the upright frame board stays straight and meets
                    // it near the middle, which the turn leaves at height 0.45.
                    cloth.Transform.LocalRotation = EulerMath.FromEuler(25f, 0f, 0f);
                    Shapes.Box(s, "DeckFrame", new Vector3(x, 0.2f, 0f), new Vector3(0.62f, 0.4f, 0.05f), Furnish.Wood);
                }
                Shapes.Cylinder(s, "Jug", new Vector3(0f, 0.62f, 0f), new Vector3(0.14f, 0.2f, 0.14f), accent);
                break;
            default:
                Shapes.Box(s, "LowTable", new Vector3(0f, 0.2f, 0f), new Vector3(1.1f, 0.4f, 0.7f), accent);
                // Runs from z = 0.65 to 1.55, so it begins where the table's footprint ends and
                // the two leave no gap. The sofa's back is on the far side, at 1.45, which turns
                // the seat towards the table.
                Shapes.Blocker(s, "SofaFootprint", new Vector3(0f, 0.4f, 1.1f), new Vector3(2.4f, 0.8f, 0.9f));
                Shapes.Box(s, "SofaSeat", new Vector3(0f, 0.2f, 1.1f), new Vector3(2.4f, 0.4f, 0.85f), main);
                Shapes.Box(s, "SofaBack", new Vector3(0f, 0.55f, 1.45f), new Vector3(2.4f, 0.5f, 0.2f), main);
                foreach (var x in new[] { -0.6f, 0.6f })
                    Shapes.Box(s, "Pillow", new Vector3(x, 0.55f, 1.2f), new Vector3(0.45f, 0.35f, 0.14f), accent);
                // The table top is at 0.4, and a candle 0.14 high centred at 0.47 stands right on
                // it.
                Shapes.Cylinder(s, "Candle", new Vector3(0f, 0.47f, 0f), new Vector3(0.12f, 0.14f, 0.12f), Shapes.Glow("#FFE8A3"));
                break;
        }
    }

    /// <summary>
    /// Draws the same pot at each entry of PotSpots, all under one style object, so choosing a
    /// style changes the whole row. The category stands at the origin with no turn, which is why
    /// the spots can be given as house positions; a different At would shift every pot.
    /// </summary>
    public static void Pots(SceneObject s, int index, FurnitureLook look)
    {
        var pot = Shapes.Paint(look.Main);
        var green = Shapes.Paint(look.Accent);
        foreach (var at in PotSpots)
        {
            Shapes.Blocker(s, "PotFootprint", at + new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.8f, 0.5f));
            switch (index)
            {
                case 0:
                    Shapes.Cylinder(s, "Pot", at + new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f), pot);
                    Shapes.Sphere(s, "Bush", at + new Vector3(0f, 0.75f, 0f), new Vector3(0.7f, 0.6f, 0.7f), green);
                    break;
                case 1:
                    Shapes.Box(s, "Planter", at + new Vector3(0f, 0.2f, 0f), new Vector3(0.55f, 0.4f, 0.55f), pot);
                    // Three tufts at x offsets -0.14, 0 and 0.14, as wide as their spacing, so
                    // they stand side by side across the planter.
                    for (int i = 0; i < 3; i++)
                        Shapes.Cone(s, "Grass", at + new Vector3(-0.14f + i * 0.14f, 0.7f, 0f), new Vector3(0.14f, 0.6f, 0.14f), green);
                    break;
                default:
                    Shapes.Capsule(s, "Vase", at + new Vector3(0f, 0.45f, 0f), new Vector3(0.38f, 0.9f, 0.38f), pot);
                    foreach (var (dx, dz) in new[] { (-0.08f, 0f), (0.08f, 0.05f), (0f, -0.08f) })
                        Shapes.Sphere(s, "Bloom", at + new Vector3(dx, 1.0f, dz), new Vector3(0.16f), green);
                    break;
            }
        }
    }
}
