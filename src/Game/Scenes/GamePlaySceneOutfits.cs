using System.Globalization;
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>
    /// Height given to each figure. The preview around it is 44 units taller, 344 in all, which
    /// leaves room for the 36-unit name line at its top.
    /// </summary>
    const float OutfitFigureHeight = 300f;

    /// <summary>
    /// The wardrobe: a preview stand with the mother in the outfit last tapped, one button per
    /// outfit named with its number, buy and wear, the music switches and the way back. It opens
    /// from the house's main menu.
    /// </summary>
    static void BuildOutfitStore(Scene scene, GameManager gm, buySelection store)
    {
        var canvas = InterfaceLayers.Canvas(scene, "OutfitCanvas", InterfaceLayer.OutfitStore);
        store.outfits = Outfits.All;
        store.gunPrices = Array.ConvertAll(Outfits.All, outfit => outfit.Price);

        store.storePanel = Screen(canvas, "storePanel");
        var card = Card(store.storePanel, "WardrobeCard", Center, new Vector2(0f, 24f), new Vector2(1100f, 600f));
        Ribbon(card, "Wardrobe", Purple, 320f);
        store.starsText = IconRow(card, "WardrobeStars", "star", Gold, "Stars", new Vector2(-380f, 14f), 240f);
        MenuButton(card, "storeback", "", "cross", Pink, TopRight, new Vector2(-18f, 18f), new Vector2(64f, 64f), store).IsMain = true;

        store.storeObjects = Stand(card, store);
        OutfitButtons(card, store);

        store.buyButtonObject = Action(card, nameof(buySelection.buyButtonClick), "Buy", "star", Orange, TopLeft, new Vector2(60f, 516f),
            new Vector2(180f, 66f), store, nameof(buySelection.buyButtonClick)).SceneObject;
        store.buyButtonObject.SetActive(false);
        store.equippButtonObject = MenuButton(card, "gunequip", "Wear", "check", Green, TopLeft, new Vector2(260f, 516f),
            new Vector2(180f, 66f), store).SceneObject;
        store.equippButtonObject.SetActive(false);
        // The outfit step of the decoration track: offered while a finished task waits to move on.
        store.storenextButton = Action(card, nameof(buySelection.storenext), DecorTexts.StoreNext, "arrow-right", Blue, TopLeft,
            new Vector2(460f, 516f), new Vector2(180f, 66f), store, nameof(buySelection.storenext)).SceneObject;
        store.storenextButton.SetActive(false);
        PageButtons(card, store, TopLeft, new Vector2(18f, 18f), new Vector2(64f, 64f), new Vector2(76f, 0f), iconsOnly: true);

        MenuButton(card, "musicon", "Quiet", "music", SoftInk, new Vector2(1f, 1f), new Vector2(-200f, -22f), new Vector2(160f, 56f), store, 24f);
        MenuButton(card, "musicoff", "Music", "sound", Blue, new Vector2(1f, 1f), new Vector2(-22f, -22f), new Vector2(160f, 56f), store, 24f);

        // On the home screen the page's buttons take the welcome line's place.
        if (PageButtons(gm.mainMenuPanel, store, Top, new Vector2(-62f, 70f), new Vector2(116f, 50f), new Vector2(124f, 0f), iconsOnly: false))
            gm.mainMenuPanel.Transform.Find("MenuWelcome")!.SceneObject.SetActive(false);
        // In the home menu with its other entries: a button standing on its own at the top met the countdown in wide windows.
        MenuButton(gm.mainMenuPanel, "store", DecorTexts.Wardrobe, "heart", Purple, Top, MenuEntryAt(5), MenuEntrySize, store);
    }

    /// <summary>
    /// "Rate us" and "More", which open the game's own page: round icons in the wardrobe, worded
    /// buttons on the home screen. With no page set they stay hidden; returns whether they show.
    /// </summary>
    static bool PageButtons(SceneObject parent, buySelection store, Vector2 anchor, Vector2 position, Vector2 size, Vector2 step,
        bool iconsOnly)
    {
        var rate = iconsOnly
            ? MenuButton(parent, "rateus", "", "star", Gold, anchor, position, size, store)
            : WordButton(parent, "rateus", DecorTexts.RateUs, Gold, anchor, position, size, store);
        var more = iconsOnly
            ? MenuButton(parent, "more", "", "heart", Blue, anchor, position + step, size, store)
            : WordButton(parent, "more", DecorTexts.More, Blue, anchor, position + step, size, store);
        rate.SceneObject.SetActive(WebPage.Available);
        more.SceneObject.SetActive(WebPage.Available);
        return WebPage.Available;
    }

    static Button WordButton(SceneObject parent, string name, string label, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        buySelection store)
    {
        var button = Ui.Button(parent, name, label, anchor, position, size, color, 22f);
        var image = button.GetComponent<UIImage>()!;
        image.CornerRadius = MathF.Min(size.Y / 2f, 28f);
        image.Outline = 3f;
        button.AddListener(store, nameof(buySelection.MainMenuButtonClick), button);
        return button;
    }

    /// <summary>A button that hands itself to the store, which tells the menu buttons apart by name.</summary>
    static Button MenuButton(SceneObject parent, string name, string label, string sprite, Color color, Vector2 anchor, Vector2 position,
        Vector2 size, buySelection store, float fontSize = 28f)
    {
        // The button's own text stays empty because icon and label are added below as children
        // with their own positions.
        var button = Ui.Button(parent, name, "", anchor, position, size, color, fontSize);
        var image = button.GetComponent<UIImage>()!;
        image.CornerRadius = MathF.Min(size.Y / 2f, 28f);
        image.Outline = 3f;
        // The icon keeps 8 units clear above and below, up to a limit of 44: a 56-high button gets
        // 40, a 64-high one gets 44 instead of 48.
        float icon = MathF.Min(size.Y - 16f, 44f);
        bool iconOnly = label.Length == 0;
        Ui.Image(button.SceneObject, name + " Icon", iconOnly ? Center : new Vector2(0f, 0.5f), iconOnly ? Vector2.Zero : new Vector2(16f, 0f),
            new Vector2(icon, icon), Color.White, sprite);
        // The label starts 24 units after the icon's width and ends 16 before the right edge. For
        // the 280 by 58 menu button the icon is 42, so the label runs from 66 to 264.
        if (!iconOnly)
            Ui.Text(button.SceneObject, name + " Label", label, new Vector2(0f, 0.5f), new Vector2(icon + 24f, 0f),
                new Vector2(size.X - icon - 40f, size.Y - 8f), fontSize).Bold = true;
        // Passing the button makes its name part of the agreement with MainMenuButtonClick, so
        // renaming one means changing both sides.
        button.AddListener(store, nameof(buySelection.MainMenuButtonClick), button);
        return button;
    }

    /// <summary>The preview stand: the outfit previews on a podium, the worn outfit's name beneath them.</summary>
    static SceneObject Stand(SceneObject card, buySelection store)
    {
        var stand = Ui.Panel(card, "storeObjects", Color.Hex("#FCE4EE"), TopLeft, new Vector2(40f, 84f), new Vector2(420f, 416f));
        var image = stand.GetComponent<UIImage>()!;
        image.CornerRadius = 24f;
        image.RaycastTarget = false;
        store.wornText = Words(stand, "wornText", "", Bottom, new Vector2(0f, -4f), new Vector2(400f, 30f), 22f, SoftInk);
        var podium = Ui.Image(stand, "Podium", Bottom, new Vector2(0f, -34f), new Vector2(260f, 40f), Color.Hex("#E8B4C8"));
        podium.CornerRadius = 20f;

        store.guns = new SceneObject[Outfits.All.Length];
        for (int i = 0; i < store.guns.Length; i++)
        {
            var outfit = Outfits.All[i];
            var preview = Ui.Element(stand, "Preview" + Number(i + 1), Bottom, new Vector2(0f, -54f), new Vector2(400f, OutfitFigureHeight + 44f));
            OutfitFigure.Build(preview, preview.Name + " Figure", outfit, OutfitFigureHeight);
            Words(preview, preview.Name + " Name", outfit.Name, Top, Vector2.Zero, new Vector2(400f, 36f), 28f, Ink).Bold = true;
            // selectedGun counts from 1, so a value of 3 shows index 2, "Preview3". The previews
            // share one spot on the stand, and no more than one starts active.
            preview.SetActive(i + 1 == buySelection.selectedGun);
            store.guns[i] = preview;
        }
        return stand;
    }

    /// <summary>One button per outfit, two to a row, named with the outfit's number.</summary>
    static void OutfitButtons(SceneObject card, buySelection store)
    {
        store.priceTexts = new UIText[Outfits.All.Length];
        for (int i = 0; i < Outfits.All.Length; i++)
        {
            var outfit = Outfits.All[i];
            var position = new Vector2(490f + i % 2 * 300f, 90f + i / 2 * 104f);
            var button = Ui.Button(card, Number(i + 1), "", TopLeft, position, new Vector2(284f, 92f), Color.Hex("#FFF1E0"));
            var image = button.GetComponent<UIImage>()!;
            image.CornerRadius = 20f;
            image.Outline = 3f;
            Ui.Image(button.SceneObject, button.Name + " Swatch", new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(64f, 64f),
                Color.Hex(outfit.Top), "circle");
            Words(button.SceneObject, button.Name + " Name", outfit.Name, TopLeft, new Vector2(88f, 10f), new Vector2(186f, 40f), 22f, Ink,
                TextAlign.Left).Bold = true;
            Ui.Image(button.SceneObject, button.Name + " Star", TopLeft, new Vector2(88f, 52f), new Vector2(30f, 30f), Gold, "star");
            store.priceTexts[i] = Words(button.SceneObject, button.Name + " Price", "", TopLeft,
                new Vector2(124f, 50f), new Vector2(120f, 34f), 24f, SoftInk, TextAlign.Left);
            button.AddListener(store, nameof(buySelection.storeGunsButtonClick), button);
        }
    }

    /// <summary>
    /// The invariant culture keeps object names and price labels the same under any language
    /// setting.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
