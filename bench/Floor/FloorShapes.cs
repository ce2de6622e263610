using System.Numerics;
using Raylib_cs;

namespace Household.Floor;

/// <summary>
/// The floor's interface: the game's count of 2D draw calls, sent in its count of batch
/// flushes, with its triangles and fragments, drawn through raylib's own 2D batch as the
/// game's interface is. Shapes read raylib's shapes texture, as raylib's shapes do; glyph
/// draws read one of two atlases the size of the game's font atlases (a face and its bold),
/// a texel to a pixel, mipmapped and smoothed as the game reads its fonts. Raylib starts a new
/// draw call when the texture changes, so each draw reads another texture than the one before
/// it (two shape draws in a row: raylib's shapes texture, then its blank one, as the game's
/// shapes read one or the other), and a flush ends each batch.
/// </summary>
public sealed class FloorShapes : IDisposable
{
    enum Kind { Shape, BlankShape, Glyphs, BoldGlyphs }

    sealed record Draw(int Batch, Kind Kind, Rectangle[] Quads);

    static readonly Color ShapeColor = new(242, 132, 130, 255);
    static readonly Color GlyphColor = new(61, 64, 91, 255);
    static readonly Rectangle Unit = new(0, 0, 1, 1);

    readonly List<Draw> draws = new();
    readonly Texture2D face, bold;
    /// <summary>Raylib's blank texture, which its shapes read when they follow another kind of primitive.</summary>
    readonly Texture2D blank = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public FloorShapes(FloorLoad load)
    {
        face = Atlas(1024, 1024);
        bold = Atlas(1024, 1024);
        int glyphDraws = Math.Min(load.TexturedUiDraws, load.UiDraws), shapeDraws = load.UiDraws - glyphDraws;
        var plan = Plan(load.UiDraws, glyphDraws, load.UiBatches);
        for (int i = 0; i < plan.Count; i++)
        {
            bool glyphs = plan[i].Kind is Kind.Glyphs or Kind.BoldGlyphs;
            long triangles = glyphs
                ? load.TexturedUiTriangles / glyphDraws
                : (load.UiTriangles - load.TexturedUiTriangles) / shapeDraws;
            double screens = glyphs
                ? load.TexturedUiScreens / glyphDraws
                : Math.Max(0, load.UiScreens - load.TexturedUiScreens) / shapeDraws;
            draws.Add(new Draw(plan[i].Batch, plan[i].Kind, Quads(FloorGrid.Of(Math.Max(2, triangles), screens, load.Draws + i))));
        }
    }

    /// <summary>
    /// Which batch each draw goes in and what it reads: glyph draws spread evenly among the
    /// shapes, the batches taking equal runs of draws, and no draw like the one before it in
    /// its batch, so that raylib gives each its own draw call.
    /// </summary>
    static List<(int Batch, Kind Kind)> Plan(int draws, int glyphDraws, int batches)
    {
        var plan = new List<(int Batch, Kind Kind)>(draws);
        batches = Math.Clamp(batches, 1, Math.Max(1, draws));
        for (int i = 0; i < draws; i++)
        {
            bool glyphs = (long)(i + 1) * glyphDraws / draws > (long)i * glyphDraws / draws;
            int batch = (int)((long)i * batches / draws);
            var kind = glyphs ? Kind.Glyphs : Kind.Shape;
            if (plan.Count > 0 && plan[^1].Batch == batch && Similar(plan[^1].Kind, kind))
                kind = plan[^1].Kind switch
                {
                    Kind.Glyphs => Kind.BoldGlyphs,
                    Kind.BoldGlyphs => Kind.Glyphs,
                    Kind.Shape => Kind.BlankShape,
                    _ => Kind.Shape,
                };
            plan.Add((batch, kind));
        }
        return plan;
    }

    static bool Similar(Kind a, Kind b) => (a is Kind.Glyphs or Kind.BoldGlyphs) == (b is Kind.Glyphs or Kind.BoldGlyphs);

    /// <summary>
    /// The grid's quads on the screen, in window pixels: as many a layer as it should hold, the
    /// cells a full grid lacks made by halving some of its cells.
    /// </summary>
    static Rectangle[] Quads(FloorGrid grid)
    {
        var quads = new List<Rectangle>();
        var middle = new Vector2(FloorGrid.Width, FloorGrid.Height) * 0.5f;
        long halved = Math.Min(grid.Quads - (long)grid.Rows * grid.Columns, (long)grid.Rows * grid.Columns);
        for (int layer = 0; layer < grid.Layers; layer++)
            for (int r = 0; r < grid.Rows; r++)
                for (int c = 0; c < grid.Columns; c++)
                {
                    var low = grid.Corner(r, c);
                    var high = grid.Corner(r + 1, c + 1);
                    var cell = new Rectangle(middle.X + low.X, middle.Y - high.Y, high.X - low.X, high.Y - low.Y);
                    if (r * grid.Columns + c < halved)
                    {
                        quads.Add(cell with { Width = cell.Width * 0.5f });
                        quads.Add(cell with { X = cell.X + cell.Width * 0.5f, Width = cell.Width * 0.5f });
                    }
                    else quads.Add(cell);
                }
        return quads.ToArray();
    }

    /// <summary>Call in 2D, after the world; each batch but the last is flushed here, the last with the frame.</summary>
    public void DrawFrame()
    {
        for (int i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (i > 0 && draw.Batch != draws[i - 1].Batch) Rlgl.DrawRenderBatchActive();
            switch (draw.Kind)
            {
                case Kind.Shape:
                    foreach (var quad in draw.Quads) Raylib.DrawRectangleRec(quad, ShapeColor);
                    break;
                case Kind.BlankShape:
                    foreach (var quad in draw.Quads) Raylib.DrawTexturePro(blank, Unit, quad, Vector2.Zero, 0f, ShapeColor);
                    break;
                default:
                    var atlas = draw.Kind == Kind.Glyphs ? face : bold;
                    foreach (var quad in draw.Quads) Raylib.DrawTexturePro(atlas, quad, quad, Vector2.Zero, 0f, GlyphColor);
                    break;
            }
        }
    }

    /// <summary>A one-byte coverage atlas the size of a game font's, with its mipmaps, read as the game reads its fonts.</summary>
    static unsafe Texture2D Atlas(int width, int height)
    {
        var image = Raylib.GenImageChecked(width, height, 8, 8, Color.White, Color.Blank);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayscale);
        Raylib.ImageMipmaps(&image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, 0x2801, (int)TextureFilters.LinearMipNearest);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(face);
        Raylib.UnloadTexture(bold);
    }
}
