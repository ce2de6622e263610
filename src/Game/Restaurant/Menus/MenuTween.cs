using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The eased scale steps shared by the restaurant's buttons, pulses and page slides.</summary>
public static class MenuTween
{
    /// <summary>Eases from a to b as t runs from 0 to 1; t outside that range is held at the ends.</summary>
    public static float SmoothStep(float a, float b, float t)
    {
        float u = Math.Clamp(t, 0f, 1f);
        return a + (b - a) * (3f * u * u - 2f * u * u * u);
    }

    /// <summary>
    /// Eases the object's x and y scale from one size to another, one step a frame, until the
    /// progress has passed 1; z is left as it is.
    /// </summary>
    public static IEnumerator ScaleXY(Transform target, Vector2 from, Vector2 to, float rate)
    {
        float t = 0f;
        while (t <= 1f)
        {
            t += GameClock.DeltaTime * rate;
            var scale = target.LocalScale;
            target.LocalScale = new Vector3(SmoothStep(from.X, to.X, t), SmoothStep(from.Y, to.Y, t), scale.Z);
            yield return null;
        }
    }

    /// <summary>Whether an eased value has arrived at its goal, forgiving the last rounding step.</summary>
    public static bool Reached(float value, float goal) => MathF.Abs(value - goal) <= 1e-4f * MathF.Max(1f, MathF.Abs(goal));

    public static Vector2 XY(Vector3 scale) => new(scale.X, scale.Y);
}
