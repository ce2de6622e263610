using Household.Engine;
using Xunit.Abstractions;

namespace Household.Game.Tests;

/// <summary>
/// The campaign road, as kept in tests/scripts for the window, written from the level records
/// and played headless from an empty save with adverts on.
/// </summary>
public sealed class CampaignRoadTests(ITestOutputHelper output)
{
    /// <summary>Game time the whole road may take: sixty levels, their missions typed, 29 tasks.</summary>
    const int MaxFrames = 60 * 60 * 150;

    [Fact]
    public void The_kept_road_is_the_one_the_records_write()
    {
        var path = HouseScriptTests.ScriptPath(CampaignRoad.FileName);
        var written = CampaignRoad.Script();
        if (File.ReadAllText(path).Replace("\r\n", "\n") == written) return;
        // Kept in step for the next run and for the window; the difference still fails this run.
        File.WriteAllText(path, written);
        Assert.Fail($"{path} was out of step with the level records and has been written anew; commit it.");
    }

    [Fact]
    public void The_road_plays_the_whole_game_from_an_empty_save_with_adverts_on()
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.On;
        var runner = new ScriptRunner(Script.Parse(CampaignRoad.FileName, CampaignRoad.Script()), game.Runtime);
        game.Runtime.LoadSceneNow(SceneNames.GamePlay);

        int frames = 0;
        for (; frames < MaxFrames && !runner.BeforeFrame(); frames++) game.Frames(1);
        output.WriteLine($"the road took {frames / 60f / 60f:0.0} minutes of play");

        Assert.True(runner.Finished, "the road did not finish within its time");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
    }
}
