namespace Household.Engine;

/// <summary>The objects of one loaded scene, with the finders components use.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> objects = new();

    internal Scene(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public string Name { get; }
    public Runtime Runtime { get; }
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Creates an object in this scene, optionally under a parent.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        objects.Add(obj);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }

    internal void Remove(SceneObject obj) => objects.Remove(obj);
}
