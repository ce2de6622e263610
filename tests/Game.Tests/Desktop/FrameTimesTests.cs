using System.Diagnostics;
using System.Text.RegularExpressions;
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

    [Fact]
    public void A_hitch_is_a_frame_against_the_frames_around_it_not_against_the_whole_run()
    {
        // A quiet first half at 5 ms and a busy second half at 10 ms: the run's median calls
        // every busy frame slow, but only frame 60's 9 ms among 5 ms frames stands out, and the
        // 300 ms loading frame is left out.
        var frames = Enumerable.Range(0, 200).Select(i => i switch { 0 => 300.0, 60 => 9.0, < 100 => 5.0, _ => 10.0 }).ToList();
        frames[150] = 12.0;

        Assert.Equal((1.8, 60), FrameHitches.Worst(frames));
        Assert.Equal("Against the frames around it: worst 1.80 times the median of the 61 frames within 30 of it (frame 60)",
            FrameHitches.Line(FrameHitches.Worst(frames)));
    }

    /// <summary>
    /// The comparison script reads the frame's figures with greedy patterns (the last number
    /// before "triangles" or "screens" wins), so the interface's share must not put a number
    /// before those words, or the floor would be given the interface's figures as the frame's.
    /// </summary>
    [Fact]
    public void The_drawn_line_gives_the_frame_figures_first_and_the_interface_share_after_them()
    {
        var times = new FrameTimes();
        long tick = Stopwatch.Frequency / 1000;
        for (int frame = 0; frame < 40; frame++) times.Add(frame * 10 * tick, frame * 10 * tick + tick, (frame + 1) * 10 * tick);
        times.Drawn = new DrawTally.Counts(296, 45390, 3.11, new InterfaceTally.Counts(23, 2, 2446, 1.55, 8, 404, 0.07));

        var line = times.Report().Split('\n').Single(l => l.StartsWith("Drawn a frame:", StringComparison.Ordinal));

        Assert.Equal("296", Regex.Match(line, "^Drawn a frame: ([0-9]*) meshes").Groups[1].Value);
        Assert.Equal("45390", Regex.Match(line, "^Drawn a frame:.* ([0-9]*) triangles").Groups[1].Value);
        Assert.Equal("3.11", Regex.Match(line, "^Drawn a frame:.* ([0-9.]*) screens").Groups[1].Value);
        var share = Regex.Match(line,
            "; interface: ([0-9]*) draw calls in ([0-9]*) batches, triangles ([0-9]*), screens ([0-9.]*), of them textured: ([0-9]*) draw calls, triangles ([0-9]*), screens ([0-9.]*)");
        Assert.Equal(["23", "2", "2446", "1.55", "8", "404", "0.07"], share.Groups.Values.Skip(1).Select(g => g.Value));
    }
}
