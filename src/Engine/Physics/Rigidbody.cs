using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Marks an object as a moving body for contacts. A non-kinematic body moves by its velocity
/// every physics step and is stopped by solid colliders.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; } = true;
    public Vector3 Velocity { get; set; }
}
