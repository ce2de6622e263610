/*
 * Puts the mother on a level's point and checks that the progress bar and the activity's own
 * object appear together while she is busy and are both gone afterwards.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The short activities that bring up no card of their own still show the bar and what she is doing.</summary>
public sealed class ActivityShowTests
{
    public static TheoryData<int, string> Activities => new()
    {
        { 16, "Bubbles" },
        { 31, "Bubbles" },
        { 41, "Steam" },
        { 44, "Oranges" },
        { 47, "Shine" },
        { 55, "Dust" },
    };

    [Theory]
    [MemberData(nameof(Activities))]
    public void WhileSheIsBusyTheBarFillsAndTheActivityShows(int level, string doing)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        var content = house.Gm.levels[level].Transform;
        var shown = content.Find(doing)!.SceneObject;
        Assert.False(shown.ActiveSelf);

        house.Gm.momPlayer.Transform.Position = content.Find("Point")!.Position;
        house.Frames(3);
        // Entering a point can stop the clock behind a panel. It has to be closed first, since the
        // activity would not advance in stopped time.
        if (GameClock.TimeScale == 0f) house.Press(nameof(UIManage.Panelhide));
        house.Frames(2);
        Assert.True(house.Active("foodMakeBar"));
        Assert.True(shown.ActiveSelf);

        // Long enough for each listed activity to end, so both must be hidden again.
        house.Seconds(1.2f);
        Assert.False(house.Active("foodMakeBar"));
        Assert.False(shown.ActiveSelf);
    }
}
