using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A family member asleep on their back in bed, and waking: they sit up and rise where they lie,
/// so the player sees them up before the completion screen.
/// </summary>
static class Sleeper
{
    static readonly AnimationController Asleep = new("asleep", AnimationMotion.Idle);
    static readonly AnimationController Waking = new("waking", AnimationMotion.WakeUp);
    /// <summary>From standing to lying on the back.</summary>
    static readonly Quaternion OnTheBack = EulerMath.FromEuler(-90f, 0f, 0f);

    /// <summary>On the back, head to the north wall where the pillows are, breathing quietly.</summary>
    public static void LieDown(SceneObject person, float yaw)
    {
        person.Transform.LocalRotation = Shapes.Yaw(180f + yaw) * OnTheBack;
        person.GetComponent<Animator>()!.Controller = Asleep;
    }

    /// <summary>Wakes someone asleep in bed; anyone else is left as they are.</summary>
    public static void Wake(SceneObject person)
    {
        var animator = person.GetComponent<Animator>();
        if (animator?.Controller != Asleep) return;
        person.Transform.LocalRotation *= Quaternion.Inverse(OnTheBack);
        animator.Play(Waking);
    }
}
