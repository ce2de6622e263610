/*
 * Covers dragging the whole plate: when it can be picked up, how it looks on the way, and what a
 * drop does to it and its content. WithOnPlate fills a plate through the dispensers, then each
 * test presses the plate, moves it and lets it go. After a drop the plate is back at PlateAt and
 * rests for a quarter second, during which it cannot be lifted and the bin does not update its
 * lid.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsPlateTests
{
    /// <summary>
    /// Drops the ingredients in the order given. The 0.3 s at the end is longer than the plate's
    /// quarter second rest, so the caller gets a plate that can be lifted. A repeated id may meet
    /// the dispenser's one second limit, so the tests pass different ones.
    /// </summary>
    static Counter WithOnPlate(params int[] ids)
    {
        var counter = new Counter();
        foreach (var id in ids) counter.Drag(counter.Dispenser(id), Counter.Over(counter.PlateAt));
        counter.Seconds(0.3f);
        return counter;
    }

    [Fact]
    public void An_empty_plate_cannot_be_dragged()
    {
        var counter = new Counter();
        counter.Press(counter.PlateAt);
        counter.MoveTo(Counter.Over(counter.PlateAt, dx: 3f));

        Assert.Equal(counter.PlateAt, counter.Set.Plate.Transform.Position);
        counter.Release();
    }

    [Fact]
    public void A_plate_follows_the_pointer_half_seen_and_springs_back_with_its_content_when_let_go_nowhere()
    {
        var counter = WithOnPlate(BottomBun, Cheese);
        // Taken once before the drag, so the same material is seen to fade to half and return to
        // full.
        var dish = counter.Set.Plate.GetComponentInChildren<MeshRenderer>()!.Material;
        var away = Counter.Over(counter.PlateAt, dy: 2.5f);

        counter.Press(counter.PlateAt);
        counter.MoveTo(away);
        Assert.True(Vector3.Distance(away, counter.Set.Plate.Transform.Position) < 1e-3f);
        Assert.Equal(0.5f, dish.Alpha);
        counter.Release();

        Assert.Equal(counter.PlateAt, counter.Set.Plate.Transform.Position);
        Assert.Equal(1f, dish.Alpha);
        Assert.Equal([BottomBun, Cheese], MainGameController.deliveryQueueItemsContent);
        Assert.Equal(2, counter.Tagged("deliveryQueueItem").Count);
    }

    [Fact]
    public void A_plate_dropped_by_the_bin_is_emptied_at_a_cost_of_fifteen()
    {
        var counter = WithOnPlate(BottomBun, Tomato, TopBun);
        MainGameController.totalMoneyMade = 100;

        // A drop 1.2 above the bin still counts as binned, and the cost is a flat 15 for three
        // items: 100 - 15 = 85.
        counter.Drag(counter.PlateAt, Counter.Over(counter.BinAt, dy: 1.2f));

        Assert.Equal(85, MainGameController.totalMoneyMade);
        Assert.Equal(0, MainGameController.deliveryQueueItems);
        Assert.Empty(MainGameController.deliveryQueueItemsContent);
        // The count and the content list are cleared at once, but the items themselves are looked
        // for only after a further frame.
        counter.Frames(1);
        Assert.Empty(counter.Tagged("deliveryQueueItem"));
        var loss = Assert.Single(Find.ObjectsOfType<TextMeshController>());
        Assert.Equal("- $15", loss.myText);
        Assert.True(loss.Transform.Position.Y > counter.BinAt.Y);
        Assert.Equal(counter.PlateAt, counter.Set.Plate.Transform.Position);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.3f, true)]
    public void After_a_drop_the_plate_rests_a_quarter_second(float after, bool open)
    {
        var counter = WithOnPlate(Lettuce);
        counter.Drag(counter.PlateAt, Counter.Over(counter.PlateAt, dy: 2.5f));
        // The wait is one frame short at 60 frames a second: 0.2 becomes about 0.183 s and 0.3
        // about 0.283 s, on either side of the quarter second.
        counter.Seconds(after - 1f / 60f);

        Assert.Equal(open, PlateController.canDeliverOrder);
        counter.Press(counter.PlateAt);
        // In the closed case only about four frames of rest remain, so the move takes just two. A
        // longer one could outlast the rest and lift the plate.
        counter.MoveTo(Counter.Over(counter.PlateAt, dy: 2.5f), frames: 2);
        Assert.Equal(open, counter.Set.Plate.Transform.Position != counter.PlateAt);
    }

    [Fact]
    public void While_the_plate_rests_the_bin_keeps_its_lid_as_it_was()
    {
        var counter = WithOnPlate(Cheese);
        counter.Press(counter.PlateAt);
        counter.MoveTo(Counter.Over(counter.BinAt, dx: -2.5f, dy: 1f));
        Assert.False(counter.Set.TrashBin.isCloseEnoughToTrashbin);
        // The bin's reach lies between 2.5 and 1 units to the side at this height.
        counter.MoveTo(Counter.Over(counter.BinAt, dx: -1f, dy: 1f));
        Assert.True(counter.Set.TrashBin.isCloseEnoughToTrashbin);
        Assert.True(counter.Set.TrashBin.IsOpen);
        counter.Release();

        // Five frames are about 0.08 s, inside the rest, so the bin still reports the plate as
        // near although it was let go. The further 0.3 s ends the rest and the lid closes.
        counter.Frames(5);
        Assert.True(counter.Set.TrashBin.isCloseEnoughToTrashbin);
        counter.Seconds(0.3f);
        Assert.False(counter.Set.TrashBin.isCloseEnoughToTrashbin);
        Assert.False(counter.Set.TrashBin.IsOpen);
    }
}
