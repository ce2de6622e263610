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
    public SoundSwitches switches = null!;

    public void Setting()
    {
        settingPanel.SetActive(true);
        panel.Open();
        switches.ShowSwitches();
    }

    public void Back() => settingPanel.SetActive(false);

    /// <summary>Builds the hidden settings screen on a canvas.</summary>
    public static HouseSettings Build(SceneObject canvas, GameManager gm)
    {
        var settings = canvas.Scene.Create("HouseSettings", canvas).AddComponent<HouseSettings>();
        AudioSource?[] music = [gm.thi, gm.uiManage.stop];
        var shade = Ui.Panel(canvas, "settingPanel", new Color(0.1f, 0.06f, 0.14f, 0.55f));
        shade.GetComponent<UIImage>()!.CornerRadius = 0f;
        var built = SettingsScreen.Build(shade, settings, nameof(Back), music);
        settings.panel = built.Panel;
        settings.switches = SoundSwitches.Build(settings.SceneObject, built, music);
        shade.SetActive(false);
        settings.settingPanel = shade;
        return settings;
    }
}
