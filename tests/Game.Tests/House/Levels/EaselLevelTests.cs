using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The painting level played as its record leads: she carries her brush to the easel, the
/// canvas takes its new colour, and only then is the level won.
/// </summary>
public sealed class EaselLevelTests
{
    const int Level = 39;

    [Fact]
    public void HerBrushPaintsTheCanvasBeforeTheLevelIsWon()
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, Level);
            s.SetInt(PrefKeys.ULockLevel, Level);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
        });
        var canvas = house.Game.Object("EaselCanvas");
        var fresh = canvas.GetComponent<painting>()!.materal;
        var surface = canvas.GetComponent<MeshRenderer>()!;
        int starsBefore = house.Stars;
        long mark = Log.LinesWritten;
        int? paintedAt = null, wonAt = null, panelAt = null;

        string[] route = ["wait 0.5", .. LevelRoute.Steps(HouseLevels.All[Level]), LevelRoute.Won];
        var runner = new ScriptRunner(Script.Parse("level39", string.Join('\n', route)), house.Game.Runtime);
        for (int frame = 0; frame < 60 * 240 && !runner.BeforeFrame(); frame++)
        {
            house.Frames(1);
            if (paintedAt is null && surface.Material == fresh) paintedAt = frame;
            if (wonAt is null && house.Stars > starsBefore) wonAt = frame;
            if (panelAt is null && house.Active("completePanel")) panelAt = frame;
        }

        Assert.True(runner.Finished, "the route did not finish within four minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
        Assert.Contains("change the color", Log.Since(mark));
        Assert.NotNull(paintedAt);
        Assert.NotNull(wonAt);
        Assert.True(paintedAt <= wonAt, $"the level was won at frame {wonAt}, the canvas painted at {paintedAt}");
        Assert.True(paintedAt < panelAt, $"the completion screen came at frame {panelAt}, the canvas painted at {paintedAt}");
        Assert.Equal(Level + 1, house.Store.GetInt(PrefKeys.ULockLevel));
    }
}
