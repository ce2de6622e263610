using BenchmarkDotNet.Attributes;
using Household.Engine;
using Household.Game;

namespace Household.Bench;

/// <summary>A headless frame of a busy diner: three seated customers waiting.</summary>
[MemoryDiagnoser]
public class RestaurantBenchmarks
{
    Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(GameScenes.CreateRegistry());
        Prefs.Use(new MemoryPrefsStore());
        Log.ToConsole = false;
        GameRandom.Seed(1);
        runtime.LoadSceneNow(RestaurantGameScene.Name);
        // Three customers come within 25 seconds and wait at their seats for as long as it takes.
        runtime.RunSeconds(40f);
    }

    [Benchmark]
    public void BusyDinerFrame() => runtime.Frame(FixedStep.FrameSeconds);
}
