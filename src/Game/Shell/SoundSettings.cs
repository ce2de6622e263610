using Household.Engine;

namespace Household.Game;

/// <summary>
/// The saved music and sound switches and the player's levels for them, applied to the music
/// sources and to all game audio. A slider at 0 is its switch off; moved up again it is on at
/// the new level, and a switch turned back on returns to the last level.
/// </summary>
public static class SoundSettings
{
    /// <summary>
    /// Whether the menu will play music and sound once it has written its first-use defaults,
    /// so the switches can be built showing the state the player will hear.
    /// </summary>
    public static bool MusicWillPlay => !Prefs.HasKey(PrefKeys.Sound) || Prefs.GetInt(PrefKeys.Music) == 1;

    public static bool SoundWillPlay => !Prefs.HasKey(PrefKeys.Sound) || Prefs.GetInt(PrefKeys.Sound) == 1;

    /// <summary>Where the music slider stands: 0 while the music is off, else its level.</summary>
    public static int MusicSlider => MusicWillPlay ? GameSettings.Current.MusicVolume : 0;

    public static int SoundSlider => SoundWillPlay ? GameSettings.Current.SoundVolume : 0;

    public static void Apply(params AudioSource?[] music)
    {
        float level = GameSettings.Current.MusicVolume / (float)PlayerSettings.MaxLevel;
        foreach (var source in music)
        {
            if (source is null) continue;
            source.Mute = !MusicWillPlay;
            source.Level = level;
        }
        AudioListener.Pause = !SoundWillPlay;
    }

    public static void SetMusic(int slider, params AudioSource?[] music)
    {
        WriteFirstUseDefaults();
        Prefs.SetInt(PrefKeys.Music, slider > 0 ? 1 : 0);
        if (slider > 0) GameSettings.Change(GameSettings.Current with { MusicVolume = Math.Min(slider, PlayerSettings.MaxLevel) });
        Apply(music);
    }

    public static void SetSound(int slider, params AudioSource?[] music)
    {
        WriteFirstUseDefaults();
        Prefs.SetInt(PrefKeys.Sound, slider > 0 ? 1 : 0);
        if (slider > 0) GameSettings.Change(GameSettings.Current with { SoundVolume = Math.Min(slider, PlayerSettings.MaxLevel) });
        Apply(music);
    }

    /// <summary>A player who never saw the menu hears both; their first change keeps that as the saved start.</summary>
    public static void WriteFirstUseDefaults()
    {
        if (Prefs.HasKey(PrefKeys.Sound)) return;
        Prefs.SetInt(PrefKeys.Music, 1);
        Prefs.SetInt(PrefKeys.Sound, 1);
    }
}
