/*
 * Tests two colliders by the shapes their types allow: two spheres by their radii, a sphere
 * against the other's world bounds, and any other pair by world bounds alone. Shapes that just
 * meet count as touching when a sphere is involved.
 */
using System.Numerics;

namespace Household.Engine;

/// <summary>Whether two colliders touch, by the same shapes the physics step uses for triggers.</summary>
internal static class ColliderOverlap
{
    public static bool Touches(Collider a, Collider b)
    {
        if (a is SphereCollider sa && b is SphereCollider sb)
        {
            float reach = sa.WorldRadius + sb.WorldRadius;
            return Vector3.DistanceSquared(sa.WorldCenter, sb.WorldCenter) <= reach * reach;
        }
        if (a is SphereCollider sphere) return SphereTouches(sphere, b.WorldBounds);
        if (b is SphereCollider sphere2) return SphereTouches(sphere2, a.WorldBounds);
        return a.WorldBounds.Intersects(b.WorldBounds);
    }

    static bool SphereTouches(SphereCollider sphere, Bounds box)
    {
        var center = sphere.WorldCenter;
        // Squared lengths compare the same without a root: distance 3 against radius 4 is 9 <= 16.
        return Vector3.DistanceSquared(box.ClosestPoint(center), center) <= sphere.WorldRadius * sphere.WorldRadius;
    }
}
