using System.Numerics;

namespace Household.Engine;

/// <summary>
/// expect-in-view TARGET: the main camera shows the object: its middle or its top lies in
/// front of the camera, inside the window, nearer than the far clip, with no solid collider
/// of another object on the line between them (a wall the camera looks through hides it).
/// </summary>
internal sealed class ExpectInViewCommand(ScriptArgs args) : ScriptCommand
{
    readonly ScriptTarget target = args.Target(TargetKinds.Name | TargetKinds.Tag);

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var obj = target.FindActive();
        var camera = Camera.Main ?? throw new ScriptFailure($"expected a main camera to see {target}, found none");
        string? why = null;
        foreach (var point in Marks(obj))
        {
            why = Hidden(context, camera, obj, point);
            if (why is null) yield break;
        }
        throw new ScriptFailure($"expected {target} in view of the main camera \"{camera.Name}\", found it {why}");
    }

    /// <summary>The points a viewer looks for: the middle of the object's solid shape and its top.</summary>
    static IEnumerable<Vector3> Marks(SceneObject obj)
    {
        var solids = new List<Collider>();
        obj.GetComponentsInChildren(solids);
        solids.RemoveAll(c => c.IsTrigger || !c.IsActiveAndEnabled);
        if (solids.Count == 0)
        {
            yield return obj.Transform.Position;
            yield break;
        }
        var bounds = solids[0].WorldBounds;
        foreach (var c in solids) bounds = new Bounds(Vector3.Min(bounds.Min, c.WorldBounds.Min), Vector3.Max(bounds.Max, c.WorldBounds.Max));
        yield return bounds.Center;
        // Just under the top, so a ray to it does not graze the object's own edge.
        yield return bounds.Center with { Y = bounds.Max.Y - bounds.Size.Y * 0.1f };
    }

    /// <summary>Why the point is not seen, or null when it is.</summary>
    static string? Hidden(ScriptContext context, Camera camera, SceneObject obj, Vector3 point)
    {
        var screen = context.Screen;
        var projected = camera.WorldToScreenPoint(point);
        if (projected.Z <= camera.NearClip) return "behind the camera";
        if (projected.Z > camera.FarClip) return $"beyond the far clip, {projected.Z:0.0} m away";
        if (projected.X < 0f || projected.Y < 0f || projected.X > screen.X || projected.Y > screen.Y)
            return $"outside the {screen.X:0}x{screen.Y:0} window, at ({projected.X:0}, {projected.Y:0})";
        var origin = camera.Transform.Position;
        var toPoint = point - origin;
        float distance = toPoint.Length();
        if (distance < 1e-4f) return null;
        foreach (var hit in context.Runtime.Physics.RaycastAll(new Ray(origin, toPoint / distance), distance))
        {
            if (hit.Collider.IsTrigger || IsPartOf(hit.Collider.SceneObject, obj)) continue;
            return $"hidden behind \"{hit.Collider.SceneObject.Name}\", {hit.Distance:0.0} m from the camera";
        }
        return null;
    }

    static bool IsPartOf(SceneObject obj, SceneObject root)
    {
        for (var current = obj; current is not null; current = current.Parent)
            if (current == root) return true;
        return false;
    }
}
