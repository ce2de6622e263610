using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Keeps raylib's mixing thread to the pace of its device (<see cref="DevicePace"/>). It is
/// held up from inside raylib's mixing, which holds the lock every sound call takes, so a sound
/// call made while it waits (<see cref="Hold"/>) wakes it first, and it waits no more while any
/// call is under way. With a real device it never waits.
/// </summary>
static unsafe class PacedMixing
{
    static readonly object gate = new();
    static DevicePace? pace;
    static int holders;

    /// <summary>Call once the device is open.</summary>
    public static void Attach()
    {
        double rate = DeviceSampleRate();
        if (rate <= 0) return;
        pace = new DevicePace(rate);
        Raylib.AttachAudioMixedProcessor(&Mixed);
    }

    public static void Detach()
    {
        if (pace is null) return;
        using (Hold()) Raylib.DetachAudioMixedProcessor(&Mixed);
        pace = null;
    }

    /// <summary>For the time of a sound call: the mixing thread does not wait while it holds the lock the call needs.</summary>
    public static Holding Hold()
    {
        lock (gate)
        {
            holders++;
            Monitor.Pulse(gate);
        }
        return new Holding();
    }

    public readonly struct Holding : IDisposable
    {
        public void Dispose()
        {
            lock (gate) holders--;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Mixed(void* samples, uint frames)
    {
        if (pace is not { } device) return;
        double wait = device.Took(frames, Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
        if (wait <= 0) return;
        lock (gate)
            if (holders == 0) Monitor.Wait(gate, TimeSpan.FromSeconds(wait));
    }

    /// <summary>
    /// raylib tells no one the rate its device plays at, but converts every sound to it: a
    /// tenth of a second of silence comes out as a tenth of that rate in frames.
    /// </summary>
    static double DeviceSampleRate()
    {
        const int Rate = 1000, Frames = Rate / 10;
        var silence = stackalloc float[Frames];
        new Span<float>(silence, Frames).Clear();
        var wave = new Wave { SampleCount = Frames, SampleRate = Rate, SampleSize = 32, Channels = 1, Data = silence };
        var sound = Raylib.LoadSoundFromWave(wave);
        double rate = sound.FrameCount * (double)Rate / Frames;
        Raylib.UnloadSound(sound);
        return rate;
    }
}
