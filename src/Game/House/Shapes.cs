/*
 * Turns sizes, positions and colours into scene objects for the other builders. Mesh does the work
 * for the visible primitives: it creates the object under the parent and sets its transform and
 * renderer, and Box, Cylinder, Plane and the rest only choose the mesh. Solid and Blocker add
 * collision, while Group makes bare parents. Paint, Tiled and Glow each create a new material on
 * every call, so callers hold on to one to share it between parts.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Primitive pieces for the house models: a mesh on an object whose scale is its size.</summary>
static class Shapes
{
    /// <summary>
    /// Position is local to the parent and marks the piece's centre, so a box 3.6 high standing on
    /// the ground needs Y 1.8.
    /// </summary>
    public static SceneObject Mesh(SceneObject parent, string name, PrimitiveMesh mesh, Vector3 position, Vector3 size, Material material)
    {
        var obj = parent.Scene.Create(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return obj;
    }

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Mesh(parent, name, PrimitiveMesh.Box, position, size, material);

    /// <summary>A box that blocks walkers and vehicles.</summary>
    public static SceneObject Solid(SceneObject parent, string name, Vector3 position, Vector3 size, Material material)
    {
        // The collider keeps its default Size because the object's scale already carries the
        // dimensions; Blocker leaves the scale alone and sets Size instead.
        var obj = Box(parent, name, position, size, material);
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>An invisible solid box, for the footprint of a model made of round parts.</summary>
    public static SceneObject Blocker(SceneObject parent, string name, Vector3 position, Vector3 size)
    {
        var obj = parent.Scene.Create(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }

    /// <summary>
    /// The axis runs along Y: size.Y is the full height, X and Z the diameters. Lying cylinders
    /// must be rotated afterwards.
    /// </summary>
    public static SceneObject Cylinder(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Mesh(parent, name, PrimitiveMesh.Cylinder, position, size, material);

    public static SceneObject Sphere(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Mesh(parent, name, PrimitiveMesh.Sphere, position, size, material);

    public static SceneObject Capsule(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Mesh(parent, name, PrimitiveMesh.Capsule, position, size, material);

    public static SceneObject Cone(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Mesh(parent, name, PrimitiveMesh.Cone, position, size, material);

    /// <summary>
    /// The 2D size maps to X and Z, so (12, 8) becomes the scale (12, 1, 8).
    /// </summary>
    public static SceneObject Plane(SceneObject parent, string name, Vector3 position, Vector2 size, Material material) =>
        Mesh(parent, name, PrimitiveMesh.Plane, position, new Vector3(size.X, 1f, size.Y), material);

    /// <summary>An empty object at a place, to group parts or mark a point.</summary>
    public static SceneObject Group(SceneObject? parent, Scene scene, string name, Vector3 position, float yawDegrees = 0f)
    {
        // The scene is passed separately because a null parent, which makes a root object, could
        // not supply it.
        var obj = scene.Create(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Yaw(yawDegrees);
        return obj;
    }

    /// <summary>
    /// Turns about the vertical axis; 90 degrees makes a +Z-facing object face +X.
    /// </summary>
    public static Quaternion Yaw(float degrees) => EulerMath.FromEuler(0f, degrees, 0f);

    public static Material Paint(string hex, string? texture = null) => new(Color.Hex(hex), texture);

    /// <summary>A textured surface whose pattern repeats <paramref name="repeat"/> times each way.</summary>
    public static Material Tiled(string hex, string texture, Vector2 repeat) => new(Color.Hex(hex), texture) { TextureScale = repeat };

    public static Material Glow(string hex) => new(Color.Hex(hex)) { Unlit = true };
}
