/*
 * Drives the settings screen of the menu scene and compares three places after a change: the live
 * state (display, audio, canvas), the text or slider on the screen, and the file in the test's
 * folder. A test makes a ShellGame, opens the settings with folder.Start and then loads the menu,
 * and a restart is played by making another game and calling Start again. The volumes are split:
 * the file keeps the last level above zero, while off is a switch in the preferences store.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Each control of the settings screen, from the home screen: it applies at once, and what the file keeps comes back after a restart.</summary>
public sealed class SettingsControlTests : IDisposable
{
    readonly SettingsFolder folder = new();

    public void Dispose() => folder.Dispose();

    (ShellGame Menu, HeadlessDisplay Display) OpenSettings()
    {
        // Start puts a new HeadlessDisplay in place as the host, so the display returned here is
        // the one the menu's controls act on.
        var menu = new ShellGame(AdsMode.Off);
        var display = folder.Start();
        menu.Load(SceneNames.Menu);
        menu.Press(nameof(MenuManager.Setting));
        return (menu, display);
    }

    /// <summary>
    /// One control and what a single press of it should do. Button also names the value label, by
    /// adding " Value"; Applied looks at the live state; Kept looks at the file, and is null where
    /// the test expects nothing to be kept.
    /// </summary>
    public sealed record Control(string Button, string Shown, Func<IDisplayHost, bool> Applied, Func<PlayerSettings, bool>? Kept)
    {
        /// <summary>
        /// Names the test case after its button, in place of the long text a record makes of its
        /// members.
        /// </summary>
        public override string ToString() => Button;
    }

    /// <summary>
    /// The expected values are one step on from the defaults: the window from 1280x720 to 1280x960,
    /// the cap from 60 to the screen's 144, the scale from 100% to 115%.
    /// </summary>
    public static TheoryData<Control> Controls => new()
    {
        new(nameof(SettingsPanel.FullScreen), "On", display => display.FullScreen, null),
        // On a 1920x1080 screen the sizes that fit are 960x540, 1024x768, 1280x720, 1280x960 and 1600x900.
        new(nameof(SettingsPanel.WindowSize), "1280x960", display => display.WindowSize == new PixelSize(1280, 960), null),
        new(nameof(SettingsPanel.FrameCap), "Screen (144)", display => display.FrameCap == 144, kept => kept.FrameCap == FrameCap.DisplayRate),
        new(nameof(SettingsPanel.VSync), "On", display => display.VSync, kept => kept.VSync),
        new(nameof(SettingsPanel.InterfaceScale), "115%", _ => Canvas.InterfaceScale == 1.15f, kept => kept.InterfaceScale == 115),
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_choice_applies_at_once_and_survives_a_restart(Control control)
    {
        var (menu, display) = OpenSettings();
        // The state must differ before the press, or the same check after it would prove nothing.
        Assert.False(control.Applied(display));

        menu.Press(control.Button);

        Assert.True(control.Applied(display));
        Assert.Equal(control.Shown, menu.Component<UIText>(control.Button + " Value").Text);
        // Full screen and window size end here, as their choice is not looked for after a restart.
        if (control.Kept is null) return;
        Assert.True(control.Kept(folder.Kept));
        // Start builds a new display that carries nothing over from the old one, so its frame cap
        // and VSync can only come from the file.
        _ = new ShellGame(AdsMode.Off);
        Assert.True(control.Applied(folder.Start()));
    }

    // A small screen: the window opens at 1280x720 where that fits it whole, but only 960x540
    // leaves room for a frame; the size the game opened at must stay one to come back to.
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1280, 720)]
    public void On_a_small_screen_the_window_size_goes_round_back_to_the_size_it_opened_at(int width, int height)
    {
        // OpenSettings uses the default 1920x1080 screen, so the same steps are written out here
        // with the screen of the case.
        var menu = new ShellGame(AdsMode.Off);
        var display = folder.Start(new PixelSize(width, height));
        menu.Load(SceneNames.Menu);
        menu.Press(nameof(MenuManager.Setting));

        var sizes = new List<string>();
        for (int i = 0; i < 2; i++)
        {
            menu.Press(nameof(SettingsPanel.WindowSize));
            sizes.Add(menu.Component<UIText>(nameof(SettingsPanel.WindowSize) + " Value").Text);
        }
        // From 1280x720 the first press gives 960x540 and the second returns to the start, so no
        // other size is offered on these screens.
        Assert.Equal(["960x540", "1280x720"], sizes);
        Assert.Equal(new PixelSize(1280, 720), display.WindowSize);
    }

    [Fact]
    public void The_frame_cap_goes_round_its_four_choices()
    {
        var (menu, display) = OpenSettings();
        // The cap before the first press is recorded too, so four presses give five values and the
        // last must equal the first. The 144 is the refresh rate of the test's display.
        var caps = new List<int> { display.FrameCap };
        for (int i = 0; i < 4; i++)
        {
            menu.Press(nameof(SettingsPanel.FrameCap));
            caps.Add(display.FrameCap);
        }
        Assert.Equal([60, 144, 0, 30, 60], caps);
    }

    [Fact]
    public void The_music_slider_sets_its_level_and_at_zero_is_the_saved_switch_off()
    {
        var (menu, _) = OpenSettings();
        var music = menu.Component<AudioSource>("MenuManager");

        // The slider runs from 0 to 100, so a click a quarter of the way across gives 25, which
        // the audio source gets as 0.25.
        menu.Game.ClickAcross(nameof(PlayerSettings.MusicVolume), 0.25f);
        Assert.Equal(25, menu.Component<Slider>(nameof(PlayerSettings.MusicVolume)).Value);
        Assert.Equal(0.25f, music.Level);
        Assert.Equal(1, menu.Store.GetInt(PrefKeys.Music));
        Assert.Equal(25, folder.Kept.MusicVolume);

        // Zero is not saved as a level. It sets the stored switch to 0 and mutes the source, while
        // the file goes on holding 25, the value that MusicOn brings back below.
        menu.Game.ClickAcross(nameof(PlayerSettings.MusicVolume), 0f);
        Assert.Equal(0, menu.Store.GetInt(PrefKeys.Music));
        Assert.True(music.Mute);
        Assert.False(menu.Active(nameof(MenuManager.MusicOff)));
        Assert.Equal("0", menu.Component<UIText>("MusicVolume Value").Text);

        menu.Press(nameof(MenuManager.MusicOn));
        // The switch was pressed and not the slider, so a frame is played before the slider is
        // read.
        menu.Frames(1);
        Assert.Equal(25, menu.Component<Slider>(nameof(PlayerSettings.MusicVolume)).Value);
        Assert.False(music.Mute);
        Assert.Equal(0.25f, music.Level);

        // The button ends in the same state as dragging to zero: the slider shows 0 and the file
        // still holds 25.
        menu.Press(nameof(MenuManager.MusicOff));
        menu.Frames(1);
        Assert.Equal(0, menu.Component<Slider>(nameof(PlayerSettings.MusicVolume)).Value);
        Assert.Equal(25, folder.Kept.MusicVolume);
    }

    [Fact]
    public void The_sound_slider_sets_the_loudness_of_everything_and_at_zero_pauses_all_audio()
    {
        var (menu, display) = OpenSettings();

        menu.Game.ClickAcross(nameof(PlayerSettings.SoundVolume), 0.6f);
        Assert.Equal(0.6f, display.MasterVolume, 3);
        Assert.False(AudioListener.Pause);

        menu.Game.ClickAcross(nameof(PlayerSettings.SoundVolume), 0f);
        Assert.Equal(0, menu.Store.GetInt(PrefKeys.Sound));
        Assert.True(AudioListener.Pause);
        Assert.False(menu.Active(nameof(MenuManager.SoundOff)));

        // The zero went into the switch in the store, so the file still gives 0.6 to the new
        // display.
        _ = new ShellGame(AdsMode.Off);
        Assert.Equal(0.6f, folder.Start().MasterVolume, 3);
    }

    [Fact]
    public void The_focused_slider_steps_with_the_left_and_right_keys()
    {
        var menu = new ShellGame(AdsMode.Off);
        folder.Start();
        menu.Load(SceneNames.Menu);
        var keys = menu.Game;
        // The way to the settings is by keyboard alone: two steps down the menu, then Enter. The
        // music slider has the focus when the screen opens.
        keys.Key(Key.Down);
        keys.Key(Key.Down);
        keys.Key(Key.Enter);
        Assert.Equal(nameof(PlayerSettings.MusicVolume), UiFocus.Focused?.Name);

        // Each press takes off 10, so two presses bring the music from 100 to 80, and the single
        // press on the sound slider further down gives 90.
        keys.Key(Key.Left);
        keys.Key(Key.Left);
        Assert.Equal(80, menu.Component<Slider>(nameof(PlayerSettings.MusicVolume)).Value);
        // Left must change the value without moving the focus, while Down moves on to the sound
        // slider.
        Assert.Equal(nameof(PlayerSettings.MusicVolume), UiFocus.Focused?.Name);
        keys.Key(Key.Down);
        keys.Key(Key.Left);
        Assert.Equal(90, menu.Component<Slider>(nameof(PlayerSettings.SoundVolume)).Value);
        Assert.Equal(80, folder.Kept.MusicVolume);
        Assert.Equal(90, folder.Kept.SoundVolume);
    }
}
