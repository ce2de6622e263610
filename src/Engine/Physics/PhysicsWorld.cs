/*
 * Finds contacts by comparing the pairs that touch in this step with those of the step before.
 * Step gathers the live colliders, moves the bodies, collects touching pairs, then sends Enter for
 * new pairs and Exit for ended ones. The order matters: gathering clears the blocked reach that
 * moving may set and pairing then reads. BlocksAt and the ray casts go through the runtime's
 * current colliders instead of the gathered lists, so they also work between steps.
 */
using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Contacts between colliders, worked out every fixed step: trigger enter and exit, collision
/// enter for solids, bodies moved by their velocity. Also ray casts and solid-overlap checks.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> colliders = new();
    readonly List<Collider> bodies = new();
    /// <summary>
    /// Holds the pairs of the last finished step; Step swaps it with touchingNow at its end, which
    /// also reuses both dictionaries.
    /// </summary>
    Dictionary<long, (Collider A, Collider B)> touching = new();
    Dictionary<long, (Collider A, Collider B)> touchingNow = new();

    internal void Step(Runtime runtime)
    {
        Gather(runtime);
        MoveBodies(runtime);
        touchingNow.Clear();
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            // A body held back by a solid meets it where it was going, not where it stopped.
            var bodyBounds = body.BlockedReach ?? body.WorldBounds;
            for (int j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                if (other == body || SameRoot(body, other)) continue;
                // A pair of two bodies is met from both sides; count it once.
                if (other.Id < body.Id && other.IsBodyThisStep) continue;
                if (!ColliderOverlap.Touches(body, bodyBounds, other)) continue;
                touchingNow[Key(body, other)] = (body, other);
            }
        }
        // A pair that goes on touching is in both dictionaries and reports nothing.
        foreach (var (key, pair) in touchingNow)
            if (!touching.ContainsKey(key)) Enter(pair.A, pair.B);
        // A collider that is no longer live was not gathered, so its pairs end here too.
        foreach (var (key, pair) in touching)
            if (!touchingNow.ContainsKey(key)) Exit(pair.A, pair.B);
        (touching, touchingNow) = (touchingNow, touching);
    }

    void Gather(Runtime runtime)
    {
        colliders.Clear();
        bodies.Clear();
        var all = runtime.ComponentsOf<Collider>();
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { IsLive: true } c)
            {
                // A reach left from an earlier step would make the body touch things it is no
                // longer pushing against.
                c.BlockedReach = null;
                colliders.Add(c);
                // Walking up the parents once a step, not once for every pair it meets.
                c.IsBodyThisStep = c.HasBody;
                if (c.IsBodyThisStep) bodies.Add(c);
            }
    }

    void MoveBodies(Runtime runtime)
    {
        var all = runtime.ComponentsOf<Rigidbody>();
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is not { IsKinematic: false } body || !body.IsActiveAndEnabled) continue;
            var delta = body.Velocity * GameClock.FixedDeltaTime;
            // A resting body skips the overlap test and keeps its velocity and position untouched.
            if (delta == Vector3.Zero) continue;
            var own = body.SceneObject.GetComponent<Collider>();
            var reach = own?.WorldBounds.Offset(delta);
            // The box is tested where the move would end. A body without a collider of its own has
            // nothing to test and moves freely.
            if (own is null || !BlocksAt(reach!.Value, body.SceneObject))
                body.Transform.Position += delta;
            else
            {
                // The whole move is dropped and the velocity lost on every axis, with no sliding
                // as in CharacterMover. The stored reach lets the pairing see the contact although
                // the body stayed put.
                body.Velocity = Vector3.Zero;
                own.BlockedReach = reach;
            }
        }
    }

    /// <summary>
    /// One trigger in the pair is enough to make it a trigger contact for both sides; only two
    /// solids collide. Each side is handed the other's collider.
    /// </summary>
    static void Enter(Collider a, Collider b)
    {
        if (a.IsTrigger || b.IsTrigger)
        {
            Notify(a.SceneObject, b, static (c, other) => c.OnTriggerEnter(other));
            Notify(b.SceneObject, a, static (c, other) => c.OnTriggerEnter(other));
        }
        else
        {
            foreach (var c in a.SceneObject.Components) if (c.IsActiveAndEnabled) c.OnCollisionEnter(new Collision(b));
            foreach (var c in b.SceneObject.Components) if (c.IsActiveAndEnabled) c.OnCollisionEnter(new Collision(a));
        }
    }

    /// <summary>
    /// Solid pairs part silently, as there is no collision exit.
    /// </summary>
    static void Exit(Collider a, Collider b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        Notify(a.SceneObject, b, static (c, other) => c.OnTriggerExit(other));
        Notify(b.SceneObject, a, static (c, other) => c.OnTriggerExit(other));
    }

    static void Notify(SceneObject on, Collider other, Action<Component, Collider> call)
    {
        // A callback earlier in the same step may have destroyed this object.
        if (on.IsDestroyed) return;
        var components = on.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) call(components[i], other);
    }

    /// <summary>
    /// Compares the objects themselves, not their ancestors, so colliders on a parent and its child
    /// can still form a pair.
    /// </summary>
    static bool SameRoot(Collider a, Collider b) => a.SceneObject == b.SceneObject;

    /// <summary>
    /// The lower id fills the upper 32 bits, so both orders give one key: ids 3 and 7 make (3
    /// &lt;&lt; 32) | 7 either way.
    /// </summary>
    static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    /// <summary>True when a solid collider that is not part of <paramref name="self"/> overlaps the box.</summary>
    public bool BlocksAt(Bounds box, SceneObject self)
    {
        var all = Runtime.Current.ComponentsOf<Collider>();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (c.IsTrigger || !c.IsLive || IsPartOf(c.SceneObject, self)) continue;
            if (box.Intersects(c.WorldBounds)) return true;
        }
        return false;
    }

    /// <summary>
    /// True for the root itself and everything below it, so a mover is not blocked by colliders on
    /// its children.
    /// </summary>
    static bool IsPartOf(SceneObject obj, SceneObject root)
    {
        for (var current = obj; current is not null; current = current.Parent)
            if (current == root) return true;
        return false;
    }

    /// <summary>The nearest live collider along the ray, triggers included.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        bool found = false;
        // The limit shrinks with each hit: after one at 4, a collider at 6 is rejected and one at
        // 2 takes over. On equal distances the later collider wins.
        float best = maxDistance;
        var all = Runtime.Current.ComponentsOf<Collider>();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsLive) continue;
            var distance = c.Raycast(ray, best);
            if (distance is null || distance.Value > best) continue;
            best = distance.Value;
            hit = new RaycastHit(c, ray.GetPoint(best), best);
            found = true;
        }
        return found;
    }

    /// <summary>Every live collider along the ray, nearest first.</summary>
    public List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        var hits = new List<RaycastHit>();
        var all = Runtime.Current.ComponentsOf<Collider>();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsLive) continue;
            var distance = c.Raycast(ray, maxDistance);
            if (distance is not null) hits.Add(new RaycastHit(c, ray.GetPoint(distance.Value), distance.Value));
        }
        // The sort is not stable, so hits at equal distances come in no set order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
