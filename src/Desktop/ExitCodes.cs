namespace Household.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>The game stopped on unreadable scene data or an error in a frame.</summary>
    public const int GameFault = 1;
    /// <summary>An unknown option or a bad value on the command line.</summary>
    public const int BadUsage = 2;
}
