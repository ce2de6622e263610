using System.Numerics;

namespace Household.Floor;

/// <summary>
/// A centred grid of quads in screen units, stacked in layers no bigger than the screen, that
/// holds about the given triangles and covers the given screens of fragments. Grids smaller
/// than the screen are spread over it, as a scene's draws are: a software renderer shares the
/// screen's tiles among its threads, so fragments heaped in one place would cost more.
/// </summary>
/// <remarks><see cref="Quads"/> is the quads a layer should hold; the grid's rows and columns hold as many or a few fewer.</remarks>
public readonly record struct FloorGrid(int Layers, int Rows, int Columns, long Quads, float Side, Vector2 Centre)
{
    public const float Width = 1280f, Height = 720f;

    public static FloorGrid Of(long triangles, double screens, int place, int mostVertices = int.MaxValue)
    {
        int layers = Math.Max(1, (int)Math.Ceiling(screens));
        float side = (float)Math.Sqrt(screens / layers);
        var centre = (Spread(place) - new Vector2(0.5f)) * new Vector2(Width, Height) * (1f - side);
        long quads = Math.Max(1, triangles / 2 / layers);
        int columns = Math.Max(1, (int)Math.Round(Math.Sqrt(quads * Width / Height)));
        int rows = (int)Math.Max(1, quads / columns);
        while ((long)(rows + 1) * (columns + 1) * layers > mostVertices && rows > 1) rows /= 2;
        return new FloorGrid(layers, rows, columns, quads, side, centre);
    }

    /// <summary>A grid corner, from the screen's centre, the rows going up.</summary>
    public Vector2 Corner(int row, int column) => Centre + new Vector2(
        (column / (float)Columns - 0.5f) * Width * Side, (row / (float)Rows - 0.5f) * Height * Side);

    /// <summary>Where the i-th grid sits, in 0..1 across and up the screen: evenly spread, never in rows.</summary>
    static Vector2 Spread(int i) => new(Halton(i + 1, 2), Halton(i + 1, 3));

    static float Halton(int i, int radix)
    {
        float result = 0f, part = 1f;
        for (; i > 0; i /= radix)
        {
            part /= radix;
            result += part * (i % radix);
        }
        return result;
    }
}
