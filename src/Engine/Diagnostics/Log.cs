namespace Household.Engine;

/// <summary>How much a log line matters to whoever watches the terminal.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The diagnostic log: each line as it stands, to a log file that is rotated at a size cap, so
/// no session can fill the disk, and kept in memory for scripts to read back. The terminal
/// shows warnings and errors; the game's own running commentary reaches it only when
/// <see cref="Verbose"/> is set.
/// </summary>
public static class Log
{
    const long DefaultCap = 1024 * 1024;
    static readonly object gate = new();
    static string? filePath;
    static long cap = DefaultCap;
    static readonly List<string> recent = new();
    const int RecentLimit = 5000;

    static Log() => AppLifetime.Register(() => { lock (gate) recent.Clear(); });

    /// <summary>Off in tests: nothing reaches the terminal at all.</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>Every line reaches the terminal, not only warnings and errors.</summary>
    public static bool Verbose { get; set; }

    /// <summary>Counts every line ever written, so a reader can ask for lines since a mark.</summary>
    public static long LinesWritten { get; private set; }

    public static event Action<string>? LineWritten;

    /// <summary>Where every line is kept from now on; null keeps lines in memory only.</summary>
    public static void UseFile(string? path, long sizeCap = DefaultCap)
    {
        lock (gate)
        {
            filePath = path;
            cap = sizeCap;
        }
    }

    /// <summary>A line of the game's running commentary.</summary>
    public static void Write(string line) => Write(line, LogLevel.Info);

    /// <summary>Something the player or a maintainer should hear of, though the game goes on.</summary>
    public static void Warn(string line) => Write(line, LogLevel.Warning);

    /// <summary>Something that failed.</summary>
    public static void Error(string line) => Write(line, LogLevel.Error);

    public static void Write(string line, LogLevel level)
    {
        lock (gate)
        {
            if (ToConsole && (level != LogLevel.Info || Verbose))
            {
                if (level == LogLevel.Info) Console.WriteLine(line);
                else Console.Error.WriteLine(line);
            }
            recent.Add(line);
            if (recent.Count > RecentLimit) recent.RemoveRange(0, recent.Count - RecentLimit);
            LinesWritten++;
            if (filePath is not null) AppendToFile(filePath, line);
        }
        LineWritten?.Invoke(line);
    }

    /// <summary>Lines written after the mark (a past value of <see cref="LinesWritten"/>), as far as kept.</summary>
    public static List<string> Since(long mark)
    {
        lock (gate)
        {
            int count = (int)Math.Min(recent.Count, Math.Max(0, LinesWritten - mark));
            return recent.GetRange(recent.Count - count, count);
        }
    }

    static void AppendToFile(string path, string line)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length > cap)
            {
                var previous = path + ".1";
                File.Move(path, previous, overwrite: true);
            }
            File.AppendAllText(path, line + Environment.NewLine);
        }
        catch (IOException)
        {
            // A log that cannot be written (disk full, folder gone) must never stop the game.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
