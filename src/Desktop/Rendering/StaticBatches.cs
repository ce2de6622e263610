using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The merged meshes of the renderers that stand still, one set per group of the ledger, built
/// again when a group's members change and drawn with one call each instead of one per renderer.
/// A group with balls in it is also built with them cut coarsely, drawn instead while even its
/// biggest ball, wherever in the group, is small on screen.
/// </summary>
public sealed class StaticBatches(UnitMeshes meshes) : IDisposable
{
    /// <summary>About a few milliseconds of merging a frame when a whole scene has just settled.</summary>
    const int MostGrownMembersAFrame = 1000;

    readonly BatchLedger<MeshRenderer> ledger = new();
    readonly Dictionary<BatchLedger<MeshRenderer>.Group, Built> built = new();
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
        foreach (var group in ledger.TakeChanged(MostGrownMembersAFrame))
        {
            if (built.Remove(group, out var old)) old.Unload();
            if (group.Members.Count > 0) built[group] = Build(group);
        }
    }

    /// <summary>Draws every merged mesh that may be in view, with the look its group shares.</summary>
    public void Draw(ViewVolume view, Action<SurfaceLook> useLook, Raylib_cs.Material surface)
    {
        foreach (var (group, cuts) in built)
        {
            bool lookSet = false;
            var merged = cuts.Coarse is { } coarse && RoundDetail.CoarseWillDo(view, cuts.Middle, cuts.Reach, cuts.LargestRadius)
                ? coarse
                : cuts.Fine;
            foreach (var (mesh, bounds) in merged)
            {
                if (!view.MayShow(bounds)) continue;
                if (!lookSet) useLook(group.Key.Look);
                lookSet = true;
                Raylib.DrawMesh(mesh, surface, Matrix4x4.Identity);
                DrawTally.Mesh(mesh);
            }
        }
    }

    Built Build(BatchLedger<MeshRenderer>.Group group)
    {
        var fine = Merge(group, coarsely: false);
        float largestRadius = 0f;
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (var member in group.Members)
        {
            low = Vector3.Min(low, member.World.Translation);
            high = Vector3.Max(high, member.World.Translation);
            if (UnitMeshes.IsRound(member.Mesh)) largestRadius = MathF.Max(largestRadius, RoundDetail.Radius(member.World));
        }
        if (largestRadius == 0f) return new Built(fine, null, Vector3.Zero, 0f, 0f);
        var middle = (low + high) * 0.5f;
        float reach = 0f;
        foreach (var member in group.Members)
            reach = MathF.Max(reach, Vector3.Distance(middle, member.World.Translation) + ViewVolume.Reach(member.World));
        return new Built(fine, Merge(group, coarsely: true), middle, reach, largestRadius);
    }

    List<MeshMerger.Merged> Merge(BatchLedger<MeshRenderer>.Group group, bool coarsely)
    {
        parts.Clear();
        foreach (var member in group.Members)
        {
            int count = meshes.Parts(member.Mesh, member.World, primitive, coarsely);
            for (int i = 0; i < count; i++) parts.Add(primitive[i]);
        }
        return MeshMerger.Merge(parts);
    }

    public void Dispose()
    {
        foreach (var cuts in built.Values) cuts.Unload();
        built.Clear();
    }

    /// <summary>A group's merged meshes, and where its members lie: all within reach of the middle.</summary>
    sealed record Built(List<MeshMerger.Merged> Fine, List<MeshMerger.Merged>? Coarse, Vector3 Middle, float Reach, float LargestRadius)
    {
        public void Unload()
        {
            foreach (var (mesh, _) in Fine) Raylib.UnloadMesh(mesh);
            foreach (var (mesh, _) in Coarse ?? []) Raylib.UnloadMesh(mesh);
        }
    }
}
