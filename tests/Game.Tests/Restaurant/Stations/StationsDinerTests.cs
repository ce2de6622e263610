/*
 * Plays the diner through pointer drags on a Counter wrapped around a real free-play shift, and
 * checks what the customer, the plate and the coffee maker do in response. A test takes a seated
 * customer from Seated or SeatedWanting, both of which go through Alone, then uses ServePlate and
 * ServeSide to carry food to it. Results are read from static fields such as
 * MainGameController.deliveryQueueItemsContent, and from the customer's mood. Time has to pass
 * between drags, because dispensers rest, coffee takes time to make and a delivery settles over
 * later frames.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Stations;

/// <summary>Serving the diner's own customers through the stations, as a player drags.</summary>
public sealed class StationsDinerTests
{
    static (Counter Counter, CustomerController Customer) Seated()
    {
        var game = Diner.Freeplay();
        return Alone(game, game.SeatedCustomer());
    }

    // A shift makes at most three customers: counting them all as made keeps the others away,
    // so no passer-by comes within reach of what is carried to this one.
    static (Counter, CustomerController) Alone(TestGame game, CustomerController customer)
    {
        MainGameController.customerCount = 3;
        return (new Counter(game), customer);
    }

    /// <summary>A shift whose first customer asks for side request <paramref name="id"/>, found by trying seeds in turn.</summary>
    static (Counter Counter, CustomerController Customer) SeatedWanting(int id)
    {
        for (int seed = 1; seed < 100; seed++)
        {
            var game = Diner.Freeplay();
            GameRandom.Seed(seed);
            var customer = game.SeatedCustomer();
            // SideRequest counts from 0 while catalogue ids count from 1, so id 1 matches a stored
            // 0. A customer with no side request holds -1 and matches no id.
            if (customer.SideRequest == id - 1) return Alone(game, customer);
        }
        throw new Xunit.Sdk.XunitException($"No first customer asked for side request {id}.");
    }

    static Vector3 At(CustomerController customer) => Counter.Over(customer.Transform.Position);

    /// <summary>
    /// Stacks the expected ingredients in order, then drags the whole plate over. Stacking runs
    /// more than a second of game time per ingredient, during which the customer is waiting.
    /// </summary>
    static void ServePlate(Counter counter, CustomerController customer)
    {
        counter.Stack(customer.ExpectedIngredients);
        counter.Drag(counter.PlateAt, At(customer));
    }

    /// <summary>Carries side request <paramref name="id"/> to the customer, making it on the coffee maker first if it must be.</summary>
    static void ServeSide(Counter counter, CustomerController customer, int id)
    {
        // The catalogue list is indexed from 0, hence id - 1. An item that needs no processing
        // goes straight from its station to the customer.
        if (!SideRequests[id - 1].NeedsProcess)
        {
            counter.Drag(counter.SideStation(id), At(customer));
            return;
        }
        counter.Drag(counter.SideStation(id), Counter.Over(counter.MachineAt));
        // The extra 0.1 s carries the wait past the end of processing, so the cup can be picked
        // up. Pressing earlier would not give a finished drink to carry.
        counter.Seconds(CoffeeMakerController.processTimer + 0.1f);
        // The press goes to the point where the finished cup stands, which is offset from the
        // centre of the machine used for the drop above.
        counter.Drag(counter.OnMachineAt, At(customer));
        counter.Seconds(0.1f);
    }

    /// <summary>
    /// Both kinds of side request are tried in both orders, since paying must wait for the second
    /// half whichever comes first: soda goes straight across, coffee through the machine.
    /// </summary>
    [Theory]
    [InlineData(Soda, true)]
    [InlineData(Soda, false)]
    [InlineData(Coffee, true)]
    [InlineData(Coffee, false)]
    public void A_customer_with_a_side_request_pays_once_both_halves_are_carried_to_it(int wanted, bool plateFirst)
    {
        var (counter, customer) = SeatedWanting(wanted);
        void Plate() => ServePlate(counter, customer);
        void Side() => ServeSide(counter, customer, wanted);

        if (plateFirst) Plate(); else Side();
        counter.Seconds(0.5f);
        Assert.Equal(0, MainGameController.totalMoneyMade);
        Assert.NotEqual(2, customer.Mood());
        // A right plate counts the customer as done as soon as it lands, even though no money
        // comes until the side request arrives too; with the side request first, the count is
        // still 0.
        Assert.Equal(plateFirst ? 1 : 0, MainGameController.customerDone);

        if (plateFirst) Side(); else Plate();
        counter.Seconds(0.5f);
        // The exact sum depends on how long the serving took, so the check allows 30 either way
        // around the price.
        Assert.InRange(MainGameController.totalMoneyMade, customer.Price() - 30, customer.Price() + 30);
        Assert.Equal(2, customer.Mood());
        Assert.Empty(MainGameController.deliveryQueueItemsContent);
        Assert.True(counter.Set.CoffeeMaker.isEmpty);
    }

    [Theory]
    [InlineData(Soda, Coffee)]
    [InlineData(Coffee, Soda)]
    public void A_wrong_side_request_sends_the_customer_away_unpaid(int wanted, int wrong)
    {
        var (counter, customer) = SeatedWanting(wanted);
        ServePlate(counter, customer);

        // The plate was right, so the side request alone is what turns the customer away and keeps
        // the money at 0.
        ServeSide(counter, customer, wrong);
        counter.Seconds(0.5f);

        Assert.Equal(3, customer.Mood());
        Assert.Equal(0, MainGameController.totalMoneyMade);
    }

    [Fact]
    public void A_wrong_plate_dropped_on_a_customer_is_emptied_and_the_customer_keeps_waiting()
    {
        var (counter, customer) = Seated();
        var wrong = new List<int>(customer.ExpectedIngredients);
        // Leaving out the last ingredient keeps the rest in their right order, so the plate is
        // wrong for being one short.
        wrong.RemoveAt(wrong.Count - 1);
        counter.Stack(wrong);

        counter.Drag(counter.PlateAt, At(customer));
        counter.Seconds(0.5f);

        // Both records of the plate must be cleared: the static list of its contents and the
        // tagged objects lying on it. If one lingered, the next plate would start out of step with
        // what is seen.
        Assert.Empty(MainGameController.deliveryQueueItemsContent);
        Assert.Empty(counter.Tagged("deliveryQueueItem"));
        Assert.Equal(0, MainGameController.customerDone);
        Assert.Equal(0, customer.Mood());
        Assert.False(customer.IsDestroyed);
    }

    [Fact]
    public void A_candy_carried_to_a_customer_uses_one_from_the_jar()
    {
        var (counter, customer) = Seated();
        long mark = Log.LinesWritten;

        counter.Drag(Counter.Layout.CandyJar, At(customer));

        Assert.Equal(4, CandyController.availableCandy);
        Assert.Contains(customer.Name + " received a candy!", Log.Since(mark));
        // The jar's count has already dropped when the drag ends, but its text is read after one
        // more frame, which gives the label time to catch up.
        counter.Frames(1);
        Assert.Equal("x4", counter.Set.CandyJar.availableCandyText!.Text);
    }

    [Fact]
    public void Six_items_fill_the_plate_and_close_it_to_ready_ingredients()
    {
        var (counter, _) = Seated();
        counter.Stack([BottomBun, Cheese, Lettuce, Tomato, Sauce, TopBun]);
        Assert.True(MainGameController.deliveryQueueIsFull);

        // A seventh item is dragged to the full plate, and the count has to stay at 6.
        counter.Drag(counter.Dispenser(Cheese), Counter.Over(counter.PlateAt));
        Assert.Equal(6, MainGameController.deliveryQueueItems);
        // A full plate does not block the raw patty: pressing its dispenser still puts one in
        // hand, as a patty goes to the grill and not straight to the plate.
        counter.Press(counter.Dispenser(Patty));
        Assert.Single(counter.Tagged("rawIngredient"));
        counter.Release();
    }

    [Fact]
    public void A_made_coffee_let_go_away_from_the_customers_goes_back_on_the_machine()
    {
        var (counter, _) = Seated();
        counter.Drag(counter.SideStation(Coffee), Counter.Over(counter.MachineAt));
        counter.Seconds(CoffeeMakerController.processTimer + 0.1f);
        var cup = counter.Named("Coffee-RAW")!;
        // Remembered before the cup is picked up, so that any change of size made while carrying
        // can be seen to be undone on its return.
        var scale = cup.Transform.LocalScale;

        // The plate is neither a customer nor the bin, so this drop has no taker and the cup must
        // find its way back.
        counter.Drag(counter.OnMachineAt, Counter.Over(counter.PlateAt));
        counter.Frames(1);

        var back = counter.MachineAt + new Vector3(0.35f, -0.35f, -0.1f);
        Assert.True(Vector3.Distance(back, cup.Transform.Position) < 1e-4f);
        Assert.Equal(scale, cup.Transform.LocalScale);
        Assert.Equal("sideRequest", cup.Tag);
        Assert.False(counter.Set.CoffeeMaker.isEmpty);

        // The returned cup must be usable again: picking it up changes its tag from sideRequest to
        // deliverySideRequest, the tag it carries while in hand.
        counter.Press(back);
        Assert.True(IngredientsController.itemIsInHand);
        Assert.Equal("deliverySideRequest", cup.Tag);
        counter.Release();
    }
}
