using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Building blocks of the counter's models: primitive parts placed and sized in world units
/// relative to their parent, whatever scale the parent carries.
/// </summary>
public static class StationParts
{
    /// <summary>A part at an offset from its parent, of a size in world units, unturned.</summary>
    public static SceneObject Part(SceneObject parent, string name, PrimitiveMesh mesh, Color color, Vector3 offset, Vector3 size, string? texture = null, bool unlit = false)
    {
        var part = parent.Scene.Create(name, parent);
        var scale = parent.Transform.LossyScale;
        part.Transform.LocalPosition = Divide(offset, scale);
        part.Transform.LocalScale = Divide(size, scale);
        part.AddComponent<MeshRenderer>().Mesh = mesh;
        part.GetComponent<MeshRenderer>()!.Material = new Material(color, texture) { Unlit = unlit };
        return part;
    }

    /// <summary>
    /// A part of a model whose root is turned: offset and size are given along the world's axes
    /// (x right, y up, z away from the camera) as the model is seen once placed.
    /// </summary>
    public static SceneObject Facing(SceneObject parent, Quaternion turn, string name, PrimitiveMesh mesh, Color color, Vector3 offset, Vector3 size, string? texture = null, bool unlit = false)
    {
        var back = Quaternion.Inverse(turn);
        return Part(parent, name, mesh, color, Vector3.Transform(offset, back), Vector3.Abs(Vector3.Transform(size, back)), texture, unlit);
    }

    /// <summary>Turns a part about the axis that points at the camera once its model is placed.</summary>
    public static SceneObject Tilt(this SceneObject part, Quaternion turn, float degrees)
    {
        var axis = Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(turn));
        part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(axis, -degrees * MathF.PI / 180f);
        return part;
    }

    /// <summary>An object of the counter at a world position, with nothing scaled.</summary>
    public static SceneObject Station(Scene scene, string name, Vector3 position, string tag)
    {
        var station = scene.Create(name);
        station.Transform.Position = position;
        station.Tag = tag;
        return station;
    }

    public static BoxCollider Collider(SceneObject obj, Vector3 size, Vector3 center = default)
    {
        var collider = obj.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.Center = center;
        return collider;
    }

    public static TextLabel3D Label(SceneObject parent, string name, string text, Vector3 offset, Color color, float size)
    {
        var obj = parent.Scene.Create(name, parent);
        obj.Transform.LocalPosition = offset;
        var label = obj.AddComponent<TextLabel3D>();
        label.Text = text;
        label.Color = color;
        label.CharacterSize = size;
        return label;
    }

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);
}
