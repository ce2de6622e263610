using System.Numerics;

namespace Household.Engine;

/// <summary>
/// A shape that ray casts hit and that takes part in contacts: a trigger reports enter and
/// exit, a solid one stops movers and reports collisions. Contacts need a moving body
/// (<see cref="Rigidbody"/> or <see cref="CharacterMover"/>) on one side.
/// </summary>
public abstract class Collider : Component
{
    static int nextId;

    internal int Id { get; } = Interlocked.Increment(ref nextId);
    public bool IsTrigger { get; set; }
    public Vector3 Center { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Distance along the ray to the shape's surface, or null when missed.</summary>
    public abstract float? Raycast(Ray ray, float maxDistance);

    internal bool IsLive => IsActiveAndEnabled;

    /// <summary>Whether the collider took part as a moving body in the latest physics step.</summary>
    internal bool IsBodyThisStep { get; set; }

    /// <summary>Where a body stopped by a solid in the latest physics step would have gone.</summary>
    internal Bounds? BlockedReach { get; set; }

    internal bool HasBody =>
        SceneObject.GetComponentInParent<Rigidbody>() is not null ||
        SceneObject.GetComponentInParent<CharacterMover>() is not null;
}
