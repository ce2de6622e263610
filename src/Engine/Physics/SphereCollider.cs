/*
 * Gives contacts and ray casts a sphere that follows its transform and stays round under uneven
 * scale.
 */
using System.Numerics;

namespace Household.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var s = Vector3.Abs(Transform.LossyScale);
            // The largest axis decides: radius 0.5 at scale (1, 2, 1) gives 1.
            return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    public override Bounds WorldBounds => Bounds.FromCenter(WorldCenter, new Vector3(WorldRadius * 2f));

    public override float? Raycast(Ray ray, float maxDistance)
    {
        var offset = ray.Origin - WorldCenter;
        // Solves the ray-sphere quadratic for a direction of length 1. From 5 away, straight at
        // radius 1: b = -5, c = 24, root = 1, distance 4.
        float b = Vector3.Dot(offset, ray.Direction);
        float c = offset.LengthSquared() - WorldRadius * WorldRadius;
        float discriminant = b * b - c;
        if (discriminant < 0f) return null;
        float root = MathF.Sqrt(discriminant);
        // The far crossing is behind the origin, so the whole sphere is.
        if (-b + root < 0f) return null;
        float distance = MathF.Max(0f, -b - root);
        return distance > maxDistance ? null : distance;
    }
}
