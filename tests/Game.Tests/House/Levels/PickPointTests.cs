/*
 * Drives single points of a level by hand. Level starts a house from a prepared store, Enter moves
 * the mother onto a tagged point and back, and Point and Prop look up what changed. The tests then
 * press the buttons of the panel a point opened and check coins, props, the finish flag and the
 * clock. A hint stops the game clock, so it has to be confirmed before a timed activity can move
 * on.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The level steps that a whole-level road does not pin down: order, refusals and timing.</summary>
public sealed class PickPointTests
{
    static HouseGame Level(int level, int coins = 1000)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
            s.SetInt(PrefKeys.Coins, coins);
        });
        house.StartLevel();
        return house;
    }

    /// <summary>Puts the mother on the point, lets the physics see her arrive, and takes her off again.</summary>
    static void Enter(HouseGame house, string point)
    {
        var mother = house.Gm.momPlayer.Transform;
        // She returns to where she stood before, so that one visit is over before the next begins;
        // the three frames after each move let the physics notice both arrival and departure.
        var home = mother.Position;
        mother.Position = Point(house, point).Transform.Position;
        house.Frames(3);
        mother.Position = home;
        house.Frames(3);
    }

    /// <summary>The level's own point of that tag; every level has its "Point".</summary>
    static SceneObject Point(HouseGame house, string tag) => house.Gm.levels[house.Level].Transform.Find(tag)!.SceneObject;

    /// <summary>
    /// Activities are judged by the prop they switch on, given by its index in the objects of the
    /// mother's PlayerController.
    /// </summary>
    static bool Prop(HouseGame house, int k) => house.Gm.momPlayer.GetComponent<PlayerController>()!.objects[k].ActiveSelf;

    [Fact]
    public void APointEnteredOutOfTurnWaitsForItsTurn()
    {
        var house = Level(7);
        Enter(house, "Point");
        Enter(house, "Point1");
        Enter(house, "Point3");
        // Point3 was entered before Point2, so it does not count: only Point and Point1 make up
        // the 2, and Point3 stays active for a later visit.
        Assert.Equal(2, GameManager.count);
        Assert.True(Point(house, "Point3").ActiveSelf);

        Enter(house, "Point2");
        Enter(house, "Point3");
        // With Point2 taken, the repeated visit to Point3 counts as the fourth and switches the
        // point off.
        Assert.Equal(4, GameManager.count);
        Assert.False(Point(house, "Point3").ActiveSelf);
        Assert.True(house.Ui.InterText[33].ActiveSelf);
    }

    [Theory]
    [InlineData(49, 49, false)]
    [InlineData(99, 99, false)]
    [InlineData(100, 0, true)]
    [InlineData(250, 150, true)]
    public void TheLicenceFeeIsPaidOnlyInFull(int coins, int left, bool paid)
    {
        var house = Level(2, coins);
        Enter(house, "Point");
        Assert.True(house.Active("LiscenePanel"));

        // The fee is 100 coins. With 99 nothing is taken and the coin store opens; with 100 the
        // balance drops to 0, and with 250 to 150.
        house.Press(nameof(PickPointScript.DialogueLiscene));

        Assert.Equal(left, house.Coins);
        Assert.Equal(paid, house.Ui.InterText[27].ActiveSelf);
        Assert.Equal(!paid, house.Ui.inApp.ActiveSelf);
    }

    [Theory]
    [InlineData(16, 6, 11)]
    [InlineData(31, 25, 24)]
    [InlineData(44, 19, 16)]
    [InlineData(47, 20, 21)]
    [InlineData(55, 22, 23)]
    public void AnActivityWithAHintEndsASecondAfterTheHintIsConfirmed(int level, int hint, int result)
    {
        var house = Level(level);
        Enter(house, "Point");
        Assert.Equal(0f, GameClock.TimeScale);
        Assert.Equal(hint, house.Store.GetInt(PrefKeys.Inter));
        // These three seconds pass with the clock stopped by the hint, so the activity must not
        // finish behind the open panel.
        house.Seconds(3f);
        Assert.False(Prop(house, result));

        house.Press(nameof(UIManage.Panelhide));
        Assert.False(house.Ui.InterText[hint].ActiveSelf);
        // The second counts from the confirmation: 0.8 s is too early, and 0.8 + 0.4 = 1.2 s is
        // past it.
        house.Seconds(0.8f);
        Assert.False(Prop(house, result));
        house.Seconds(0.4f);

        Assert.True(Prop(house, result));
        Assert.True(house.Gm.finishPoint.canFinish);
        Assert.False(Point(house, "Point").ActiveSelf);
    }

    [Fact]
    public void ACookingStepArmsTheFinishWhenTheFoodIsDoneAndShowsWhatItMade()
    {
        var house = Level(9);
        Enter(house, "Point");
        Assert.True(house.Active("cookingWaitPanel"));
        Assert.False(house.Gm.finishPoint.canFinish);
        // The food must be done within 5.2 s. The finish flag is checked before and after, so that
        // a finish armed on merely entering the point would fail.
        house.Seconds(5.2f);

        Assert.True(Prop(house, 6));
        Assert.True(house.Gm.finishPoint.canFinish);
        Assert.False(house.Active("cookingWaitPanel"));
        Assert.False(house.Active("foodMakeBar"));
    }

    [Fact]
    public void TheEveningsWashingHintIsTheOneThePanelHides()
    {
        var house = Level(23);
        Enter(house, "Point");
        house.Seconds(0.2f);
        Enter(house, "Point1");
        Assert.Equal(0f, GameClock.TimeScale);
        // Panelhide picks the hint to hide by this stored number, so the number has to match the
        // text that the point put on screen.
        Assert.Equal(10, house.Store.GetInt(PrefKeys.Inter));
        Assert.True(Prop(house, 14));

        house.Press(nameof(UIManage.Panelhide));

        Assert.False(house.Ui.InterText[10].ActiveSelf);
        Assert.False(house.Active("InterPanel"));
        Assert.Equal(1f, GameClock.TimeScale);
    }
}
