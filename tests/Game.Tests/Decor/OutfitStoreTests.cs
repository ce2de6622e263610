/*
 * Plays the wardrobe on the home menu: previewing, buying and wearing outfits for stars, and the
 * step that carries a finished task on to the next. A test starts a HouseGame with chosen stars
 * and task, presses "store" to open the panel, then an outfit's number, and only then buys or
 * wears. Results are read from the saved store, the buySelection instance and the mother's model.
 * Restarts and reloads run over the same saved store, which shows what outlives the scene.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class OutfitStoreTests
{
    static HouseGame AtHome(int stars = 0, int task = 0) => new(s =>
    {
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.Main, 1);
        s.SetInt(PrefKeys.Level, 3);
        s.SetInt(PrefKeys.Earning, stars);
        s.SetInt(PrefKeys.Task, task);
    });

    /// <summary>
    /// Read anew at each use, so after a restart or reload it gives whatever instance is current
    /// then.
    /// </summary>
    static buySelection Store => buySelection.instance!;

    static HouseGame Previewing(int outfit, int stars)
    {
        // Button names are outfit numbers from 1, while Outfits.All, guns and the UnlockWeaponNo
        // keys count from 0: outfit 3 is All[2] and UnlockWeaponNo2.
        var house = AtHome(stars);
        house.Press("store");
        house.Press(outfit.ToString());
        return house;
    }

    // Outfit 3 costs 3 stars.
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(5, 2, true)]
    [InlineData(2, 2, false)]
    public void BuyingTakesTheStarsOnlyWhenTheyReachThePrice(int stars, int starsLeft, bool bought)
    {
        // The cases rest on this price: 5 stars leave 5 - 3 = 2, 3 leave 0, and 2 fall short and
        // stay 2. A changed record fails here first, before the star counts mislead.
        Assert.Equal(3, Outfits.All[2].Price);
        var house = Previewing(3, stars);
        // The wardrobe shows the stars there are to spend, so a Buy that cannot be paid is plain.
        Assert.Equal(stars.ToString(), house.Game.Component<UIText>("WardrobeStars Value").Text);

        house.Press(nameof(buySelection.buyButtonClick));

        Assert.Equal(starsLeft, house.Stars);
        Assert.Equal(starsLeft.ToString(), house.Game.Component<UIText>("WardrobeStars Value").Text);
        Assert.Equal(bought ? 1 : 0, house.Store.GetInt("UnlockWeaponNo2"));
        Assert.Equal(!bought, Store.buyButtonObject.ActiveSelf);
        // A bought outfit can be worn at once, and its card no longer shows a price.
        Assert.Equal(bought, house.Shown("gunequip") is not null);
        // In the object's name the 3 is the outfit's number; in the expected text it is the price.
        Assert.Equal(bought ? "Owned" : "3", house.Game.Component<UIText>("3 Price").Text);
    }

    [Fact]
    public void A_bought_outfit_is_worn_at_once_and_still_worn_after_the_game_restarts()
    {
        var house = Previewing(5, stars: 9);
        house.Press(nameof(buySelection.buyButtonClick));
        house.Press("gunequip");
        var suit = Outfits.All[4];
        AssertWears(house, suit);

        // No setup is passed, so the suit the new game puts on can only come from the saved store.
        var restarted = new HouseGame(over: house.Store);
        AssertWears(restarted, suit);
        restarted.Press("store");
        Assert.Equal("Owned", restarted.Game.Component<UIText>("5 Price").Text);
        Assert.Equal("Free", restarted.Game.Component<UIText>("1 Price").Text);
        Assert.Equal("Wearing: " + suit.Name, Store.wornText!.Text);
    }

    [Fact]
    public void TheStoreOpensWithTheBuyButtonHiddenUntilAnOutfitIsPreviewed()
    {
        var house = AtHome(stars: 9);
        house.Press("store");

        Assert.True(house.Active("storePanel"));
        Assert.True(house.Active("storeObjects"));
        Assert.False(Store.buyButtonObject.ActiveSelf);
        Assert.False(Store.equippButtonObject.ActiveSelf);

        house.Press("storeback");
        Assert.False(house.Active("storePanel"));
        Assert.False(Store.storeObjects.ActiveSelf);
    }

    [Fact]
    public void PreviewingShowsThatOutfitAloneAndOffersWearOnlyWhenItIsOwned()
    {
        var house = AtHome();
        // Key 4 is outfit 5, made owned without a purchase; outfit 6 stays unowned for the
        // contrast below.
        house.Store.SetInt("UnlockWeaponNo4", 1);
        house.Press("store");

        house.Press("5");
        Assert.Equal(5, buySelection.selectedGun);
        Assert.Single(Store.guns, preview => preview.ActiveSelf);
        Assert.True(Store.guns[4].ActiveSelf);
        Assert.True(Store.equippButtonObject.ActiveSelf);
        Assert.False(Store.buyButtonObject.ActiveSelf);

        house.Press("6");
        Assert.True(Store.guns[5].ActiveSelf);
        Assert.False(Store.equippButtonObject.ActiveSelf);
        Assert.True(Store.buyButtonObject.ActiveSelf);
    }

    [Fact]
    public void TheStoresMusicSwitchesMuteAndUnmuteTheHouseTune()
    {
        var house = AtHome();
        var tune = Store.GetComponent<AudioSource>()!;
        house.Press("store");

        house.Press("musicon");
        Assert.True(tune.Mute);
        house.Press("musicoff");
        Assert.False(tune.Mute);
    }

    [Fact]
    public void TheWornOutfitDressesTheMotherAndStaysOnThroughAReload()
    {
        var house = Previewing(8, stars: 9);
        house.Press(nameof(buySelection.buyButtonClick));
        house.Press("8");
        house.Press("gunequip");

        var gown = Outfits.All[7];
        AssertWears(house, gown);
        Assert.Equal("Wearing: " + gown.Name, Store.wornText!.Text);

        // The scene starts over here, so the gown has to be put on again from the save rather than
        // linger on the old model.
        house.Ui.Restart();
        house.Reloaded();
        AssertWears(house, gown);
    }

    /// <summary>
    /// Looks the mother up on each call, so it serves after a reload too. Top colours the body,
    /// Shoes the right shoe, Skirt decides whether the skirt is active, and a head extra must
    /// exist. A renamed node on these paths throws instead of failing an assertion, except for the
    /// head extra.
    /// </summary>
    static void AssertWears(HouseGame house, Outfit outfit)
    {
        var mother = house.Gm.momPlayer.Transform;
        Assert.Equal(Color.Hex(outfit.Top), mother.Find("Body")!.SceneObject.GetComponent<MeshRenderer>()!.Material.Color);
        Assert.Equal(Color.Hex(outfit.Shoes), mother.Find("RightLeg/RightLegShoe")!.SceneObject.GetComponent<MeshRenderer>()!.Material.Color);
        Assert.Equal(outfit.Skirt, mother.Find("Skirt")!.SceneObject.ActiveSelf);
        Assert.NotNull(mother.Find("Head/OutfitExtra"));
    }

    /// <summary>
    /// The three rows expect one outcome: neither N nor the previewed outfit changes where the step
    /// leads.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 8)]
    [InlineData(2, 3)]
    public void TheStoresNextStepMovesTheTaskTrackOnAndEndsOnTheCompletionScreen(int n, int previewed)
    {
        var house = AtHome(stars: 0, task: 4);
        // The step is due once a finished task waits on its completion panel.
        house.Ui.CompleteTaskPanel.SetActive(true);
        house.Press("store");
        house.Press(previewed.ToString());
        Store.N = n;

        Store.storenext();

        Assert.Equal(5, house.Store.GetInt(PrefKeys.Task));
        Assert.True(house.Gm.Task[5].ActiveSelf);
        Assert.True(house.Active("taskPanel"));
        Assert.False(house.Active("storePanel"));
        Assert.False(TaskTutorial.instance!.panel!.ActiveSelf);
        Assert.Equal(1, house.Store.GetInt(PrefKeys.Living));
        Assert.Equal(1, TaskTutorial.instance.check);
        // The outfit previewed before the step is still the only one showing after it.
        Assert.Single(Store.guns, preview => preview.ActiveSelf);
        Assert.True(Store.guns[previewed - 1].ActiveSelf);
        // The cheer plays its burst over the task panel, whose start button it covers meanwhile.
        Assert.True(house.Active("success"));
        Assert.True(house.Ui.anim1!.IsActiveAndEnabled);
        Assert.Null(house.Shown(nameof(UIManage.DoitAnimation)));

        // Sets game time to its normal pace, so the 1.6 s below count in full and the cheer can
        // give way to completePanel.
        GameClock.TimeScale = 1f;
        house.Seconds(1.6f);
        Assert.False(house.Active("taskPanel"));
        Assert.True(house.Active("completePanel"));
    }

    [Theory]
    [InlineData("play", true, false)]
    [InlineData("exityes", false, true)]
    [InlineData("settings", false, false)]
    public void AMenuButtonIsToldApartByItsName(string name, bool opensStore, bool quits)
    {
        var house = AtHome();
        // A bare button made on the spot, so only its name can decide the outcome; "settings" is
        // the case that does neither.
        var button = house.Game.Runtime.ActiveScene.Create(name).AddComponent<Button>();

        Store.MainMenuButtonClick(button);

        Assert.Equal(opensStore, house.Active("storePanel"));
        Assert.Equal(quits, house.Game.Runtime.QuitRequested);
    }

    [Fact]
    public void The_outfit_step_is_a_finished_tasks_way_on_once_and_is_not_offered_otherwise()
    {
        var game = new DecorGame(6, stars: 5);
        var house = game.House;
        house.Press("store");
        Assert.Null(house.Shown(nameof(buySelection.storenext)));
        house.Press("storeback");

        game.OpenCatalogue();
        game.Buy(FurnitureCategories.ForTask(6)!, 0);
        // The step is offered only once the purchase has settled, so the delay is waited out
        // before the wardrobe opens.
        house.Seconds(Selectt.CompleteDelay + 0.1f);
        house.Press("store");
        house.Press(nameof(buySelection.storenext));
        Assert.Equal(7, house.Store.GetInt(PrefKeys.Task));
        Assert.False(house.Active(nameof(UIManage.CompleteTaskPanel)));
        house.Seconds(1.6f);
        Assert.True(house.Active("completePanel"));
        // Read after the purchase and the first step are over, so a later difference can only come
        // from the second press.
        int coins = house.Coins;

        // A second press that still arrives moves nothing and pays nothing.
        Assert.False(Store.storenextButton!.ActiveSelf);
        // Called directly, since the button is hidden by now and this stands for a press already
        // under way.
        Store.storenext();
        house.Seconds(1.6f);
        Assert.Equal(7, house.Store.GetInt(PrefKeys.Task));
        Assert.Equal(coins, house.Coins);
    }
}
