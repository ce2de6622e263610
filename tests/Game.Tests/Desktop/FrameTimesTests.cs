using System.Diagnostics;
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class FrameTimesTests
{
    [Fact]
    public void The_report_names_the_worst_frame_after_the_loading_one_against_the_median()
    {
        var times = new FrameTimes();
        long now = 0, tick = Stopwatch.Frequency / 1000;
        for (int frame = 0; frame < 200; frame++)
        {
            long milliseconds = frame switch { 0 => 300, 12 => 40, _ => 10 };
            times.Add(now, now + tick, now + milliseconds * tick);
            now += milliseconds * tick;
        }

        var report = times.Report();

        Assert.Contains("the frame itself 300.0 ms", report);
        Assert.Contains("median 10.00 ms, worst 40.00 ms (frame 12), worst/median 4.00", report);
        Assert.Contains("The 60 frames after the first: worst 40.00 ms, worst/median 4.00", report);
        Assert.Contains("170 frames (after 30 warm-up): 100.0 fps", report);
    }
}
