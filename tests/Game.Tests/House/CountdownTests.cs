/*
 * Exercises the level's countdown: when it ticks, what holds it, and how its end and a win shut
 * each other out. At zero, failBool is set first and the failure screen comes about a second
 * later, and several tests aim at that gap. Waiting through house.Seconds moves the game on even
 * while its time scale is 0, which is how a test shows that a clock is standing still. Most tests
 * use level 3 with its 40 seconds or level 5 with its 50.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class CountdownTests
{
    [Fact]
    public void TheCountdownWaitsForTheMissionTextAndTicksOncePerSecond()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.Seconds(5);
        Assert.Equal(50, house.Gm.timeCount);
        // The mission text stops the game by its time scale, so five seconds pass without a tick.
        Assert.Equal(0f, GameClock.TimeScale);

        house.StartLevel();
        house.Seconds(10);

        Assert.Equal(40, house.Gm.timeCount);
        // Getcount runs up as timeCount runs down: 10 used and 40 left of 50.
        Assert.Equal(10, GameManager.Getcount);
        Assert.Equal("40", house.Gm.timeText.Text);
    }

    /// <summary>
    /// What comes up as the level opens or at its first point, and whether play goes on behind it.
    /// A card the player reads (a talk, a briefing) stands in front of play and
    /// holds the clock; a hint that stops play stops it too; a hint beside play lets the clock run.
    /// </summary>
    public enum Shown { NoCard, HintBesidePlay, HintThatStopsPlay, OpeningTalk, TestBriefing, FinalTestBriefing }

    [Theory]
    [InlineData(Shown.NoCard, 5, null, "", true)]
    [InlineData(Shown.HintBesidePlay, 7, "Point", "InterPanel", true)]
    [InlineData(Shown.HintBesidePlay, 15, "Point", "InterPanel", true)]
    [InlineData(Shown.HintBesidePlay, 17, "Point9", "InterPanel", true)]
    [InlineData(Shown.HintBesidePlay, 23, "Point", "InterPanel", true)]
    [InlineData(Shown.HintThatStopsPlay, 16, "Point", "InterPanel", false)]
    [InlineData(Shown.OpeningTalk, 2, null, "WifeHusbandDialogue", false)]
    [InlineData(Shown.TestBriefing, 8, null, "LisceneDialogue", false)]
    [InlineData(Shown.FinalTestBriefing, 13, null, "LisceneDialogueLevel9", false)]
    public void TheClockRunsWhilePlayGoesOnAndStandsWhileACardCoversIt(Shown shown, int level, string? point, string card, bool runs)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        // Hints need her on their point, while talks and briefings come up as the level opens and
        // have no point to step on.
        if (point is not null) StepOnto(house, point);
        if (card != "") Assert.True(house.Active(card), $"{shown}: \"{card}\" is not up");
        // Read after the step, whose frames may already have used some time.
        int before = house.Gm.timeCount;

        house.Seconds(30f);

        Assert.Equal(runs ? before - 30 : before, house.Gm.timeCount);
    }

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void TheHintShownWhileSheWalksLeavesTheStickFree(int width, int height)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 7));
        var screen = new System.Numerics.Vector2(width, height);
        // The input must have the same size as the rectangles below, or the layout and the
        // measurement would be of different windows.
        house.Game.Input.ScreenSize = screen;

        Assert.False(ScreenRect.Of(house.Ui.InterPanel, screen).Overlaps(ScreenRect.Of(house.Game.Object("joyStick"), screen)));
    }

    static void StepOnto(HouseGame house, string tag)
    {
        var mother = house.Gm.momPlayer.Transform;
        // Moves her without walking, so hardly any of the countdown is spent, and then gives the
        // game three frames to notice.
        mother.Position = house.Gm.levels[house.Level].Transform.Find(tag)!.Position;
        house.Frames(3);
    }

    [Fact]
    public void TimeOutFailsOnceAndTheClockStaysAtZero()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        // At 40.5 the clock has run out and the failure screen is still half a second or so away.
        house.Seconds(40.5f);
        Assert.True(house.Gm.failBool);
        Assert.False(house.Active("failedPanel"));

        house.Seconds(1f);
        Assert.True(house.Active("failedPanel"));
        // Gathers each text seen over 300 frames. A single "0" at the end shows the clock neither
        // went below zero nor started again.
        var shown = new HashSet<string>();
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            house.Frames(1);
            shown.Add(house.Gm.timeText.Text);
        }
        Assert.Equal(0, house.Gm.timeCount);
        Assert.Equal(["0"], shown);
    }

    [Fact]
    public void ALevelLeftTimedOutCannotBeWonAndItsBonusStopsGrowing()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        house.Seconds(42f);
        Assert.True(house.Active("failedPanel"));
        Assert.Equal(0f, GameClock.TimeScale);
        int coins = house.Coins, stars = house.Stars, unlocked = house.Store.GetInt(PrefKeys.ULockLevel);

        house.Seconds(60f);
        // The level has failed, so this call must pay nothing: coins, stars and the unlocked level
        // are compared with the values taken before it.
        house.Ui.Complete();
        house.Seconds(2f);

        // A minute behind the failure screen adds nothing to the 40 seconds counted.
        Assert.Equal(40, GameManager.Getcount);
        Assert.False(house.Active("completePanel"));
        Assert.Equal((coins, stars, unlocked), (house.Coins, house.Stars, house.Store.GetInt(PrefKeys.ULockLevel)));

        // Reviving lifts the failure, so the same level can be won again and pays its star.
        house.Press(nameof(UIManage.Revive));
        house.Seconds(5f);
        house.Win();
        Assert.True(house.Active("completePanel"));
        Assert.Equal(stars + 1, house.Stars);
    }

    [Fact]
    public void AWinInTheSecondBeforeTheFailureScreenKeepsThatScreenAway()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        while (!house.Gm.failBool) house.Frames(1);
        // Half a second after the failure is set, its screen is still pending, and the win has to
        // cancel it.
        house.Seconds(0.5f);

        house.Win();
        house.Seconds(3f);

        Assert.True(house.Active("completePanel"));
        Assert.False(house.Active("failedPanel"));
        // The buttons are checked as well as the panels, so that a won level offers the next one
        // and no revival.
        Assert.Null(house.Shown(nameof(UIManage.Revive)));
        Assert.NotNull(house.Shown(nameof(UIManage.Next)));
    }

    [Fact]
    public void TimeOutInTheDrivingTestTakesTheCarControlsAway()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 8));
        house.StartLevel();
        // The examiner's briefing read, as its last sentence hands over to the car.
        house.Ui.LisceneDialogue.SetActive(false);
        house.Ui.carCanvasLevel8.SetActive(true);
        // Long enough for the clock to run out, which it does only because the briefing that holds
        // it was closed above.
        house.Seconds(141f);
        Assert.False(house.Ui.carCanvasLevel8.ActiveSelf);
    }

    [Fact]
    public void AWinInTheLastSecondStopsTheClockAndNeverFails()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        while (house.Gm.timeCount > 1) house.Frames(1);

        house.Win();
        house.Seconds(5f);

        // The win freezes the clock at its last second, and that second is still paid: 2 × 1 = 2
        // coins.
        Assert.Equal(1, house.Gm.timeCount);
        Assert.False(house.Gm.failBool);
        Assert.True(house.Active("completePanel"));
        Assert.False(house.Active("failedPanel"));
        Assert.Equal(2, house.Gm.bonus);
    }

    [Fact]
    public void AWonLevelDoesNotFailWhenTheClockRunsOutBehindIt()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 3));
        house.StartLevel();
        house.Win();
        // Longer than the level's 40 seconds, so a clock left running would have reached zero.
        house.Seconds(45f);
        Assert.True(house.Active("completePanel"));
        Assert.False(house.Active("failedPanel"));
    }
}
