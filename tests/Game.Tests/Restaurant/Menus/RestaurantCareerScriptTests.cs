/*
 * Plays the text script restaurant-career.txt from the restaurant menu, one frame at a time, until
 * the script says it is done, then checks its exit code and the stars on level one. ScriptPath
 * finds the script by walking up from the folder the tests run in.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class RestaurantCareerScriptTests
{
    [Fact]
    public void The_career_script_wins_level_one_and_opens_level_two()
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.Off;
        // The diner's customers are chosen at random; seeding as the shift opens fixes them,
        // whatever the house drew before.
        game.Runtime.SceneLoaded += scene =>
        {
            if (scene == RestaurantGameScene.Name) GameRandom.Seed(1);
        };
        var runner = ScriptRunner.Load(ScriptPath("restaurant-career.txt"), game.Runtime);
        game.Runtime.LoadSceneNow(RestaurantMenuScene.Name);

        // BeforeFrame runs ahead of each frame and ends the loop by returning true; 60 * 120 =
        // 7200 frames caps a script that never ends.
        for (int frame = 0; frame < 60 * 120 && !runner.BeforeFrame(); frame++) game.Frames(1);

        Assert.True(runner.Finished, "the script did not finish within two minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
        // Won within seconds of a three-minute clock: three stars.
        var first = game.Component<CareerLevelSetup>("Level 1");
        Assert.Same(first.starMats[3], first.levelStarsGo.GetComponent<MeshRenderer>()!.Material);
    }

    static string ScriptPath(string name)
    {
        // The parent of the root folder is null, which ends the search.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"No script \"{name}\" above {AppContext.BaseDirectory}.");
    }
}
