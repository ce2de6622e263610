/*
 * Builds the decoration track's screens and wires their buttons to the UIManage, Selectt,
 * RewardSystem, Inapp and buySelection objects that act on them. BuildDecor leads: it adds the
 * start button and the cheer to ui.taskPanel, puts the other screens on canvases of their own, and
 * joins the catalogue to the house's task points. Buttons name the method they call, mostly
 * through nameof. The panels, camera and world references read from gm, ui and world have to be
 * set before BuildDecor runs, since they are read once and stored.
 */
using System.Globalization;
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    const string FullBarSprite = "bar-green";
    /// <summary>
    /// Sets both the size of a tile and, with a gap of 20, the distance between tiles in
    /// CataloguePage.
    /// </summary>
    static readonly Vector2 StyleTile = new(250f, 150f);

    /// <summary>
    /// The decoration track's screens: the start of a task with its star price, the task's text,
    /// the furniture catalogue along the bottom of the screen so the house shows above it, the
    /// purchase's cheer, the task's payout with the reward bar, and the two shortfall notes.
    /// </summary>
    static Selectt BuildDecor(Scene scene, GameManager gm, UIManage ui, HouseWorld world, Inapp coinStore, buySelection outfits)
    {
        var canvas = InterfaceLayers.Canvas(scene, "DecorCanvas", InterfaceLayer.Catalogue);
        // Hangs its parts on ui.taskPanel, as SuccessCard does below, so that panel must exist by
        // now.
        TaskStart(ui);
        ui.taskTextPanel = TaskTextPanel(canvas, ui);
        ui.enoughPanel = StarsShortPanel(canvas, ui);
        ui.success = SuccessCard(ui);

        var selectt = scene.Create("Selectt").AddComponent<Selectt>();
        // Besides returning the panel, Catalogue fills selectt's pages, confirm buttons, styles,
        // prices and finished page.
        selectt.paneeell = Catalogue(canvas, selectt, world, ui);
        var view = selectt.paneeell.AddComponent<CatalogueView>();
        view.view = scene.Create("TaskbuyCamera");
        view.view.Tag = "MainCamera";
        // Takes over the house camera's background, so the backdrop keeps its colour when the view
        // changes.
        view.view.AddComponent<Camera>().Background = world.camera.GetComponent<Camera>()!.Background;
        // Starts switched off, so the scene does not open on the catalogue's camera.
        view.view.SetActive(false);
        view.putAway = [world.camera, world.Livingcamera, world.taskCamera];
        // A task's marker is the first child of its root, so each root needs one, and reordering
        // the children would pick the wrong object.
        view.markers = Array.ConvertAll(world.Task, task => task.Transform.GetChild(0).SceneObject);
        // The note gets a canvas on a layer of its own, CatalogueAlert, because it belongs to the
        // catalogue and has to show while that is open.
        selectt.EnoughPanel = CoinsShortPanel(InterfaceLayers.Canvas(scene, "DecorAlertCanvas", InterfaceLayer.CatalogueAlert), selectt, coinStore);
        selectt.mainmenuPanelTurnon = [gm.mainMenuPanel, ui.TextPanel];
        selectt.aud = scene.Create("PurchaseSound").AddComponent<AudioSource>();
        selectt.aud.Clip = Synth.Tune("purchase", [659.25f, 783.99f, 1046.5f, 1318.5f], 0.09f);

        // Made before the panel, because the panel's Claim button needs it as its target.
        var reward = scene.Create("RewardSystem").AddComponent<RewardSystem>();
        reward.uiManage = ui;
        ui.CompleteTaskPanel = CompleteTaskPanel(canvas, ui, reward, outfits);
        ui.GreenSprite = FullBarSprite;

        foreach (var root in world.Task)
        {
            // Inactive objects are searched too, so a task that starts switched off is still
            // wired. Each root must hold a TaskPickPoint, or the next line fails on null.
            var point = root.GetComponentInChildren<TaskPickPoint>(includeInactive: true)!;
            point.TaskbuyPanel = selectt.paneeell;
            // The same array the CatalogueView holds, so both work on one set of markers.
            point.TastBuy = view.markers;
            point.Joystick = world.joyStickCanvas;
        }
        // The spread copies the entries of MainMenuTurnoff as they are now; a panel added to that
        // list later would not appear here.
        ui.turnnn = [ui.TextPanel, gm.mainMenuPanel, ui.paneeell, .. ui.MainMenuTurnoff];
        // The same canvas that WireWorld gives ui.carCnvasLevel10, so switching it through one
        // field shows in the other.
        ui.carCanvasLiscene = world.carCnvasLevel10;
        // Build hands this to PauseKey as its catalogue.
        return selectt;
    }

    /// <summary>The task panel's start button, and the ring that fills round a star while the task gets ready.</summary>
    static void TaskStart(UIManage ui)
    {
        var burst = Ui.Image(ui.taskPanel, "TaskStartStar", Top, new Vector2(0f, 250f), new Vector2(56f, 56f), Gold, "star");
        // A child of the star and 20 units wider, so it stands out 10 units on each side. It fills
        // radially and starts empty.
        var ring = Ui.Image(burst.SceneObject, "TaskStartRing", Center, Vector2.Zero, new Vector2(76f, 76f), Pink, "ring");
        ring.FillMethod = FillMethod.Radial;
        ring.FillAmount = 0f;
        var twinkle = burst.SceneObject.AddComponent<Twinkle>();
        twinkle.ring = ring;
        // Read from UIManage and not written as a number, so a change to that delay changes the
        // twinkle with it.
        twinkle.seconds = UIManage.DoitDelay;
        twinkle.Enabled = false;
        ui.anim = twinkle;
        // The y offsets grow downward, so a part held at the Bottom needs a negative y to move up
        // into its panel. The first nameof is the object's name, the second the method the button
        // calls.
        Action(ui.taskPanel, nameof(UIManage.DoitAnimation), "Start", "play", Green, Bottom, new Vector2(0f, -20f), new Vector2(220f, 64f),
            ui, nameof(UIManage.DoitAnimation), 26f).IsMain = true;
    }

    static SceneObject TaskTextPanel(SceneObject canvas, UIManage ui)
    {
        var screen = Screen(canvas, "taskTextPanel");
        var panel = Card(screen, "taskTextPanel Card", Center, new Vector2(0f, 40f), new Vector2(520f, 260f));
        Ribbon(panel, "New task", Green, 300f);
        // UIManage keeps this label as starsPaidText; the text given here is only what it starts
        // with.
        ui.starsPaidText = Words(panel, "taskTextPanel Text", TaskTexts.ChooseAStyle, Top, new Vector2(0f, 80f),
            new Vector2(440f, 80f), 26f);
        ui.checkDone = Ui.Image(panel, "checkDone", TopRight, new Vector2(-44f, 44f), new Vector2(56f, 56f), Green, "check").SceneObject;
        ui.checkDone.SetActive(false);
        Action(panel, nameof(UIManage.OkPanel), "Open catalogue", "check", Green, Bottom, new Vector2(0f, -22f), new Vector2(300f, 68f),
            ui, nameof(UIManage.OkPanel), 26f).IsMain = true;
        return screen;
    }

    static SceneObject StarsShortPanel(SceneObject canvas, UIManage ui)
    {
        var screen = Screen(canvas, "enoughPanel");
        var card = Card(screen, "enoughPanel Card", Center, Vector2.Zero, new Vector2(520f, 300f));
        Ribbon(card, "Not enough stars", Orange, 340f);
        Words(card, "enoughPanel Text", "Win levels to earn stars, then come back to decorate.", Top, new Vector2(0f, 90f),
            new Vector2(460f, 90f), 28f);
        Action(card, nameof(UIManage.enough), "OK", "check", Green, Bottom, new Vector2(-120f, -24f), new Vector2(200f, 68f),
            ui, nameof(UIManage.enough)).IsMain = true;
        // Play runs LevelEnoughPanel and also enough, the method that OK calls alone. The buttons
        // are 200 wide and centred at -120 and 120, which leaves 40 between them.
        Action(card, nameof(UIManage.LevelEnoughPanel), "Play", "play", Blue, Bottom, new Vector2(120f, -24f), new Vector2(200f, 68f),
            ui, nameof(UIManage.LevelEnoughPanel)).AddListener(ui, nameof(UIManage.enough));
        return screen;
    }

    /// <summary>
    /// The cheer over the task panel while the purchase settles: the panel comes back for it, and the
    /// cheer covers its start button, so the paid task cannot be started again.
    /// </summary>
    static SceneObject SuccessCard(UIManage ui)
    {
        var banner = Ui.Panel(ui.taskPanel, "success", Color.Hex("#EFFFF4"));
        var image = banner.GetComponent<UIImage>()!;
        image.CornerRadius = 26f;
        image.Outline = 4f;
        var star = Ui.Image(banner, "success Star", Top, new Vector2(0f, 150f), new Vector2(90f, 90f), Gold, "star");
        var twinkle = star.SceneObject.AddComponent<Twinkle>();
        // Follows Selectt's own delay, so the star twinkles for the length set there.
        twinkle.seconds = Selectt.CompleteDelay;
        twinkle.Enabled = false;
        ui.anim1 = twinkle;
        Words(banner, "success Text", "Lovely choice! It is yours.", Top, new Vector2(0f, 260f), new Vector2(260f, 90f), 30f, Green).Bold = true;
        // Hidden from the start; ui.success holds it so that it can be shown later.
        banner.SetActive(false);
        return banner;
    }

    /// <summary>The catalogue: one page per category, with a tile per style, the buy check and the confirm it brings out.</summary>
    static SceneObject Catalogue(SceneObject canvas, Selectt selectt, HouseWorld world, UIManage ui)
    {
        var panel = Card(canvas, "TaskbuyPanel", Bottom, new Vector2(0f, -16f), new Vector2(1200f, 290f), Color.Hex("#FFF4FA"));
        var coins = IconRow(panel, "TaskbuyCoins", "coin", Gold, "Coins", new Vector2(-420f, 20f), 300f);
        coins.SceneObject.AddComponent<CoinBalanceLabel>();
        // Closing takes two calls: exittttt on the catalogue and hommee on UIManage.
        Action(panel, nameof(Selectt.exittttt), "", "cross", Pink, TopRight, new Vector2(-16f, 16f), new Vector2(56f, 56f),
            selectt, nameof(Selectt.exittttt)).AddListener(ui, nameof(UIManage.hommee));

        var categories = FurnitureCategories.All;
        // pages, confirmButtons and prices are parallel arrays: index c means the same category in
        // all three, in the order of FurnitureCategories.All.
        selectt.pages = new SceneObject[categories.Length];
        selectt.confirmButtons = new SceneObject[categories.Length];
        selectt.styles = world.furnitureStyles;
        selectt.prices = Array.ConvertAll(categories, category => category.Prices);
        for (int c = 0; c < categories.Length; c++)
            selectt.pages[c] = CataloguePage(panel, selectt, categories[c], out selectt.confirmButtons[c]);

        // Kept out of pages, so that the indices there go on matching the categories.
        var done = Layer(panel, "FinishedHomePage", active: false);
        Words(done, "FinishedHomePage Text", "Every room is done. Enjoy your finished home!", Center, Vector2.Zero, new Vector2(800f, 80f), 32f);
        selectt.noCategoryPage = done;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds one category's page, hidden, and gives back its confirm layer through the out
    /// parameter. Pages share the same place on the panel, so two active at once would overlap.
    /// </summary>
    static SceneObject CataloguePage(SceneObject panel, Selectt selectt, FurnitureCategory category, out SceneObject confirm)
    {
        var page = Layer(panel, category.Styles + " Page", active: false);
        Ribbon(page, category.Title, Purple, 420f);
        for (int k = 0; k < category.Looks.Length; k++)
        {
            // Centres the row of tiles, then shifts it 90 to the left to make room for the buttons
            // on the right. With three looks the step is 270 and x comes to -360, -90 and 180.
            var x = (k - (category.Looks.Length - 1) / 2f) * (StyleTile.X + 20f) - 90f;
            StyleButton(page, selectt, category, k, new Vector2(x, 84f));
        }
        // The top right corner: x is measured from the right edge and y from the top.
        var side = new Vector2(1f, 0f);
        // The method differs per category and is found by name, so BuyCheckOp has to name one that
        // Selectt has.
        Action(page, category.BuyCheckOp, "Buy", "coin", Orange, side, new Vector2(-40f, 96f), new Vector2(200f, 64f),
            selectt, category.BuyCheckOp, 26f);
        // Confirm sits in a hidden layer of its own, so it can be brought out without touching the
        // rest of the page. At y 184 it comes 24 below Buy, which ends at 96 + 64 = 160.
        confirm = Layer(page, category.ConfirmButton, active: false);
        Action(confirm, nameof(Selectt.Complete), "Confirm", "check", Green, side, new Vector2(-40f, 184f), new Vector2(200f, 64f),
            selectt, nameof(Selectt.Complete), 26f).IsMain = true;
        return page;
    }

    /// <summary>A style's tile: a preview in its colours and shape, its name and price; tapping it puts it in the house.</summary>
    static void StyleButton(SceneObject page, Selectt selectt, FurnitureCategory category, int index, Vector2 position)
    {
        var look = category.Looks[index];
        // The method's name plus the index, so tiles of one category stay distinct. The invariant
        // culture keeps the digits the same on every device.
        string name = category.ChooseOp + index.ToString(CultureInfo.InvariantCulture);
        var tile = Ui.Button(page, name, "", Top, position, StyleTile, Color.Hex("#FFFFFF"));
        // A category's tiles share one method, which receives the index to tell them apart.
        tile.AddListener(selectt, category.ChooseOp, index);
        tile.IsMain = index == 0;
        var image = tile.GetComponent<UIImage>()!;
        image.CornerRadius = 20f;
        image.Outline = 3f;
        var mark = tile.SceneObject.AddComponent<ChosenStyleMark>();
        mark.category = category.No;
        mark.style = index;

        var preview = Ui.Image(tile.SceneObject, name + " Preview", new Vector2(0f, 0.5f), new Vector2(16f, -14f), new Vector2(84f, 84f),
            Color.Hex(look.Main));
        // Half of the 84 unit side makes a circle; other looks get a slightly rounded square.
        preview.CornerRadius = look.Round ? 42f : 10f;
        preview.Outline = 2f;
        // The accent sits 12 above the preview's lower edge. A circle of radius 42 is only about
        // 59 wide there, so the square's 64 unit strip would stick out, and a round look gets 40.
        var accent = Ui.Image(preview.SceneObject, name + " Accent", new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(look.Round ? 40f : 64f, 16f),
            Color.Hex(look.Accent));
        accent.CornerRadius = look.Round ? 8f : 3f;
        accent.Outline = 1f;

        Words(tile.SceneObject, name + " Name", look.Name, new Vector2(1f, 0f), new Vector2(-12f, 16f), new Vector2(130f, 72f), 22f, Ink, TextAlign.Left);
        var price = IconRow(tile.SceneObject, name + " Price", "coin", Gold, "", new Vector2(0f, 96f), 226f);
        // The tile shows look.Price while Selectt is given category.Prices, so the two have to
        // agree for each index.
        price.Text = look.Price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The coins-short note, with the way to the coin store: a player who cannot afford any style is never stuck.</summary>
    static SceneObject CoinsShortPanel(SceneObject canvas, Selectt selectt, Inapp coinStore)
    {
        var screen = Screen(canvas, "EnoughPanel");
        var card = Card(screen, "EnoughPanel Card", Center, Vector2.Zero, new Vector2(520f, 280f));
        Ribbon(card, "Not enough coins", Orange, 340f);
        Words(card, "EnoughPanel Text", "This style costs more coins than you have. Pick another or win more levels.", Top,
            new Vector2(0f, 86f), new Vector2(460f, 96f), 26f);
        Action(card, nameof(Selectt.hideeee), "OK", "check", Green, Bottom, new Vector2(-120f, -22f), new Vector2(200f, 64f),
            selectt, nameof(Selectt.hideeee)).IsMain = true;
        // Opens the coin store through Inapp.panel and also calls hideeee, the method behind OK,
        // so both buttons end the note the same way.
        Action(card, nameof(Inapp.panel), DecorTexts.GetCoins, "coin", Orange, Bottom, new Vector2(124f, -22f), new Vector2(224f, 64f),
            coinStore, nameof(Inapp.panel), 24f).AddListener(selectt, nameof(Selectt.hideeee));
        return screen;
    }

    /// <summary>The task's payout, the reward bar with its claim, and the ways on: the next task, or the wardrobe's next step.</summary>
    static SceneObject CompleteTaskPanel(SceneObject canvas, UIManage ui, RewardSystem reward, buySelection outfits)
    {
        var screen = Screen(canvas, "CompleteTaskPanel");
        var card = Card(screen, "CompleteTaskPanel Card", Center, Vector2.Zero, new Vector2(560f, 440f));
        Ribbon(card, "Task complete!", Green, 340f);
        // The 100 is written into the text, so a change to the payout has to be made here too.
        Words(card, "CompleteTaskPanel Text", "The house looks lovely. The task pays 100 coins.", Top, new Vector2(0f, 80f),
            new Vector2(480f, 64f), 26f);
        ui.coinss1 = IconRow(card, "coinss1", "coin", Gold, "Coins", new Vector2(0f, 150f), 400f);

        var track = Ui.Panel(card, "RewardTrack", Color.Hex("#E6DCEB"), Top, new Vector2(-60f, 236f), new Vector2(300f, 36f));
        track.GetComponent<UIImage>()!.CornerRadius = 18f;
        // The track is only a backdrop and takes no taps.
        track.GetComponent<UIImage>()!.RaycastTarget = false;
        // Centred on the track with the same size, so a FillAmount of 1 covers it exactly and 0
        // shows the bare track.
        ui.mainSlider = Ui.Image(track, "mainSlider", Center, Vector2.Zero, new Vector2(300f, 36f), Gold);
        ui.mainSlider.CornerRadius = 18f;
        ui.mainSlider.FillAmount = 0f;
        // The bar ends at x = -60 + 150 = 90 and this button starts at 180 - 75 = 105, so a wider
        // bar would soon run under it.
        Action(card, nameof(RewardSystem.GrantReward), "Claim", "star", Orange, Top, new Vector2(180f, 226f), new Vector2(150f, 56f),
            reward, nameof(RewardSystem.GrantReward), 24f);
        // The amount comes from RewardSystem.FullBarCoins, so the promise changes with the
        // constant.
        Words(card, "RewardTrack Text", DecorTexts.FullBarPays(RewardSystem.FullBarCoins), Top, new Vector2(-60f, 276f), new Vector2(300f, 30f), 22f, SoftInk);

        // Ends at -146 + 110 = -36, and Next task starts at 120 - 130 = -10, so only 26 units are
        // left between them for longer labels.
        MenuButton(card, "store", DecorTexts.Wardrobe, "heart", Purple, Bottom, new Vector2(-146f, -24f), new Vector2(220f, 72f), outfits, 26f);
        Action(card, nameof(UIManage.NextTask), "Next task", "play", Green, Bottom, new Vector2(120f, -24f), new Vector2(260f, 72f),
            ui, nameof(UIManage.NextTask)).IsMain = true;
        return screen;
    }
}
