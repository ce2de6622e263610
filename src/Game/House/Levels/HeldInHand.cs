using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A tool the mother holds for one level. It follows her hand rather than joining her, so that
/// what it touches is told apart from what she walks into.
/// </summary>
public sealed class HeldInHand : Component
{
    static readonly Quaternion Grip = EulerMath.FromEuler(80f, 0f, 0f);

    Transform? hand;

    protected override void Start() => hand = Find.WithTag("Hand")?.Transform;

    protected override void LateUpdate()
    {
        if (hand is null) return;
        Transform.Position = hand.TransformPoint(new Vector3(0f, -0.05f, 0.08f));
        Transform.Rotation = hand.Rotation * Grip;
    }
}
