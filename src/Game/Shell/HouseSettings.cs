using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The settings card of the in-house main menu: music and sound on or off.</summary>
public sealed class HouseSettings : Component
{
    public SceneObject settingPanel = null!;
    public UIText musicLabel = null!, soundLabel = null!;
    public AudioSource?[] music = [];

    public void Setting()
    {
        settingPanel.SetActive(true);
        ShowSwitches();
    }

    public void Back() => settingPanel.SetActive(false);

    public void Music() => Toggle(PrefKeys.Music);

    public void Sound() => Toggle(PrefKeys.Sound);

    void Toggle(string key)
    {
        // A player who never saw the menu hears both; the first switch keeps that as the saved start.
        if (!Prefs.HasKey(PrefKeys.Sound))
        {
            Prefs.SetInt(PrefKeys.Music, 1);
            Prefs.SetInt(PrefKeys.Sound, 1);
        }
        Prefs.SetInt(key, Prefs.GetInt(key) == 1 ? 0 : 1);
        SoundSettings.Apply(music);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        musicLabel.Text = SoundSettings.MusicWillPlay ? "Music: on" : "Music: off";
        soundLabel.Text = SoundSettings.SoundWillPlay ? "Sound: on" : "Sound: off";
    }

    /// <summary>Builds the hidden settings card on a canvas.</summary>
    public static HouseSettings Build(SceneObject canvas, GameManager gm)
    {
        var settings = canvas.Scene.Create("HouseSettings", canvas).AddComponent<HouseSettings>();
        settings.music = [gm.thi, gm.uiManage.stop];
        var panel = Ui.Panel(canvas, "settingPanel", new Color(0.1f, 0.06f, 0.14f, 0.55f));
        panel.GetComponent<UIImage>()!.CornerRadius = 0f;
        var card = Ui.Panel(panel, "SettingsCard", Color.Hex("#FFF7EC"), new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 400f));
        card.GetComponent<UIImage>()!.CornerRadius = 26f;
        card.GetComponent<UIImage>()!.Outline = 4f;
        Ui.Text(card, "SettingsTitle", "Settings", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(400f, 56f), 38f, Color.Hex("#4A3552")).Bold = true;
        settings.musicLabel = Switch(card, nameof(Music), new Vector2(0f, 110f), settings, "music");
        settings.soundLabel = Switch(card, nameof(Sound), new Vector2(0f, 200f), settings, "sound");
        Ui.Button(card, nameof(Back), "Back", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(200f, 64f), Color.Hex("#FF6F9C"))
            .AddListener(settings, nameof(Back)).IsMain = true;
        panel.SetActive(false);
        settings.settingPanel = panel;
        return settings;
    }

    static UIText Switch(SceneObject card, string operation, Vector2 position, HouseSettings settings, string sprite)
    {
        var button = Ui.Button(card, operation, "", new Vector2(0.5f, 0f), position, new Vector2(320f, 72f), Color.Hex("#4A9DF8"));
        button.GetComponent<UIImage>()!.CornerRadius = 28f;
        button.AddListener(settings, operation);
        Ui.Image(button.SceneObject, operation + " Icon", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(44f, 44f), Color.White, sprite);
        var label = Ui.Text(button.SceneObject, operation + " Label", "", new Vector2(0.5f), new Vector2(24f, 0f), new Vector2(220f, 60f), 30f);
        label.Bold = true;
        return label;
    }
}
