/*
 * Presses one of five sources at the counter after gameIsFinished is set and checks that no item
 * appears and the hand stays empty.
 */
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsFinishedShiftTests
{
    public enum Source { ReadyDispenser, RawDispenser, CandyJar, ReadyStation, RawStation }

    [Theory]
    [InlineData(Source.ReadyDispenser)]
    [InlineData(Source.RawDispenser)]
    [InlineData(Source.CandyJar)]
    [InlineData(Source.ReadyStation)]
    [InlineData(Source.RawStation)]
    public void Once_a_career_shift_is_won_or_lost_nothing_more_is_handed_out(Source source)
    {
        var counter = new Counter();
        // The flag is raised after the Counter is built and before the press, so the press itself
        // is what meets the finished shift.
        MainGameController.gameIsFinished = true;
        counter.Press(source switch
        {
            Source.ReadyDispenser => counter.Dispenser(Cheese),
            Source.RawDispenser => counter.Dispenser(Patty),
            Source.CandyJar => Counter.Layout.CandyJar,
            Source.ReadyStation => counter.SideStation(Soda),
            _ => counter.SideStation(Coffee),
        });

        // Ready and raw tags are both searched, so an item handed out in either form fails the
        // test.
        foreach (var tag in new[] { "deliveryQueueItem", "rawIngredient", "deliveryCandy", "deliverySideRequest", "rawSideRequest" })
            Assert.Empty(counter.Tagged(tag));
        Assert.False(IngredientsController.itemIsInHand);
    }
}
