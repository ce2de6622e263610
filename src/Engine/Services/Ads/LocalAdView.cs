/*
 * Puts the local ad network's adverts on screen and passes the player's input back to it. The
 * network's constructor calls Build, which makes the canvas and three panels once; after that the
 * panels are only switched on and off. State lives in the network: it changes its flags and calls
 * Refresh, which reads them back, so nothing here decides whether an advert shows. Control also
 * runs the other way, as Update drives the network's clock through Tick, and Tick reports a
 * playing video's progress through ShowVideoProgress. Clicks, closes and the Escape key go to the
 * network, which updates its flags and raises the callbacks.
 */
using System.Numerics;

namespace Household.Engine;

/// <summary>
/// What <see cref="LocalAdNetwork"/> draws, on a canvas of its own above every scene's interface
/// that lives as long as the app: a banner strip along the top, an interstitial card with a
/// close button, and a rewarded video with a progress bar and a close button.
/// </summary>
public sealed class LocalAdView : Component
{
    public const int SortOrder = 1000;
    /// <summary>The banner strip's height in reference pixels, for screens that keep their top row clear of it.</summary>
    public const float BannerHeight = 56f;

    static readonly Color Teal = Color.Hex("#2A9D8F");
    static readonly Color Sun = Color.Hex("#FFD166");
    static readonly Color Coral = Color.Hex("#EF476F");
    static readonly Color Ink = Color.Hex("#264653");
    static readonly Color Cream = Color.Hex("#FFF8EC");

    /// <summary>
    /// Build and BuildVideo fill these fields after AddComponent has made the view, so none of them
    /// can be used before Build has assigned it.
    /// </summary>
    LocalAdNetwork network = null!;
    Canvas canvas = null!;
    SceneObject banner = null!, interstitial = null!, video = null!;
    UIImage progress = null!;
    UIText caption = null!;
    UIRect bouncer = null!;
    /// <summary>
    /// The whole second the caption last showed; -1 matches no countdown value, so the next
    /// progress call is sure to write the text.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>
    /// Runs inside the network's constructor, before the network's own view field is set, so
    /// nothing called from here may make the network use its view. Reading its flags is fine.
    /// </summary>
    internal static LocalAdView Build(Scene scene, LocalAdNetwork network)
    {
        var root = Ui.Canvas(scene, "AdNetworkCanvas", SortOrder);
        var view = root.AddComponent<LocalAdView>();
        view.network = network;
        view.canvas = root.GetComponent<Canvas>()!;
        view.banner = BuildBanner(root, view);
        view.interstitial = BuildInterstitial(root, view);
        view.video = BuildVideo(root, view);
        // Comes last because it needs the network and all three panels. The network's flags are
        // still false at this point, so this hides everything just built.
        view.Refresh();
        return view;
    }

    internal void Refresh()
    {
        banner.SetActive(network.BannerShowing);
        // TopStrip is shared by all canvases, so it is cleared to null as soon as the banner is
        // hidden or destroyed, not just left at its old height.
        Canvas.TopStrip = network.BannerShowing ? (canvas, BannerHeight) : null;
        interstitial.SetActive(network.InterstitialShowing);
        video.SetActive(network.VideoShowing);
    }

    internal void ShowVideoProgress(float share, float secondsLeft)
    {
        progress.FillAmount = share;
        // The cup crosses from -300 to 300 while the absolute sine gives five hops of 60. At share
        // 0.1 the sine is 1, so the cup is at x -240 and y -180, the top of its first hop; at 0.2
        // it is back down at -120.
        bouncer.Position = new Vector2(-300f + 600f * share, -120f - 60f * MathF.Abs(MathF.Sin(share * 5f * MathF.PI)));
        // Rounds up, so 4.2 seconds left reads as 5 and zero appears only once the video has run
        // its full time. The early return below then rewrites the text once a second rather than
        // every frame.
        int seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        caption.Text = seconds > 0 ? $"Reward in {seconds} s" : "Reward earned! Tap Close";
    }

    /// <summary>
    /// Ad loads, interstitial pacing and video playback advance only through this call. Unscaled
    /// time keeps them in real seconds when the game's time scale changes.
    /// </summary>
    protected internal override void Update() => network.Tick(GameClock.UnscaledDeltaTime);

    // A full-screen advert takes the back key as its close, as it would on a phone.
    protected internal override void LateUpdate()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        // One press closes one advert at most, the interstitial first if both are up.
        if (network.InterstitialShowing) CloseInterstitial();
        else if (network.VideoShowing) CloseRewarded();
    }

    /// <summary>
    /// The builders bind these handlers to their buttons by method name through nameof, so they
    /// have no direct callers there.
    /// </summary>
    void ClickBanner() => network.ClickBanner();
    void ClickInterstitial() => network.ClickInterstitial();
    void CloseInterstitial() => network.CloseInterstitial();
    void CloseRewarded()
    {
        shownSeconds = -1;
        network.CloseVideo();
    }

    static SceneObject BuildBanner(SceneObject root, LocalAdView view)
    {
        var strip = root.Scene.Create("BannerAd", root);
        var rect = strip.AddComponent<UIRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        // The anchors already span the full width, so a width of 0 adds nothing to it and only the
        // height counts.
        rect.Size = new Vector2(0f, BannerHeight);
        var button = Ui.Button(strip, "ClickBanner", "", Vector2.Zero, Vector2.Zero, Vector2.Zero, Teal);
        button.AddListener(view, nameof(ClickBanner));
        // The banner lies over every screen: a key meant for the game must never open it.
        button.Focusable = false;
        // The button was created with zero size; Fill stretches it over the strip so the whole
        // banner can be clicked.
        button.GetComponent<UIRect>()!.Fill();
        button.GetComponent<UIImage>()!.CornerRadius = 0f;
        var face = button.SceneObject;
        // The badge and its text share one anchor, offset and size, so move or resize them
        // together. The Open pill below is paired the same way.
        Ui.Image(face, "AdBadge", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 30f), Sun);
        Ui.Text(face, "AdBadgeText", "Ad", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 30f), 20f, Ink);
        Ui.Text(face, "AdHeadline", "Cosy Corner Furniture: a fresh look for every room", new Vector2(0.5f), Vector2.Zero,
            new Vector2(760f, 40f), 24f, Color.White);
        var open = Ui.Image(face, "AdOpen", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(110f, 36f), Sun);
        open.CornerRadius = 18f;
        Ui.Text(face, "AdOpenText", "Open", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(110f, 36f), 22f, Ink).Bold = true;
        return strip;
    }

    static SceneObject BuildInterstitial(SceneObject root, LocalAdView view)
    {
        var shade = Ui.Panel(root, "InterstitialAd", Color.Black.WithAlpha(0.7f));
        shade.GetComponent<UIImage>()!.CornerRadius = 0f;
        var card = Ui.Button(shade, "ClickInterstitial", "", new Vector2(0.5f), Vector2.Zero, new Vector2(720f, 440f), Cream);
        card.AddListener(view, nameof(ClickInterstitial));
        // As with the banner, a key press must not count as a click on the advert.
        card.Focusable = false;
        card.GetComponent<UIImage>()!.CornerRadius = 28f;
        var face = card.SceneObject;
        var band = Ui.Image(face, "AdBand", new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(720f, 150f), Coral);
        band.CornerRadius = 28f;
        Ui.Image(face, "AdStar", new Vector2(0.5f, 0f), new Vector2(0f, 25f), new Vector2(100f, 100f), Sun, "star");
        Ui.Text(face, "AdTitle", "Sunny Garden Tools", new Vector2(0.5f, 0f), new Vector2(0f, 175f), new Vector2(640f, 56f), 44f, Ink).Bold = true;
        Ui.Text(face, "AdPitch", "Grow tomatoes, tulips and smiles. Spring sale on every rake and watering can!",
            new Vector2(0.5f, 0f), new Vector2(0f, 245f), new Vector2(600f, 90f), 26f, Ink);
        var more = Ui.Image(face, "AdLearnMore", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(260f, 60f), Teal);
        more.CornerRadius = 30f;
        Ui.Text(face, "AdLearnMoreText", "Learn more", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(260f, 60f), 28f).Bold = true;
        // The offset pushes the button 20 pixels right and up, so it overhangs the card's corner.
        var close = Ui.Button(face, "CloseInterstitial", "", new Vector2(1f, 0f), new Vector2(20f, -20f), new Vector2(56f, 56f), Ink);
        close.AddListener(view, nameof(CloseInterstitial));
        close.IsMain = true;
        close.GetComponent<UIImage>()!.CornerRadius = 28f;
        Ui.Image(close.SceneObject, "AdCross", new Vector2(0.5f), Vector2.Zero, new Vector2(28f, 28f), Color.White, "cross");
        return shade;
    }

    /// <summary>
    /// Besides returning the panel, this sets the view's bouncer, progress and caption, which
    /// ShowVideoProgress uses without null checks.
    /// </summary>
    static SceneObject BuildVideo(SceneObject root, LocalAdView view)
    {
        var shade = Ui.Panel(root, "RewardedVideoAd", Ink.WithAlpha(0.95f));
        shade.GetComponent<UIImage>()!.CornerRadius = 0f;
        var screen = Ui.Panel(shade, "AdScreen", Color.Hex("#8ECAE6"), new Vector2(0.5f), new Vector2(0f, -30f), new Vector2(800f, 450f));
        screen.GetComponent<UIImage>()!.CornerRadius = 20f;
        Ui.Image(screen, "AdHill", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(800f, 120f), Color.Hex("#90BE6D")).CornerRadius = 20f;
        Ui.Image(screen, "AdSunDisc", new Vector2(1f, 0f), new Vector2(-60f, 40f), new Vector2(90f, 90f), Sun, "circle");
        Ui.Text(screen, "AdSlogan", "Cosy Cafe: cocoa for the whole family", new Vector2(0.5f, 0f), new Vector2(0f, 40f),
            new Vector2(700f, 50f), 34f, Ink).Bold = true;
        // This position is only a placeholder until ShowVideoProgress moves the cup. At x 300 its
        // half width of 45 reaches 345, inside the screen's half width of 400.
        view.bouncer = Ui.Image(screen, "AdCup", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(90f, 90f), Coral, "cup")
            .GetComponent<UIRect>()!;
        var bar = Ui.Panel(shade, "AdProgressBar", Color.White.WithAlpha(0.25f), new Vector2(0.5f), new Vector2(0f, 225f), new Vector2(800f, 18f));
        bar.GetComponent<UIImage>()!.CornerRadius = 9f;
        // As wide as the bar itself: FillAmount, not the size, sets how much of it is drawn.
        view.progress = Ui.Image(bar, "AdProgress", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(800f, 18f), Sun);
        view.progress.CornerRadius = 9f;
        view.caption = Ui.Text(shade, "AdCountdown", "", new Vector2(0.5f), new Vector2(0f, 270f), new Vector2(600f, 40f), 28f);
        var close = Ui.Button(shade, "CloseRewarded", "Close", new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(150f, 56f), Coral, 26f);
        close.AddListener(view, nameof(CloseRewarded));
        close.IsMain = true;
        close.GetComponent<UIImage>()!.CornerRadius = 28f;
        return shade;
    }
}
