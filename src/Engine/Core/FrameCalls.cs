using System.Collections.Concurrent;
using System.Reflection;

namespace Household.Engine;

/// <summary>The calls a component gets every frame or fixed step, where its kind has any.</summary>
[Flags]
enum FrameCalls
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>
/// Which of the per-frame calls a kind of component overrides. Most of a scene's components
/// (renderers, colliders, lights) have none, and the frame need not visit them at all.
/// </summary>
static class FrameCallsOf
{
    static readonly ConcurrentDictionary<Type, FrameCalls> known = new();

    public static FrameCalls Kind(Type kind) => known.GetOrAdd(kind, static kind =>
        (Overrides(kind, nameof(Component.FixedUpdate)) ? FrameCalls.FixedUpdate : FrameCalls.None)
        | (Overrides(kind, nameof(Component.Update)) ? FrameCalls.Update : FrameCalls.None)
        | (Overrides(kind, nameof(Component.LateUpdate)) ? FrameCalls.LateUpdate : FrameCalls.None));

    static bool Overrides(Type kind, string call) =>
        kind.GetMethod(call, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
