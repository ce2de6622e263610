/*
 * Follows a patty across the grill: raw, cooked and warm, then burnt, and from there to the plate,
 * the bin or back to the grill. Each test builds its own Counter, acts through presses and drags,
 * and lets game time pass with Seconds before it reads the grill's flags, the item's tag and the
 * materials. Money and the plate's content live in static fields of MainGameController, so a test
 * sets or reads them only after its Counter exists.
 */
using Household.Engine;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsGrillTests
{
    /// <summary>
    /// Reads the lamp's material at the moment of the call, so it must be called again after time
    /// has passed.
    /// </summary>
    static Material Light(Counter counter) => counter.Set.Grill.lightGO!.GetComponent<MeshRenderer>()!.Material;

    /// <summary>
    /// The two times lie on either side of three seconds, and cooking changes the name, the tag,
    /// the lamp and the patty's colour together.
    /// </summary>
    [Theory]
    [InlineData(2.9f, "Patty-RAW", "rawIngredient", false)]
    [InlineData(3.1f, "Patty", "ingredient", true)]
    public void A_raw_patty_cooks_on_the_grill_in_three_seconds(float seconds, string name, string tag, bool cooked)
    {
        var counter = new Counter();
        counter.Drag(counter.Dispenser(Patty), Counter.Over(counter.GrillAt));
        counter.Seconds(seconds);

        var item = counter.Named(name)!;
        Assert.Equal(tag, item.Tag);
        var grill = counter.Set.Grill;
        Assert.False(grill.isEmpty);
        Assert.Equal(cooked, grill.isWarm);
        // The lamp materials are indexed by state: 0 while cooking, 1 when warm and, in the
        // burning test below, 2 when overburned.
        Assert.Same(grill.statusMat[cooked ? 1 : 0], Light(counter));
        var looks = item.GetComponent<ProductMover>()!.beforeAfterMat;
        Assert.Equal(looks[cooked ? 1 : 0].Color, item.GetComponentInChildren<MeshRenderer>()!.Material.Color);
    }

    [Fact]
    public void A_cooked_patty_keeps_warm_while_the_player_holds_something_and_burns_when_left_alone()
    {
        var counter = new Counter();
        counter.GrillPatty();

        counter.Press(counter.Dispenser(Lettuce));
        // Ten seconds is twice the time a patty lasts when left alone, so it survives only because
        // the held lettuce stops the burning.
        counter.Seconds(10f);
        Assert.Empty(counter.Tagged("overburnedIngredient"));
        counter.Release();

        // The wait counts from the release: 4.8 s leaves the patty whole, and 4.8 + 0.3 = 5.1 s
        // burns it.
        counter.Seconds(4.8f);
        Assert.Empty(counter.Tagged("overburnedIngredient"));
        counter.Seconds(0.3f);

        var burnt = Assert.Single(counter.Tagged("overburnedIngredient"));
        var grill = counter.Set.Grill;
        Assert.True(grill.isOverburned);
        Assert.False(grill.isWarm);
        Assert.Same(grill.statusMat[2], Light(counter));
        Assert.Same(burnt.GetComponent<ProductMover>()!.beforeAfterMat[2], burnt.GetComponentInChildren<MeshRenderer>()!.Material);
    }

    [Fact]
    public void A_burnt_patty_binned_costs_fifteen_and_frees_the_grill()
    {
        var counter = new Counter();
        counter.GrillPatty();
        counter.Seconds(GrillController.grillKeepWarmTimer + 0.1f);
        MainGameController.totalMoneyMade = 40;

        counter.Press(counter.OnGrillAt);
        // The lid is checked while the patty is still held, because it opens on approach and not
        // on the drop.
        counter.MoveTo(Counter.Over(counter.BinAt, dy: 0.5f));
        Assert.True(counter.Set.TrashBin.IsOpen);
        counter.Release();

        // The bin takes 15 from the 40 set above, which leaves 25.
        Assert.Equal(25, MainGameController.totalMoneyMade);
        Assert.Empty(counter.Tagged("overburnedIngredient"));
        var loss = Find.ObjectsOfType<TextMeshController>();
        Assert.Equal("- $15", Assert.Single(loss).myText);
        var grill = counter.Set.Grill;
        Assert.True(grill.isEmpty);
        Assert.False(grill.isOverburned || grill.isOn || grill.isWarm);
    }

    [Fact]
    public void A_burnt_patty_let_go_away_from_the_bin_goes_back_on_the_grill()
    {
        var counter = new Counter();
        counter.GrillPatty();
        counter.Seconds(GrillController.grillKeepWarmTimer + 0.1f);

        // The plate does not accept a burnt patty, so this drop counts as let go nowhere: the
        // patty returns to its place and no money is taken.
        counter.Drag(counter.OnGrillAt, Counter.Over(counter.PlateAt));

        var burnt = Assert.Single(counter.Tagged("overburnedIngredient"));
        Assert.True(System.Numerics.Vector3.Distance(counter.OnGrillAt, burnt.Transform.Position) < 1e-4f);
        Assert.Equal(0, MainGameController.totalMoneyMade);
    }

    [Fact]
    public void A_cooked_patty_moved_to_the_plate_lands_there_and_never_burns()
    {
        var counter = new Counter();
        counter.GrillPatty();

        counter.Drag(counter.OnGrillAt, Counter.Over(counter.PlateAt, dy: 0.3f));
        Assert.Equal([Patty], MainGameController.deliveryQueueItemsContent);
        Assert.True(counter.Set.Grill.isEmpty);

        // Eight seconds is well past the burning time, so a timer still running for the moved
        // patty would show here.
        counter.Seconds(8f);
        Assert.Empty(counter.Tagged("overburnedIngredient"));
        Assert.Equal("deliveryQueueItem", counter.Named("Patty")!.Tag);
    }

    [Fact]
    public void A_raw_patty_dropped_on_a_busy_grill_is_thrown_away()
    {
        var counter = new Counter();
        counter.Drag(counter.Dispenser(Patty), Counter.Over(counter.GrillAt));
        // The wait of 1.1 s outlasts the dispenser's one second limit but is short of the three
        // seconds of cooking, so the first patty is still raw and is the one left in the count
        // below.
        counter.Seconds(1.1f);
        counter.Drag(counter.Dispenser(Patty), Counter.Over(counter.GrillAt, dx: 0.3f));

        Assert.Single(counter.Tagged("rawIngredient"));
    }
}
