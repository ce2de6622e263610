namespace Household.Desktop;

/// <summary>
/// When each playing voice should have played out, on a clock that stands still while the
/// sound is paused. Asking the audio device whether a sound still plays takes the lock its
/// mixing thread holds while it mixes, and waiting for it held frames up by milliseconds, so
/// the device is asked only about the voices that are near their end or past it.
/// </summary>
public sealed class VoiceEnds
{
    /// <summary>How long before its end a voice is first asked about: the device mixes a little ahead, so a loop can restart as soon as it has played out.</summary>
    public const double Ahead = 0.1;

    readonly Dictionary<int, double> ends = new();
    readonly List<int> due = new();
    double played, resumedAt;
    bool paused;

    /// <summary>A voice that starts (or starts again) now, at <paramref name="wall"/> seconds, and lasts <paramref name="seconds"/>.</summary>
    public void Start(int voice, double seconds, double wall) => ends[voice] = Played(wall) + seconds;

    public void Forget(int voice) => ends.Remove(voice);

    public void SetPaused(bool value, double wall)
    {
        if (value == paused) return;
        played = Played(wall);
        resumedAt = wall;
        paused = value;
    }

    /// <summary>The voices worth asking the device about at <paramref name="wall"/>: none while paused. The list is reused by the next call.</summary>
    public IReadOnlyList<int> Due(double wall)
    {
        due.Clear();
        if (paused) return due;
        double now = Played(wall);
        foreach (var (voice, end) in ends)
            if (now >= end - Ahead) due.Add(voice);
        return due;
    }

    double Played(double wall) => paused ? played : played + wall - resumedAt;
}
