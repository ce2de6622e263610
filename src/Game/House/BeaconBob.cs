using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Spins a marker and bobs it up and down, so it catches the eye from across the house.</summary>
public sealed class BeaconBob : Component
{
    public float turnRate = 120f;
    public float bob = 0.18f;

    Vector3 home;

    protected override void Awake() => home = Transform.LocalPosition;

    protected override void Update()
    {
        float t = GameClock.Time;
        Transform.LocalPosition = home + new Vector3(0f, MathF.Sin(t * 3f) * bob, 0f);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, t * turnRate * MathF.PI / 180f);
    }
}
