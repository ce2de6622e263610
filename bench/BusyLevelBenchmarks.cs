using BenchmarkDotNet.Attributes;
using Household.Engine;
using Household.Game;

namespace Household.Bench;

/// <summary>
/// A headless frame of a level in its busiest step: level 18's tea on the stove, with the
/// cooking panel, bar and smoke up, its footprints and arrow live and the husband waiting.
/// </summary>
[MemoryDiagnoser]
public class BusyLevelBenchmarks
{
    Runtime runtime = null!;
    SceneObject stove = null!;
    SceneObject cooking = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = HeadlessGame.Start();
        Prefs.SetInt(PrefKeys.Level, 18);
        Prefs.SetInt(PrefKeys.Start, 1);
        Prefs.SetInt(PrefKeys.TaskFirst, 1);
        runtime.LoadSceneNow(SceneNames.GamePlay);
        runtime.RunFrames(2);
        UIManage.instance!.TextOK();
        runtime.RunSeconds(1f);
        var level = GameManager.instance!.levels[18].Transform;
        cooking = Find.ByName("cookingWaitPanel", includeInactive: true)!;
        Step(level.Find("Point")!.SceneObject);
        UIManage.instance.Panelhide();
        stove = level.Find("Point1")!.SceneObject;
        Step(stove);
    }

    /// <summary>Puts the mother on a point and lets the physics see her arrive.</summary>
    void Step(SceneObject point)
    {
        GameManager.instance!.momPlayer.Transform.Position = point.Transform.Position;
        runtime.RunFrames(3);
    }

    [Benchmark]
    public void BusyLevelFrame()
    {
        var gm = GameManager.instance!;
        if (gm.timeCount < 10) gm.timeCount = 100;
        // The tea is done every five seconds; put the kettle on again where she stands.
        if (!cooking.ActiveSelf)
        {
            GameManager.count = 1;
            stove.SetActive(true);
        }
        runtime.Frame(FixedStep.FrameSeconds);
    }
}
