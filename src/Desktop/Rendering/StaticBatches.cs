using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The merged meshes of the renderers that stand still, one set per group of the ledger, built
/// again when a group's members change and drawn with one call each instead of one per renderer.
/// </summary>
public sealed class StaticBatches(UnitMeshes meshes) : IDisposable
{
    readonly BatchLedger<MeshRenderer> ledger = new();
    readonly Dictionary<BatchLedger<MeshRenderer>.Group, List<MeshMerger.Merged>> built = new();
    readonly List<(Mesh Mesh, Matrix4x4 World)> parts = new();
    readonly (Mesh Mesh, Matrix4x4 World)[] primitive = new (Mesh, Matrix4x4)[UnitMeshes.MostParts];

    /// <summary>
    /// True when the renderer is drawn merged with others; see <see cref="BatchLedger{T}.Track"/>.
    /// A flattened one stays apart: its normals cannot be worked out.
    /// </summary>
    public bool Track(MeshRenderer renderer, Matrix4x4 world, SurfaceLook look, bool mergeable) =>
        ledger.Track(renderer, renderer.Mesh, world, look, mergeable && world.GetDeterminant() != 0f);

    /// <summary>After the frame's renderers were tracked: builds the changed groups again.</summary>
    public void Rebuild()
    {
        ledger.EndFrame();
        foreach (var group in ledger.TakeChanged())
        {
            if (built.Remove(group, out var old)) Unload(old);
            if (group.Members.Count > 0) built[group] = Build(group);
        }
    }

    /// <summary>Draws every merged mesh that may be in view, with the look its group shares.</summary>
    public void Draw(ViewVolume view, Action<SurfaceLook> useLook, Raylib_cs.Material surface)
    {
        foreach (var (group, merged) in built)
        {
            bool lookSet = false;
            foreach (var (mesh, bounds) in merged)
            {
                if (!view.MayShow(bounds)) continue;
                if (!lookSet) useLook(group.Key.Look);
                lookSet = true;
                Raylib.DrawMesh(mesh, surface, Matrix4x4.Identity);
            }
        }
    }

    List<MeshMerger.Merged> Build(BatchLedger<MeshRenderer>.Group group)
    {
        parts.Clear();
        foreach (var member in group.Members)
        {
            int count = meshes.Parts(member.Mesh, member.World, primitive);
            for (int i = 0; i < count; i++) parts.Add(primitive[i]);
        }
        return MeshMerger.Merge(parts);
    }

    static void Unload(List<MeshMerger.Merged> merged)
    {
        foreach (var (mesh, _) in merged) Raylib.UnloadMesh(mesh);
    }

    public void Dispose()
    {
        foreach (var merged in built.Values) Unload(merged);
        built.Clear();
    }
}
