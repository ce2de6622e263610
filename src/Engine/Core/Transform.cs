using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. The world uses a
/// left-handed frame: +X right, +Y up, +Z forward; Euler angles are degrees applied Z, then X,
/// then Y, and positive angles turn clockwise when looking along the axis.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition { get => localPosition; set => localPosition = value; }
    public Quaternion LocalRotation { get => localRotation; set => localRotation = Quaternion.Normalize(value); }
    public Vector3 LocalScale { get => localScale; set => localScale = value; }

    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(localRotation);
        set => localRotation = EulerMath.FromEuler(value);
    }

    public Vector3 Position
    {
        get
        {
            World(out var position, out _, out _);
            return position;
        }
        set => localPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local)
    {
        World(out var position, out var rotation, out var scale);
        return position + Vector3.Transform(local * scale, rotation);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        World(out var position, out var rotation, out var scale);
        var local = Vector3.Transform(world - position, Quaternion.Inverse(rotation));
        return new Vector3(Divide(local.X, scale.X), Divide(local.Y, scale.Y), Divide(local.Z, scale.Z));
    }

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>The object-to-world matrix (row vectors, as System.Numerics composes them).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            World(out var position, out var rotation, out var scale);
            return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        }
    }

    /// <summary>
    /// Position, rotation and lossy scale in the world, in one walk up the parents: asked one by
    /// one, each parent's position asked again for its own parents' rotation and scale, which
    /// for a deep part was dozens of rotations where a handful give the same numbers.
    /// </summary>
    void World(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        if (Parent is null)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
            return;
        }
        Parent.World(out var parentPosition, out var parentRotation, out var parentScale);
        position = parentPosition + Vector3.Transform(localPosition * parentScale, parentRotation);
        rotation = Quaternion.Normalize(parentRotation * localRotation);
        scale = parentScale * localScale;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns by Euler degrees about the object's own axes, or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var turn = EulerMath.FromEuler(eulerDegrees);
        Rotation = worldSpace ? turn * Rotation : Rotation * turn;
    }

    /// <summary>Points the forward axis at a world position, keeping the world up.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() < 1e-12f) return;
        direction = Vector3.Normalize(direction);
        float yaw = MathF.Atan2(direction.X, direction.Z);
        float pitch = MathF.Asin(Math.Clamp(-direction.Y, -1f, 1f));
        Rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var up = parent; up is not null; up = up.Parent)
            if (up == this) throw new InvalidOperationException($"'{SceneObject.Name}' cannot become its own descendant.");
        var position = Position;
        var rotation = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
        }
        SceneObject.ParentChanged();
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.SceneObject.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
