namespace Household.Engine;

/// <summary>A display with no window: a 1920x1080 screen at 60 Hz that keeps whatever it is set to.</summary>
public sealed class HeadlessDisplay : IDisplayHost
{
    public bool FullScreen { get; set; }
    public PixelSize WindowSize { get; set; } = new(1280, 720);
    public PixelSize ScreenSize { get; init; } = new(1920, 1080);
    public int RefreshRate { get; init; } = 60;
    public int FrameCap { get; set; } = 60;
    public bool VSync { get; set; }
    public float MasterVolume { get; set; } = 1f;
}
