namespace Household.Engine;

/// <summary>
/// The window and the sound device as a player's settings see them: the desktop's, or the
/// headless twin that only remembers what it was told.
/// </summary>
public interface IDisplayHost
{
    bool FullScreen { get; set; }
    /// <summary>The window's size in pixels while it is not full screen.</summary>
    PixelSize WindowSize { get; set; }
    /// <summary>The screen the window is on.</summary>
    PixelSize ScreenSize { get; }
    /// <summary>Frames a second the screen shows.</summary>
    int RefreshRate { get; }
    /// <summary>The most frames a second the player allows; 0 for no limit.</summary>
    int FrameCap { get; set; }
    bool VSync { get; set; }
    /// <summary>Every sound's loudness, 0 to 1.</summary>
    float MasterVolume { get; set; }
}
