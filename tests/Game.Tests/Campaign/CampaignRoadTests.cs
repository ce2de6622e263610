using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The campaign road, as kept in tests/scripts for the window, written from the level records
/// and played headless on the executable's command line from an empty data folder with
/// adverts on: its runs one after the other on that folder, each a new start of the game over
/// the files the one before it left.
/// </summary>
public sealed class CampaignRoadTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("household-campaign-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_kept_road_is_the_one_the_records_write()
    {
        var scripts = CampaignRoad.Scripts();
        Assert.Equal(CampaignRoad.FileNames.Length, scripts.Length);
        var outOfStep = new List<string>();
        for (int i = 0; i < scripts.Length; i++)
        {
            var path = HouseScriptTests.ScriptPath(CampaignRoad.FileNames[i]);
            if (File.ReadAllText(path).Replace("\r\n", "\n") == scripts[i]) continue;
            // Kept in step for the next run and for the window; the difference still fails this run.
            File.WriteAllText(path, scripts[i]);
            outOfStep.Add(path);
        }
        Assert.True(outOfStep.Count == 0, $"{string.Join(", ", outOfStep)} out of step with the level records, written anew; commit them.");
    }

    [Fact]
    public void The_road_plays_the_whole_game_from_an_empty_save_with_adverts_on_across_a_restart()
    {
        var data = Path.Combine(folder, "data");
        var scripts = CampaignRoad.Scripts();
        for (int i = 0; i < scripts.Length; i++)
        {
            var path = Path.Combine(folder, CampaignRoad.FileNames[i]);
            File.WriteAllText(path, scripts[i]);
            var output = new StringWriter();
            var error = new StringWriter();
            long mark = Log.LinesWritten;
            int code = DesktopCommand.Run(["--headless", "--data-dir", data, "--script", path], GameScenes.CreateRegistry(), output, error);
            Assert.True(code == 0, $"{CampaignRoad.FileNames[i]} exited with {code}:\n{error}{output}{string.Join("\n", Log.Since(mark).TakeLast(5))}");
        }
        Assert.True(File.Exists(Path.Combine(data, SettingsFile.FileName)), "the settings were not kept in the data folder");
    }
}
