/*
 * Builds the mission card that opens the scene, and the in-house menus with their level screen,
 * task panel and small notices. BuildMission leaves its screen active, while BuildMenus switches
 * its own menu, notices and panels off and stores them on GameManager and UIManage, to be shown
 * through those fields. BuildMenus has to run before BuildDialogues, which hangs the tutorial
 * bubble on ui.taskPanel and lists ui.paneeell, and before BuildOutfitStore, which adds buttons to
 * gm.mainMenuPanel. Buttons are bound by method name to UIManage or to the settings, exit and
 * scene-loading components.
 */
using System.Globalization;
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>
    /// The mission screen: the level's number, errand and time, and "TextOK". It stands in every
    /// opening of the scene until the player confirms it; the menus sit beside its card.
    /// </summary>
    static void BuildMission(Scene scene, GameManager gm, UIManage ui)
    {
        var canvas = InterfaceLayers.Canvas(scene, "MissionCanvas", InterfaceLayer.Mission);
        ui.TextPanel = Screen(canvas, "TextPanel", active: true);
        var card = Card(ui.TextPanel, "MissionCard", Center, new Vector2(0f, 30f), new Vector2(580f, 480f));
        Ribbon(card, "Your Mission", Pink);

        // Sized from the level table, so a new row there gets its entry without a change here. The
        // array index is the zero-based level.
        ui.levelText = new SceneObject[LevelTable.Rows.Length];
        for (int level = 0; level < ui.levelText.Length; level++)
            ui.levelText[level] = MissionEntry(card, level);
        // One typed label serves all the levels, unlike the titles and times, which are built per
        // entry. It fills 132 to 282 down the card, between an entry's title, which ends at 128,
        // and its time row, which starts at 296.
        MissionTyping(card);

        ui.panelText = Ui.Panel(card, "panelText", Gold, TopRight, new Vector2(18f, -18f), new Vector2(150f, 48f));
        var badge = ui.panelText.GetComponent<UIImage>()!;
        badge.CornerRadius = 24f;
        badge.Outline = 3f;
        // The badge overlaps the card's top right corner as decoration, so it is kept from taking
        // pointer input.
        badge.RaycastTarget = false;
        Words(ui.panelText, "panelText Label", "Ready?", Center, Vector2.Zero, new Vector2(140f, 40f), 26f, Ink).Bold = true;

        Action(card, nameof(UIManage.TextOK), "OK", "play", Green, Bottom, new Vector2(0f, -28f), new Vector2(240f, 76f),
            ui, nameof(UIManage.TextOK), 34f).IsMain = true;
    }

    /// <summary>
    /// Holds only a level's title and time. Entries lie on top of one another in the same card and
    /// start inactive, so just one should be switched on at a time. The name carries the zero-based
    /// index while the title shows one more: levelText0 reads "Level 1".
    /// </summary>
    static SceneObject MissionEntry(SceneObject card, int level)
    {
        var entry = Layer(card, "levelText" + level.ToString(CultureInfo.InvariantCulture), active: false);
        Words(entry, entry.Name + " Title", "Level " + (level + 1).ToString(CultureInfo.InvariantCulture), Top, new Vector2(0f, 78f),
            new Vector2(500f, 50f), 40f, Ink).Bold = true;
        var time = IconRow(entry, entry.Name + " Time", "clock", Blue, "Time", new Vector2(0f, 296f), 360f);
        time.Text = LevelTable.Rows[level].Countdown.ToString(CultureInfo.InvariantCulture) + " s";
        return entry;
    }

    /// <summary>
    /// Shared with the wardrobe entry added by BuildOutfitStore, so the whole column keeps one
    /// size. Slots are 62 apart and an entry is 54 high, which leaves a gap of 8; a taller entry
    /// needs a wider step in MenuEntryAt.
    /// </summary>
    static readonly Vector2 MenuEntrySize = new(240f, 54f);

    /// <summary>Where the home menu's entries stand in its card, one under the other; the way out takes the last.</summary>
    static Vector2 MenuEntryAt(int slot) => new(0f, 126f + 62f * slot);

    /// <summary>The in-house main menu, its level screen, the task panel and the small panels beside them.</summary>
    static (HouseSettings Settings, HouseExit Exit) BuildMenus(Scene scene, GameManager gm, UIManage ui, buySelection outfits)
    {
        var canvas = InterfaceLayers.Canvas(scene, "MenuCanvas", InterfaceLayer.HouseMenu);

        // The height follows from the slots: the last one, slot 6, starts at 126 + 62 * 6 = 498
        // and ends at 552, just inside 566. An eighth entry needs a taller card.
        var menu = Card(canvas, "mainMenuPanel", TopLeft, new Vector2(24f, 132f), new Vector2(300f, 566f), Color.Hex("#FFEFF5"));
        Ribbon(menu, "My Home", Purple, 240f);
        Words(menu, "MenuWelcome", "Welcome home! What shall we do?", Top, new Vector2(0f, 66f), new Vector2(260f, 52f), 21f, SoftInk);
        var entry = MenuEntrySize;
        Action(menu, nameof(UIManage.LevelPanel), "Play", "play", Green, Top, MenuEntryAt(0), entry,
            ui, nameof(UIManage.LevelPanel)).IsMain = true;
        Action(menu, nameof(UIManage.LevelPanel1), "Levels", "star", Orange, Top, MenuEntryAt(1), entry,
            ui, nameof(UIManage.LevelPanel1));
        Action(menu, nameof(UIManage.TaskPanel), "Decorate", "star", Purple, Top, MenuEntryAt(2), entry,
            ui, nameof(UIManage.TaskPanel));
        var settings = HouseSettings.Build(InterfaceLayers.Canvas(scene, "SettingsCanvas", InterfaceLayer.Settings), gm);
        Action(menu, nameof(HouseSettings.Setting), "Settings", "gear", Blue, Top, MenuEntryAt(3), entry,
            settings, nameof(HouseSettings.Setting));
        // The scene name lives on a small component of its own, because the button calls
        // LoadTarget without passing a target.
        var toRestaurant = scene.Create("RestaurantEntry", menu).AddComponent<SceneLoadButton>();
        toRestaurant.sceneName = RestaurantMenuScene.Name;
        Action(menu, "Restaurant", "Restaurant", "burger", Pink, Top, MenuEntryAt(4), entry,
            toRestaurant, nameof(SceneLoadButton.LoadTarget));
        var exit = HouseExit.Build(InterfaceLayers.Canvas(scene, "ExitCanvas", InterfaceLayer.Exit), outfits);
        // Slot 5 is skipped on purpose: BuildOutfitStore puts the wardrobe button there once this
        // menu exists.
        Action(menu, nameof(HouseExit.Exit), ShellTexts.Exit, "cross", SoftInk, Top, MenuEntryAt(6), entry,
            exit, nameof(HouseExit.Exit));
        menu.SetActive(false);
        gm.mainMenuPanel = menu;

        var tip = Card(canvas, "TaskTip", Bottom, new Vector2(0f, -24f), new Vector2(520f, 64f), Color.Hex("#FFF4C7"));
        Ui.Image(tip, "TaskTip Icon", new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(40f, 40f), Gold, "star");
        Words(tip, "TaskTip Text", "Stars buy new furniture for the house.", Center, new Vector2(24f, 0f), new Vector2(440f, 50f), 24f);
        tip.SetActive(false);
        ui.MainMenuTurnoff = [tip];
        ui.mainmennu = LevelsScreen(canvas, ui);
        ui.taskPanel = TaskPanel(canvas, gm, ui);
        ui.paneeell = Card(canvas, "paneeell", new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(300f, 150f), Color.Hex("#EAF7FF"));
        Words(ui.paneeell, "paneeell Text", "Great run! Every level you win pays a star for decorating.", Center, Vector2.Zero,
            new Vector2(270f, 120f), 24f);
        ui.paneeell.SetActive(false);

        // Needs both panels built already, since the array takes the references as they stand at
        // this moment; moved above the TaskPanel call, it would not hold the new panel.
        ui.mygamePlayTurnoff = [ui.taskPanel, menu];

        ui.paneellll = Card(canvas, "paneellll", Center, Vector2.Zero, new Vector2(460f, 240f));
        Words(ui.paneellll, "paneellll Text", "The catalogue is closed for now.", Center, new Vector2(0f, -30f), new Vector2(400f, 80f), 28f);
        Action(ui.paneellll, nameof(UIManage.exitt), "Close", "cross", Pink, Bottom, new Vector2(0f, -20f), new Vector2(200f, 64f),
            ui, nameof(UIManage.exitt)).IsMain = true;
        ui.paneellll.SetActive(false);
        return (settings, exit);
    }

    /// <summary>The level screen standing alone, the house switched off behind it; back to the house reloads.</summary>
    static SceneObject LevelsScreen(SceneObject canvas, UIManage ui)
    {
        var screen = Ui.Panel(canvas, "mainmennu", Color.Hex("#FFD9E6"));
        screen.GetComponent<UIImage>()!.CornerRadius = 0f;
        var card = Card(screen, "LevelsCard", Center, new Vector2(0f, 20f), new Vector2(780f, 560f));
        Ribbon(card, "Levels", Orange);
        ui.coinss2 = IconRow(card, "LevelsCoins", "coin", Gold, "Coins", new Vector2(-180f, 84f), 340f);
        // The label is also kept in ui.coinss2, but this component sits on it directly, as
        // SavedNumberLabel does on the star row below with the preference key it is given.
        ui.coinss2.SceneObject.AddComponent<CoinBalanceLabel>();
        var stars = IconRow(card, "LevelsStars", "star", Gold, "Stars", new Vector2(180f, 84f), 340f);
        stars.SceneObject.AddComponent<SavedNumberLabel>().key = PrefKeys.Earning;
        // The tile rows start at 164 and step by 46, so four rows end at 342, above the bonus line
        // at 356. A fifth row, needed beyond 60 levels, would run into that line.
        LevelTiles(card, ui, new Vector2(0f, 164f));
        // The bonus line of an earlier completion screen; a fresh scene has none to show.
        ui.coinss = Words(card, "coinss", "", Top, new Vector2(0f, 356f), new Vector2(300f, 30f), 22f, Green);
        Words(card, "LevelsText", "Win a level to unlock the next one. Each win pays a star and a time bonus.", Top,
            new Vector2(0f, 386f), new Vector2(680f, 64f), 24f, SoftInk);
        Action(card, nameof(UIManage.hommee), "Back to the house", "home", Purple, Bottom, new Vector2(0f, -24f), new Vector2(360f, 72f),
            ui, nameof(UIManage.hommee));
        screen.SetActive(false);
        return screen;
    }

    /// <summary>One tile per level: won, the current one, or still locked. An open tile plays its level.</summary>
    static void LevelTiles(SceneObject card, UIManage ui, Vector2 origin)
    {
        // Columns are centred on the origin: with 15 to a row, level 0 stands at (0 - 7) * 46 =
        // -322 and level 7 at 0. Level 16 is column 1 of the second row, at -276 and 46 further
        // down. Dividing by 2f keeps an even row length centred too, whereas level / PerRow must
        // stay an integer division to give the row.
        const int PerRow = 15;
        const float Step = 46f;
        // Both preferences are read once, while the tiles are built. A tile's colour, listener or
        // lock is not revisited by this method, so a later change to the saved values shows only
        // when the screen is built again.
        int unlocked = Prefs.GetInt(PrefKeys.ULockLevel);
        int current = Prefs.GetInt(PrefKeys.Level);
        for (int level = 0; level < LevelTable.Rows.Length; level++)
        {
            var position = origin + new Vector2((level % PerRow - (PerRow - 1) / 2f) * Step, level / PerRow * Step);
            var name = "LevelTile" + level.ToString(CultureInfo.InvariantCulture);
            // The saved value is the highest open index, not a count: with 2 saved, the tiles
            // reading 1, 2 and 3 are open. A current level above it is drawn locked like its
            // neighbours, and then no tile is gold or main.
            if (level <= unlocked)
            {
                var color = level == current ? Gold : Green;
                var tile = Ui.Button(card, name, (level + 1).ToString(CultureInfo.InvariantCulture), Top, position, new Vector2(40f, 40f),
                    color, 20f);
                tile.GetComponent<UIImage>()!.CornerRadius = 10f;
                // Passes the zero-based level, one less than the number printed on the tile.
                tile.AddListener(ui, nameof(UIManage.PlayLevel), level);
                tile.IsMain = level == current;
                continue;
            }
            var locked = Ui.Panel(card, name, Color.Hex("#D9CCBF"), Top, position, new Vector2(40f, 40f));
            var image = locked.GetComponent<UIImage>()!;
            image.CornerRadius = 10f;
            // A locked tile is a plain panel with no listener, and it does not catch the pointer
            // either.
            image.RaycastTarget = false;
            Ui.Image(locked, name + " Lock", Center, Vector2.Zero, new Vector2(24f, 24f), Color.Hex("#8C7B6B"), "lock");
        }
    }

    /// <summary>The decoration task panel of the main menu, with each task's label and the star balance.</summary>
    static SceneObject TaskPanel(SceneObject canvas, GameManager gm, UIManage ui)
    {
        var panel = Card(canvas, "taskPanel", TopRight, new Vector2(-24f, 140f), new Vector2(300f, 400f), Color.Hex("#EFFFF4"));
        Ribbon(panel, "Decorate", Green, 240f);
        // TaskTexts.Tasks is read with the same index, so it must hold at least TaskNumbers texts
        // or building the panel fails.
        ui.TastText = new SceneObject[TaskTrack.TaskNumbers];
        for (int task = 0; task < ui.TastText.Length; task++)
        {
            var label = Words(panel, "TastText" + task.ToString(CultureInfo.InvariantCulture),
                "Task " + (task + 1).ToString(CultureInfo.InvariantCulture) + ": " + TaskTexts.Tasks[task], Top,
                new Vector2(0f, 84f), new Vector2(260f, 80f), 26f);
            // The labels share one position, 84 to 164 down the panel, so they all start hidden
            // and only one may be shown at a time; two together would print over each other.
            label.SceneObject.SetActive(false);
            ui.TastText[task] = label.SceneObject;
        }
        ui.Stars3 = IconRow(panel, "TaskStars", "star", Gold, "Stars", new Vector2(0f, 180f), 260f);
        // Unlike the task labels, this hint is left active, so it is what the panel shows until a
        // task label is switched on. The field takes the label's scene object, which lets it be
        // hidden as a whole.
        ui.hide = Words(panel, "hide", "Win levels to collect stars, then start a task.", Top, new Vector2(0f, 250f),
            new Vector2(260f, 64f), 22f, SoftInk).SceneObject;
        panel.SetActive(false);
        return panel;
    }
}
