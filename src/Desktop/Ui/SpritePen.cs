/*
 * Turns shape calls given in fractions of a sprite into raylib calls in pixels. The constructor
 * works out a centre and a side once, and the drawing methods pass their points through P and
 * their lengths through L. Quad is built from Triangle and Outline from Line. Nothing is stored
 * between calls, so shapes appear in call order and a later one covers an earlier one.
 */
using System.Numerics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Draws shapes in a sprite's own square: coordinates from -0.5 to 0.5 each way (Y down),
/// centred in the image's rect and as large as its shorter side.
/// </summary>
public readonly struct SpritePen(Rectangle area, Color color)
{
    readonly Vector2 centre = new(area.X + area.Width * 0.5f, area.Y + area.Height * 0.5f);
    /// <summary>
    /// The shorter side keeps circles round and the art inside a rect that is not square.
    /// </summary>
    readonly float side = MathF.Min(area.Width, area.Height);

    public Rectangle Area => area;
    public Color Color => color;
    public Color Dark => Shade(0.68f);
    public Color Light => Mix(Raylib_cs.Color.White, 0.45f);

    /// <summary>
    /// Alpha is kept. The byte casts drop the fraction and do not clamp, so keep the factor within
    /// 0 to 1; a channel of 100 at 0.5 gives 50.
    /// </summary>
    public Color Shade(float factor) => new((byte)(color.R * factor), (byte)(color.G * factor), (byte)(color.B * factor), color.A);

    public Color Mix(Color other, float amount) => new(
        (byte)(color.R + (other.R - color.R) * amount), (byte)(color.G + (other.G - color.G) * amount),
        (byte)(color.B + (other.B - color.B) * amount), color.A);

    /// <summary>
    /// With an area of 100 by 60 at (10, 20) the centre is (60, 50) and the side 60, so P(0.5, 0)
    /// is (90, 50).
    /// </summary>
    public Vector2 P(float x, float y) => centre + new Vector2(x, y) * side;
    public float L(float length) => length * side;

    public void Circle(float x, float y, float radius, Color c) => Raylib.DrawCircleV(P(x, y), L(radius), c);

    public void Ring(float x, float y, float inner, float outer, float fromDegrees, float toDegrees, Color c) =>
        Raylib.DrawRing(P(x, y), L(inner), L(outer), fromDegrees, toDegrees, 48, c);

    public void Sector(float x, float y, float radius, float fromDegrees, float toDegrees, Color c) =>
        Raylib.DrawCircleSector(P(x, y), L(radius), fromDegrees, toDegrees, 48, c);

    public void Box(float x0, float y0, float x1, float y1, Color c, float roundness = 0.3f)
    {
        // The first corner must be the upper left one, since width and height are plain
        // differences.
        var a = P(x0, y0);
        var b = P(x1, y1);
        Raylib.DrawRectangleRounded(new Rectangle(a.X, a.Y, b.X - a.X, b.Y - a.Y), roundness, 8, c);
    }

    /// <summary>A box turned about its centre.</summary>
    public void Turned(float x, float y, float width, float height, float degrees, Color c) =>
        Raylib.DrawRectanglePro(new Rectangle(P(x, y).X, P(x, y).Y, L(width), L(height)), new Vector2(L(width), L(height)) * 0.5f, degrees, c);

    /// <summary>A thick line with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thickness, Color c)
    {
        Raylib.DrawLineEx(P(x0, y0), P(x1, y1), L(thickness), c);
        Raylib.DrawCircleV(P(x0, y0), L(thickness) * 0.5f, c);
        Raylib.DrawCircleV(P(x1, y1), L(thickness) * 0.5f, c);
    }

    public void Triangle(float x0, float y0, float x1, float y1, float x2, float y2, Color c) =>
        Raylib.DrawTriangle(P(x0, y0), P(x1, y1), P(x2, y2), c);

    public void Quad(float x0, float y0, float x1, float y1, float x2, float y2, float x3, float y3, Color c)
    {
        // Both halves share the diagonal from the first corner to the third, so the corners must
        // follow the edge round.
        Triangle(x0, y0, x1, y1, x2, y2, c);
        Triangle(x0, y0, x2, y2, x3, y3, c);
    }

    /// <summary>A filled polygon that every point sees from its centre (a star, a gear).</summary>
    public unsafe void Fan(float x, float y, ReadOnlySpan<Vector2> outline, Color c)
    {
        // Two extra slots: the hub first, and the first outline point again at the end to close
        // the shape. The outline is in the pen's square, not relative to x and y, which place only
        // the hub.
        Span<Vector2> points = stackalloc Vector2[outline.Length + 2];
        points[0] = P(x, y);
        for (int i = 0; i < outline.Length; i++) points[i + 1] = P(outline[i].X, outline[i].Y);
        points[^1] = points[1];
        fixed (Vector2* first = points) Raylib.DrawTriangleFan(first, points.Length, c);
    }

    public void Outline(ReadOnlySpan<Vector2> outline, float thickness, Color c)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            // The remainder joins the last point back to the first.
            var b = outline[(i + 1) % outline.Length];
            Line(a.X, a.Y, b.X, b.Y, thickness, c);
        }
    }
}
