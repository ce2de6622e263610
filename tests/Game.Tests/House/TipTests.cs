/*
 * Plays the game to the home screen after three won levels and checks the tips there by their
 * screen rectangles, over a range of window shapes. HomeAfterAGreatRun does the playing and
 * returns the house on the main menu; a test then sets the window size, presses the task panel
 * button and runs a frame before it measures anything. The value stored under PrefKeys.Living
 * picks the tip expected: 0 brings TaskTutorial, 1 leaves paneeell up.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The tips beside the home screen and the task panel: each fits the screen, and one shows at a time.</summary>
public sealed class TipTests
{
    static readonly string[] Tips = ["paneeell", "TaskTutorial"];

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void OnTheFirstDecorateAfterAGreatRunOneTipShowsWhollyOnScreenBesideThePanel(int width, int height)
    {
        var house = HomeAfterAGreatRun();
        var screen = new Vector2(width, height);
        house.Game.Input.ScreenSize = screen;
        Assert.True(house.Active("paneeell"));

        house.Press(nameof(UIManage.TaskPanel));
        house.Frames(1);

        // Both names go through the filter and the whole result is compared, so the check fails if
        // paneeell stays up beside TaskTutorial as well as if TaskTutorial is missing.
        var shown = Tips.Where(house.Active).ToArray();
        Assert.Equal(["TaskTutorial"], shown);
        var tip = ScreenRect.Of(house.Game.Object("TaskTutorial"), screen);
        Assert.True(ScreenRect.Whole(screen).Holds(tip), $"the tip at {tip} leaves the screen");
        foreach (var beside in new[] { "taskPanel", "mainMenuPanel", "TaskTip" })
            Assert.False(tip.Overlaps(ScreenRect.Of(house.Game.Object(beside), screen)), $"the tip covers \"{beside}\"");
        Assert.False(ScreenRect.Of(house.Game.Object("taskPanel"), screen).Overlaps(ScreenRect.Of(house.Game.Object(nameof(UIManage.Paused)), screen)));
    }

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void TheGreatRunTipFitsTheScreenAndLeavesThePanelsFree(int width, int height)
    {
        var house = HomeAfterAGreatRun(tutorialSeen: true);
        var screen = new Vector2(width, height);
        house.Game.Input.ScreenSize = screen;

        house.Press(nameof(UIManage.TaskPanel));
        house.Frames(1);

        Assert.True(house.Active("paneeell"));
        var tip = ScreenRect.Of(house.Game.Object("paneeell"), screen);
        Assert.True(ScreenRect.Whole(screen).Holds(tip), $"the tip at {tip} leaves the screen");
        foreach (var beside in new[] { "taskPanel", "mainMenuPanel", "TaskTip" })
            Assert.False(tip.Overlaps(ScreenRect.Of(house.Game.Object(beside), screen)), $"the tip covers \"{beside}\"");
    }

    /// <summary>Two levels won through Next, the third won and left for home: the main menu with its cheer.</summary>
    static HouseGame HomeAfterAGreatRun(bool tutorialSeen = false)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 1);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
            s.SetInt(PrefKeys.Living, tutorialSeen ? 1 : 0);
        });
        // Both rounds leave through Next and the last win below leaves through Home, so the wins
        // form one unbroken run. Reloaded follows each press so that the next step acts on the
        // scene the button led to.
        for (int won = 0; won < 2; won++)
        {
            house.StartLevel();
            house.Win();
            house.Press(nameof(UIManage.Next));
            house.Reloaded();
        }
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Home));
        house.Reloaded();
        return house;
    }
}
