using Household.Engine;

namespace Household.Game;

/// <summary>Shows a saved whole number, plus an offset, rewritten only when it changes.</summary>
public sealed class SavedNumberLabel : Component
{
    public string key = "";
    public int offset;

    UIText? label;
    int shown = int.MinValue;

    protected override void Awake() => label = GetComponent<UIText>();

    protected override void Update()
    {
        int value = Prefs.GetInt(key) + offset;
        if (value == shown || label is null) return;
        shown = value;
        label.Text = NumberText.Of(value);
    }
}
