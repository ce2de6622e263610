using System.Numerics;
using Household.Engine;
using Household.Game.Tests.Restaurant.Stations;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Service;

/// <summary>What is dropped on a seated customer goes to that customer, not to one walking in behind it.</summary>
public sealed class DeliveryTargetTests
{
    /// <summary>
    /// A shift whose first customer sits at the leftmost seat, so every later one walks in past
    /// it, run until a customer walking in is level with it, within reach of what is dropped on
    /// it; seeds are tried in turn until both customers are as wanted. The plate is stacked for
    /// the seated customer first, if asked.
    /// </summary>
    static (Counter Counter, CustomerController Seated, CustomerController Walker) WalkerPassing(
        Func<CustomerController, bool> seatedWants, Func<CustomerController, bool> walkerWants, bool stackPlate)
    {
        for (int seed = 1; seed < 200; seed++)
        {
            var game = Diner.Freeplay();
            GameRandom.Seed(seed);
            var seated = game.SeatedCustomer();
            if (seated.mySeat != 0 || !seatedWants(seated)) continue;
            var counter = new Counter(game);
            if (stackPlate) counter.Stack(seated.ExpectedIngredients);
            for (int frame = 0; frame < 60 * 40; frame++)
            {
                var walker = Diner.Customers().FirstOrDefault(c => !c.IsOnSeat && MathF.Abs(c.Transform.Position.X - seated.Transform.Position.X) < 0.3f);
                if (walker is not null)
                {
                    if (walkerWants(walker)) return (counter, seated, walker);
                    break;
                }
                counter.Frames(1);
            }
        }
        throw new Xunit.Sdk.XunitException("No shift had a customer walk past the seated one as wanted.");
    }

    static Vector3 On(CustomerController customer) => Counter.Over(customer.Transform.Position);

    public static TheoryData<string> Deliveries => new() { "plate", "soda", "candy" };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void A_delivery_dropped_on_a_seated_customer_is_not_taken_by_one_walking_in_behind_it(string delivery)
    {
        // A walker takes a drink only if it asks for a side request itself.
        var (counter, seated, walker) = WalkerPassing(c => delivery != "soda" || c.SideRequest == Soda - 1,
            c => delivery != "soda" || c.SideRequest != -1, stackPlate: delivery == "plate");
        long mark = Log.LinesWritten;

        var from = delivery switch
        {
            "plate" => counter.PlateAt,
            "soda" => counter.SideStation(Soda),
            _ => Counter.Layout.CandyJar,
        };
        // A short drag: the walker is still level with the seated customer as it lands.
        counter.Press(from);
        counter.MoveTo(On(seated), frames: 2);
        counter.Release();
        counter.Frames(2);

        var lines = Log.Since(mark);
        Assert.DoesNotContain(lines, line => line.StartsWith(walker.Name + " "));
        switch (delivery)
        {
            case "plate":
                Assert.Equal(1, MainGameController.customerDone);
                Assert.Contains("Order is correct.", lines);
                break;
            case "soda":
                Assert.Contains(seated.Name + " received a side-request, ID: 0 - Original request ID was: 0", lines);
                break;
            default:
                Assert.Contains(seated.Name + " received a candy!", lines);
                break;
        }
        Assert.NotEqual(3, walker.Mood());
    }

    [Fact]
    public void Of_two_customers_in_reach_the_one_nearest_the_drop_takes_it()
    {
        var game = Diner.Freeplay();
        game.Quarters(30 * 4);
        var seated = Diner.Customers();
        Assert.Equal(3, seated.Count);
        Assert.All(seated, c => Assert.True(c.IsOnSeat));
        var (first, later) = (seated[0], seated[1]);
        // The candy reaches 2.0 from a customer: with a later customer moved up beside the first,
        // a drop just right of the first is in reach of both and nearer the first.
        later.Transform.Position = first.Transform.Position + new Vector3(1.2f, 0f, 0f);
        var counter = new Counter(game);
        long mark = Log.LinesWritten;

        counter.Drag(Counter.Layout.CandyJar, Counter.Over(first.Transform.Position + new Vector3(0.5f, 0f, 0f)));

        Assert.Contains(first.Name + " received a candy!", Log.Since(mark));
        Assert.DoesNotContain(later.Name + " received a candy!", Log.Since(mark));
    }
}
