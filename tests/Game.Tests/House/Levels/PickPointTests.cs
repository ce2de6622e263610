/*
 * Exercises single steps of a level directly instead of playing its whole scripted route. The
 * tests open a level through Level with a prepared store, step onto points by tag, let play time
 * pass, and read the outcome from props, hint texts, panels and the finish's canFinish flag. Where
 * a hint stops the clock, Panelhide has to be pressed before the activity can run on.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The level steps that a whole-level road does not pin down: order, refusals and timing.</summary>
public sealed class PickPointTests
{
    /// <summary>
    /// The store is filled in the callback, ahead of StartLevel, and the default of 1000 coins is
    /// enough for the kiosk's fee.
    /// </summary>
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

    /// <summary>
    /// Here k indexes the mother's own PlayerController; the one on her hand has a separate objects
    /// array.
    /// </summary>
    static bool Prop(HouseGame house, int k) => house.Gm.momPlayer.GetComponent<PlayerController>()!.objects[k].ActiveSelf;

    [Fact]
    public void APointEnteredOutOfTurnWaitsForItsTurn()
    {
        var house = Level(7);
        house.StepOnto("Point");
        house.StepOnto("Point1");
        // Point2 is still undone, so this step leaves the count at 2 and Point3 active; entered
        // again after Point2, it brings the count to 4.
        house.StepOnto("Point3");
        Assert.Equal(2, GameManager.count);
        Assert.True(house.LevelPoint("Point3").ActiveSelf);

        house.StepOnto("Point2");
        house.StepOnto("Point3");
        Assert.Equal(4, GameManager.count);
        Assert.False(house.LevelPoint("Point3").ActiveSelf);
        Assert.True(house.Ui.InterText[33].ActiveSelf);
    }

    /// <summary>
    /// The fee is 100 coins: 99 stays 99 and brings up inApp, while 250 pays and leaves 150.
    /// </summary>
    [Theory]
    [InlineData(49, 49, false)]
    [InlineData(99, 99, false)]
    [InlineData(100, 0, true)]
    [InlineData(250, 150, true)]
    public void TheLicenceFeeIsPaidOnlyInFull(int coins, int left, bool paid)
    {
        var house = Level(2, coins);
        house.StepOnto("Point");
        Assert.True(house.Active("LiscenePanel"));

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
        house.StepOnto("Point");
        Assert.Equal(0f, GameClock.TimeScale);
        Assert.Equal(hint, house.Store.GetInt(PrefKeys.Inter));
        // The time scale is 0 here, so even three seconds must not bring the result prop.
        house.Seconds(3f);
        Assert.False(Prop(house, result));

        house.Press(nameof(UIManage.Panelhide));
        Assert.False(house.Ui.InterText[hint].ActiveSelf);
        // The two waits bracket the one-second end: nothing yet at 0.8 s, done by 1.2 s.
        house.Seconds(0.8f);
        Assert.False(Prop(house, result));
        house.Seconds(0.4f);

        Assert.True(Prop(house, result));
        Assert.True(house.Gm.finishPoint.canFinish);
        Assert.False(house.LevelPoint("Point").ActiveSelf);
    }

    [Fact]
    public void ACookingStepArmsTheFinishWhenTheFoodIsDoneAndShowsWhatItMade()
    {
        var house = Level(9);
        house.StepOnto("Point");
        Assert.True(house.Active("cookingWaitPanel"));
        Assert.False(house.Gm.finishPoint.canFinish);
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
        house.StepOnto("Point");
        house.Seconds(0.2f);
        house.StepOnto("Point1");
        Assert.Equal(0f, GameClock.TimeScale);
        Assert.Equal(10, house.Store.GetInt(PrefKeys.Inter));
        Assert.True(Prop(house, 14));

        house.Press(nameof(UIManage.Panelhide));

        // Entry 10 is the index stored under Inter above, so closing the panel while another hint
        // is hidden would fail here.
        Assert.False(house.Ui.InterText[10].ActiveSelf);
        Assert.False(house.Active("InterPanel"));
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Fact]
    public void TheSceneHoldsEveryIndexTheStepsUse()
    {
        // Each minimum length is one above the highest index it allows: 34 hint texts reach
        // InterText[33], which level 7's last point shows.
        var house = Level(23);
        var mother = house.Gm.momPlayer;
        Assert.True(mother.GetComponent<PlayerController>()!.objects.Length >= 28);
        Assert.True(mother.Transform.Find("RightArm/Hand")!.SceneObject.GetComponent<PlayerController>()!.objects.Length >= 3);
        Assert.True(house.Ui.obj.Length >= 12);
        Assert.Equal(7, DestroyPickupPoints.instance!.pickPOints.Length);
        Assert.NotEmpty(house.LevelPoint("Point").GetComponent<PickPointScript>()!.SkatePos);
        Assert.True(house.Ui.InterText.Length >= 34);
        Assert.All(HintTexts.All, text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }
}
