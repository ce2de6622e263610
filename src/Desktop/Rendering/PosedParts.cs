using System.Numerics;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// How this frame's motion moves each part of the animated figures: a part is moved by its own
/// and its parents' limb swings, up to the nearest figure, and then with that figure. Worked
/// out once a frame going down from the figures, so that each of the scene's renderers asks
/// once for its own part instead of looking up through all its parents.
/// </summary>
public sealed class PosedParts
{
    readonly Dictionary<SceneObject, Matrix4x4> figures = new();
    readonly Dictionary<SceneObject, Matrix4x4> limbs = new();
    readonly Dictionary<SceneObject, Matrix4x4> parts = new();

    /// <summary>The animated figures of the frame, as the dictionary's own keys: gone through without a boxed enumerator.</summary>
    public Dictionary<SceneObject, Matrix4x4>.KeyCollection Figures => figures.Keys;

    public void Clear()
    {
        figures.Clear();
        limbs.Clear();
        parts.Clear();
    }

    /// <summary>A figure and its motion, as a change of its parts' world matrices.</summary>
    public void AddFigure(SceneObject figure, Matrix4x4 motion) => figures[figure] = motion;

    /// <summary>A limb and its swing about its joint, as a change of its parts' world matrices.</summary>
    public void AddLimb(SceneObject limb, Matrix4x4 swing) => limbs[limb] = swing;

    /// <summary>Call once the frame's figures and limbs are in, before asking for parts.</summary>
    public void Resolve()
    {
        foreach (var figure in figures.Keys)
            if (!UnderAnotherFigure(figure)) Visit(figure.Transform, above: null);
    }

    /// <summary>Where a part with this world matrix is drawn; <paramref name="animated"/> when a figure moves it.</summary>
    public Matrix4x4 Posed(SceneObject part, Matrix4x4 world, out bool animated)
    {
        animated = parts.TryGetValue(part, out var move);
        return animated ? world * move : world;
    }

    bool UnderAnotherFigure(SceneObject figure)
    {
        for (var parent = figure.Parent; parent is not null; parent = parent.Parent)
            if (figures.ContainsKey(parent)) return true;
        return false;
    }

    void Visit(Household.Engine.Transform node, Matrix4x4? above)
    {
        var obj = node.SceneObject;
        // The nearest figure moves what lies below it; one further up does not.
        var move = figures.TryGetValue(obj, out var motion) ? motion : above;
        // A swinging limb moves first about its joint, then with the whole figure.
        if (move is { } moved && limbs.TryGetValue(obj, out var swing)) move = swing * moved;
        if (move is { } found) parts[obj] = found;
        for (int i = 0; i < node.ChildCount; i++) Visit(node.GetChild(i), move);
    }
}
