using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>A family member asleep on their back in bed, and getting up where they lie.</summary>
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

    public static bool IsAsleep(Animator animator) => animator.Controller == Asleep;

    /// <summary>They sit up and rise where they lie.</summary>
    public static void GetUp(Animator animator)
    {
        animator.Transform.LocalRotation *= Quaternion.Inverse(OnTheBack);
        animator.Play(Waking);
    }
}
