using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A family member asleep on their back in bed, who wakes on their animator's "Awake" trigger:
/// they sit up and rise where they lie, so the player sees them up before the completion screen.
/// </summary>
public sealed class Sleeper : Component
{
    const string WakeTrigger = "Awake";
    static readonly AnimationController Asleep = new("asleep", AnimationMotion.Idle);
    static readonly AnimationController Waking = new("waking", AnimationMotion.WakeUp);
    /// <summary>From standing to lying on the back.</summary>
    static readonly Quaternion OnTheBack = EulerMath.FromEuler(-90f, 0f, 0f);

    Animator animator = null!;

    /// <summary>On the back, head to the north wall where the pillows are, breathing quietly.</summary>
    public static void LieDown(SceneObject person, float yaw)
    {
        person.Transform.LocalRotation = Shapes.Yaw(180f + yaw) * OnTheBack;
        person.GetComponent<Animator>()!.Controller = Asleep;
        person.AddComponent<Sleeper>();
    }

    protected override void Awake() => animator = GetComponent<Animator>()!;

    protected override void Update()
    {
        if (!animator.ConsumeTrigger(WakeTrigger)) return;
        Transform.LocalRotation *= Quaternion.Inverse(OnTheBack);
        animator.Play(Waking);
        // Up once, they stay up.
        Enabled = false;
    }
}
