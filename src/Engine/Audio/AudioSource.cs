namespace Household.Engine;

/// <summary>
/// Plays clips: one current clip (play, stop, loop) and one-shots over it. It counts as playing
/// for the clip's length of real time, not while the listener is paused. Muted sources play
/// silently and keep their timing.
/// </summary>
public sealed class AudioSource : Component
{
    int voice;
    float playedFor;
    bool playing;
    bool mute;
    float volume = 1f, level = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (voice != 0) Audio.Backend.SetVolume(voice, EffectiveVolume);
        }
    }

    /// <summary>The player's loudness for this source, 0 to 1, over its own <see cref="Volume"/>: the music slider for music.</summary>
    public float Level
    {
        get => level;
        set
        {
            level = value;
            if (voice != 0) Audio.Backend.SetVolume(voice, EffectiveVolume);
        }
    }
    public bool PlayOnAwake { get; set; }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (voice != 0) Audio.Backend.SetVolume(voice, EffectiveVolume);
        }
    }

    public bool IsPlaying => playing;

    float EffectiveVolume => mute ? 0f : volume * level * AudioListener.Volume;

    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        voice = Audio.Backend.Play(Clip, EffectiveVolume, Loop);
        playedFor = 0f;
        playing = true;
    }

    public void Stop()
    {
        if (voice != 0) Audio.Backend.Stop(voice);
        voice = 0;
        playing = false;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (mute) return;
        Audio.Backend.Play(clip, volume * level * volumeScale * AudioListener.Volume, loop: false);
    }

    protected internal override void Update()
    {
        if (!playing || AudioListener.Pause || Clip is null) return;
        playedFor += GameClock.UnscaledDeltaTime;
        if (!Loop && playedFor >= Clip.Length) playing = false;
    }

    protected internal override void OnDisable() => Stop();
}
