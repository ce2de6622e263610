using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A game whose settings live in a folder of its own, on the headless display with a 144 Hz
/// screen, so the screen's rate can be told apart from the usual 60.
/// </summary>
public sealed class SettingsFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("household-settings-").FullName;

    /// <summary>Opens the settings kept here on a fresh display (a 1920x1080 screen unless told), as the app does at every start.</summary>
    public HeadlessDisplay Start(PixelSize? screen = null)
    {
        var display = screen is { } size
            ? new HeadlessDisplay { RefreshRate = 144, ScreenSize = size }
            : new HeadlessDisplay { RefreshRate = 144 };
        Display.Host = display;
        GameSettings.Open(Path);
        return display;
    }

    public PlayerSettings Kept => SettingsFile.Load(Path);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

static class SliderPresses
{
    /// <summary>Clicks a slider's track at a share of its width from the left.</summary>
    public static void ClickAcross(this TestGame game, string slider, float share)
    {
        var screen = game.Input.ScreenSize;
        var (min, size) = game.Component<UIRect>(slider).Resolve(Canvas.ReferenceSize(screen));
        game.ClickAt(Canvas.ReferenceToScreen(min + new Vector2(size.X * share, size.Y * 0.5f), screen));
    }
}
