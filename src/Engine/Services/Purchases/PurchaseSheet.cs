/*
 * Builds a purchase card in code, then reuses it for one product at a time. Build must come first,
 * because it fills the fields that Show, Hide and LateUpdate use unchecked. Show puts the
 * product's words on the card and reveals it. The buttons and Escape only pass the player's answer
 * to the service; none of them closes the card here, which takes a call to Hide.
 */
using System.Numerics;

namespace Household.Engine;

/// <summary>
/// The confirm sheet of <see cref="LocalPurchaseService"/>, above every other interface. Escape
/// cancels it; it listens after every frame call, so the scene behind sees the sheet still open
/// in that frame and leaves the key to it.
/// </summary>
public sealed class PurchaseSheet : Component
{
    public const int SortOrder = 1100;

    static readonly Color Ink = Color.Hex("#264653");

    LocalPurchaseService service = null!;
    SceneObject panel = null!;
    UIText title = null!, price = null!;

    internal static PurchaseSheet Build(Scene scene, LocalPurchaseService service)
    {
        var root = Ui.Canvas(scene, "PurchaseCanvas", SortOrder);
        var sheet = root.AddComponent<PurchaseSheet>();
        sheet.service = service;
        sheet.panel = Ui.Panel(root, "PurchaseSheet", Color.Black.WithAlpha(0.6f));
        sheet.panel.GetComponent<UIImage>()!.CornerRadius = 0f;
        var card = Ui.Panel(sheet.panel, "PurchaseCard", Color.White, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(640f, 340f));
        card.GetComponent<UIImage>()!.CornerRadius = 28f;
        Ui.Text(card, "PurchaseHeading", "Confirm your purchase", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(560f, 44f), 34f, Ink).Bold = true;
        Ui.Image(card, "PurchaseCoin", new Vector2(0.5f, 0f), new Vector2(-200f, 95f), new Vector2(64f, 64f), Color.Hex("#FFC83D"), "coin");
        sheet.title = Ui.Text(card, "ProductTitle", "", new Vector2(0.5f, 0f), new Vector2(30f, 90f), new Vector2(420f, 40f), 30f, Ink);
        sheet.price = Ui.Text(card, "ProductPrice", "", new Vector2(0.5f, 0f), new Vector2(30f, 130f), new Vector2(420f, 36f), 26f,
            Color.Hex("#6C757D"));
        var buy = Ui.Button(card, "ConfirmPurchase", "Buy", new Vector2(0.5f, 1f), new Vector2(130f, -40f), new Vector2(220f, 70f),
            Color.Hex("#2A9D8F"), 32f);
        // Bound by method name, so ConfirmPurchase has no direct caller; nameof keeps the binding
        // right through a rename.
        buy.AddListener(sheet, nameof(ConfirmPurchase));
        buy.IsMain = true;
        // Half the button's height of 70, which rounds its ends fully.
        buy.GetComponent<UIImage>()!.CornerRadius = 35f;
        // The offsets 130 and -130 lie 260 apart; less the width of 220, that leaves a gap of 40
        // between the buttons.
        var cancel = Ui.Button(card, "CancelPurchase", "Cancel", new Vector2(0.5f, 1f), new Vector2(-130f, -40f), new Vector2(220f, 70f),
            Color.Hex("#ADB5BD"), 32f);
        cancel.AddListener(sheet, nameof(CancelPurchase));
        cancel.GetComponent<UIImage>()!.CornerRadius = 35f;
        // Only the panel is switched off, not the canvas object that carries this component.
        sheet.panel.SetActive(false);
        return sheet;
    }

    internal void Show(Product product)
    {
        title.Text = product.Title;
        price.Text = product.Price;
        panel.SetActive(true);
    }

    internal void Hide() => panel.SetActive(false);

    protected internal override void LateUpdate()
    {
        // Without the panel check, Escape pressed while the sheet is hidden would also reach the
        // service as a cancel.
        if (panel.ActiveSelf && Input.GetKeyDown(Key.Escape)) service.Cancel();
    }

    void ConfirmPurchase() => service.Confirm();
    void CancelPurchase() => service.Cancel();
}
