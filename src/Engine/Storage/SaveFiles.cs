namespace Household.Engine;

/// <summary>
/// The progress file and the files SQLite keeps beside it. They belong together: a log or
/// journal read beside the wrong file rewrites it, so they are only ever moved as one set.
/// </summary>
internal static class SaveFiles
{
    public static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>Whether SQLite would replay something into the file when it opens it.</summary>
    public static bool HasPendingChanges(string path) =>
        Path.Exists(path + "-wal") || Path.Exists(path + "-journal");

    /// <summary>Whether the file is missing or empty, which SQLite reads as a blank database.</summary>
    public static bool IsBlank(string path) =>
        !Path.Exists(path) || (File.Exists(path) && new FileInfo(path).Length == 0);
}
