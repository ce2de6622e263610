/*
 * Builds the settings screen and ties it to a SettingsPanel, which then runs it. Build adds the
 * panel component first, and each card builder puts its labels, sliders and cards into the panel's
 * fields and binds its buttons to the panel's methods by name. The key list and the start-over
 * question are left inactive, so the main card is the one showing until the panel's ShowCard
 * switches them. Value labels are created empty, and the panel writes them when it shows a card.
 * The host gets back the panel and two empty slots for its own switches.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Builds the settings screen into a host's panel: the main card, the key list and the
/// start-over question, one shown at a time. Each slider row leaves room at its right end for
/// the host's own on and off switch.
/// </summary>
public static class SettingsScreen
{
    /// <summary>
    /// The middle of a card's top edge. Offsets from it count y downwards, so a larger y is lower
    /// on the card.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 0f);
    static readonly Vector2 CardSize = new(860f, 580f);
    static readonly Vector2 ValueSize = new(180f, 56f);

    /// <summary>The switch slots at the right of the music and sound rows.</summary>
    public sealed record Built(SettingsPanel Panel, SceneObject MusicSwitch, SceneObject SoundSwitch);

    /// <summary>
    /// The back operation is a method name on the host's component; SettingsPanel.Back calls it.
    /// The audio sources are handed on whenever a slider moves, so they must be the ones the host
    /// plays music through.
    /// </summary>
    public static Built Build(SceneObject panelObject, Component backTarget, string backOperation, params AudioSource?[] music)
    {
        // Comes before the cards, because their builders bind buttons to this component and fill
        // its fields.
        var panel = panelObject.AddComponent<SettingsPanel>();
        panel.music = music;
        panel.back = new BoundOperation(backTarget, backOperation);
        var (musicSwitch, soundSwitch) = MainCard(panelObject, panel);
        panel.keyBindingsPanel = KeyList(panelObject, panel);
        panel.startOverPanel = StartOverQuestion(panelObject, panel);
        return new Built(panel, musicSwitch, soundSwitch);
    }

    /// <summary>
    /// Stores its card in the panel itself and returns the two switch slots, unlike the other two
    /// builders, which return their card for Build to store.
    /// </summary>
    static (SceneObject Music, SceneObject Sound) MainCard(SceneObject parent, SettingsPanel panel)
    {
        var card = InterfaceKit.Card(parent, "SettingsCard", InterfaceKit.Center, Vector2.Zero, CardSize, InterfacePalette.Paper);
        panel.settingsCard = card;
        Title(card, "SettingsTitle", SettingsTexts.Title);

        (panel.musicVolume, panel.musicValue, var musicSwitch) = SliderRow(card, nameof(PlayerSettings.MusicVolume), SettingsTexts.Music, 104f,
            panel.MusicChanged);
        (panel.soundVolume, panel.soundValue, var soundSwitch) = SliderRow(card, nameof(PlayerSettings.SoundVolume), SettingsTexts.Sound, 174f,
            panel.SoundChanged);
        panel.musicVolume.GetComponent<Button>()!.IsMain = true;

        // The nameof value serves twice in each of these rows, as the button's object name and as
        // the panel method it calls, so renaming the method keeps both in step.
        panel.fullScreenValue = Choice(card, nameof(SettingsPanel.FullScreen), SettingsTexts.FullScreen, new Vector2(-215f, 256f), panel);
        panel.windowSizeValue = Choice(card, nameof(SettingsPanel.WindowSize), SettingsTexts.WindowSize, new Vector2(215f, 256f), panel);
        panel.frameCapValue = Choice(card, nameof(SettingsPanel.FrameCap), SettingsTexts.FrameCap, new Vector2(-215f, 326f), panel);
        panel.vSyncValue = Choice(card, nameof(SettingsPanel.VSync), SettingsTexts.VSync, new Vector2(215f, 326f), panel);
        panel.interfaceScaleValue = Choice(card, nameof(SettingsPanel.InterfaceScale), SettingsTexts.InterfaceScale, new Vector2(-215f, 396f), panel);

        Action(card, nameof(SettingsPanel.KeyBindings), SettingsTexts.KeyBindings, new Vector2(-270f, 490f), InterfacePalette.Sun, panel);
        Action(card, nameof(SettingsPanel.StartOver), SettingsTexts.StartOver, new Vector2(0f, 490f), InterfacePalette.Coral, panel);
        Action(card, nameof(SettingsPanel.Back), SettingsTexts.Back, new Vector2(270f, 490f), InterfacePalette.Teal, panel);
        return (musicSwitch, soundSwitch);
    }

    /// <summary>A row with its name, the slider, the number it stands at and an empty slot for a switch.</summary>
    static (Slider, UIText, SceneObject) SliderRow(SceneObject card, string name, string label, float y, Action<int> changed)
    {
        Label(card, name + " Caption", label, new Vector2(-300f, y), 180f);
        // The slider goes on the same object as this button: SettingsPanel.Update looks up the
        // Button beside the Slider to see whether it is held, and leaves its value alone while it
        // is.
        var track = Ui.Button(card, name, "", Top, new Vector2(-40f, y), new Vector2(300f, 36f), Color.Hex("#E4D8CF"));
        var trackImage = track.GetComponent<UIImage>()!;
        trackImage.CornerRadius = 18f;
        trackImage.Outline = 2f;
        var fill = Ui.Image(track.SceneObject, name + " Fill", new Vector2(0.5f), Vector2.Zero, Vector2.Zero, InterfacePalette.Teal);
        // The zero size above is replaced here by stretching the fill over the track with a margin
        // of 4. Its radius of 14 is the track's 18 less that margin, which keeps the two curves
        // parallel.
        fill.GetComponent<UIRect>()!.Fill(4f);
        fill.CornerRadius = 14f;
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Changed = changed;
        var value = Ui.Text(card, name + " Value", "", Top, new Vector2(165f, y), new Vector2(70f, 44f), 30f, InterfacePalette.Ink);
        value.Bold = true;
        // Left empty for the host, which receives it through Built. It spans x 215 to 385, clear
        // of the number, which ends at 200, and inside the card's edge at 430.
        var slot = Ui.Element(card, name + " Switch", Top, new Vector2(300f, y), new Vector2(170f, 56f));
        return (slider, value, slot);
    }

    /// <summary>A setting's name and, beside it, the button that shows its value and moves it on to the next.</summary>
    static UIText Choice(SceneObject card, string operation, string label, Vector2 at, SettingsPanel panel)
    {
        Label(card, operation + " Caption", label, at + new Vector2(-100f, 0f), 210f);
        var button = InterfaceKit.PillButton(card, operation, "", at + new Vector2(110f, 0f), ValueSize, InterfacePalette.Sky, 26f, Top);
        // Binds by name, so the operation must be a method of SettingsPanel that takes no
        // argument.
        button.AddListener(panel, operation);
        // A label separate from the button's own empty caption, returned so that the panel can
        // rewrite it in ShowValues.
        var value = Ui.Text(button.SceneObject, operation + " Value", "", new Vector2(0.5f), Vector2.Zero, ValueSize, 26f, InterfacePalette.Ink);
        value.Bold = true;
        return value;
    }

    /// <summary>
    /// Makes one button for each KeyAction, so a new member of the enumeration gets its row here
    /// without further code.
    /// </summary>
    static SceneObject KeyList(SceneObject parent, SettingsPanel panel)
    {
        var card = InterfaceKit.Card(parent, "keyBindingsPanel", InterfaceKit.Center, Vector2.Zero, CardSize, InterfacePalette.Paper);
        Title(card, "KeysTitle", SettingsTexts.KeyBindings);
        var actions = Enum.GetValues<KeyAction>();
        for (int i = 0; i < actions.Length; i++)
        {
            var action = actions[i];
            // Fills the left column with the first four actions, then the right: i = 5 gives x 215
            // and y 104 + 66 = 170. There is room for eight; i = 8 would land on the place of i =
            // 4.
            var at = new Vector2(i < 4 ? -215f : 215f, 104f + (i % 4) * 66f);
            var name = action.ToString();
            Label(card, name + " Caption", SettingsTexts.Action(action), at + new Vector2(-100f, 0f), 210f);
            var button = InterfaceKit.PillButton(card, name, "", at + new Vector2(110f, 0f), ValueSize, InterfacePalette.Sky, 26f, Top);
            // Passes the row's own action along, so a single Remap method serves all the rows.
            button.AddListener(panel, nameof(SettingsPanel.Remap), action);
            if (i == 0) button.IsMain = true;
            var value = Ui.Text(button.SceneObject, name + " Value", "", new Vector2(0.5f), Vector2.Zero, ValueSize, 26f, InterfacePalette.Ink);
            value.Bold = true;
            // ShowKeys walks this dictionary; a label left out of it would never show its key.
            panel.keyValues[action] = value;
        }
        // The same label later carries the message that a key is taken, and Remap puts the hint
        // back.
        panel.keysHint = Ui.Text(card, "KeysHint", SettingsTexts.KeysHint, Top, new Vector2(0f, 380f), new Vector2(760f, 70f), 24f, InterfacePalette.Muted);
        Action(card, nameof(SettingsPanel.ResetKeys), SettingsTexts.ResetKeys, new Vector2(-150f, 490f), InterfacePalette.Sun, panel);
        Action(card, nameof(SettingsPanel.KeysBack), SettingsTexts.Back, new Vector2(150f, 490f), InterfacePalette.Teal, panel);
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// Opened by the panel's StartOver. Only its Yes button clears progress; No returns to the main
    /// card.
    /// </summary>
    static SceneObject StartOverQuestion(SceneObject parent, SettingsPanel panel)
    {
        var card = InterfaceKit.Card(parent, "startOverPanel", InterfaceKit.Center, Vector2.Zero, new Vector2(720f, 420f), InterfacePalette.Paper);
        Title(card, "StartOverTitle", SettingsTexts.StartOverQuestion);
        // StartOverYes replaces this text when clearing fails and leaves the card open, so
        // StartOver sets the warning again at each opening.
        panel.startOverNotice = Ui.Text(card, "StartOverNotice", SettingsTexts.StartOverLoss, Top, new Vector2(0f, 110f), new Vector2(640f, 170f),
            28f, InterfacePalette.Ink);
        Action(card, nameof(SettingsPanel.StartOverYes), SettingsTexts.StartOverYes, new Vector2(-150f, 320f), InterfacePalette.Coral, panel);
        // The main button is the refusal, not the one that clears the progress.
        Action(card, nameof(SettingsPanel.StartOverNo), SettingsTexts.StartOverNo, new Vector2(150f, 320f), InterfacePalette.Teal, panel).IsMain = true;
        card.SetActive(false);
        return card;
    }

    static void Title(SceneObject card, string name, string text) =>
        Ui.Text(card, name, text, Top, new Vector2(0f, 22f), new Vector2(700f, 60f), 46f, InterfacePalette.Ink).Bold = true;

    static void Label(SceneObject card, string name, string text, Vector2 at, float width) =>
        Ui.Text(card, name, text, Top, at, new Vector2(width, 50f), 26f, InterfacePalette.Ink, TextAlign.Left).Bold = true;

    /// <summary>
    /// Returns the button so that a caller can go on to mark it as main; the operation is both its
    /// object name and the panel method it calls.
    /// </summary>
    static Button Action(SceneObject card, string operation, string label, Vector2 at, Color color, SettingsPanel panel) =>
        InterfaceKit.PillButton(card, operation, label, at, new Vector2(240f, 66f), color, 28f, Top).AddListener(panel, operation);
}
