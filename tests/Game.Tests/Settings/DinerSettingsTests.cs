/*
 * Opens the settings panel on top of a paused diner shift and checks that input goes to the panel
 * and not to the pause menu or the shift beneath it. PausedShift brings each test to the same
 * start, with the game paused and the panel open. The tests then send keys, clicks or button
 * presses, and read the static PauseManager.isPaused to see that the pause outlasts whatever is
 * done in the panel.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The settings over the diner's pause panel: they take the keys while open and leave the shift paused when they close.</summary>
public sealed class DinerSettingsTests
{
    static TestGame PausedShift()
    {
        // The empty menu scene gives the pause panel's menu button somewhere to go, so a click
        // that leaked through would show as a changed scene name.
        var game = Diner.Freeplay().WithEmptyScene("Menu-c#");
        game.Frames(1);
        game.Key(Key.Escape);
        Assert.True(PauseManager.isPaused);
        game.Tap("Setting");
        Assert.True(game.Object("settingPanel").ActiveSelf);
        return game;
    }

    [Fact]
    public void Escape_closes_the_settings_and_only_the_next_escape_resumes()
    {
        var game = PausedShift();
        // P works the pause in the diner, so with the settings open neither it nor R may close the
        // panel or change the scene.
        game.Key(Key.P);
        game.Key(Key.R);
        Assert.True(game.Object("settingPanel").ActiveSelf);
        Assert.Equal(RestaurantGameScene.Name, game.SceneName);

        game.Key(Key.Escape);
        Assert.False(game.Object("settingPanel").ActiveSelf);
        Assert.True(PauseManager.isPaused);
        game.Key(Key.Escape);
        Assert.False(PauseManager.isPaused);
    }

    [Fact]
    public void A_click_on_the_settings_does_not_reach_the_pause_panels_buttons_behind_them()
    {
        var game = PausedShift();
        var screen = game.Input.ScreenSize;
        // The button's centre is in the canvas's reference units, so it is converted to screen
        // pixels before it can serve as both a ray origin and a click point.
        var point = Canvas.ReferenceToScreen(game.Component<UIRect>(nameof(SettingsPanel.StartOver)).Center(Canvas.ReferenceSize(screen)), screen);
        // Proves the click is a real trial: the pause panel's Btn-Menu lies right behind this
        // point and would be hit if the settings let the click through.
        Assert.True(Physics.Raycast(Camera.Main!.ScreenPointToRay(point), out var behind));
        Assert.Equal("Btn-Menu", behind.SceneObject.Name);

        game.ClickAt(point);

        Assert.True(game.Object("startOverPanel").ActiveSelf);
        Assert.Equal(RestaurantGameScene.Name, game.SceneName);
        Assert.True(PauseManager.isPaused);
        game.Press(nameof(SettingsPanel.StartOverNo));
        game.Press(nameof(SettingsPanel.Back));
        Assert.False(game.Object("settingPanel").ActiveSelf);
        Assert.True(PauseManager.isPaused);
    }

    // The switch beside the slider, the saved key it turns, the label it shows on and off.
    [Theory]
    [InlineData("Music", PrefKeys.Music, "Music: on", "Music: off")]
    [InlineData("Sound", PrefKeys.Sound, "Sound: on", "Sound: off")]
    public void The_music_and_sound_switches_beside_the_sliders_turn_the_saved_setting_off_and_on_again(string name, string key, string on, string off)
    {
        var game = PausedShift();
        var label = game.Component<UIText>(name + " Label");
        var slider = game.Component<UIText>(name == "Music" ? "MusicVolume Value" : "SoundVolume Value");
        Assert.Equal(on, label.Text);

        game.Press(name);
        Assert.Equal(0, game.Store.GetInt(key));
        Assert.Equal(off, label.Text);
        Assert.Equal("0", slider.Text);
        // Turning Sound off pauses the audio listener, which silences everything; turning Music
        // off must leave it running so that other sounds still play.
        Assert.Equal(name == "Sound", AudioListener.Pause);

        game.Press(name);
        Assert.Equal(1, game.Store.GetInt(key));
        Assert.Equal(on, label.Text);
        // The volume shown goes back to 100 and not to 0, so switching off did not overwrite the
        // level.
        Assert.Equal("100", slider.Text);
        Assert.False(AudioListener.Pause);
        Assert.True(PauseManager.isPaused);
    }
}
