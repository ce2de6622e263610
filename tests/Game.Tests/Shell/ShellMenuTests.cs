/*
 * Covers the menu scene: its stored defaults, the music and sound switches, moving between panels,
 * and leaving by quitting or playing. Each case gets its own game from Menu, or makes one directly
 * when something must be set before the load. Actions go through buttons or the Escape key, and
 * the outcome is read from the store, the audio state, the panels and the scene name. The two
 * switches act separately: music mutes the menu's own source, while sound pauses the global
 * listener.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShellMenuTests
{
    /// <summary>
    /// Preset values go in before the load because the menu applies the saved switches as it
    /// starts.
    /// </summary>
    static ShellGame Menu(Action<IPrefsStore>? store = null) => new ShellGame(store: store).Load(SceneNames.Menu);

    [Fact]
    public void A_fresh_store_gets_music_sound_and_addrun_defaults_and_the_log_line()
    {
        var game = Menu();

        Assert.Equal(1, game.Store.GetInt(PrefKeys.Music));
        Assert.Equal(1, game.Store.GetInt(PrefKeys.Sound));
        Assert.True(game.Store.HasKey(PrefKeys.Addrun));
        Assert.Equal(0, game.Store.GetInt(PrefKeys.Addrun, -1));
        Assert.Contains("Level Add run0", game.Lines());
        Assert.False(game.Component<AudioSource>("MenuManager").Mute);
        Assert.True(game.Component<AudioSource>("MenuManager").IsPlaying);
        Assert.False(AudioListener.Pause);
    }

    /// <summary>
    /// Null leaves a key unset. The defaults are written only when Sound is missing, so (1, null)
    /// keeps Music absent, and the absent key counts as off: the music is muted although nothing
    /// was saved for it.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData(1, null, true, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, true, true)]
    public void Saved_switches_mute_the_music_and_pause_all_audio(int? sound, int? music, bool musicMuted, bool audioPaused)
    {
        var game = Menu(store =>
        {
            if (sound is { } s) store.SetInt(PrefKeys.Sound, s);
            if (music is { } m) store.SetInt(PrefKeys.Music, m);
        });

        Assert.Equal(musicMuted, game.Component<AudioSource>("MenuManager").Mute);
        Assert.Equal(audioPaused, AudioListener.Pause);
        Assert.Equal(music is not null || sound is null, game.Store.HasKey(PrefKeys.Music));
        // An "Off" button shows while its switch is on, so (0, 1) gives a visible MusicOff and a
        // hidden SoundOff. ActiveSelf reads the button's own flag, which holds even while the
        // settings panel is closed.
        Assert.Equal(!musicMuted, game.Object("MusicOff").ActiveSelf);
        Assert.Equal(!audioPaused, game.Object("SoundOff").ActiveSelf);
    }

    [Fact]
    public void Music_and_sound_switches_store_and_apply_each_setting()
    {
        var game = Menu();
        var music = game.Component<AudioSource>("MenuManager");
        game.Press("Setting");

        game.Press("MusicOff");
        Assert.True(music.Mute);
        Assert.Equal(0, game.Store.GetInt(PrefKeys.Music));
        Assert.False(game.Active("MusicOff"));
        // Turning the music off must leave the listener running, since only the sound switch
        // pauses it.
        Assert.False(AudioListener.Pause);

        game.Press("SoundOff");
        Assert.True(AudioListener.Pause);
        Assert.Equal(0, game.Store.GetInt(PrefKeys.Sound));

        game.Press("MusicOn");
        game.Press("SoundOn");
        Assert.False(music.Mute);
        Assert.False(AudioListener.Pause);
        Assert.Equal(1, game.Store.GetInt(PrefKeys.Music));
        Assert.Equal(1, game.Store.GetInt(PrefKeys.Sound));
        Assert.True(game.Active("MusicOff"));
        Assert.True(game.Active("SoundOff"));
    }

    [Theory]
    [InlineData("Setting", "settingPanel", "Back")]
    [InlineData("Exit", "exitPanel", "ExitNo")]
    [InlineData("Levels", "levelPanel", null)]
    public void Each_panel_replaces_the_menu_and_its_way_back_restores_it(string open, string panel, string? back)
    {
        var game = Menu();

        game.Press(open);
        Assert.True(game.Active(panel));
        Assert.False(game.Active("menuPanel"));

        // The level case has no back button listed and ends once the panel has replaced the menu.
        if (back is null) return;
        game.Press(back);
        Assert.False(game.Active(panel));
        Assert.True(game.Active("menuPanel"));
    }

    /// <summary>
    /// A null first value presses Escape on the menu itself, which opens the exit panel; from an
    /// open panel the same key leads back to the menu.
    /// </summary>
    [Theory]
    [InlineData(null, "exitPanel")]
    [InlineData("Setting", "menuPanel")]
    [InlineData("Exit", "menuPanel")]
    public void Escape_goes_back_one_step_and_on_the_menu_asks_to_quit(string? open, string shown)
    {
        var game = Menu();
        if (open is not null) game.Press(open);

        game.Game.Key(Key.Escape);

        Assert.True(game.Active(shown));
        Assert.Equal(SceneNames.Menu, game.SceneName);
    }

    [Fact]
    public void Escape_in_the_level_panel_returns_to_the_menu_scene()
    {
        var game = Menu();
        game.Press("Levels");
        game.Game.Key(Key.Escape);
        // Leaving the level panel goes through a scene load, so one more frame lets it finish
        // before the panels are checked.
        game.Game.Frames(1);

        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.True(game.Active("menuPanel"));
        Assert.False(game.Active("levelPanel"));
    }

    [Fact]
    public void Exit_yes_quits_and_play_enters_the_house()
    {
        var game = Menu();
        game.Press("Exit");
        game.Press("ExitYes");
        Assert.True(game.Game.Runtime.QuitRequested);

        // The first game has already been asked to quit, so Play is tried in a new one with its
        // own runtime and store.
        var other = Menu();
        other.Press("Play");
        Assert.Equal(SceneNames.GamePlay, other.SceneName);
    }

    [Fact]
    public void The_menu_restarts_a_stopped_clock()
    {
        var game = new ShellGame();
        // Stopped before the load, so the value of 1 below has to come from entering the menu.
        GameClock.TimeScale = 0f;

        game.Load(SceneNames.Menu);

        Assert.Equal(1f, GameClock.TimeScale);
    }
}
