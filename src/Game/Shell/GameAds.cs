namespace Household.Game;

/// <summary>The adverts the house screens ask for, through the one ad manager when it is there.</summary>
static class GameAds
{
    public static void ShowBanner() => VorelAdsManager.instance?.showBannerAd();
    public static void HideBanner() => VorelAdsManager.instance?.hideBannerAd();
    public static void ShowInterstitial() => VorelAdsManager.instance?.showInterstitialAd();
    public static bool RewardedReady => VorelAdsManager.instance?._isRewardedAvailable == true;
    public static bool Covering => VorelAdsManager.instance?.AdCovering == true;
    public static void ShowRewardedVideo(string placement) => VorelAdsManager.instance?.showRewardedVideoAd(placement);
}
