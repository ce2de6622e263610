using Household.Engine;

namespace Household.Game.Tests;

public sealed class CountdownTests
{
    [Fact]
    public void TheCountdownWaitsForTheMissionTextAndTicksOncePerSecond()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.Seconds(5);
        Assert.Equal(50, house.Gm.timeCount);
        Assert.Equal(0f, GameClock.TimeScale);

        house.StartLevel();
        house.Seconds(10);

        Assert.Equal(40, house.Gm.timeCount);
        Assert.Equal(10, GameManager.Getcount);
        Assert.Equal("40", house.Gm.timeText.Text);
    }

    [Fact]
    public void AHintOnScreenHoldsTheCountdown()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.StartLevel();
        house.Seconds(2);
        house.Ui.InterPanel.SetActive(true);
        house.Seconds(5);
        Assert.Equal(48, house.Gm.timeCount);
    }

    [Fact]
    public void TimeOutFailsOnceAndTheClockStaysAtZero()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        house.Seconds(40.5f);
        Assert.True(house.Gm.failBool);
        Assert.False(house.Active("failedPanel"));

        house.Seconds(1f);
        Assert.True(house.Active("failedPanel"));
        house.Seconds(5f);
        Assert.Equal(0, house.Gm.timeCount);
        Assert.Equal("0", house.Gm.timeText.Text);
    }

    [Fact]
    public void TimeOutInTheDrivingTestTakesTheCarControlsAway()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 8));
        house.StartLevel();
        house.Ui.carCanvasLevel8.SetActive(true);
        house.Seconds(141f);
        Assert.False(house.Ui.carCanvasLevel8.ActiveSelf);
    }

    [Fact]
    public void AWinInTheLastSecondStopsTheClockAndNeverFails()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        while (house.Gm.timeCount > 1) house.Frames(1);

        house.Win();
        house.Seconds(5f);

        Assert.Equal(1, house.Gm.timeCount);
        Assert.False(house.Gm.failBool);
        Assert.True(house.Active("completePanel"));
        Assert.False(house.Active("failedPanel"));
        Assert.Equal(2, house.Gm.bonus);
    }

    [Fact]
    public void AWonLevelDoesNotFailWhenTheClockRunsOutBehindIt()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        house.Win();
        house.Seconds(45f);
        Assert.True(house.Active("completePanel"));
        Assert.False(house.Active("failedPanel"));
    }
}
