namespace Household.Game.Tests;

/// <summary>
/// A hint a point shows beside play (no pause) is still up when she walks into the finish on
/// level 15, the washing's: the completion screen comes up alone, not over a stale hint whose
/// edge and OK button stick out beneath it.
/// </summary>
public sealed class HintAtTheFinishTests
{
    [Fact]
    public void The_completion_screen_takes_the_place_of_a_hint_left_up()
    {
        var house = HouseGame.AtLevel(15);
        house.StartLevel();
        house.Play("basket", ["walk-to tag:Point"]);
        Assert.True(house.Active("InterPanel"), "the basket's hint did not come up beside play");

        house.Play("washing machine", ["walk-to FinishPoint", "wait 1.6"]);

        Assert.True(house.Active("completePanel"), "walking into the finish did not win the level");
        Assert.False(house.Active("InterPanel"), "the basket's hint stayed up under the completion screen");
    }
}
