namespace Household.Engine;

/// <summary>The texts a player can read on an object: its enabled interface and world labels, children included.</summary>
internal static class ShownTexts
{
    public static List<string> On(SceneObject obj)
    {
        var labels = new List<UIText>();
        obj.GetComponentsInChildren(labels);
        var worldLabels = new List<TextLabel3D>();
        obj.GetComponentsInChildren(worldLabels);
        return labels.Where(l => l.Enabled).Select(l => l.Text)
            .Concat(worldLabels.Where(l => l.Enabled).Select(l => l.Text)).ToList();
    }

    public static string List(IEnumerable<string> texts) => string.Join(", ", texts.Select(s => $"\"{Escape(s)}\""));

    public static string Escape(string s) => s.Replace("\n", "\\n");
}
