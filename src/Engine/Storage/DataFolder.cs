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
    /// none is given, creating it if needed.
    /// </summary>
    public static DataFolder Open(string? overridePath = null)
    {
        string folderPath = Path.GetFullPath(overridePath ?? DefaultPath());
        Directory.CreateDirectory(folderPath);
        return new DataFolder(folderPath);
    }

    private static string DefaultPath()
    {
        string appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (appData.Length == 0)
        {
            throw new InvalidOperationException("This system has no per-user application data folder; choose one with --data-dir.");
        }

        return Path.Combine(appData, "Household");
    }
}
