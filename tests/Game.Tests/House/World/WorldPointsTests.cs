/*
 * Checks the places laid out in the house data, such as starts, finishes, task spots, level points
 * and footprint trails, against the built world. Two questions are asked of a place: whether the
 * mother's footprint fits there (WorldHost.IsFree), and whether she can walk there
 * (WalkableFloor.Reaches). The world and its flooded floor come from one WalkedHouse shared by the
 * tests of the class, so a test must only read them: an object moved or switched on would change
 * the answers for the others.
 */
using System.Numerics;

namespace Household.Game.Tests;

public sealed class WorldPointsTests(WalkedHouse house) : IClassFixture<WalkedHouse>
{
    readonly WorldHost host = house.Host;
    WalkableFloor Floor => house.Floor;

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int level = 0; level < LevelTable.LevelCount; level++) data.Add(level);
        return data;
    }

    public static TheoryData<int> Tasks()
    {
        var data = new TheoryData<int>();
        for (int task = 0; task < TaskTrack.TaskNumbers; task++) data.Add(task);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_starts_and_finishes_on_free_floor(int level)
    {
        AssertWalkable(host.World.momSpawner[level].Transform.Position);
        AssertWalkable(host.World.FinishPointSpawner[level].Transform.Position);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_finish_can_be_reached_on_foot_from_its_start(int level)
    {
        // The flood begins at level 0's start, so both points must connect to that one place, and
        // thereby to each other. The default reach of one cell accepts any reached cell in the 3
        // by 3 block around the point.
        Assert.True(Floor.Reaches(host.World.momSpawner[level].Transform.Position), "the start is cut off from the house");
        Assert.True(Floor.Reaches(host.World.FinishPointSpawner[level].Transform.Position), "the finish is cut off from the house");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_point_lies_on_free_floor_within_reach(int level)
    {
        foreach (var spot in HouseLevels.All[level].Points)
        {
            AssertWalkable(spot.At);
            Assert.True(Floor.Reaches(spot.At), $"point \"{spot.Tag}\" of level {level} is cut off from the house");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_footprint_trail_turns_on_free_floor(int level)
    {
        foreach (var trail in HouseLevels.All[level].Footprints)
            foreach (var corner in trail.Path)
                Assert.True(host.IsFree(corner) && Floor.Reaches(corner), $"footprints \"{trail.Group}\" of level {level} turn at {corner}, off the floor");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_footprint_trail_runs_over_free_floor_between_its_turns(int level)
    {
        foreach (var trail in HouseLevels.All[level].Footprints)
            for (int i = 1; i < trail.Path.Length; i++)
            {
                var (from, to) = (trail.Path[i - 1], trail.Path[i]);
                // Rounding up keeps samples at most 0.25 m apart: corners 0.9 m apart give 3.6, so
                // 4 steps of 0.225 m, tested at steps 1 to 3. The corners themselves are left to
                // the test of the turns. Corners 0.25 m apart or less give no samples, and two
                // equal corners give 0 steps, so the division is never reached.
                int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.25f);
                for (int step = 1; step < steps; step++)
                {
                    var at = Vector3.Lerp(from, to, step / (float)steps);
                    Assert.True(host.IsFree(at), $"footprints \"{trail.Group}\" of level {level} run through something solid at {at}, between {from} and {to}");
                }
            }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_finish_ring_lies_clear_of_the_yellow_play_rug(int level)
    {
        const float RingRadius = 1.15f;
        var rug = host.Runtime.ActiveScene.Objects.First(o => o.Name == "PlayRug").Transform;
        var finish = host.World.FinishPointSpawner[level].Transform.Position;
        float apart = Vector2.Distance(new Vector2(finish.X, finish.Z), new Vector2(rug.Position.X, rug.Position.Z));
        // Half the rug's X scale serves as its radius, and the heights are dropped so that only
        // distance over the floor counts. A rug scaled to 3 would need the finish at least 1.5 +
        // 1.15 = 2.65 m from its centre.
        Assert.True(apart >= rug.LossyScale.X / 2 + RingRadius, $"the finish of level {level} lies on the play rug, {apart:0.00} m from its centre");
    }

    [Theory]
    [MemberData(nameof(Tasks))]
    public void Each_task_starts_on_free_floor_and_its_spot_can_be_walked_to(int task)
    {
        AssertWalkable(host.World.momTaskSpawner[task].Transform.Position);
        AssertWalkable(host.World.Task[task].Transform.Position);
        Assert.True(Floor.Reaches(host.World.momTaskSpawner[task].Transform.Position));
        Assert.True(Floor.Reaches(host.World.Task[task].Transform.Position));
    }

    void AssertWalkable(Vector3 point)
    {
        // The height must be exactly 0, the height at which WalkableFloor tests its cells. The X
        // and Z ranges lie 1 m inside the edges of its grid, so a point that passes can be looked
        // up there.
        Assert.Equal(0f, point.Y);
        Assert.InRange(point.X, -58f, 58f);
        Assert.InRange(point.Z, -28f, 12f);
        Assert.True(host.IsFree(point), $"{point} is inside something solid");
    }
}

/// <summary>One house for the whole table, with the floor reachable from the first level's start worked out once.</summary>
public sealed class WalkedHouse
{
    readonly Lazy<WalkableFloor> floor;

    /// <summary>
    /// The flood waits for the first use of Floor, so tests that never ask for it don't pay for it.
    /// It takes the solids as they stand at that moment. Host is already set by then, as property
    /// initialisers run before the constructor's body.
    /// </summary>
    public WalkedHouse() => floor = new(() => new WalkableFloor(Host, Host.World.momSpawner[0].Transform.Position));

    public WorldHost Host { get; } = new();
    internal WalkableFloor Floor => floor.Value;
}
