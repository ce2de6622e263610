namespace Household.Engine;

/// <summary>
/// The runtime's components of one kind, in the runtime's order, picked out of the whole list
/// again only after it has gained or lost components. The drawing, the physics, the interface
/// and the camera each look for their kinds several times a frame, and testing the kind of
/// every one of a house's thousands of components each time cost more than their own work.
/// </summary>
sealed class ComponentIndex(List<Component> all)
{
    readonly Dictionary<Type, Kind> kinds = new();
    int version;

    /// <summary>Call whenever the runtime's list gains or loses components.</summary>
    public void Changed() => version++;

    public IReadOnlyList<T> Of<T>() where T : Component
    {
        if (!kinds.TryGetValue(typeof(T), out var kind)) kinds[typeof(T)] = kind = new Kind<T>();
        if (kind.Version != version)
        {
            kind.PickFrom(all);
            kind.Version = version;
        }
        return ((Kind<T>)kind).Items;
    }

    abstract class Kind
    {
        public int Version = -1;
        public abstract void PickFrom(List<Component> all);
    }

    sealed class Kind<T> : Kind where T : Component
    {
        public readonly List<T> Items = new();

        public override void PickFrom(List<Component> all)
        {
            Items.Clear();
            for (int i = 0; i < all.Count; i++)
                if (all[i] is T item) Items.Add(item);
        }
    }
}
