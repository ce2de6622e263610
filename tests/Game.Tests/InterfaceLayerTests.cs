using Household.Engine;

namespace Household.Game.Tests;

public sealed class InterfaceLayerTests
{
    public static TheoryData<string> Scenes() => new(GameScenes.CreateRegistry().Names);

    /// <summary>
    /// Canvases of one place draw, and take presses, in an order the drawer and the hit test
    /// could each settle differently; only the vehicles' controls, one ride at a time, share one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_two_canvases_share_a_place_but_the_vehicle_controls(string scene)
    {
        var game = new TestGame(scene);
        var shared = game.Runtime.ComponentsOf<Canvas>()
            .Where(canvas => canvas.SortOrder != (int)InterfaceLayer.VehicleControls)
            .GroupBy(canvas => canvas.SortOrder)
            .Where(place => place.Count() > 1)
            .Select(place => string.Join(" and ", place.Select(canvas => canvas.Name)))
            .ToList();
        Assert.Empty(shared);
    }
}
