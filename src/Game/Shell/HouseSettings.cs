using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The house's settings screen, opened from the in-house main menu and from the pause panel:
/// the settings of <see cref="SettingsPanel"/>, with music and sound switches beside their sliders.
/// </summary>
public sealed class HouseSettings : Component
{
    public SceneObject settingPanel = null!;
    public SettingsPanel panel = null!;
    public UIText musicLabel = null!, soundLabel = null!;
    public AudioSource?[] music = [];

    public void Setting()
    {
        settingPanel.SetActive(true);
        panel.Open();
        ShowSwitches();
    }

    public void Back() => settingPanel.SetActive(false);

    public void Music() => Toggle(PrefKeys.Music);

    public void Sound() => Toggle(PrefKeys.Sound);

    void Toggle(string key)
    {
        SoundSettings.WriteFirstUseDefaults();
        Prefs.SetInt(key, Prefs.GetInt(key) == 1 ? 0 : 1);
        SoundSettings.Apply(music);
        ShowSwitches();
    }

    public void ShowSwitches()
    {
        musicLabel.Text = SoundSettings.MusicWillPlay ? "Music: on" : "Music: off";
        soundLabel.Text = SoundSettings.SoundWillPlay ? "Sound: on" : "Sound: off";
    }

    /// <summary>Builds the hidden settings screen on a canvas.</summary>
    public static HouseSettings Build(SceneObject canvas, GameManager gm)
    {
        var settings = canvas.Scene.Create("HouseSettings", canvas).AddComponent<HouseSettings>();
        settings.music = [gm.thi, gm.uiManage.stop];
        var shade = Ui.Panel(canvas, "settingPanel", new Color(0.1f, 0.06f, 0.14f, 0.55f));
        shade.GetComponent<UIImage>()!.CornerRadius = 0f;
        var built = SettingsScreen.Build(shade, settings, nameof(Back), settings.music);
        built.Panel.soundChanged = new BoundOperation(settings, nameof(ShowSwitches));
        settings.panel = built.Panel;
        settings.musicLabel = Switch(built.MusicSwitch, nameof(Music), settings);
        settings.soundLabel = Switch(built.SoundSwitch, nameof(Sound), settings);
        shade.SetActive(false);
        settings.settingPanel = shade;
        return settings;
    }

    static UIText Switch(SceneObject slot, string operation, HouseSettings settings)
    {
        var button = InterfaceKit.PillButton(slot, operation, "", Vector2.Zero, new Vector2(170f, 56f), InterfacePalette.Teal, 24f);
        button.AddListener(settings, operation);
        var label = Ui.Text(button.SceneObject, operation + " Label", "", new Vector2(0.5f), Vector2.Zero, new Vector2(160f, 50f), 24f);
        label.Bold = true;
        return label;
    }
}
