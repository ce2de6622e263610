using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A member of the family who walks along with the mother: while the animator's "Walking" is
/// on and she is near, the companion heads for a spot at her side. Companions who keep their
/// place (the neighbour at the fence) only play the walk where they stand.
/// </summary>
public sealed class Companion : Component
{
    public bool follows = true;
    public float speed = 3f;
    /// <summary>How far off she may be for the companion to come along.</summary>
    public float reach = 7f;
    /// <summary>Where at her side the companion keeps to: right, forward of her.</summary>
    public Vector3 side = new(0.9f, 0f, -0.5f);

    Animator animator = null!;
    CharacterMover mover = null!;

    protected override void Awake()
    {
        animator = GetComponent<Animator>()!;
        mover = GetComponent<CharacterMover>()!;
    }

    protected override void Update()
    {
        if (!follows || !animator.GetBool("Walking")) return;
        var mother = Find.WithTag("Player");
        if (mother is null) return;
        var spot = mother.Transform.TransformPoint(side);
        var toSpot = spot - Transform.Position;
        toSpot.Y = 0f;
        float distance = toSpot.Length();
        if (distance < 0.2f || distance > reach) return;
        var step = toSpot / distance * MathF.Min(distance, speed * GameClock.DeltaTime);
        mover.Move(step);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(toSpot.X, toSpot.Z));
    }
}
