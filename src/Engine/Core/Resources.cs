namespace Household.Engine;

/// <summary>Templates the game loads by name at run time, as from a resources folder.</summary>
public static class Resources
{
    static readonly Dictionary<string, Template> templates = new();

    public static void Add(Template template) => templates[template.Name] = template;

    public static Template Load(string name) =>
        templates.TryGetValue(name, out var template) ? template : throw new SceneDataException($"No resource is named \"{name}\".");
}
