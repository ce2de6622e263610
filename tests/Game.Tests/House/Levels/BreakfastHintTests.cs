using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Level 7's hints come some of them a moment after their step. A player quicker than that moment
/// has moved on: the hint of the step she has reached stays, alone in the panel.
/// </summary>
public sealed class BreakfastHintTests
{
    public enum Pace { WaitingForEachHint, OnToTheToasterBeforeItsHint, OnToTheBreadBeforeItsHint, OnToThePlate }

    // How the player goes from the mission card, and the one hint the panel then shows (none: the panel is down).
    [Theory]
    [InlineData(Pace.WaitingForEachHint, 33, new[] { "walk-to Point 60", "walk-to Point1 60", "wait 7.2", "walk-to Point2 60", "wait 2.2", "walk-to Point3 60", "wait 3" })]
    [InlineData(Pace.OnToTheToasterBeforeItsHint, 33, new[] { "walk-to Point 60", "walk-to Point1 60", "wait 7.2", "walk-to Point2 60", "walk-to Point3 60", "wait 3" })]
    [InlineData(Pace.OnToTheBreadBeforeItsHint, 30, new[] { "walk-to Point 60", "walk-to Point1 60", "walk-to Point2 60", "wait 7" })]
    [InlineData(Pace.OnToThePlate, null, new[] { "walk-to Point 60", "walk-to Point1 60", "wait 7.2", "walk-to Point2 60", "wait 2.2", "walk-to Point3 60", "wait 4.3", "walk-to Point4 60", "wait 0.5" })]
    public void Only_the_hint_of_the_step_she_has_reached_shows(Pace pace, int? hint, string[] road)
    {
        var house = HouseGame.AtLevel(7);

        house.Play($"level 7, {pace}", ["wait 0.5", "press TextOK", "wait 0.2", .. road]);

        var shown = Enumerable.Range(0, house.Ui.InterText.Length).Where(k => house.Ui.InterText[k].ActiveSelf);
        Assert.Equal(hint is int k ? [k] : [], shown);
        // An empty hint panel would stand in front of play for nothing, and keep the pause key from pausing.
        Assert.Equal(hint is not null, house.Ui.InterPanel.ActiveSelf);
    }
}
