using System.Numerics;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// Keeps track of which renderers stand still, so that those can be merged into a few big meshes,
/// one group per look and patch of ground. A renderer joins its group once it has kept its mesh,
/// world matrix and look for <see cref="SettleFrames"/> frames; the first change, or a frame
/// without it (switched off, destroyed), takes it out again. Groups whose members changed are
/// handed out once, to be built again.
/// </summary>
public sealed class BatchLedger<T> where T : class
{
    public const int SettleFrames = 30;
    /// <summary>Patches this wide keep each group small to rebuild and let the view skip far ones.</summary>
    public const float CellSize = 12f;

    readonly Dictionary<T, Member> members = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<BatchKey, Group> groups = new();
    readonly HashSet<Group> changed = new();
    int frame;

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
        internal Group? Group;
    }

    public sealed class Group(BatchKey key)
    {
        internal readonly List<Member> members = new();
        public BatchKey Key { get; } = key;
        public IReadOnlyList<Member> Members => members;
    }

    /// <summary>
    /// Notes the renderer as it is this frame; true when its group draws it, false when it must
    /// be drawn on its own. One that may not be merged (see-through, animated) never joins.
    /// </summary>
    public bool Track(T renderer, PrimitiveMesh mesh, Matrix4x4 world, SurfaceLook look, bool mergeable)
    {
        if (!members.TryGetValue(renderer, out var member))
            members.Add(renderer, member = new Member(mesh, world, look));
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
        if (member.Group is null && mergeable && member.StillFrames >= SettleFrames) Join(member);
        return member.Group is not null;
    }

    /// <summary>Call after tracking every renderer of the frame: the ones not seen are let go.</summary>
    public void EndFrame()
    {
        foreach (var (renderer, member) in members)
        {
            if (member.SeenFrame == frame) continue;
            Leave(member);
            members.Remove(renderer);
        }
        frame++;
    }

    /// <summary>The groups whose members changed since the last call; an emptied one has no members left.</summary>
    public IReadOnlyList<Group> TakeChanged()
    {
        if (changed.Count == 0) return [];
        var taken = changed.ToArray();
        changed.Clear();
        return taken;
    }

    void Join(Member member)
    {
        var key = new BatchKey(member.Look, Cell(member.World.M41), Cell(member.World.M43));
        if (!groups.TryGetValue(key, out var group)) groups.Add(key, group = new Group(key));
        group.members.Add(member);
        member.Group = group;
        changed.Add(group);
    }

    void Leave(Member member)
    {
        if (member.Group is not { } group) return;
        group.members.Remove(member);
        member.Group = null;
        if (group.members.Count == 0) groups.Remove(group.Key);
        changed.Add(group);
    }

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
