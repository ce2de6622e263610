/*
 * Plays whole stretches of the game with key presses and checks after each which control holds the
 * visible focus and which panel is open. The tests share one pattern: start a level, win it, open
 * a video, an advert or a story card, then close the layers one by one. Focus has to follow the
 * topmost layer, since Enter acts on whatever is focused. HomeUnderItsAdvert prepares the state
 * that both Home tests start from.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Roads played from the keyboard across the adverts and the first-run story, as a player presses them.</summary>
public sealed class KeyRoadsTests
{
    [Fact]
    public void After_the_x2_video_closed_with_its_cross_the_keys_stay_on_the_Great_panel_and_Enter_closes_it()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.On);
        house.Seconds(1f);
        // Enter does here what StartLevel does in the Escape test, so the keyboard is already in
        // use before the win.
        house.Game.Key(Key.Enter);
        house.Seconds(20f);
        house.Win();
        house.Game.Key(Key.Left);
        // Checked before Enter is pressed, so that a failure here shows the focus was wrong and
        // not the video.
        Assert.Equal(nameof(GameManager.doubleClick), UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Enter);
        // The wait runs half a second past the video's length, so the cross is pressed on a video
        // that has played to its end.
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);
        house.Press("CloseRewarded");

        // Tab and all four arrows have to leave the focus on the panel's one button. If any of
        // them reached the screen underneath, the next Enter would press something the player
        // cannot see to be in reach.
        foreach (var key in new[] { Key.Tab, Key.Up, Key.Left, Key.Right, Key.Down })
        {
            house.Game.Key(key);
            Assert.Equal(nameof(GameManager.hie), UiFocus.Visible(house.Game.Runtime)?.Name);
        }
        house.Game.Key(Key.Enter);
        Assert.False(house.Active("DoubleRewardedPanel"));
        Assert.Equal(nameof(UIManage.Next), UiFocus.Visible(house.Game.Runtime)?.Name);
    }

    [Fact]
    public void When_the_x2_video_pays_the_keys_stay_on_its_Close_so_one_Enter_closes_it_and_the_next_the_Great_panel()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.On);
        house.Seconds(1f);
        house.Game.Key(Key.Enter);
        house.Seconds(20f);
        house.Win();
        house.Game.Key(Key.Left);
        house.Game.Key(Key.Enter);
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);
        // The bonus panel is already open under the video. Two layers are therefore stacked, and
        // each Enter below may close only the upper one.
        Assert.True(house.Active("DoubleRewardedPanel"));

        Assert.Equal("CloseRewarded", UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Enter);
        Assert.False(house.Active("RewardedVideoAd"));
        Assert.Equal(nameof(GameManager.hie), UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Enter);
        Assert.False(house.Active("DoubleRewardedPanel"));
    }

    [Fact]
    public void After_the_x2_video_pays_Escape_closes_the_video_then_the_Bonus_doubled_card_and_leaves_the_completion_screen()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.On);
        house.Seconds(1f);
        house.StartLevel();
        house.Seconds(20f);
        house.Win();
        house.Press(nameof(GameManager.doubleClick));
        // The video has paid by now but is still open, which leaves three layers: the video, the
        // doubled-bonus card and the completion screen. Each Escape takes off one, and the
        // completion screen stays with Next focused.
        house.Seconds(LocalAdNetwork.VideoSeconds + 0.5f);

        house.Game.Key(Key.Escape);
        Assert.False(house.Active("RewardedVideoAd"));
        Assert.True(house.Active("DoubleRewardedPanel"));
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("DoubleRewardedPanel"));
        Assert.True(house.Active("completePanel"));
        Assert.Equal(nameof(UIManage.Next), UiFocus.Visible(house.Game.Runtime)?.Name);
    }

    [Fact]
    public void Escape_on_the_advert_after_Home_closes_the_advert_alone_and_the_next_asks_to_leave()
    {
        var house = HomeUnderItsAdvert();

        house.Game.Key(Key.Escape);
        Assert.False(house.Active("InterstitialAd"));
        // One key press must not act twice: the Escape that closes the advert may not also open
        // the exit question beneath it.
        Assert.False(house.Active("exitPanel"));
        Assert.Equal(nameof(UIManage.LevelPanel), UiFocus.Visible(house.Game.Runtime)?.Name);

        house.Game.Key(Key.Escape);
        Assert.True(house.Active("exitPanel"));
    }

    [Fact]
    public void After_Home_and_its_advert_closed_with_the_cross_Enter_plays_on_and_never_opens_the_banner()
    {
        var house = HomeUnderItsAdvert();
        house.Press("CloseInterstitial");
        // Only log lines written from here on are searched, so nothing logged while the advert was
        // up can affect the banner check.
        long mark = Log.LinesWritten;

        Assert.Equal(nameof(UIManage.LevelPanel), UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Tab);
        house.Game.Key(Key.Up);
        // The keys are walked up and down to look for a way onto the banner. Were it focused,
        // Enter would count as a click on an advert.
        Assert.NotEqual("ClickBanner", UiFocus.Focused?.Name);
        house.Game.Key(Key.Down);
        house.Game.Key(Key.Up);
        Assert.Equal(nameof(UIManage.LevelPanel), UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Enter);

        Assert.DoesNotContain(Log.Since(mark), line => line.Contains("BannerAdClickedEvent"));
        Assert.True(house.Active("TextPanel"));
        Assert.Equal(nameof(UIManage.TextOK), UiFocus.Visible(house.Game.Runtime)?.Name);
    }

    [Fact]
    public void Enter_on_the_story_card_arrow_after_the_first_won_level_reads_on()
    {
        // No level is stored beforehand, unlike in the other tests, because the story belongs to
        // the first win. The check for level 1 after the reload confirms that the win moved the
        // game on.
        var house = new HouseGame();
        house.Seconds(1f);
        house.Game.Key(Key.Enter);
        house.Win();
        house.Game.Key(Key.Enter);
        house.Reloaded();
        Assert.Equal(1, house.Level);
        house.Seconds(6f);

        // Single throws unless exactly one dialogue is active, so the text compared below is
        // surely that of the card on screen.
        var story = Find.ObjectsOfType<Dialogue>().Single(d => d.SceneObject.ActiveInHierarchy);
        Assert.Equal(nameof(Dialogue.NextSentence), UiFocus.Visible(house.Game.Runtime)?.Name);
        // The sentence is compared with itself before and after Enter, so the test holds whatever
        // the story's wording is.
        var first = story.text.Text;
        house.Game.Key(Key.Enter);
        Assert.NotEqual(first, story.text.Text);
    }

    /// <summary>Level 5 won and left with Home, under the advert that Home shows at once.</summary>
    static HouseGame HomeUnderItsAdvert()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.On);
        // With the usual pacing no interstitial shows in the first minute of play, and this level
        // is won sooner than that. The pacing therefore has to be lifted before Home is pressed,
        // or the check for the advert below fails.
        HouseGame.UnpacedAdverts();
        house.Seconds(1f);
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Home));
        house.Reloaded();
        Assert.True(house.Active("InterstitialAd"));
        return house;
    }
}
