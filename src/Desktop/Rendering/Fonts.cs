using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The text faces: a TrueType font the system has, found in the usual font folders, loaded
/// large and filtered so it stays smooth at every size; raylib's built-in font otherwise.
/// Finding and rasterizing the glyphs needs no window, so it runs beside the window opening
/// (<see cref="Rasterize"/>); only the atlas upload waits for the window.
/// </summary>
public sealed class Fonts : IDisposable
{
    const int LoadSize = 64;
    /// <summary>Room around each glyph in the atlas, as raylib leaves it, so smoothing never reaches a neighbour.</summary>
    const int Padding = 4;

    static readonly string[] RegularNames =
        ["DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "OpenSans-Regular.ttf", "Arial.ttf", "segoeui.ttf"];
    static readonly string[] BoldNames =
        ["DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "OpenSans-Bold.ttf", "Arial Bold.ttf", "arialbd.ttf", "segoeuib.ttf"];

    readonly bool ownsRegular, ownsBold;

    /// <summary>Uploads the rasterized faces; call once the window is open.</summary>
    public Fonts(Faces faces)
    {
        ownsRegular = faces.Regular is not null;
        Regular = ownsRegular ? Upload(faces.Regular!) : Raylib.GetFontDefault();
        ownsBold = faces.Bold is not null;
        Bold = ownsBold ? Upload(faces.Bold!) : Regular;
    }

    public Font Regular { get; }
    public Font Bold { get; }

    /// <summary>True when <see cref="Bold"/> is a real bold face; else bold text is drawn twice, offset.</summary>
    public bool HasBoldFace => ownsBold;

    /// <summary>The regular and bold faces' glyphs, null for a face the system lacks or that cannot be read.</summary>
    public sealed record Faces(Raster? Regular, Raster? Bold);

    /// <summary>A face's glyphs and the atlas image they are packed in, held by raylib until uploaded.</summary>
    public sealed unsafe class Raster(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count)
    {
        internal GlyphInfo* Glyphs { get; } = glyphs;
        internal Rectangle* Recs { get; } = recs;
        internal Image Atlas { get; } = atlas;
        internal int Count { get; } = count;
    }

    /// <summary>Finds the faces and rasterizes their glyphs; safe before the window opens.</summary>
    public static Faces Rasterize()
    {
        var files = FontFiles();
        var regularPath = First(files, RegularNames);
        var boldPath = First(files, BoldNames);
        var codepoints = Codepoints();
        return new Faces(regularPath is null ? null : Rasterize(regularPath, codepoints), boldPath is null ? null : Rasterize(boldPath, codepoints));
    }

    static unsafe Raster? Rasterize(string path, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, LoadSize, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, LoadSize, Padding, 0);
        if (CoverageAtlas.Supported) atlas = CoverageAtlas.FromGrayAlpha(atlas);
        Raylib.ImageMipmaps(&atlas);
        // Text is drawn from the atlas alone, so each glyph's own image is let go once packed in it.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new Raster(glyphs, recs, atlas, codepoints.Length);
    }

    /// <summary>The face as raylib's own loader would leave it, so unloading frees it the same way.</summary>
    static unsafe Font Upload(Raster raster)
    {
        var font = new Font
        {
            BaseSize = LoadSize, GlyphCount = raster.Count, GlyphPadding = Padding,
            Glyphs = raster.Glyphs, Recs = raster.Recs, Texture = Raylib.LoadTextureFromImage(raster.Atlas),
        };
        if (raster.Atlas.Format == PixelFormat.UncompressedGrayscale) CoverageAtlas.ReadAsAlpha(font.Texture);
        // The atlas was made on a worker: freed as usual, its megabyte or so stays in that worker's heap.
        NativeHeap.Free(raster.Atlas.Data);
        Sampling.Apply(font.Texture);
        return font;
    }

    /// <summary>
    /// Latin letters with the Western accents and the typographic marks game texts use. Every
    /// text is the game's own (players type none), so the atlas holds no more than those need:
    /// the card keeps it, mipmaps and all, for as long as the game runs.
    /// </summary>
    static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 160; c < 256; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2665, 0x2713, 0x00D7]);
        return codepoints.Distinct().ToArray();
    }

    static Dictionary<string, string> FontFiles()
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var folder in FontFolders())
        {
            if (!Directory.Exists(folder)) continue;
            try
            {
                foreach (var file in Directory.EnumerateFiles(folder, "*.ttf", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive }))
                    found.TryAdd(Path.GetFileName(file), file);
            }
            catch (IOException)
            {
                // A folder that vanishes or cannot be read just offers no fonts.
            }
        }
        return found;
    }

    static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return Path.Combine(home, ".local/share/fonts");
        yield return Path.Combine(home, ".fonts");
        yield return "/Library/Fonts";
        yield return "/System/Library/Fonts";
        yield return Path.Combine(home, "Library/Fonts");
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
    }

    static string? First(Dictionary<string, string> files, string[] names)
    {
        foreach (var name in names)
            if (files.TryGetValue(name, out var path)) return path;
        return null;
    }

    public void Dispose()
    {
        if (ownsRegular) Raylib.UnloadFont(Regular);
        if (ownsBold) Raylib.UnloadFont(Bold);
    }
}
