/*
 * Walks the mother onto a task's pick point and checks that her arrival opens the catalogue and
 * switches the point off, while a point with another tag, or one past the track's end, does
 * neither.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class TaskPickPointTests
{
    [Theory]
    [InlineData(29, "Task1", true)]
    [InlineData(12, "Task1", true)]
    [InlineData(30, "Task1", false)]
    [InlineData(12, "Untagged", false)]
    public void The_mother_reaching_the_point_opens_the_catalogue_once(int task, string tag, bool opens)
    {
        var game = new DecorGame(task);
        var house = game.House;
        // A number at or past TaskNumbers has no root of its own, so it borrows the last one and
        // the index stays in range.
        int shown = Math.Min(task, TaskTrack.TaskNumbers - 1);
        var root = house.Gm.Task[shown];
        var point = root.GetComponentInChildren<TaskPickPoint>(includeInactive: true)!;
        point.SceneObject.Tag = tag;
        root.SetActive(true);
        // As after the task's start: time runs in the house.
        GameClock.TimeScale = 1f;
        house.Frames(1);
        Assert.False(house.Gm.momPlayer.ActiveSelf);
        Assert.Equal(task < TaskTrack.TaskNumbers, root.Transform.GetChild(0).SceneObject.ActiveSelf);

        var mother = house.Gm.momPlayer;
        mother.SetActive(true);
        mother.Transform.Position = point.Transform.Position;
        house.Seconds(0.2f);

        Assert.Same(mother, point.player);
        Assert.Equal(opens, game.Catalogue.ActiveSelf);
        // The point goes inactive once used, which keeps it from opening the catalogue again.
        Assert.Equal(!opens, point.SceneObject.ActiveSelf);
    }
}
