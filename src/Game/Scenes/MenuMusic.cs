using Household.Engine;

namespace Household.Game;

/// <summary>The menu's background tune: a light, looping melody in C major.</summary>
public static class MenuMusic
{
    const float C4 = 261.63f, E4 = 329.63f, G4 = 392f, A4 = 440f, B4 = 493.88f;
    const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, F5 = 698.46f, G5 = 783.99f, A5 = 880f;

    static readonly float[] Melody =
    {
        E5, G5, A5, G5, E5, C5, D5, E5,
        F5, A5, G5, F5, E5, D5, C5, 0f,
        C5, E5, G5, E5, F5, D5, B4, G4,
        A4, C5, E5, D5, C5, G4, C5, 0f,
        E4, G4, C5, E5, D5, B4, G4, B4,
        C5, A4, F5, E5, D5, B4, C5, C4,
    };

    // Made once: every return to the menu reuses the same samples instead of synthesising them again.
    static readonly AudioClip Theme = Synth.Tune("menu-theme", Melody, 0.26f, 0.2f);

    public static AudioClip Clip() => Theme;
}
