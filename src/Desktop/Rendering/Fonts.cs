using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The text faces: a TrueType font the system has, found in the usual font folders, loaded
/// large and filtered so it stays smooth at every size; raylib's built-in font otherwise.
/// </summary>
public sealed class Fonts : IDisposable
{
    const int LoadSize = 64;

    static readonly string[] RegularNames =
        ["DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "OpenSans-Regular.ttf", "Arial.ttf", "segoeui.ttf"];
    static readonly string[] BoldNames =
        ["DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "OpenSans-Bold.ttf", "Arial Bold.ttf", "arialbd.ttf", "segoeuib.ttf"];

    readonly bool ownsRegular, ownsBold;

    public Fonts()
    {
        var files = FontFiles();
        var regularPath = First(files, RegularNames);
        var boldPath = First(files, BoldNames);
        ownsRegular = regularPath is not null;
        Regular = ownsRegular ? Load(regularPath!) : Raylib.GetFontDefault();
        ownsBold = boldPath is not null;
        Bold = ownsBold ? Load(boldPath!) : Regular;
    }

    public Font Regular { get; }
    public Font Bold { get; }

    /// <summary>True when <see cref="Bold"/> is a real bold face; else bold text is drawn twice, offset.</summary>
    public bool HasBoldFace => ownsBold;

    static Font Load(string path)
    {
        var font = Raylib.LoadFontEx(path, LoadSize, Codepoints(), 0);
        Sampling.UseMipmaps(ref font.Texture);
        return font;
    }

    /// <summary>Latin letters with accents and the typographic marks game texts use.</summary>
    static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 160; c < 384; c++) codepoints.Add(c);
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
