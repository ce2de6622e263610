/*
 * Plays tasks 0 to 28 in order, each in a new DecorGame over one shared MemoryPrefsStore, which is
 * all that carries progress from one pass to the next. A pass opens the catalogue, buys a style,
 * waits for the completion panel and presses on, which must store the next task number. A last
 * game on the same store must then show what was bought, and a second test covers a game given no
 * store.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class TaskTrackTests
{
    /// <summary>A style other than the first for some, so a restart that forgot the choice would show.</summary>
    static int StyleFor(FurnitureCategory category) => category.No % 3;

    [Fact]
    public void Every_category_is_bought_along_the_track_and_a_restart_shows_every_chosen_style()
    {
        var store = new MemoryPrefsStore();
        for (int task = 0; task <= 28; task++)
        {
            store.SetInt(PrefKeys.Earning, 2);
            var game = new DecorGame(task, stars: 2, coins: 2000, store: store);
            var house = game.House;
            var category = FurnitureCategories.ForTask(task)!;

            game.OpenCatalogue();
            var spawn = house.Gm.momTaskSpawner[task].Transform.Position;
            Assert.Equal(spawn, house.Gm.momPlayer.Transform.Position);
            Assert.True(TaskPickPoint.instance!.TaskbuyPanel.ActiveSelf, $"task {task}: the catalogue is not open");
            Assert.True(house.Active(category.Styles + " Page"));
            Assert.Equal(task == 0 ? 1 : 0, house.Stars);

            game.Buy(category, StyleFor(category));
            // Despite its name this is the balance left, not the price: a style at 300 leaves
            // 1700, and completion then adds 100 to make 1800.
            int charged = 2000 - category.Looks[StyleFor(category)].Price;
            Assert.Equal(charged, house.Coins);
            house.Seconds(Selectt.CompleteDelay + 0.1f);
            Assert.True(house.Active(nameof(UIManage.CompleteTaskPanel)), $"task {task} was not reported done");
            Assert.Equal(charged + 100, house.Coins);

            house.Press(nameof(UIManage.NextTask));
            house.Reloaded();
            // The track wraps: finishing task 28 stores 0.
            Assert.Equal(task == 28 ? 0 : task + 1, store.GetInt(PrefKeys.Task));
        }

        var restarted = new DecorGame(0, store: store);
        foreach (var category in FurnitureCategories.All)
        {
            Assert.Equal(StyleFor(category), store.GetInt(category.Key));
            Assert.Equal([StyleFor(category)], restarted.ShownStyles(category));
        }
    }

    [Fact]
    public void A_fresh_house_shows_the_first_style_of_every_category()
    {
        var game = new DecorGame(0);
        Assert.All(FurnitureCategories.All, category => Assert.Equal([0], game.ShownStyles(category)));
    }
}
