using System.Diagnostics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Sound through raylib's audio device. Each clip becomes one sound the first time it plays;
/// overlapping plays of a clip use aliases of it, so voices share the samples. The device is
/// asked whether a voice still plays only near the end of its clip (<see cref="VoiceEnds"/>).
/// The device's mixing thread is kept to the pace the sound plays at (<see cref="PacedMixing"/>),
/// and every call that takes its lock holds it from waiting. The game's calls come from a
/// thread of their own (<see cref="AudioWorker"/>), so no frame waits for that lock.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioClip, Stack<Sound>> idleAliases = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> voices = new();
    readonly List<int> finished = new();
    readonly VoiceEnds ends = new();
    int nextVoice;
    bool paused;

    sealed record Voice(AudioClip Clip, Sound Sound, bool Loop);

    RaylibAudio() { }

    /// <summary>The device's backend on its worker, or, quietly, a silent one when there is no device (as on a display server without sound).</summary>
    public static IAudioBackend Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!ready) return new NullAudioBackend();
        PacedMixing.Attach();
        var device = new RaylibAudio();
        return new AudioWorker(device, device.Update);
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.Samples.Length == 0) return ++nextVoice;
        using var mixing = PacedMixing.Hold();
        var sound = TakeAlias(clip);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        if (paused) Raylib.PauseSound(sound);
        voices[++nextVoice] = new Voice(clip, sound, loop);
        ends.Start(nextVoice, clip.Length, Now);
        return nextVoice;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var playing)) return;
        ends.Forget(voice);
        using var mixing = PacedMixing.Hold();
        Raylib.StopSound(playing.Sound);
        Release(playing);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var playing)) return;
        using var mixing = PacedMixing.Hold();
        Raylib.SetSoundVolume(playing.Sound, volume);
    }

    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        ends.SetPaused(value, Now);
        using var mixing = PacedMixing.Hold();
        foreach (var voice in voices.Values)
        {
            if (paused) Raylib.PauseSound(voice.Sound);
            else Raylib.ResumeSound(voice.Sound);
        }
    }

    /// <summary>Once a frame: restarts looping voices that reached their end and frees finished ones.</summary>
    public void Update()
    {
        if (paused) return;
        double now = Now;
        var due = ends.Due(now);
        if (due.Count == 0) return;
        using var mixing = PacedMixing.Hold();
        for (int i = 0; i < due.Count; i++)
        {
            int id = due[i];
            var voice = voices[id];
            if (Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (voice.Loop)
            {
                Raylib.PlaySound(voice.Sound);
                ends.Start(id, voice.Clip.Length, now);
            }
            else finished.Add(id);
        }
        foreach (var id in finished)
        {
            Release(voices[id]);
            voices.Remove(id);
            ends.Forget(id);
        }
        finished.Clear();
    }

    static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    Sound TakeAlias(AudioClip clip)
    {
        // A reused alias keeps the volume of its last play, which is why Play sets the volume
        // before starting it.
        if (idleAliases.TryGetValue(clip, out var idle) && idle.Count > 0) return idle.Pop();
        if (!sounds.TryGetValue(clip, out var source))
        {
            source = Load(clip);
            sounds[clip] = source;
        }
        return Raylib.LoadSoundAlias(source);
    }

    void Release(Voice voice)
    {
        if (!idleAliases.TryGetValue(voice.Clip, out var idle)) idleAliases[voice.Clip] = idle = new Stack<Sound>();
        idle.Push(voice.Sound);
    }

    static unsafe Sound Load(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            // raylib copies the samples into its own buffer, so the array need only stay pinned
            // during this call.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        PacedMixing.Detach();
        foreach (var voice in voices.Values) Raylib.UnloadSoundAlias(voice.Sound);
        foreach (var idle in idleAliases.Values)
            foreach (var alias in idle) Raylib.UnloadSoundAlias(alias);
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        voices.Clear();
        idleAliases.Clear();
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
