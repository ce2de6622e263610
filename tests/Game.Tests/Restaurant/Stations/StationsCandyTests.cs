/*
 * Checks the diner's candy jar on the stations that Counter builds: its stock label, its refill
 * button and the candies it hands out. The stock and the shift's money are static fields of
 * CandyController and MainGameController, so the tests set and read them directly. They must be
 * set after the Counter is built, and frames must run before the label and button are read.
 * Everything else is driven by pointer presses at points taken from the layout.
 */
using Household.Engine;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsCandyTests
{
    /// <summary>
    /// Empties the jar by setting the fields once the Counter has been built and has run its first
    /// frame, then runs two more frames so the label, icon and button follow the new values.
    /// </summary>
    static Counter EmptyJar(int candyPrice, int money)
    {
        var counter = new Counter();
        counter.Set.CandyJar.candyPrice = candyPrice;
        CandyController.availableCandy = 0;
        MainGameController.totalMoneyMade = money;
        counter.Frames(2);
        return counter;
    }

    [Fact]
    public void A_shift_starts_with_five_candies_and_no_buy_button()
    {
        var counter = new Counter();

        Assert.Equal("x5", counter.Set.CandyJar.availableCandyText!.Text);
        Assert.False(counter.Set.CandyJar.buyMoreCandyBtn!.ActiveSelf);
        Assert.Equal(1f, counter.Set.CandyJar.ingameCandyIcon!.GetComponent<MeshRenderer>()!.Material.Alpha);
    }

    [Fact]
    public void An_empty_jar_dims_and_shows_its_buy_button()
    {
        var counter = EmptyJar(candyPrice: 20, money: 0);

        Assert.Equal("x0", counter.Set.CandyJar.availableCandyText!.Text);
        Assert.True(counter.Set.CandyJar.buyMoreCandyBtn!.ActiveSelf);
        Assert.Equal(0.5f, counter.Set.CandyJar.ingameCandyIcon!.GetComponent<MeshRenderer>()!.Material.Alpha);
    }

    // A purchase of five needs the shift to hold its whole cost, so it never runs the money below zero.
    [Theory]
    [InlineData(20, 100, true, 0)]
    [InlineData(20, 99, false, 99)]
    [InlineData(30, 149, false, 149)]
    [InlineData(30, 150, true, 0)]
    [InlineData(10, 50, true, 0)]
    public void Buying_five_candies_costs_five_prices_and_needs_that_much(int price, int money, bool bought, int moneyAfter)
    {
        // At a price of 20 the refill costs 5 * 20 = 100: with 100 it goes through and leaves 0,
        // with 99 nothing is bought and the 99 stays.
        var counter = EmptyJar(price, money);
        counter.Press(Counter.Layout.CandyBuyButton);
        counter.Release();

        Assert.Equal(bought ? 5 : 0, CandyController.availableCandy);
        Assert.Equal(moneyAfter, MainGameController.totalMoneyMade);
        Assert.Equal(bought ? "x5" : "x0", counter.Set.CandyJar.availableCandyText!.Text);
        var texts = Find.ObjectsOfType<TextMeshController>();
        // Exactly one floating text must appear for a purchase, such as "-$100" at a price of 20,
        // and none for a refusal.
        if (bought) Assert.Equal("-$" + price * 5, Assert.Single(texts).myText);
        else Assert.Empty(texts);
        // The button hides again once the jar holds candies, and stays when the purchase was
        // refused.
        Assert.Equal(!bought, counter.Set.CandyJar.buyMoreCandyBtn!.ActiveSelf);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_price_of_a_refill_floats_up_beside_the_jar_in_view(int width, int height)
    {
        var counter = EmptyJar(candyPrice: 20, money: 100);
        counter.Input.ScreenSize = new System.Numerics.Vector2(width, height);
        // Lets a frame run at the new window size before Press works out where the button lies on
        // the screen.
        counter.Frames(1);
        counter.Press(Counter.Layout.CandyBuyButton);
        counter.Release();

        var text = Assert.Single(Find.ObjectsOfType<TextMeshController>());
        // The text is some five letters wide once grown: its middle must leave room for that.
        var screen = Camera.Main!.WorldToScreenPoint(text.Transform.Position);
        // The right margin is wider than the left: at 1280 pixels the middle must lie between 64
        // and 1152.
        Assert.InRange(screen.X, 0.05f * width, 0.9f * width);
        Assert.InRange(screen.Y, 0.05f * height, 0.95f * height);
        Assert.True(System.Numerics.Vector3.Distance(text.Transform.Position, Counter.Layout.CandyJar) < 2.5f);
    }

    [Fact]
    public void A_candy_let_go_away_from_customers_is_lost_without_using_stock()
    {
        var counter = new Counter();
        counter.Press(Counter.Layout.CandyJar);
        var candy = Assert.Single(counter.Tagged("deliveryCandy"));
        Assert.Equal("DeliveryCandy", candy.Name);
        // The flag is true while a candy is in hand and must be false again once it has been let
        // go.
        Assert.True(CandyController.canDeliverCandy);
        counter.MoveTo(Counter.Over(counter.PlateAt));
        counter.Release();

        Assert.Empty(counter.Tagged("deliveryCandy"));
        Assert.False(CandyController.canDeliverCandy);
        // Picking up a candy does not lower the stock; only one that reaches a customer does.
        Assert.Equal(5, CandyController.availableCandy);
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.3f, 1)]
    public void The_jar_gives_a_second_candy_only_after_a_quarter_second(float after, int second)
    {
        var counter = new Counter();
        counter.Press(Counter.Layout.CandyJar);
        counter.Release();
        // Press and Release each ran one frame of 1/60 second, so two frames are taken off to make
        // the second press come the full time after the first: 0.2 is 2 frames plus 10.
        counter.Seconds(after - 2f / 60f);
        counter.Press(Counter.Layout.CandyJar);

        // The first candy was lost when it was let go, so this counts the second one alone.
        Assert.Equal(second, counter.Tagged("deliveryCandy").Count);
    }

    [Fact]
    public void A_shift_without_candy_has_no_jar()
    {
        var counter = new Counter(candyAllowed: false);

        // The jar is still in the station set but switched off, so pressing where it stands gives
        // nothing.
        Assert.False(counter.Set.CandyJar.SceneObject.ActiveSelf);
        counter.Press(Counter.Layout.CandyJar);
        Assert.Empty(counter.Tagged("deliveryCandy"));
    }
}
