/*
 * Drives DecorGame by button presses, the Escape key and elapsed game time, and reads the outcome
 * from the active panels, the star and coin counts and the task number kept in the store. Delayed
 * steps are waited out with the game's own delay plus 0.1 seconds, so the delayed work has run
 * before anything is asserted. Leaving a catalogue and moving the track on both reload the scene,
 * so those tests check what survives in the saved state. Finished takes a task as far as its
 * completion panel for the claim tests.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The decoration track walked as a player walks it: leaving the catalogue, the completion panel's two buttons, the last task.</summary>
public sealed class TaskRoadTests
{
    public enum Leave { Cross, Escape }

    [Theory]
    [InlineData(0, Leave.Cross)]
    [InlineData(4, Leave.Cross)]
    [InlineData(4, Leave.Escape)]
    public void A_paid_task_left_from_its_catalogue_opens_again_for_free(int task, Leave leave)
    {
        // Three stars are enough for either price: task 0 costs one and leaves 2, task 4 costs two
        // and leaves 1.
        var game = new DecorGame(task, stars: 3);
        var house = game.House;
        game.OpenCatalogue();
        int left = house.Stars;
        Assert.Equal(task == 0 ? 2 : 1, left);

        if (leave == Leave.Cross) house.Press(nameof(Selectt.exittttt));
        else house.Game.Key(Key.Escape);
        Assert.False(house.Active("pausedPanel"));
        // Leaving reloads the scene, so the payment has to be remembered outside it for the second
        // start to be free.
        house.Reloaded();
        Assert.False(game.Catalogue.ActiveSelf);

        house.Press(nameof(UIManage.TaskPanel));
        game.StartTask();
        // The second start goes through the same buttons as the first but must take no star.
        Assert.Equal(left, house.Stars);
        Assert.StartsWith("Already paid for,", house.Game.Component<UIText>("taskTextPanel Text").Text);
        house.Press(nameof(UIManage.OkPanel));
        Assert.True(game.Catalogue.ActiveSelf);
        var category = FurnitureCategories.ForTask(task)!;
        Assert.True(house.Active(category.Styles + " Page"));

        // Once its furniture is bought the task's stars are spent: the next start of it pays again.
        game.Buy(category, 0);
        house.Seconds(Selectt.CompleteDelay + 0.1f);
        Assert.True(house.Active(nameof(UIManage.CompleteTaskPanel)));
        Assert.False(TaskTrack.IsPaid(task));
    }

    public enum Stage { TaskText, Cheer, Completion }

    /// <summary>
    /// Each stage is reached through the ones before it, because the cheer needs a purchase and the
    /// completion panel needs the cheer's delay to pass.
    /// </summary>
    [Theory]
    [InlineData(Stage.TaskText)]
    [InlineData(Stage.Cheer)]
    [InlineData(Stage.Completion)]
    public void Escape_during_a_task_never_opens_the_level_pause(Stage stage)
    {
        var game = new DecorGame(4);
        var house = game.House;
        house.Press(nameof(UIManage.TaskPanel));
        game.StartTask();
        if (stage != Stage.TaskText)
        {
            house.Press(nameof(UIManage.OkPanel));
            game.Buy(FurnitureCategories.ForTask(4)!, 0);
            Assert.True(house.Active("success"));
        }
        if (stage == Stage.Completion) house.Seconds(Selectt.CompleteDelay + 0.1f);

        house.Game.Key(Key.Escape);

        Assert.False(house.Active("pausedPanel"));
        // The time scale is checked as well as the panel, so a pause that stopped the clock
        // without showing itself would also fail.
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Fact]
    public void Escape_over_the_coins_short_note_closes_only_the_note()
    {
        var game = new DecorGame(4, coins: 0);
        var house = game.House;
        game.OpenCatalogue();
        var category = FurnitureCategories.ForTask(4)!;
        // With 0 coins the purchase is refused, which brings up the note on top of the open
        // catalogue.
        house.Press(category.BuyCheckOp);
        Assert.True(house.Active("EnoughPanel"));

        // One press may close only what lies on top; if it went further, the catalogue would be
        // gone or the pause panel open.
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("EnoughPanel"));
        Assert.True(game.Catalogue.ActiveSelf);
        Assert.False(house.Active("pausedPanel"));
    }

    [Fact]
    public void A_player_who_can_afford_no_style_is_offered_the_coin_store()
    {
        var game = new DecorGame(4, coins: 0);
        var house = game.House;
        game.OpenCatalogue();
        house.Press(FurnitureCategories.ForTask(4)!.BuyCheckOp);

        house.Press(nameof(Inapp.panel));
        Assert.True(house.Active("inpanel"));
        // The store takes the place of the note, so closing the store later leads straight back to
        // the catalogue.
        Assert.False(house.Active("EnoughPanel"));
        Assert.True(game.Catalogue.ActiveSelf);

        // Escape closes the store alone: the catalogue waits behind it for the coins.
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("inpanel"));
        Assert.True(game.Catalogue.ActiveSelf);
        Assert.False(house.Active("pausedPanel"));
    }

    /// <summary>From the catalogue of the task to its completion panel, bought with the first style.</summary>
    static DecorGame Finished(int task, float fill = 0f)
    {
        var store = new MemoryPrefsStore();
        // The bar's fill is written before the game is built, so the game starts with it already
        // in the store.
        store.SetFloat(PrefKeys.Fill, fill);
        var game = new DecorGame(task, store: store);
        game.OpenCatalogue();
        game.Buy(FurnitureCategories.ForTask(task)!, 0);
        game.House.Seconds(Selectt.CompleteDelay + 0.1f);
        // Checked here so that a task that never completed fails at this point and not later in a
        // claim.
        Assert.True(game.House.Active(nameof(UIManage.CompleteTaskPanel)));
        return game;
    }

    // Task 1 from an empty bar leaves it short of full, so the claim moves the track on itself;
    // task 2 on a bar at 0.6 fills it, and the claim pays instead.
    [Theory]
    [InlineData(1, 0f, 2, 0)]
    [InlineData(2, 0.6f, 3, RewardSystem.FullBarCoins)]
    [InlineData(28, 0.6f, 0, RewardSystem.FullBarCoins)]
    [InlineData(27, 0f, 28, 0)]
    public void Claim_then_next_task_moves_the_track_on_once(int task, float fill, int next, int paid)
    {
        var game = Finished(task, fill);
        var house = game.House;
        // Coins are counted after the purchase, so the difference measured below is the claim's
        // alone.
        int coins = house.Coins;

        house.Press(nameof(RewardSystem.GrantReward));
        house.Seconds(1.05f);
        Assert.Equal(coins + paid, house.Coins);
        // The counter's text must have reached the full sum as well, not only the balance behind
        // it.
        Assert.Equal(NumberText.Of(coins + paid), house.Ui.coinss1.Text);
        // Which buttons remain depends on how the claim went, so each is pressed only if it is
        // still shown. Pressing all that a player could press is what would expose a double step.
        if (house.Shown(nameof(RewardSystem.GrantReward)) is not null) house.Press(nameof(RewardSystem.GrantReward));
        if (house.Shown(nameof(UIManage.NextTask)) is not null) house.Press(nameof(UIManage.NextTask));
        house.Seconds(RewardSystem.ReloadDelay + 0.1f);

        // A claim and a button that both moved the track would show here: task 1 would end at 3
        // instead of 2. The row for task 28 expects 0, as the track wraps after its last task.
        Assert.Equal(next, game.Store.GetInt(PrefKeys.Task));
        Assert.Equal(coins + paid, house.Coins);
    }

    [Fact]
    public void A_claim_on_the_last_task_starts_the_track_over()
    {
        // The bar starts empty and the next-task button is left alone, so the step from 28 to 0
        // comes from the claim itself.
        var game = Finished(28);
        game.House.Press(nameof(RewardSystem.GrantReward));
        game.House.Seconds(0.7f + RewardSystem.ReloadDelay + 0.1f);
        Assert.Equal(0, game.Store.GetInt(PrefKeys.Task));
    }

    [Fact]
    public void A_save_standing_past_the_last_task_starts_the_track_over_instead_of_a_dead_task()
    {
        // Number 29 is one past the last task, 28, so there is nothing to start and none of the 5
        // stars may be taken.
        var game = new DecorGame(29, stars: 5);
        game.House.Press(nameof(UIManage.TaskPanel));
        game.StartTask();
        game.House.Reloaded();
        Assert.Equal(0, game.Store.GetInt(PrefKeys.Task));
        Assert.Equal(5, game.House.Stars);

        game.OpenCatalogue();
        // Task 0 is now a normal task and costs its one star, so 5 becomes 4.
        Assert.Equal(4, game.House.Stars);
        Assert.True(game.House.Active(FurnitureCategories.ForTask(0)!.Styles + " Page"));
        Assert.False(game.House.Active("FinishedHomePage"));
    }
}
