using BenchmarkDotNet.Attributes;
using Household.Engine;
using Household.Game;

namespace Household.Bench;

/// <summary>A headless frame of "GamePlay" with a level running, and a reload of it.</summary>
[MemoryDiagnoser]
public class GamePlayBenchmarks
{
    Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = HeadlessGame.Start();
        Prefs.SetInt(PrefKeys.Level, 9);
        Prefs.SetInt(PrefKeys.Start, 1);
        runtime.LoadSceneNow(SceneNames.GamePlay);
        runtime.RunFrames(2);
        UIManage.instance!.TextOK();
        runtime.RunSeconds(5f);
    }

    [Benchmark]
    public void LevelFrame()
    {
        // The measured frames would outlast any countdown; the clock is wound back so the level keeps running.
        var gm = GameManager.instance!;
        if (gm.timeCount < 10) gm.timeCount = 100;
        runtime.Frame(FixedStep.FrameSeconds);
    }

    [Benchmark]
    public void GamePlayReload() => runtime.LoadSceneNow(SceneNames.GamePlay);
}
