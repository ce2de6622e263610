namespace Household.Engine;

/// <summary>What a timed sequence yields to wait: seconds of game time or of real time.</summary>
public sealed class Wait
{
    Wait(float seconds, bool realTime)
    {
        Duration = seconds;
        RealTime = realTime;
    }

    public float Duration { get; }
    public bool RealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, realTime: false);
    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);
}
