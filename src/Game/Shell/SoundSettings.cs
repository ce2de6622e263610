using Household.Engine;

namespace Household.Game;

/// <summary>The saved music and sound switches, applied to the music sources and to all game audio.</summary>
public static class SoundSettings
{
    /// <summary>
    /// Whether the menu will play music and sound once it has written its first-use defaults,
    /// so the switches can be built showing the state the player will hear.
    /// </summary>
    public static bool MusicWillPlay => !Prefs.HasKey(PrefKeys.Sound) || Prefs.GetInt(PrefKeys.Music) == 1;

    public static bool SoundWillPlay => !Prefs.HasKey(PrefKeys.Sound) || Prefs.GetInt(PrefKeys.Sound) == 1;

    public static void Apply(params AudioSource?[] music)
    {
        foreach (var source in music)
            if (source is not null) source.Mute = !MusicWillPlay;
        AudioListener.Pause = !SoundWillPlay;
    }
}
