/*
 * Assembles the coin store's object tree in code and wires its buttons to one Inapp component.
 * Build puts that Inapp on a root object first, because both panel builders bind listeners to it,
 * then stores the finished panels in its fields. Pack tiles take another path: each carries its
 * own PurchaseButton holding a product id, and CoinPacks pays when the purchase service reports
 * that id complete. Nothing here changes a balance.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Builds the coin store on a canvas: the store panel "inpanel" with the six coin packs (each
/// bought through the purchase service's confirm sheet and paid by <see cref="CoinPacks"/>), the
/// 250-coin video and the close button, and the "RewardedPanel" that confirms a paid video. Both
/// start hidden; the store stands the level's clock still while it is open.
/// </summary>
public static class CoinStorePanel
{
    /// <summary>The reward panel's close; the house scene already has an object called "hide".</summary>
    public const string HideRewardButton = "hideRewardedPanel";

    /// <summary>
    /// Tiles are placed 310 apart across and 190 down, so this size leaves a gap of 20 both ways;
    /// change it together with the spacing in BuildStore.
    /// </summary>
    static readonly Vector2 TileSize = new(290f, 170f);

    /// <summary>
    /// Returns the Inapp rather than the root, since its fields are how a caller reaches the two
    /// hidden panels.
    /// </summary>
    public static Inapp Build(SceneObject canvas)
    {
        var root = Ui.Element(canvas, "CoinStore", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        root.GetComponent<UIRect>()!.Fill();
        var inapp = root.AddComponent<Inapp>();
        inapp.inpanel = BuildStore(root, inapp);
        inapp.RewardedPanel = BuildRewardedPanel(root, inapp);
        return inapp;
    }

    static SceneObject BuildStore(SceneObject root, Inapp inapp)
    {
        var panel = InterfaceKit.Screen(root, "inpanel", active: true);
        // Sits on the panel itself, so switching the panel on or off is what stops the clock and
        // gives the time scale back.
        panel.AddComponent<ClockStop>();
        var card = InterfaceKit.Card(panel, "StoreCard", InterfaceKit.Center, new Vector2(0f, 20f), new Vector2(1000f, 640f), InterfacePalette.Paper);
        InterfaceKit.Heading(card, "StoreTitle", ShellTexts.CoinStore, new Vector2(0f, 24f));

        var balance = Ui.Panel(card, "StoreBalance", InterfacePalette.Ink, new Vector2(0f, 0f), new Vector2(30f, 30f), new Vector2(200f, 56f));
        balance.GetComponent<UIImage>()!.CornerRadius = 28f;
        Ui.Image(balance, "StoreBalanceCoin", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(42f, 42f), InterfacePalette.Gold, "coin");
        Ui.Text(balance, "StoreCoinBalance", "", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(136f, 40f), 28f, Color.White, TextAlign.Right)
            .SceneObject.AddComponent<CoinBalanceLabel>();

        for (int i = 0; i < CoinPacks.All.Length; i++)
        {
            // Three columns, filled in the order of CoinPacks.All: index 4 gives column 4 % 3 - 1
            // = 0 and row 4 / 3 = 1, so (0, 65). The row relies on whole-number division. A
            // seventh pack would land at y 255, and its lower edge at 340 would pass the card's
            // half height of 320.
            var position = new Vector2((i % 3 - 1) * 310f, -125f + i / 3 * 190f);
            PackTile(card, CoinPacks.All[i], position);
        }

        var video = InterfaceKit.PillButton(card, nameof(Inapp.rewardedClick), ShellTexts.WatchVideo, new Vector2(0f, 230f), new Vector2(560f, 76f),
            InterfacePalette.Teal, 30f);
        video.AddListener(inapp, nameof(Inapp.rewardedClick));
        Ui.Image(video.SceneObject, "StoreVideoIcon", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(44f, 44f), Color.White, "video");

        InterfaceKit.IconButton(card, nameof(Inapp.exit), "cross", new Vector2(1f, 0f), new Vector2(24f, -24f), 70f, InterfacePalette.Coral)
            .AddListener(inapp, nameof(Inapp.exit)).IsMain = true;
        panel.SetActive(false);
        return panel;
    }

    static void PackTile(SceneObject card, CoinPacks.Pack pack, Vector2 position)
    {
        // The starter pack is told by its operation, not its place in the list; it alone gets the
        // glow colour and the best-value text in place of its label.
        bool starter = pack.Operation == nameof(Inapp.StarterPack);
        var tile = Ui.Button(card, pack.Operation, "", new Vector2(0.5f), position, TileSize, starter ? InterfacePalette.Glow : Color.White);
        var image = tile.GetComponent<UIImage>()!;
        image.CornerRadius = 24f;
        image.Outline = 3f;
        var buyer = tile.SceneObject.AddComponent<PurchaseButton>();
        // Must be the id listed in CoinPacks.All, because a completed purchase is matched to its
        // pack by this id alone.
        buyer.productId = pack.ProductId;
        tile.AddListener(buyer, nameof(PurchaseButton.Purchase));

        var face = tile.SceneObject;
        Ui.Image(face, "PackCoin", new Vector2(0f, 0f), new Vector2(18f, 18f), new Vector2(70f, 70f), InterfacePalette.Gold, "coin");
        Ui.Text(face, "PackCoins", CoinPacks.Amount(pack), new Vector2(1f, 0f), new Vector2(-18f, 16f), new Vector2(180f, 44f), 38f,
            InterfacePalette.Ink, TextAlign.Right).Bold = true;
        Ui.Text(face, "PackLabel", starter ? ShellTexts.BestValue : pack.Label, new Vector2(1f, 0f), new Vector2(-18f, 62f),
            new Vector2(190f, 30f), 22f, InterfacePalette.Muted, TextAlign.Right);
        var price = Ui.Image(face, "PackPrice", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(160f, 46f), InterfacePalette.Sun);
        price.CornerRadius = 23f;
        Ui.Text(face, "PackPriceText", pack.Price, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(160f, 46f), 28f, InterfacePalette.Ink)
            .Bold = true;
    }

    static SceneObject BuildRewardedPanel(SceneObject root, Inapp inapp)
    {
        var panel = InterfaceKit.Screen(root, nameof(Inapp.RewardedPanel), active: true);
        var card = InterfaceKit.Card(panel, "RewardCard", InterfaceKit.Center, Vector2.Zero, new Vector2(560f, 380f), InterfacePalette.Paper);
        Ui.Image(card, "RewardCoin", new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(120f, 120f), InterfacePalette.Gold, "coin");
        InterfaceKit.Heading(card, "RewardTitle", ShellTexts.VideoReward, new Vector2(0f, 170f), 40f);
        // The object's name and the operation differ here: the button is found as HideRewardButton
        // but calls Inapp.hide.
        InterfaceKit.PillButton(card, HideRewardButton, ShellTexts.Great, new Vector2(0f, -40f), new Vector2(240f, 76f), InterfacePalette.Teal,
            34f, new Vector2(0.5f, 1f)).AddListener(inapp, nameof(Inapp.hide)).IsMain = true;
        // This panel has no ClockStop, so showing it by itself leaves the time scale as it was.
        panel.SetActive(false);
        return panel;
    }
}
