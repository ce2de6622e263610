/*
 * Runs small script files through HeadlessRunFixture and checks the exit code, the number of
 * frames played and where a failure is reported. A script that cannot be read gives 2 before any
 * scene starts, and one that fails while playing gives 3.
 */
namespace Household.Game.Tests;

public sealed class HeadlessScriptTests : IDisposable
{
    readonly HeadlessRunFixture run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last case fails without a wrong expectation: --frames ends the run at 10, before the
    /// script has had its 600.
    /// </summary>
    [Theory]
    [InlineData("frames 30\nexpect-scene Counting\n", null, 0)]
    [InlineData("frames 2\nexpect-scene Menu\n", null, 3)]
    [InlineData("frames 600\n", "10", 3)]
    public void A_script_decides_the_exit_code(string text, string? frames, int expected)
    {
        var script = run.Script(text);
        string[] limit = frames is null ? [] : ["--frames", frames];

        int code = run.RunHeadless(["--scene", "Counting", "--script", script, .. limit]);

        Assert.Equal(expected, code);
    }

    [Fact]
    public void A_script_runs_to_its_end_and_no_further()
    {
        run.RunHeadless("--scene", "Counting", "--script", run.Script("frames 45\n"));

        Assert.Equal(45, HeadlessRunFixture.FrameCounter.Frames);
    }

    [Fact]
    public void A_failed_command_is_logged_with_its_file_and_line()
    {
        var script = run.Script("# warm up\nframes 1\nexpect-scene Menu\n");

        run.RunHeadless("--scene", "Counting", "--script", script);

        Assert.Contains(run.LogLines, line => line.StartsWith(Path.GetFileName(script) + ":3:") || line.StartsWith(script + ":3:"));
    }

    [Fact]
    public void An_unreadable_script_is_a_bad_value()
    {
        // Awake sets the counter to 0, so a -1 that survives shows that the scene never started.
        HeadlessRunFixture.FrameCounter.Frames = -1;

        int code = run.RunHeadless("--scene", "Counting", "--script", run.Script("fly-to-the-moon now\n"));

        Assert.Equal(2, code);
        Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(-1, HeadlessRunFixture.FrameCounter.Frames);
    }
}
