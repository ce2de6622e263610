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
        music.Clip = MenuMusic.Clip();
        music.Loop = true;
        music.PlayOnAwake = true;

        var levels = scene.Create("LevelManager");
        var levelManager = levels.AddComponent<LevelManager>();
        levels.AddComponent<AudioSource>();
        var entry = levels.AddComponent<LevelSelectionEntry>();

        var canvas = ShellTheme.ScreenCanvas(scene, ShellTheme.Peach);
        Ui.Image(canvas, "Glow", new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(1000f), ShellTheme.Rose, "circle");

        manager.menuPanel = BuildMenuPanel(canvas, manager, entry);
        manager.settingPanel = BuildSettingPanel(canvas, manager, music);
        manager.exitPanel = BuildExitPanel(canvas, manager);
        entry.menuPanel = manager.menuPanel;
        entry.levelPanel = levelManager.levelPanel = MenuLevelPanel.Build(canvas, levelManager);
        levelManager.loadingPanel = BuildLoadingPanel(canvas);

        var escape = menu.AddComponent<MenuEscape>();
        escape.menu = manager;
        escape.levels = levelManager;
    }

    static SceneObject BuildMenuPanel(SceneObject canvas, MenuManager manager, LevelSelectionEntry entry)
    {
        var panel = Container(canvas, "menuPanel");
        ShellTheme.Heading(panel, "MenuTitle", ShellTexts.GameTitle, new Vector2(0f, 80f), 100f);
        Ui.Text(panel, "Tagline", ShellTexts.Tagline, new Vector2(0.5f, 0f), new Vector2(0f, 196f), new Vector2(700f, 40f), 32f, ShellTheme.Muted);

        FamilyFigure.Build(panel, "Mother", new Vector2(0.5f), new Vector2(-440f, 110f), 280f, ShellTheme.Teal);
        FamilyFigure.Build(panel, "Child", new Vector2(0.5f), new Vector2(-310f, 170f), 160f, ShellTheme.Sun);
        Ui.Image(panel, "Home", new Vector2(0.5f), new Vector2(440f, 90f), new Vector2(300f), ShellTheme.Coral, "home");
        Ui.Image(panel, "Heart", new Vector2(0.5f), new Vector2(-375f, -80f), new Vector2(60f), ShellTheme.Coral, "heart");

        ShellTheme.Pill(panel, nameof(MenuManager.Play), ShellTexts.Play, new Vector2(0f, 0f), new Vector2(380f, 100f), ShellTheme.Teal, 48f)
            .AddListener(manager, nameof(MenuManager.Play)).IsMain = true;
        ShellTheme.Pill(panel, nameof(LevelSelectionEntry.Levels), ShellTexts.Levels, new Vector2(0f, 120f), new Vector2(320f, 80f),
            ShellTheme.Coral, 36f).AddListener(entry, nameof(LevelSelectionEntry.Levels));
        ShellTheme.Pill(panel, nameof(MenuManager.Setting), ShellTexts.Settings, new Vector2(-120f, 225f), new Vector2(220f, 70f),
            ShellTheme.Sun, 30f).AddListener(manager, nameof(MenuManager.Setting));
        ShellTheme.Pill(panel, nameof(MenuManager.Exit), ShellTexts.Exit, new Vector2(120f, 225f), new Vector2(220f, 70f),
            ShellTheme.Muted, 30f).AddListener(manager, nameof(MenuManager.Exit));
        return panel;
    }

    static SceneObject BuildSettingPanel(SceneObject canvas, MenuManager manager, AudioSource music)
    {
        var panel = Container(canvas, "settingPanel");
        var built = SettingsScreen.Build(panel, manager, nameof(MenuManager.Back), music);
        manager.settings = built.Panel;
        built.Panel.soundChanged = new BoundOperation(manager, nameof(MenuManager.ShowSwitches));
        manager.musicOffBtn = Switch(built.MusicSwitch, manager, nameof(MenuManager.MusicOn), nameof(MenuManager.MusicOff));
        manager.soundOffBtn = Switch(built.SoundSwitch, manager, nameof(MenuManager.SoundOn), nameof(MenuManager.SoundOff));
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
        ShellTheme.Pill(slot, onOperation, ShellTexts.Off, Vector2.Zero, size, ShellTheme.Muted, 28f).AddListener(manager, onOperation);
        var off = ShellTheme.Pill(slot, offOperation, ShellTexts.On, Vector2.Zero, size, ShellTheme.Teal, 28f);
        off.AddListener(manager, offOperation);
        return off;
    }

    static SceneObject BuildExitPanel(SceneObject canvas, MenuManager manager)
    {
        var panel = Container(canvas, "exitPanel");
        var card = ShellTheme.Card(panel, "ExitCard", new Vector2(640f, 340f), ShellTheme.Cream);
        Ui.Image(card, "Home", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(90f), ShellTheme.Coral, "home");
        ShellTheme.Heading(card, "ExitTitle", ShellTexts.ExitQuestion, new Vector2(0f, 130f), 40f);
        ShellTheme.Pill(card, nameof(MenuManager.ExitYes), ShellTexts.ExitYes, new Vector2(-130f, -40f), new Vector2(220f, 76f),
            ShellTheme.Coral, 34f, new Vector2(0.5f, 1f)).AddListener(manager, nameof(MenuManager.ExitYes));
        ShellTheme.Pill(card, nameof(MenuManager.ExitNo), ShellTexts.ExitNo, new Vector2(130f, -40f), new Vector2(220f, 76f),
            ShellTheme.Teal, 34f, new Vector2(0.5f, 1f)).AddListener(manager, nameof(MenuManager.ExitNo)).IsMain = true;
        panel.SetActive(false);
        return panel;
    }

    static SceneObject BuildLoadingPanel(SceneObject canvas)
    {
        var panel = Ui.Panel(canvas, "loadingPanel", ShellTheme.Peach);
        panel.GetComponent<UIImage>()!.CornerRadius = 0f;
        Ui.Image(panel, "Home", new Vector2(0.5f), new Vector2(0f, -60f), new Vector2(220f), ShellTheme.Coral, "home");
        ShellTheme.Heading(panel, "LoadingTitle", ShellTexts.Loading, new Vector2(0f, 450f), 44f);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>An invisible full-screen holder for one panel's content.</summary>
    static SceneObject Container(SceneObject canvas, string name)
    {
        var panel = Ui.Element(canvas, name, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        panel.GetComponent<UIRect>()!.Fill();
        return panel;
    }
}
