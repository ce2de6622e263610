using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The restaurant shop: three extras bought once each with the restaurant's money. An extra the
/// balance cannot pay for says so, and how much is missing.
/// </summary>
public sealed class ShopController : RestaurantMenuController
{
    public AudioClip? coinsCheckout;
    public SceneObject[] totalItemsForSale = [];
    /// <summary>The notice shown a moment when an extra costs more than the balance; its label is a child.</summary>
    public SceneObject? tooExpensiveNotice;
    public AudioClip? refusedSfx;

    const float NoticeSeconds = 2.5f;

    int availableMoney;
    string saveName = "";
    int noticesShown;

    static readonly Color OwnedColor = new(0f, 1f, 0f, 1f);

    protected override void Awake()
    {
        tooExpensiveNotice?.SetActive(false);
        availableMoney = Prefs.GetInt(PrefKeys.PlayerMoney);
        ShowBalance("Coins: " + NumberText.Of(availableMoney));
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
        if (IsOwned(item)) yield break;
        if (availableMoney < item.itemPrice)
        {
            StartCoroutine(tellTooExpensive(item.itemPrice - availableMoney));
            yield break;
        }

        StartCoroutine(animateButton(hit));
        availableMoney -= item.itemPrice;
        Prefs.SetInt(PrefKeys.PlayerMoney, availableMoney);
        saveName = PrefKeys.ShopItem(item.itemIndex);
        Prefs.SetInt(saveName, 1);
        playSfx(coinsCheckout);
        yield return Wait.Seconds(1f);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }

    IEnumerator tellTooExpensive(int missing)
    {
        if (tooExpensiveNotice is null) yield break;
        int notice = ++noticesShown;
        tooExpensiveNotice.GetComponentInChildren<TextLabel3D>(includeInactive: true)!.Text = "Not enough coins: $" + NumberText.Of(missing) + " more needed";
        tooExpensiveNotice.SetActive(true);
        playSfx(refusedSfx);
        yield return Wait.Seconds(NoticeSeconds);
        // A later tap keeps its own notice up for its full time.
        if (notice == noticesShown) tooExpensiveNotice.SetActive(false);
    }
}
