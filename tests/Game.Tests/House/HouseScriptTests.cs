/*
 * Runs whole automation scripts against the real scene from a fresh store, handing control to the
 * runner before each frame until it reports the end or the limit passes.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class HouseScriptTests
{
    [Theory]
    [InlineData("level0.txt")]
    [InlineData("house-roads.txt")]
    [InlineData("outfit-store.txt")]
    public void TheScriptPlaysThroughHeadlessFromAFreshStore(string script)
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.Off;
        var runner = ScriptRunner.Load(ScriptPath(script), game.Runtime);
        game.Runtime.LoadSceneNow(SceneNames.GamePlay);

        // The limit is 60 * 300 = 18000 frames, five minutes at 60 a second, so a stuck script
        // fails instead of hanging.
        for (int frame = 0; frame < 60 * 300 && !runner.BeforeFrame(); frame++) game.Frames(1);

        Assert.True(runner.Finished, "the script did not finish within five minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
    }

    internal static string ScriptPath(string name)
    {
        // Climbs from the test binaries' folder towards the root, so the build output's depth does
        // not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"No script \"{name}\" above {AppContext.BaseDirectory}.");
    }
}
