using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The full-screen adverts on the roads out of a level and a task, with adverts on and the ad
/// network's pacing as it comes: none in the first minute of play, then at most one in two minutes.
/// </summary>
public sealed class InterstitialPacingTests
{
    public static TheoryData<string> Exits => [nameof(UIManage.Next), nameof(UIManage.Home), nameof(UIManage.NextTask)];

    static LocalAdNetwork Ads => (LocalAdNetwork)AdService.Network;

    /// <summary>The house on its home screen, on level 5 and task 5, with the first interstitial loaded.</summary>
    static DecorGame Start()
    {
        var store = new MemoryPrefsStore();
        store.SetInt(PrefKeys.Level, 5);
        store.SetInt(PrefKeys.TaskFirst, 1);
        var game = new DecorGame(5, ads: AdsMode.On, store: store);
        game.House.Seconds(LocalAdNetwork.LoadSeconds + 0.05f);
        Assert.True(Ads.IsInterstitialReady());
        return game;
    }

    /// <summary>From the screen the game is on, plays the level or the task to its end and leaves it through that button.</summary>
    static void Leave(DecorGame game, string exit)
    {
        var house = game.House;
        if (exit == nameof(UIManage.NextTask))
        {
            game.Store.SetInt(PrefKeys.Earning, 10);
            var category = FurnitureCategories.ForTask(game.Store.GetInt(PrefKeys.Task))!;
            game.OpenCatalogue();
            game.Buy(category, 1);
            house.Seconds(Selectt.CompleteDelay + 0.1f);
        }
        else
        {
            house.ReachTheMission();
            house.StartLevel();
            house.Win();
        }
        var left = house.Ui;
        house.Press(exit);
        house.Reloaded();
        Assert.NotSame(left, house.Ui);
    }

    /// <summary>The reloaded house lets the player go on: its mission card or its home screen's Play is in reach, no advert over it.</summary>
    static void AssertArrived(DecorGame game)
    {
        var house = game.House;
        Assert.True(house.Shown(nameof(UIManage.TextOK)) is not null || house.Shown(nameof(UIManage.LevelPanel)) is not null);
    }

    static void CloseAdvert(DecorGame game)
    {
        game.House.Press("CloseInterstitial");
        Assert.False(Ads.InterstitialShowing);
    }

    [Theory]
    [MemberData(nameof(Exits))]
    public void NoAdvertCoversTheFirstMinuteAndTheRoadStillLoadsItsScreen(string exit)
    {
        var game = Start();
        Assert.True(Ads.IsInterstitialReady());

        Leave(game, exit);

        Assert.False(Ads.InterstitialShowing);
        Assert.True(Ads.IsInterstitialReady());
        AssertArrived(game);
    }

    [Theory]
    [MemberData(nameof(Exits))]
    public void AfterTheFirstMinuteOneAdvertShowsInAnyTwoMinutesOfPlay(string exit)
    {
        var game = Start();
        // Waiting on a stopped screen is play time too: the pacing counts the app's time, not the level's.
        game.House.Seconds(LocalAdNetwork.DefaultFirstInterstitialSeconds);
        Assert.Equal(0f, GameClock.TimeScale);

        Leave(game, exit);
        Assert.True(Ads.InterstitialShowing);
        CloseAdvert(game);
        AssertArrived(game);

        game.House.Seconds(LocalAdNetwork.DefaultInterstitialGapSeconds - 30f);
        Leave(game, exit);
        Assert.False(Ads.InterstitialShowing);
        AssertArrived(game);

        game.House.Seconds(30f);
        Leave(game, exit);
        Assert.True(Ads.InterstitialShowing);
        CloseAdvert(game);
        AssertArrived(game);
    }

    [Fact]
    public void AShownAdvertKeepsItsEventsAndASkippedOneIsLoggedAsCapped()
    {
        var game = Start();
        long mark = Log.LinesWritten;
        Leave(game, nameof(UIManage.Next));
        Assert.Contains("VorelAdsManager --> Callback: InterstitialAdShowFailedEvent() error: code 524: the interstitial is capped by its pacing",
            Log.Since(mark));

        game.House.Seconds(LocalAdNetwork.DefaultFirstInterstitialSeconds);
        mark = Log.LinesWritten;
        Leave(game, nameof(UIManage.Next));
        CloseAdvert(game);
        game.House.Seconds(LocalAdNetwork.LoadSeconds + 0.05f);

        const string Callback = "VorelAdsManager --> Callback: ";
        Assert.Equal(
            [Callback + "InterstitialAdOpenedEvent()", Callback + "InterstitialAdShowSucceededEvent()",
                Callback + "InterstitialAdClosedEvent()", Callback + "InterstitialAdReadyEvent()"],
            Log.Since(mark).FindAll(line => line.StartsWith(Callback + "Interstitial", StringComparison.Ordinal)));
    }
}
