/*
 * Measures how many frames script commands take and how a script ends when its host stops. A test
 * either hands the whole script to AutomationRoom.Run or plays the host itself, calling
 * BeforeFrame and then Frame in turn until BeforeFrame returns true. BeforeFrame sets the input
 * that the following frame reads, so that order matters. HostStopped gives the final verdict when
 * the frames end before the loop has seen the script finish.
 */
namespace Household.Engine.Tests;

public class ScriptTimingTests
{
    [Theory]
    [InlineData("wait 2", 120)]
    [InlineData("wait 0.5", 30)]
    [InlineData("frames 7", 7)]
    [InlineData("wait 0", 0)]
    public void Waits_count_sixty_frames_a_second_even_with_game_time_stopped(string script, int frames)
    {
        var runtime = AutomationRoom.Start();
        // With game time stopped, a wait measured on scaled time would not end; the frame counts
        // show that it goes by unscaled time.
        GameClock.TimeScale = 0f;
        // Frames already run while starting are left out by counting from here.
        int before = GameClock.FrameCount;

        var runner = AutomationRoom.Run(runtime, script);

        Assert.Equal(frames, GameClock.FrameCount - before);
        Assert.Equal(ScriptRunner.PassedExitCode, runner.ExitCode);
    }

    // The diner draws at most 50 frames a second, a window under load fewer: a script's seconds
    // are the game's seconds at any pace.
    [Theory]
    [InlineData("wait 2", 1f / 50f, 100)]
    [InlineData("wait 2", 1f / 30f, 60)]
    [InlineData("wait 0.5", 1f / 50f, 25)]
    [InlineData("key Space 0.5", 1f / 50f, 26)]
    [InlineData("drag 100,100 300,100 1.5", 1f / 50f, 77)]
    [InlineData("drag 100,100 300,100 1.5", 1f / 60f, 92)]
    [InlineData("drag 100,100 300,100 0", 1f / 50f, 3)]
    public void Durations_count_the_games_seconds_at_any_frame_rate(string script, float frameSeconds, int frames)
    {
        var runtime = AutomationRoom.Start();
        // This frame has the tested length and runs before the count starts, so it is not part of
        // the expected number.
        runtime.Frame(frameSeconds);
        int before = GameClock.FrameCount;
        var runner = new ScriptRunner(Script.Parse("test.txt", script), runtime);

        while (!runner.BeforeFrame()) runtime.Frame(frameSeconds);

        // At 50 frames a second a 1.5 s drag takes 75 frames of movement plus one to press and one
        // to release, 77 in all. A key held for 0.5 s takes 25 plus one, and a drag of zero
        // seconds still takes 3.
        Assert.Equal(frames, GameClock.FrameCount - before);
        Assert.Equal(ScriptRunner.PassedExitCode, runner.ExitCode);
    }

    [Fact]
    public void A_drag_moves_evenly_over_its_seconds_and_lets_go_at_its_end()
    {
        var runtime = AutomationRoom.Start();
        runtime.Frame(0.02f);
        var runner = new ScriptRunner(Script.Parse("test.txt", "drag 100,100 300,100 1"), runtime);
        var seen = new List<(float X, bool Held)>();
        while (!runner.BeforeFrame())
        {
            // Recorded between BeforeFrame and Frame, so each entry is the input the coming frame
            // will see.
            seen.Add((runner.Input.MousePosition.X, runner.Input.MouseHeld));
            runtime.Frame(0.02f);
        }

        // Pressed at the start, 50 frames of a second's move, released at the end.
        Assert.Equal(52, seen.Count);
        Assert.Equal((100f, true), seen[0]);
        // Halfway through the move, 25 of 50 frames, the pointer has covered 100 of its 200
        // pixels.
        Assert.Equal(200f, seen[25].X, 3);
        Assert.Equal((300f, true), seen[50]);
        Assert.Equal((300f, false), seen[51]);
    }

    [Fact]
    public void A_host_that_stops_mid_command_fails_the_script_at_that_line()
    {
        var runtime = AutomationRoom.Start();
        var runner = new ScriptRunner(Script.Parse("test.txt", "frames 1\nwait 1\nexpect-scene Room"), runtime);
        for (int i = 0; i < 10; i++)
        {
            runner.BeforeFrame();
            runtime.Frame(FixedStep.FrameSeconds);
        }

        runner.HostStopped();

        Assert.Equal("test.txt:2: expected the command to finish, found the game had stopped", runner.Failure);
        Assert.Equal(ScriptRunner.FailedExitCode, runner.ExitCode);
    }

    [Fact]
    public void A_host_that_stops_after_the_last_frame_a_script_needed_still_passes()
    {
        var runtime = AutomationRoom.Start();
        var runner = new ScriptRunner(Script.Parse("test.txt", "press Count\nexpect-scene Room"), runtime);
        // The loop ends on a frame and ignores what BeforeFrame returns, so the script's end has
        // not been asked for when the host stops.
        for (int i = 0; i < 2; i++)
        {
            runner.BeforeFrame();
            runtime.Frame(FixedStep.FrameSeconds);
        }

        runner.HostStopped();

        Assert.True(runner.Finished);
        Assert.Equal(ScriptRunner.PassedExitCode, runner.ExitCode);
    }
}
