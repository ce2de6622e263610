using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A decoration task runs no countdown and has no level to pause: from its text through the
/// catalogue and the cheer to its payout, the level's countdown and pause button stand aside,
/// and they are back for the next level.
/// </summary>
public sealed class TaskHudTests
{
    public enum Stage { TaskText, Catalogue, CoinsShort, Cheer, Completion }

    [Theory]
    [InlineData(Stage.TaskText)]
    [InlineData(Stage.Catalogue)]
    [InlineData(Stage.CoinsShort)]
    [InlineData(Stage.Cheer)]
    [InlineData(Stage.Completion)]
    public void A_task_screen_shows_no_countdown_and_no_pause(Stage stage)
    {
        var game = new DecorGame(4, coins: stage == Stage.CoinsShort ? 0 : 5000);
        var house = game.House;
        var category = FurnitureCategories.ForTask(4)!;
        house.Press(nameof(UIManage.TaskPanel));
        game.StartTask();
        if (stage >= Stage.Catalogue) house.Press(nameof(UIManage.OkPanel));
        if (stage == Stage.CoinsShort) house.Press(category.BuyCheckOp);
        if (stage >= Stage.Cheer) game.Buy(category, 0);
        if (stage == Stage.Completion) house.Seconds(Selectt.CompleteDelay + 0.1f);
        house.Frames(1);

        Assert.False(house.Active("Countdown"), $"{stage}: the countdown shows");
        Assert.Null(house.Shown(nameof(UIManage.Paused)));
    }

    [Fact]
    public void After_the_task_the_next_level_has_its_countdown_and_pause_again()
    {
        var game = new DecorGame(4);
        var house = game.House;
        game.OpenCatalogue();
        game.Buy(FurnitureCategories.ForTask(4)!, 0);
        house.Seconds(Selectt.CompleteDelay + 0.1f);
        house.Press(nameof(UIManage.NextTask));
        house.Reloaded();

        house.Press(nameof(UIManage.LevelPanel));
        house.StartLevel();

        Assert.True(house.Active("Countdown"));
        Assert.NotNull(house.Shown(nameof(UIManage.Paused)));
    }
}
