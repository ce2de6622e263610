using Household.Engine;

namespace Household.Game;

/// <summary>
/// The player's settings in play: read from the data folder as the app starts, applied to the
/// keys, the interface and the display at once whenever one changes, and written back then.
/// </summary>
public static class GameSettings
{
    static string? folder;

    static GameSettings() => AppLifetime.Register(() =>
    {
        folder = null;
        Current = PlayerSettings.Defaults;
    });

    public static PlayerSettings Current { get; private set; } = PlayerSettings.Defaults;

    /// <summary>Reads the settings kept in a folder (none: the defaults, kept nowhere) and applies them.</summary>
    public static void Open(string? dataFolder)
    {
        folder = dataFolder;
        Current = dataFolder is null ? PlayerSettings.Defaults : SettingsFile.Load(dataFolder);
        ApplyToGame();
        ApplyToDisplay();
    }

    public static void Change(PlayerSettings next)
    {
        if (next == Current) return;
        Current = next;
        ApplyToGame();
        ApplyToDisplay();
        if (folder is not null) SettingsFile.Save(folder, next);
    }

    /// <summary>Puts an action on a key (see <see cref="KeyBindings.Bind"/>) and keeps the whole set.</summary>
    public static bool Bind(KeyAction action, Key key)
    {
        if (!KeyBindings.Bind(action, key)) return false;
        Change(Current with { Keys = BoundKeys() });
        return true;
    }

    public static void ResetKeys() => Change(Current with { Keys = KeyBindings.Defaults });

    /// <summary>The display's part: frame cap, vertical sync and the sound's level. The window calls it again once it is open.</summary>
    public static void ApplyToDisplay()
    {
        var display = Display.Host;
        display.FrameCap = Current.FramesPerSecond(display.RefreshRate);
        display.VSync = Current.VSync;
        display.MasterVolume = Current.SoundVolume / (float)PlayerSettings.MaxLevel;
    }

    static void ApplyToGame()
    {
        KeyBindings.ResetToDefaults();
        foreach (var action in Enum.GetValues<KeyAction>())
            if (Current.Keys.TryGetValue(action, out var key)) KeyBindings.Bind(action, key);
        Canvas.InterfaceScale = Current.InterfaceScale / 100f;
    }

    static Dictionary<KeyAction, Key> BoundKeys() => Enum.GetValues<KeyAction>().ToDictionary(action => action, KeyBindings.Of);
}
