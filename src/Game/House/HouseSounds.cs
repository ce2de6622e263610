using Household.Engine;

namespace Household.Game;

/// <summary>The house's own sounds, made in code.</summary>
static class HouseSounds
{
    /// <summary>A soft music-box loop that plays while the family is at home.</summary>
    public static AudioClip Ambience()
    {
        const float C = 523.25f, D = 587.33f, E = 659.25f, G = 783.99f, A = 880f;
        float[] notes = [C, E, G, E, A, G, E, D, C, E, G, A, G, E, D, 0f];
        return Synth.Tune("house-ambience", notes, 0.42f, 0.12f, Synth.Wave.Sine);
    }
}
