/*
 * Builds the level menu in three steps. The components come first, because the panel builders bind
 * their buttons to them; then the panels, whose roots are stored back on those components; and
 * last MenuEscape, which needs both managers. All panels share one canvas, and only the menu panel
 * is left active, while settings, exit question, level selection and loading start hidden. The
 * loading panel is created last, so it is drawn over the others.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The level menu: the menu panel (play, levels, settings, exit), the settings screen with the
/// music and sound switches beside their sliders, the exit question, the level-selection panel
/// and the loading screen.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        AdsManagerObject.Add(scene);
        var menu = scene.Create("MenuManager");
        var manager = menu.AddComponent<MenuManager>();
        var music = menu.AddComponent<AudioSource>();
        // The clip is made once and shared, so building this scene again costs no new synthesis.
        // The same audio source is passed on to the settings screen below.
        music.Clip = MenuMusic.Clip();
        music.Loop = true;
        music.PlayOnAwake = true;

        var levels = scene.Create("LevelManager");
        var levelManager = levels.AddComponent<LevelManager>();
        levels.AddComponent<AudioSource>();
        var entry = levels.AddComponent<LevelSelectionEntry>();

        var canvas = InterfaceKit.ScreenCanvas(scene, InterfacePalette.Backdrop);
        // Created before the panels so that it lies behind them.
        Ui.Image(canvas, "Glow", new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(1000f), InterfacePalette.Glow, "circle");

        manager.menuPanel = BuildMenuPanel(canvas, manager, entry);
        manager.settingPanel = BuildSettingPanel(canvas, manager, music);
        manager.exitPanel = BuildExitPanel(canvas, manager);
        // LevelSelectionEntry gets both the menu and the level panel, and LevelManager holds the
        // same level panel, not a second copy. MenuLevelPanel.Build therefore has to run once and
        // fill both fields.
        entry.menuPanel = manager.menuPanel;
        entry.levelPanel = levelManager.levelPanel = MenuLevelPanel.Build(canvas, levelManager);
        levelManager.loadingPanel = BuildLoadingPanel(canvas);

        var escape = menu.AddComponent<MenuEscape>();
        escape.menu = manager;
        escape.levels = levelManager;
    }

    static SceneObject BuildMenuPanel(SceneObject canvas, MenuManager manager, LevelSelectionEntry entry)
    {
        // Stays active, unlike the other panels, so it is what the player sees first.
        var panel = Container(canvas, "menuPanel");
        InterfaceKit.Heading(panel, "MenuTitle", ShellTexts.GameTitle, new Vector2(0f, 80f), 100f);
        Ui.Text(panel, "Tagline", ShellTexts.Tagline, new Vector2(0.5f, 0f), new Vector2(0f, 196f), new Vector2(700f, 40f), 32f, InterfacePalette.Muted);

        FamilyFigure.Build(panel, "Mother", new Vector2(0.5f), new Vector2(-440f, 110f), 280f, InterfacePalette.Teal);
        FamilyFigure.Build(panel, "Child", new Vector2(0.5f), new Vector2(-310f, 170f), 160f, InterfacePalette.Sun);
        Ui.Image(panel, "Home", new Vector2(0.5f), new Vector2(440f, 90f), new Vector2(300f), InterfacePalette.Coral, "home");
        Ui.Image(panel, "Heart", new Vector2(0.5f), new Vector2(-375f, -80f), new Vector2(60f), InterfacePalette.Coral, "heart");

        InterfaceKit.PillButton(panel, nameof(MenuManager.Play), ShellTexts.Play, new Vector2(0f, 0f), new Vector2(380f, 100f), InterfacePalette.Teal, 48f)
            .AddListener(manager, nameof(MenuManager.Play)).IsMain = true;
        // Bound to LevelSelectionEntry, while the other three buttons on this panel go to
        // MenuManager.
        InterfaceKit.PillButton(panel, nameof(LevelSelectionEntry.Levels), ShellTexts.Levels, new Vector2(0f, 120f), new Vector2(320f, 80f),
            InterfacePalette.Coral, 36f).AddListener(entry, nameof(LevelSelectionEntry.Levels));
        // Settings and Exit share a row: 220 wide and 240 apart, they leave a gap of 20.
        InterfaceKit.PillButton(panel, nameof(MenuManager.Setting), ShellTexts.Settings, new Vector2(-120f, 225f), new Vector2(220f, 70f),
            InterfacePalette.Sun, 30f).AddListener(manager, nameof(MenuManager.Setting));
        InterfaceKit.PillButton(panel, nameof(MenuManager.Exit), ShellTexts.Exit, new Vector2(120f, 225f), new Vector2(220f, 70f),
            InterfacePalette.Muted, 30f).AddListener(manager, nameof(MenuManager.Exit));
        return panel;
    }

    static SceneObject BuildSettingPanel(SceneObject canvas, MenuManager manager, AudioSource music)
    {
        var panel = Container(canvas, "settingPanel");
        var built = SettingsScreen.Build(panel, manager, nameof(MenuManager.Back), music);
        manager.settings = built.Panel;
        // Gives the settings panel a way back to MenuManager.ShowSwitches, so the two switches can
        // follow a sound change made on the panel.
        built.Panel.soundChanged = new BoundOperation(manager, nameof(MenuManager.ShowSwitches));
        // The manager keeps only the switch-off buttons. The switch-on buttons beneath stay active
        // and need no reference, as hiding the upper one is enough to reveal them.
        manager.musicOffBtn = Switch(built.MusicSwitch, manager, nameof(MenuManager.MusicOn), nameof(MenuManager.MusicOff));
        manager.soundOffBtn = Switch(built.SoundSwitch, manager, nameof(MenuManager.SoundOn), nameof(MenuManager.SoundOff));
        // Sets the first state from the sound settings. If music will play, the upper button shows
        // and reads On; if not, it is hidden and the Off button beneath shows.
        manager.musicOffBtn.SceneObject.SetActive(SoundSettings.MusicWillPlay);
        manager.soundOffBtn.SceneObject.SetActive(SoundSettings.SoundWillPlay);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// One on and off switch: the switch-off button is drawn over the switch-on button, so hiding
    /// it reveals the way back on. Returns the switch-off button.
    /// </summary>
    static Button Switch(SceneObject slot, MenuManager manager, string onOperation, string offOperation)
    {
        var size = new Vector2(150f, 56f);
        // The label tells the present state, not what a press does: the button that turns sound on
        // reads Off, and the other way round. Both have the same size and position, so the upper
        // one covers the lower fully, and swapping the order of creation would break the switch.
        InterfaceKit.PillButton(slot, onOperation, ShellTexts.Off, Vector2.Zero, size, InterfacePalette.Muted, 28f).AddListener(manager, onOperation);
        var off = InterfaceKit.PillButton(slot, offOperation, ShellTexts.On, Vector2.Zero, size, InterfacePalette.Teal, 28f);
        off.AddListener(manager, offOperation);
        return off;
    }

    static SceneObject BuildExitPanel(SceneObject canvas, MenuManager manager)
    {
        var panel = Container(canvas, "exitPanel");
        var card = InterfaceKit.Card(panel, "ExitCard", InterfaceKit.Center, Vector2.Zero, new Vector2(640f, 340f), InterfacePalette.Paper);
        Ui.Image(card, "Home", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(90f), InterfacePalette.Coral, "home");
        InterfaceKit.Heading(card, "ExitTitle", ShellTexts.ExitQuestion, new Vector2(0f, 130f), 40f);
        // Anchored to the card's bottom edge by (0.5, 1), so the negative y lifts the button into
        // the card.
        InterfaceKit.PillButton(card, nameof(MenuManager.ExitYes), ShellTexts.ExitYes, new Vector2(-130f, -40f), new Vector2(220f, 76f),
            InterfacePalette.Coral, 34f, new Vector2(0.5f, 1f)).AddListener(manager, nameof(MenuManager.ExitYes));
        // No is the main action, so leaving the game is not the default answer.
        InterfaceKit.PillButton(card, nameof(MenuManager.ExitNo), ShellTexts.ExitNo, new Vector2(130f, -40f), new Vector2(220f, 76f),
            InterfacePalette.Teal, 34f, new Vector2(0.5f, 1f)).AddListener(manager, nameof(MenuManager.ExitNo)).IsMain = true;
        panel.SetActive(false);
        return panel;
    }

    static SceneObject BuildLoadingPanel(SceneObject canvas)
    {
        var panel = Ui.Panel(canvas, "loadingPanel", InterfacePalette.Backdrop);
        // Square corners let the backdrop fill the screen to its edges, with nothing showing
        // through at the corners.
        panel.GetComponent<UIImage>()!.CornerRadius = 0f;
        Ui.Image(panel, "Home", new Vector2(0.5f), new Vector2(0f, -60f), new Vector2(220f), InterfacePalette.Coral, "home");
        InterfaceKit.Heading(panel, "LoadingTitle", ShellTexts.Loading, new Vector2(0f, 450f), 44f);
        // Hidden until needed; LevelManager holds the root through loadingPanel.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>An invisible full-screen holder for one panel's content.</summary>
    static SceneObject Container(SceneObject canvas, string name)
    {
        // Created with no size, then stretched over its parent by Fill. It has no image of its
        // own, so the canvas backdrop and the glow show behind the content.
        var panel = Ui.Element(canvas, name, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        panel.GetComponent<UIRect>()!.Fill();
        return panel;
    }
}
