using Household.Engine;

namespace Household.Desktop;

/// <summary>Opens the data folder, then runs the game in the window or headless.</summary>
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
