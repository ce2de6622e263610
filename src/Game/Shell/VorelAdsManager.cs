/*
 * Wraps the ad network behind one scene object: game code calls the show, hide and destroy
 * methods, and the network answers through events that update the flags kept here. Awake settles
 * which copy stays and sets the key, then Start initialises the network, subscribes the handlers
 * and requests the first banner and interstitial. Show requests use what is already loaded; for
 * banners and interstitials they otherwise ask for a load. A reward is paid only from the rewarded
 * callback, and the choice of payment comes from a stored preference.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The game's one adverts front: starts the ad network, keeps a banner at the top, shows
/// interstitials and rewarded videos on request and pays what "rewardedVideo" names. The first
/// manager lives as long as the app; copies brought by later scene loads remove themselves.
/// </summary>
public sealed class VorelAdsManager : Component
{
    public const string SingleCoinsPlacement = "SingleCoinsAD";
    public const string DoubleCoinsPlacement = "DoubleCoinsAD";

    /// <summary>
    /// Set in Awake and not cleared in OnDestroy, so it can still refer to a destroyed manager;
    /// Awake tests IsDestroyed for that reason.
    /// </summary>
    public static VorelAdsManager? instance;
    public static string appKey = "";

    /// <summary>
    /// Static fields outlive scene loads, so their reset is registered with the app's lifetime
    /// rather than tied to a component's destruction.
    /// </summary>
    static VorelAdsManager() => AppLifetime.Register(() => { instance = null; appKey = ""; });

    /// <summary>
    /// Awake copies this into the static appKey, which Start hands to Init, so it must be set
    /// before Awake runs.
    /// </summary>
    public string AdsKey = "";
    /// <summary>
    /// Holds the last value reported by the availability callback; showRewardedVideoAd asks the
    /// network directly instead of reading it.
    /// </summary>
    public bool _isRewardedAvailable;
    /// <summary>
    /// True from a banner's loaded callback until destroyBannerAd; hiding the banner leaves it
    /// true, so the next show needs no new load.
    /// </summary>
    public bool _isBannerAvailable;
    /// <summary>
    /// Two flags, so that one advert closing cannot end the other's cover: with both set, a closed
    /// interstitial still leaves AdCovering true.
    /// </summary>
    bool interstitialCovering, videoCovering;

    /// <summary>While a full-screen advert is open, from its opened callback to its closed one: the keys are the advert's.</summary>
    public bool AdCovering => interstitialCovering || videoCovering;

    /// <summary>
    /// The network whose events Start subscribed to, kept so that OnDestroy detaches from that same
    /// object whatever AdService.Network returns by then. Null until Start has run.
    /// </summary>
    IAdNetwork? network;

    static IAdNetwork Network => AdService.Network;

    protected override void Awake()
    {
        appKey = AdsKey;
        // The pattern matches only a manager that exists and is not destroyed, so a null or dead
        // instance lets this one take over.
        if (instance is { IsDestroyed: false })
        {
            SceneManager.Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneManager.DontDestroyOnLoad(SceneObject);
    }

    protected override void Start()
    {
        Log.Write("Vorel Technnologu --> Start() init with key ");
        network = Network;
        network.Init(appKey, AdUnit.Banner, AdUnit.Interstitial, AdUnit.RewardedVideo);
        // Subscribing comes before both load requests, so that their loaded or failed callbacks
        // find the handlers attached.
        Subscribe(network);
        network.LoadBanner(BannerSize.Smart, BannerPosition.Top);
        network.LoadInterstitial();
    }

    protected override void OnApplicationPause(bool paused) => Network.OnApplicationPause(paused);

    protected override void OnDestroy()
    {
        // A copy destroyed before its Start has no network and no handlers attached, so there is
        // nothing to detach.
        if (network is not null) Unsubscribe(network);
    }

    public void showBannerAd()
    {
        // Without a loaded banner this call only requests one, with the same size and position as
        // in Start.
        if (_isBannerAvailable) Network.DisplayBanner();
        else Network.LoadBanner(BannerSize.Smart, BannerPosition.Top);
    }

    public void hideBannerAd() => Network.HideBanner();

    public void destroyBannerAd()
    {
        Network.DestroyBanner();
        // Clearing the flag sends the next showBannerAd to the load branch, since there is no
        // longer a banner to display.
        _isBannerAvailable = false;
    }

    /// <summary>
    /// When none is ready, nothing is shown by this call; it only requests a load that a later call
    /// can use.
    /// </summary>
    public void showInterstitialAd()
    {
        if (Network.IsInterstitialReady()) Network.ShowInterstitial();
        else Network.LoadInterstitial();
    }

    /// <summary>
    /// The string goes to the network unchanged. Unlike the other show methods, this one requests
    /// no load when nothing is available and only logs.
    /// </summary>
    public void showRewardedVideoAd(string str)
    {
        if (Network.IsRewardedVideoAvailable()) Network.ShowRewardedVideo(str);
        else Log.Write("VorelAdsManager --> showRewardedVideoAdTazmoor() no rewarded available");
    }

    void Subscribe(IAdNetwork ads)
    {
        ads.BannerAdLoaded += BannerAdLoadedEvent;
        ads.BannerAdLoadFailed += BannerAdLoadFailedEvent;
        ads.BannerAdClicked += BannerAdClickedEvent;
        ads.BannerAdScreenPresented += BannerAdScreenPresentedEvent;
        ads.BannerAdScreenDismissed += BannerAdScreenDismissedEvent;
        ads.BannerAdLeftApplication += BannerAdLeftApplicationEvent;
        ads.InterstitialAdReady += InterstitialAdReadyEvent;
        ads.InterstitialAdLoadFailed += InterstitialAdLoadFailedEvent;
        ads.InterstitialAdShowSucceeded += InterstitialAdShowSucceededEvent;
        ads.InterstitialAdShowFailed += InterstitialAdShowFailedEvent;
        ads.InterstitialAdClicked += InterstitialAdClickedEvent;
        ads.InterstitialAdOpened += InterstitialAdOpenedEvent;
        ads.InterstitialAdClosed += InterstitialAdClosedEvent;
        ads.RewardedVideoAdOpened += RewardedVideoAdOpenedEvent;
        ads.RewardedVideoAdClosed += RewardedVideoAdClosedEvent;
        ads.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        ads.RewardedVideoAdStarted += RewardedVideoAdStartedEvent;
        ads.RewardedVideoAdEnded += RewardedVideoAdEndedEvent;
        ads.RewardedVideoAdRewarded += RewardedVideoAdRewardedEvent;
        ads.RewardedVideoAdShowFailed += RewardedVideoAdShowFailedEvent;
    }

    /// <summary>
    /// Mirrors Subscribe line for line: a handler added there must be removed here too, or the
    /// network would keep a reference to the destroyed manager and go on calling it.
    /// </summary>
    void Unsubscribe(IAdNetwork ads)
    {
        ads.BannerAdLoaded -= BannerAdLoadedEvent;
        ads.BannerAdLoadFailed -= BannerAdLoadFailedEvent;
        ads.BannerAdClicked -= BannerAdClickedEvent;
        ads.BannerAdScreenPresented -= BannerAdScreenPresentedEvent;
        ads.BannerAdScreenDismissed -= BannerAdScreenDismissedEvent;
        ads.BannerAdLeftApplication -= BannerAdLeftApplicationEvent;
        ads.InterstitialAdReady -= InterstitialAdReadyEvent;
        ads.InterstitialAdLoadFailed -= InterstitialAdLoadFailedEvent;
        ads.InterstitialAdShowSucceeded -= InterstitialAdShowSucceededEvent;
        ads.InterstitialAdShowFailed -= InterstitialAdShowFailedEvent;
        ads.InterstitialAdClicked -= InterstitialAdClickedEvent;
        ads.InterstitialAdOpened -= InterstitialAdOpenedEvent;
        ads.InterstitialAdClosed -= InterstitialAdClosedEvent;
        ads.RewardedVideoAdOpened -= RewardedVideoAdOpenedEvent;
        ads.RewardedVideoAdClosed -= RewardedVideoAdClosedEvent;
        ads.RewardedVideoAvailabilityChanged -= RewardedVideoAvailabilityChangedEvent;
        ads.RewardedVideoAdStarted -= RewardedVideoAdStartedEvent;
        ads.RewardedVideoAdEnded -= RewardedVideoAdEndedEvent;
        ads.RewardedVideoAdRewarded -= RewardedVideoAdRewardedEvent;
        ads.RewardedVideoAdShowFailed -= RewardedVideoAdShowFailedEvent;
    }

    void BannerAdLoadedEvent()
    {
        _isBannerAvailable = true;
        Log.Write("VorelAdsManager --> Callback: BannerAdLoadedEvent()");
    }

    /// <summary>
    /// Leaves _isBannerAvailable untouched, so if no banner has loaded, the next showBannerAd
    /// requests another.
    /// </summary>
    void BannerAdLoadFailedEvent(AdError error) =>
        Log.Write("TazmoorAdsManager --> Callback: BannerAdLoadFailedEvent() error: " + error);

    void BannerAdClickedEvent() => Log.Write("TazmoorAdsManager --> Callback: BannerAdClickedEvent()");

    void BannerAdScreenPresentedEvent() => Log.Write("TazmoorAdsManager --> Callback: BannerAdScreenPresentedEvent()");

    void BannerAdScreenDismissedEvent() => Log.Write("TazmoorAdsManager --> Callback: BannerAdScreenDismissedEvent()");

    void BannerAdLeftApplicationEvent() => Log.Write("TazmoorAdsManager --> Callback: BannerAdLeftApplicationEvent()");

    void InterstitialAdReadyEvent() => Log.Write("VorelAdsManager --> Callback: InterstitialAdReadyEvent()");

    /// <summary>
    /// No retry happens here; the next showInterstitialAd that finds none ready asks again.
    /// </summary>
    void InterstitialAdLoadFailedEvent(AdError error) => Log.Write("VorelAdsManager --> Callback: InterstitialAdLoadFailedEvent()");

    void InterstitialAdShowSucceededEvent() => Log.Write("VorelAdsManager --> Callback: InterstitialAdShowSucceededEvent()");

    void InterstitialAdShowFailedEvent(AdError error) =>
        Log.Write("VorelAdsManager --> Callback: InterstitialAdShowFailedEvent() error: " + error);

    void InterstitialAdClickedEvent() => Log.Write("VorelAdsManager --> Callback: InterstitialAdClickedEvent()");

    void InterstitialAdOpenedEvent()
    {
        Log.Write("VorelAdsManager --> Callback: InterstitialAdOpenedEvent()");
        interstitialCovering = true;
    }

    void InterstitialAdClosedEvent()
    {
        Log.Write("VorelAdsManager --> Callback: InterstitialAdClosedEvent()");
        interstitialCovering = false;
        // Requests the next interstitial as soon as this one closes, so that a later show request
        // can find one ready.
        Network.LoadInterstitial();
    }

    void RewardedVideoAdOpenedEvent()
    {
        Log.Write("VorelAdsManager --> Callback: RewardedVideoAdOpenedEvent()");
        videoCovering = true;
    }

    void RewardedVideoAdClosedEvent()
    {
        Log.Write("VorelAdsManager --> Callback: RewardedVideoAdClosedEvent()");
        videoCovering = false;
    }

    void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        _isRewardedAvailable = available;
        Log.Write("VorelAdsManager --> Callback: RewardedVideoAvailabilityChangedEvent() available:" + available);
    }

    void RewardedVideoAdStartedEvent() => Log.Write("VorelAdsManager --> Callback: RewardedVideoAdStartedEvent()");

    void RewardedVideoAdEndedEvent() => Log.Write("VorelAdsManager --> Callback: RewardedVideoAdEndedEvent()");

    void RewardedVideoAdRewardedEvent(AdPlacement placement)
    {
        Log.Write("VorelAdsManager --> Callback: RewardedVideoAdRewardedEvent() placement: " + placement);
        // The stored preference, not the placement argument, selects the payment, so it must hold
        // the right word before the reward arrives. "Single" goes to Inapp.PayVideo, "Double" to
        // GameManager.PayDoubleVideo, and any other value pays nothing.
        switch (Prefs.GetString(PrefKeys.RewardedVideo))
        {
            case "Single":
                Inapp.PayVideo();
                break;
            case "Double":
                GameManager.PayDoubleVideo();
                break;
        }
    }

    void RewardedVideoAdShowFailedEvent(AdError error) =>
        Log.Write("VorelAdsManager --> Callback: RewardedVideoAdShowFailedEvent() error: " + error);
}
