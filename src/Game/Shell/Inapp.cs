using Household.Engine;

namespace Household.Game;

/// <summary>
/// The coin store panel: opens and closes the store, credits each coin pack once the purchase
/// service reports it bought (<see cref="CoinPacks"/>), and offers a rewarded video for 250 coins.
/// </summary>
public sealed class Inapp : Component
{
    public const int VideoCoins = 250;

    public static Inapp? instance;

    static Inapp() => AppLifetime.Register(() => instance = null);

    public SceneObject inpanel = null!;
    public SceneObject RewardedPanel = null!;

    protected override void Awake()
    {
        instance ??= this;
        CoinPacks.List(PurchaseService.Current);
    }

    // The store lives in the gameplay scene, which every level reloads: the next store takes over.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void panel()
    {
        inpanel.SetActive(true);
        VorelAdsManager.instance?.hideBannerAd();
    }

    public void exit()
    {
        inpanel.SetActive(false);
        VorelAdsManager.instance?.showBannerAd();
    }

    // The packs pay through the purchase service, which outlives this scene: they need no store on screen.
    public static void OneKCoins() => AddCoins(1000);
    public static void threeKCoins() => AddCoins(3000);
    public static void threefiveKCoins() => AddCoins(35000);
    public static void onetenKCoins() => AddCoins(10000);
    public static void lacCoins() => AddCoins(10000);
    public static void StarterPack() => AddCoins(10000);

    public void rewardedClick()
    {
        Prefs.SetString(PrefKeys.RewardedVideo, "Single");
        VorelAdsManager.instance?.showRewardedVideoAd(VorelAdsManager.SingleCoinsPlacement);
    }

    /// <summary>Pays a watched store video in whatever scene shows by then; a scene without the store credits it all the same.</summary>
    public static void PayVideo()
    {
        if (instance is { } store) store.rewarded();
        else AddCoins(VideoCoins);
    }

    public void rewarded()
    {
        AddCoins(VideoCoins);
        RewardedPanel.SetActive(true);
    }

    public void hide() => RewardedPanel.SetActive(false);

    static void AddCoins(int amount) => Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + amount);
}
