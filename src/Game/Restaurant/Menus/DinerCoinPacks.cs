using Household.Engine;

namespace Household.Game;

/// <summary>
/// The restaurant's coin packs on the purchase service. A completed purchase pays its pack into
/// the restaurant's money whichever scene is showing by then, as a store hands over a purchase
/// the app was not there to see; the coin-pack scene only hears that it was paid.
/// </summary>
public static class DinerCoinPacks
{
    /// <summary>The packs by object name, with the coins each one pays whatever its label shows.</summary>
    public static readonly (string Name, string ProductId, int Coins)[] Packs =
    [
        ("coinPack-1", "diner.coins.250", 250),
        ("coinPack-2", "diner.coins.600", 600),
        ("coinPack-3", "diner.coins.1500", 1500),
    ];

    static IPurchaseService? listening;

    static DinerCoinPacks() => AppLifetime.Register(() =>
    {
        listening = null;
        Credited = null;
    });

    /// <summary>A pack was paid in; the restaurant's new balance.</summary>
    public static event Action<int>? Credited;

    /// <summary>Lists the packs, priced as their cards show them, and pays every completed one from now on.</summary>
    public static void Offer(IPurchaseService service, Func<string, string> priceOf)
    {
        foreach (var pack in Packs)
            service.AddProduct(new Product(pack.ProductId, NumberText.Of(pack.Coins) + " Diner Coins", priceOf(pack.Name)));
        if (listening == service) return;
        listening = service;
        service.PurchaseCompleted += Credit;
    }

    static void Credit(Product product)
    {
        int pack = Array.FindIndex(Packs, p => p.ProductId == product.Id);
        if (pack < 0) return;
        int balance = Prefs.GetInt(PrefKeys.PlayerMoney) + Packs[pack].Coins;
        Prefs.SetInt(PrefKeys.PlayerMoney, balance);
        Credited?.Invoke(balance);
    }
}
