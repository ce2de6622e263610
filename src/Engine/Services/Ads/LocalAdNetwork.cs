namespace Household.Engine;

/// <summary>
/// Our own ad network: it serves house adverts drawn by <see cref="LocalAdView"/>. Loads finish
/// after <see cref="LoadSeconds"/> of real time, a rewarded video runs <see cref="VideoSeconds"/>,
/// and the callbacks come in the order a mediation network raises them. <see cref="AdService.Mode"/>
/// decides, at each load, whether adverts come, never come, or fail to load. Interstitials are
/// paced as a publisher sets them on a mediation network, by the app's play time: none before
/// <see cref="FirstInterstitialSeconds"/>, then at most one in every <see cref="InterstitialGapSeconds"/>;
/// a show asked for sooner fails as capped and the loaded advert waits for a later one.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const float LoadSeconds = 0.5f;
    public const float VideoSeconds = 5f;
    public const float DefaultFirstInterstitialSeconds = 60f;
    public const float DefaultInterstitialGapSeconds = 120f;

    static readonly AdError NotInitialised = new(508, "init was not called for this ad unit");
    static readonly AdError NoFill = new(509, "no ads to show");
    static readonly AdError NothingReady = new(520, "no ad is ready to show");
    static readonly AdError Capped = new(524, "the interstitial is capped by its pacing");

    readonly LocalAdView view;
    readonly HashSet<AdUnit> units = new();
    readonly List<(float At, Action Run)> scheduled = new();
    readonly List<Action> dueNow = new();
    float clock; // the app's play time: real seconds, not counted while the app is paused
    bool paused;

    bool bannerLoading, bannerLoaded, bannerHidden;
    bool interstitialLoading, interstitialReady, interstitialShowing;
    float? interstitialShownAt;
    bool rewardedLoading, rewardedAvailable;
    /// <summary>
    /// Set from show until close, so it outlasts the end of the playback; videoFinished tells the
    /// two stages apart.
    /// </summary>
    AdPlacement? video;
    float videoPlayed;
    bool videoFinished;

    /// <summary>
    /// Build calls back into the Showing properties before view is assigned. That works because
    /// they read only fields, which are still false or null here, so all three adverts start
    /// hidden.
    /// </summary>
    public LocalAdNetwork(Runtime runtime) => view = LocalAdView.Build(runtime.Persistent, this);

    /// <summary>Play time, in seconds, before the first interstitial may show.</summary>
    public float FirstInterstitialSeconds { get; set; } = DefaultFirstInterstitialSeconds;

    /// <summary>Play time, in seconds, from one shown interstitial before the next may show.</summary>
    public float InterstitialGapSeconds { get; set; } = DefaultInterstitialGapSeconds;

    public event Action? BannerAdLoaded;
    public event Action<AdError>? BannerAdLoadFailed;
    public event Action? BannerAdClicked;
    // Our banner leaves for the advertiser's page rather than opening a screen in the app.
    public event Action? BannerAdScreenPresented { add { } remove { } }
    public event Action? BannerAdScreenDismissed { add { } remove { } }
    public event Action? BannerAdLeftApplication;
    public event Action? InterstitialAdReady;
    public event Action<AdError>? InterstitialAdLoadFailed;
    public event Action? InterstitialAdShowSucceeded;
    public event Action<AdError>? InterstitialAdShowFailed;
    public event Action? InterstitialAdClicked;
    public event Action? InterstitialAdOpened;
    public event Action? InterstitialAdClosed;
    public event Action? RewardedVideoAdOpened;
    public event Action? RewardedVideoAdClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoAdStarted;
    public event Action? RewardedVideoAdEnded;
    public event Action<AdPlacement>? RewardedVideoAdRewarded;
    public event Action<AdError>? RewardedVideoAdShowFailed;

    public bool BannerShowing => bannerLoaded && !bannerHidden;
    public bool InterstitialShowing => interstitialShowing;
    public bool VideoShowing => video is not null;

    /// <summary>
    /// Units add up over repeated calls. Rewarded videos have no public load method, so the first
    /// one is fetched here and later ones by CloseVideo.
    /// </summary>
    public void Init(string appKey, params AdUnit[] adUnits)
    {
        units.UnionWith(adUnits);
        if (units.Contains(AdUnit.RewardedVideo)) LoadRewardedVideo();
    }

    public void OnApplicationPause(bool isPaused) => paused = isPaused;

    public void LoadBanner(BannerSize size, BannerPosition position)
    {
        // Done before the early return, so asking again during a load still undoes an earlier
        // HideBanner.
        bannerHidden = false;
        if (bannerLoading) return;
        bannerLoading = true;
        Load(AdUnit.Banner,
            () => { bannerLoading = false; bannerLoaded = true; view.Refresh(); BannerAdLoaded?.Invoke(); },
            error => { bannerLoading = false; BannerAdLoadFailed?.Invoke(error); });
    }

    public void DisplayBanner()
    {
        bannerHidden = false;
        view.Refresh();
    }

    /// <summary>
    /// Keeps the advert loaded, so DisplayBanner can bring it back without a new load; after
    /// DestroyBanner only a finished load can.
    /// </summary>
    public void HideBanner()
    {
        bannerHidden = true;
        view.Refresh();
    }

    public void DestroyBanner()
    {
        bannerLoaded = false;
        view.Refresh();
    }

    public void LoadInterstitial()
    {
        if (interstitialLoading || interstitialReady) return;
        interstitialLoading = true;
        Load(AdUnit.Interstitial,
            () => { interstitialLoading = false; interstitialReady = true; InterstitialAdReady?.Invoke(); },
            error => { interstitialLoading = false; InterstitialAdLoadFailed?.Invoke(error); });
    }

    public bool IsInterstitialReady() => interstitialReady;

    public void ShowInterstitial()
    {
        if (!interstitialReady || interstitialShowing)
        {
            InterstitialAdShowFailed?.Invoke(NothingReady);
            return;
        }
        if (InterstitialCapped())
        {
            InterstitialAdShowFailed?.Invoke(Capped);
            return;
        }
        interstitialReady = false;
        interstitialShowing = true;
        interstitialShownAt = clock;
        view.Refresh();
        InterstitialAdOpened?.Invoke();
        InterstitialAdShowSucceeded?.Invoke();
    }

    bool InterstitialCapped() =>
        clock < FirstInterstitialSeconds || (interstitialShownAt is { } shown && clock - shown < InterstitialGapSeconds);

    public bool IsRewardedVideoAvailable() => rewardedAvailable;

    public void ShowRewardedVideo(string placementName)
    {
        // Both tests count: a further Init during playback can make another video available while
        // this one is still up.
        if (!rewardedAvailable || video is not null)
        {
            RewardedVideoAdShowFailed?.Invoke(NothingReady);
            return;
        }
        rewardedAvailable = false;
        video = new AdPlacement(placementName);
        videoPlayed = 0f;
        videoFinished = false;
        view.Refresh();
        view.ShowVideoProgress(0f, VideoSeconds);
        RewardedVideoAdOpened?.Invoke();
        RewardedVideoAvailabilityChanged?.Invoke(false);
        RewardedVideoAdStarted?.Invoke();
    }

    internal void ClickBanner()
    {
        BannerAdClicked?.Invoke();
        BannerAdLeftApplication?.Invoke();
    }

    internal void ClickInterstitial()
    {
        if (interstitialShowing) InterstitialAdClicked?.Invoke();
    }

    internal void CloseInterstitial()
    {
        if (!interstitialShowing) return;
        interstitialShowing = false;
        view.Refresh();
        InterstitialAdClosed?.Invoke();
    }

    /// <summary>Closing before the end skips the ended and rewarded callbacks: nothing is paid.</summary>
    internal void CloseVideo()
    {
        if (video is null) return;
        // Cleared before the callback so handlers see the video gone. The next load starts last,
        // and a second close returns above without raising anything.
        video = null;
        view.Refresh();
        RewardedVideoAdClosed?.Invoke();
        LoadRewardedVideo();
    }

    /// <summary>Advances loads and the playing video by real time; called once a frame by the view.</summary>
    internal void Tick(float realDelta)
    {
        // A pause freezes the clock and the playback alike, so a load with 0.2 s to go still has
        // 0.2 s to go on return.
        if (paused) return;
        clock += realDelta;
        if (video is not null && !videoFinished) PlayVideo(realDelta);
        if (scheduled.Count == 0) return;
        // Walking backwards lets RemoveAt leave the unvisited indexes alone, but it collects the
        // delegates in reverse. The second backward loop restores the order: A, B, C are gathered
        // as C, B, A and run as A, B, C. Running them only after the scan lets a callback queue
        // new loads, which wait for a later Tick.
        for (int i = scheduled.Count - 1; i >= 0; i--)
        {
            if (scheduled[i].At > clock) continue;
            dueNow.Add(scheduled[i].Run);
            scheduled.RemoveAt(i);
        }
        for (int i = dueNow.Count - 1; i >= 0; i--) dueNow[i]();
        dueNow.Clear();
    }

    void PlayVideo(float realDelta)
    {
        videoPlayed += realDelta;
        // A frame can overshoot the end: at 5.02 s played the share is held at 1 and the time left
        // at 0.
        view.ShowVideoProgress(Math.Min(1f, videoPlayed / VideoSeconds), Math.Max(0f, VideoSeconds - videoPlayed));
        if (videoPlayed < VideoSeconds) return;
        // Set before the events, and Tick checks it, so one video pays once. The placement is
        // copied first because an Ended handler may lead to CloseVideo, which clears the field.
        videoFinished = true;
        var placement = video!;
        RewardedVideoAdEnded?.Invoke();
        RewardedVideoAdRewarded?.Invoke(placement);
    }

    void LoadRewardedVideo()
    {
        if (rewardedLoading || rewardedAvailable) return;
        rewardedLoading = true;
        Load(AdUnit.RewardedVideo,
            () => { rewardedLoading = false; rewardedAvailable = true; RewardedVideoAvailabilityChanged?.Invoke(true); },
            _ => { rewardedLoading = false; RewardedVideoAvailabilityChanged?.Invoke(false); });
    }

    /// <summary>
    /// Chooses the outcome when the load starts, so a later change of Mode does not touch loads
    /// already queued. A unit missing from Init fails whatever the mode; Off queues nothing, so
    /// neither delegate runs.
    /// </summary>
    void Load(AdUnit unit, Action loaded, Action<AdError> failed)
    {
        if (!units.Contains(unit))
        {
            After(LoadSeconds, () => failed(NotInitialised));
            return;
        }
        switch (AdService.Mode)
        {
            case AdsMode.Off:
                return;
            case AdsMode.Fail:
                After(LoadSeconds, () => failed(NoFill));
                return;
            default:
                After(LoadSeconds, loaded);
                return;
        }
    }

    /// <summary>
    /// With the clock at 2 and a delay of 0.5, the delegate runs in the first Tick that brings the
    /// clock to 2.5 or beyond.
    /// </summary>
    void After(float seconds, Action run) => scheduled.Add((clock + seconds, run));
}
