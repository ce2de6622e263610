using Household.Engine;

namespace Household.Desktop;

/// <summary>Opens the data folder, then runs the game in the window or headless.</summary>
public static class GameHost
{
    public static int Run(HostOptions options, SceneRegistry scenes, TextWriter error)
    {
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"Household: the data folder cannot be used: {e.Message}");
            return ExitCodes.BadUsage;
        }
        return options.Headless ? HeadlessHost.Run(folder, options, scenes, error) : WindowHost.Run(folder, options, scenes, error);
    }
}
