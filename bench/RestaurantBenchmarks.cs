using System.Numerics;
using BenchmarkDotNet.Attributes;
using Household.Engine;
using Household.Game;

namespace Household.Bench;

/// <summary>
/// A headless frame of a busy diner: three seated customers waiting, a full plate and a patty
/// on the grill, all put there with the pointer as a player would.
/// </summary>
[MemoryDiagnoser]
public class RestaurantBenchmarks
{
    readonly VirtualInput input = new();
    Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = HeadlessGame.Start(input);
        GameRandom.Seed(1);
        runtime.LoadSceneNow(RestaurantGameScene.Name);
        runtime.RunFrames(1);

        var layout = RestaurantLayout.Diner;
        int[] plate = { RestaurantCatalogue.BottomBun, RestaurantCatalogue.Cheese, RestaurantCatalogue.Lettuce,
                        RestaurantCatalogue.Tomato, RestaurantCatalogue.Sauce, RestaurantCatalogue.TopBun };
        foreach (int id in plate) Drag(layout.Dispensers[id - 1], layout.Plate);
        Drag(layout.Dispensers[RestaurantCatalogue.Patty - 1], layout.Grill);
        if (MainGameController.deliveryQueueItems != plate.Length) throw new InvalidOperationException("The plate did not fill.");

        // Three customers come within 25 seconds and wait at their seats for as long as it takes.
        runtime.RunSeconds(40f);
        if (Find.ObjectsOfType<CustomerController>().Count != 3) throw new InvalidOperationException("Three customers did not come.");
    }

    void Drag(Vector3 from, Vector3 to)
    {
        input.MousePosition = Screen(from);
        input.MouseHeld = true;
        runtime.RunFrames(2);
        input.MousePosition = Screen(to);
        runtime.RunFrames(2);
        input.MouseHeld = false;
        runtime.RunSeconds(1.1f);
    }

    static Vector2 Screen(Vector3 world)
    {
        var point = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    [Benchmark]
    public void BusyDinerFrame() => runtime.Frame(FixedStep.FrameSeconds);
}
