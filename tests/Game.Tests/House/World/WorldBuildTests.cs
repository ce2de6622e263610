/*
 * Builds the house world once through WorldHost, lets it run for a second and then checks the
 * references other code relies on: tags, spawn points, rides, finish point and main camera.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class WorldBuildTests
{
    [Fact]
    public void The_world_builds_and_runs_with_every_reference_filled()
    {
        var host = new WorldHost();
        host.Seconds(1f);
        var world = host.World;

        Assert.Equal("Player", host.Mother.Tag);
        Assert.NotNull(host.Mother.GetComponent<Animator>());
        Assert.All(world.levels, root => Assert.False(root.ActiveInHierarchy));
        Assert.All(world.Task, root => Assert.False(root.ActiveInHierarchy));
        // Counting the entries that are not null catches a gap in the array, which its length
        // alone would hide; a surplus entry fails too.
        Assert.Equal(LevelTable.LevelCount, world.momSpawner.Count(p => p is not null));
        Assert.Equal(LevelTable.LevelCount, world.FinishPointSpawner.Count(p => p is not null));
        Assert.Equal(TaskTrack.TaskNumbers, world.momTaskSpawner.Count(p => p is not null));
        Assert.Equal("FinishPoint", world.finishPoint.Name);
        Assert.True(world.finishPoint.GetComponent<BoxCollider>()!.IsTrigger);
        foreach (var ride in new[] { world.CarController, world.CarController1, world.motorcycle, world.skateboard })
        {
            Assert.False(ride.ActiveInHierarchy);
            Assert.Equal("car", ride.Tag);
        }
        Assert.Same(world.camera.GetComponent<Camera>(), Camera.Main);
    }
}
