/*
 * Covers side requests: raw coffee that must pass through the machine, and soda that comes ready
 * for delivery. Brew drags a raw coffee to the machine and returns it, and the tests then let time
 * pass, carry the cup off or try to add another. A made item stays on the machine until it is
 * picked up, and an item let go with no customer about is destroyed. While a deliverable item is
 * held, the static canDeliverSideRequest is true, and it drops back to false on release.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsSideRequestTests
{
    /// <summary>
    /// The spot where a cup rests on the machine, used both to check its position and to press it
    /// again later.
    /// </summary>
    static Vector3 OnMachine(Counter counter) => counter.MachineAt + new Vector3(0.15f, -0.45f, -0.1f);

    /// <summary>
    /// With a large dx the machine refuses the cup and the lookup finds nothing, so callers must
    /// stay within reach. The name still ends in RAW here because the cup has only just been set
    /// down.
    /// </summary>
    static SceneObject Brew(Counter counter, float dx = 0f)
    {
        counter.Drag(counter.SideStation(Coffee), Counter.Over(counter.MachineAt, dx: dx));
        return counter.Named("Coffee-RAW")!;
    }

    [Fact]
    public void A_raw_coffee_on_the_machine_is_made_in_five_seconds_while_the_machine_pours()
    {
        var counter = new Counter();
        var machine = counter.Set.CoffeeMaker;
        var cup = Brew(counter);
        var mover = cup.GetComponent<SideRequestMover>()!;

        Assert.True(mover.IsProcessing);
        Assert.True(Vector3.Distance(OnMachine(counter), cup.Transform.Position) < 1e-4f);
        Assert.Equal(Vector3.One / 1.5f, cup.Transform.LocalScale);
        Assert.True(machine.isOn && !machine.isEmpty);
        counter.Seconds(1f);
        Assert.True(machine.pourGO!.ActiveSelf);
        Assert.Same(machine.statusMat[1], machine.lightGO!.GetComponent<MeshRenderer>()!.Material);
        // The stream's texture slides as it pours and is at about 5 after one second.
        Assert.InRange(machine.pourGO.GetComponent<MeshRenderer>()!.Material.TextureOffset.Y, 4.9f, 5.1f);

        // Together with the second above this makes 5.1 s, just past the five that the coffee
        // needs.
        counter.Seconds(4.1f);
        Assert.False(mover.IsProcessing);
        Assert.Equal("sideRequest", cup.Tag);
        Assert.Same(mover.beforeAfterMat[1], cup.GetComponentInChildren<MeshRenderer>()!.Material);
        // Done does not mean free: the machine is off but stays occupied until the cup is taken.
        Assert.False(machine.isOn || machine.isEmpty);
        Assert.False(machine.pourGO.ActiveSelf);
        Assert.Same(machine.statusMat[0], machine.lightGO.GetComponent<MeshRenderer>()!.Material);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_raw_item_is_taken_by_the_machine_only_within_reach(float away, bool taken)
    {
        var counter = new Counter();
        // Height and depth match the machine, so only the sideways distance decides. Its reach
        // ends between 0.9 and 1.1 units.
        counter.Drag(counter.SideStation(Coffee), new Vector3(counter.MachineAt.X + away, counter.MachineAt.Y, counter.MachineAt.Z));

        Assert.Equal(taken, counter.Named("Coffee-RAW") is not null);
        Assert.Equal(!taken, counter.Set.CoffeeMaker.isEmpty);
    }

    [Fact]
    public void A_second_raw_item_dropped_on_the_busy_machine_is_removed()
    {
        var counter = new Counter();
        var first = Brew(counter);
        // Long enough for the station to give a second cup, yet short of five seconds, so the
        // first is still tagged raw and is the single one left.
        counter.Seconds(1.1f);
        counter.Drag(counter.SideStation(Coffee), Counter.Over(counter.MachineAt));
        counter.Frames(1);

        Assert.Equal(first, Assert.Single(counter.Tagged("rawSideRequest")));
    }

    [Fact]
    public void A_made_coffee_carried_off_with_no_customer_about_is_removed_and_frees_the_machine()
    {
        var counter = new Counter();
        var cup = Brew(counter);
        counter.Seconds(5.1f);

        counter.Press(OnMachine(counter));
        Assert.True(IngredientsController.itemIsInHand);
        counter.MoveTo(Counter.Over(counter.PlateAt));
        // Lifting the made cup changes its tag from sideRequest to deliverySideRequest, which
        // marks it as open for delivery.
        Assert.Equal("deliverySideRequest", cup.Tag);
        Assert.True(SideRequestsController.canDeliverSideRequest);
        counter.Release();

        Assert.True(cup.IsDestroyed);
        Assert.True(counter.Set.CoffeeMaker.isEmpty);
        Assert.False(SideRequestsController.canDeliverSideRequest);
        counter.Seconds(1f);
        // A second brew shows that the machine really takes a new cup, beyond reporting itself
        // empty.
        Brew(counter);
        Assert.False(counter.Set.CoffeeMaker.isEmpty);
    }

    [Fact]
    public void A_ready_soda_comes_open_for_delivery_and_is_gone_when_let_go()
    {
        var counter = new Counter();
        counter.Press(counter.SideStation(Soda));
        var soda = Assert.Single(counter.Tagged("deliverySideRequest"));
        Assert.Equal("Soda", soda.Name);
        Assert.Equal(Soda, soda.GetComponent<SideRequestMover>()!.sideReqID);
        // Unlike a raw patty from a dispenser, the soda comes with its collider off.
        Assert.False(soda.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(SideRequestsController.canDeliverSideRequest);

        counter.MoveTo(Counter.Over(counter.PlateAt));
        counter.Release();
        Assert.True(soda.IsDestroyed);
        Assert.False(SideRequestsController.canDeliverSideRequest);
    }

    [Fact]
    public void A_station_makes_one_item_a_second_even_if_the_first_is_already_gone()
    {
        var counter = new Counter();
        counter.Press(counter.SideStation(Soda));
        counter.Release();
        // The first soda is destroyed on release, so nothing is in hand and only the one second
        // limit can refuse the second press.
        counter.Seconds(0.5f);
        counter.Press(counter.SideStation(Soda));

        Assert.Empty(counter.Tagged("deliverySideRequest"));
    }
}
