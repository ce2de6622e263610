using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The consumable coin packs sold through the purchase service, and the store operation each one
/// pays through. A completed purchase is paid whichever scene is showing by then, as a store hands
/// over a purchase the app was not there to see.
/// </summary>
public static class CoinPacks
{
    public sealed record Pack(string ProductId, string Operation, Action Pay, int Coins, string Price, string Label);

    public static readonly Pack[] All =
    {
        new("household.coins.1000", nameof(Inapp.OneKCoins), Inapp.OneKCoins, 1000, "$0.99", "Handful of coins"),
        new("household.coins.3000", nameof(Inapp.threeKCoins), Inapp.threeKCoins, 3000, "$1.99", "Pouch of coins"),
        new("household.coins.10000", nameof(Inapp.onetenKCoins), Inapp.onetenKCoins, 10000, "$4.99", "Chest of coins"),
        new("household.coins.10000.value", nameof(Inapp.lacCoins), Inapp.lacCoins, 10000, "$4.99", "Value chest"),
        new("household.coins.35000", nameof(Inapp.threefiveKCoins), Inapp.threefiveKCoins, 35000, "$9.99", "Treasure trove"),
        new("household.starter", nameof(Inapp.StarterPack), Inapp.StarterPack, 10000, "$2.99", "Starter pack"),
    };

    static IPurchaseService? listening;

    static CoinPacks() => AppLifetime.Register(() => listening = null);

    /// <summary>Puts every pack on the purchase service's list and pays every completed one from now on.</summary>
    public static void List(IPurchaseService service)
    {
        foreach (var pack in All) service.AddProduct(new Product(pack.ProductId, Title(pack), pack.Price));
        if (listening == service) return;
        listening = service;
        service.PurchaseCompleted += Pay;
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same on every device: 10000 gives "10,000".
    /// </summary>
    public static string Amount(Pack pack) => pack.Coins.ToString("N0", CultureInfo.InvariantCulture);

    static string Title(Pack pack) => $"{Amount(pack)} coins: {pack.Label}";

    static void Pay(Product product) => Array.Find(All, pack => pack.ProductId == product.Id)?.Pay();
}
