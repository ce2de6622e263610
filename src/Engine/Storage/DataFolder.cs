namespace Household.Engine;

/// <summary>
/// The folder that holds the player's progress file and the game's log.
/// </summary>
public sealed class DataFolder
{
    public const string StoreFileName = "progress.db";
    public const string LogFileName = "household.log";

    private DataFolder(string folderPath)
    {
        FolderPath = folderPath;
    }

    public string FolderPath { get; }

    public string StorePath => Path.Combine(FolderPath, StoreFileName);

    public string LogPath => Path.Combine(FolderPath, LogFileName);

    /// <summary>
    /// Opens the folder given on the command line, or the per-user application data folder when
    /// none is given, creating it if needed. Throws <see cref="DataFolderException"/> when the
    /// folder cannot be created or its contents cannot be listed. A folder that can be read but
    /// not written is still opened: the game then plays on and says that progress is not saved.
    /// </summary>
    public static DataFolder Open(string? overridePath = null)
    {
        string wanted = overridePath ?? DefaultPath();
        string folderPath = wanted;
        try
        {
            folderPath = Path.GetFullPath(wanted);
            Directory.CreateDirectory(folderPath);
            // Creating succeeds on a folder that already exists; listing it shows whether it can be read.
            using var entries = Directory.EnumerateFileSystemEntries(folderPath).GetEnumerator();
            entries.MoveNext();
        }
        catch (UnauthorizedAccessException error)
        {
            throw DataFolderException.Unusable(folderPath, "permission denied", error);
        }
        catch (Exception error) when (error is IOException or ArgumentException or NotSupportedException)
        {
            throw DataFolderException.Unusable(folderPath, error.Message, error);
        }

        return new DataFolder(folderPath);
    }

    private static string DefaultPath()
    {
        string appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (appData.Length == 0)
        {
            throw new DataFolderException("this system has no per-user application data folder; choose one with --data-dir");
        }

        return Path.Combine(appData, "Household");
    }
}
