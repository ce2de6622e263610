namespace Household.Engine;

/// <summary>
/// A clickable element: a press and release over it, while it is active, enabled and
/// interactable, calls its on-click operations in order.
/// </summary>
public sealed class Button : Component
{
    readonly List<BoundOperation> onClick = new();
    bool isMain;

    public bool Interactable { get; set; } = true;
    public IReadOnlyList<BoundOperation> OnClick => onClick;
    /// <summary>True while the pointer holds it down; the host draws it darker.</summary>
    public bool Held { get; internal set; }

    public bool CanClick => Interactable && IsActiveAndEnabled;

    /// <summary>False for a button only the pointer may press, such as an advert's face: the keys and the pad never land on it.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>The panel's main button: it takes the keyboard and pad focus whenever it appears, so Enter alone goes on.</summary>
    public bool IsMain
    {
        get => isMain;
        set
        {
            if (isMain == value) return;
            isMain = value;
            // Shown is the span between OnEnable and OnDisable: a button made main before it wakes
            // joins the focus in its OnEnable, and one that never wakes never joins it.
            if (!EnableCalled) return;
            if (value) UiFocus.MainShown(this);
            else UiFocus.MainHidden(this);
        }
    }

    protected internal override void OnEnable()
    {
        if (isMain) UiFocus.MainShown(this);
    }

    protected internal override void OnDisable()
    {
        if (isMain) UiFocus.MainHidden(this);
    }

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
