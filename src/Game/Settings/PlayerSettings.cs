using Household.Engine;

namespace Household.Game;

/// <summary>How often the window may draw: a fixed number of frames a second, the screen's own rate, or as often as it can.</summary>
public enum FrameCap { Thirty, Sixty, DisplayRate, None }

/// <summary>
/// The player's settings kept in the data folder. The music and sound levels are the levels
/// their sliders go back to: whether music and sound play at all stays in the saved "Music"
/// and "Sound" keys, a slider at 0 being off. Full screen and the window's size are the
/// window's placement, kept with it.
/// </summary>
public sealed record PlayerSettings
{
    public const int MinLevel = 1, MaxLevel = 100;
    public static readonly int[] InterfaceScales = [90, 100, 115, 130];
    public static readonly PlayerSettings Defaults = new();

    public int MusicVolume { get; init; } = MaxLevel;
    public int SoundVolume { get; init; } = MaxLevel;
    public FrameCap FrameCap { get; init; } = FrameCap.Sixty;
    public bool VSync { get; init; }
    /// <summary>In percent, one of <see cref="InterfaceScales"/>.</summary>
    public int InterfaceScale { get; init; } = 100;
    public IReadOnlyDictionary<KeyAction, Key> Keys { get; init; } = KeyBindings.Defaults;

    /// <summary>Frames a second for the window; 0 for no limit.</summary>
    public int FramesPerSecond(int displayRate) => FrameCap switch
    {
        FrameCap.Thirty => 30,
        FrameCap.Sixty => 60,
        FrameCap.DisplayRate => displayRate,
        _ => 0,
    };

    public bool Equals(PlayerSettings? other) =>
        other is not null && MusicVolume == other.MusicVolume && SoundVolume == other.SoundVolume && FrameCap == other.FrameCap &&
        VSync == other.VSync && InterfaceScale == other.InterfaceScale &&
        Keys.Count == other.Keys.Count && Keys.All(pair => other.Keys.TryGetValue(pair.Key, out var key) && key == pair.Value);

    public override int GetHashCode() => HashCode.Combine(MusicVolume, SoundVolume, FrameCap, VSync, InterfaceScale, Keys.Count);
}
