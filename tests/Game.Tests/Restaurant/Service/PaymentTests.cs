using Household.Engine;
using Household.Game.Tests.Restaurant.Stations;

namespace Household.Game.Tests.Restaurant.Service;

/// <summary>What a customer pays and how it shows: candy in the tip, the amount afloat, a wrong plate said aloud.</summary>
public sealed class PaymentTests
{
    static List<string> FloatingTexts() =>
        Find.ObjectsOfType<TextMeshController>().Select(text => text.GetComponent<TextLabel3D>()!.Text).ToList();

    static void RunUntil(Counter counter, float time)
    {
        while (GameClock.Time + FixedStep.FrameSeconds / 2f < time) counter.Frames(1);
    }

    /// <summary>Pays in full on the frame at <paramref name="time"/>: a side request settles on the frame after its second half.</summary>
    static void ServeAt(Counter counter, CustomerController customer, float time)
    {
        bool hasSide = customer.SideRequest != -1;
        RunUntil(counter, time - (hasSide ? FixedStep.FrameSeconds : 0f));
        if (hasSide) customer.receiveSideRequest(customer.SideRequest + 1);
        customer.receiveOrder(customer.CorrectPlate());
        counter.Frames(2);
    }

    // Served 40 s after it came: its 30 s of patience are spent, unless a candy filled them again.
    [Theory]
    [InlineData(null, 0)]
    [InlineData(39.0, 29)]
    [InlineData(30.0, 20)]
    public void A_candy_fills_the_patience_the_tip_is_paid_from(double? candyAfter, int tip)
    {
        var game = Diner.Freeplay();
        var customer = game.FirstCustomer();
        float created = GameClock.Time;
        MainGameController.customerCount = 3;
        var counter = new Counter(game);

        if (candyAfter is { } after)
        {
            // The candy lands on the drag's last frame, eight frames after the press.
            RunUntil(counter, created + (float)after - 8 * FixedStep.FrameSeconds);
            counter.Drag(Counter.Layout.CandyJar, Counter.Over(customer.Transform.Position));
            Assert.Equal(4, CandyController.availableCandy);
        }
        ServeAt(counter, customer, created + 40f);

        Assert.Equal(customer.Price() + tip, MainGameController.totalMoneyMade);
    }

    [Fact]
    public void A_payment_floats_up_showing_its_amount()
    {
        var game = Diner.Freeplay();
        var customer = game.SeatedCustomer();
        var counter = new Counter(game);
        ServeAt(counter, customer, GameClock.Time + 1f);

        int paid = MainGameController.totalMoneyMade;
        Assert.True(paid > customer.Price());
        Assert.Contains("+ $" + NumberText.Of(paid), FloatingTexts());
    }

    [Fact]
    public void A_wrong_plate_says_so_over_the_customer_it_was_dropped_on_who_keeps_waiting()
    {
        var game = Diner.Freeplay();
        var customer = game.SeatedCustomer();
        MainGameController.customerCount = 3;
        var counter = new Counter(game);
        var wrong = new List<int>(customer.ExpectedIngredients);
        wrong.Reverse();
        counter.Stack(wrong);

        counter.Drag(counter.PlateAt, Counter.Over(customer.Transform.Position));
        counter.Frames(2);

        var text = Find.ObjectsOfType<TextMeshController>().Single();
        Assert.Equal(DinerTexts.WrongOrder, text.GetComponent<TextLabel3D>()!.Text);
        Assert.True(MathF.Abs(text.Transform.Position.X - customer.Transform.Position.X) < 0.01f);
        Assert.Same(customer.orderIsNotOkSfx, customer.GetComponent<AudioSource>()!.Clip);
        Assert.Equal(0, MainGameController.totalMoneyMade);
        Assert.False(customer.IsDestroyed);

        ServeAt(counter, customer, GameClock.Time + 0.5f);
        Assert.True(MainGameController.totalMoneyMade > 0);
    }
}
