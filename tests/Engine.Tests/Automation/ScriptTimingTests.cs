/*
 * Checks how many frames scripts take and what happens when the host stops early. Two tests drive
 * BeforeFrame and Frame by hand instead of using AutomationRoom.Run, so that they can stop at a
 * chosen frame and call HostStopped.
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
        // With game time stopped, a wait measured on the scaled clock would not end; it has to
        // count frames, so 2 s is 120.
        GameClock.TimeScale = 0f;
        // Read after Start, which has already run one frame of its own.
        int before = GameClock.FrameCount;

        var runner = AutomationRoom.Run(runtime, script);

        Assert.Equal(frames, GameClock.FrameCount - before);
        Assert.Equal(ScriptRunner.PassedExitCode, runner.ExitCode);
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
        // The last round ends with a frame and no further BeforeFrame, so HostStopped must still
        // leave the script finished and passed.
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
