namespace Household.Engine;

/// <summary>The global audio switches: pause all game audio, and the master volume.</summary>
public static class AudioListener
{
    static AudioListener() => AppLifetime.Register(() => { Pause = false; Volume = 1f; });

    public static bool Pause { get; set; }
    public static float Volume { get; set; } = 1f;
}
