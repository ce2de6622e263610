using System.Numerics;

namespace Household.Game.Tests;

public sealed class WorldPointsTests(WorldHost host) : IClassFixture<WorldHost>
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int level = 0; level < HouseWorld.LevelCount; level++) data.Add(level);
        return data;
    }

    public static TheoryData<int> Tasks()
    {
        var data = new TheoryData<int>();
        for (int task = 0; task < HouseWorld.TaskCount; task++) data.Add(task);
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
    [MemberData(nameof(Tasks))]
    public void Each_task_starts_on_free_floor(int task) =>
        AssertWalkable(host.World.momTaskSpawner[task].Transform.Position);

    void AssertWalkable(Vector3 point)
    {
        Assert.Equal(0f, point.Y);
        Assert.InRange(point.X, -58f, 58f);
        Assert.InRange(point.Z, -28f, 12f);
        Assert.True(host.IsFree(point), $"{point} is inside something solid");
    }
}
