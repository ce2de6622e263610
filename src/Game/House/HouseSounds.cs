using Household.Engine;

namespace Household.Game;

/// <summary>The house's own sounds, made in code once: every way out of a level reloads the house.</summary>
static class HouseSounds
{
    const float C = 523.25f, D = 587.33f, E = 659.25f, G = 783.99f, A = 880f;

    /// <summary>A soft music-box loop that plays while the family is at home.</summary>
    public static readonly AudioClip Ambience =
        Synth.Tune("house-ambience", [C, E, G, E, A, G, E, D, C, E, G, A, G, E, D, 0f], 0.42f, 0.12f, Synth.Wave.Sine);
}
