/*
 * Feeds keys, stick, pad buttons and triggers into the virtual input and checks the effect on
 * focus, panels, clock and movement. Four tests play a stored level through HouseGame; the trigger
 * test needs just a car, which it places in a WorldHost. Stick, triggers and pad buttons keep
 * their value until the test clears them, so a press is always a set, some frames, and a release.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>A house level played without the mouse: the keys, a fake pad, the window's focus.</summary>
public sealed class PadAndKeysTests
{
    [Fact]
    public void Enter_confirms_the_mission_and_the_left_stick_walks_the_mother()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 0));
        // Enter acts on the focused button, so the focus is checked first to tell a lost focus
        // from a key that does nothing.
        Assert.Equal(nameof(UIManage.TextOK), UiFocus.Focused?.Name);
        house.Game.Key(Key.Enter);
        Assert.False(house.Active("TextPanel"));
        Assert.Equal(1f, GameClock.TimeScale);

        var mother = house.Gm.momPlayer.Transform;
        var start = mother.Position;
        // The vector (0.6, 0.8) has length 1, a full push of the stick in a slanting direction.
        house.Game.Input.MoveAxes = new Vector2(0.6f, 0.8f);
        house.Seconds(1f);
        house.Game.Input.MoveAxes = Vector2.Zero;
        Assert.True(Vector3.Distance(start, mother.Position) > 2f, $"she stood at {mother.Position}, from {start}");
    }

    [Fact]
    public void Enter_on_the_completion_screen_plays_the_next_level()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.StartLevel();
        house.Win();
        Assert.Equal(nameof(UIManage.Next), UiFocus.Visible(house.Game.Runtime)?.Name);
        house.Game.Key(Key.Enter);
        house.Reloaded();
        Assert.Equal(6, house.Level);
        Assert.True(house.Active("TextPanel"));
    }

    [Fact]
    public void Losing_the_window_focus_pauses_a_running_level_until_the_player_resumes()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        // The mission is not confirmed yet, so losing the focus now must not open the pause panel.
        house.Game.Runtime.SetApplicationPaused(true);
        house.Game.Runtime.SetApplicationPaused(false);
        Assert.False(house.Active("pausedPanel"));

        house.StartLevel();
        house.Game.Runtime.SetApplicationPaused(true);
        Assert.True(house.Active("pausedPanel"));
        Assert.Equal(0f, GameClock.TimeScale);
        house.Game.Runtime.SetApplicationPaused(false);
        // The window has its focus back and time passes, yet the panel must stay up until the
        // player presses Resume.
        house.Seconds(2f);
        Assert.True(house.Active("pausedPanel"));

        Assert.Equal(nameof(UIManage.Resume), UiFocus.Focused?.Name);
        house.Game.Key(Key.Space);
        Assert.False(house.Active("pausedPanel"));
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Fact]
    public void Start_on_the_pad_pauses_and_resumes_and_B_goes_back_as_Escape()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.StartLevel();
        Pad(house, PadButton.Start);
        Assert.True(house.Active("pausedPanel"));
        Pad(house, PadButton.Start);
        Assert.False(house.Active("pausedPanel"));
        // Start closes the pause it opened. B is pressed with no panel open, where going back
        // means pausing, as Escape does in a running level.
        Pad(house, PadButton.B);
        Assert.True(house.Active("pausedPanel"));
    }

    [Fact]
    public void The_right_trigger_drives_a_ride_on_and_the_left_one_brakes_and_backs_it()
    {
        var host = new WorldHost();
        var car = host.World.CarController1;
        // At x = -40 and turned by 90 degrees, driving forward raises x, so passing -37 below
        // means the car covered more than 3 units.
        host.Place(car, new Vector3(-40f, 0f, -23.2f), 90f);
        car.SetActive(true);
        host.World.carCnvasLevel10.SetActive(true);
        host.Frames(1);
        var drive = car.GetComponent<ArcadeVehicle>()!;

        host.Input.RightTrigger = 1f;
        host.Seconds(1.5f);
        host.Input.RightTrigger = 0f;
        Assert.True(car.Transform.Position.X > -37f, $"the car is at {car.Transform.Position}");

        host.Input.LeftTrigger = 1f;
        // Two seconds must be enough both to use up the forward speed and to begin reversing,
        // which shows as a negative Speed.
        host.Seconds(2f);
        host.Input.LeftTrigger = 0f;
        Assert.True(drive.Speed < 0f, $"the car rolls at {drive.Speed}");
    }

    /// <summary>
    /// Runs a frame with the button held and another after its release, so that a second call with
    /// the same button counts as a new press.
    /// </summary>
    static void Pad(HouseGame house, PadButton button)
    {
        house.Game.Input.Hold(button);
        house.Frames(1);
        house.Game.Input.Release(button);
        house.Frames(1);
    }
}
