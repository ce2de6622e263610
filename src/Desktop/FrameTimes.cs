using System.Diagnostics;
using System.Globalization;

namespace Household.Desktop;

/// <summary>
/// How long the window's frames take, split into running the game and drawing it (the buffer
/// swap included, where a software renderer does most of its work). The first frames load the
/// scene and warm the caches, so they are left out of the means.
/// </summary>
public sealed class FrameTimes
{
    public const int WarmUpFrames = 30;

    long simulationTicks, drawingTicks;
    int seen, counted;

    /// <summary>One frame, from the timestamps taken before its step, after it and after its drawing.</summary>
    public void Add(long start, long stepped, long drawn)
    {
        if (++seen <= WarmUpFrames) return;
        counted++;
        simulationTicks += stepped - start;
        drawingTicks += drawn - stepped;
    }

    public string Report()
    {
        if (counted == 0) return $"Frame times: no frames ran after the {WarmUpFrames} warm-up frames.";
        double simulation = Milliseconds(simulationTicks) / counted, drawing = Milliseconds(drawingTicks) / counted;
        return string.Format(CultureInfo.InvariantCulture,
            "Frame times over {0} frames (after {1} warm-up): {2:F1} fps, {3:F2} ms a frame: simulation {4:F2} ms, drawing {5:F2} ms",
            counted, WarmUpFrames, 1000.0 / (simulation + drawing), simulation + drawing, simulation, drawing);
    }

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
