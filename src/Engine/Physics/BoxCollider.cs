/*
 * Presents a box, turned and scaled by its transform, to physics in two forms. WorldBounds
 * encloses it in an axis-aligned box for contacts and blocking, which can be roomier than the
 * turned shape. Raycast tests the turned shape itself, in the box's own axes.
 */
using System.Numerics;

namespace Household.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds WorldBounds
    {
        get
        {
            var t = Transform;
            var half = Size * 0.5f * Abs(t.LossyScale);
            // A unit cube turned 45 degrees about Y gets 0.707 * 0.5 + 0.707 * 0.5 = 0.707 as its
            // X and Z extent.
            var rotation = Matrix4x4.CreateFromQuaternion(t.Rotation);
            // The box around a turned box: each world axis takes the absolute spread of the local axes.
            var extent = new Vector3(
                MathF.Abs(rotation.M11) * half.X + MathF.Abs(rotation.M21) * half.Y + MathF.Abs(rotation.M31) * half.Z,
                MathF.Abs(rotation.M12) * half.X + MathF.Abs(rotation.M22) * half.Y + MathF.Abs(rotation.M32) * half.Z,
                MathF.Abs(rotation.M13) * half.X + MathF.Abs(rotation.M23) * half.Y + MathF.Abs(rotation.M33) * half.Z);
            var center = t.TransformPoint(Center);
            return new Bounds(center - extent, center + extent);
        }
    }

    public override float? Raycast(Ray ray, float maxDistance)
    {
        var t = Transform;
        var inverse = Quaternion.Inverse(t.Rotation);
        var scale = Abs(t.LossyScale);
        // Only position and rotation are undone here; scale goes into the half size, so distances
        // stay in the ray's own units.
        var origin = Vector3.Transform(ray.Origin - t.TransformPoint(Center), inverse);
        var direction = Vector3.Transform(ray.Direction, inverse);
        var half = Size * 0.5f * scale;
        // Starting near at 0 drops what lies behind the origin and makes a ray that begins inside
        // hit at 0.
        float near = 0f, far = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], h = half[axis];
            // Dividing by a direction this small is useless; a ray parallel to the faces can hit
            // only if it already runs between them.
            if (MathF.Abs(d) < 1e-8f)
            {
                if (o < -h || o > h) return null;
                continue;
            }
            // Where the ray crosses the two faces: o = -3, d = 1, h = 0.5 gives 2.5 and 3.5.
            float t1 = (-h - o) / d, t2 = (h - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return null;
        }
        return near;
    }

    static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
