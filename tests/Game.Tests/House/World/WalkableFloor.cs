using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The floor the mother can reach on foot from a start: a flood over a fine grid of places
/// where her footprint touches nothing solid (the solids are taken once, as they stand).
/// </summary>
sealed class WalkableFloor
{
    const float Cell = 0.2f;
    static readonly Vector2 Min = new(-59f, -29f), Max = new(59f, 13f);

    readonly bool[,] reached;

    public WalkableFloor(WorldHost host, Vector3 from)
    {
        int width = (int)((Max.X - Min.X) / Cell), depth = (int)((Max.Y - Min.Y) / Cell);
        reached = new bool[width, depth];
        var mover = host.Mother.GetComponent<CharacterMover>()!;
        var solids = new List<Bounds>();
        foreach (var c in host.Runtime.Components)
            if (c is Collider { IsTrigger: false, IsActiveAndEnabled: true } solid && solid.SceneObject != host.Mother)
                solids.Add(solid.WorldBounds);
        bool Free(Vector3 point)
        {
            var footprint = mover.FootprintAt(point);
            foreach (var solid in solids) if (footprint.Intersects(solid)) return false;
            return true;
        }

        var start = CellOf(from);
        var open = new Queue<(int X, int Z)>();
        reached[start.X, start.Z] = true;
        open.Enqueue(start);
        while (open.Count > 0)
        {
            var (x, z) = open.Dequeue();
            foreach (var (nx, nz) in new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) })
            {
                if (nx < 0 || nz < 0 || nx >= width || nz >= depth || reached[nx, nz]) continue;
                if (!Free(PointOf(nx, nz))) continue;
                reached[nx, nz] = true;
                open.Enqueue((nx, nz));
            }
        }
    }

    /// <summary>True when a cell within <paramref name="reach"/> of the point was reached.</summary>
    public bool Reaches(Vector3 point, float reach = Cell)
    {
        var (cx, cz) = CellOf(point);
        int r = (int)MathF.Ceiling(reach / Cell);
        for (int x = cx - r; x <= cx + r; x++)
            for (int z = cz - r; z <= cz + r; z++)
                if (x >= 0 && z >= 0 && x < reached.GetLength(0) && z < reached.GetLength(1) && reached[x, z]) return true;
        return false;
    }

    static (int X, int Z) CellOf(Vector3 p) => ((int)MathF.Round((p.X - Min.X) / Cell), (int)MathF.Round((p.Z - Min.Y) / Cell));

    static Vector3 PointOf(int x, int z) => new(Min.X + x * Cell, 0f, Min.Y + z * Cell);
}
