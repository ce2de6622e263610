using BenchmarkDotNet.Attributes;
using Household.Engine;

namespace Household.Bench;

/// <summary>A headless frame of the level menu, and a load of it.</summary>
[MemoryDiagnoser]
public class MenuBenchmarks
{
    Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = HeadlessGame.Start();
        runtime.LoadSceneNow("Menu");
        // Past the advert loads and first-frame work, into the steady state.
        runtime.RunSeconds(5f);
    }

    [Benchmark]
    public void MenuFrame() => runtime.Frame(FixedStep.FrameSeconds);

    [Benchmark]
    public void MenuLoad() => runtime.LoadSceneNow("Menu");
}
