namespace Household.Engine;

/// <summary>
/// A clickable element: a press and release over it, while it is active, enabled and
/// interactable, calls its on-click operations in order.
/// </summary>
public sealed class Button : Component
{
    readonly List<BoundOperation> onClick = new();

    public bool Interactable { get; set; } = true;
    public IReadOnlyList<BoundOperation> OnClick => onClick;
    /// <summary>True while the pointer holds it down; the host draws it darker.</summary>
    public bool Held { get; internal set; }

    public bool CanClick => Interactable && IsActiveAndEnabled;

    public Button AddListener(Component target, string operation, object? argument = null)
    {
        onClick.Add(new BoundOperation(target, operation, argument));
        return this;
    }

    /// <summary>Calls the operations; what a completed press does.</summary>
    public void Click()
    {
        if (!CanClick) return;
        for (int i = 0; i < onClick.Count; i++) onClick[i].Call();
    }
}
