/*
 * Keeps a table from sprite name to a small drawing routine. Draw looks the name up, wraps the
 * rect and colour in a SpritePen and runs the routine, which paints back to front in fractions of
 * the sprite's square. Simple art sits in the table itself, and longer art has its own method
 * below. Only the circle and the ring read the fill share; the others ignore it, so UiDrawer clips
 * those from outside when they are partly filled.
 */
using System.Numerics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The named sprites, drawn with shapes in the image's colour (with lighter and darker shades
/// of it for detail). An unknown name is left to the caller, which draws a plain rect.
/// </summary>
public static class Sprites
{
    /// <summary>
    /// Computed once and shared by both star sprites, which only read it.
    /// </summary>
    static readonly Vector2[] Star = StarOutline();

    /// <summary>Draws one sprite with its pen; the share is for the round ones that show part of themselves.</summary>
    delegate void Art(SpritePen pen, float fill);

    /// <summary>
    /// Names match exactly, case included. For the circle and the ring, angles start at -90, the
    /// top, and run clockwise because Y points down: a fill of 0.25 sweeps from -90 to 0, the upper
    /// right quarter.
    /// </summary>
    static readonly Dictionary<string, Art> Arts = new()
    {
        ["star"] = (pen, _) => pen.Fan(0f, 0.03f, Star, pen.Color),
        ["star-empty"] = (pen, _) =>
        {
            // The body keeps a quarter of the alpha, so 255 becomes 63, and the full-strength
            // outline goes on top.
            pen.Fan(0f, 0.03f, Star, pen.Color with { A = (byte)(pen.Color.A * 0.25f) });
            pen.Outline(Star, 0.06f, pen.Color);
        },
        ["lock"] = (pen, _) => Lock(pen),
        ["coin"] = (pen, _) => Coin(pen),
        ["heart"] = (pen, _) =>
        {
            // The lobes are 0.4 apart with a radius of 0.24, so they overlap in the middle and
            // leave no gap above the point.
            pen.Circle(-0.2f, -0.1f, 0.24f, pen.Color);
            pen.Circle(0.2f, -0.1f, 0.24f, pen.Color);
            pen.Triangle(-0.43f, 0f, 0f, 0.42f, 0.43f, 0f, pen.Color);
        },
        ["circle"] = (pen, fill) => pen.Sector(0f, 0f, 0.5f, -90f, -90f + 360f * fill, pen.Color),
        ["ring"] = (pen, fill) => pen.Ring(0f, 0f, 0.36f, 0.5f, -90f, -90f + 360f * fill, pen.Color),
        // The reward bar once it is full: green whatever its colour was.
        ["bar-green"] = (pen, _) => Raylib.DrawRectangleRounded(pen.Area, 1f, 12, new Color((byte)51, (byte)194, (byte)122, pen.Color.A)),
        ["arrow-left"] = (pen, _) => Arrow(pen, -1f, 0f),
        ["arrow-right"] = (pen, _) => Arrow(pen, 1f, 0f),
        ["arrow-up"] = (pen, _) => Arrow(pen, 0f, -1f),
        ["check"] = (pen, _) =>
        {
            // Both strokes meet at (-0.1, 0.25), where their round ends make a smooth corner.
            pen.Line(-0.32f, 0.02f, -0.1f, 0.25f, 0.14f, pen.Color);
            pen.Line(-0.1f, 0.25f, 0.34f, -0.25f, 0.14f, pen.Color);
        },
        ["cross"] = (pen, _) =>
        {
            pen.Line(-0.28f, -0.28f, 0.28f, 0.28f, 0.14f, pen.Color);
            pen.Line(-0.28f, 0.28f, 0.28f, -0.28f, 0.14f, pen.Color);
        },
        ["pause"] = (pen, _) =>
        {
            pen.Box(-0.3f, -0.36f, -0.08f, 0.36f, pen.Color);
            pen.Box(0.08f, -0.36f, 0.3f, 0.36f, pen.Color);
        },
        ["play"] = (pen, _) => pen.Triangle(-0.24f, -0.36f, -0.24f, 0.36f, 0.38f, 0f, pen.Color),
        ["home"] = (pen, _) => Home(pen),
        ["restart"] = (pen, _) =>
        {
            // The ring covers 290 degrees, leaving a gap of 70 across the top.
            pen.Ring(0f, 0f, 0.25f, 0.37f, -40f, 250f, pen.Color);
            pen.Triangle(0.13f, -0.43f, 0.42f, -0.2f, 0.08f, -0.08f, pen.Color);
        },
        ["music"] = (pen, _) => Music(pen),
        ["sound"] = (pen, _) => Sound(pen),
        ["gear"] = (pen, _) => Gear(pen),
        ["clock"] = (pen, _) => Clock(pen),
        ["video"] = (pen, _) =>
        {
            // The body reaches x 0.16 and the lens starts at 0.12, so the two join without a seam.
            pen.Box(-0.44f, -0.26f, 0.16f, 0.26f, pen.Color, 0.35f);
            pen.Triangle(0.12f, 0f, 0.44f, 0.24f, 0.44f, -0.24f, pen.Color);
            pen.Triangle(-0.2f, -0.12f, -0.2f, 0.12f, -0.02f, 0f, pen.Light);
        },
        ["burger"] = (pen, _) => Burger(pen),
        ["cup"] = (pen, _) => Cup(pen),
        ["candy"] = (pen, _) => Candy(pen),
        ["trash"] = (pen, _) => Trash(pen),
        ["hand"] = (pen, _) => Hand(pen),
    };

    /// <summary>The names there is a drawing for; any other draws as the plain rect of its image.</summary>
    public static IReadOnlyCollection<string> Names => Arts.Keys;

    /// <summary>Draws the sprite; false when the name is not one of ours. <paramref name="fill"/> shows a radial share for round ones.</summary>
    public static bool Draw(string name, Rectangle area, Color color, float fill)
    {
        // The lookup comes before any drawing, so false means nothing was painted and the caller
        // can draw its panel instead. The name must not be null; UiDrawer checks that first.
        if (!Arts.TryGetValue(name, out var art)) return false;
        art(new SpritePen(area, color), fill);
        return true;
    }

    /// <summary>
    /// Ten points 36 degrees apart, starting straight up. Even ones are tips at radius 0.5 and odd
    /// ones notches at 0.21: point 0 is (0, -0.5) and point 1 about (0.12, -0.17).
    /// </summary>
    static Vector2[] StarOutline()
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? 0.5f : 0.21f;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    static void Lock(SpritePen pen)
    {
        // From 180 to 360 degrees is the upper half of the ring. The two square legs carry it down
        // at the same thickness, and the body, painted afterwards, hides their lower ends.
        pen.Ring(0f, -0.1f, 0.15f, 0.24f, 180f, 360f, pen.Dark);
        pen.Box(-0.24f, -0.11f, -0.15f, 0.05f, pen.Dark, 0f);
        pen.Box(0.15f, -0.11f, 0.24f, 0.05f, pen.Dark, 0f);
        pen.Box(-0.34f, -0.02f, 0.34f, 0.44f, pen.Color);
        pen.Circle(0f, 0.16f, 0.07f, pen.Dark);
        pen.Box(-0.03f, 0.16f, 0.03f, 0.32f, pen.Dark, 0.5f);
    }

    static void Coin(SpritePen pen)
    {
        pen.Circle(0f, 0f, 0.46f, pen.Dark);
        // The face sits 0.02 above the dark disc, so the rim shows 0.05 wide at the bottom but
        // only 0.01 at the top, which gives the coin thickness.
        pen.Circle(0f, -0.02f, 0.43f, pen.Color);
        pen.Ring(0f, -0.02f, 0.3f, 0.34f, 0f, 360f, pen.Dark);
        pen.Box(-0.05f, -0.2f, 0.05f, 0.16f, pen.Dark, 1f);
        pen.Ring(0f, -0.02f, 0.36f, 0.4f, 200f, 250f, pen.Light);
    }

    /// <summary>
    /// The direction is a unit step along an axis, and (px, py) is that step turned a quarter and
    /// scaled to half the head's width. For (1, 0) the tip is (0.4, 0) and the back corners are
    /// (-0.08, 0.3) and (-0.08, -0.3), while the shaft runs from -0.34 to 0.02 and so ends inside
    /// the head.
    /// </summary>
    static void Arrow(SpritePen pen, float dx, float dy)
    {
        float hx = dx * 0.4f, hy = dy * 0.4f;
        float bx = dx * 0.02f, by = dy * 0.02f;
        float px = -dy * 0.3f, py = dx * 0.3f;
        pen.Line(-dx * 0.34f, -dy * 0.34f, bx, by, 0.16f, pen.Color);
        pen.Triangle(hx, hy, bx + px - dx * 0.1f, by + py - dy * 0.1f, bx - px - dx * 0.1f, by - py - dy * 0.1f, pen.Color);
    }

    static void Home(SpritePen pen)
    {
        pen.Triangle(-0.46f, -0.02f, 0.46f, -0.02f, 0f, -0.44f, pen.Color);
        pen.Box(-0.32f, -0.06f, 0.32f, 0.42f, pen.Color, 0.1f);
        pen.Box(-0.09f, 0.14f, 0.09f, 0.42f, pen.Dark, 0.2f);
        // The chimney's foot at -0.18 lies just under the roof's slope at its right edge, about
        // -0.184, so no gap shows.
        pen.Box(0.18f, -0.4f, 0.28f, -0.18f, pen.Color, 0f);
    }

    static void Music(SpritePen pen)
    {
        pen.Circle(-0.22f, 0.27f, 0.13f, pen.Color);
        pen.Circle(0.24f, 0.19f, 0.13f, pen.Color);
        // Each stem ends at the height of its note's centre, and the beam runs from the left
        // stem's outer edge to the right one's.
        pen.Box(-0.13f, -0.28f, -0.06f, 0.27f, pen.Color, 0f);
        pen.Box(0.33f, -0.36f, 0.4f, 0.19f, pen.Color, 0f);
        pen.Quad(-0.13f, -0.28f, 0.4f, -0.38f, 0.4f, -0.24f, -0.13f, -0.14f, pen.Color);
    }

    static void Sound(SpritePen pen)
    {
        pen.Box(-0.42f, -0.13f, -0.2f, 0.13f, pen.Color, 0.2f);
        pen.Quad(-0.22f, -0.13f, 0.04f, -0.36f, 0.04f, 0.36f, -0.22f, 0.13f, pen.Color);
        // Both waves share one centre and open 50 degrees either side of straight right.
        pen.Ring(0.06f, 0f, 0.16f, 0.22f, -50f, 50f, pen.Color);
        pen.Ring(0.06f, 0f, 0.3f, 0.36f, -50f, 50f, pen.Color);
    }

    static void Gear(SpritePen pen)
    {
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            // Each tooth spans radius 0.26 to 0.46, so the disc of 0.34 painted next covers its
            // root. Turned takes degrees where the sine and cosine take radians, hence the
            // conversion.
            pen.Turned(MathF.Cos(angle) * 0.36f, MathF.Sin(angle) * 0.36f, 0.2f, 0.16f, angle * 180f / MathF.PI, pen.Color);
        }
        pen.Circle(0f, 0f, 0.34f, pen.Color);
        pen.Circle(0f, 0f, 0.13f, pen.Dark);
    }

    static void Clock(SpritePen pen)
    {
        pen.Circle(0f, 0f, 0.46f, pen.Color);
        pen.Circle(0f, 0f, 0.37f, pen.Light);
        pen.Line(0f, 0f, 0f, -0.25f, 0.07f, pen.Dark);
        pen.Line(0f, 0f, 0.18f, 0.06f, 0.07f, pen.Dark);
    }

    static void Burger(SpritePen pen)
    {
        // Layers go from the top down, and the first three overlap by 0.02 so that nothing shows
        // between them.
        pen.Box(-0.42f, -0.38f, 0.42f, -0.06f, pen.Color, 0.9f);
        pen.Box(-0.46f, -0.08f, 0.46f, 0.04f, pen.Light, 1f);
        pen.Box(-0.44f, 0.02f, 0.44f, 0.18f, pen.Shade(0.5f), 0.8f);
        pen.Box(-0.42f, 0.18f, 0.42f, 0.36f, pen.Color, 0.6f);
        pen.Circle(-0.15f, -0.26f, 0.025f, pen.Light);
        pen.Circle(0.1f, -0.29f, 0.025f, pen.Light);
        pen.Circle(0.24f, -0.2f, 0.025f, pen.Light);
    }

    static void Cup(SpritePen pen)
    {
        // The handle goes first so that the cup's side covers its inner ends.
        pen.Ring(0.26f, 0.02f, 0.09f, 0.17f, -90f, 90f, pen.Color);
        pen.Quad(-0.32f, -0.26f, 0.32f, -0.26f, 0.24f, 0.4f, -0.24f, 0.4f, pen.Color);
        pen.Box(-0.34f, -0.32f, 0.34f, -0.2f, pen.Dark, 0.5f);
        pen.Line(-0.08f, -0.46f, -0.04f, -0.38f, 0.04f, pen.Light);
        pen.Line(0.08f, -0.46f, 0.12f, -0.38f, 0.04f, pen.Light);
    }

    static void Candy(SpritePen pen)
    {
        // The wrapper ends point inwards to 0.2, inside the sweet's radius of 0.24, so the circle
        // hides their tips.
        pen.Triangle(-0.2f, 0f, -0.46f, -0.2f, -0.46f, 0.2f, pen.Dark);
        pen.Triangle(0.2f, 0f, 0.46f, 0.2f, 0.46f, -0.2f, pen.Dark);
        pen.Circle(0f, 0f, 0.24f, pen.Color);
        pen.Line(-0.12f, -0.14f, 0.06f, 0.18f, 0.06f, pen.Light);
    }

    static void Trash(SpritePen pen)
    {
        pen.Box(-0.1f, -0.44f, 0.1f, -0.32f, pen.Color, 0.5f);
        pen.Box(-0.38f, -0.34f, 0.38f, -0.24f, pen.Color, 0.5f);
        pen.Quad(-0.3f, -0.2f, 0.3f, -0.2f, 0.25f, 0.44f, -0.25f, 0.44f, pen.Color);
        // The ribs are 0.12 apart at the top and 0.1 at the bottom, following the bin's taper.
        for (int i = -1; i <= 1; i++) pen.Line(i * 0.12f, -0.1f, i * 0.1f, 0.32f, 0.05f, pen.Dark);
    }

    static void Hand(SpritePen pen)
    {
        pen.Box(-0.08f, -0.46f, 0.08f, 0.05f, pen.Color, 1f);
        pen.Box(0.06f, -0.12f, 0.2f, 0.1f, pen.Color, 1f);
        pen.Box(0.17f, -0.08f, 0.3f, 0.12f, pen.Color, 1f);
        pen.Turned(-0.17f, 0.06f, 0.12f, 0.3f, -35f, pen.Color);
        // The palm comes after the fingers and the tilted thumb and covers their lower ends, so
        // they read as one shape.
        pen.Box(-0.2f, -0.02f, 0.3f, 0.44f, pen.Color, 0.5f);
        pen.Line(-0.02f, -0.38f, -0.02f, -0.3f, 0.03f, pen.Light);
    }
}
