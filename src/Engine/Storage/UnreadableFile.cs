using System.Globalization;

namespace Household.Engine;

/// <summary>
/// Keeps a progress file that cannot be read out of the way, beside its old name, so a fresh one
/// can start without losing a byte of the old one.
/// </summary>
internal static class UnreadableFile
{
    // SQLite's companion files travel with the main file: a stale log left behind would be
    // replayed into the fresh store.
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>Moves the file and its companions aside and returns where the file went.</summary>
    public static string MoveAside(string filePath, DateTime now)
    {
        string keptPath = FreeName(filePath + ".unreadable-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        File.Move(filePath, keptPath);
        foreach (string suffix in CompanionSuffixes)
        {
            if (File.Exists(filePath + suffix))
            {
                File.Move(filePath + suffix, keptPath + suffix);
            }
        }

        return keptPath;
    }

    private static string FreeName(string wanted)
    {
        string name = wanted;
        for (int attempt = 2; File.Exists(name); attempt++)
        {
            name = wanted + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

        return name;
    }
}
