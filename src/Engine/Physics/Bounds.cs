/*
 * Box tests shared by the colliders and the physics step, with inclusive comparisons, so two boxes
 * that only share a face count as overlapping.
 */
using System.Numerics;

namespace Household.Engine;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public bool Intersects(Bounds other, float skin = 0f) =>
        Min.X - skin <= other.Max.X && Max.X + skin >= other.Min.X &&
        Min.Y - skin <= other.Max.Y && Max.Y + skin >= other.Min.Y &&
        Min.Z - skin <= other.Max.Z && Max.Z + skin >= other.Min.Z;

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>
    /// A point inside comes back unchanged, so its distance is zero and a sphere centred in the box
    /// touches it.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Offset(Vector3 by) => new(Min + by, Max + by);

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);
}
