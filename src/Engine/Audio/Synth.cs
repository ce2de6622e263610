/*
 * Computes audio clips from formulas. Tone, Sweep and Noise pass Render a function of time in
 * seconds, which it samples at the shared rate, while Tune fills its own buffer note by note.
 * Oscillate turns a count of cycles into a wave value from -1 to 1, and Envelope scales that to
 * fade both ends. No state is kept between calls.
 */
namespace Household.Engine;

/// <summary>Sounds made in code: tones, chords, sweeps, noise bursts and simple tunes.</summary>
public static class Synth
{
    const int Rate = AudioClip.DefaultSampleRate;

    public static AudioClip Tone(string name, float frequency, float seconds, float volume = 0.4f, Wave wave = Wave.Sine) =>
        new(name, Render(seconds, t => Oscillate(wave, frequency * t) * volume * Envelope(t, seconds)));

    public static AudioClip Sweep(string name, float from, float to, float seconds, float volume = 0.4f, Wave wave = Wave.Square)
    {
        return new AudioClip(name, Render(seconds, t =>
        {
            // The cycles so far are the integral of the gliding frequency; t times the current
            // frequency would overshoot the end pitch. From 200 to 400 Hz over 1 s, t = 0.5 gives
            // 100 + 25 = 125 cycles.
            float phase = from * t + (to - from) * t * t / (2f * seconds);
            return Oscillate(wave, phase) * volume * Envelope(t, seconds);
        }));
    }

    public static AudioClip Noise(string name, float seconds, float volume = 0.3f, int seed = 7)
    {
        // A generator seeded per call makes equal arguments give equal samples.
        var random = new Random(seed);
        return new AudioClip(name, Render(seconds, t => ((float)random.NextDouble() * 2f - 1f) * volume * Envelope(t, seconds)));
    }

    /// <summary>Notes as frequencies (0 for a rest), each lasting <paramref name="noteSeconds"/>.</summary>
    public static AudioClip Tune(string name, float[] notes, float noteSeconds, float volume = 0.25f, Wave wave = Wave.Triangle)
    {
        int perNote = (int)(noteSeconds * Rate);
        var samples = new float[perNote * notes.Length];
        for (int n = 0; n < notes.Length; n++)
        {
            if (notes[n] <= 0f) continue;
            for (int i = 0; i < perNote; i++)
            {
                // Time restarts with each note, so each has its own fade in and out.
                float t = i / (float)Rate;
                samples[n * perNote + i] = Oscillate(wave, notes[n] * t) * volume * Envelope(t, noteSeconds);
            }
        }
        return new AudioClip(name, samples);
    }

    public enum Wave { Sine, Square, Triangle, Saw }

    static float[] Render(float seconds, Func<float, float> sample)
    {
        var samples = new float[Math.Max(1, (int)(seconds * Rate))];
        for (int i = 0; i < samples.Length; i++) samples[i] = sample(i / (float)Rate);
        return samples;
    }

    static float Oscillate(Wave wave, float cycles)
    {
        float frac = cycles - MathF.Floor(cycles);
        return wave switch
        {
            Wave.Square => frac < 0.5f ? 1f : -1f,
            Wave.Triangle => 4f * MathF.Abs(frac - 0.5f) - 1f,
            Wave.Saw => 2f * frac - 1f,
            _ => MathF.Sin(cycles * 2f * MathF.PI),
        };
    }

    /// <summary>A quick attack and a fade at the end, so clips start and stop without clicks.</summary>
    static float Envelope(float t, float length)
    {
        const float attack = 0.01f, release = 0.05f;
        float fadeIn = Math.Min(1f, t / attack);
        // A sound shorter than the release fades over its whole length: 0.01 s into 0.02 s gives
        // 0.5.
        float fadeOut = Math.Min(1f, Math.Max(0f, (length - t) / Math.Min(release, length)));
        return fadeIn * fadeOut;
    }
}
