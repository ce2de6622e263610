/*
 * Maps a sprite's name to a fixed recipe of shapes. Draw makes one SpritePen for the rect and
 * colour, then either draws the shapes in its switch or hands the pen to a helper for the longer
 * recipes. Shapes are painted in the order written and later ones cover earlier ones, so
 * reordering lines changes the picture. Only the circle and the ring read the fill share; UiDrawer
 * clips the others itself when they are partly filled.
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
    static readonly Vector2[] Star = StarOutline();

    /// <summary>Draws the sprite; false when the name is not one of ours. <paramref name="fill"/> shows a radial share for round ones.</summary>
    public static bool Draw(string name, Rectangle area, Color color, float fill)
    {
        var pen = new SpritePen(area, color);
        switch (name)
        {
            case "star": pen.Fan(0f, 0.03f, Star, color); break;
            case "star-empty":
                // A quarter of the alpha (255 becomes 63) leaves a faint body under the
                // full-strength outline.
                pen.Fan(0f, 0.03f, Star, color with { A = (byte)(color.A * 0.25f) });
                pen.Outline(Star, 0.06f, color);
                break;
            case "lock": Lock(pen); break;
            case "coin": Coin(pen); break;
            case "heart":
                // The lobes reach past the middle (0.24 against an offset of 0.2), so they join,
                // and the triangle below overlaps both.
                pen.Circle(-0.2f, -0.1f, 0.24f, color);
                pen.Circle(0.2f, -0.1f, 0.24f, color);
                pen.Triangle(-0.43f, 0f, 0f, 0.42f, 0.43f, 0f, color);
                break;
            // The arc starts at the top and runs clockwise: a fill of 0.25 ends at 0 degrees,
            // pointing right.
            case "circle": pen.Sector(0f, 0f, 0.5f, -90f, -90f + 360f * fill, color); break;
            case "ring": pen.Ring(0f, 0f, 0.36f, 0.5f, -90f, -90f + 360f * fill, color); break;
            // The reward bar once it is full: green whatever its colour was.
            case "bar-green": Raylib.DrawRectangleRounded(area, 1f, 12, new Color((byte)51, (byte)194, (byte)122, color.A)); break;
            // The two numbers are the direction the arrow points, with Y down, so up is -1.
            case "arrow-left": Arrow(pen, -1f, 0f); break;
            case "arrow-right": Arrow(pen, 1f, 0f); break;
            case "arrow-up": Arrow(pen, 0f, -1f); break;
            case "check":
                pen.Line(-0.32f, 0.02f, -0.1f, 0.25f, 0.14f, color);
                pen.Line(-0.1f, 0.25f, 0.34f, -0.25f, 0.14f, color);
                break;
            case "cross":
                pen.Line(-0.28f, -0.28f, 0.28f, 0.28f, 0.14f, color);
                pen.Line(-0.28f, 0.28f, 0.28f, -0.28f, 0.14f, color);
                break;
            case "pause":
                pen.Box(-0.3f, -0.36f, -0.08f, 0.36f, color);
                pen.Box(0.08f, -0.36f, 0.3f, 0.36f, color);
                break;
            case "play": pen.Triangle(-0.24f, -0.36f, -0.24f, 0.36f, 0.38f, 0f, color); break;
            case "home": Home(pen); break;
            case "restart":
                // The arc leaves 70 degrees open at the top, and the triangle sits over its end at
                // -40 degrees as the arrow head.
                pen.Ring(0f, 0f, 0.25f, 0.37f, -40f, 250f, color);
                pen.Triangle(0.13f, -0.43f, 0.42f, -0.2f, 0.08f, -0.08f, color);
                break;
            case "music": Music(pen); break;
            case "sound": Sound(pen); break;
            case "gear": Gear(pen); break;
            case "clock": Clock(pen); break;
            case "video":
                pen.Box(-0.44f, -0.26f, 0.16f, 0.26f, color, 0.35f);
                pen.Triangle(0.12f, 0f, 0.44f, 0.24f, 0.44f, -0.24f, color);
                pen.Triangle(-0.2f, -0.12f, -0.2f, 0.12f, -0.02f, 0f, pen.Light);
                break;
            case "burger": Burger(pen); break;
            case "cup": Cup(pen); break;
            case "candy": Candy(pen); break;
            case "trash": Trash(pen); break;
            case "hand": Hand(pen); break;
            // Nothing has been drawn at this point, so the caller can paint its own shape instead.
            default: return false;
        }
        return true;
    }

    static Vector2[] StarOutline()
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            // Ten points, 36 degrees apart from the top, alternate between the outer and inner
            // radius: i = 0 gives (0, -0.5) and i = 1, at -54 degrees, about (0.12, -0.17).
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? 0.5f : 0.21f;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    static void Lock(SpritePen pen)
    {
        // The half ring passes over the top, and two boxes of the same thickness carry its ends
        // down. The body is drawn after them and hides their lower ends.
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
        // Raising the face by 0.02 makes the dark rim uneven: 0.01 shows at the top and 0.05 at
        // the bottom, which gives the coin thickness.
        pen.Circle(0f, -0.02f, 0.43f, pen.Color);
        pen.Ring(0f, -0.02f, 0.3f, 0.34f, 0f, 360f, pen.Dark);
        pen.Box(-0.05f, -0.2f, 0.05f, 0.16f, pen.Dark, 1f);
        pen.Ring(0f, -0.02f, 0.36f, 0.4f, 200f, 250f, pen.Light);
    }

    static void Arrow(SpritePen pen, float dx, float dy)
    {
        // h is the tip, b a point on the axis where the shaft ends, and p the direction turned a
        // quarter, for the head's half width. Pointing right, the tip is (0.4, 0) and the head's
        // back corners are (-0.08, 0.3) and (-0.08, -0.3); the shaft runs on to x = 0.02, inside
        // the head, so no gap shows.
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
        // The chimney's foot at -0.18 lies just inside the roof, whose slope is at about -0.184 at
        // the chimney's outer side.
        pen.Box(0.18f, -0.4f, 0.28f, -0.18f, pen.Color, 0f);
    }

    static void Music(SpritePen pen)
    {
        pen.Circle(-0.22f, 0.27f, 0.13f, pen.Color);
        pen.Circle(0.24f, 0.19f, 0.13f, pen.Color);
        // Each stem ends at the height of its note's centre, so stem and note overlap; the slanted
        // beam then joins the two tops.
        pen.Box(-0.13f, -0.28f, -0.06f, 0.27f, pen.Color, 0f);
        pen.Box(0.33f, -0.36f, 0.4f, 0.19f, pen.Color, 0f);
        pen.Quad(-0.13f, -0.28f, 0.4f, -0.38f, 0.4f, -0.24f, -0.13f, -0.14f, pen.Color);
    }

    static void Sound(SpritePen pen)
    {
        pen.Box(-0.42f, -0.13f, -0.2f, 0.13f, pen.Color, 0.2f);
        pen.Quad(-0.22f, -0.13f, 0.04f, -0.36f, 0.04f, 0.36f, -0.22f, 0.13f, pen.Color);
        // Both waves share a centre and span 100 degrees facing right.
        pen.Ring(0.06f, 0f, 0.16f, 0.22f, -50f, 50f, pen.Color);
        pen.Ring(0.06f, 0f, 0.3f, 0.36f, -50f, 50f, pen.Color);
    }

    static void Gear(SpritePen pen)
    {
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            // The teeth stand 45 degrees apart, each turned by its own angle to point outwards. A
            // tooth spans 0.26 to 0.46 from the centre, so the disc of radius 0.34 drawn next
            // covers its inner end.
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
        pen.Box(-0.42f, -0.38f, 0.42f, -0.06f, pen.Color, 0.9f);
        // This strip and the next each start 0.02 above the end of the one before, so no gap opens
        // between the layers.
        pen.Box(-0.46f, -0.08f, 0.46f, 0.04f, pen.Light, 1f);
        pen.Box(-0.44f, 0.02f, 0.44f, 0.18f, pen.Shade(0.5f), 0.8f);
        pen.Box(-0.42f, 0.18f, 0.42f, 0.36f, pen.Color, 0.6f);
        pen.Circle(-0.15f, -0.26f, 0.025f, pen.Light);
        pen.Circle(0.1f, -0.29f, 0.025f, pen.Light);
        pen.Circle(0.24f, -0.2f, 0.025f, pen.Light);
    }

    static void Cup(SpritePen pen)
    {
        // The handle comes first so that the body covers its two ends.
        pen.Ring(0.26f, 0.02f, 0.09f, 0.17f, -90f, 90f, pen.Color);
        pen.Quad(-0.32f, -0.26f, 0.32f, -0.26f, 0.24f, 0.4f, -0.24f, 0.4f, pen.Color);
        pen.Box(-0.34f, -0.32f, 0.34f, -0.2f, pen.Dark, 0.5f);
        pen.Line(-0.08f, -0.46f, -0.04f, -0.38f, 0.04f, pen.Light);
        pen.Line(0.08f, -0.46f, 0.12f, -0.38f, 0.04f, pen.Light);
    }

    static void Candy(SpritePen pen)
    {
        // The wrapper ends have their points at 0.2, inside the sweet's radius of 0.24, so the
        // circle drawn over them hides the joins.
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
        // The three ribs lean inwards going down, from 0.12 to 0.1 at the sides, following the
        // taper of the bin.
        for (int i = -1; i <= 1; i++) pen.Line(i * 0.12f, -0.1f, i * 0.1f, 0.32f, 0.05f, pen.Dark);
    }

    static void Hand(SpritePen pen)
    {
        pen.Box(-0.08f, -0.46f, 0.08f, 0.05f, pen.Color, 1f);
        pen.Box(0.06f, -0.12f, 0.2f, 0.1f, pen.Color, 1f);
        pen.Box(0.17f, -0.08f, 0.3f, 0.12f, pen.Color, 1f);
        pen.Turned(-0.17f, 0.06f, 0.12f, 0.3f, -35f, pen.Color);
        // The palm overlaps the fingers and the turned thumb in the same colour, merging them into
        // one outline; the first finger alone reaches up to -0.46.
        pen.Box(-0.2f, -0.02f, 0.3f, 0.44f, pen.Color, 0.5f);
        pen.Line(-0.02f, -0.38f, -0.02f, -0.3f, 0.03f, pen.Light);
    }
}
