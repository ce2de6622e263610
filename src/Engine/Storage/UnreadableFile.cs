using System.Globalization;

namespace Household.Engine;

/// <summary>
/// Keeps a progress file that cannot be used out of the way, beside its old name, so a fresh one
/// can start without losing a byte of the old one.
/// </summary>
internal static class UnreadableFile
{
    /// <summary>
    /// Moves the file (or folder) and its companions aside, renamed after why and when and never
    /// rewritten, and returns where the first of them went. Throws when the folder does not allow it.
    /// </summary>
    public static string MoveAside(string filePath, DateTime now, string why = "unreadable")
    {
        string keptPath = FreeName(filePath + "." + why + "-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        string? first = null;
        foreach (string suffix in (string[])["", .. SaveFiles.CompanionSuffixes])
        {
            string source = filePath + suffix;
            if (Directory.Exists(source))
            {
                Directory.Move(source, keptPath + suffix);
            }
            else if (File.Exists(source))
            {
                MoveFile(source, keptPath + suffix, filePath, suffix);
            }
            else
            {
                continue;
            }

            first ??= keptPath + suffix;
        }

        return first ?? keptPath;
    }

    /// <summary>
    /// The copy kept of the file as it is now, from this start or an earlier one whose move
    /// failed the same way, or null when there is none.
    /// </summary>
    public static string? CopyOf(string filePath) =>
        File.Exists(filePath) ? KeptFiles(filePath, "").FirstOrDefault(kept => SameBytes(kept, filePath)) : null;

    /// <summary>
    /// A file the system lets us copy but not unlink (an immutable one) is moved by copying it,
    /// and the move then fails with the copy in place. One whole copy of each damaged file is
    /// worth keeping; one made at every start, or one cut short, is not.
    /// </summary>
    private static void MoveFile(string source, string destination, string filePath, string suffix)
    {
        try
        {
            File.Move(source, destination);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && File.Exists(source) && File.Exists(destination))
        {
            bool unwanted = !SameBytes(destination, source)
                || KeptFiles(filePath, suffix).Any(kept => kept != destination && SameBytes(kept, source));
            if (unwanted)
            {
                File.Delete(destination);
            }

            throw;
        }
    }

    private static IEnumerable<string> KeptFiles(string filePath, string suffix) =>
        Directory.EnumerateFiles(Path.GetDirectoryName(filePath)!, Path.GetFileName(filePath) + ".unreadable-*" + suffix)
            .Where(kept => suffix.Length > 0 || !SaveFiles.CompanionSuffixes.Any(companion => kept.EndsWith(companion, StringComparison.Ordinal)));

    private static bool SameBytes(string one, string other)
    {
        try
        {
            return new FileInfo(one).Length == new FileInfo(other).Length && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string FreeName(string wanted)
    {
        string name = wanted;
        for (int attempt = 2; SaveFiles.CompanionSuffixes.Prepend("").Any(suffix => Path.Exists(name + suffix)); attempt++)
        {
            name = wanted + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

        return name;
    }
}
