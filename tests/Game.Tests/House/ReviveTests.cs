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
        // Shows that the bought time really runs: 10 of the 30 seconds leave 20.
        house.Seconds(10f);
        Assert.Equal(20, house.Gm.timeCount);
    }

    [Fact]
    public void TooFewCoinsOpenTheCoinStoreAndChargeNothing()
    {
        // One coin short of the price, the largest balance that must be refused.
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
        // Outlasts the 30 bought seconds. The first revival left 500 of the 1000 coins, exactly
        // enough for the second.
        house.Seconds(32f);

        Assert.True(house.Gm.failBool);
        Assert.True(house.Active("failedPanel"));
        house.Press(nameof(UIManage.Revive));
        Assert.Equal(0, house.Coins);
        Assert.Equal(30, house.Gm.timeCount);
    }

    /// <summary>
    /// She is aboard the skateboard when the time runs out, standing away from any gate: the
    /// revive puts it back at the gate it rolled through in this level, or, with none passed,
    /// leaves it where it stood; the stored pose outlives the scene, so without a gate passed
    /// here it may be an earlier level's and is never used.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARevivedSkateboardGoesOnFromTheGateItPassedInThisLevelElseFromWhereItStood(bool passedAGate)
    {
        var stood = new System.Numerics.Vector3(-20f, 0f, -20f);
        var gate = System.Numerics.Vector3.Zero;
        var house = FailedLevel(600, level: 4, meanwhile: h =>
        {
            h.Ui.skateLevel5.SetActive(true);
            h.Ui.skateCanvas.SetActive(true);
            h.Frames(2);
            if (passedAGate)
            {
                gate = Find.WithTag("CheckPoint")!.Transform.Position;
                h.Ui.skateLevel5.Transform.Position = gate;
                h.Frames(3);
            }
            h.Ui.skateLevel5.Transform.Position = stood;
        });
        if (!passedAGate) checkPointSkate.TriggerCheckPoint = new System.Numerics.Vector3(3f, 0f, 9f);

        house.Press(nameof(UIManage.Revive));

        Assert.Equal(passedAGate ? gate : stood, house.Ui.skateLevel5.Transform.Position);
        Assert.True(house.Ui.skateCanvas.ActiveSelf);
    }
}
