namespace Household.Engine;

/// <summary>
/// A script's durations: the seconds the frames have stepped the game by since the clock was
/// made. That is game time at its normal pace, at whatever rate the frames come (a window drawing
/// 50 frames a second, a headless host's 60), and it goes on counting while a panel has stopped
/// game time, so a script can wait on a paused screen.
/// </summary>
internal sealed class FrameClock
{
    const float FirstStep = 1f / 60f;

    readonly float begin = GameClock.RealTime;

    public float Elapsed => GameClock.RealTime - begin;

    /// <summary>The step of the frame just run, taken as the next frame's too.</summary>
    public static float Step => GameClock.UnscaledDeltaTime > 0f ? GameClock.UnscaledDeltaTime : FirstStep;

    /// <summary>Whether the seconds have passed, to the nearest frame.</summary>
    public bool Reached(float seconds) => seconds - Elapsed <= Step / 2f;

    /// <summary>How far through the seconds the next frame will end, from 0 to 1.</summary>
    public float FractionAfterNextFrame(float seconds) =>
        seconds <= 0f ? 1f : Math.Clamp((Elapsed + Step) / seconds, 0f, 1f);
}
