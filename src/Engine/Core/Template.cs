using System.Numerics;

namespace Household.Engine;

/// <summary>
/// A factory for a fresh object graph (a customer, an ingredient, a floating text), built each
/// time it is instantiated.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy at a position and rotation; its components wake before this returns.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var runtime = Runtime.Current;
        return runtime.Build(() =>
        {
            var root = runtime.ActiveScene.Create(Name, parent);
            build(root);
            root.Transform.SetPositionAndRotation(position, rotation);
            return root;
        });
    }

    public SceneObject Instantiate() => Instantiate(Vector3.Zero, Quaternion.Identity);
}
