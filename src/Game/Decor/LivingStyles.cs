/*
 * Builds living room furniture and ornaments out of simple shapes hung under a scene object that
 * the caller supplies. Each public method takes that object, a style index and a look, and a
 * switch picks the shape: 0 and 1 have their own case, and any other index gets the third style
 * instead of failing. Colours come mainly from the look through the Main and Accent helpers, with
 * a few fixed ones written in place. The methods keep no state and only add to the object, so
 * building twice on one object would stack two sets of shapes. Positions are centres and sizes are
 * full extents, in the object's own space.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The living room's styles: each built round its category's spot, one shape per style, in the style's colours.</summary>
static class LivingStyles
{
    /// <summary>
    /// The texture name is optional; left out, null is handed on to Shapes.Paint and the look's
    /// main colour is used on its own.
    /// </summary>
    static Material Main(FurnitureLook look, string? texture = null) => Shapes.Paint(look.Main, texture);
    static Material Accent(FurnitureLook look) => Shapes.Paint(look.Accent);

    /// <summary>
    /// The floor is y = 0, so a part standing on it has its centre at half its height: the pedestal
    /// of style 1 is 0.5 high at y 0.25 and runs from 0 to 0.5.
    /// </summary>
    public static void Table(SceneObject s, int index, FurnitureLook look)
    {
        switch (index)
        {
            case 0:
                // The mug and magazine hang under the returned table, not under s, so they follow
                // it if it moves. Both rest on its 0.45 high top: the mug is 0.1 high at 0.5 and
                // the magazine 0.02 high at 0.46, so each has its underside at 0.45.
                var oak = Furnish.Table(s, "OakTable", Vector3.Zero, new Vector3(1.4f, 0.45f, 0.75f), Main(look, "wood"), Accent(look));
                Shapes.Cylinder(oak, "Mug", new Vector3(0.35f, 0.5f, 0.1f), new Vector3(0.1f), Furnish.White);
                Shapes.Box(oak, "Magazine", new Vector3(-0.25f, 0.46f, -0.05f), new Vector3(0.32f, 0.02f, 0.24f), Shapes.Paint("#E63946"));
                break;
            case 1:
                // The footprint is a 1.1 square under a round top 1.2 across, so the rim reaches
                // 0.05 past it on each side while the square's corners lie outside the circle.
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.25f, 0f), new Vector3(1.1f, 0.5f, 1.1f));
                Shapes.Cylinder(s, "Top", new Vector3(0f, 0.5f, 0f), new Vector3(1.2f, 0.06f, 1.2f), Main(look));
                Shapes.Cylinder(s, "Pedestal", new Vector3(0f, 0.25f, 0f), new Vector3(0.14f, 0.5f, 0.14f), Accent(look));
                Shapes.Cylinder(s, "Foot", new Vector3(0f, 0.02f, 0f), new Vector3(0.6f, 0.04f, 0.6f), Accent(look));
                Shapes.Sphere(s, "Flowers", new Vector3(0f, 0.66f, 0f), new Vector3(0.3f), Shapes.Paint("#FF70A6"));
                break;
            default:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.2f, 0f), new Vector3(1.8f, 0.4f, 0.8f));
                // The glass needs a see-through colour, which Main does not offer, so its material
                // is built here from the same main colour with an alpha of 0.55.
                Shapes.Box(s, "Glass", new Vector3(0f, 0.4f, 0f), new Vector3(1.8f, 0.03f, 0.8f), new Material(Color.Hex(look.Main).WithAlpha(0.55f)));
                // The two end frames stand at 0.85 to either side and are 0.05 thick, so their
                // outer faces at 0.875 stay just inside the glass edge at 0.9.
                foreach (var x in new[] { -0.85f, 0.85f })
                    Shapes.Box(s, "Frame", new Vector3(x, 0.2f, 0f), new Vector3(0.05f, 0.4f, 0.8f), Accent(look));
                // At 1.7 wide the shelf ends at 0.85 on both sides, the middle of each frame, so
                // no gap shows at the joints.
                Shapes.Box(s, "Shelf", new Vector3(0f, 0.1f, 0f), new Vector3(1.7f, 0.03f, 0.7f), Accent(look));
                // The shelf's upper face is at 0.1 + 0.015 = 0.115, so the books start at 0.12,
                // just clear of it. Move both together.
                Furnish.Books(s, new Vector3(-0.6f, 0.12f, 0f), 0.6f, 4);
                break;
        }
    }

    /// <summary>
    /// Rugs lie flat and get no footprint blocker, unlike the tables and sofas. Each style is two
    /// layers, the trim slightly larger and 0.002 lower than the patterned piece; at equal heights
    /// the two surfaces would flicker through each other.
    /// </summary>
    public static void Rug(SceneObject s, int index, FurnitureLook look)
    {
        switch (index)
        {
            case 0:
                Shapes.Plane(s, "Rug", new Vector3(0f, 0.022f, 0f), new Vector2(5f, 3.6f), Shapes.Tiled(look.Main, "carpet", new Vector2(3, 2)));
                // Only the part that sticks out is seen: 5.3 by 3.9 under 5 by 3.6 leaves a strip
                // 0.15 wide on all four sides.
                Shapes.Plane(s, "Border", new Vector3(0f, 0.02f, 0f), new Vector2(5.3f, 3.9f), Accent(look));
                break;
            case 1:
                Shapes.Cylinder(s, "Rug", new Vector3(0f, 0.02f, 0f), new Vector3(3.6f, 0.008f, 3.6f), Shapes.Tiled(look.Main, "dots", new Vector2(4, 4)));
                // Both discs are 0.008 thick, so their tops lie at 0.024 and 0.022 and the rug
                // hides the ring except for a band 0.15 wide.
                Shapes.Cylinder(s, "Ring", new Vector3(0f, 0.018f, 0f), new Vector3(3.9f, 0.008f, 3.9f), Accent(look));
                break;
            default:
                Shapes.Plane(s, "Runner", new Vector3(0f, 0.022f, 0f), new Vector2(6f, 1.6f), Shapes.Tiled(look.Main, "stripes", new Vector2(6, 1)));
                // The fringe has the runner's width and is only longer, so it shows 0.2 at each
                // short end and nothing along the sides.
                Shapes.Plane(s, "Fringe", new Vector3(0f, 0.02f, 0f), new Vector2(6.4f, 1.6f), Accent(look));
                break;
        }
    }

    /// <summary>
    /// Sofas face +Z: the backs sit at negative z, and the seat is open towards positive z.
    /// </summary>
    public static void Sofa(SceneObject s, int index, FurnitureLook look)
    {
        var cover = Main(look);
        var cushion = Accent(look);
        switch (index)
        {
            case 0:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.45f, 0f), new Vector3(3.4f, 0.9f, 1.0f));
                Shapes.Box(s, "Base", new Vector3(0f, 0.22f, 0f), new Vector3(3.2f, 0.44f, 0.95f), cover);
                Shapes.Box(s, "Back", new Vector3(0f, 0.62f, -0.38f), new Vector3(3.2f, 0.7f, 0.22f), cover);
                // Arms 0.24 wide at 1.48 end at 1.6, flush with the sides of the 3.2 wide base.
                foreach (var x in new[] { -1.48f, 1.48f })
                    Shapes.Box(s, "Arm", new Vector3(x, 0.52f, 0.02f), new Vector3(0.24f, 0.3f, 0.95f), cover);
                // The centres fall at -0.9, 0 and 0.9. With cushions 0.85 wide that leaves a seam
                // of 0.05 between neighbours.
                for (int i = 0; i < 3; i++)
                    Shapes.Box(s, "Cushion", new Vector3(-0.9f + i * 0.9f, 0.5f, 0.06f), new Vector3(0.85f, 0.14f, 0.72f), cushion);
                break;
            case 1:
                // The L shape takes two blockers, because one box round the whole sofa would also
                // cover the open floor inside the corner. They overlap between x 0.8 and 1.3, so
                // there is no gap at the bend.
                Shapes.Blocker(s, "Footprint", new Vector3(-0.2f, 0.45f, 0f), new Vector3(3.0f, 0.9f, 1.0f));
                Shapes.Blocker(s, "CornerFootprint", new Vector3(1.3f, 0.45f, 0.9f), new Vector3(1.0f, 0.9f, 1.6f));
                Shapes.Box(s, "Base", new Vector3(-0.2f, 0.2f, 0f), new Vector3(3.0f, 0.4f, 0.95f), cover);
                Shapes.Box(s, "Corner", new Vector3(1.3f, 0.2f, 0.9f), new Vector3(0.95f, 0.4f, 1.6f), cover);
                Shapes.Box(s, "Back", new Vector3(-0.2f, 0.6f, -0.38f), new Vector3(3.0f, 0.6f, 0.2f), cover);
                Shapes.Box(s, "CornerBack", new Vector3(1.7f, 0.6f, 0.5f), new Vector3(0.2f, 0.6f, 1.9f), cover);
                // Each pair is an x and a z, and 0.2 is taken off every z below, so the pillows
                // end up at z -0.15, -0.15 and 0.2. Allow for that when moving one.
                foreach (var (x, z) in new[] { (-1.2f, 0.05f), (0f, 0.05f), (1.2f, 0.4f) })
                    Shapes.Box(s, "Pillow", new Vector3(x, 0.55f, z - 0.2f), new Vector3(0.45f, 0.4f, 0.14f), cushion);
                break;
            default:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.45f, 0f), new Vector3(2.6f, 0.9f, 1.0f));
                Shapes.Box(s, "Seat", new Vector3(0f, 0.3f, 0.05f), new Vector3(2.0f, 0.3f, 0.85f), cover);
                Shapes.Capsule(s, "Back", new Vector3(0f, 0.65f, -0.35f), new Vector3(2.3f, 0.55f, 0.3f), cover);
                // These arms are upright cylinders squashed to an oval, 0.7 high at y 0.35, so
                // they stand on the floor and hide the ends of the seat between them.
                foreach (var x in new[] { -1.1f, 1.1f })
                    Shapes.Cylinder(s, "RoundArm", new Vector3(x, 0.35f, 0.05f), new Vector3(0.45f, 0.7f, 0.9f), cover);
                foreach (var x in new[] { -0.8f, 0.8f })
                    Shapes.Cylinder(s, "Leg", new Vector3(x, 0.07f, 0.3f), new Vector3(0.08f, 0.14f, 0.08f), cushion);
                break;
        }
    }

    public static void Tv(SceneObject s, int index, FurnitureLook look)
    {
        // Used by style 1 alone. The other two styles light their picture with the look's accent,
        // so a change of accent alters their whole picture but only the knob on style 1.
        var screenGlow = Shapes.Glow("#5FA8D3");
        switch (index)
        {
            case 0:
                // The blocker covers the cabinet only; the stand and screen rise above it.
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.27f, 0f), new Vector3(2.4f, 0.55f, 0.5f));
                Shapes.Box(s, "Cabinet", new Vector3(0f, 0.27f, 0f), new Vector3(2.4f, 0.54f, 0.48f), Furnish.Wood);
                Shapes.Box(s, "Stand", new Vector3(0f, 0.6f, -0.05f), new Vector3(0.3f, 0.12f, 0.2f), Main(look));
                Shapes.Box(s, "Screen", new Vector3(0f, 1.15f, -0.08f), new Vector3(1.8f, 1.0f, 0.08f), Main(look));
                // The picture's front is at z -0.025 and the screen's at -0.04, so the glow lies
                // in front of the dark panel and is not buried in it. Being 0.12 narrower, it
                // leaves a rim of 0.06 at each side.
                Shapes.Box(s, "Picture", new Vector3(0f, 1.15f, -0.035f), new Vector3(1.68f, 0.9f, 0.02f), Shapes.Glow(look.Accent));
                break;
            case 1:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.4f, 0f), new Vector3(1.0f, 0.8f, 0.8f));
                foreach (var x in new[] { -0.35f, 0.35f })
                    Shapes.Cylinder(s, "Leg", new Vector3(x, 0.2f, 0f), new Vector3(0.06f, 0.4f, 0.06f), Furnish.Black);
                Shapes.Box(s, "Body", new Vector3(0f, 0.8f, 0f), new Vector3(1.0f, 0.8f, 0.75f), Main(look));
                // The body is 0.75 deep, so its front is at 0.375; the screen's front at 0.39
                // stands just proud of it. A deeper body would swallow the screen and the knob.
                Shapes.Box(s, "Screen", new Vector3(-0.1f, 0.8f, 0.38f), new Vector3(0.66f, 0.56f, 0.02f), screenGlow);
                Shapes.Cylinder(s, "Knob", new Vector3(0.38f, 0.9f, 0.39f), new Vector3(0.09f, 0.03f, 0.09f), Accent(look));
                Shapes.Cylinder(s, "Antenna", new Vector3(0f, 1.35f, 0f), new Vector3(0.02f, 0.5f, 0.02f), Furnish.Black);
                break;
            default:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.15f, 0f), new Vector3(2.8f, 0.3f, 0.4f));
                Shapes.Box(s, "Bench", new Vector3(0f, 0.15f, 0f), new Vector3(2.8f, 0.3f, 0.38f), Main(look));
                Shapes.Box(s, "Soundbar", new Vector3(0f, 0.36f, 0f), new Vector3(1.4f, 0.1f, 0.12f), Accent(look));
                // The screen's lower edge is at 1.35 - 0.625 = 0.725, well above the soundbar, so
                // it hangs free with no stand and sits back at z -0.25.
                Shapes.Box(s, "Screen", new Vector3(0f, 1.35f, -0.25f), new Vector3(2.6f, 1.25f, 0.06f), Main(look));
                Shapes.Box(s, "Picture", new Vector3(0f, 1.35f, -0.2f), new Vector3(2.48f, 1.13f, 0.02f), Shapes.Glow(look.Accent));
                break;
        }
    }

    public static void Lamp(SceneObject s, int index, FurnitureLook look)
    {
        // Added before the switch, so all the lamps share one slim blocker from the floor to 1.6.
        // It does not follow the wider parts, such as the globe of style 1, which reaches out to x
        // 0.8.
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.8f, 0f), new Vector3(0.4f, 1.6f, 0.4f));
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Base", new Vector3(0f, 0.03f, 0f), new Vector3(0.35f, 0.06f, 0.35f), Main(look));
                Shapes.Cylinder(s, "Stand", new Vector3(0f, 0.8f, 0f), new Vector3(0.05f, 1.6f, 0.05f), Main(look));
                Shapes.Cone(s, "Shade", new Vector3(0f, 1.6f, 0f), new Vector3(0.5f, 0.4f, 0.5f), Shapes.Glow(look.Accent));
                break;
            case 1:
                Shapes.Cylinder(s, "Base", new Vector3(0f, 0.05f, 0f), new Vector3(0.45f, 0.1f, 0.45f), Main(look));
                var arc = Shapes.Cylinder(s, "Arc", new Vector3(0.35f, 1.0f, 0.35f), new Vector3(0.05f, 2.0f, 0.05f), Main(look));
                // The pole turns about its own middle: a lean of 20 degrees, swung 45 degrees
                // towards the corner between +X and +Z. Its foot then lands on the base and its
                // top, near (0.59, 1.94, 0.59), ends inside the globe. Changing the angle or
                // length means moving the globe too.
                arc.Transform.LocalRotation = EulerMath.FromEuler(20f, 45f, 0f);
                Shapes.Sphere(s, "Globe", new Vector3(0.55f, 1.85f, 0.55f), new Vector3(0.5f), Shapes.Glow(look.Accent));
                break;
            default:
                // Three legs a third of a turn apart. The same angle places the leg's middle and
                // turns the leg itself, and the two must agree or the legs would no longer lean
                // towards the centre.
                foreach (var angle in new[] { 0f, 120f, 240f })
                {
                    var leg = Shapes.Cylinder(s, "Leg", Vector3.Transform(new Vector3(0f, 0.7f, 0.15f), Shapes.Yaw(angle)),
                        new Vector3(0.05f, 1.45f, 0.05f), Main(look));
                    // Leaning back 12 degrees moves the top inwards by 0.725 x sin 12, about 0.15,
                    // which cancels the 0.15 offset of the leg's middle. The tops therefore meet
                    // on the axis at about y 1.41, hidden inside the drum, which spans 1.3 to 1.7.
                    leg.Transform.LocalRotation = EulerMath.FromEuler(-12f, angle, 0f);
                }
                Shapes.Cylinder(s, "Drum", new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 0.4f, 0.6f), Shapes.Glow(look.Accent));
                break;
        }
    }

    /// <summary>
    /// Clocks are built round the centre of the dial instead of a floor point, have no blocker and
    /// face -Z, so details in front need a smaller z.
    /// </summary>
    public static void Clock(SceneObject s, int index, FurnitureLook look)
    {
        var hands = Accent(look);
        switch (index)
        {
            case 0:
                Face(Shapes.Cylinder(s, "Face", Vector3.Zero, new Vector3(0.45f, 0.04f, 0.45f), Main(look)));
                break;
            case 1:
                Shapes.Box(s, "Case", new Vector3(0f, -0.1f, 0f), new Vector3(0.5f, 0.75f, 0.06f), Main(look, "wood"));
                // The dial's front is at -0.04 and the backs of the hands added after the switch
                // are at -0.045. A thicker dial would hide the hands.
                Shapes.Box(s, "Dial", new Vector3(0f, 0.05f, -0.035f), new Vector3(0.38f, 0.38f, 0.01f), hands);
                Shapes.Box(s, "Pendulum", new Vector3(0f, -0.32f, -0.035f), new Vector3(0.04f, 0.24f, 0.01f), Shapes.Paint("#FFC83D"));
                break;
            default:
                // Each ray is a bar through the centre and shows two tips, so eight bars in steps
                // of 22.5 degrees give 16 evenly spaced points; half a turn is enough.
                for (int ray = 0; ray < 8; ray++)
                {
                    var spike = Shapes.Box(s, "Ray", Vector3.Zero, new Vector3(0.9f, 0.06f, 0.03f), Main(look));
                    spike.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, ray * 22.5f);
                }
                Face(Shapes.Cylinder(s, "Face", new Vector3(0f, 0f, -0.02f), new Vector3(0.36f, 0.04f, 0.36f), hands));
                break;
        }
        // Both hands are shared by all three styles and stay where they are put. They are shifted
        // off the centre so that one end lies near it: the hour hand runs from y -0.01 to 0.13 and
        // the minute hand from x -0.02 to 0.14.
        Shapes.Box(s, "HourHand", new Vector3(0.03f, 0.06f, -0.05f), new Vector3(0.03f, 0.14f, 0.01f), Furnish.Black);
        Shapes.Box(s, "MinuteHand", new Vector3(0.06f, 0f, -0.05f), new Vector3(0.16f, 0.03f, 0.01f), Furnish.Black);
    }

    /// <summary>
    /// A cylinder stands along Y, so a quarter turn about X points its round end along Z, towards
    /// the viewer. The y size given at creation becomes the depth of the clock face.
    /// </summary>
    static void Face(SceneObject face) => face.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);

    /// <summary>
    /// The chairs stand on the floor and face +Z like the sofas, and each style sets its own
    /// blocker because their heights and depths differ.
    /// </summary>
    public static void Armchair(SceneObject s, int index, FurnitureLook look)
    {
        var cover = Main(look);
        switch (index)
        {
            case 0:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.45f, 0f), new Vector3(1f, 0.9f, 1f));
                Shapes.Box(s, "Base", new Vector3(0f, 0.22f, 0f), new Vector3(0.95f, 0.44f, 0.9f), cover);
                Shapes.Box(s, "Back", new Vector3(0f, 0.62f, -0.36f), new Vector3(0.95f, 0.7f, 0.2f), cover);
                foreach (var x in new[] { -0.4f, 0.4f })
                    Shapes.Box(s, "Arm", new Vector3(x, 0.52f, 0f), new Vector3(0.16f, 0.28f, 0.9f), cover);
                Shapes.Box(s, "Cushion", new Vector3(0f, 0.5f, 0.05f), new Vector3(0.62f, 0.12f, 0.66f), Accent(look));
                break;
            case 1:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.45f, 0f), new Vector3(0.7f, 0.9f, 1.1f));
                foreach (var x in new[] { -0.3f, 0.3f })
                {
                    var rocker = Shapes.Cylinder(s, "Rocker", new Vector3(x, 0.05f, 0f), new Vector3(0.06f, 1.1f, 0.06f), cover);
                    // The 1.1 length is given as height and then laid along Z by the quarter turn,
                    // so the runner matches the 1.1 depth of the footprint.
                    rocker.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
                    Shapes.Box(s, "Post", new Vector3(x, 0.75f, -0.3f), new Vector3(0.05f, 1.2f, 0.05f), cover);
                }
                Shapes.Box(s, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.62f, 0.06f, 0.6f), cover);
                // The spindles fall at -0.21, -0.07, 0.07 and 0.21, centred between the posts at
                // -0.3 and 0.3. A different count needs a new start and step to stay centred.
                for (int i = 0; i < 4; i++)
                    Shapes.Box(s, "Spindle", new Vector3(-0.21f + i * 0.14f, 0.85f, -0.3f), new Vector3(0.04f, 0.75f, 0.04f), cover);
                Shapes.Box(s, "Pad", new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 0.06f, 0.5f), Accent(look));
                break;
            default:
                Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.35f, 0f), new Vector3(1f, 0.7f, 1f));
                Shapes.Sphere(s, "Bag", new Vector3(0f, 0.32f, 0f), new Vector3(1.05f, 0.65f, 1.05f), cover);
                // The accent sphere tops out at 0.675 and the bag at 0.645, so it shows as a
                // shallow coloured patch on top, not as a hollow.
                Shapes.Sphere(s, "Dent", new Vector3(0f, 0.55f, 0.1f), new Vector3(0.6f, 0.25f, 0.6f), Accent(look));
                break;
        }
    }

    /// <summary>A cat of the house: lying on a cushion, sitting up, or curled in a basket. Small, so no one trips over it.</summary>
    public static void Cat(SceneObject s, int index, FurnitureLook look)
    {
        // A well-fed house cat, big enough to be seen from across the room.
        s.Transform.LocalScale = new Vector3(1.5f);
        var fur = Main(look);
        switch (index)
        {
            case 0:
                // Sizes here are before the 1.5 scale set on s above, so this 0.8 wide cushion
                // comes out 1.2 wide. The scale replaces whatever the caller had set on s.
                Shapes.Cylinder(s, "Cushion", new Vector3(0f, 0.05f, 0f), new Vector3(0.8f, 0.1f, 0.8f), Accent(look));
                Shapes.Capsule(s, "Body", new Vector3(0f, 0.2f, 0f), new Vector3(0.28f, 0.2f, 0.55f), fur).Transform.LocalRotation =
                    EulerMath.FromEuler(90f, 0f, 0f);
                Head(s, new Vector3(0f, 0.28f, 0.3f), fur);
                Shapes.Capsule(s, "Tail", new Vector3(0.18f, 0.14f, -0.25f), new Vector3(0.07f, 0.3f, 0.07f), fur).Transform.LocalRotation =
                    EulerMath.FromEuler(90f, 40f, 0f);
                break;
            case 1:
                // The body reaches 0.41 and the head starts at 0.39, so the two overlap slightly
                // and no neck is needed.
                Shapes.Sphere(s, "Body", new Vector3(0f, 0.2f, 0f), new Vector3(0.32f, 0.42f, 0.32f), fur);
                Shapes.Sphere(s, "Chest", new Vector3(0f, 0.24f, 0.1f), new Vector3(0.18f, 0.26f, 0.14f), Accent(look));
                Head(s, new Vector3(0f, 0.5f, 0.05f), fur);
                Shapes.Capsule(s, "Tail", new Vector3(0.15f, 0.06f, 0.1f), new Vector3(0.06f, 0.3f, 0.06f), fur).Transform.LocalRotation =
                    EulerMath.FromEuler(90f, 0f, 0f);
                break;
            default:
                Shapes.Cylinder(s, "Basket", new Vector3(0f, 0.1f, 0f), new Vector3(0.75f, 0.2f, 0.75f), Shapes.Tiled(look.Accent, "checker", new Vector2(4, 1)));
                // The curl spans 0.11 to 0.33 and the basket ends at 0.2, so the lower part of the
                // cat is hidden and it seems to lie inside.
                Shapes.Sphere(s, "Curl", new Vector3(0f, 0.22f, 0f), new Vector3(0.5f, 0.22f, 0.45f), fur);
                Head(s, new Vector3(0.15f, 0.3f, 0.15f), fur);
                break;
        }
    }

    /// <summary>
    /// Puts ears and eyes at offsets from the head's centre, so a pose only has to choose that one
    /// point. The head is never turned and looks along +Z in each pose.
    /// </summary>
    static void Head(SceneObject s, Vector3 at, Material fur)
    {
        Shapes.Sphere(s, "Head", at, new Vector3(0.22f), fur);
        foreach (var x in new[] { -0.06f, 0.06f })
            Shapes.Cone(s, "Ear", at + new Vector3(x, 0.12f, 0f), new Vector3(0.07f, 0.09f, 0.05f), fur);
        // The eye centres lie about 0.107 from the middle of a head of radius 0.11, so roughly
        // half of each eye stands out. A larger head needs larger offsets, or the eyes sink in.
        foreach (var x in new[] { -0.045f, 0.045f })
            Shapes.Sphere(s, "Eye", at + new Vector3(x, 0.02f, 0.095f), new Vector3(0.035f), Shapes.Glow("#7CB518"));
    }

    public static void Plant(SceneObject s, int index, FurnitureLook look)
    {
        // One blocker serves all the plants, 0.5 square and 1.2 high; foliage may spread beyond
        // it.
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.6f, 0f), new Vector3(0.5f, 1.2f, 0.5f));
        var leaves = Main(look);
        var pot = Accent(look);
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Pot", new Vector3(0f, 0.2f, 0f), new Vector3(0.45f, 0.4f, 0.45f), pot);
                Shapes.Sphere(s, "Leaves", new Vector3(0f, 0.9f, 0f), new Vector3(0.75f, 1.0f, 0.75f), leaves);
                Shapes.Sphere(s, "LeavesTop", new Vector3(0.1f, 1.35f, 0.05f), new Vector3(0.45f, 0.4f, 0.45f), Shapes.Paint("#5CC46A"));
                break;
            case 1:
                Shapes.Box(s, "Pot", new Vector3(0f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 0.4f), pot);
                Shapes.Capsule(s, "Stem", new Vector3(0f, 0.8f, 0f), new Vector3(0.22f, 1.1f, 0.22f), leaves);
                // x also shifts the height: the arm at -0.2 sits at 0.65 and the one at 0.2 at
                // 1.05, which gives the uneven arms of a cactus.
                foreach (var x in new[] { -0.2f, 0.2f })
                    Shapes.Capsule(s, "Arm", new Vector3(x, 0.85f + x, 0f), new Vector3(0.12f, 0.4f, 0.12f), leaves);
                Shapes.Sphere(s, "Flower", new Vector3(0f, 1.4f, 0f), new Vector3(0.12f), Shapes.Paint("#FF70A6"));
                break;
            default:
                Shapes.Cylinder(s, "Pot", new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f), pot);
                Shapes.Cylinder(s, "Trunk", new Vector3(0f, 0.95f, 0f), new Vector3(0.1f, 1.0f, 0.1f), Shapes.Paint("#8B5A3C"));
                for (int i = 0; i < 5; i++)
                {
                    // Five fronds, 72 degrees apart. Each middle is 0.3 from the trunk and each
                    // frond is 0.7 long, so the inner ends meet over the trunk.
                    var frond = Shapes.Box(s, "Frond", Vector3.Transform(new Vector3(0f, 1.5f, 0.3f), Shapes.Yaw(i * 72f)),
                        new Vector3(0.18f, 0.03f, 0.7f), leaves);
                    // The yaw repeats the angle used for the position so that the frond points
                    // outwards; the 20 degree tilt lowers the outer tip by about 0.12 and raises
                    // the inner end as much.
                    frond.Transform.LocalRotation = EulerMath.FromEuler(20f, i * 72f, 0f);
                }
                break;
        }
    }

    /// <summary>
    /// Paintings are centred on the object and face +Z, the opposite of the clocks, so the layers
    /// nearer the viewer have the larger z.
    /// </summary>
    public static void Painting(SceneObject s, int index, FurnitureLook look)
    {
        switch (index)
        {
            case 0:
                Shapes.Box(s, "Frame", Vector3.Zero, new Vector3(1.72f, 0.92f, 0.04f), Accent(look));
                // The sky covers y -0.1 to 0.4 and the sea -0.4 to -0.1, so they meet without a
                // gap and leave a frame 0.06 wide all round.
                Shapes.Box(s, "Sky", new Vector3(0f, 0.15f, 0.025f), new Vector3(1.6f, 0.5f, 0.02f), Main(look));
                Shapes.Box(s, "Sea", new Vector3(0f, -0.25f, 0.025f), new Vector3(1.6f, 0.3f, 0.02f), Shapes.Tiled("#219EBC", "water", Vector2.One));
                break;
            case 1:
                var disc = Shapes.Cylinder(s, "Canvas", new Vector3(0f, 0f, 0.02f), new Vector3(0.95f, 0.03f, 0.95f), Main(look));
                disc.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
                var sun = Shapes.Cylinder(s, "Sun", new Vector3(0f, -0.1f, 0.04f), new Vector3(0.4f, 0.02f, 0.4f), Accent(look));
                // The sun needs the same quarter turn as the canvas. Its front then lies at z
                // 0.05, ahead of the canvas at 0.035.
                sun.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
                break;
            default:
                // One colour per panel, indexed by the loop below, so the array needs as many
                // entries as there are panels. Only the first follows the look.
                string[] colours = [look.Main, "#FFC8DD", "#A2D2FF"];
                for (int i = 0; i < 3; i++)
                {
                    Shapes.Box(s, "Frame", new Vector3(-0.6f + i * 0.6f, 0f, 0f), new Vector3(0.5f, 1.0f, 0.04f), Accent(look));
                    Shapes.Box(s, "Canvas", new Vector3(-0.6f + i * 0.6f, 0f, 0.025f), new Vector3(0.42f, 0.9f, 0.02f), Shapes.Paint(colours[i]));
                }
                break;
        }
    }

    /// <summary>
    /// Bags rest near the floor and get no blocker.
    /// </summary>
    public static void Bag(SceneObject s, int index, FurnitureLook look)
    {
        switch (index)
        {
            case 0:
                Shapes.Box(s, "Body", new Vector3(0f, 0.16f, 0f), new Vector3(0.45f, 0.3f, 0.18f), Main(look));
                var strap = Shapes.Cylinder(s, "Handle", new Vector3(0f, 0.36f, 0f), new Vector3(0.28f, 0.02f, 0.18f), Accent(look));
                // The quarter turn stands the flat disc on edge, so its 0.18 depth becomes its
                // height, from 0.27 to 0.45. The body ends at 0.31 and hides the lower part,
                // leaving an arch that reads as a handle.
                strap.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
                break;
            case 1:
                Shapes.Capsule(s, "Body", new Vector3(0f, 0.3f, 0f), new Vector3(0.42f, 0.5f, 0.26f), Main(look));
                Shapes.Box(s, "Pocket", new Vector3(0f, 0.22f, 0.13f), new Vector3(0.3f, 0.2f, 0.06f), Accent(look));
                break;
            default:
                Shapes.Cylinder(s, "Body", new Vector3(0f, 0.2f, 0f), new Vector3(0.5f, 0.4f, 0.3f), Shapes.Tiled(look.Main, "checker", new Vector2(4, 2)));
                foreach (var x in new[] { -0.12f, 0.12f })
                    Shapes.Box(s, "Handle", new Vector3(x, 0.5f, 0f), new Vector3(0.03f, 0.22f, 0.03f), Accent(look));
                // The basket's rim is at 0.4 and the bread spans 0.35 to 0.49, so it sticks out of
                // the top.
                Shapes.Sphere(s, "Bread", new Vector3(0.05f, 0.42f, 0f), new Vector3(0.2f, 0.14f, 0.12f), Shapes.Paint("#D9A066"));
                break;
        }
    }
}
