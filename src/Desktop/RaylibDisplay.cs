using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The window and the sound device as the player's settings change them. Full screen and the
/// window's size are the window's own state, which <see cref="WindowMemory"/> keeps between
/// runs; the frame cap is applied by the window each frame.
/// </summary>
public sealed class RaylibDisplay(WindowMemory placement) : IDisplayHost
{
    bool vsync;
    float masterVolume = 1f;

    public bool FullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();
        set
        {
            if (value == FullScreen) return;
            placement.Track();
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Setting it leaves full screen and centres the window on its screen at the new size.</summary>
    public PixelSize WindowSize
    {
        get
        {
            var (width, height) = placement.WindowedSize;
            return new PixelSize(width, height);
        }
        set
        {
            FullScreen = false;
            int monitor = Raylib.GetCurrentMonitor();
            var at = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowSize(value.Width, value.Height);
            Raylib.SetWindowPosition((int)at.X + (Raylib.GetMonitorWidth(monitor) - value.Width) / 2,
                (int)at.Y + (Raylib.GetMonitorHeight(monitor) - value.Height) / 2);
        }
    }

    public PixelSize ScreenSize
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            return new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    /// <summary>The screen's rate; 60 where the system does not say.</summary>
    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;

    public int FrameCap { get; set; } = 60;

    public bool VSync
    {
        get => vsync;
        set
        {
            vsync = value;
            if (value) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = value;
            if (Raylib.IsAudioDeviceReady()) Raylib.SetMasterVolume(value);
        }
    }
}
