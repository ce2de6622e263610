namespace Household.Desktop;

/// <summary>
/// How far a sound device has taken samples ahead of the clock, and how long its mixing thread
/// should wait before mixing more. A real device takes a period of samples whenever it has
/// played one, so it never runs further ahead than its buffer and is never held up. One that
/// plays nowhere (a null sink) takes them as fast as they are mixed: raylib's mixing thread
/// then mixes thousands of times faster than the sound plays, burning a core and taking the
/// lock the game's own sound calls wait on thousands of times a second. Such a device is held
/// to its sample rate. A device that fell behind (the machine was busy or asleep) is not let
/// rush to catch up.
/// </summary>
public sealed class DevicePace(double sampleRate)
{
    /// <summary>Seconds of sound a device may take ahead of the clock: more than any device's buffer.</summary>
    public const double Slack = 0.25;

    /// <summary>How much faster than the wall clock a device's own clock may run, and still never be held up.</summary>
    public const double Drift = 0.001;

    long frames;
    double startedAt = double.NaN, playedSince;

    /// <summary>
    /// The device took <paramref name="mixed"/> more frames at <paramref name="wall"/> seconds;
    /// the answer is how many seconds to wait before mixing the next ones, 0 for none.
    /// </summary>
    public double Took(uint mixed, double wall)
    {
        if (double.IsNaN(startedAt)) startedAt = playedSince = wall;
        frames += mixed;
        double ahead = frames / sampleRate - (wall - playedSince);
        if (ahead < 0)
        {
            playedSince = wall - frames / sampleRate;
            return 0;
        }
        double allowed = Slack + (wall - startedAt) * Drift;
        return Math.Max(0, ahead - allowed);
    }
}
