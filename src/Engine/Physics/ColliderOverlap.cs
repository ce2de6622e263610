using System.Numerics;

namespace Household.Engine;

/// <summary>Whether two colliders touch: spheres exactly, boxes by their world bounds.</summary>
public static class ColliderOverlap
{
    public static bool Touches(Collider a, Collider b) => Touches(a, a.WorldBounds, b);

    /// <summary>As <see cref="Touches(Collider, Collider)"/>, with the first collider's bounds already worked out.</summary>
    public static bool Touches(Collider a, Bounds aBounds, Collider b)
    {
        if (a is SphereCollider sa && b is SphereCollider sb)
        {
            float reach = sa.WorldRadius + sb.WorldRadius;
            return Vector3.DistanceSquared(sa.WorldCenter, sb.WorldCenter) <= reach * reach;
        }
        if (a is SphereCollider sphere) return SphereTouches(sphere, b.WorldBounds);
        if (b is SphereCollider sphere2) return SphereTouches(sphere2, aBounds);
        return aBounds.Intersects(b.WorldBounds);
    }

    static bool SphereTouches(SphereCollider sphere, Bounds box)
    {
        var center = sphere.WorldCenter;
        return Vector3.DistanceSquared(box.ClosestPoint(center), center) <= sphere.WorldRadius * sphere.WorldRadius;
    }
}
