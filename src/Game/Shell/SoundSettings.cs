using Household.Engine;

namespace Household.Game;

/// <summary>The saved music and sound switches, applied to a music source and to all game audio.</summary>
public static class SoundSettings
{
    /// <summary>
    /// Whether the menu will play music and sound once it has written its first-use defaults,
    /// so the switches can be built showing the state the player will hear.
    /// </summary>
    public static bool MusicWillPlay => !Prefs.HasKey(PrefKeys.Sound) || Prefs.GetInt(PrefKeys.Music) == 1;

    public static bool SoundWillPlay => !Prefs.HasKey(PrefKeys.Sound) || Prefs.GetInt(PrefKeys.Sound) == 1;

    public static void Apply(AudioSource? music)
    {
        if (music is not null) music.Mute = Prefs.GetInt(PrefKeys.Music) != 1;
        AudioListener.Pause = Prefs.GetInt(PrefKeys.Sound) != 1;
    }
}
