using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>Saves what has been drawn so far in this frame; call before the frame ends.</summary>
public static class Screenshots
{
    public static void Save(string file)
    {
        string path;
        try
        {
            path = Path.GetFullPath(file);
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Write($"The screenshot could not be saved to {file}: {e.Message}");
            return;
        }
        // Shapes wait in raylib's batch until the frame ends; the picture must include them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        if (!Raylib.ExportImage(image, path)) Log.Write($"The screenshot could not be saved to {path}.");
        Raylib.UnloadImage(image);
    }
}
