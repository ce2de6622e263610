/*
 * Plays the furniture catalogue through its buttons and checks what reaches the save, the house
 * and the coin count. A test builds a DecorGame with a chosen task and coins, opens the catalogue,
 * then presses a style tile, the buy check and Complete in that order. Choosing a style saves and
 * shows it before anything is paid, and the coins leave only at Complete. Where a late completion
 * would matter, the test lets Selectt.CompleteDelay pass before it asserts.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class CatalogueTests
{
    public static TheoryData<int> Categories()
    {
        var data = new TheoryData<int>();
        foreach (var category in FurnitureCategories.All) data.Add(category.No);
        return data;
    }

    /// <summary>
    /// Numbers count from 1, so No 1 is All[0]; this holds only while the records stand in number
    /// order without gaps.
    /// </summary>
    static FurnitureCategory Row(int no) => FurnitureCategories.All[no - 1];

    [Theory]
    [MemberData(nameof(Categories))]
    public void Each_categorys_buttons_save_show_check_and_charge_its_own_style(int no)
    {
        var category = Row(no);
        int last = category.Looks.Length - 1;
        int price = category.Looks[last].Price;
        // One coin short of the last style's price, so the first buy check must refuse by the
        // narrowest margin.
        var game = new DecorGame(category.Task, coins: price - 1);
        var house = game.House;
        game.OpenCatalogue();
        var confirm = house.Game.Object(category.ConfirmButton);

        house.Press(category.ChooseOp + last);
        Assert.Equal(last, game.Store.GetInt("UnlocktableNo" + no));
        Assert.Equal([last], game.ShownStyles(category));

        long mark = Log.LinesWritten;
        house.Press(category.BuyCheckOp);
        Assert.True(house.Active("EnoughPanel"));
        Assert.False(confirm.ActiveSelf);
        Assert.Equal(category.LogsShortfall, Log.Since(mark).Contains(" not enough cash"));
        house.Press(nameof(Selectt.hideeee));
        Assert.False(house.Active("EnoughPanel"));

        // The coins go straight into the store with the catalogue still open, so the second check
        // has to read them afresh. Exactly the price is enough and leaves 0.
        game.Store.SetInt(PrefKeys.Coins, price);
        house.Press(category.BuyCheckOp);
        Assert.True(confirm.ActiveSelf);
        house.Press(nameof(Selectt.Complete));
        Assert.Equal(0, house.Coins);
        Assert.True(house.Active("success"));
        Assert.False(game.Catalogue.ActiveSelf);
    }

    [Fact]
    public void Only_the_cake_and_the_tv_log_a_failed_buy_check() =>
        Assert.Equal(["cake", "Tv"], FurnitureCategories.All.Where(c => c.LogsShortfall).Select(c => c.Styles).Order());

    [Theory]
    [InlineData(23, "swing")]
    [InlineData(24, "fruits")]
    [InlineData(0, "tables")]
    [InlineData(28, "DiningFloor")]
    public void Tasks_23_and_24_buy_the_swing_and_the_fruits(int task, string styles) =>
        Assert.Equal(styles, FurnitureCategories.ForTask(task)!.Styles);

    [Fact]
    public void A_choice_left_unpaid_is_still_shown_after_a_restart()
    {
        // Three games share this store. DecorGame's setup writes only the start, menu, task, star
        // and coin keys, so a style key left by one game reaches the next.
        var store = new MemoryPrefsStore();
        var game = new DecorGame(8, store: store);
        game.OpenCatalogue();
        game.House.Press("chairCallback2");
        game.House.Press(nameof(Selectt.exittttt));
        game.House.Reloaded();

        var clock = new DecorGame(7, store: store);
        clock.OpenCatalogue();
        clock.House.Press("clock1Callback1");

        var restarted = new DecorGame(0, store: store);
        Assert.Equal([2], restarted.ShownStyles(FurnitureCategories.ForTask(8)!));
        Assert.Equal([1], restarted.ShownStyles(FurnitureCategories.ForTask(7)!));
        // The key number runs one above the task here: task 8 saves under 9, task 7 under 8.
        Assert.Equal(2, store.GetInt("UnlocktableNo9"));
        Assert.Equal(1, store.GetInt("UnlocktableNo8"));
    }

    [Fact]
    public void A_dearer_style_chosen_after_the_check_is_not_completed_and_keeps_the_catalogue_open()
    {
        var sofa = FurnitureCategories.ForTask(4)!;
        int cheap = sofa.Looks[0].Price;
        // The coins cover style 0 exactly, so the buy check passes for it; Complete must weigh the
        // price again for style 2, chosen since.
        var game = new DecorGame(4, coins: cheap);
        var house = game.House;
        game.OpenCatalogue();
        house.Press(sofa.ChooseOp + 0);
        house.Press(sofa.BuyCheckOp);
        house.Press(sofa.ChooseOp + 2);

        house.Press(nameof(Selectt.Complete));
        house.Seconds(Selectt.CompleteDelay + 1f);

        Assert.Equal(cheap, house.Coins);
        Assert.True(house.Active("EnoughPanel"));
        Assert.True(game.Catalogue.ActiveSelf);
        Assert.False(house.Active("success"));
        Assert.False(house.Active(nameof(UIManage.CompleteTaskPanel)));
    }

    [Fact]
    public void A_task_that_buys_no_furniture_charges_and_reports_nothing()
    {
        var game = new DecorGame(29, coins: 5000);
        // The task's start no longer leads here (it starts the track over), but the task point
        // still opens the catalogue for any number up to 29.
        game.Catalogue.SetActive(true);
        Assert.True(game.House.Active("FinishedHomePage"));

        game.Selectt.Complete();
        game.House.Seconds(Selectt.CompleteDelay + 1f);

        Assert.Equal(5000, game.House.Coins);
        // With no furniture to pay for, even 5000 coins end in the refusal panel.
        Assert.True(game.House.Active("EnoughPanel"));
        Assert.False(game.House.Active(nameof(UIManage.CompleteTaskPanel)));
    }

    [Fact]
    public void A_paid_task_can_be_neither_confirmed_nor_started_again_while_it_settles()
    {
        var rug = FurnitureCategories.ForTask(3)!;
        var game = new DecorGame(3, coins: 1000);
        var house = game.House;
        game.OpenCatalogue();
        game.Buy(rug, 1);
        house.Seconds(2f);
        Assert.True(house.Active("taskPanel"));
        Assert.Null(house.Shown(nameof(UIManage.DoitAnimation)));
        // Called directly, as a second confirm arriving while the first still settles; twice the
        // delay then gives a second settlement time to show.
        game.Selectt.Complete();
        house.Seconds(Selectt.CompleteDelay * 2);

        // One price out and one reward of 100 in; settling twice would move the sum.
        Assert.Equal(1000 - rug.Looks[1].Price + 100, house.Coins);
    }

    [Fact]
    public void Leaving_the_catalogue_goes_back_to_the_house_menu()
    {
        var game = new DecorGame(5);
        game.OpenCatalogue();
        game.House.Press(nameof(Selectt.exittttt));
        game.House.Reloaded();

        Assert.False(game.Catalogue.ActiveSelf);
        Assert.True(game.House.Active("mainMenuPanel"));
        Assert.True(game.House.Gm.momPlayer.ActiveSelf);
    }
}
