namespace Household.Engine;

/// <summary>Where sound goes: the desktop's audio device, or nowhere (headless, no device).</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; the handle identifies the voice for <see cref="Stop"/>.</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>Pauses or resumes every voice, for the listener's global pause.</summary>
    void SetPaused(bool paused);
}

public sealed class NullAudioBackend : IAudioBackend
{
    int next;
    public int Play(AudioClip clip, float volume, bool loop) => ++next;
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPaused(bool paused) { }
}

public static class Audio
{
    static Audio() => AppLifetime.Register(() => Backend = new NullAudioBackend());

    public static IAudioBackend Backend { get; set; } = new NullAudioBackend();
}
