/*
 * Plays the level0.txt script on a fresh store, giving the runner a turn before each frame until
 * it reports the end, then checks that it passed and that the saved level is 1.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class Level0ScriptTests
{
    [Fact]
    public void TheLevel0ScriptPlaysThroughHeadlessFromAFreshStore()
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.Off;
        var runner = ScriptRunner.Load(ScriptPath("level0.txt"), game.Runtime);
        game.Runtime.LoadSceneNow(SceneNames.GamePlay);

        // The bound of 7200 frames, two minutes at 60 a second, makes a stuck script fail and not
        // loop forever.
        for (int frame = 0; frame < 60 * 120 && !runner.BeforeFrame(); frame++) game.Frames(1);

        Assert.True(runner.Finished, "the script did not finish within two minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
        Assert.Equal(1, game.Store.GetInt(PrefKeys.Level));
    }

    static string ScriptPath(string name)
    {
        // Climbs from the build output folder towards the root; above the root Parent is null,
        // which leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"No script \"{name}\" above {AppContext.BaseDirectory}.");
    }
}
