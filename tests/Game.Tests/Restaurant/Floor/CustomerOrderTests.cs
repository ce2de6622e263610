/*
 * Serves customers in a simulated diner and checks payment, mood, seats and request bubbles. Diner
 * starts a game, the test hands over a plate or side request through receiveOrder and
 * receiveSideRequest, and the game is stepped on before results are read. Money and served
 * customers are counted in static members of MainGameController, so a test has to start its own
 * game before it relies on them. Mood 2 goes with a customer who has paid and mood 3 with one sent
 * away by a wrong side request.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class CustomerOrderTests
{
    public static TheoryData<string> Plates => new() { "exact", "another order", "one too few" };

    [Theory]
    [MemberData(nameof(Plates))]
    public void Only_the_exact_plate_counts_as_a_correct_order(string plate)
    {
        var game = Diner.Freeplay();
        var customer = game.SeatedCustomer();
        var content = customer.CorrectPlate();
        // Reversing keeps the same ingredients, so only their order can make the plate wrong. This
        // needs a recipe that does not read the same both ways.
        if (plate == "another order") content.Reverse();
        if (plate == "one too few") content.RemoveAt(content.Count - 1);

        customer.receiveOrder(content);
        game.Quarters(1);

        bool correct = plate == "exact";
        Assert.Equal(correct ? 1 : 0, MainGameController.customerDone);
        // A correct plate counts in customerDone at once, but a customer still waiting for a side
        // request is not yet content.
        Assert.Equal(correct && customer.SideRequest == -1, customer.Mood() == 2);
        if (!correct) Assert.Equal(0, MainGameController.totalMoneyMade);
    }

    /// <summary>
    /// Served after 20 seconds, the tip is 10, and it grows to 12 with one extra and 25 with three.
    /// At 31.5 and 48 seconds it is 0 both times, so lateness never cuts into the price.
    /// </summary>
    [Theory]
    [InlineData(20.0, 0, 10)]
    [InlineData(31.5, 0, 0)]
    [InlineData(48.0, 0, 0)]
    [InlineData(20.0, 1, 12)]
    [InlineData(20.0, 3, 25)]
    public void Payment_is_price_plus_patience_left_rounded_to_even_and_never_below_the_price_plus_the_extras(double servedAfter, int extrasOwned, int tip)
    {
        // Owned extras are shop items 1 up to the count; for 0 the array is empty and the game
        // starts without any.
        var extras = Enumerable.Range(1, extrasOwned).Select(n => (PrefKeys.ShopItem(n), 1)).ToArray();
        var game = Diner.Freeplay(extras);
        var customer = game.FirstCustomer();
        float created = GameClock.Time;
        bool hasSide = customer.SideRequest != -1;
        // A customer with a side request settles on the frame after its second half arrives.
        float lastCall = created + (float)servedAfter - (hasSide ? Diner.QuarterSecond : 0f);
        // Turns the time still to wait into whole quarter-second steps: 15 seconds left gives 60.
        // Rounding keeps a small float error from dropping a step.
        game.Quarters((int)Math.Round((lastCall - GameClock.Time) / Diner.QuarterSecond));
        // SideRequest is a zero-based index with -1 for none, while receiveSideRequest takes ids
        // that start at 1, hence the + 1.
        if (hasSide) customer.receiveSideRequest(customer.SideRequest + 1);
        customer.receiveOrder(customer.CorrectPlate());
        game.Quarters(2);

        Assert.Equal(customer.Price() + tip, MainGameController.totalMoneyMade);
        Assert.Equal(2, customer.Mood());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_customer_with_a_side_request_pays_once_both_halves_have_come(bool plateFirst)
    {
        var game = Diner.Freeplay();
        // A fixed seed makes the random draws from here on repeat from run to run, so the search
        // for a customer with a side request does too.
        GameRandom.Seed(3);
        var customer = CustomerWithSideRequest(game);
        var bubble = customer.requestBubble.Transform;

        void Plate() => customer.receiveOrder(customer.CorrectPlate());
        void Side() => customer.receiveSideRequest(customer.SideRequest + 1);

        if (plateFirst) Plate(); else Side();
        game.Quarters(2);
        Assert.Equal(0, MainGameController.totalMoneyMade);
        Assert.NotEqual(2, customer.Mood());
        // The half already delivered must vanish from the bubble and the other must stay: plate
        // first hides "customerNeeds", side first hides the side item.
        Assert.Equal(!plateFirst, bubble.Find("customerNeeds")!.SceneObject.ActiveSelf);
        Assert.Equal(plateFirst, SideItem(customer).ActiveSelf);

        if (plateFirst) Side(); else Plate();
        game.Quarters(2);
        Assert.True(MainGameController.totalMoneyMade > 0);
        Assert.Equal(2, customer.Mood());
    }

    [Fact]
    public void A_customer_takes_one_plate_and_pays_once_even_if_served_again_on_its_way_out()
    {
        var game = Diner.Freeplay();
        var customer = game.SeatedCustomer();
        if (customer.SideRequest != -1) customer.receiveSideRequest(customer.SideRequest + 1);
        customer.receiveOrder(customer.CorrectPlate());
        game.Quarters(2);
        int paid = MainGameController.totalMoneyMade;
        Assert.True(paid > 0);

        // The customer has settled by now, so this second serving must change neither the money
        // nor the count.
        customer.receiveOrder(customer.CorrectPlate());
        customer.receiveSideRequest(customer.SideRequest + 1);
        game.Quarters(2);
        Assert.Equal(paid, MainGameController.totalMoneyMade);
        Assert.Equal(1, MainGameController.customerDone);
    }

    [Fact]
    public void A_served_customer_is_no_longer_in_reach_of_the_plate_so_another_one_gets_it()
    {
        var game = Diner.Freeplay();
        var customer = game.SeatedCustomer();
        var plate = Find.WithTag("serverPlate")!;
        plate.Transform.Position = customer.Transform.Position;
        // The reach flag is not current until the game has stepped with the plate in its new
        // place.
        game.Quarters(1);
        Assert.True(customer.isCloseEnoughToDelivery);

        if (customer.SideRequest != -1) customer.receiveSideRequest(customer.SideRequest + 1);
        customer.receiveOrder(customer.CorrectPlate());
        game.Quarters(1);
        Assert.False(customer.isCloseEnoughToDelivery);
        Assert.False(customer.isCloseEnoughToSideRequest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_side_request_sends_the_customer_away_unpaid(bool mainOrderServed)
    {
        var game = Diner.Freeplay();
        GameRandom.Seed(3);
        var customer = CustomerWithSideRequest(game);
        if (mainOrderServed) customer.receiveOrder(customer.CorrectPlate());

        // Picks the next side request, wrapping at the end: of three, index 0 gives id 2 (right
        // would be 1) and index 2 gives id 1 (right would be 3). It needs at least two side
        // requests, as with one the result is the right id.
        int wrongId = (customer.SideRequest + 1) % customer.availableSideReqs.Length + 1;
        customer.receiveSideRequest(wrongId);
        game.Quarters(2);

        Assert.Equal(3, customer.Mood());
        Assert.Equal(0, MainGameController.totalMoneyMade);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void Career_customers_order_only_the_levels_products(int productNumber)
    {
        var game = Diner.Career(1_000_000, 300, (PrefKeys.AvailableProducts, 1), (PrefKeys.CareerProduct(0), productNumber));
        // Runs thirty simulated seconds, by which time three customers must be present.
        game.Quarters(30 * 4);

        // Product numbers in the career record start at 1, so number 4 is index 3 in the
        // catalogue.
        var ordered = RestaurantCatalogue.Products[productNumber - 1].IngredientIds;
        Assert.Equal(3, Diner.Customers().Count);
        Assert.All(Diner.Customers(), customer => Assert.Equal(ordered, customer.ExpectedIngredients));
    }

    /// <summary>
    /// The cases are no products at all, a product numbered 0, and a number beyond the catalogue.
    /// The orders must then match some recipe on the menu, ingredient by ingredient.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 99)]
    public void A_career_record_without_a_usable_product_still_brings_customers_who_order_from_the_menu(int available, int productNumber)
    {
        var game = Diner.Career(1_000_000, 300, (PrefKeys.AvailableProducts, available), (PrefKeys.CareerProduct(0), productNumber));
        game.Quarters(30 * 4);

        var menu = RestaurantCatalogue.Products.Select(p => p.IngredientIds).ToList();
        Assert.Equal(3, Diner.Customers().Count);
        Assert.All(Diner.Customers(), customer => Assert.Contains(menu, ids => ids.SequenceEqual(customer.ExpectedIngredients)));
    }

    [Fact]
    public void A_leaving_customer_frees_its_seat_only_once_it_has_walked_off()
    {
        var game = Diner.Freeplay();
        var customer = game.FirstCustomer();
        var controller = Find.ObjectOfType<MainGameController>()!;
        int seat = customer.mySeat;
        customer.OrderIsIncorrect();

        // The seat is checked before every frame until the customer is destroyed, so freeing it
        // even one frame early fails. The seat number is read beforehand, while the customer is
        // still seated.
        while (!customer.IsDestroyed)
        {
            Assert.False(controller.availableSeatForCustomers[seat]);
            game.Frames(1);
        }
        Assert.True(customer.Transform.Position.X >= 10f);
        Assert.True(controller.availableSeatForCustomers[seat]);
    }

    [Fact]
    public void The_bubble_shows_one_icon_per_ingredient_of_the_order()
    {
        var game = Diner.Freeplay();
        var customer = game.FirstCustomer();
        var bubble = customer.requestBubble.Transform;
        int count = customer.ExpectedIngredients.Count;

        for (int i = 0; i < count; i++)
            Assert.Equal("ingIcon", bubble.Find("helperIngredient #" + i)!.SceneObject.Tag);
        // Icons are numbered from 0, so finding nothing under the number equal to the count shows
        // there is no extra one.
        Assert.Null(bubble.Find("helperIngredient #" + count));
    }

    /// <summary>
    /// Waits up to 120 quarter-seconds for a customer who is seated and has a side request, looking
    /// before each step. Throwing at the end makes a fruitless wait fail with a clear message
    /// instead of a null.
    /// </summary>
    static CustomerController CustomerWithSideRequest(TestGame game)
    {
        game.FirstCustomer();
        for (int i = 0; i < 120; i++)
        {
            var asking = Diner.Customers().FirstOrDefault(c => c.SideRequest != -1 && c.IsOnSeat);
            if (asking is not null) return asking;
            game.Quarters(1);
        }
        throw new Xunit.Sdk.XunitException("No customer asked for a side request.");
    }

    /// <summary>
    /// Finds the side item by its SideRequestMover among the bubble's direct children. It must also
    /// find an item that is switched off, as callers check ActiveSelf after the side request has
    /// been served.
    /// </summary>
    static SceneObject SideItem(CustomerController customer)
    {
        var bubble = customer.requestBubble.Transform;
        for (int i = 0; i < bubble.ChildCount; i++)
            if (bubble.GetChild(i).SceneObject.GetComponent<SideRequestMover>() is not null) return bubble.GetChild(i).SceneObject;
        throw new Xunit.Sdk.XunitException("The bubble shows no side request.");
    }
}
