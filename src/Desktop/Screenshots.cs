using Raylib_cs;

namespace Household.Desktop;

/// <summary>Saves what has been drawn so far in this frame; call before the frame ends.</summary>
public static class Screenshots
{
    public static void Save(string file)
    {
        var path = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) throw new IOException($"The screenshot could not be written to {path}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
