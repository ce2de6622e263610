using System.Collections;
using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The restaurant's coin packs. A tap opens the purchase service's confirm sheet; a completed
/// purchase pays the pack's fixed amount in (<see cref="DinerCoinPacks"/>), and this scene then
/// rings it up and shows the new balance.
/// </summary>
public sealed class MoneyController : RestaurantMenuController
{
    public AudioClip? coinsCheckout;

    int availableMoney;
    IPurchaseService? purchases;

    protected override void Awake()
    {
        availableMoney = Prefs.GetInt(PrefKeys.PlayerMoney);
        ShowBalance("Coins: " + NumberText.Of(availableMoney));

        purchases = PurchaseService.Current;
        DinerCoinPacks.Offer(purchases, PriceOf);
        DinerCoinPacks.Credited += Completed;
    }

    protected override void OnDestroy() => DinerCoinPacks.Credited -= Completed;

    static string PriceOf(string packName)
    {
        var pack = Find.ByName(packName, includeInactive: true)?.GetComponent<CoinpackProperties>();
        return pack is null ? "" : "$" + pack.itemPrice.ToString(CultureInfo.InvariantCulture);
    }

    protected override IEnumerator? OnTap(SceneObject hit)
    {
        Log.Write(hit.Name);
        if (hit.Name == "BackButton") return PressAndLoad(hit, "Menu-c#");
        int pack = Array.FindIndex(DinerCoinPacks.Packs, p => p.Name == hit.Name);
        if (pack < 0) return null;
        StartCoroutine(animateButton(hit));
        purchases!.Purchase(DinerCoinPacks.Packs[pack].ProductId);
        return null;
    }

    void Completed(int balance)
    {
        availableMoney = balance;
        playSfx(coinsCheckout);
        StartCoroutine(ReloadAfterCheckout());
    }

    IEnumerator ReloadAfterCheckout()
    {
        yield return Wait.Seconds(1.5f);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }
}
