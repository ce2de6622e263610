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
                File.Move(source, keptPath + suffix);
            }
            else
            {
                continue;
            }

            first ??= keptPath + suffix;
        }

        return first ?? keptPath;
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
