using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A rewarded video pays once it has been watched to its end, whatever the game shows by then:
/// a scene that reloaded or changed while it played (a load already on its way, a network that
/// reports late) must not swallow the reward.
/// </summary>
public sealed class LateVideoRewardTests
{
    public enum Video { StoreCoins, DoubleBonus }

    [Theory]
    [InlineData(Video.StoreCoins, SceneNames.GamePlay)]
    [InlineData(Video.StoreCoins, SceneNames.Menu)]
    [InlineData(Video.DoubleBonus, SceneNames.GamePlay)]
    [InlineData(Video.DoubleBonus, SceneNames.Menu)]
    public void A_video_that_ends_after_its_scene_has_gone_still_pays(Video video, string sceneBy)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 3);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Coins, 400);
        }, AdsMode.On);
        house.StartLevel();
        int pays;
        if (video == Video.StoreCoins)
        {
            // Out of time with too few coins for a revive: the revive offers the store.
            house.Seconds(LevelTable.Rows[3].Countdown + 2f);
            house.Press(nameof(UIManage.Revive));
            pays = Inapp.VideoCoins;
            house.Press(nameof(Inapp.rewardedClick));
        }
        else
        {
            house.Seconds(10f);
            house.Win();
            pays = house.Gm.bonus;
            Assert.True(pays > 0);
            house.Press(nameof(GameManager.doubleClick));
        }
        int before = house.Coins;

        house.Game.Runtime.LoadSceneNow(sceneBy);
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);

        Assert.Equal(before + pays, house.Coins);
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);
        Assert.Equal(before + pays, house.Coins);
    }
}
