namespace Household.Engine;

/// <summary>
/// The runtime's components of one kind, or of the kinds that take one of the per-frame calls,
/// in the runtime's order, picked out of the whole list again only after it has gained or lost
/// components. The drawing, the physics, the interface and the camera each look for their kinds
/// several times a frame, and the frame calls its components three times; testing every one of
/// a house's thousands of components each time cost more than their own work.
/// </summary>
sealed class ComponentIndex(List<Component> all)
{
    readonly Dictionary<Type, Kind> kinds = new();
    readonly CallTakers[] calling = [new(FrameCalls.FixedUpdate), new(FrameCalls.Update), new(FrameCalls.LateUpdate)];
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

    /// <summary>The components whose kind overrides <paramref name="call"/> (one of them).</summary>
    public IReadOnlyList<Component> Calling(FrameCalls call)
    {
        var picked = calling[call switch { FrameCalls.FixedUpdate => 0, FrameCalls.Update => 1, _ => 2 }];
        if (picked.Version != version)
        {
            picked.PickFrom(all);
            picked.Version = version;
        }
        return picked.Items;
    }

    abstract class Kind
    {
        public int Version = -1;
        public abstract void PickFrom(List<Component> all);
    }

    sealed class CallTakers(FrameCalls call) : Kind
    {
        public readonly List<Component> Items = new();

        public override void PickFrom(List<Component> all)
        {
            Items.Clear();
            for (int i = 0; i < all.Count; i++)
                if ((all[i].Takes & call) != 0) Items.Add(all[i]);
        }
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
