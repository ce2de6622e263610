/*
 * Builds a diner shift, decides each customer's fate by calling it directly instead of dragging
 * plates, and checks whether the shift finishes, what the end panel says and whether the pause
 * button is showing. The outcome is read from the static MainGameController and from named scene
 * objects. After the customers are dealt with, game time has to be run with Quarters before
 * asserting, since the shift reacts while frames run.
 */
using Household.Engine;

namespace Household.Game.Tests.Restaurant.Service;

/// <summary>A shift with no customer left to come or to serve ends at once on its end panel, saying why.</summary>
public sealed class EmptyDinerTests
{


    /// <summary>
    /// The served count picks the detail text: in free play 2 served gives "Only 2 of 3", while in
    /// career the text gives the money made. The title depends on the mode alone.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "No customers left", "You made $")]
    [InlineData(true, 0, "No customers left", "You made $0 of the $1,000,000 goal")]
    [InlineData(false, 2, "The diner is empty", "Only 2 of 3 orders were right")]
    [InlineData(false, 0, "The diner is empty", "Only 0 of 3 orders were right")]
    public void The_last_customer_sent_away_ends_the_shift_at_once_saying_why(bool career, int served, string title, string detail)
    {
        var game = career ? Diner.Career(1_000_000, 300) : Diner.Freeplay();
        var three = game.AllThreeSeated();
        foreach (var customer in three.Take(served)) customer.ServeInFull();
        // Leaves the last of the three seated. With 2 served, Skip leaves one customer and
        // SkipLast removes it, so nobody is sent away here; with 0 served, two are sent away.
        foreach (var customer in three.Skip(served).SkipLast(1)) customer.OrderIsIncorrect();
        game.Quarters(2);
        Assert.False(MainGameController.gameIsFinished);

        // The one customer still seated was holding the shift open, so its leaving is what must
        // end it, within the single step that follows.
        three[^1].OrderIsIncorrect();
        game.Quarters(1);

        Assert.True(MainGameController.gameIsFinished);
        Assert.True(game.Object("endGamePlane").ActiveSelf);
        Assert.Equal(title, game.Component<TextLabel3D>("endGameTitle").Text);
        Assert.StartsWith(detail, game.Component<TextLabel3D>("endGameDetail").Text);
        Assert.False(game.Object("End-Next").ActiveSelf);
        Assert.False(game.Object("PauseBtn").ActiveSelf);
        Assert.Equal(RestaurantGameScene.Name, game.SceneName);
        if (career) Assert.True(MainGameController.gameTime > 100);
    }

    [Fact]
    public void Customers_sent_away_while_another_is_still_to_come_leave_the_shift_running()
    {
        var game = Diner.Career(1_000_000, 300);
        game.FirstCustomer().OrderIsIncorrect();
        // Long enough for the customer sent away to be gone while the next has not yet come: the
        // diner is empty for a moment, yet the shift must go on.
        game.Quarters(10 * 4);
        Assert.Empty(Diner.Customers());
        Assert.False(MainGameController.gameIsFinished);

        game.Quarters(4 * 4);
        Assert.Single(Diner.Customers());
        Assert.False(MainGameController.gameIsFinished);
    }

    [Fact]
    public void A_new_shift_is_not_ended_by_the_last_shifts_customers()
    {
        var game = Diner.Freeplay();
        foreach (var customer in game.AllThreeSeated()) customer.OrderIsIncorrect();
        game.Quarters(1);
        Assert.True(MainGameController.gameIsFinished);

        // gameIsFinished is static, so the true left by the finished shift outlives the scene;
        // loading the scene again has to start from a fresh state.
        game.Runtime.LoadSceneNow(RestaurantGameScene.Name);
        game.Quarters(4);
        Assert.False(MainGameController.gameIsFinished);
        Assert.True(game.Object("PauseBtn").ActiveSelf);
    }

    [Fact]
    public void Three_right_orders_in_free_play_still_return_to_the_house()
    {
        var game = Diner.Freeplay();
        foreach (var customer in game.AllThreeSeated()) customer.ServeInFull();
        game.Quarters(2);

        Assert.Equal("GamePlay", game.SceneName);
    }

    [Fact]
    public void The_pause_button_is_hidden_once_a_career_clock_has_run_out()
    {
        // The goal is $300 and the clock 20 seconds, so running 21 seconds of quarter steps passes
        // the end of it with the goal unmet.
        var game = Diner.Career(300, 20);
        Assert.True(game.Object("PauseBtn").ActiveSelf);
        game.Quarters(21 * 4);

        Assert.True(MainGameController.gameIsFinished);
        Assert.False(game.Object("PauseBtn").ActiveSelf);
    }
}
