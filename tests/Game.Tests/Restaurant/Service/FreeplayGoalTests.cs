/*
 * Checks how money made in free-play shifts adds up in the save under PrefKeys.FreeplayMoney and
 * how the kept label and the cheer follow it. The tests set the static
 * MainGameController.totalMoneyMade directly in place of serving customers, then run a quarter
 * step so the game can carry the change into the store and the label. A career shift is the
 * counterexample: its money leaves the saved sum alone.
 */
using Household.Engine;

namespace Household.Game.Tests.Restaurant.Service;

/// <summary>The free-play goal counts the money of every free-play shift, kept in the save, and its label says so.</summary>
public sealed class FreeplayGoalTests
{
    const string Cheer = "Wow, You beat the goal in freeplay mode. But You can continue... :)";

    static string Kept(TestGame game) => game.Component<TextLabel3D>("keptText").Text;

    /// <summary>
    /// The rows cover a start from nothing, a sum that crosses the $10,000 goal (9,950 + 111 =
    /// 10,061, which brings the cheer) and a loss larger than the savings (10 - 15 = -5, kept as
    /// 0).
    /// </summary>
    [Theory]
    [InlineData(0, 111, 111)]
    [InlineData(9_950, 111, 10_061)]
    [InlineData(10, -15, 0)]
    public void A_shifts_money_is_added_to_what_earlier_shifts_kept(int keptBefore, int made, int keptAfter)
    {
        var game = Diner.Freeplay((PrefKeys.FreeplayMoney, keptBefore));
        game.Quarters(4);
        Assert.Equal("$" + NumberText.Of(keptBefore) + " kept from all shifts", Kept(game));

        MainGameController.totalMoneyMade = made;
        game.Quarters(1);

        Assert.Equal(keptAfter, game.Store.GetInt(PrefKeys.FreeplayMoney));
        Assert.Equal("$" + NumberText.Of(keptAfter) + " kept from all shifts", Kept(game));
        Assert.Equal("$10,000", game.Component<TextLabel3D>("missionText").Text);
        Assert.Equal(keptAfter >= 10_000, Log.Since(0).Contains(Cheer));
    }

    [Fact]
    public void Money_made_in_a_shift_left_through_the_pause_menu_is_kept_for_the_next()
    {
        var game = Diner.Freeplay().WithEmptyScene("Menu-c#");
        game.Quarters(4);
        MainGameController.totalMoneyMade = 200;
        game.Quarters(1);
        game.Key(Key.P);
        game.Tap("Btn-Menu");
        Assert.Equal("Menu-c#", game.SceneName);

        game.Runtime.LoadSceneNow(RestaurantGameScene.Name);
        game.Quarters(4);
        // This is the second shift's own total, not a running one: the store must hold 200 + 50 =
        // 250, so the first shift's money is neither lost nor counted twice.
        MainGameController.totalMoneyMade = 50;
        game.Quarters(1);

        Assert.Equal(250, game.Store.GetInt(PrefKeys.FreeplayMoney));
        Assert.Equal("$250 kept from all shifts", Kept(game));
    }

    [Fact]
    public void A_career_shift_keeps_nothing_towards_the_free_play_goal()
    {
        var game = Diner.Career(1_000_000, 300, (PrefKeys.FreeplayMoney, 500));
        game.Quarters(4);
        MainGameController.totalMoneyMade = 120;
        game.Quarters(1);

        Assert.Equal(500, game.Store.GetInt(PrefKeys.FreeplayMoney));
        Assert.Equal("", Kept(game));
    }
}
