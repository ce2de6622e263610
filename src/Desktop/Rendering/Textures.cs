using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The named material textures, painted in code once. They are light patterns that the
/// material's colour tints, and they tile without seams. Painting, mipmaps included, needs no
/// window, so it runs beside the window opening (<see cref="Paint"/>); only the upload waits
/// for the window. (A software renderer makes mipmaps slowly, through code it first compiles.)
/// </summary>
public sealed class Textures : IDisposable
{
    const int Size = 128;

    static readonly (string Name, Func<float, float, float> Shade)[] Painted =
    [
        ("checker", Patterns.Checker),
        ("stripes", Patterns.Stripes),
        ("wood", Patterns.Wood),
        ("tiles", Patterns.Tiles),
        ("grass", Patterns.Grass),
        ("road", Patterns.Road),
        ("brick", Patterns.Brick),
        ("carpet", Patterns.Carpet),
        ("water", Patterns.Water),
        ("dots", Patterns.Dots),
    ];

    readonly Dictionary<string, Texture2D> byName = new();

    /// <summary>Uploads the painted pixels; call once the window is open.</summary>
    public Textures(Pixels pixels)
    {
        for (int i = 0; i < Painted.Length; i++) byName[Painted[i].Name] = Upload(pixels.Rows[i]);
    }

    /// <summary>Every texture's pixels, one pattern a thread; safe before the window opens.</summary>
    public static Pixels Paint()
    {
        var rows = new Color[Painted.Length][];
        Parallel.For(0, Painted.Length, i => rows[i] = PaintOne(Painted[i].Shade));
        return new Pixels(rows);
    }

    /// <summary>The painted pixels of every texture, in the order of the table.</summary>
    public sealed record Pixels(Color[][] Rows);

    /// <summary>raylib's one white pixel, for surfaces without a pattern.</summary>
    public Texture2D Plain { get; } = new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>One of the patterns: they are all sampled alike, so any one draws as they all do.</summary>
    public Texture2D APattern => byName[Painted[0].Name];

    /// <summary>The texture with this name, or null for none (an unknown name draws plain).</summary>
    public Texture2D? Find(string? name) =>
        name is not null && byName.TryGetValue(name, out var texture) ? texture : null;

    /// <summary>The pattern and its smaller copies down to one pixel, one after the other, as a texture's mipmaps are uploaded.</summary>
    static Color[] PaintOne(Func<float, float, float> shade)
    {
        var pixels = new Color[MipmappedLength];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                byte v = (byte)Math.Clamp(shade((x + 0.5f) / Size, (y + 0.5f) / Size) * 255f, 0f, 255f);
                pixels[y * Size + x] = new Color(v, v, v, (byte)255);
            }
        int from = 0;
        for (int side = Size; side > 1; side /= 2)
        {
            int to = from + side * side, half = side / 2;
            for (int y = 0; y < half; y++)
                for (int x = 0; x < half; x++)
                {
                    int corner = from + 2 * y * side + 2 * x;
                    int sum = pixels[corner].R + pixels[corner + 1].R + pixels[corner + side].R + pixels[corner + side + 1].R;
                    byte v = (byte)((sum + 2) / 4);
                    pixels[to + y * half + x] = new Color(v, v, v, (byte)255);
                }
            from = to;
        }
        return pixels;
    }

    static int MipmappedLength
    {
        get
        {
            int length = 0;
            for (int side = Size; side >= 1; side /= 2) length += side * side;
            return length;
        }
    }

    static int MipmapCount => (int)Math.Log2(Size) + 1;

    static unsafe Texture2D Upload(Color[] pixels)
    {
        Texture2D texture;
        fixed (Color* data = pixels)
        {
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = MipmapCount, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Sampling.Apply(texture);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in byName.Values) Raylib.UnloadTexture(texture);
        byName.Clear();
    }
}
