/*
 * Synthesises the counter's effects into static clips, which the station builders assign to their
 * controllers, so stations with the same effect share one clip instead of making their own.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>The counter's sound effects, made once.</summary>
public static class StationSounds
{
    /// <summary>
    /// Shared by the ingredient dispensers, the side-request stations and the candy jar, so a
    /// change here is heard at all of them.
    /// </summary>
    public static readonly AudioClip Pick = Synth.Tone("station-pick", 880f, 0.08f, 0.3f, Synth.Wave.Triangle);
    public static readonly AudioClip Fry = Synth.Noise("grill-fry", 0.9f, 0.18f);
    public static readonly AudioClip Ready = Synth.Tune("grill-ready", [1046.5f, 1318.5f], 0.12f, 0.3f);
    public static readonly AudioClip Overburn = Synth.Sweep("grill-overburn", 220f, 90f, 0.6f, 0.25f);
    public static readonly AudioClip Delete = Synth.Sweep("bin-delete", 600f, 150f, 0.3f, 0.25f, Synth.Wave.Saw);
    public static readonly AudioClip Trash = Synth.Sweep("plate-trash", 500f, 120f, 0.35f, 0.25f, Synth.Wave.Saw);
    public static readonly AudioClip Brew = Synth.Noise("coffee-brew", 1.2f, 0.12f, seed: 11);
    public static readonly AudioClip Checkout = Synth.Tune("candy-checkout", [784f, 988f, 1175f, 1568f], 0.09f, 0.3f);
}
