/*
 * Drives the coin pack scene through taps, button presses and simulated time, and checks the saved
 * balance and the labels. Each test builds its own game with MenuTaps.Start, which writes the
 * starting money before the scene loads. A purchase takes two steps: a tap on a pack opens
 * PurchaseSheet, and the money changes once ConfirmPurchase is pressed there. The store then holds
 * the new balance at once, while the label follows only when the scene reloads.
 */
using System.Globalization;
using Household.Engine;

namespace Household.Game.Tests;

public class CoinPackTests
{
    const string Packs = "BuyCoinPack-c#";

    static int Money(TestGame game) => game.Store.GetInt(PrefKeys.PlayerMoney);

    [Fact]
    public void Packs_show_their_coins_and_price_and_the_balance_has_no_dollar_sign()
    {
        var game = MenuTaps.Start(Packs, (PrefKeys.PlayerMoney, 120));
        Assert.Equal("Coins: 120", game.Component<TextLabel3D>("playerMoney").Text);
        var pack = game.Component<CoinpackProperties>("coinPack-1");
        Assert.Equal(pack.itemValue + " Coins", pack.nameGo.GetComponent<TextLabel3D>()!.Text);
        Assert.Equal("Buy for $0.99", pack.priceGo.GetComponent<TextLabel3D>()!.Text);
    }

    [Theory]
    [InlineData(1, 250)]
    [InlineData(2, 600)]
    [InlineData(3, 1500)]
    public void A_completed_purchase_adds_the_packs_fixed_amount_and_reloads(int number, int coins)
    {
        var game = MenuTaps.Start(Packs, (PrefKeys.PlayerMoney, 120));
        long mark = Log.LinesWritten;
        // The pack's own itemValue is overwritten with 7, yet 250, 600 or 1500 must arrive, so the
        // amount paid cannot come from this field.
        game.Component<CoinpackProperties>("coinPack-" + number).itemValue = 7;

        game.Tap("coinPack-" + number);
        Assert.Contains("coinPack-" + number, Log.Since(mark));
        Assert.True(game.Object("PurchaseSheet").ActiveInHierarchy);
        Assert.Equal(120, Money(game));

        game.Press("ConfirmPurchase");
        Assert.Equal(120 + coins, Money(game));
        // The reload must fall between 1.45 and 1.55 seconds after the confirmation, so the label
        // is read once on each side of it.
        game.Seconds(1.45f);
        Assert.Equal("Coins: 120", game.Component<TextLabel3D>("playerMoney").Text);
        game.Seconds(0.1f);
        // N0 groups thousands: pack 3 gives 120 + 1500, shown as "1,620".
        Assert.Equal("Coins: " + (120 + coins).ToString("N0", CultureInfo.InvariantCulture), game.Component<TextLabel3D>("playerMoney").Text);
    }

    [Fact]
    public void A_cancelled_purchase_adds_nothing_and_the_packs_stay_on_offer()
    {
        var game = MenuTaps.Start(Packs, (PrefKeys.PlayerMoney, 120));
        game.Tap("coinPack-2");
        game.Press("CancelPurchase");
        game.Seconds(2f);
        Assert.Equal(120, Money(game));
        Assert.False(game.Object("PurchaseSheet").ActiveInHierarchy);

        game.Tap("coinPack-1");
        game.Press("ConfirmPurchase");
        // Only pack 1 counts, 120 + 250; the cancelled pack 2 would have added 600.
        Assert.Equal(370, Money(game));
    }

    [Fact]
    public void Escape_first_closes_an_open_purchase_sheet_as_a_cancel_and_then_goes_back()
    {
        var game = MenuTaps.Start(Packs, (PrefKeys.PlayerMoney, 120));
        game.Tap("coinPack-2");
        game.Key(Key.Escape);

        Assert.Equal(Packs, game.SceneName);
        Assert.False(game.Object("PurchaseSheet").ActiveInHierarchy);
        // Escape must also drop the pending purchase, not just hide the sheet.
        Assert.Null(PurchaseService.Current.Pending);
        Assert.Equal(120, Money(game));

        game.Key(Key.Escape);
        Assert.Equal("Menu-c#", game.SceneName);
    }

    [Fact]
    public void A_purchase_completed_after_the_scene_is_gone_still_pays_its_pack()
    {
        var game = MenuTaps.Start(Packs, (PrefKeys.PlayerMoney, 120)).WithEmptyScene("Menu-c#");
        game.Tap("coinPack-3");
        game.Runtime.LoadSceneNow("Menu-c#");
        game.Frames(1);

        // The sheet is still there to press although the scene that opened it has been replaced.
        game.Press("ConfirmPurchase");
        Assert.Equal(1620, Money(game));
    }

    [Fact]
    public void Back_returns_to_the_restaurant_menu()
    {
        var game = MenuTaps.Start(Packs);
        game.Tap("BackButton");
        game.Seconds(0.2f);
        Assert.Equal("Menu-c#", game.SceneName);
    }
}
