namespace Household.Engine;

/// <summary>The global audio switches: pause all game audio, and the master volume.</summary>
public static class AudioListener
{
    static bool pause;

    static AudioListener() => AppLifetime.Register(() => { pause = false; Volume = 1f; });

    /// <summary>Pauses or resumes every voice of the audio backend.</summary>
    public static bool Pause
    {
        get => pause;
        set
        {
            pause = value;
            Audio.Backend.SetPaused(value);
        }
    }

    public static float Volume { get; set; } = 1f;
}
