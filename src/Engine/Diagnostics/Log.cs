namespace Household.Engine;

/// <summary>
/// The diagnostic log: each line as it stands, to the console and to a log file that is
/// rotated at a size cap, so no session can fill the disk. Scripts read back what was written.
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

    public static bool ToConsole { get; set; } = true;

    /// <summary>Counts every line ever written, so a reader can ask for lines since a mark.</summary>
    public static long LinesWritten { get; private set; }

    public static event Action<string>? LineWritten;

    public static void UseFile(string path, long sizeCap = DefaultCap)
    {
        lock (gate)
        {
            filePath = path;
            cap = sizeCap;
        }
    }

    public static void Write(string line)
    {
        lock (gate)
        {
            if (ToConsole) Console.WriteLine(line);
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
