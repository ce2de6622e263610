/*
 * Follows a decoration task from the start button to the next task, checking stars, panels,
 * cameras and the saved task number. A test opens the task panel first, since the start is made
 * from there, and StartTask then either charges the stars and shows the task's text or reports too
 * few. Confirming the text leads to the catalogue. The two ways of moving on are told apart by
 * whether the UIManage object is still the same one, which shows if the scene was reloaded.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class TaskScreenTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(7, 5, 3)]
    public void Starting_a_task_takes_its_stars_and_shows_its_content_and_text(int task, int stars, int left)
    {
        var game = new DecorGame(task, stars: stars);
        var house = game.House;
        house.Press(nameof(UIManage.TaskPanel));
        Assert.True(UIManage.isTasker);
        game.StartTask();

        // Task 7 costs two stars, so 5 leaves 3; task 0 costs one and may leave exactly 0.
        Assert.Equal(left, house.Stars);
        Assert.False(house.Active("taskPanel"));
        Assert.True(house.Gm.Task[task].ActiveSelf);
        Assert.True(house.Gm.TaskText[task].ActiveSelf);
        Assert.True(house.Active("taskTextPanel"));
        // The mother stays hidden while the text is up; confirming it is what places her.
        Assert.False(house.Gm.momPlayer.ActiveSelf);
    }

    /// <summary>
    /// The rows cover the wording at its edges: one star is told in the singular, and a remainder
    /// of 0 is told as "none".
    /// </summary>
    [Theory]
    [InlineData(0, 1, "1 star paid, none left.")]
    [InlineData(1, 3, "2 stars paid, 1 left.")]
    [InlineData(7, 5, "2 stars paid, 3 left.")]
    [InlineData(12, 2, "2 stars paid, none left.")]
    public void The_task_text_tells_the_stars_paid_and_the_stars_left(int task, int stars, string told)
    {
        var game = new DecorGame(task, stars: stars);
        game.House.Press(nameof(UIManage.TaskPanel));
        game.StartTask();

        Assert.True(game.House.Active("taskTextPanel"));
        Assert.StartsWith(told, game.House.Game.Component<UIText>("taskTextPanel Text").Text);
    }

    [Fact]
    public void Too_few_stars_show_the_panel_and_change_nothing()
    {
        var game = new DecorGame(3, stars: 1);
        // The mark limits the search to log lines written from here on, so an earlier message
        // cannot satisfy the test.
        long mark = Log.LinesWritten;
        game.House.Press(nameof(UIManage.TaskPanel));
        game.StartTask();

        Assert.Contains("not have enough stars", Log.Since(mark));
        Assert.True(game.House.Active("enoughPanel"));
        Assert.Equal(1, game.House.Stars);
        // A refused start must leave the task's content hidden as well as the star unspent.
        Assert.False(game.House.Gm.Task[3].ActiveSelf);
        game.House.Press(nameof(UIManage.enough));
        Assert.False(game.House.Active("enoughPanel"));
    }

    [Fact]
    public void A_second_press_of_start_takes_the_stars_once()
    {
        var game = new DecorGame(2, stars: 10);
        game.House.Press(nameof(UIManage.TaskPanel));
        // The start is called directly, twice with no time between, so the second call comes while
        // the first is still waiting out its delay.
        game.House.Ui.DoitAnimation();
        game.House.Ui.DoitAnimation();
        // Twice the delay leaves room for a second charge to land; that would leave 6 stars, not
        // 8.
        game.House.Seconds(UIManage.DoitDelay * 2);
        Assert.Equal(8, game.House.Stars);
    }

    /// <summary>
    /// The numbers in the name are the saved task numbers, which count from 0, so rows 1 and 3 are
    /// the ones without a tick.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(1, false)]
    public void The_task_text_comes_with_the_tick_except_for_tasks_1_3_and_5(int task, bool tick)
    {
        var game = new DecorGame(task);
        game.House.Press(nameof(UIManage.TaskPanel));
        game.StartTask();
        Assert.True(game.House.Active("taskTextPanel"));
        Assert.Equal(tick, game.House.Active("checkDone"));
    }

    [Fact]
    public void Confirming_the_text_places_the_mother_at_the_task_and_opens_the_catalogue()
    {
        var game = new DecorGame(19);
        game.OpenCatalogue();
        var house = game.House;
        Assert.False(house.Active("taskTextPanel"));
        // The spawner is looked up by the same number as the task, so the two lists must stay in
        // the same order.
        Assert.Equal(house.Gm.momTaskSpawner[19].Transform.Position, house.Gm.momPlayer.Transform.Position);
        Assert.True(game.Catalogue.ActiveSelf);
        Assert.All(house.Ui.turnnn, o => Assert.False(o.ActiveSelf));
        // The catalogue is seen through its own camera, which has to become the main one.
        Assert.Same(house.Game.Object("TaskbuyCamera").GetComponent<Camera>(), Camera.Main);
    }

    [Theory]
    [InlineData(28, 0)]
    [InlineData(5, 6)]
    public void Next_task_moves_the_track_on_and_reloads(int task, int next)
    {
        var game = new DecorGame(task);
        var before = game.House.Ui;
        // The completion panel is opened by hand, so its button can be pressed without buying
        // anything; the frame after it lets the panel take effect.
        game.House.Ui.CompleteTaskPanel.SetActive(true);
        game.House.Frames(1);
        game.House.Press(nameof(UIManage.NextTask));
        game.House.Reloaded();

        Assert.Equal(next, game.Store.GetInt(PrefKeys.Task));
        Assert.Equal(1, game.Store.GetInt(PrefKeys.InappPanel));
        // A different UIManage object proves that the scene was really loaded again.
        Assert.NotSame(before, game.House.Ui);
    }

    [Fact]
    public void The_other_next_task_does_not_wrap_and_goes_back_to_the_menu()
    {
        var game = new DecorGame(28);
        var ui = game.House.Ui;
        ui.NextTask1();
        game.House.Frames(1);
        // From 28 this way saves 29, where the button above saves 0; the unchanged UIManage object
        // shows that no reload took place.
        Assert.Equal(29, game.Store.GetInt(PrefKeys.Task));
        Assert.Same(ui, game.House.Ui);
        Assert.True(game.House.Active("mainMenuPanel"));
    }
}
