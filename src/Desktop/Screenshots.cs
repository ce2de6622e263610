using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>Saves what has been drawn so far in this frame; call before the frame ends.</summary>
public static class Screenshots
{
    /// <summary>False, with an error in the log, when the picture could not be written.</summary>
    public static bool Save(string file)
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
            Log.Error($"The screenshot could not be saved to {file}: {Reason(file, e)}");
            return false;
        }
        // Shapes wait in raylib's batch until the frame ends; the picture must include them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) Log.Error($"The screenshot could not be saved to {path}.");
        return saved;
    }

    /// <summary>Why the picture's folder could not be made, in the player's words where we can tell.</summary>
    static string Reason(string file, Exception error)
    {
        if (error is UnauthorizedAccessException) return "there is no permission to write there.";
        try
        {
            for (var folder = Path.GetDirectoryName(Path.GetFullPath(file)); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
                if (File.Exists(folder)) return $"{folder} is a file, not a folder.";
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
        }
        return error.Message;
    }
}
