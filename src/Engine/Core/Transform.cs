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

    // Where it stands in the world, worked out when first asked after a change of its own or a
    // parent's: most of a scene stands still, and the drawing and the physics ask for every
    // part's world matrix every frame. A part whose world is known has parents whose world is
    // known too, so a change stops going down at the first part already unknown.
    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;
    Matrix4x4 localToWorld;
    bool worldKnown, matrixKnown;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(localRotation);
        set
        {
            localRotation = EulerMath.FromEuler(value);
            Moved();
        }
    }

    public Vector3 Position
    {
        get
        {
            World(out var position, out _, out _);
            return position;
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            World(out _, out var rotation, out _);
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            World(out _, out _, out var scale);
            return scale;
        }
    }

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
            if (matrixKnown) return localToWorld;
            World(out var position, out var rotation, out var scale);
            localToWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
            matrixKnown = true;
            return localToWorld;
        }
    }

    /// <summary>
    /// Position, rotation and lossy scale in the world, from the parent's: worked out together,
    /// as each needs the parent's rotation and scale, and kept until this part or a parent moves.
    /// </summary>
    void World(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        if (!worldKnown)
        {
            if (Parent is null)
                (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
            else
            {
                Parent.World(out var parentPosition, out var parentRotation, out var parentScale);
                worldPosition = parentPosition + Vector3.Transform(localPosition * parentScale, parentRotation);
                worldRotation = Quaternion.Normalize(parentRotation * localRotation);
                worldScale = parentScale * localScale;
            }
            worldKnown = true;
        }
        (position, rotation, scale) = (worldPosition, worldRotation, worldScale);
    }

    /// <summary>Forgets where this part and the parts below it stand in the world.</summary>
    void Moved()
    {
        if (!worldKnown) return;
        worldKnown = matrixKnown = false;
        for (int i = 0; i < children.Count; i++) children[i].Moved();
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
        Moved();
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
