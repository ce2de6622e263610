using System.Collections;
using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>The restaurant shop: three extras bought once each with the restaurant's money.</summary>
public sealed class ShopController : RestaurantMenuController
{
    public AudioClip? coinsCheckout;
    public SceneObject[] totalItemsForSale = [];

    int availableMoney;
    string saveName = "";

    static readonly Color OwnedColor = new(0f, 1f, 0f, 1f);

    protected override void Awake()
    {
        availableMoney = Prefs.GetInt(PrefKeys.PlayerMoney);
        ShowBalance("Coins: " + availableMoney.ToString(CultureInfo.InvariantCulture));
        foreach (var item in totalItemsForSale)
        {
            if (!IsOwned(item.GetComponent<ShopItemProperties>()!)) continue;
            item.GetComponent<MeshRenderer>()!.Material.Color = OwnedColor;
            item.GetComponent<BoxCollider>()!.Enabled = false;
        }
    }

    protected override IEnumerator? OnTap(SceneObject hit) => hit.Name switch
    {
        "shopItem-1" or "shopItem-2" or "shopItem-3" => Buy(hit),
        "BackButton" => PressAndLoad(hit, "Menu-c#"),
        _ => null,
    };

    static bool IsOwned(ShopItemProperties item) => Prefs.GetInt(PrefKeys.ShopItem(item.itemIndex)) == 1;

    IEnumerator Buy(SceneObject hit)
    {
        var item = hit.GetComponent<ShopItemProperties>()!;
        // The owned look only comes with the reload, so a second tap in the wait must not charge again.
        if (IsOwned(item) || availableMoney < item.itemPrice) yield break;

        StartCoroutine(animateButton(hit));
        availableMoney -= item.itemPrice;
        Prefs.SetInt(PrefKeys.PlayerMoney, availableMoney);
        saveName = PrefKeys.ShopItem(item.itemIndex);
        Prefs.SetInt(saveName, 1);
        playSfx(coinsCheckout);
        yield return Wait.Seconds(1f);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }
}
