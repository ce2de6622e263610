namespace Household.Engine;

/// <summary>
/// The ad-mediation network as the game sees it: start-up with an app key, one banner, an
/// interstitial and rewarded videos, and the callbacks it raises as adverts load, show and pay.
/// Callbacks arrive on the main loop.
/// </summary>
public interface IAdNetwork
{
    void Init(string appKey, params AdUnit[] units);
    void OnApplicationPause(bool paused);

    void LoadBanner(BannerSize size, BannerPosition position);
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();

    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();

    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo(string placementName);

    event Action? BannerAdLoaded;
    event Action<AdError>? BannerAdLoadFailed;
    event Action? BannerAdClicked;
    event Action? BannerAdScreenPresented;
    event Action? BannerAdScreenDismissed;
    event Action? BannerAdLeftApplication;

    event Action? InterstitialAdReady;
    event Action<AdError>? InterstitialAdLoadFailed;
    event Action? InterstitialAdShowSucceeded;
    event Action<AdError>? InterstitialAdShowFailed;
    event Action? InterstitialAdClicked;
    event Action? InterstitialAdOpened;
    event Action? InterstitialAdClosed;

    event Action? RewardedVideoAdOpened;
    event Action? RewardedVideoAdClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoAdStarted;
    event Action? RewardedVideoAdEnded;
    event Action<AdPlacement>? RewardedVideoAdRewarded;
    event Action<AdError>? RewardedVideoAdShowFailed;
}
