/*
 * Keeps one game running with the sofa catalogue open and measures what its frames cost. Setup
 * stores the preferences before the scene loads, then plays through the task panel to reach the
 * catalogue. Both benchmarks step that same runtime, so state carries over between calls.
 */
using BenchmarkDotNet.Attributes;
using Household.Engine;
using Household.Game;

namespace Household.Bench;

/// <summary>A headless frame of "GamePlay" with the sofa's catalogue open, and a tap on one of its styles.</summary>
[MemoryDiagnoser]
public class CatalogueBenchmarks
{
    Runtime runtime = null!;
    int style;

    [GlobalSetup]
    public void Setup()
    {
        runtime = HeadlessGame.Start();
        Prefs.SetInt(PrefKeys.Start, 1);
        Prefs.SetInt(PrefKeys.Main, 1);
        Prefs.SetInt(PrefKeys.Task, 4);
        Prefs.SetInt(PrefKeys.Earning, 10);
        runtime.LoadSceneNow(SceneNames.GamePlay);
        runtime.RunFrames(2);
        var ui = UIManage.instance!;
        ui.TaskPanel();
        ui.DoitAnimation();
        runtime.RunSeconds(UIManage.DoitDelay + 0.5f);
        ui.OkPanel();
        runtime.RunSeconds(1f);
    }

    [Benchmark]
    public void CatalogueFrame() => runtime.Frame(FixedStep.FrameSeconds);

    [Benchmark]
    public void StyleChange()
    {
        // Cycles 1, 2, 0, so each call picks another style than the call before.
        style = (style + 1) % 3;
        Selectt.instance!.SofaCallback(style);
        runtime.Frame(FixedStep.FrameSeconds);
    }
}
