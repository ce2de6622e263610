/*
 * Plays whole shifts of the diner scene on the test host and checks the clock, the money labels,
 * the flow of customers, the endings and what is saved. Diner loads the scene without running a
 * frame, so each test steps time itself, mostly in quarter-second frames: four frames are one
 * second. Sales are mostly stood in for by writing the static MainGameController.totalMoneyMade,
 * which the game acts on in the next frame. Labels and objects are then read by name, and saved
 * results through the store. The shift's state is static, so a test that plays a second shift
 * loads the scene again first.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShiftTests
{
    /// <summary>
    /// Looked up at each use, so it follows whichever diner scene is loaded; it needs one to be
    /// loaded.
    /// </summary>
    static MainGameController Controller => Find.ObjectOfType<MainGameController>()!;

    static string Clock(TestGame game) => game.Component<TextLabel3D>("timeText").Text;

    [Fact]
    public void A_shift_without_a_saved_mode_is_freeplay_towards_the_default_goal()
    {
        var game = Diner.Freeplay();
        // Freeplay returns before any frame has run, so one must pass before the labels are read.
        game.Frames(1);

        Assert.Equal(MainGameController.Freeplay, MainGameController.gameMode);
        Assert.Equal("$10,000", game.Component<TextLabel3D>("missionText").Text);
        Assert.Equal("$0", game.Component<TextLabel3D>("moneyText").Text);
        Assert.True(MainGameController.canUseCandy);
        Assert.Equal(50, GameClock.TargetFrameRate);
    }

    [Theory]
    [InlineData(false, 0, 0.5, "00 : 01")]
    [InlineData(false, 0, 61, "01 : 01")]
    [InlineData(true, 90, 0.25, "01 : 30")]
    [InlineData(true, 90, 30.5, "01 : 00")]
    [InlineData(true, 90, 75, "00 : 15")]
    public void The_clock_shows_minutes_and_seconds_rounded_up(bool career, int seconds, double after, string shown)
    {
        // The seconds become whole frames, 61 / 0.25 = 244. Freeplay counts up and career counts
        // down: 90 - 30.5 leaves 59.5 s, shown rounded up as 01 : 00. The career goal of a million
        // is out of reach, so no win can stop the clock early.
        var game = career ? Diner.Career(1_000_000, seconds) : Diner.Freeplay();
        game.Quarters((int)(after / Diner.QuarterSecond));
        Assert.Equal(shown, Clock(game));
    }

    /// <summary>
    /// A win raises the saved advance by one step, from 2 to 3 on level 4, not straight to the
    /// level's number. Replaying level 4 with the advance already at 4 leaves it there.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 3)]
    [InlineData(4, 4, 4)]
    public void A_career_goal_met_in_time_wins_the_prize_and_the_next_level(int advance, int levelId, int advanceAfter)
    {
        var game = Diner.Career(300, 90, (PrefKeys.CareerPrize, 250), (PrefKeys.PlayerMoney, 40),
            (PrefKeys.CareerLevelID, levelId), (PrefKeys.UserLevelAdvance, advance));
        // Eighty frames are 20 s; the win is noticed in the one after the money is set, so the
        // saved level time is 20.25. The prize of 250 joins the 40 already saved, which makes 290.
        game.Quarters(20 * 4);
        MainGameController.totalMoneyMade = 300;
        game.Quarters(1);

        Assert.True(MainGameController.gameIsFinished);
        Assert.Equal(290, game.Store.GetInt(PrefKeys.PlayerMoney));
        Assert.Equal(advanceAfter, game.Store.GetInt(PrefKeys.UserLevelAdvance));
        Assert.Equal(20.25f, game.Store.GetFloat(PrefKeys.CareerLevelTime(levelId)));
        Assert.True(game.Object("endGamePlane").ActiveSelf);
        Assert.True(game.Object("End-Next").ActiveSelf);
        Assert.Equal("checker", game.Component<MeshRenderer>("endGameStatus").Material.Texture);
    }

    [Fact]
    public void A_career_goal_met_in_the_last_second_still_wins()
    {
        var game = Diner.Career(300, 30, (PrefKeys.CareerPrize, 250));
        game.Quarters(29 * 4);
        Assert.Equal(1, MainGameController.gameTime);
        Assert.False(MainGameController.gameIsFinished);

        // Paid on the frame before the whole-second clock turns to 0.
        MainGameController.totalMoneyMade = 300;
        // This frame ends at 29.25 s. The whole-second clock drops to 0 with 0.75 s left, so the
        // win and the end of time fall in the same frame, and the win must come first.
        game.Quarters(1);

        Assert.Equal(0, MainGameController.gameTime);
        Assert.True(MainGameController.gameIsFinished);
        Assert.Equal(250, game.Store.GetInt(PrefKeys.PlayerMoney));
        Assert.Equal("checker", game.Component<MeshRenderer>("endGameStatus").Material.Texture);
    }

    [Fact]
    public void A_career_clock_run_out_short_of_the_goal_loses_and_stops_the_customers()
    {
        var game = Diner.Career(300, 20, (PrefKeys.CareerPrize, 250), (PrefKeys.PlayerMoney, 40));
        game.Quarters(20 * 4);
        // The second customer comes at 13.75 s and the next at least 11 s later, so at 20 s a
        // third is still due. An unchanged count after 30 more seconds therefore shows that the
        // end stopped them, not the limit of three.
        int customers = MainGameController.customerCount;

        Assert.True(MainGameController.gameIsFinished);
        Assert.True(game.Object("endGamePlane").ActiveSelf);
        Assert.False(game.Object("End-Next").ActiveSelf);
        Assert.Equal("stripes", game.Component<MeshRenderer>("endGameStatus").Material.Texture);
        Assert.Equal(40, game.Store.GetInt(PrefKeys.PlayerMoney));
        Assert.Contains("Time is up! You have failed :(", Log.Since(0));

        game.Quarters(30 * 4);
        Assert.Equal(customers, MainGameController.customerCount);
    }

    [Fact]
    public void The_freeplay_goal_is_cheered_once_each_time_the_money_reaches_it()
    {
        const string Cheer = "Wow, You beat the goal in freeplay mode. But You can continue... :)";
        var game = Diner.Freeplay();
        // Counts from the start of the log, so the expected numbers add up over the test: 1, then
        // 2.
        int Cheers() => Log.Since(0).Count(line => line == Cheer);

        MainGameController.totalMoneyMade = 10000;
        // Eight frames pass at the goal, so a cheer repeated on each frame would be caught.
        game.Quarters(8);
        Assert.Equal(1, Cheers());

        MainGameController.totalMoneyMade = 9985;
        // The game has to run frames while the money is below 10,000, or it would not see the drop
        // that allows a second cheer.
        game.Quarters(2);
        MainGameController.totalMoneyMade = 10100;
        game.Quarters(8);
        Assert.Equal(2, Cheers());
        Assert.False(MainGameController.gameIsFinished);
    }

    [Fact]
    public void Customers_come_two_seconds_in_then_at_least_eleven_seconds_apart_and_never_more_than_three()
    {
        var game = Diner.Freeplay();
        int Present() => Diner.Customers().Count;

        // The first quarter starts the scene; two seconds later the next frame brings a customer.
        game.Quarters(1 + 2 * 4);
        Assert.Equal(0, Present());
        game.Quarters(1);
        Assert.Equal(1, Present());
        // Forty-four frames are exactly 11 s, still too early; the next frame brings the second
        // customer.
        game.Quarters(11 * 4);
        Assert.Equal(1, Present());
        game.Quarters(1);
        Assert.Equal(2, Present());

        // Whoever is served leaves; the seats free up, yet a shift makes no fourth customer.
        game.Quarters(12 * 4);
        foreach (var customer in Diner.Customers()) customer.OrderIsIncorrect();
        // A minute is long enough for all three to walk out and for a fourth to show up if the
        // limit failed.
        game.Quarters(60 * 4);
        Assert.Equal(0, Present());
        Assert.Equal(3, MainGameController.customerCount);
        Assert.All(Controller.availableSeatForCustomers, Assert.True);
    }



    [Fact]
    public void The_third_paid_order_of_a_freeplay_shift_returns_to_the_house()
    {
        var game = Diner.Freeplay();
        // Only two of the three are served, so the scene must stay. Were these two carried over,
        // the first order of the next shift would already count as the third.
        foreach (var customer in game.AllThreeSeated().Take(2)) customer.ServeInFull();
        game.Quarters(1);
        Assert.Equal(RestaurantGameScene.Name, game.SceneName);

        // A new shift counts its own orders.
        game.Runtime.LoadSceneNow(RestaurantGameScene.Name);
        Assert.Equal(0, MainGameController.customerDone);
        foreach (var customer in game.AllThreeSeated()) customer.ServeInFull();
        game.Quarters(2);

        Assert.Equal("GamePlay", game.SceneName);
        Assert.Equal(1, game.Store.GetInt(PrefKeys.FoodMiniGame));
    }

    [Fact]
    public void The_return_to_the_house_waits_for_the_third_customers_side_request()
    {
        var game = Diner.Freeplay();
        // Seeded before any customer exists, so the side requests are the same on every run.
        GameRandom.Seed(3);
        var three = game.AllThreeSeated();
        var last = three.FirstOrDefault(c => c.SideRequest != -1) ?? throw new Xunit.Sdk.XunitException("Nobody asked for a side request.");
        foreach (var customer in three.Where(c => c != last)) customer.ServeInFull();
        // Only the plate is handed over. The order then counts as the third one done, yet the
        // scene stays, which leaves the side request as the only thing being waited for.
        last.receiveOrder(last.CorrectPlate());
        game.Quarters(8);
        Assert.Equal(3, MainGameController.customerDone);
        Assert.Equal(RestaurantGameScene.Name, game.SceneName);

        // SideRequest holds the product's number less one, and -1 for none, so one is added to
        // hand over the right product.
        last.receiveSideRequest(last.SideRequest + 1);
        game.Quarters(2);
        Assert.Equal("GamePlay", game.SceneName);
    }

    [Fact]
    public void A_career_shift_ends_on_its_end_panel_even_after_three_correct_orders()
    {
        var game = Diner.Career(200, 300, (PrefKeys.CareerPrize, 250), (PrefKeys.CareerLevelID, 1));
        GameRandom.Seed(3);
        var three = game.AllThreeSeated();
        // The last order's side request comes after its plate: the win waits for that payment.
        var last = three.FirstOrDefault(c => c.SideRequest != -1) ?? three[^1];
        foreach (var customer in three.Where(c => c != last)) customer.ServeInFull();
        last.receiveOrder(last.CorrectPlate());
        game.Quarters(8);
        // If nobody asked for a side request, the last customer's plate alone has to complete the
        // shift.
        if (last.SideRequest != -1) last.receiveSideRequest(last.SideRequest + 1);
        game.Quarters(8);

        Assert.Equal(RestaurantGameScene.Name, game.SceneName);
        Assert.True(MainGameController.gameIsFinished);
        Assert.True(game.Object("endGamePlane").ActiveSelf);
        Assert.Equal("Level complete", game.Component<TextLabel3D>("endGameTitle").Text);
        // Nothing was saved before, so 250 is the prize alone; the shift's own takings are not
        // added to the player's money.
        Assert.Equal(250, game.Store.GetInt(PrefKeys.PlayerMoney));
        Assert.Equal(1, game.Store.GetInt(PrefKeys.UserLevelAdvance));
    }

    [Theory]
    [InlineData(61.25, 3)]
    [InlineData(31.25, 2)]
    [InlineData(5.25, 1)]
    public void A_won_shift_says_so_with_the_stars_its_time_left_earns(double secondsLeft, int stars)
    {
        var game = Diner.Career(300, 90);
        // Stops one frame short, because the win is noticed in the frame after the money is set.
        // For 61.25 s left, 28.75 s are 115 frames: 114 here and the last one below.
        game.Quarters((int)((90 - secondsLeft) / Diner.QuarterSecond) - 1);
        MainGameController.totalMoneyMade = 300;
        game.Quarters(1);

        Assert.Equal("Level complete", game.Component<TextLabel3D>("endGameTitle").Text);
        Assert.True(game.Object("endGameStars").ActiveSelf);
        Assert.Equal("stars-" + stars, game.Component<MeshRenderer>("endGameStars").Material.Texture);
    }

    [Fact]
    public void A_lost_shift_says_time_is_up_with_the_clock_at_zero()
    {
        var game = Diner.Career(300, 20);
        // Runs one second past the limit, so a clock that went on below zero would show.
        game.Quarters(20 * 4 + 4);

        Assert.True(MainGameController.gameIsFinished);
        Assert.Equal("Time is up", game.Component<TextLabel3D>("endGameTitle").Text);
        Assert.Equal("You made $0 of the $300 goal", game.Component<TextLabel3D>("endGameDetail").Text);
        Assert.False(game.Object("endGameStars").ActiveSelf);
        Assert.Equal("00 : 00", Clock(game));
    }

    [Fact]
    public void A_burnt_patty_binned_before_any_sale_shows_the_money_below_zero_as_minus_dollars()
    {
        var game = Diner.Career(300, 30);
        game.Frames(1);
        var counter = new Restaurant.Stations.Counter(game);
        counter.GrillPatty();
        // The wait outlasts the grill's keep-warm timer by a tenth of a second, so that the patty
        // is burnt when it is binned.
        counter.Seconds(GrillController.grillKeepWarmTimer + 0.1f);
        counter.Drag(counter.OnGrillAt, Restaurant.Stations.Counter.Over(counter.BinAt, dy: 0.5f));
        counter.Frames(1);

        Assert.Equal(-15, MainGameController.totalMoneyMade);
        Assert.Equal("-$15", game.Component<TextLabel3D>("moneyText").Text);
        // Outlasts the 30 s limit, so the shift is lost and the detail line is written with the
        // negative total.
        game.Quarters(30 * 4);
        Assert.Equal("You made -$15 of the $300 goal", game.Component<TextLabel3D>("endGameDetail").Text);
    }

    [Fact]
    public void A_slower_replay_keeps_the_levels_fastest_time()
    {
        // Wins the running shift one frame after the given count and returns the time saved for
        // level 5. It needs a freshly loaded shift: a total left at 300 would win on the first
        // frame.
        float Won(TestGame game, int afterQuarters)
        {
            game.Quarters(afterQuarters);
            MainGameController.totalMoneyMade = 300;
            game.Quarters(1);
            return game.Store.GetFloat(PrefKeys.CareerLevelTime(5));
        }

        var game = Diner.Career(300, 120, (PrefKeys.CareerLevelID, 5));
        // The three wins take 20.25, 80.25 and 10.25 s; the slower second must leave 20.25 saved,
        // and the quicker third must replace it.
        float fast = Won(game, 20 * 4);
        game.Runtime.LoadSceneNow(RestaurantGameScene.Name);
        Assert.Equal(fast, Won(game, 80 * 4));
        game.Runtime.LoadSceneNow(RestaurantGameScene.Name);
        Assert.True(Won(game, 10 * 4) < fast);
    }

    [Fact]
    public void Money_labels_group_their_digits_as_the_house_does()
    {
        var game = Diner.Freeplay();
        // Written before the shift's first frame and shown after it, so the total must be reset by
        // loading the scene, not by that frame.
        MainGameController.totalMoneyMade = 1276;
        game.Quarters(1);
        Assert.Equal("$1,276", game.Component<TextLabel3D>("moneyText").Text);
        Assert.Equal("1,276", NumberText.Of(1276));
    }
}
