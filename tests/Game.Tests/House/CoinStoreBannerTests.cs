/*
 * Opens the coin store by two roads with 40 coins, too few for either price, and watches the local
 * ad network's banner. Each road first checks that the banner is up, so its absence over the store
 * is the store's doing, and then leaves the store to see it return.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The banner makes way for the coin store on every road into it, and comes back when the store closes.</summary>
public sealed class CoinStoreBannerTests
{
    public enum Into { ReviveShortOfCoins, LicenceFeeShortOfCoins }

    [Theory]
    [InlineData(Into.ReviveShortOfCoins)]
    [InlineData(Into.LicenceFeeShortOfCoins)]
    public void The_coin_store_hides_the_banner_while_it_is_open(Into road)
    {
        // Level 3 is left to time out, and level 2 has the licence kiosk.
        int level = road == Into.ReviveShortOfCoins ? 3 : 2;
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
            s.SetInt(PrefKeys.Coins, 40);
        }, AdsMode.On);
        var ads = (LocalAdNetwork)AdService.Network;
        house.Seconds(1f);
        house.StartLevel();
        house.ReadTheOpeningTalk();
        if (road == Into.ReviveShortOfCoins)
        {
            // The two extra seconds cover the pause between the clock reaching zero and the
            // failure screen with its revive button.
            house.Seconds(LevelTable.Rows[level].Countdown + 2f);
            Assert.True(ads.BannerShowing);
            house.Press(nameof(UIManage.Revive));
        }
        else
        {
            house.Gm.momPlayer.Transform.Position = house.Gm.levels[level].Transform.Find("Point")!.Position;
            house.Frames(3);
            Assert.True(ads.BannerShowing);
            house.Press(nameof(PickPointScript.DialogueLiscene));
        }
        Assert.True(house.Active("inpanel"));
        Assert.False(ads.BannerShowing);

        house.Press(nameof(Inapp.exit));
        Assert.True(ads.BannerShowing);
    }
}
