/*
 * Wins level 5 and then doubles its bonus by watching a video. The button, GameManager's payout
 * and the notice for a missing video are checked together, as the button shows only while a video
 * is ready and the bonus has not been doubled yet.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class DoubleBonusTests
{
    /// <summary>
    /// The seconds played set the bonus: 20 of level 5's 50 leave 30, which pays 60.
    /// </summary>
    static HouseGame CompletedLevel5After(int seconds)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.On);
        house.Seconds(1f);
        house.StartLevel();
        while (GameManager.Getcount < seconds) house.Frames(1);
        house.Win();
        return house;
    }

    [Fact]
    public void AWatchedVideoPaysTheBonusOnceMore()
    {
        var house = CompletedLevel5After(20);
        // Taken after the win, so the video is expected to add one more bonus, 60, while the
        // reward shown and stored is the doubled 120.
        int before = house.Coins;
        int bonus = house.Gm.bonus;
        Assert.True(bonus > 0);

        house.Press(nameof(GameManager.doubleClick));
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);

        Assert.Equal("Double", house.Store.GetString(PrefKeys.RewardedVideo));
        Assert.Equal(before + bonus, house.Coins);
        Assert.Equal(2 * bonus, house.Store.GetInt(PrefKeys.CashReward));
        Assert.Equal((2 * bonus).ToString(), house.Gm.DoubleText.Text);
        Assert.Equal((2 * bonus).ToString(), house.Gm.bonusText.Text);
        Assert.True(house.Active("DoubleRewardedPanel"));
        house.Press("CloseRewarded");
        house.Press(nameof(GameManager.hie));
        Assert.False(house.Active("DoubleRewardedPanel"));
        // The bonus is doubled for good: no word of a video still to come.
        Assert.False(house.Active("noVideoNotice"));
    }

    [Fact]
    public void TheDoubleBonusPaysOncePerCompletion()
    {
        var house = CompletedLevel5After(20);
        // Marks the log before the first click, so that the count below covers both attempts and
        // must find one video started.
        long mark = Log.LinesWritten;
        house.Press(nameof(GameManager.doubleClick));
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);
        int paid = house.Coins;

        Assert.Null(house.Shown(nameof(GameManager.doubleClick)));
        // With the button gone the methods are called directly, so the refusal has to lie in them
        // and not just in the hidden button.
        house.Gm.doubleClick();
        house.Gm.DoubleCoins();
        // Leaves a second video time to play out and pay, had one been started.
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);

        Assert.Single(Log.Since(mark), line => line.Contains("RewardedVideoAdStartedEvent"));
        Assert.Equal(paid, house.Coins);
    }

    [Fact]
    public void WithNoVideoReadyTheDoubleButtonSaysSoUntilOneIs()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.Off);
        house.StartLevel();
        house.Win();
        house.Frames(1);

        Assert.Null(house.Shown(nameof(GameManager.doubleClick)));
        Assert.True(house.Active("noVideoNotice"));

        // Only the flag changes here. One frame later the button has replaced the notice, so the
        // screen follows the flag without a new win.
        VorelAdsManager.instance!._isRewardedAvailable = true;
        house.Frames(1);
        Assert.NotNull(house.Shown(nameof(GameManager.doubleClick)));
        Assert.False(house.Active("noVideoNotice"));
    }
}
