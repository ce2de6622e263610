/*
 * Tests the coin store: opening and closing its panel, earning coins from a rewarded video, and
 * buying packs through the purchase sheet. OpenStore brings each test to an open panel with
 * adverts loaded, and the tests then press buttons by name and let the video run. The video button
 * records the kind of reward in the preferences, and the store pays when the reward callback
 * arrives and the recorded kind is known. Coins are read back through the ShellGame.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShellCoinStoreTests
{
    const string Callback = "VorelAdsManager --> Callback: ";

    static readonly float Loaded = LocalAdNetwork.LoadSeconds + 0.05f;
    /// <summary>
    /// Just longer than a full video, so the reward has been given when the wait ends.
    /// </summary>
    static readonly float WholeVideo = LocalAdNetwork.VideoSeconds + 0.05f;

    /// <summary>
    /// The optional action fills the preferences, such as a starting balance, and is handed over
    /// before the scene loads. The load time must pass before the panel opens, since the tests need
    /// a video that is ready and a banner that can be hidden.
    /// </summary>
    static ShellGame OpenStore(Action<IPrefsStore>? store = null)
    {
        var game = new ShellGame(store: store).Load(ShellGame.StoreScene);
        game.Seconds(Loaded);
        Inapp.instance!.panel();
        game.Frames(1);
        return game;
    }

    [Fact]
    public void Opening_the_store_hides_the_banner_and_closing_it_brings_the_banner_back()
    {
        var game = OpenStore();
        Assert.True(game.Active("inpanel"));
        Assert.False(game.Active("BannerAd"));

        game.Press("exit");

        Assert.False(game.Active("inpanel"));
        Assert.True(game.Active("BannerAd"));
    }

    [Fact]
    public void A_watched_video_pays_250_once_and_shows_the_reward_panel()
    {
        var game = OpenStore();
        int mark = game.AdLog().Count;

        game.Press("rewardedClick");
        // The kind is stored before the video ends, because the payment depends on it.
        Assert.Equal("Single", game.Store.GetString(PrefKeys.RewardedVideo));
        Assert.True(game.Active("RewardedVideoAd"));
        game.Seconds(WholeVideo);
        // The coins arrive when the video ends, before it is closed. The same total is checked
        // again after closing it and the panel, so neither step pays a second time.
        Assert.Equal(250, game.Coins);
        Assert.True(game.Active("RewardedPanel"));

        game.Press("CloseRewarded");
        game.Seconds(Loaded);
        game.Press(CoinStorePanel.HideRewardButton);

        Assert.Equal(250, game.Coins);
        Assert.False(game.Active("RewardedPanel"));
        // The reward is reported before the close, and a new video loads by itself afterwards.
        Assert.Equal(
            [Callback + "RewardedVideoAdOpenedEvent()", Callback + "RewardedVideoAvailabilityChangedEvent() available:False",
                Callback + "RewardedVideoAdStartedEvent()", Callback + "RewardedVideoAdEndedEvent()",
                Callback + "RewardedVideoAdRewardedEvent() placement: SingleCoinsAD", Callback + "RewardedVideoAdClosedEvent()",
                Callback + "RewardedVideoAvailabilityChangedEvent() available:True"],
            game.AdLog().Skip(mark));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_keeps_the_reward_kind()
    {
        var game = OpenStore(store => store.SetInt(PrefKeys.Coins, 40));

        game.Press("rewardedClick");
        game.Seconds(LocalAdNetwork.VideoSeconds / 2f);
        game.Press("CloseRewarded");
        // More than a whole video's time passes after the early close, so a timer left running
        // would have paid by now.
        game.Seconds(WholeVideo);

        Assert.Equal(40, game.Coins);
        Assert.False(game.Active("RewardedPanel"));
        Assert.Equal("Single", game.Store.GetString(PrefKeys.RewardedVideo));
        Assert.DoesNotContain(game.AdLog(), line => line.Contains("RewardedVideoAdRewardedEvent", StringComparison.Ordinal));
    }

    /// <summary>
    /// The kinds cover a missing key, an empty text, the wrong case and an unknown word: the match
    /// is exact, so "single" does not count as "Single".
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("single")]
    [InlineData("Triple")]
    public void A_video_with_an_unknown_reward_kind_pays_nothing(string? kind)
    {
        var game = OpenStore(store =>
        {
            if (kind is not null) store.SetString(PrefKeys.RewardedVideo, kind);
        });

        // The manager is called directly because the store's button would write "Single" over the
        // kind under test.
        VorelAdsManager.instance!.showRewardedVideoAd(VorelAdsManager.SingleCoinsPlacement);
        game.Seconds(WholeVideo);

        // The network did report the reward, so it is the unknown kind that stops the payment.
        Assert.Contains(Callback + "RewardedVideoAdRewardedEvent() placement: SingleCoinsAD", game.AdLog());
        Assert.Equal(0, game.Coins);
        Assert.False(game.Active("RewardedPanel"));
    }

    [Fact]
    public void After_the_house_reloads_the_new_store_takes_the_video_reward()
    {
        var game = OpenStore();
        // The second load replaces the store that first took the callbacks, so the reward has to
        // reach the new one and be paid once: 250, not 500.
        game.Load(ShellGame.StoreScene);
        game.Seconds(Loaded);
        Inapp.instance!.panel();
        game.Frames(1);

        game.Press("rewardedClick");
        game.Seconds(WholeVideo);

        Assert.Equal(250, game.Coins);
        Assert.True(game.Active("RewardedPanel"));
    }

    /// <summary>
    /// Each button carries the name of the Inapp method, so nameof serves to press it.
    /// </summary>
    [Theory]
    [InlineData(nameof(Inapp.OneKCoins), 1000)]
    [InlineData(nameof(Inapp.threeKCoins), 3000)]
    [InlineData(nameof(Inapp.threefiveKCoins), 35000)]
    [InlineData(nameof(Inapp.onetenKCoins), 10000)]
    [InlineData(nameof(Inapp.lacCoins), 10000)]
    [InlineData(nameof(Inapp.StarterPack), 10000)]
    public void A_confirmed_coin_pack_credits_its_coins_once(string pack, int coins)
    {
        // Starting from 5 shows that a pack adds to the balance: OneKCoins gives 1005, not 1000.
        var game = OpenStore(store => store.SetInt(PrefKeys.Coins, 5));

        game.Press(pack);
        Assert.True(game.Active("PurchaseSheet"));
        Assert.Equal(5, game.Coins);
        game.Press("ConfirmPurchase");
        // The extra frames give a repeated credit time to show before the total is checked.
        game.Frames(10);

        Assert.False(game.Active("PurchaseSheet"));
        Assert.Equal(5 + coins, game.Coins);
    }

    [Fact]
    public void A_cancelled_purchase_pays_nothing_and_the_next_one_still_works()
    {
        var game = OpenStore();

        game.Press(nameof(Inapp.threeKCoins));
        game.Press("CancelPurchase");
        Assert.False(game.Active("PurchaseSheet"));
        Assert.Equal(0, game.Coins);

        game.Press(nameof(Inapp.OneKCoins));
        game.Press("ConfirmPurchase");
        // Exactly 1000 means that the cancelled pack of 3000 was not credited along with this one.
        Assert.Equal(1000, game.Coins);
    }
}
