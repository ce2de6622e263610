/*
 * Runs a stored free-play script against a headless game and passes if the script runner reports
 * success. The random seed is fixed before the script is loaded, so the customers it meets are
 * repeatable. The same script is played at the fixed step and at slower frame rates, to show that
 * its timing follows game seconds and not a count of frames.
 */
using Household.Engine;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsScriptTests
{
    static string ScriptPath(string file)
    {
        // Climbs from the test binaries' folder until one holds Household.sln, so the path does
        // not depend on the build output's depth.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Household.sln")))
                return Path.Combine(folder.FullName, "tests", "scripts", file);
        throw new Xunit.Sdk.XunitException("The checkout holding Household.sln was not found.");
    }

    [Fact]
    public void A_freeplay_shift_script_plays_through_headless()
    {
        var game = new TestGame();
        GameRandom.Seed(7);
        var runner = ScriptRunner.Load(ScriptPath("restaurant-freeplay.txt"), game.Runtime);
        // BeforeFrame is asked ahead of each frame and returns true once the script is over, so no
        // frame runs after that.
        for (int frame = 0; !runner.BeforeFrame(); frame++)
        {
            Assert.True(frame < 60 * 120, "the script never ended");
            game.Runtime.Frame(FixedStep.FrameSeconds);
        }

        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
    }

    // In the window the diner draws at most 50 frames a second, and a script's seconds stay the game's.
    [Theory]
    [InlineData(50)]
    [InlineData(40)]
    public void A_freeplay_shift_script_plays_through_at_the_windows_frame_rates(int framesPerSecond)
    {
        var game = new TestGame();
        GameRandom.Seed(7);
        var runner = ScriptRunner.Load(ScriptPath("restaurant-freeplay.txt"), game.Runtime);
        for (int frame = 0; !runner.BeforeFrame(); frame++)
        {
            // The limit is 120 game seconds at either rate: 50 * 120 = 6,000 frames or 40 * 120 =
            // 4,800.
            Assert.True(frame < framesPerSecond * 120, "the script never ended");
            game.Runtime.Frame(1f / framesPerSecond);
        }

        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
    }
}
