/*
 * Checks the ways a level is halted or ended: pausing by key or button, the stretch between
 * winning and the completion screen, and the finish point's trigger. The tests run real levels
 * through a HouseGame, let seconds pass, and then read the panels, the time scale and the level
 * clock in Gm. StartLevel comes first wherever a level must be running, since before it the
 * mission card is up.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class PauseAndFinishTests
{
    [Fact]
    public void EscapePausesARunningLevelAndResumeGoesOn()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("pausedPanel"));
        // Escape took the mission card back to the home screen; its Play brings the card again.
        house.Reloaded();
        house.Press(nameof(UIManage.LevelPanel));

        house.StartLevel();
        house.Seconds(2f);
        house.Game.Key(Key.Escape);
        Assert.True(house.Active("pausedPanel"));
        Assert.Equal(0f, GameClock.TimeScale);
        // The countdown must not move during these five seconds: 48 is the level's 50 less the 2
        // played.
        house.Seconds(5f);
        Assert.Equal(48, house.Gm.timeCount);

        house.Press(nameof(UIManage.Resume));
        Assert.False(house.Active("pausedPanel"));
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWonLevelCannotBePausedOnItsWayToTheCompletionScreen(bool byKey)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.StartLevel();
        house.Seconds(2f);
        house.Ui.Complete();
        house.Frames(1);

        // Both ways to pause are tried one frame after Complete, before the completion panel is
        // due.
        if (byKey) house.Game.Key(Key.Escape);
        else house.Press(nameof(UIManage.Paused));
        house.Seconds(1.6f);

        Assert.False(house.Active("pausedPanel"));
        Assert.True(house.Active("completePanel"));
        // The bonus is two per second left: 2 seconds of 50 played leave 48, so 96.
        Assert.Equal(2 * (50 - 2), house.Gm.bonus);
    }

    // Level, tag of what enters, whether the level is won.
    [Theory]
    [InlineData(0, "Player", true)]
    [InlineData(8, "car", true)]
    [InlineData(0, "Untagged", false)]
    [InlineData(5, "Player", false)]
    public void TheArmedFinishWinsForTheMotherOrACar(int level, string tag, bool won)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, level));
        house.StartLevel();
        // A plain box stands in for her or the car, so its tag decides. Level 5 refuses even
        // "Player", so the tag alone is not enough.
        var visitor = house.Game.Runtime.ActiveScene.Create("Visitor");
        visitor.Tag = tag;
        visitor.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(0.5f);
        visitor.AddComponent<Rigidbody>();
        visitor.Transform.Position = house.Gm.finishPoint.Transform.Position + new System.Numerics.Vector3(0f, 0.5f, 0f);
        house.Seconds(3f);

        Assert.Equal(won, house.Active("completePanel"));
        // A win switches the finish point off; a refused visitor leaves it active.
        Assert.Equal(!won, house.Gm.finishPoint.SceneObject.ActiveSelf);
    }
}
