/*
 * Maps scene names to the builders that the runtime runs to fill a new, empty scene.
 */
namespace Household.Engine;

/// <summary>The builders that make each scene by name.</summary>
public sealed class SceneRegistry
{
    readonly Dictionary<string, Action<Scene>> builders = new();

    public void Register(string name, Action<Scene> build) => builders[name] = build;
    public bool Contains(string name) => builders.ContainsKey(name);
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>
    /// Throws on an unknown name, so Runtime.LoadScene fails at the request, not at the frame's
    /// end.
    /// </summary>
    internal Action<Scene> Get(string name) =>
        builders.TryGetValue(name, out var build) ? build : throw new SceneDataException($"No scene is named \"{name}\".");
}
