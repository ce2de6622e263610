/*
 * Creates the primitive shapes and floating labels from which the restaurant scene is assembled.
 * The overload that takes a parent writes a local position, while the one that takes a scene
 * writes a world position at the root. Both return the new object, so a caller can go on changing
 * it.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

public static partial class RestaurantGameScene
{
    /// <summary>A primitive shape with its own material, placed locally under a parent.</summary>
    internal static SceneObject Shape(SceneObject parent, string name, PrimitiveMesh mesh, Vector3 localPosition, Vector3 localScale,
        Color color, string? texture = null)
    {
        var obj = parent.Scene.Create(name, parent);
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalScale = localScale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // Each shape gets a material of its own, so setting Unlit on a lamp bulb's material leaves
        // the other shapes as they were.
        renderer.Material = new Material(color, texture);
        return obj;
    }

    /// <summary>A shape at a world position, at the scene's root.</summary>
    internal static SceneObject Shape(Scene scene, string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale,
        Color color, string? texture = null)
    {
        var obj = scene.Create(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color, texture);
        return obj;
    }

    internal static TextLabel3D Label(Scene scene, string name, string text, Vector3 position, float size, Color color, SceneObject? parent = null)
    {
        var obj = scene.Create(name, parent);
        // The same argument is a world position without a parent and an offset from the parent
        // with one.
        if (parent is null) obj.Transform.Position = position;
        else obj.Transform.LocalPosition = position;
        var label = obj.AddComponent<TextLabel3D>();
        label.Text = text;
        label.CharacterSize = size;
        label.Color = color;
        return label;
    }
}
