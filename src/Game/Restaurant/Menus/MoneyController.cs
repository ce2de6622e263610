using System.Collections;
using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The restaurant's coin packs. A tap opens the purchase service's confirm sheet; only a
/// completed purchase adds the pack's fixed amount to the restaurant's money.
/// </summary>
public sealed class MoneyController : RestaurantMenuController
{
    public AudioClip? coinsCheckout;

    int availableMoney;
    IPurchaseService? purchases;

    /// <summary>The packs by object name, with the coins each one pays whatever its label shows.</summary>
    static readonly (string Name, string ProductId, int Coins)[] Packs =
    [
        ("coinPack-1", "diner.coins.250", 250),
        ("coinPack-2", "diner.coins.600", 600),
        ("coinPack-3", "diner.coins.1500", 1500),
    ];

    protected override void Awake()
    {
        availableMoney = Prefs.GetInt(PrefKeys.PlayerMoney);
        ShowBalance("Coins: " + availableMoney.ToString(CultureInfo.InvariantCulture));

        purchases = PurchaseService.Current;
        foreach (var pack in Packs)
            purchases.AddProduct(new Product(pack.ProductId, pack.Coins.ToString(CultureInfo.InvariantCulture) + " Diner Coins", PriceOf(pack.Name)));
        purchases.PurchaseCompleted += Completed;
    }

    protected override void OnDestroy()
    {
        if (purchases is not null) purchases.PurchaseCompleted -= Completed;
    }

    static string PriceOf(string packName)
    {
        var pack = Find.ByName(packName, includeInactive: true)?.GetComponent<CoinpackProperties>();
        return pack is null ? "" : "$" + pack.itemPrice.ToString(CultureInfo.InvariantCulture);
    }

    protected override IEnumerator? OnTap(SceneObject hit)
    {
        Log.Write(hit.Name);
        if (hit.Name == "BackButton") return PressAndLoad(hit, "Menu-c#");
        int pack = Array.FindIndex(Packs, p => p.Name == hit.Name);
        if (pack < 0) return null;
        StartCoroutine(animateButton(hit));
        purchases!.Purchase(Packs[pack].ProductId);
        return null;
    }

    void Completed(Product product)
    {
        int pack = Array.FindIndex(Packs, p => p.ProductId == product.Id);
        if (pack < 0) return;
        availableMoney += Packs[pack].Coins;
        Prefs.SetInt(PrefKeys.PlayerMoney, availableMoney);
        playSfx(coinsCheckout);
        StartCoroutine(ReloadAfterCheckout());
    }

    IEnumerator ReloadAfterCheckout()
    {
        yield return Wait.Seconds(1.5f);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }
}
