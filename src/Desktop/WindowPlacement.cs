using System.Text.Json;
using Household.Engine;

namespace Household.Desktop;

/// <summary>A screen area in desktop pixels: a monitor, or the window's inside.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}

/// <summary>
/// Where the window was, kept beside the saved progress (never in it) so the next run opens
/// the same way: its windowed area and whether it was full screen.
/// </summary>
public sealed record WindowPlacement(ScreenArea Area, bool FullScreen)
{
    public const string FileName = "window.json";
    public const int DefaultWidth = 1280, DefaultHeight = 720;
    /// <summary>A window too big for its screen shrinks to this share of it.</summary>
    const float ShareOfSmallScreen = 0.9f;

    /// <summary>
    /// Where to open: on the monitor under the middle of the saved area (else the first one), no
    /// larger than it and wholly on it; with nothing saved, the default size centred on the first.
    /// </summary>
    public static WindowPlacement Fit(WindowPlacement? saved, IReadOnlyList<ScreenArea> monitors)
    {
        var wanted = saved?.Area ?? new ScreenArea(0, 0, DefaultWidth, DefaultHeight);
        if (monitors.Count == 0) return new WindowPlacement(wanted, saved?.FullScreen ?? false);
        var monitor = monitors[0];
        bool onAMonitor = false;
        if (saved is not null)
            foreach (var candidate in monitors)
                if (candidate.Contains(wanted.X + wanted.Width / 2, wanted.Y + wanted.Height / 2))
                {
                    monitor = candidate;
                    onAMonitor = true;
                    break;
                }
        var (width, height) = FitSize(wanted.Width, wanted.Height, monitor, saved is null);
        int x = onAMonitor ? Math.Clamp(wanted.X, monitor.X, monitor.X + monitor.Width - width) : monitor.X + (monitor.Width - width) / 2;
        int y = onAMonitor ? Math.Clamp(wanted.Y, monitor.Y, monitor.Y + monitor.Height - height) : monitor.Y + (monitor.Height - height) / 2;
        return new WindowPlacement(new ScreenArea(x, y, width, height), saved?.FullScreen ?? false);
    }

    /// <summary>The default size keeps its shape as it shrinks; a size the player chose shrinks only where it overhangs.</summary>
    static (int Width, int Height) FitSize(int width, int height, ScreenArea monitor, bool keepShape)
    {
        if (width <= monitor.Width && height <= monitor.Height) return (width, height);
        int roomX = (int)(monitor.Width * ShareOfSmallScreen), roomY = (int)(monitor.Height * ShareOfSmallScreen);
        if (!keepShape) return (Math.Min(width, roomX), Math.Min(height, roomY));
        float scale = MathF.Min((float)roomX / width, (float)roomY / height);
        return ((int)(width * scale), (int)(height * scale));
    }

    /// <summary>The placement kept in a folder, or null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            if (Read(File.ReadAllText(path)) is { Area: { Width: > 0, Height: > 0 } } read) return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Write($"The window's placement in {path} could not be read ({e.Message}); it opens at its default size.");
            return null;
        }
        Log.Write($"The window's placement in {path} is not a window; it opens at its default size.");
        return null;
    }

    /// <summary>Writes the placement through a temporary file, so a crash mid-write keeps the last one.</summary>
    public void Save(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var temporary = path + ".tmp";
            using (var file = File.Create(temporary))
                Write(file);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The window's placement could not be kept in {path}: {e.Message}");
        }
    }

    // Read and written by hand: the window opens only after the placement is read, and the
    // serializer, by reflection or generated, spent about 40 ms setting itself up for it.

    /// <summary>The placement in a file's text; null when it names no area of whole numbers.</summary>
    static WindowPlacement? Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(nameof(Area), out var area) || area.ValueKind != JsonValueKind.Object)
            return null;
        if (!Whole(area, nameof(ScreenArea.X), out int x) || !Whole(area, nameof(ScreenArea.Y), out int y)
            || !Whole(area, nameof(ScreenArea.Width), out int width) || !Whole(area, nameof(ScreenArea.Height), out int height))
            return null;
        bool fullScreen = root.TryGetProperty(nameof(FullScreen), out var full) && full.ValueKind == JsonValueKind.True;
        return new WindowPlacement(new ScreenArea(x, y, width, height), fullScreen);
    }

    static bool Whole(JsonElement area, string name, out int value)
    {
        value = 0;
        return area.TryGetProperty(name, out var number) && number.ValueKind == JsonValueKind.Number && number.TryGetInt32(out value);
    }

    void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject(nameof(Area));
        json.WriteNumber(nameof(ScreenArea.X), Area.X);
        json.WriteNumber(nameof(ScreenArea.Y), Area.Y);
        json.WriteNumber(nameof(ScreenArea.Width), Area.Width);
        json.WriteNumber(nameof(ScreenArea.Height), Area.Height);
        json.WriteEndObject();
        json.WriteBoolean(nameof(FullScreen), FullScreen);
        json.WriteEndObject();
    }
}
