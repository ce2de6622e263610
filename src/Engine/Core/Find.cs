/*
 * Looks up objects and components by walking scene object lists from front to back, so the cost of
 * a search grows with the number of objects. The public finders run a private helper over the
 * active scene first and then over the persistent one. Single finders stop at the first match,
 * while collecting ones append the matches of both scenes in that order. Destroyed objects are
 * skipped throughout, and no result is kept between calls.
 */
namespace Household.Engine;

/// <summary>Finders over the loaded scene and the objects that survive loads.</summary>
public static class Find
{
    static Runtime Runtime => Runtime.Current;

    /// <summary>The first active object with the tag, or null.</summary>
    public static SceneObject? WithTag(string tag)
    {
        var found = Search(Runtime.ActiveScene, tag, byTag: true, activeOnly: true);
        return found ?? Search(Runtime.Persistent, tag, byTag: true, activeOnly: true);
    }

    /// <summary>Every active object with the tag, added to <paramref name="into"/>.</summary>
    public static void AllWithTag(string tag, List<SceneObject> into)
    {
        // Appends without clearing, so a list that is reused keeps its earlier entries unless the
        // caller empties it.
        Collect(Runtime.ActiveScene, tag, into);
        Collect(Runtime.Persistent, tag, into);
    }

    public static List<SceneObject> AllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        AllWithTag(tag, list);
        return list;
    }

    /// <summary>The first object with the name; active ones unless asked otherwise.</summary>
    public static SceneObject? ByName(string name, bool includeInactive = false)
    {
        // With includeInactive, active objects get no preference: if an inactive "Door" is at
        // index 2 and an active one at index 5, true returns index 2 and false returns index 5.
        var found = Search(Runtime.ActiveScene, name, byTag: false, activeOnly: !includeInactive);
        return found ?? Search(Runtime.Persistent, name, byTag: false, activeOnly: !includeInactive);
    }

    /// <summary>The first live component of the type on an active object, or null.</summary>
    public static T? ObjectOfType<T>(bool includeInactive = false) where T : class =>
        FirstOfType<T>(Runtime.ActiveScene, includeInactive) ?? FirstOfType<T>(Runtime.Persistent, includeInactive);

    public static List<T> ObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectOfType(Runtime.ActiveScene, includeInactive, list);
        CollectOfType(Runtime.Persistent, includeInactive, list);
        return list;
    }

    static T? FirstOfType<T>(Scene scene, bool includeInactive) where T : class
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || (!includeInactive && !obj.ActiveInHierarchy)) continue;
            var c = obj.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    static void CollectOfType<T>(Scene scene, bool includeInactive, List<T> into) where T : class
    {
        foreach (var obj in scene.Objects)
        {
            if (obj.IsDestroyed || (!includeInactive && !obj.ActiveInHierarchy)) continue;
            // A component can be destroyed while its object lives on, hence its own check. Enabled
            // is not tested, so switched-off components are included, and one object may add
            // several matches.
            foreach (var c in obj.Components)
                if (c is T match && !c.IsDestroyed) into.Add(match);
        }
    }

    static SceneObject? Search(Scene scene, string key, bool byTag, bool activeOnly)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || (activeOnly && !obj.ActiveInHierarchy)) continue;
            // Ordinal comparison: case and spaces must match exactly.
            if ((byTag ? obj.Tag : obj.Name) == key) return obj;
        }
        return null;
    }

    static void Collect(Scene scene, string tag, List<SceneObject> into)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag == tag) into.Add(obj);
        }
    }
}
