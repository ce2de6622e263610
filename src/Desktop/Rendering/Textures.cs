using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The named material textures, painted in code once. They are light patterns that the
/// material's colour tints, and they tile without seams.
/// </summary>
public sealed class Textures : IDisposable
{
    const int Size = 128;
    readonly Dictionary<string, Texture2D> byName = new();

    public Textures()
    {
        Add("checker", Patterns.Checker);
        Add("stripes", Patterns.Stripes);
        Add("wood", Patterns.Wood);
        Add("tiles", Patterns.Tiles);
        Add("grass", Patterns.Grass);
        Add("road", Patterns.Road);
        Add("brick", Patterns.Brick);
        Add("carpet", Patterns.Carpet);
        Add("water", Patterns.Water);
        Add("dots", Patterns.Dots);
    }

    /// <summary>raylib's one white pixel, for surfaces without a pattern.</summary>
    public Texture2D Plain { get; } = new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The texture with this name, or null for none (an unknown name draws plain).</summary>
    public Texture2D? Find(string? name) =>
        name is not null && byName.TryGetValue(name, out var texture) ? texture : null;

    void Add(string name, Func<float, float, float> shade)
    {
        var pixels = new Color[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                byte v = (byte)Math.Clamp(shade((x + 0.5f) / Size, (y + 0.5f) / Size) * 255f, 0f, 255f);
                pixels[y * Size + x] = new Color(v, v, v, (byte)255);
            }
        byName[name] = Upload(pixels);
    }

    static unsafe Texture2D Upload(Color[] pixels)
    {
        Texture2D texture;
        fixed (Color* data = pixels)
        {
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Sampling.UseMipmaps(ref texture);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in byName.Values) Raylib.UnloadTexture(texture);
        byName.Clear();
    }
}
