/*
 * Builds the whole menu in one pass and links its pieces by direct reference. Build creates the
 * two controller objects first, because the panel builders take them as arguments and register
 * button handlers on them by method name. Each builder returns its panel's root, which Build
 * stores on the controllers that will show or hide it. The panels share one canvas; the menu panel
 * is left active, while the settings, exit and loading panels switch themselves off once their
 * content is in place.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The level menu: the menu panel (play, levels, settings, exit), the settings panel with the
/// music and sound switches, the exit question, the level-selection panel and the loading screen.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        AdsManagerObject.Add(scene);
        var menu = scene.Create("MenuManager");
        var manager = menu.AddComponent<MenuManager>();
        var music = menu.AddComponent<AudioSource>();
        // The clip is one shared static instance, so changes to it would carry over to the next
        // visit to the menu.
        music.Clip = MenuMusic.Clip();
        music.Loop = true;
        music.PlayOnAwake = true;

        var levels = scene.Create("LevelManager");
        var levelManager = levels.AddComponent<LevelManager>();
        levels.AddComponent<AudioSource>();
        var entry = levels.AddComponent<LevelSelectionEntry>();

        var canvas = ShellTheme.ScreenCanvas(scene, ShellTheme.Peach);
        Ui.Image(canvas, "Glow", new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(1000f), ShellTheme.Rose, "circle");

        // The controllers hold no panels until these assignments run. The menu panel has to be
        // stored here before it is copied to the level entry below.
        manager.menuPanel = BuildMenuPanel(canvas, manager, entry);
        manager.settingPanel = BuildSettingPanel(canvas, manager);
        manager.exitPanel = BuildExitPanel(canvas, manager);
        entry.menuPanel = manager.menuPanel;
        // The chained assignment gives the entry and the level manager the same panel object, so a
        // panel opened by one can be closed by the other.
        entry.levelPanel = levelManager.levelPanel = MenuLevelPanel.Build(canvas, levelManager);
        // Built after the other panels because later siblings are drawn over earlier ones, the
        // same order SwitchRow relies on; the loading screen can then cover whatever is open.
        levelManager.loadingPanel = BuildLoadingPanel(canvas);

        var escape = menu.AddComponent<MenuEscape>();
        escape.menu = manager;
        escape.levels = levelManager;
    }

    /// <summary>
    /// Each pill is named after the method it calls, and nameof keeps the text passed to
    /// AddListener in step with a rename. Levels is the exception in its target: it goes to the
    /// level entry, while the other buttons go to the menu manager.
    /// </summary>
    static SceneObject BuildMenuPanel(SceneObject canvas, MenuManager manager, LevelSelectionEntry entry)
    {
        var panel = Container(canvas, "menuPanel");
        ShellTheme.Heading(panel, "MenuTitle", ShellTexts.GameTitle, new Vector2(0f, 80f), 100f);
        Ui.Text(panel, "Tagline", ShellTexts.Tagline, new Vector2(0.5f, 0f), new Vector2(0f, 196f), new Vector2(700f, 40f), 32f, ShellTheme.Muted);

        FamilyFigure.Build(panel, "Mother", new Vector2(0.5f), new Vector2(-440f, 110f), 280f, ShellTheme.Teal);
        FamilyFigure.Build(panel, "Child", new Vector2(0.5f), new Vector2(-310f, 170f), 160f, ShellTheme.Sun);
        Ui.Image(panel, "Home", new Vector2(0.5f), new Vector2(440f, 90f), new Vector2(300f), ShellTheme.Coral, "home");
        Ui.Image(panel, "Heart", new Vector2(0.5f), new Vector2(-375f, -80f), new Vector2(60f), ShellTheme.Coral, "heart");

        // AddListener hands back an object that carries IsMain, so the flag can be set at the end
        // of the chain; Play is the one marked on this panel.
        ShellTheme.Pill(panel, nameof(MenuManager.Play), ShellTexts.Play, new Vector2(0f, 0f), new Vector2(380f, 100f), ShellTheme.Teal, 48f)
            .AddListener(manager, nameof(MenuManager.Play)).IsMain = true;
        ShellTheme.Pill(panel, nameof(LevelSelectionEntry.Levels), ShellTexts.Levels, new Vector2(0f, 120f), new Vector2(320f, 80f),
            ShellTheme.Coral, 36f).AddListener(entry, nameof(LevelSelectionEntry.Levels));
        // Settings and Exit share a row: their offsets are 240 apart and each is 220 wide, which
        // leaves a gap of 20 between them. Widening either one or lengthening its label eats into
        // that gap.
        ShellTheme.Pill(panel, nameof(MenuManager.Setting), ShellTexts.Settings, new Vector2(-120f, 225f), new Vector2(220f, 70f),
            ShellTheme.Sun, 30f).AddListener(manager, nameof(MenuManager.Setting));
        ShellTheme.Pill(panel, nameof(MenuManager.Exit), ShellTexts.Exit, new Vector2(120f, 225f), new Vector2(220f, 70f),
            ShellTheme.Muted, 30f).AddListener(manager, nameof(MenuManager.Exit));
        return panel;
    }

    /// <summary>
    /// Fills the card and also stores the two switch-off buttons on the manager, so the manager's
    /// fields are only usable after this has run.
    /// </summary>
    static SceneObject BuildSettingPanel(SceneObject canvas, MenuManager manager)
    {
        var panel = Container(canvas, "settingPanel");
        var card = ShellTheme.Card(panel, "SettingsCard", new Vector2(640f, 470f), ShellTheme.Cream);
        ShellTheme.Heading(card, "SettingsTitle", ShellTexts.Settings, new Vector2(0f, 30f), 56f);
        // SwitchRow returns the upper button of the pair, the one whose visibility tells the
        // state. Rows at -70 and 30 are 100 apart, so buttons 70 high leave 30 between them.
        manager.musicOffBtn = SwitchRow(card, "music", ShellTexts.Music, -70f, manager, nameof(MenuManager.MusicOn), nameof(MenuManager.MusicOff));
        manager.soundOffBtn = SwitchRow(card, "sound", ShellTexts.Sound, 30f, manager, nameof(MenuManager.SoundOn), nameof(MenuManager.SoundOff));
        // The saved setting is read once, while building: if music will play, the upper button is
        // shown and the row reads On; otherwise it is hidden and the Off button beneath is
        // exposed.
        manager.musicOffBtn.SceneObject.SetActive(SoundSettings.MusicWillPlay);
        manager.soundOffBtn.SceneObject.SetActive(SoundSettings.SoundWillPlay);
        // Anchored to the card's bottom edge (y = 1). Vertical offsets grow downwards, so -36
        // lifts the button up into the card.
        ShellTheme.Pill(card, nameof(MenuManager.Back), ShellTexts.Back, new Vector2(0f, -36f), new Vector2(240f, 76f), ShellTheme.Teal,
            32f, new Vector2(0.5f, 1f)).AddListener(manager, nameof(MenuManager.Back));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// One setting: the switch-off button is drawn over the switch-on button, so hiding it
    /// reveals the way back on. Returns the switch-off button.
    /// </summary>
    static Button SwitchRow(SceneObject card, string icon, string label, float y, MenuManager manager, string onOperation, string offOperation)
    {
        // The label also forms the names of the icon and text objects, so changing the wording
        // renames them too.
        Ui.Image(card, label + " Icon", new Vector2(0.5f), new Vector2(-210f, y), new Vector2(60f), ShellTheme.Coral, icon);
        Ui.Text(card, label + " Label", label, new Vector2(0.5f), new Vector2(-60f, y), new Vector2(200f, 50f), 38f, ShellTheme.Ink,
            TextAlign.Left).Bold = true;
        // The captions tell the current state, not the action: the button reading Off runs the on
        // operation, and the one reading On runs the off operation.
        ShellTheme.Pill(card, onOperation, ShellTexts.Off, new Vector2(170f, y), new Vector2(170f, 70f), ShellTheme.Muted, 32f)
            .AddListener(manager, onOperation);
        // Must be created after the other pill and at the same place and size, or it would not
        // cover it completely.
        var off = ShellTheme.Pill(card, offOperation, ShellTexts.On, new Vector2(170f, y), new Vector2(170f, 70f), ShellTheme.Teal, 32f);
        off.AddListener(manager, offOperation);
        return off;
    }

    /// <summary>
    /// Both answers are anchored to the card's bottom edge, 130 either side of the middle. IsMain
    /// goes to the answer that stays in the game, not to the one that leaves.
    /// </summary>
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

    /// <summary>
    /// Uses a real panel with its own peach backdrop instead of the invisible Container, since it
    /// has to hide the menu behind it.
    /// </summary>
    static SceneObject BuildLoadingPanel(SceneObject canvas)
    {
        var panel = Ui.Panel(canvas, "loadingPanel", ShellTheme.Peach);
        // Square corners let the backdrop reach the screen's corners, where rounded ones would let
        // the menu show through. The lookup relies on Ui.Panel having added a UIImage.
        panel.GetComponent<UIImage>()!.CornerRadius = 0f;
        Ui.Image(panel, "Home", new Vector2(0.5f), new Vector2(0f, -60f), new Vector2(220f), ShellTheme.Coral, "home");
        ShellTheme.Heading(panel, "LoadingTitle", ShellTexts.Loading, new Vector2(0f, 450f), 44f);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>An invisible full-screen holder for one panel's content.</summary>
    static SceneObject Container(SceneObject canvas, string name)
    {
        // The zero position and size are only placeholders; Fill then stretches the element over
        // its parent, so children can anchor to the screen's edges and centre.
        var panel = Ui.Element(canvas, name, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        panel.GetComponent<UIRect>()!.Fill();
        return panel;
    }
}
