using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Household.Desktop;

/// <summary>
/// How long the window's frames take, split into running the game and drawing it (the buffer
/// swap included, where a software renderer does most of its work). The first frames load the
/// scene and warm the caches, so they are left out of the means; the worst of them is reported
/// beside the median, which is what a hitch looks like to the player.
/// </summary>
public sealed class FrameTimes
{
    public const int WarmUpFrames = 30;
    /// <summary>The frames right after the load, where a hitch from the load itself would show.</summary>
    public const int AfterLoadFrames = 60;

    readonly List<double> frameMilliseconds = new(4096);
    long simulationTicks, drawingTicks;
    double firstFrameMilliseconds;
    int seen, counted;
    ProcessMemory.Figures? memory;
    double? memoryReadAt;

    /// <summary>One frame, from the timestamps taken before its step, after it and after its drawing.</summary>
    public void Add(long start, long stepped, long drawn)
    {
        if (seen++ == 0) firstFrameMilliseconds = ProcessClock.Milliseconds;
        frameMilliseconds.Add(Milliseconds(drawn - start));
        if (MemoryDue) ReadMemory();
        if (seen <= WarmUpFrames) return;
        counted++;
        simulationTicks += stepped - start;
        drawingTicks += drawn - stepped;
    }

    /// <summary>When the window was shown, in milliseconds after the process started.</summary>
    public double? WindowShown { get; set; }

    /// <summary>True once the process is old enough for the memory figures, until they are read.</summary>
    public bool MemoryDue => !MemoryRead && ProcessClock.Milliseconds >= ProcessMemory.ReadAtMilliseconds;

    public bool MemoryRead => memoryReadAt is not null;

    /// <summary>Reads the memory figures now; the report gives them with the time they were read at.</summary>
    public void ReadMemory()
    {
        memory = ProcessMemory.Read();
        memoryReadAt = ProcessClock.Milliseconds;
    }

    /// <summary>What one frame drew, counted after the timed ones.</summary>
    public DrawTally.Counts? Drawn { get; set; }

    public string Report()
    {
        if (counted == 0) return $"Frame times: no frames ran after the {WarmUpFrames} warm-up frames.";
        double simulation = Milliseconds(simulationTicks) / counted, drawing = Milliseconds(drawingTicks) / counted;
        var report = new StringBuilder();
        var invariant = CultureInfo.InvariantCulture;
        report.AppendLine(string.Format(invariant,
            "Frame times over {0} frames (after {1} warm-up): {2:F1} fps, {3:F2} ms a frame: simulation {4:F2} ms, drawing {5:F2} ms",
            counted, WarmUpFrames, 1000.0 / (simulation + drawing), simulation + drawing, simulation, drawing));
        if (WindowShown is { } shown) report.AppendLine(string.Format(invariant, "Window shown: {0:F0} ms after the process started", shown));
        report.AppendLine(string.Format(invariant, "First frame: {0:F0} ms after the process started, the frame itself {1:F1} ms",
            firstFrameMilliseconds, frameMilliseconds[0]));
        var (median, worst, worstAt) = AfterFirst();
        report.AppendLine(string.Format(invariant, "After the first frame: median {0:F2} ms, worst {1:F2} ms (frame {2}), worst/median {3:F2}",
            median, worst, worstAt, worst / median));
        double afterLoad = frameMilliseconds.Skip(1).Take(AfterLoadFrames).Max();
        report.AppendLine(string.Format(invariant, "The {0} frames after the first: worst {1:F2} ms, worst/median {2:F2}",
            AfterLoadFrames, afterLoad, afterLoad / median));
        report.AppendLine(FrameHitches.Line(FrameHitches.Worst(frameMilliseconds)));
        if (Drawn is { } drawn) report.AppendLine(DrawnLine(drawn));
        if (memoryReadAt is { } readAt) report.AppendLine(ProcessMemory.Line(memory, readAt));
        report.Append(string.Format(invariant, "Resident memory: {0:F0} MB", Environment.WorkingSet / 1e6));
        return report.ToString();
    }

    /// <summary>
    /// The whole frame's meshes, triangles and fragments come first, then the interface's
    /// share, worded so that no number of its stands before the words the first figures are
    /// found by.
    /// </summary>
    static string DrawnLine(DrawTally.Counts drawn)
    {
        var line = string.Format(CultureInfo.InvariantCulture, "Drawn a frame: {0} meshes, {1} triangles, {2:F2} screens of fragments",
            drawn.Meshes, drawn.Triangles, drawn.Screens);
        if (drawn.Interface is not { } ui) return line;
        return line + string.Format(CultureInfo.InvariantCulture,
            "; interface: {0} draw calls in {1} batches, triangles {2}, screens {3:F2}, of them textured: {4} draw calls, triangles {5}, screens {6:F2}",
            ui.Draws, ui.Batches, ui.Triangles, ui.Screens, ui.TexturedDraws, ui.TexturedTriangles, ui.TexturedScreens);
    }

    (double Median, double Worst, int WorstAt) AfterFirst()
    {
        var later = frameMilliseconds.Skip(1).ToArray();
        int worstAt = Array.IndexOf(later, later.Max()) + 1;
        Array.Sort(later);
        return (later[later.Length / 2], later[^1], worstAt);
    }

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
