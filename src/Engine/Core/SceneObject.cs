/*
 * Ties components to a node of the transform tree and keeps each object's effective active state.
 * Adding a component attaches it here, then hands it to the runtime, which wakes it at once or
 * with the batch being built. SetActive and a change of parent both end in RefreshActive, which
 * carries the new state down the tree and reports it to the runtime for enabled components.
 * Lookups skip destroyed components, as these can still be in the list.
 */
namespace Household.Engine;

/// <summary>
/// An object of a scene: a name, a tag, an active flag, a transform in a hierarchy, and the
/// components that give it behaviour. Created through <see cref="Scene.Create"/> or by
/// instantiating a <see cref="Template"/>.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = new();
    bool activeSelf = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; internal set; }
    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Cached result of the own flag and the parent's state; RefreshActive keeps it current, so
    /// reading it needs no walk up the tree.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; } = true;
    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    void Attach(Component component)
    {
        // Owner and list entry come first: outside a batch, ComponentAdded runs Awake before it
        // returns, and Awake may look up its object or siblings.
        component.SceneObject = this;
        components.Add(component);
        Scene.Runtime.ComponentAdded(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Depth first: own components, then each child's whole subtree before the next child. An
    /// inactive object ends the search of its branch unless includeInactive is set.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // By index: walking the children through their read-only list would box an enumerator each call.
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it, so the caller empties a reused one.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) into.Add(match);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            var found = current.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    internal void ParentChanged() => RefreshActive();

    void RefreshActive()
    {
        // A root counts as having an active parent. Under an inactive parent, SetActive(true)
        // gives true && false = false, so nothing is reported until the parent turns active.
        bool active = activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return;
        // Stored before the callbacks and the children's refresh, since both read it.
        ActiveInHierarchy = active;
        foreach (var component in components)
            if (component.Enabled && !component.IsDestroyed) Scene.Runtime.ActiveChanged(component, active);
        foreach (var child in Transform.Children) child.SceneObject.RefreshActive();
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Name;
}
