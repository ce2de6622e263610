using System.Numerics;

namespace Household.Engine;

/// <summary>
/// A* over a grid of floor cells laid from the walker's position: a cell is free when the
/// character's footprint there is not blocked (<see cref="PhysicsWorld.BlocksAt"/>, asked only
/// for the cells the search reaches), and a diagonal step may not cut a blocked corner.
/// </summary>
internal static class GridPath
{
    const int MaxVisited = 200_000;
    const float SearchMargin = 10f;
    static readonly (int X, int Z)[] steps =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>
    /// Cell centres from the first step to a cell where <paramref name="body"/> (the walker's
    /// colliders relative to its position) touches a goal box; null when no cell reaches one.
    /// Cells keep <paramref name="clearance"/> from anything solid, so a walker that strays a
    /// little from the cell centres does not catch on a wall end.
    /// </summary>
    public static List<Vector3>? Find(PhysicsWorld physics, CharacterMover mover, float cell, float clearance, Bounds body, IReadOnlyList<Bounds> goals)
    {
        var margin = new Vector3(clearance, 0f, clearance);
        var start = mover.Transform.Position;
        var area = SearchArea(start, goals);
        var open = new PriorityQueue<(int X, int Z), float>();
        var cost = new Dictionary<(int X, int Z), float> { [(0, 0)] = 0f };
        var cameFrom = new Dictionary<(int X, int Z), (int X, int Z)>();
        var freeCells = new Dictionary<(int X, int Z), bool> { [(0, 0)] = true };
        var closed = new HashSet<(int X, int Z)>();

        Vector3 At((int X, int Z) c) => start + new Vector3(c.X * cell, 0f, c.Z * cell);

        bool Free((int X, int Z) c)
        {
            if (freeCells.TryGetValue(c, out var free)) return free;
            var at = At(c);
            free = at.X >= area.Min.X && at.X <= area.Max.X && at.Z >= area.Min.Z && at.Z <= area.Max.Z &&
                   !physics.BlocksAt(Widen(mover.FootprintAt(at), margin), mover.SceneObject);
            freeCells[c] = free;
            return free;
        }

        bool IsGoal((int X, int Z) c)
        {
            var placed = body.Offset(At(c));
            foreach (var goal in goals) if (placed.Intersects(goal)) return true;
            return false;
        }

        float Estimate((int X, int Z) c)
        {
            var at = At(c);
            float best = float.MaxValue;
            foreach (var goal in goals)
            {
                var near = goal.ClosestPoint(at);
                best = MathF.Min(best, MathF.Sqrt((near.X - at.X) * (near.X - at.X) + (near.Z - at.Z) * (near.Z - at.Z)));
            }
            return best;
        }

        open.Enqueue((0, 0), Estimate((0, 0)));
        while (open.TryDequeue(out var current, out _))
        {
            if (!closed.Add(current)) continue;
            if (IsGoal(current)) return Trace(current, cameFrom, At);
            if (closed.Count > MaxVisited) return null;
            foreach (var (dx, dz) in steps)
            {
                var next = (current.X + dx, current.Z + dz);
                if (closed.Contains(next) || !Free(next)) continue;
                bool diagonal = dx != 0 && dz != 0;
                if (diagonal && (!Free((current.X + dx, current.Z)) || !Free((current.X, current.Z + dz)))) continue;
                float g = cost[current] + (diagonal ? cell * MathF.Sqrt(2f) : cell);
                if (cost.TryGetValue(next, out var known) && known <= g) continue;
                cost[next] = g;
                cameFrom[next] = current;
                open.Enqueue(next, g + Estimate(next));
            }
        }
        return null;
    }

    static Bounds Widen(Bounds box, Vector3 margin) => new(box.Min - margin, box.Max + margin);

    static Bounds SearchArea(Vector3 start, IReadOnlyList<Bounds> goals)
    {
        var min = start;
        var max = start;
        foreach (var goal in goals)
        {
            min = Vector3.Min(min, goal.Min);
            max = Vector3.Max(max, goal.Max);
        }
        var margin = new Vector3(SearchMargin, 0f, SearchMargin);
        return new Bounds(min - margin, max + margin);
    }

    static List<Vector3> Trace((int X, int Z) end, Dictionary<(int X, int Z), (int X, int Z)> cameFrom, Func<(int X, int Z), Vector3> at)
    {
        var path = new List<Vector3>();
        for (var c = end; cameFrom.TryGetValue(c, out var previous); c = previous) path.Add(at(c));
        path.Reverse();
        return path;
    }
}
