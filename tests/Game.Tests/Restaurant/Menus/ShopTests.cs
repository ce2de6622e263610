/*
 * Checks the restaurant shop: price tags, buying, being refused and going back. Prices are read
 * from the loaded ShopItemProperties instead of being written here, so a test that needs a certain
 * balance loads the scene once to learn the price, saves the money, and loads it again to open
 * with that balance. A purchase reaches the store at once, while the item's look and the balance
 * label are checked only after the scene has reloaded.
 */
using System.Globalization;
using Household.Engine;

namespace Household.Game.Tests;

public class ShopTests
{
    const string Shop = "Shop-c#";

    static ShopItemProperties Item(TestGame game, int index) => game.Component<ShopItemProperties>("shopItem-" + index);

    [Fact]
    public void Price_tags_show_each_extras_price()
    {
        var game = MenuTaps.Start(Shop);
        for (int index = 1; index <= 3; index++)
        {
            var item = Item(game, index);
            Assert.Equal("$" + item.itemPrice.ToString("N0", CultureInfo.InvariantCulture), item.priceTag.GetComponent<TextLabel3D>()!.Text);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Buying_at_exactly_the_balance_leaves_nothing_and_shows_the_extra_owned_after_the_reload(int index)
    {
        var game = new TestGame();
        game.Load(Shop);
        // The balance equals the price exactly, the lowest amount that may still buy.
        game.Store.SetInt(PrefKeys.PlayerMoney, Item(game, index).itemPrice);
        game.Load(Shop);

        game.Tap("shopItem-" + index);
        Assert.Equal(0, game.Store.GetInt(PrefKeys.PlayerMoney));
        Assert.Equal(1, game.Store.GetInt(PrefKeys.ShopItem(index)));

        game.Seconds(1.05f);
        // Looked up after the wait, because the reload builds the scene's objects anew.
        var owned = game.Object("shopItem-" + index);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), owned.GetComponent<MeshRenderer>()!.Material.Color);
        // With its collider off, an owned extra can no longer be tapped.
        Assert.False(owned.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal("Coins: 0", game.Component<TextLabel3D>("playerMoney").Text);
        for (int other = 1; other <= 3; other++)
            if (other != index) Assert.True(game.Object("shopItem-" + other).GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_says_so()
    {
        var game = new TestGame();
        game.Load(Shop);
        int price = Item(game, 2).itemPrice;
        // One coin short of the price, which is where the "$1 more needed" below comes from.
        game.Store.SetInt(PrefKeys.PlayerMoney, price - 1);
        game.Load(Shop);
        var scale = game.Object("shopItem-2").Transform.LocalScale;

        game.Tap("shopItem-2");
        game.Seconds(0.1f);
        Assert.Equal(price - 1, game.Store.GetInt(PrefKeys.PlayerMoney));
        Assert.False(game.Store.HasKey(PrefKeys.ShopItem(2)));
        // A refused item must not keep any change of size from the tap.
        Assert.Equal(scale, game.Object("shopItem-2").Transform.LocalScale);

        // The player is told, and how much is missing, for a moment.
        Assert.True(game.Object("tooExpensiveNotice").ActiveSelf);
        Assert.Equal("Not enough coins: $1 more needed", game.Component<TextLabel3D>("tooExpensiveText").Text);
        game.Seconds(2.5f);
        Assert.False(game.Object("tooExpensiveNotice").ActiveSelf);
    }

    [Fact]
    public void A_second_tap_in_the_wait_before_the_reload_charges_nothing()
    {
        var game = new TestGame();
        game.Load(Shop);
        int price = Item(game, 1).itemPrice;
        // Twice the price, so a second charge could be afforded and would show: one purchase
        // leaves price, two would leave 0.
        game.Store.SetInt(PrefKeys.PlayerMoney, price * 2);
        game.Load(Shop);

        game.Tap("shopItem-1");
        // Well before the reload, which comes about a second after the purchase.
        game.Seconds(0.3f);
        game.Tap("shopItem-1");
        Assert.Equal(price, game.Store.GetInt(PrefKeys.PlayerMoney));
    }

    [Fact]
    public void Back_returns_to_the_restaurant_menu()
    {
        var game = MenuTaps.Start(Shop);
        game.Tap("BackButton");
        game.Seconds(0.2f);
        Assert.Equal("Menu-c#", game.SceneName);
    }
}
