namespace Household.Desktop;

/// <summary>
/// The worst hitch of a run: the frame that took longest against the frames around it. A
/// scene's frames grow as it fills (a diner with three customers seated draws more than an
/// empty one), so a run's overall median would call a busy stretch a hitch and hide one in a
/// quiet stretch; the player sees a frame against the ones just before and after it.
/// </summary>
public static class FrameHitches
{
    /// <summary>Frames on each side of a frame that it is held against.</summary>
    public const int Reach = 30;

    /// <summary>
    /// The largest ratio of a frame to the median of the frames within <see cref="Reach"/> of
    /// it (itself included), and that frame's number; the loading frame, number 0, is left out.
    /// </summary>
    public static (double Ratio, int Frame) Worst(IReadOnlyList<double> milliseconds)
    {
        double worst = 0;
        int worstAt = 0;
        var around = new List<double>(2 * Reach + 1);
        for (int i = 1; i < milliseconds.Count; i++)
        {
            around.Clear();
            for (int j = Math.Max(1, i - Reach); j <= Math.Min(milliseconds.Count - 1, i + Reach); j++) around.Add(milliseconds[j]);
            around.Sort();
            double ratio = milliseconds[i] / around[around.Count / 2];
            if (ratio > worst) (worst, worstAt) = (ratio, i);
        }
        return (worst, worstAt);
    }

    public static string Line((double Ratio, int Frame) worst) => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "Against the frames around it: worst {0:F2} times the median of the {1} frames within {2} of it (frame {3})",
        worst.Ratio, 2 * Reach + 1, Reach, worst.Frame);
}
