using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Spins a sparkle about its own z axis.</summary>
public sealed class rotateTwinkle : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void Update() => Transform.Rotate(new Vector3(0f, 0f, speed * GameClock.DeltaTime));
}
