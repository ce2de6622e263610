using System.Numerics;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// The procedural motion of an animated model, as an offset of its root in the root's own
/// frame (row vectors): a bob for walking, a bend for picking up, rising for waking, and so on.
/// A walker that stands still breathes instead. The motion moves only the drawing; the model's
/// transform stays where the game put it.
/// </summary>
public static class AnimationPose
{
    const float Degrees = MathF.PI / 180f;

    public static Matrix4x4 For(Animator animator)
    {
        float t = animator.Phase;
        var motion = animator.Controller?.Motion;
        if (motion == AnimationMotion.Walk && Stride(animator) is var stride && stride > 0.01f)
            return Matrix4x4.CreateRotationZ(3f * Degrees * stride * MathF.Sin(t * MathF.PI * 2f))
                   * Matrix4x4.CreateTranslation(0f, 0.06f * stride * MathF.Abs(MathF.Sin(t * MathF.PI * 2f)), 0f);
        return motion switch
        {
            AnimationMotion.PickUp => Matrix4x4.CreateRotationX(25f * Degrees * Pulse(t, 1.2f)),
            AnimationMotion.WakeUp => Matrix4x4.CreateRotationX(-80f * Degrees * (1f - Rise(t, 2f))),
            AnimationMotion.Drink => Matrix4x4.CreateRotationX(-12f * Degrees * Pulse(t, 1.6f)),
            AnimationMotion.Sit => Matrix4x4.CreateTranslation(0f, -0.25f, 0f),
            AnimationMotion.Wave => Matrix4x4.CreateRotationZ(6f * Degrees * MathF.Sin(t * MathF.PI * 3f)),
            AnimationMotion.Spin => Matrix4x4.CreateRotationY(t * MathF.PI),
            _ => Matrix4x4.CreateScale(1f, 1f + 0.012f * MathF.Sin(t * MathF.PI * 1.2f), 1f),
        };
    }

    /// <summary>The limbs a walk swings, about their own X axis at shoulder and hip.</summary>
    public static readonly string[] Limbs = { "LeftArm", "RightArm", "LeftLeg", "RightLeg" };

    /// <summary>
    /// The swing of a named limb this frame, in radians: arms and legs swing opposite ways, each
    /// arm with the other side's leg, as far as the walker is walking; 0 for any other motion.
    /// </summary>
    public static float LimbSwing(Animator animator, string limb)
    {
        if (animator.Controller?.Motion != AnimationMotion.Walk) return 0f;
        float stride = Stride(animator);
        if (stride <= 0.01f) return 0f;
        float reach = limb.EndsWith("Arm", StringComparison.Ordinal) ? 32f : 26f;
        bool forward = limb is "LeftArm" or "RightLeg";
        float swing = MathF.Sin(animator.Phase * MathF.PI * 2f) * reach * Degrees * stride;
        return forward ? swing : -swing;
    }

    /// <summary>How much a walker is walking, from the parameters games set: a speed or a walking flag.</summary>
    static float Stride(Animator animator)
    {
        float stride = MathF.Max(animator.GetFloat("Forward"), animator.GetFloat("Speed"));
        if (animator.GetBool("Walking")) stride = 1f;
        return Math.Clamp(stride, 0f, 1f);
    }

    /// <summary>0 at rest, rising to 1 and back once every period.</summary>
    static float Pulse(float t, float period) => 0.5f - 0.5f * MathF.Cos(t / period * MathF.PI * 2f);

    /// <summary>0 to 1 over the duration, then held.</summary>
    static float Rise(float t, float duration)
    {
        float x = Math.Clamp(t / duration, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
