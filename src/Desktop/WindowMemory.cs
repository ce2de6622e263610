using System.Diagnostics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The window's placement between runs: put back as the window opens (it opens hidden, so it
/// never shows at the wrong size), followed while it runs, kept beside the save as it closes.
/// </summary>
public sealed class WindowMemory(string folder)
{
    /// <summary>How often <see cref="Follow"/> reads the window's place: each read waits on the display server, too slow to ask every frame.</summary>
    static readonly TimeSpan FollowEvery = TimeSpan.FromMilliseconds(250);

    ScreenArea windowed;
    long lastRead;

    public void Restore()
    {
        var placement = WindowPlacement.Fit(WindowPlacement.Load(folder), Monitors());
        windowed = placement.Area;
        Raylib.SetWindowSize(windowed.Width, windowed.Height);
        Raylib.SetWindowPosition(windowed.X, windowed.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (placement.FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Once a frame: <see cref="Track"/>, every so often.</summary>
    public void Follow()
    {
        if (lastRead != 0 && Stopwatch.GetElapsedTime(lastRead) < FollowEvery) return;
        Track();
    }

    /// <summary>The windowed area now, which full screen and minimising leave as it was: read it before the window goes full screen.</summary>
    public void Track()
    {
        lastRead = Stopwatch.GetTimestamp();
        if (FullScreen || Raylib.IsWindowMinimized()) return;
        var position = Raylib.GetWindowPosition();
        windowed = new ScreenArea((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>The window's size when it is not full screen, whatever it is now.</summary>
    public (int Width, int Height) WindowedSize => FullScreen ? (windowed.Width, windowed.Height) : (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Keep()
    {
        Track();
        new WindowPlacement(windowed, FullScreen).Save(folder);
    }

    static bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    static List<ScreenArea> Monitors()
    {
        var monitors = new List<ScreenArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        // The monitor the window opened on comes first: that is where a window with no saved place goes.
        int current = Raylib.GetCurrentMonitor();
        if (current > 0 && current < monitors.Count) (monitors[0], monitors[current]) = (monitors[current], monitors[0]);
        return monitors;
    }
}
