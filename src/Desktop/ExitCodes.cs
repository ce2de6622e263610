namespace Household.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>The game stopped on unreadable scene data or an error in a frame.</summary>
    public const int GameFault = 1;
    /// <summary>An unknown option or a bad value on the command line.</summary>
    public const int BadUsage = 2;
    /// <summary>The game ran, but a screenshot it was asked for could not be written.</summary>
    public const int ScreenshotFailed = 4;
    /// <summary>Another copy of the game is running on the same data folder; nothing was changed.</summary>
    public const int DataFolderInUse = 5;
}
