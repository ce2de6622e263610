/*
 * Checks VorelAdsManager on the menu scene against the local ad network in its three modes: On,
 * Fail and Off. The tests load the scene, let play time pass with Seconds so that loads can
 * finish, then call the manager and look at what is on screen and at the lines of AdLog. Many of
 * them take the log's length as a mark and compare just the lines after it. The later tests cover
 * the pacing of interstitials and what an app pause does to loads and to play time.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShellAdsTests
{
    /// <summary>
    /// The log lines are compared character for character, so the spelling and the space at the end
    /// have to match what the manager writes.
    /// </summary>
    const string Init = "Vorel Technnologu --> Start() init with key ";
    const string Callback = "VorelAdsManager --> Callback: ";
    const string NoRewarded = "VorelAdsManager --> showRewardedVideoAdTazmoor() no rewarded available";

    /// <summary>
    /// Slightly longer than a load takes, so the load is over when the wait ends.
    /// </summary>
    static readonly float Loaded = LocalAdNetwork.LoadSeconds + 0.05f;

    /// <summary>
    /// Looked up anew at each use. It is set only once a scene with the manager has been loaded, so
    /// Load must come first.
    /// </summary>
    static VorelAdsManager Ads => VorelAdsManager.instance!;

    /// <summary>
    /// The order of the lines counts as well. On and Fail both give a start line and three load
    /// results, while Off gives the start line and no result at all.
    /// </summary>
    public static TheoryData<AdsMode, string[]> StartUps => new()
    {
        { AdsMode.On, [Init, Callback + "RewardedVideoAvailabilityChangedEvent() available:True", Callback + "BannerAdLoadedEvent()",
            Callback + "InterstitialAdReadyEvent()"] },
        { AdsMode.Fail, [Init, Callback + "RewardedVideoAvailabilityChangedEvent() available:False",
            "TazmoorAdsManager --> Callback: BannerAdLoadFailedEvent() error: code 509: no ads to show",
            Callback + "InterstitialAdLoadFailedEvent()"] },
        { AdsMode.Off, [Init] },
    };

    [Theory]
    [MemberData(nameof(StartUps))]
    public void The_manager_starts_the_network_and_reports_each_load(AdsMode mode, string[] lines)
    {
        var game = new ShellGame(mode).Load(SceneNames.Menu);

        game.Seconds(Loaded);

        Assert.Equal(lines, game.AdLog());
        Assert.Equal(mode == AdsMode.On, game.Active("BannerAd"));
        Assert.Equal(mode == AdsMode.On, Ads._isBannerAvailable);
        Assert.Equal(mode == AdsMode.On, Ads._isRewardedAvailable);
    }

    [Theory]
    [InlineData(AdsMode.Off)]
    [InlineData(AdsMode.Fail)]
    public void Without_adverts_requests_show_nothing_and_the_game_goes_on(AdsMode mode)
    {
        var game = new ShellGame(mode).Load(SceneNames.Menu);
        // The first wait lets the loads of the start finish or fail; the second, after the
        // requests, gives anything shown late the time to appear.
        game.Seconds(Loaded);

        Ads.showInterstitialAd();
        Ads.showRewardedVideoAd(VorelAdsManager.SingleCoinsPlacement);
        Ads.showBannerAd();
        game.Seconds(Loaded);

        Assert.False(game.Active("InterstitialAd"));
        Assert.False(game.Active("RewardedVideoAd"));
        Assert.False(game.Active("BannerAd"));
        Assert.Contains(NoRewarded, game.AdLog());
        // Play has to work after the refused requests, so a missing advert does not hold the
        // player up.
        game.Press("Play");
        Assert.Equal(SceneNames.GamePlay, game.SceneName);
    }

    [Fact]
    public void The_first_manager_survives_reloads_and_later_copies_remove_themselves()
    {
        var game = new ShellGame().Load(SceneNames.Menu);
        var first = Ads;
        // Going to the levels and back builds the menu again, with another copy of the manager in
        // it. The frame played after that lets the copy remove itself.
        game.Press("Levels");
        game.Press("BackBtn");
        game.Frames(1);

        Assert.Same(first, Ads);
        Assert.Single(Find.ObjectsOfType<VorelAdsManager>());
        // A single start line shows that the copies did not start the network a second time.
        Assert.Single(game.AdLog(), Init);
    }

    [Fact]
    public void Showing_the_banner_before_one_has_loaded_starts_a_load_instead()
    {
        var game = new ShellGame().Load(SceneNames.Menu);
        game.Seconds(Loaded);
        // Destroying throws the loaded banner away, unlike hiding, so the next show has nothing to
        // put up.
        Ads.destroyBannerAd();
        Assert.False(game.Active("BannerAd"));

        Ads.showBannerAd();
        game.Frames(1);
        Assert.False(game.Active("BannerAd"));

        game.Seconds(Loaded);
        Assert.True(game.Active("BannerAd"));
        Assert.True(Ads._isBannerAvailable);
        // One line comes from the load at the start and one from the load that showBannerAd began.
        Assert.Equal(2, game.AdLog().Count(line => line == Callback + "BannerAdLoadedEvent()"));
    }

    [Fact]
    public void A_hidden_banner_comes_back_at_once_when_shown()
    {
        var game = new ShellGame().Load(SceneNames.Menu);
        game.Seconds(Loaded);

        // Hiding keeps the loaded banner, so no time needs to pass before it can be shown again.
        Ads.hideBannerAd();
        Assert.False(game.Active("BannerAd"));
        Ads.showBannerAd();
        Assert.True(game.Active("BannerAd"));
    }

    [Fact]
    public void An_interstitial_opens_closes_and_the_next_one_loads()
    {
        // Unpaced lifts the waiting times between interstitials; without it the request this early
        // in play could be turned down.
        var game = new ShellGame().Unpaced().Load(SceneNames.Menu);
        game.Seconds(Loaded);
        int mark = game.AdLog().Count;

        Ads.showInterstitialAd();
        Assert.True(game.Active("InterstitialAd"));
        game.Press("CloseInterstitial");
        Assert.False(game.Active("InterstitialAd"));
        game.Seconds(Loaded);

        // Opened is reported before ShowSucceeded. The Ready line at the end comes without another
        // request, so closing one interstitial starts loading the next.
        Assert.Equal(
            [Callback + "InterstitialAdOpenedEvent()", Callback + "InterstitialAdShowSucceededEvent()",
                Callback + "InterstitialAdClosedEvent()", Callback + "InterstitialAdReadyEvent()"],
            game.AdLog().Skip(mark));
    }

    [Fact]
    public void Pressing_the_adverts_reports_the_clicks()
    {
        var game = new ShellGame().Unpaced().Load(SceneNames.Menu);
        game.Seconds(Loaded);
        int mark = game.AdLog().Count;

        // A click on the banner reports two events, the click and leaving the application, while
        // the interstitial reports just the click.
        game.Press("ClickBanner");
        Ads.showInterstitialAd();
        game.Press("ClickInterstitial");

        Assert.Equal(
            ["TazmoorAdsManager --> Callback: BannerAdClickedEvent()", "TazmoorAdsManager --> Callback: BannerAdLeftApplicationEvent()",
                Callback + "InterstitialAdOpenedEvent()", Callback + "InterstitialAdShowSucceededEvent()",
                Callback + "InterstitialAdClickedEvent()"],
            game.AdLog().Skip(mark));
        Assert.Equal(SceneNames.Menu, game.SceneName);
    }

    [Fact]
    public void An_interstitial_asked_for_before_it_is_ready_only_loads()
    {
        var game = new ShellGame().Unpaced().Load(SceneNames.Menu);

        // No time has passed since the scene was loaded, so nothing is ready to show. The early
        // request has to be repeated once the load is over.
        Ads.showInterstitialAd();
        game.Frames(1);
        Assert.False(game.Active("InterstitialAd"));

        game.Seconds(Loaded);
        Ads.showInterstitialAd();
        Assert.True(game.Active("InterstitialAd"));
    }

    /// <summary>
    /// The two pacing settings against interstitials asked for at these seconds of play (each shown
    /// one closed at once): which of them showed.
    /// </summary>
    public static TheoryData<float, float, float[], bool[]> Pacings => new()
    {
        { 0f, 0f, [1f, 2f, 3f], [true, true, true] },
        { 10f, 0f, [5f, 9.5f, 11f, 12f], [false, false, true, true] },
        { 0f, 30f, [1f, 20f, 30.5f, 32f, 61f], [true, false, false, true, false] },
        { 60f, 120f, [1f, 59f, 61f, 120f, 180f, 182f], [false, false, true, false, false, true] },
    };

    /// <summary>
    /// The first number is the play time needed before any interstitial, the second the time needed
    /// since the last one shown. With 0 and 30, the one at 1 shows, 20 and 30.5 are 19 and 29.5
    /// seconds later and are refused, 32 is 31 later and shows, and 61 is 29 after that and is
    /// refused. With 60 and 120, 61 shows, 180 is 119 later and is refused, and 182 shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pacings))]
    public void Interstitials_keep_to_the_networks_pacing_settings(float first, float gap, float[] askedAt, bool[] shown)
    {
        var game = new ShellGame().Load(SceneNames.Menu);
        var ads = (LocalAdNetwork)AdService.Network;
        ads.FirstInterstitialSeconds = first;
        ads.InterstitialGapSeconds = gap;
        float played = 0f;
        var showed = new List<bool>();
        foreach (float at in askedAt)
        {
            // The times are counted from the start, so only the difference is played. They have to
            // be listed in rising order.
            game.Seconds(at - played);
            played = at;
            Ads.showInterstitialAd();
            showed.Add(ads.InterstitialShowing);
            // Closes a shown interstitial at once, so the next request does not meet one that is
            // still open.
            if (ads.InterstitialShowing) game.Press("CloseInterstitial");
        }
        Assert.Equal(shown, showed);
    }

    [Fact]
    public void Time_with_the_app_paused_is_not_play_time_for_the_pacing()
    {
        var game = new ShellGame().Load(SceneNames.Menu);
        // The advert is loaded before the pause, so the refusal further down is due to the pacing
        // and not to a missing advert.
        game.Seconds(LocalAdNetwork.LoadSeconds + 0.05f);
        game.Game.Runtime.SetApplicationPaused(true);
        // The pause lasts the whole first waiting time. If it counted as play, the request after
        // it would be granted.
        game.Seconds(LocalAdNetwork.DefaultFirstInterstitialSeconds);
        game.Game.Runtime.SetApplicationPaused(false);

        Ads.showInterstitialAd();
        Assert.False(game.Active("InterstitialAd"));
        // The same length of time, now really played, is enough.
        game.Seconds(LocalAdNetwork.DefaultFirstInterstitialSeconds);
        Ads.showInterstitialAd();
        Assert.True(game.Active("InterstitialAd"));
    }

    [Fact]
    public void Loads_wait_while_the_app_is_paused()
    {
        var game = new ShellGame().Load(SceneNames.Menu);

        game.Game.Runtime.SetApplicationPaused(true);
        // Interstitials asked for after one second of play do show in the pacing test, so two
        // seconds would have been enough for the loads had the app not been paused.
        game.Seconds(2f);
        Assert.Equal([Init], game.AdLog());

        game.Game.Runtime.SetApplicationPaused(false);
        game.Seconds(Loaded);
        // The start line and the three load results: the loads were held back by the pause, not
        // lost.
        Assert.Equal(4, game.AdLog().Count);
    }
}
