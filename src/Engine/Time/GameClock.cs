namespace Household.Engine;

/// <summary>
/// Game time (scaled, stops at time scale 0), real time (never stops), the frame's step and the
/// seconds since the current scene loaded. Advanced once per frame by the runtime.
/// </summary>
public static class GameClock
{
    public const float FixedDeltaTime = 0.02f;

    static GameClock()
    {
        AppLifetime.Register(Reset);
    }

    public static float Time { get; private set; }
    public static float RealTime { get; private set; }
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static float TimeSinceSceneLoad => Time - sceneLoadTime;
    public static int FrameCount { get; private set; }
    public static float TimeScale { get; set; } = 1f;

    /// <summary>The frame rate the game runs at unless a scene asks for another.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>The frame-rate cap a scene asks of the desktop host; 0 or less means uncapped.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    static float sceneLoadTime;

    internal static void Advance(float realDeltaSeconds)
    {
        UnscaledDeltaTime = realDeltaSeconds;
        DeltaTime = realDeltaSeconds * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        RealTime += realDeltaSeconds;
        FrameCount++;
    }

    internal static void SceneLoaded() => sceneLoadTime = Time;

    static void Reset()
    {
        Time = RealTime = DeltaTime = UnscaledDeltaTime = sceneLoadTime = 0f;
        FrameCount = 0;
        TimeScale = 1f;
        TargetFrameRate = DefaultFrameRate;
    }
}
