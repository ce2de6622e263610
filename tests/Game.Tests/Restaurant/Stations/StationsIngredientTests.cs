/*
 * Covers what the dispensers hand out and where it ends up: stacked on the plate, lost when
 * dropped too far off, or never given at all. Three rules hold items back: a dispenser's one
 * second limit, the lock while something is in hand, and a full plate. Most tests drive the
 * Counter with presses and drags, while the hand lock test swaps in a MovingFinger that touches a
 * new point each frame. The plate's content and the lock are static state, read from
 * MainGameController and IngredientsController.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Stations;

public sealed class StationsIngredientTests
{
    /// <summary>
    /// The order matters, since the plate's content list is compared with this array item by item.
    /// </summary>
    static readonly int[] SixOnPlate = [BottomBun, Cheese, Lettuce, Tomato, Sauce, TopBun];

    [Fact]
    public void Ingredients_stack_on_the_plate_each_higher_and_nearer_than_the_last()
    {
        var counter = new Counter();
        foreach (var id in SixOnPlate) counter.Drag(counter.Dispenser(id), Counter.Over(counter.PlateAt));

        Assert.Equal(SixOnPlate, MainGameController.deliveryQueueItemsContent);
        Assert.Equal(6, MainGameController.deliveryQueueItems);
        var stack = counter.Tagged("deliveryQueueItem");
        Assert.Equal(6, stack.Count);
        for (int n = 0; n < stack.Count; n++)
        {
            // Each item sits 0.35 higher and 0.2 nearer than the one before, starting 0.1 in front
            // of the plate: item 2 is at (0, 0.7, -0.5) from it.
            var expected = counter.PlateAt + new Vector3(0f, 0.35f * n, -(0.2f * n + 0.1f));
            Assert.True(Vector3.Distance(expected, stack[n].Transform.Position) < 1e-4f, $"item {n} at {stack[n].Transform.Position}, expected {expected}");
            Assert.Equal(counter.Set.Plate.SceneObject, stack[n].Parent);
        }
    }

    /// <summary>
    /// The plate's reach ends between 0.9 and 1.1 units, and a ready item dropped beyond it is
    /// gone, not left on the counter.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_ready_ingredient_lands_only_within_reach_of_the_plate(float away, bool lands)
    {
        var counter = new Counter();
        counter.Drag(counter.Dispenser(Cheese), Counter.Over(counter.PlateAt, dx: away));

        Assert.Equal(lands ? 1 : 0, MainGameController.deliveryQueueItems);
        Assert.Equal(lands ? 1 : 0, counter.Tagged("deliveryQueueItem").Count);
    }

    [Fact]
    public void Two_taps_on_a_dispenser_within_a_second_give_one_item()
    {
        var counter = new Counter();
        counter.Press(counter.Dispenser(Lettuce));
        counter.Release();
        counter.Seconds(0.5f);
        counter.Press(counter.Dispenser(Lettuce));

        // The first lettuce vanished when it was let go away from the plate, so an empty list
        // shows that the second press gave nothing.
        Assert.Empty(counter.Tagged("deliveryQueueItem"));

        counter.Release();
        // This makes 0.5 + 0.6 = 1.1 s since the first press but only 0.6 s since the refused one,
        // so a refused press must not start the wait again.
        counter.Seconds(0.6f);
        counter.Press(counter.Dispenser(Lettuce));
        Assert.Single(counter.Tagged("deliveryQueueItem"));
        Assert.Equal("Lettuce", counter.Tagged("deliveryQueueItem")[0].Name);
    }

    [Fact]
    public void A_raw_ingredient_comes_tagged_raw_and_named_so()
    {
        var counter = new Counter();
        counter.Press(counter.Dispenser(Patty));

        var raw = Assert.Single(counter.Tagged("rawIngredient"));
        Assert.Equal("Patty-RAW", raw.Name);
        Assert.True(raw.GetComponent<BoxCollider>()!.Enabled);
    }

    public enum InHand { Ingredient, Candy, SideRequest }

    // A finger moving over the counter picks on every frame, so only the hand lock keeps a
    // second item from coming while the first is held.
    [Theory]
    [InlineData(InHand.Ingredient)]
    [InlineData(InHand.Candy)]
    [InlineData(InHand.SideRequest)]
    public void While_something_is_in_hand_nothing_else_is_handed_out(InHand held)
    {
        var counter = new Counter();
        var finger = new MovingFinger(counter.Input);
        // The finger wraps the Counter's own input, so it is put in place after the Counter is
        // built and before the first frame that should see it.
        counter.Runtime.Input.Source = finger;
        var first = held switch
        {
            InHand.Ingredient => counter.Dispenser(Tomato),
            InHand.Candy => Counter.Layout.CandyJar,
            _ => counter.SideStation(Soda),
        };
        finger.At = counter.Screen(first);
        counter.Frames(1);
        Assert.True(IngredientsController.itemIsInHand);

        // The sources include ready and raw items, the candy jar and the soda station, so a source
        // that ignored the lock would raise the count below.
        foreach (var other in new[] { counter.Dispenser(Cheese), counter.Dispenser(Patty), Counter.Layout.CandyJar, counter.SideStation(Coffee), counter.SideStation(Soda) })
        {
            finger.At = counter.Screen(other);
            counter.Frames(1);
        }

        int handedOut = counter.Tagged("deliveryQueueItem").Count + counter.Tagged("rawIngredient").Count
            + counter.Tagged("deliveryCandy").Count + counter.Tagged("deliverySideRequest").Count + counter.Tagged("rawSideRequest").Count;
        Assert.Equal(1, handedOut);

        // Lifting the finger lets the item go, and one frame is enough to free the hand.
        finger.At = null;
        counter.Frames(1);
        Assert.False(IngredientsController.itemIsInHand);
    }

    [Fact]
    public void With_the_plate_full_only_raw_ingredients_come_and_nothing_leaves_the_grill()
    {
        var counter = new Counter();
        var patty = counter.GrillPatty();
        // The flag is set directly, so the rule is tested without filling the plate, and only
        // after the patty is cooked.
        MainGameController.deliveryQueueIsFull = true;

        counter.Drag(counter.Dispenser(Cheese), Counter.Over(counter.Dispenser(Cheese), dy: 1.5f));
        Assert.Empty(counter.Tagged("deliveryQueueItem"));

        counter.Press(counter.OnGrillAt);
        Assert.False(IngredientsController.itemIsInHand);
        // The patty is still a child of the grill, so the press did not pick it up.
        Assert.Equal(counter.Set.Grill.SceneObject, patty.Parent);
        counter.Release();

        // The wait clears the one second limit, so that only the full plate could hold back the
        // raw patty, and it does not.
        counter.Seconds(1.1f);
        counter.Press(counter.Dispenser(Patty));
        Assert.Single(counter.Tagged("rawIngredient"));
    }
}

/// <summary>A finger on a touch screen, moving over a screen point each frame, or lifted.</summary>
file sealed class MovingFinger(VirtualInput mouse) : IInputSource
{
    /// <summary>
    /// Null means that the finger is lifted and no touch is reported.
    /// </summary>
    public Vector2? At { get; set; }

    public void Poll(RawInput into)
    {
        // The wrapped input is polled first and the touch added after it. The touch is reported as
        // Moved on every poll, even when At has not changed, so each frame picks at that point.
        mouse.Poll(into);
        if (At is { } point) into.Touches.Add(new Touch(0, point, new Vector2(1f, 0f), TouchPhase.Moved));
    }
}
