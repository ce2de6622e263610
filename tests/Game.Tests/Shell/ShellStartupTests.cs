/*
 * Follows the scenes that come before the house, the splash and the intro, and checks when each
 * gives way to it and what remains afterwards. Time is moved by hand with Seconds, stopping just
 * short of a limit and then just past it. The last case builds its own objects to test
 * startupManager alone.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShellStartupTests
{
    [Fact]
    public void The_splash_enters_the_house_after_a_tenth_of_a_second()
    {
        var game = new ShellGame().Load(GameScenes.Splash);

        game.Seconds(0.05f);
        Assert.Equal(GameScenes.Splash, game.SceneName);
        // The total is now 0.15 seconds, past the tenth that 0.05 had not reached.
        game.Seconds(0.1f);
        Assert.Equal(SceneNames.GamePlay, game.SceneName);
    }

    [Fact]
    public void The_banner_the_splash_asks_for_stays_up_in_the_house()
    {
        var game = new ShellGame().Load(GameScenes.Splash);

        // The splash is long gone when the advert finishes loading, so the banner must survive the
        // scene change to be found.
        game.Seconds(LocalAdNetwork.LoadSeconds + 0.1f);

        Assert.Equal(SceneNames.GamePlay, game.SceneName);
        Assert.True(game.Active("BannerAd"));
        Assert.NotNull(VorelAdsManager.instance);
        Assert.True(VorelAdsManager.instance!._isBannerAvailable);
    }

    [Fact]
    public void The_first_intro_plays_22_real_seconds_even_with_the_clock_stopped_then_is_marked_seen()
    {
        var game = new ShellGame();
        game.Load(GameScenes.Intro);
        GameClock.TimeScale = 0f;

        // 21.9 seconds stays just under the limit and the next 0.2 makes 22.1. The seen mark must
        // still be 0 here, so an intro cut short is not counted as watched.
        game.Seconds(21.9f);
        Assert.Equal(GameScenes.Intro, game.SceneName);
        Assert.Equal(0, game.Store.GetInt(PrefKeys.Video));

        game.Seconds(0.2f);
        Assert.Equal(SceneNames.GamePlay, game.SceneName);
        Assert.Equal(1, game.Store.GetInt(PrefKeys.Video));
    }

    [Fact]
    public void A_seen_intro_is_skipped_at_once()
    {
        var game = new ShellGame(store: store => store.SetInt(PrefKeys.Video, 1));

        // Load runs a single frame, which is all the skip may take.
        game.Load(GameScenes.Intro);

        Assert.Equal(SceneNames.GamePlay, game.SceneName);
    }

    [Fact]
    public void Turning_on_shows_the_first_run_objects_then_hides_the_others_in_order()
    {
        var game = new ShellGame();
        var scene = game.Game.Runtime.ActiveScene;
        var shown = scene.Create("Shown");
        var hidden = scene.Create("Hidden");
        // Listed for both turning on and turning off, this object reveals the order: it ends
        // hidden only if the hiding pass runs last.
        var both = scene.Create("Both");
        shown.SetActive(false);
        both.SetActive(false);
        var switcher = scene.Create("startupManager").AddComponent<startupManager>();
        switcher.ThingsToTurnOn = [shown, both];
        switcher.ThingsToTurnOff = [hidden, both];
        game.Frames(1);

        startupManager.instance!.TurnOn();

        Assert.Same(switcher, startupManager.instance);
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        Assert.False(both.ActiveSelf);
    }
}
