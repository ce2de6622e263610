using System.Numerics;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// Keeps track of which renderers stand still, so that those can be merged into a few big meshes,
/// one group per look and patch of ground. Only the scene as it was built is merged: a renderer
/// there in a scene's first frame joins its group at once (so the furniture is merged as the
/// scene loads, not in one heavy frame later), and after a change once it has kept its mesh,
/// world matrix and look for <see cref="SettleFrames"/> frames; the first change, or a frame
/// without it (switched off, destroyed), takes it out again until it is back. What appears later (a customer
/// and the order over their head, food on the grill) is drawn on its own: it comes and goes
/// within a minute, and merging it would rebuild its groups when it settles and again when it
/// leaves, a hitch each time, for no faster frame. Groups whose members changed are
/// handed out once, to be built again: at once when one left (its old mesh still shows it),
/// a few at a time when they only gained members (those draw on their own meanwhile), so a
/// whole scene settling together does not build every group in the same frame.
/// </summary>
public sealed class BatchLedger<T> where T : class
{
    public const int SettleFrames = 30;
    /// <summary>Patches this wide keep each group small to rebuild and let the view skip far ones.</summary>
    public const float CellSize = 12f;

    readonly Dictionary<T, Member> members = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<BatchKey, Group> groups = new();
    readonly HashSet<Group> shrunk = new();
    readonly HashSet<Group> grown = new();
    readonly List<Group> taken = new();
    /// <summary>The renderers of the current scene's first frame: the ones that may be merged.</summary>
    readonly HashSet<T> asBuilt = new(ReferenceEqualityComparer.Instance);
    int frame, quietFrames;
    bool sceneStarting = true, settling = true;

    public readonly record struct BatchKey(SurfaceLook Look, int CellX, int CellZ);

    public sealed class Member
    {
        internal Member(PrimitiveMesh mesh, Matrix4x4 world, SurfaceLook look)
        {
            Mesh = mesh;
            World = world;
            Look = look;
        }

        public PrimitiveMesh Mesh { get; internal set; }
        public Matrix4x4 World { get; internal set; }
        public SurfaceLook Look { get; internal set; }
        internal int StillFrames, SeenFrame;
        /// <summary>True when it was not there in its scene's first frame: it is never merged.</summary>
        internal bool CameLater;
        internal Group? Group;
        /// <summary>True once its group was handed out to be built with it.</summary>
        internal bool Built;
    }

    public sealed class Group(BatchKey key)
    {
        internal readonly List<Member> members = new();
        public BatchKey Key { get; } = key;
        public IReadOnlyList<Member> Members => members;
    }

    /// <summary>
    /// Notes the renderer as it is this frame; true when its group's mesh holds it, false when
    /// it must be drawn on its own. One that may not be merged (see-through, animated) never joins.
    /// </summary>
    public bool Track(T renderer, PrimitiveMesh mesh, Matrix4x4 world, SurfaceLook look, bool mergeable)
    {
        if (!members.TryGetValue(renderer, out var member))
        {
            if (sceneStarting) asBuilt.Add(renderer);
            members.Add(renderer, member = new Member(mesh, world, look) { StillFrames = SettleFrames, CameLater = !asBuilt.Contains(renderer) });
        }
        else if (member.Mesh != mesh || member.World != world || member.Look != look || !mergeable)
        {
            Leave(member);
            member.Mesh = mesh;
            member.World = world;
            member.Look = look;
            member.StillFrames = 0;
        }
        else member.StillFrames++;
        member.SeenFrame = frame;
        if (member.Group is null && mergeable && !member.CameLater && member.StillFrames >= SettleFrames) Join(member);
        return member.Built;
    }

    /// <summary>
    /// True when the renderer's group mesh holds it as last tracked: after <see cref="TakeChanged"/>
    /// that includes the ones whose group was handed out to be built this frame.
    /// </summary>
    public bool Holds(T renderer) => members.TryGetValue(renderer, out var member) && member.Built;

    /// <summary>The next frame is a new scene's first: the renderers first seen in it are the ones merged.</summary>
    public void SceneStarts()
    {
        sceneStarting = true;
        asBuilt.Clear();
        settling = true;
        quietFrames = 0;
    }

    /// <summary>
    /// True after the one <see cref="TakeChanged"/>, once a scene has started, that ends its first
    /// <see cref="SettleFrames"/> calls in a row with nothing to build: the scene as built is
    /// merged and what settles after its load has settled.
    /// </summary>
    public bool SceneSettled { get; private set; }

    /// <summary>Call after tracking every renderer of the frame: the ones not seen are let go.</summary>
    public void EndFrame()
    {
        sceneStarting = false;
        foreach (var (renderer, member) in members)
        {
            if (member.SeenFrame == frame) continue;
            Leave(member);
            members.Remove(renderer);
        }
        frame++;
    }

    /// <summary>
    /// The groups to build again, each handed out once: every one that lost a member, and of
    /// those that only gained, as many as hold <paramref name="mostGrown"/> members (at least
    /// one). An emptied group has no members left. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Group> TakeChanged(int mostGrown = int.MaxValue)
    {
        taken.Clear();
        taken.AddRange(shrunk);
        shrunk.Clear();
        int members = 0;
        foreach (var group in grown)
        {
            if (members > 0 && members + group.members.Count > mostGrown) break;
            members += group.members.Count;
            taken.Add(group);
        }
        foreach (var group in taken)
        {
            grown.Remove(group);
            foreach (var member in group.members) member.Built = true;
        }
        NoteSettling();
        return taken;
    }

    void NoteSettling()
    {
        SceneSettled = false;
        if (!settling) return;
        quietFrames = taken.Count == 0 ? quietFrames + 1 : 0;
        if (quietFrames < SettleFrames) return;
        settling = false;
        SceneSettled = true;
    }

    void Join(Member member)
    {
        var key = new BatchKey(member.Look, Cell(member.World.M41), Cell(member.World.M43));
        if (!groups.TryGetValue(key, out var group)) groups.Add(key, group = new Group(key));
        group.members.Add(member);
        member.Group = group;
        if (!shrunk.Contains(group)) grown.Add(group);
    }

    void Leave(Member member)
    {
        if (member.Group is not { } group) return;
        group.members.Remove(member);
        member.Group = null;
        if (group.members.Count == 0) groups.Remove(group.Key);
        if (member.Built)
        {
            grown.Remove(group);
            shrunk.Add(group);
        }
        else if (!shrunk.Contains(group)) grown.Add(group);
        member.Built = false;
    }

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
