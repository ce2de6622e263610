/*
 * Computes texture brightness from position alone, with no stored state, so the same point gives
 * the same value each time. The patterns scale the unit square up to a grid, take the whole part
 * as the cell and the fraction as the place inside it, then choose or mix brightness levels. Hash
 * gives a cell its own shade, and Noise blends hashed corners into soft variation. Tiling depends
 * on whole repeat counts and on noise periods that match the scale applied to u and v.
 */
namespace Household.Desktop;

/// <summary>
/// The brightness of each texture at a point of its unit square (0 to 1 each way). Every
/// pattern repeats at the square's edges, so surfaces can tile it.
/// </summary>
public static class Patterns
{
    /// <summary>
    /// An even sum of column and row is bright: (0.3, 0.5) is cell 2, 4 and gives 1. The count of 8
    /// must stay even for the colours to alternate across the tiled edge.
    /// </summary>
    public static float Checker(float u, float v) => ((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? 1f : 0.8f;

    public static float Stripes(float u, float v)
    {
        // Six full waves fit in the square. Multiplying by 4 before clamping flattens the sine
        // into bands of 0.8 and 1.0 with short ramps between them.
        float wave = MathF.Sin(v * MathF.PI * 2f * 6f);
        return 0.9f + 0.1f * Math.Clamp(wave * 4f, -1f, 1f);
    }

    public static float Wood(float u, float v)
    {
        const int planks = 4;
        float across = u * planks;
        int plank = (int)across;
        float edge = MathF.Min(across - plank, 1f - (across - plank));
        // The 0.37 shifts the grain from plank to plank, and the noise bends it. Noise across runs
        // to 8 because there are two cells to each of the 4 planks.
        float grain = 0.5f + 0.5f * MathF.Sin((v * 3f + plank * 0.37f) * MathF.PI * 2f + Noise(across * 2f, v * 16f, 8, 16) * 3f);
        float shade = 0.8f + 0.08f * grain + 0.06f * Hash(plank, 3);
        return edge < 0.03f ? 0.62f : shade;
    }

    public static float Tiles(float u, float v)
    {
        float x = u * 4f % 1f, y = v * 4f % 1f;
        // Distance to the nearest side, 0 to 0.5 of a tile. Below 0.035 is the joint; from there
        // brightness climbs until 0.125, where edge * 8 reaches 1.
        float edge = MathF.Min(MathF.Min(x, 1f - x), MathF.Min(y, 1f - y));
        if (edge < 0.035f) return 0.72f;
        return 0.94f + 0.05f * MathF.Min(1f, edge * 8f) + 0.02f * Noise(u * 32f, v * 32f, 32, 32);
    }

    public static float Grass(float u, float v)
    {
        float patches = Noise(u * 8f, v * 8f, 8, 8);
        float blades = Hash((int)(u * 128f), (int)(v * 128f));
        return 0.78f + 0.12f * patches + 0.1f * blades;
    }

    public static float Road(float u, float v)
    {
        float asphalt = 0.82f + 0.08f * Hash((int)(u * 128f), (int)(v * 128f)) + 0.05f * Noise(u * 16f, v * 16f, 16, 16);
        // The centre line covers u from 0.48 to 0.52 and is painted for the first half of each
        // quarter of v, giving four dashes per repeat.
        bool centreDash = MathF.Abs(u - 0.5f) < 0.02f && v * 4f % 1f < 0.5f;
        bool sideLine = MathF.Abs(u - 0.06f) < 0.012f || MathF.Abs(u - 0.94f) < 0.012f;
        return centreDash || sideLine ? 1f : asphalt;
    }

    public static float Brick(float u, float v)
    {
        const int rows = 8, columns = 4;
        float y = v * rows;
        int row = (int)y;
        float x = u * columns + (row % 2) * 0.5f;
        // The wrap gives a brick cut by the right edge the same shade as its other half on the
        // left: in row 1, u = 0.95 gives x = 4.3 and column 0, as u = 0 does. An even row count
        // keeps the half-brick shift in step.
        int column = (int)x % columns;
        float fy = y - row, fx = x - MathF.Floor(x);
        if (fy < 0.08f || fx < 0.04f) return 0.95f;
        return 0.72f + 0.14f * Hash(column, row) + 0.05f * Noise(u * 32f, v * 32f, 32, 32);
    }

    public static float Carpet(float u, float v)
    {
        float fibre = Hash((int)(u * 128f), (int)(v * 128f));
        // Summed distances along both axes make a diamond around each cell's centre.
        float diamond = MathF.Abs(u * 8f % 1f - 0.5f) + MathF.Abs(v * 8f % 1f - 0.5f);
        return 0.82f + 0.08f * fibre + (diamond < 0.22f ? 0.08f : 0f);
    }

    public static float Water(float u, float v)
    {
        // The whole-number factors of u and v in both waves make them meet at the edges. Ripple
        // spans 0 to 1, and only crests above 0.9 get the extra glint.
        float a = MathF.Sin((u * 3f + v * 2f) * MathF.PI * 2f + 2f * Noise(u * 4f, v * 4f, 4, 4));
        float b = MathF.Sin((u * -2f + v * 5f) * MathF.PI * 2f);
        float ripple = (a + b) * 0.25f + 0.5f;
        return 0.82f + 0.12f * ripple + (ripple > 0.9f ? 0.06f : 0f);
    }

    public static float Dots(float u, float v)
    {
        float x = u * 6f % 1f - 0.5f, y = v * 6f % 1f - 0.5f;
        return x * x + y * y < 0.07f ? 0.74f : 1f;
    }

    /// <summary>A repeatable value from 0 to 1 for a cell.</summary>
    static float Hash(int x, int y)
    {
        // Relies on integer overflow wrapping round, so it must not run in a checked context.
        // Results come in steps of 0.0001, up to 0.9999.
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) % 10000 / 10000f;
    }

    /// <summary>Smooth value noise that repeats every <paramref name="periodX"/> by <paramref name="periodY"/> cells.</summary>
    static float Noise(float x, float y, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        // Eases the fraction so the slope is zero at cell borders and no creases show: 0.25
        // becomes about 0.156.
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float Cell(int cx, int cy) => Hash(Wrap(cx, periodX), Wrap(cy, periodY));
        float top = Lerp(Cell(x0, y0), Cell(x0 + 1, y0), fx);
        float bottom = Lerp(Cell(x0, y0 + 1), Cell(x0 + 1, y0 + 1), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>
    /// The second step handles negatives, since % keeps the sign: -1 with period 8 gives -1, then
    /// 7.
    /// </summary>
    static int Wrap(int value, int period) => ((value % period) + period) % period;

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
