/*
 * Checks how command lines are judged: which ones allow a window to open early, which are refused,
 * and what the help prints. The first test asks DesktopCommand directly, while the others go
 * through the fixture's Run and read the exit code and the captured Error or Output.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class DesktopCommandTests : IDisposable
{
    readonly HeadlessRunFixture run = new();

    public void Dispose() => run.Dispose();

    /// <summary>The window starts opening before the command line is parsed, except for the runs that surely open none.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, "--scene", "Menu", "--frames", "60")]
    [InlineData(true, "--bogus")]
    [InlineData(false, "--headless")]
    [InlineData(false, "--scene", "Menu", "--headless")]
    [InlineData(false, "--help")]
    [InlineData(false, "-h")]
    [InlineData(false, "-?")]
    [InlineData(false, "--version")]
    public void The_window_may_open_beside_the_parse_unless_the_run_is_headless_or_only_prints(bool opens, params string[] args)
    {
        Assert.Equal(opens, DesktopCommand.MayOpenWindow(args));
    }

    /// <summary>
    /// Some of these values cannot be read at all, such as "many" or "60,soon". Others are well
    /// formed but refused for what they say, such as -1 frames or a 320x200 window, and a last
    /// group names a scene or script that does not exist or gives no value.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--first-scene", "menu")]
    [InlineData("--ads", "sometimes")]
    [InlineData("--ad-pacing", "60")]
    [InlineData("--ad-pacing", "60,soon")]
    [InlineData("--ad-pacing", "-1,120")]
    [InlineData("--frames", "many")]
    [InlineData("--frames", "-1")]
    [InlineData("--seed", "seven")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--scene")]
    [InlineData("--script", "/no/such/script.txt")]
    [InlineData("--window-size", "wide")]
    [InlineData("--window-size", "1280")]
    [InlineData("--window-size", "320x200")]
    public void A_bad_command_line_prints_one_line_and_exits_with_2(params string[] args)
    {
        // The headless flag goes first so that a bad line accepted by mistake does not open a
        // window in the test run.
        int code = run.Run(["--headless", .. args]);

        Assert.Equal(2, code);
        var lines = run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // .NET stack trace lines contain " at ", so this keeps a raw exception out of the message.
        Assert.DoesNotContain(" at ", lines[0]);
        Assert.False(Directory.Exists(run.DataDir), "a refused command line must not start the game");
    }

    [Fact]
    public void An_unknown_scene_is_named_in_the_message()
    {
        Assert.Equal(2, run.Run("--headless", "--scene", "Attic"));
        Assert.Contains("\"Attic\"", run.Error);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_with_0()
    {
        Assert.Equal(0, run.Run("--help"));
        // The list is kept by hand, so a new option is covered only once it is added here.
        foreach (var option in new[] { "--data-dir", "--first-scene", "--scene", "--headless", "--fixed-step", "--frames", "--screenshot", "--script", "--ads", "--ad-pacing", "--seed", "--verbose", "--window-size" })
            Assert.Contains(option, run.Output);
    }
}
