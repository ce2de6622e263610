using Household.Engine;

namespace Household.Game.Tests;

/// <summary>A style or an outfit chosen with the mouse, then Enter: the keys go on from the one clicked.</summary>
public sealed class ClickThenKeysTests
{
    // How the panel opens, the button clicked, the object its choice shows, the object the first choice shows.
    [Theory]
    [InlineData("catalogue", "table1Callback2", "tables2", "tables0")]
    [InlineData("wardrobe", "3", "Preview3", "Preview1")]
    public void Enter_after_a_click_presses_the_button_clicked_not_the_first(string panel, string clicked, string chosen, string first)
    {
        var game = new DecorGame(task: 0);
        var house = game.House;
        if (panel == "catalogue") game.OpenCatalogue();
        else house.Press("store");

        house.Press(clicked);
        Assert.Equal(clicked, UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Enter);

        Assert.True(house.Active(chosen));
        Assert.False(house.Active(first));
        Assert.Equal(clicked, UiFocus.Visible(house.Game.Runtime)?.Name);
    }
}
