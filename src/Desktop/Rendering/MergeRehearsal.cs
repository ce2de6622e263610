using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Runs the still meshes' tracking and merging once on a made-up member, while the window waits
/// for the start. The shipped build cannot hold the runtime's generic code over the game's own
/// values ready-made, so it is compiled on first use; a scene's first frame would otherwise
/// compile it as it merges the whole scene, every core of the merge waiting on the same code.
/// Run beside the window opening instead, it slowed the opening down.
/// A ledger of plain objects runs the same compiled code as one of renderers.
/// </summary>
public static class MergeRehearsal
{
    public static void Run()
    {
        var ledger = new BatchLedger<object>();
        var member = new object();
        var look = new SurfaceLook(Household.Engine.Color.White, "wood", Vector2.Zero, Vector2.One, Unlit: false);
        for (int frame = 0; frame < 2; frame++)
        {
            ledger.Track(member, PrimitiveMesh.Box, Matrix4x4.Identity, look, mergeable: true);
            ledger.EndFrame();
            foreach (var group in ledger.TakeChanged())
                foreach (var joined in group.Members)
                    Merge(joined.World);
        }
    }

    static void Merge(Matrix4x4 world)
    {
        var unit = MeshAllocation.Create(3, 1);
        var primitive = new (Mesh Mesh, Matrix4x4 World)[1];
        Span<(Mesh Mesh, Matrix4x4 World)> written = primitive;
        written[0] = (unit, world);
        var parts = new List<(Mesh Mesh, Matrix4x4 World)>();
        for (int i = 0; i < written.Length; i++) parts.Add(primitive[i]);
        foreach (var (mesh, _) in MeshMerger.Merge(parts)) MeshAllocation.Free(mesh);
        MeshAllocation.Free(unit);
    }
}
