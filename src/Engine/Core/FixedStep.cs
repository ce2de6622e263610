namespace Household.Engine;

/// <summary>The headless step: every frame is exactly 1/60 s, so runs repeat exactly.</summary>
public static class FixedStep
{
    public const float FrameSeconds = 1f / 60f;

    public static void RunFrames(this Runtime runtime, int frames)
    {
        for (int i = 0; i < frames; i++) runtime.Frame(FrameSeconds);
    }

    /// <summary>Runs frames covering this many seconds of real time.</summary>
    public static void RunSeconds(this Runtime runtime, float seconds) =>
        runtime.RunFrames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));
}
