using System.Globalization;

namespace Household.Desktop;

/// <summary>
/// The process's memory as the system counts it: resident pages, its proportional share of the
/// pages it shares with other processes (Pss), and its anonymous pages (heaps and private maps,
/// where files' pages are left out).
/// </summary>
public static class ProcessMemory
{
    /// <summary>When the figures the window runs are held to are read: long enough for the first scene to settle.</summary>
    public const double ReadAtMilliseconds = 10_000;

    public sealed record Figures(double ResidentMegabytes, double ProportionalMegabytes, double AnonymousMegabytes);

    /// <summary>This process's figures, or null where the system does not give them.</summary>
    public static Figures? Read()
    {
        try
        {
            return Parse(File.ReadAllText("/proc/self/smaps_rollup"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The figures in the system's summary of a process's maps, or null when one is missing.</summary>
    public static Figures? Parse(string rollup)
    {
        double? rss = null, pss = null, anonymous = null;
        foreach (var line in rollup.Split('\n'))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3 || parts[2] != "kB" || !double.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var kilobytes)) continue;
            double megabytes = kilobytes * 1024 / 1e6;
            switch (parts[0])
            {
                case "Rss:": rss = megabytes; break;
                case "Pss:": pss = megabytes; break;
                case "Anonymous:": anonymous = megabytes; break;
            }
        }
        return rss is { } r && pss is { } p && anonymous is { } a ? new Figures(r, p, a) : null;
    }

    /// <summary>The report's line for figures read at <paramref name="atMilliseconds"/> after the start.</summary>
    public static string Line(Figures? figures, double atMilliseconds) => figures is null
        ? "Memory: not given by this system"
        : string.Format(CultureInfo.InvariantCulture, "Memory at {0:F1} s: resident {1:F0} MB, Pss {2:F0} MB, anonymous {3:F0} MB",
            atMilliseconds / 1000, figures.ResidentMegabytes, figures.ProportionalMegabytes, figures.AnonymousMegabytes);
}
