using Household.Engine;

namespace Household.Desktop;

/// <summary>Opens the data folder and takes it for this copy, then runs the game in the window or headless.</summary>
public static class GameHost
{
    public static int Run(HostOptions options, SceneRegistry scenes, TextWriter error)
    {
        Log.Verbose = options.Verbose;
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(options.DataDir);
        }
        catch (DataFolderException e)
        {
            error.WriteLine($"Household: {e.Message}");
            return ExitCodes.BadUsage;
        }
        if (!DataFolderLock.TryTake(folder.FolderPath, out var held)) return InUse(folder, options, error);
        StartupProfile.Plays();
        using (held)
        {
            try
            {
                return options.Headless ? HeadlessHost.Run(folder, options, scenes, error) : WindowHost.Run(folder, options, scenes, error);
            }
            catch (Exception e)
            {
                // The hosts report the game's own faults; this is the last word for anything else.
                GameFault.Report(e, "");
                return ExitCodes.GameFault;
            }
        }
    }

    /// <summary>
    /// A second copy on the folder says so and goes, before it has opened the log or the save:
    /// the copy already running keeps both to itself.
    /// </summary>
    static int InUse(DataFolder folder, HostOptions options, TextWriter error)
    {
        string message = $"Another copy of the game is already running on the data folder {folder.FolderPath}. Close it first, or choose another folder with --data-dir.";
        error.WriteLine($"Household: {message}");
        if (!options.Headless) WindowHost.Tell(options, "Already running", message);
        return ExitCodes.DataFolderInUse;
    }
}
