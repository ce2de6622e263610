using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The music and sound switches in the slots beside the settings screen's sliders: each turns
/// its saved setting off, or back on at its last level, and shows where it stands.
/// </summary>
public sealed class SoundSwitches : Component
{
    public UIText musicLabel = null!, soundLabel = null!;
    public AudioSource?[] music = [];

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
        musicLabel.Text = SettingsTexts.MusicSwitch(SoundSettings.MusicWillPlay);
        soundLabel.Text = SettingsTexts.SoundSwitch(SoundSettings.SoundWillPlay);
    }

    /// <summary>Puts the switches into the built screen's slots; its sliders keep them showing what they moved.</summary>
    public static SoundSwitches Build(SceneObject host, SettingsScreen.Built built, params AudioSource?[] music)
    {
        var switches = host.AddComponent<SoundSwitches>();
        switches.music = music;
        switches.musicLabel = Switch(built.MusicSwitch, nameof(Music), switches);
        switches.soundLabel = Switch(built.SoundSwitch, nameof(Sound), switches);
        built.Panel.soundChanged = new BoundOperation(switches, nameof(ShowSwitches));
        switches.ShowSwitches();
        return switches;
    }

    static UIText Switch(SceneObject slot, string operation, SoundSwitches switches)
    {
        var button = InterfaceKit.PillButton(slot, operation, "", Vector2.Zero, new Vector2(170f, 56f), InterfacePalette.Teal, 24f);
        button.AddListener(switches, operation);
        var label = Ui.Text(button.SceneObject, operation + " Label", "", new Vector2(0.5f), Vector2.Zero, new Vector2(160f, 50f), 24f);
        label.Bold = true;
        return label;
    }
}
