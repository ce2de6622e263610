using System.Globalization;
using System.Numerics;

namespace Household.Engine;

[Flags]
internal enum TargetKinds { Name = 1, Tag = 2, Point = 4, Any = Name | Tag | Point }

/// <summary>
/// What a command aims at: an object by name, the first active object with a tag, or a point in
/// reference-resolution pixels. An interface object is aimed at through the centre of its rect; a
/// world object through the centre of its collider (else its position) seen by the main camera.
/// </summary>
internal sealed class ScriptTarget
{
    ScriptTarget(TargetKinds kind, string key, Vector2 point)
    {
        Kind = kind;
        Key = key;
        Point = point;
    }

    public TargetKinds Kind { get; }
    public string Key { get; }
    public Vector2 Point { get; }

    public static ScriptTarget? Parse(string word)
    {
        if (word.StartsWith("tag:", StringComparison.Ordinal))
            return word.Length > 4 ? new ScriptTarget(TargetKinds.Tag, word[4..], default) : null;
        var comma = word.IndexOf(',');
        if (comma > 0 && TryNumber(word[..comma], out var x) && TryNumber(word[(comma + 1)..], out var y))
            return new ScriptTarget(TargetKinds.Point, word, new Vector2(x, y));
        return word.Length > 0 ? new ScriptTarget(TargetKinds.Name, word, default) : null;
    }

    public override string ToString() => Kind switch
    {
        TargetKinds.Tag => $"tag:{Key}",
        TargetKinds.Point => FormattableString.Invariant($"point ({Point.X}, {Point.Y})"),
        _ => $"\"{Key}\"",
    };

    /// <summary>The object aimed at; by name, active objects first and then, if asked, inactive ones.</summary>
    public SceneObject? Find(bool includeInactive) => Kind switch
    {
        TargetKinds.Tag => Engine.Find.WithTag(Key),
        TargetKinds.Name => Engine.Find.ByName(Key) ?? (includeInactive ? Engine.Find.ByName(Key, includeInactive: true) : null),
        _ => null,
    };

    /// <summary>The active object aimed at, or a failure naming what is missing.</summary>
    public SceneObject FindActive()
    {
        var found = Find(includeInactive: false);
        if (found is not null) return found;
        if (Kind == TargetKinds.Tag) throw new ScriptFailure($"expected an active object tagged \"{Key}\", found none");
        bool inactive = Engine.Find.ByName(Key, includeInactive: true) is not null;
        throw inactive
            ? new ScriptFailure($"expected {this} to be active, found it inactive")
            : new ScriptFailure($"expected an object named {this}, found none");
    }

    /// <summary>Window pixels to put the pointer at; fails when the target is not on screen.</summary>
    public Vector2 ScreenPoint(Vector2 screen)
    {
        var point = Kind == TargetKinds.Point
            ? Canvas.ReferenceToScreen(Point, screen)
            : ScreenPointOf(FindActive(), screen);
        if (point.X < 0f || point.Y < 0f || point.X > screen.X || point.Y > screen.Y)
            throw new ScriptFailure($"expected {this} on screen, found it at ({point.X:0}, {point.Y:0}) outside the {screen.X:0}x{screen.Y:0} window");
        return point;
    }

    Vector2 ScreenPointOf(SceneObject obj, Vector2 screen)
    {
        var rect = obj.GetComponent<UIRect>();
        if (rect is not null) return Canvas.ReferenceToScreen(rect.Center(Canvas.ReferenceSize(screen)), screen);
        var camera = Camera.Main ?? throw new ScriptFailure($"expected a main camera to see {this}, found none");
        var world = obj.GetComponentInChildren<Collider>()?.WorldBounds.Center ?? obj.Transform.Position;
        var projected = camera.WorldToScreenPoint(world);
        if (projected.Z <= 0f) throw new ScriptFailure($"expected {this} in front of the main camera, found it behind");
        return new Vector2(projected.X, projected.Y);
    }

    static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
