using Household.Engine;

namespace Household.Game.Tests;

public sealed class ReviveTests
{
    static HouseGame FailedLevel(int coins, int level = 3, Action<HouseGame>? meanwhile = null)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            s.SetInt(PrefKeys.Coins, coins);
        });
        house.StartLevel();
        meanwhile?.Invoke(house);
        house.Seconds(LevelTable.Rows[level].Countdown + 2f);
        Assert.True(house.Active("failedPanel"));
        return house;
    }

    [Theory]
    [InlineData(500, 0)]
    [InlineData(1200, 700)]
    public void ARevivePaysFiveHundredForThirtySeconds(int coins, int left)
    {
        var house = FailedLevel(coins);
        house.Press(nameof(UIManage.Revive));

        Assert.Equal(left, house.Coins);
        Assert.False(house.Active("failedPanel"));
        Assert.Equal(30, house.Gm.timeCount);
        Assert.Equal(1f, GameClock.TimeScale);
        house.Seconds(10f);
        Assert.Equal(20, house.Gm.timeCount);
    }

    [Fact]
    public void TooFewCoinsOpenTheCoinStoreAndChargeNothing()
    {
        var house = FailedLevel(499);
        house.Press(nameof(UIManage.Revive));

        Assert.Equal(499, house.Coins);
        Assert.True(house.Ui.inApp.ActiveInHierarchy);
        Assert.True(house.Active("failedPanel"));
        Assert.Equal(0, house.Gm.timeCount);
    }

    [Fact]
    public void TheBoughtSecondsRunOutIntoASecondFailure()
    {
        var house = FailedLevel(1000);
        house.Press(nameof(UIManage.Revive));
        house.Seconds(32f);

        Assert.True(house.Gm.failBool);
        Assert.True(house.Active("failedPanel"));
        house.Press(nameof(UIManage.Revive));
        Assert.Equal(0, house.Coins);
        Assert.Equal(30, house.Gm.timeCount);
    }

    [Fact]
    public void ARevivedRidePutsTheSkateboardBackAtItsLastCheckpoint()
    {
        // She is aboard when the time runs out: the skateboard and its controls are up.
        var house = FailedLevel(600, level: 4, meanwhile: h =>
        {
            h.Ui.skateLevel5.SetActive(true);
            h.Ui.skateCanvas.SetActive(true);
        });
        var gate = new System.Numerics.Vector3(3f, 0f, 9f);
        checkPointSkate.TriggerCheckPoint = gate;
        house.Ui.skateLevel5.Transform.Position = new System.Numerics.Vector3(-20f, 0f, -20f);

        house.Press(nameof(UIManage.Revive));

        Assert.Equal(gate, house.Ui.skateLevel5.Transform.Position);
        Assert.True(house.Ui.skateCanvas.ActiveSelf);
    }
}
