/*
 * Plays the game without a window through the fixture and checks what a run leaves behind: exit
 * code, log lines, the store in the data folder and the engine's static state. The runs happen
 * inside the test process, which is why Runtime, GameClock, AdService and FrameCounter can be read
 * once a run returns. Those values belong to the latest run, so a test that compares runs must
 * copy them in between. Tests about an existing save write the store first and close it before the
 * game starts.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class HeadlessHostTests : IDisposable
{
    readonly HeadlessRunFixture run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(90)]
    public void A_headless_run_plays_the_asked_frames_and_exits_with_0(int frames)
    {
        int code = run.RunHeadless("--scene", "Counting", "--frames", frames.ToString());

        Assert.Equal(0, code);
        // The counter is static, so these exact counts hold only if it starts again from zero with
        // each run.
        Assert.Equal(frames, HeadlessRunFixture.FrameCounter.Frames);
        // The store file is expected even after zero frames, so creating it must not depend on a
        // frame being played.
        Assert.True(File.Exists(Path.Combine(run.DataDir, DataFolder.StoreFileName)));
    }

    /// <summary>
    /// With no option the game opens on Splash. The last case gives both options and shows that
    /// --scene wins over --first-scene.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.Splash)]
    [InlineData(GameScenes.Intro, "--first-scene", "intro")]
    [InlineData(GameScenes.Splash, "--first-scene", "splash")]
    [InlineData("Counting", "--first-scene", "intro", "--scene", "Counting")]
    public void The_game_opens_on_the_chosen_scene(string expected, params string[] args)
    {
        Assert.Equal(0, run.RunHeadless(["--frames", "1", .. args]));

        Assert.Equal(expected, Runtime.Current.ActiveScene.Name);
    }

    [Fact]
    public void A_headless_screenshot_is_skipped_with_one_line()
    {
        var file = Path.Combine(run.DataDir, "last.png");

        Assert.Equal(0, run.RunHeadless("--scene", "Counting", "--frames", "3", "--screenshot", file));

        // The run still exits with 0: a screenshot that cannot be taken is reported, not treated
        // as a failure.
        Assert.False(File.Exists(file));
        Assert.Single(run.LogLines, line => line.Contains("--screenshot") && line.Contains("no window"));
    }

    [Fact]
    public void Each_headless_frame_is_a_sixtieth_of_a_second()
    {
        run.RunHeadless("--scene", "Counting", "--frames", "120");

        // 120 frames at 1/60 s make 2 seconds, compared to three decimals because the clock is a
        // float.
        Assert.Equal(2f, GameClock.RealTime, 3);
    }

    [Fact]
    public void The_same_seed_repeats_the_random_choices()
    {
        run.RunHeadless("--scene", "Counting", "--frames", "1", "--seed", "42");
        // The roll is copied out here because the next run overwrites the static value.
        int first = HeadlessRunFixture.FrameCounter.FirstRoll;
        run.RunHeadless("--scene", "Counting", "--frames", "1", "--seed", "42");
        int again = HeadlessRunFixture.FrameCounter.FirstRoll;
        run.RunHeadless("--scene", "Counting", "--frames", "1", "--seed", "43");

        Assert.Equal(first, again);
        Assert.NotEqual(first, HeadlessRunFixture.FrameCounter.FirstRoll);
    }

    [Theory]
    [InlineData("off", AdsMode.Off)]
    [InlineData("fail", AdsMode.Fail)]
    public void The_ads_choice_reaches_the_ad_service(string option, AdsMode expected)
    {
        run.RunHeadless("--scene", "Counting", "--frames", "1", "--ads", option);

        Assert.Equal(expected, AdService.Mode);
    }

    /// <summary>
    /// The first number is the wait before the first interstitial and the second the gap between
    /// them, both in seconds. An empty argument list must leave the network's own defaults in
    /// place.
    /// </summary>
    [Theory]
    [InlineData(new string[0], LocalAdNetwork.DefaultFirstInterstitialSeconds, LocalAdNetwork.DefaultInterstitialGapSeconds)]
    [InlineData(new[] { "--ad-pacing", "0,0" }, 0f, 0f)]
    [InlineData(new[] { "--ad-pacing", "5,12.5" }, 5f, 12.5f)]
    public void The_ad_pacing_choice_reaches_the_local_ad_network(string[] args, float first, float gap)
    {
        run.RunHeadless(["--scene", "Counting", "--frames", "1", .. args]);

        var ads = (LocalAdNetwork)AdService.Network;
        Assert.Equal((first, gap), (ads.FirstInterstitialSeconds, ads.InterstitialGapSeconds));
    }

    /// <summary>
    /// Broken fails while its scene data is read and Crashing fails with an unexpected error; both
    /// must end with exit code 1 and a message that names the scene.
    /// </summary>
    [Theory]
    [InlineData("Broken", "could not read its scene data", "names no operation")]
    [InlineData("Crashing", "stopped after an unexpected error", "The kettle has no water.")]
    public void A_fault_is_told_in_one_clear_line_and_leaves_the_progress_alone(string scene, string kind, string detail)
    {
        Directory.CreateDirectory(run.DataDir);
        // The using closes the store before the game opens the same file.
        using (var store = SqlitePrefsStore.Open(Path.Combine(run.DataDir, DataFolder.StoreFileName)))
            store.SetInt("Level", 7);

        int code = run.RunHeadless("--scene", scene, "--frames", "10");

        Assert.Equal(1, code);
        var message = Assert.Single(run.LogLines, line => line.Contains(kind));
        Assert.Contains(detail, message);
        Assert.Contains($"\"{scene}\"", message);
        Assert.DoesNotContain(" at ", message);
        using var reopened = SqlitePrefsStore.Open(Path.Combine(run.DataDir, DataFolder.StoreFileName));
        Assert.Equal(7, reopened.GetInt("Level"));
        // A null path shows that the value came from the store in its usual place, and that
        // reopening it did not set the file aside as unreadable.
        Assert.Null(reopened.MovedAsidePath);
    }

    [Fact]
    public void An_unreadable_store_is_moved_aside_and_the_player_is_told()
    {
        Directory.CreateDirectory(run.DataDir);
        File.WriteAllText(Path.Combine(run.DataDir, DataFolder.StoreFileName), "this is not a database, just crumbs");

        Assert.Equal(0, run.RunHeadless("--scene", "Counting", "--frames", "1"));

        Assert.Contains(run.LogLines, line => line.Contains("could not be read") && line.Contains(".unreadable-"));
        // The damaged file is renamed with a suffix rather than deleted, so the pattern must match
        // one file.
        Assert.Single(Directory.GetFiles(run.DataDir, DataFolder.StoreFileName + ".unreadable-*"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_one_line_naming_it_and_exit_2()
    {
        // Script returns the path of a file, and no folder can be created beneath a file, so the
        // failure does not depend on the user's permissions.
        var blocker = run.Script("a file where the data folder should go");
        var folder = Path.Combine(blocker, "data");

        int code = run.Run("--headless", "--data-dir", folder, "--frames", "1");

        Assert.Equal(2, code);
        var line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Household: the data folder {folder} cannot be used: ", line);
        Assert.DoesNotContain(" at ", line);
    }

    [Fact]
    public void A_save_that_cannot_be_written_lets_the_game_play_and_says_so_once()
    {
        Directory.CreateDirectory(run.DataDir);
        var path = Path.Combine(run.DataDir, DataFolder.StoreFileName);
        using (var store = SqlitePrefsStore.Open(path))
            store.SetInt("Level", 7);
        // The bytes are read after the store is closed, so they hold the finished file with Level
        // in it.
        var bytes = File.ReadAllBytes(path);
        bytes[18] = 3; // the header's "written only by a later version": SQLite opens the file read-only
        File.WriteAllBytes(path, bytes);

        Assert.Equal(0, run.RunHeadless("--scene", "Counting", "--frames", "10"));

        // Ten frames are played, so a warning repeated with each frame would fail here.
        var told = Assert.Single(run.LogLines, line => line.Contains("not being saved"));
        Assert.Contains(path, told);
        Assert.Equal(10, HeadlessRunFixture.FrameCounter.Frames);
        // Comparing whole files shows that the run neither wrote to the save nor replaced it.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }
}
