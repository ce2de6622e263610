/*
 * Holds the sounds of a shift as static clips: Build gives three to the customer templates and
 * three to the game controller.
 */
using Household.Engine;

namespace Household.Game;

public static partial class RestaurantGameScene
{
    // Made once: the clips are pure data and every shift plays the same ones.
    static readonly AudioClip PaidSfx = Synth.Tune("customer-paid", new[] { 784f, 988f, 1175f, 1568f }, 0.08f, 0.3f);
    /// <summary>
    /// The customer clips are passed on by position as paid, refused, pleased; a swap there would
    /// still compile.
    /// </summary>
    static readonly AudioClip RefusedSfx = Synth.Sweep("customer-refused", 420f, 140f, 0.45f, 0.25f);
    static readonly AudioClip PleasedSfx = Synth.Tune("customer-pleased", new[] { 1047f, 1319f }, 0.07f, 0.25f);
    static readonly AudioClip TimeEndSfx = Synth.Tone("time-end", 220f, 0.8f, 0.35f, Synth.Wave.Square);
    static readonly AudioClip WinSfx = Synth.Tune("shift-won", new[] { 523f, 659f, 784f, 0f, 784f, 1047f }, 0.14f, 0.3f);
    static readonly AudioClip LoseSfx = Synth.Tune("shift-lost", new[] { 392f, 370f, 349f, 330f }, 0.25f, 0.3f);
}
