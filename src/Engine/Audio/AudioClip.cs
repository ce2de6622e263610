namespace Household.Engine;

/// <summary>A sound as mono PCM samples from -1 to 1.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate = AudioClip.DefaultSampleRate)
{
    public const int DefaultSampleRate = 22050;

    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)SampleRate;
}
