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

    /// <summary>
    /// True when the renderer is drawn merged with others; see <see cref="BatchLedger{T}.Track"/>.
    /// A flattened one stays apart: its normals cannot be worked out.
    /// </summary>
    public bool Track(MeshRenderer renderer, Matrix4x4 world, SurfaceLook look, bool mergeable) =>
        ledger.Track(renderer, renderer.Mesh, world, look, mergeable && world.GetDeterminant() != 0f);

    /// <summary>The next frame is a new scene's first; see <see cref="BatchLedger{T}.SceneStarts"/>.</summary>
    public void SceneStarts() => ledger.SceneStarts();

    /// <summary>True on the frame a scene's merged meshes have settled after its load; see <see cref="BatchLedger{T}.SceneSettled"/>.</summary>
    public bool SceneSettled => ledger.SceneSettled;

    /// <summary>True when a merged mesh draws the renderer, as last tracked and rebuilt.</summary>
    public bool Holds(MeshRenderer renderer) => ledger.Holds(renderer);

    /// <summary>
    /// After the frame's renderers were tracked: builds the changed groups again. The merging
    /// is shared out among the processor's cores (a whole scene is merged as it loads); only
    /// handing the meshes to the card waits for this thread, which does
    /// <paramref name="whileMerging"/> meanwhile when there is merging to wait for.
    /// </summary>
    public void Rebuild(Action? whileMerging = null)
    {
        ledger.EndFrame();
        var changed = ledger.TakeChanged(MostGrownMembersAFrame);
        if (changed.Count > 0) Rebuild(changed, whileMerging);
    }

    /// <summary>Apart from <see cref="Rebuild(Action?)"/>, whose every call would otherwise make the closure the merging needs.</summary>
    void Rebuild(IReadOnlyList<BatchLedger<MeshRenderer>.Group> changed, Action? whileMerging)
    {
        var merged = new Built?[changed.Count];
        void MergeAll() => Parallel.For(0, changed.Count, i => merged[i] = changed[i].Members.Count > 0 ? Build(changed[i]) : null);
        if (whileMerging is null) MergeAll();
        else
        {
            var merging = Task.Run(MergeAll);
            whileMerging();
            merging.GetAwaiter().GetResult();
        }
        for (int i = 0; i < changed.Count; i++)
        {
            if (built.Remove(changed[i], out var old)) old.Unload();
            if (merged[i] is { } cuts) built[changed[i]] = cuts.Upload();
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
        var parts = new List<(Mesh Mesh, Matrix4x4 World)>();
        var primitive = new (Mesh, Matrix4x4)[UnitMeshes.MostParts];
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
        public Built Upload()
        {
            MeshMerger.Upload(Fine);
            if (Coarse is not null) MeshMerger.Upload(Coarse);
            return this;
        }

        public void Unload()
        {
            foreach (var (mesh, _) in Fine) MeshMerger.Unload(mesh);
            foreach (var (mesh, _) in Coarse ?? []) MeshMerger.Unload(mesh);
        }
    }
}
