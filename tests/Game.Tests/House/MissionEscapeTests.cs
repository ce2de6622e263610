/*
 * Plays the house scene through a HouseGame and checks what Escape does while a mission card is
 * up. OnTheCard brings the game to the card by one of three roads; the theory then leaves it by
 * Escape and returns by Enter, while the fact puts an advert over the card first and needs two
 * Escapes. After each Escape the tests call Reloaded before they read which panels are active.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Escape on a level's mission card goes back to the home screen, wherever the card was reached from.</summary>
public sealed class MissionEscapeTests
{
    /// <summary>The roads to a mission card: the home screen's Play, Next after a won level, the game's very first card.</summary>
    static HouseGame OnTheCard(string road)
    {
        switch (road)
        {
            case "Play":
                // These stored values open the game on the home screen. Play brings the card up
                // there, so this road ends without the Reloaded that Next needs.
                var home = new HouseGame(s =>
                {
                    s.SetInt(PrefKeys.Level, 4);
                    s.SetInt(PrefKeys.Start, 1);
                    s.SetInt(PrefKeys.Main, 1);
                    s.SetInt(PrefKeys.Neww, 1);
                });
                home.Press(nameof(UIManage.LevelPanel));
                return home;
            case "Next":
                // Winning level 3 and pressing Next lands on level 4, hence the 4 in this road's
                // row.
                var won = HouseGame.AtLevel(3);
                won.StartLevel();
                won.Win();
                won.Press(nameof(UIManage.Next));
                won.Reloaded();
                return won;
            // "first run" takes this branch: with nothing stored, level 0's card is up after a
            // second without a press.
            default:
                var first = new HouseGame();
                first.Seconds(1f);
                return first;
        }
    }

    [Theory]
    [InlineData("Play", 4)]
    [InlineData("Next", 4)]
    [InlineData("first run", 0)]
    public void Escape_on_the_mission_card_goes_back_to_the_home_screen_whose_Play_leads_to_the_same_level(string road, int level)
    {
        var house = OnTheCard(road);
        Assert.True(house.Active("TextPanel"));
        Assert.Equal(nameof(UIManage.TextOK), UiFocus.Visible(house.Game.Runtime)?.Name);

        house.Game.Key(Key.Escape);
        house.Reloaded();

        Assert.True(house.Active("mainMenuPanel"));
        Assert.False(house.Active("TextPanel"));
        Assert.False(house.Active("pausedPanel"));
        Assert.Equal(nameof(UIManage.LevelPanel), UiFocus.Visible(house.Game.Runtime)?.Name);
        Assert.Equal(level, house.Level);

        // Enter presses the focused button, asserted above to be Play.
        house.Game.Key(Key.Enter);
        Assert.True(house.Active("TextPanel"));
        Assert.True(house.Ui.levelText[level].ActiveInHierarchy);
    }

    [Fact]
    public void Escape_on_the_advert_over_the_next_levels_card_closes_the_advert_alone_and_the_next_goes_home()
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 3);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
        }, ads: AdsMode.On);
        HouseGame.UnpacedAdverts();
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Next));
        house.Reloaded();
        Assert.True(house.Active("InterstitialAd"));

        house.Game.Key(Key.Escape);
        // An Escape passed on to the card as well would show after this, as the second one does
        // below.
        house.Reloaded();
        Assert.False(house.Active("InterstitialAd"));
        Assert.True(house.Active("TextPanel"));

        house.Game.Key(Key.Escape);
        house.Reloaded();
        Assert.True(house.Active("mainMenuPanel"));
        Assert.False(house.Active("TextPanel"));
    }
}
