using System.Numerics;

namespace Household.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>A contact between two solid colliders, as the moving side's component sees it.</summary>
public sealed record Collision(Collider Collider)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}
