/*
 * Checks that pausing a restaurant shift stops game time, mutes the sound and shows the pause
 * panel, and that resuming or leaving undoes this. Shift opens a freeplay shift and runs its first
 * frame, while the career cases open theirs through Diner. The tests then send keys, taps, pad
 * buttons or a focus change. Time scale and volume are static and outlive a scene change, so the
 * tests that leave a shift check them again in the next scene.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class PauseTests
{
    static TestGame Shift()
    {
        // The menu scene is registered so that Btn-Menu has somewhere to go, and one frame runs
        // because Diner loads the shift without one.
        var game = Diner.Freeplay().WithEmptyScene("Menu-c#");
        game.Frames(1);
        return game;
    }

    static bool Paused(TestGame game) =>
        PauseManager.isPaused && GameClock.TimeScale == 0f && AudioListener.Volume == 0f && game.Object("pausePlane").ActiveSelf;

    /// <summary>
    /// Stricter than the negation of Paused: a half-undone pause, such as time running with the
    /// sound still off, satisfies neither.
    /// </summary>
    static bool Playing(TestGame game) =>
        !PauseManager.isPaused && GameClock.TimeScale == 1f && AudioListener.Volume == 1f && !game.Object("pausePlane").ActiveSelf;

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Escape)]
    public void P_and_a_released_escape_toggle_the_pause(Key key)
    {
        var game = Shift();
        game.Key(key);
        Assert.True(Paused(game));
        float clock = MainGameController.gameTime;
        game.Seconds(3);
        Assert.Equal(clock, MainGameController.gameTime);

        game.Key(key);
        Assert.True(Playing(game));
    }

    [Fact]
    public void The_pause_button_and_resume_toggle_through_the_pointer()
    {
        var game = Shift();
        game.Tap("PauseBtn");
        Assert.True(Paused(game));
        game.Tap("Btn-Resume");
        Assert.True(Playing(game));
    }

    [Theory]
    [InlineData("Btn-Restart", RestaurantGameScene.Name)]
    [InlineData("Btn-Menu", "Menu-c#")]
    public void Leaving_through_the_pause_panel_restores_time_and_sound(string button, string scene)
    {
        var game = Shift();
        game.Key(Key.P);
        game.Tap(button);

        Assert.Equal(scene, game.SceneName);
        Assert.Equal(1f, GameClock.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void R_while_paused_reloads_the_shift_with_time_and_sound_back()
    {
        var game = Shift();
        game.Seconds(5);
        game.Key(Key.P);
        game.Key(Key.R);

        Assert.Equal(RestaurantGameScene.Name, game.SceneName);
        // The scene name is the same before and after, so the low time since load is what proves a
        // reload after five seconds of play.
        Assert.True(GameClock.TimeSinceSceneLoad < 1f);
        Assert.True(Playing(game));
    }

    [Fact]
    public void After_a_career_has_ended_nothing_pauses_it()
    {
        var game = Diner.Career(300, 2);
        game.Seconds(3);
        Assert.True(MainGameController.gameIsFinished);

        game.Tap("PauseBtn");
        game.Key(Key.P);
        game.Key(Key.Escape);
        Assert.True(Playing(game));
    }

    [Fact]
    public void Losing_the_window_focus_pauses_a_running_shift_and_the_pads_Start_toggles_the_pause()
    {
        var game = Shift();
        game.Runtime.SetApplicationPaused(true);
        Assert.True(Paused(game));
        // Regaining the focus does not resume the shift: the pause holds until Start is pressed.
        game.Runtime.SetApplicationPaused(false);
        game.Seconds(1);
        Assert.True(Paused(game));

        Pad(game, PadButton.Start);
        Assert.True(Playing(game));
        Pad(game, PadButton.Start);
        Assert.True(Paused(game));
    }

    [Fact]
    public void The_left_stick_steers_the_pointer_onto_the_pause_button_and_A_presses_it()
    {
        var game = Shift();
        var target = Camera.Main!.WorldToScreenPoint(game.Object("PauseBtn").Transform.Position);
        for (int frame = 0; frame < 300 && Vector2.Distance(game.Runtime.Input.MousePosition, new Vector2(target.X, target.Y)) > 4f; frame++)
        {
            var offset = new Vector2(target.X, target.Y) - game.Runtime.Input.MousePosition;
            // Full tilt covers about ten pixels a frame; ease in so the pointer stops on the button.
            var tilt = offset / 10f;
            // Each axis is limited to full tilt, and Y is negated because the stick's Y runs
            // against the pointer's: an offset of (50, -5) gives a tilt of (5, -0.5) and axes of
            // (1, 0.5).
            game.Input.MoveAxes = Vector2.Clamp(new Vector2(tilt.X, -tilt.Y), -Vector2.One, Vector2.One);
            game.Frames(1);
        }
        // The stick is centred first, or the pointer would move on during the two frames of the
        // press.
        game.Input.MoveAxes = Vector2.Zero;
        Assert.True(game.Runtime.Input.PointerShown);
        Pad(game, PadButton.A);
        Assert.True(Paused(game));
    }

    /// <summary>
    /// Holds the button for one frame and leaves it up for another, so that a second call counts as
    /// a new press.
    /// </summary>
    static void Pad(TestGame game, PadButton button)
    {
        game.Input.Hold(button);
        game.Frames(1);
        game.Input.Release(button);
        game.Frames(1);
    }

    [Theory]
    [InlineData("End-Next", "LevelSelection-c#")]
    [InlineData("End-Menu", "Menu-c#")]
    [InlineData("End-Restart", RestaurantGameScene.Name)]
    public void Every_way_out_of_an_ended_shift_leaves_time_running_and_the_sound_on(string button, string scene)
    {
        var game = Diner.Career(300, 60).WithEmptyScene("Menu-c#").WithEmptyScene("LevelSelection-c#");
        game.Seconds(3);
        MainGameController.totalMoneyMade = 300;
        game.Seconds(1);
        Assert.True(MainGameController.gameIsFinished);
        // Pressed after the end, P must neither stop the clock nor keep the end panel's button
        // from working.
        game.Key(Key.P);
        game.Tap(button);

        Assert.Equal(scene, game.SceneName);
        Assert.Equal(1f, GameClock.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);
    }
}
