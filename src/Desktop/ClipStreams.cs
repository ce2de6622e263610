using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// A few streams that the mixing thread fills itself, straight from a clip's samples, for the
/// long clips (ambience, music): loaded whole, the device would hold each converted to its own
/// stereo format at its own rate, four times the clip's size or more, for the whole run. The
/// mixer's call for more samples says nothing of which stream asks, so each stream has a
/// callback of its own and a slot its feed is kept in. Only making a stream (once for each of
/// the few) waits for the mixer; starting, stopping and pausing one cost what they cost a
/// whole sound, and no chunk is handed over on the frame.
/// </summary>
sealed unsafe class ClipStreams : IDisposable
{
    public const int Count = 4;

    /// <summary>What each stream plays, read by the mixing thread; null while the stream is idle.</summary>
    static readonly ClipFeed?[] feeds = new ClipFeed?[Count];

    static readonly delegate* unmanaged[Cdecl]<void*, uint, void>[] fills = [&Fill0, &Fill1, &Fill2, &Fill3];

    readonly AudioStream?[] streams = new AudioStream?[Count];
    readonly bool[] busy = new bool[Count];

    /// <summary>Starts the clip on an idle stream; -1 when all are busy.</summary>
    public int Start(AudioClip clip, bool loop, float volume, bool paused)
    {
        int slot = Array.IndexOf(busy, false);
        if (slot < 0) return -1;
        if (streams[slot] is not { } stream || (int)stream.SampleRate != clip.SampleRate)
        {
            if (streams[slot] is { } other) Raylib.UnloadAudioStream(other);
            stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
            Raylib.SetAudioStreamCallback(stream, fills[slot]);
            streams[slot] = stream;
        }
        busy[slot] = true;
        Volatile.Write(ref feeds[slot], new ClipFeed(clip.Samples, loop));
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.PlayAudioStream(stream);
        if (paused) Raylib.PauseAudioStream(stream);
        return slot;
    }

    public void Stop(int slot)
    {
        Raylib.StopAudioStream(Stream(slot));
        Volatile.Write(ref feeds[slot], null);
        busy[slot] = false;
    }

    public void SetVolume(int slot, float volume) => Raylib.SetAudioStreamVolume(Stream(slot), volume);

    public void SetPaused(int slot, bool paused)
    {
        if (paused) Raylib.PauseAudioStream(Stream(slot));
        else Raylib.ResumeAudioStream(Stream(slot));
    }

    /// <summary>True once the mixer has taken the last sample of a clip that does not loop.</summary>
    public bool PlayedOut(int slot) => Volatile.Read(ref feeds[slot])?.Exhausted ?? true;

    AudioStream Stream(int slot) => streams[slot] ?? throw new InvalidOperationException($"audio stream {slot} was never started");

    public void Dispose()
    {
        for (int slot = 0; slot < Count; slot++)
        {
            if (streams[slot] is { } stream) Raylib.UnloadAudioStream(stream);
            streams[slot] = null;
            feeds[slot] = null;
            busy[slot] = false;
        }
    }

    // On the mixing thread, with the mixer's lock held: only copies samples.
    static void Fill(int slot, void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames);
        if (Volatile.Read(ref feeds[slot]) is { } feed) feed.Fill(samples);
        else samples.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill0(void* buffer, uint frames) => Fill(0, buffer, frames);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill1(void* buffer, uint frames) => Fill(1, buffer, frames);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill2(void* buffer, uint frames) => Fill(2, buffer, frames);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill3(void* buffer, uint frames) => Fill(3, buffer, frames);
}
