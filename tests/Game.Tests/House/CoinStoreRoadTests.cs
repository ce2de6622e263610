/*
 * Follows the store through its effects on the level behind it: the countdown, the stopped clock,
 * the order in which Escape closes things, and the coins. Most tests start from StoreFromTheKiosk,
 * which builds on AtTheKiosk and presses the fee button with too few coins.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The coin store as a player reaches it in a level: from the licence kiosk of level 2 with too
/// few coins for the fee, and from the failure screen.
/// </summary>
public sealed class CoinStoreRoadTests
{
    const string Pack = nameof(Inapp.threeKCoins);

    /// <summary>Level 2 running with 40 coins, its opening talk read, the mother at the kiosk and its fee card up.</summary>
    static HouseGame AtTheKiosk(AdsMode ads = AdsMode.Off)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 2);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
            s.SetInt(PrefKeys.Coins, 40);
        }, ads);
        house.StartLevel();
        // The opening talk read; it holds the countdown while it is up.
        house.Ui.WifeHusbandDialogue.SetActive(false);
        var mother = house.Gm.momPlayer.Transform;
        // She is put straight on the point, and the frames that follow let the game notice her
        // there and raise the card.
        mother.Position = house.Gm.levels[2].Transform.Find("Point")!.SceneObject.Transform.Position;
        house.Frames(3);
        Assert.True(house.Active("LiscenePanel"));
        return house;
    }

    /// <summary>
    /// The fee button opens the store only because 40 coins do not cover the fee of 100. With
    /// enough coins the same press pays.
    /// </summary>
    static HouseGame StoreFromTheKiosk(AdsMode ads = AdsMode.Off)
    {
        var house = AtTheKiosk(ads);
        house.Press(nameof(PickPointScript.DialogueLiscene));
        Assert.True(house.Active("inpanel"));
        return house;
    }

    [Fact]
    public void TheStoreOpenedFromTheKioskHoldsTheCountdownUntilItCloses()
    {
        var house = StoreFromTheKiosk();
        int left = house.Gm.timeCount;

        house.Seconds(10f);
        Assert.Equal(left, house.Gm.timeCount);

        house.Press(nameof(Inapp.exit));
        // Three and a half seconds give exactly three ticks, with half a second to spare on either
        // side of a tick.
        house.Seconds(3.5f);
        Assert.False(house.Active("inpanel"));
        Assert.Equal(1f, GameClock.TimeScale);
        Assert.Equal(left - 3, house.Gm.timeCount);
    }

    [Fact]
    public void TheStoreOverTheFailureScreenLeavesItsStoppedClockAsItFoundIt()
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 3);
            s.SetInt(PrefKeys.Coins, 40);
        });
        house.StartLevel();
        // Level 3 lasts 40 seconds and its failure screen follows about a second later, so at 42
        // it is up.
        house.Seconds(42f);
        house.Press(nameof(Inapp.panel));
        house.Press(nameof(Inapp.exit));

        Assert.True(house.Active("failedPanel"));
        // Closing the store must bring back the time scale it found, 0 here and 1 at the kiosk.
        // Setting 1 regardless would start play behind the failure screen.
        Assert.Equal(0f, GameClock.TimeScale);
    }

    [Fact]
    public void EscapeOverThePurchaseSheetClosesOnlyTheSheet()
    {
        var house = StoreFromTheKiosk();
        house.Press(Pack);
        Assert.True(house.Active("PurchaseSheet"));

        house.Game.Key(Key.Escape);

        Assert.False(house.Active("PurchaseSheet"));
        // Escape also drops the pending purchase, so nothing is left that could be credited later.
        Assert.Null(PurchaseService.Current.Pending);
        Assert.True(house.Active("inpanel"));
        Assert.False(house.Active("pausedPanel"));
        Assert.Equal(40, house.Coins);
    }

    [Fact]
    public void EscapeOverTheStoreClosesItAndTheNextEscapePausesTheLevel()
    {
        var house = StoreFromTheKiosk();

        house.Game.Key(Key.Escape);
        Assert.False(house.Active("inpanel"));
        Assert.False(house.Active("pausedPanel"));
        // One Escape closes one layer: the store goes and the fee card under it stays. Only the
        // next press reaches the pause menu.
        Assert.True(house.Active("LiscenePanel"));

        house.Game.Key(Key.Escape);
        Assert.True(house.Active("pausedPanel"));
    }

    [Fact]
    public void EscapeOverTheVideoRewardClosesOnlyTheRewardCard()
    {
        var house = StoreFromTheKiosk(AdsMode.On);
        // The video has to be loaded before the click, and the next wait then lets it play to its
        // end so that the reward is earned.
        house.Seconds(LocalAdNetwork.LoadSeconds + 0.05f);
        house.Press(nameof(Inapp.rewardedClick));
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.1f);
        house.Press("CloseRewarded");
        Assert.True(house.Active(nameof(Inapp.RewardedPanel)));

        house.Game.Key(Key.Escape);

        Assert.False(house.Active(nameof(Inapp.RewardedPanel)));
        Assert.True(house.Active("inpanel"));
        Assert.Equal(40 + Inapp.VideoCoins, house.Coins);
    }

    [Fact]
    public void APackBoughtAtTheKioskPaysTheFeeThatWasShort()
    {
        var house = StoreFromTheKiosk();
        house.Press(Pack);
        house.Press("ConfirmPurchase");
        // The pack adds 3000 to the 40 coins. The fee then takes 100, which leaves 2940.
        Assert.Equal(3040, house.Coins);

        house.Press(nameof(Inapp.exit));
        house.Press(nameof(PickPointScript.DialogueLiscene));

        Assert.Equal(2940, house.Coins);
        Assert.True(house.Ui.InterText[27].ActiveSelf);
    }

    [Fact]
    public void APurchaseCompletedAfterTheSceneReloadedIsStillCredited()
    {
        var house = StoreFromTheKiosk();
        house.Press(Pack);
        // The reload replaces the scene whose store asked for the purchase while it is still
        // pending, so the credit cannot depend on objects of the old scene.
        house.Game.Runtime.LoadSceneNow(SceneNames.GamePlay);
        house.Frames(2);
        Assert.True(house.Active("PurchaseSheet"));

        house.Press("ConfirmPurchase");
        house.Frames(2);

        Assert.Equal(3040, house.Coins);
    }
}
