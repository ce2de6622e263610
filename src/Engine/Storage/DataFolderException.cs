namespace Household.Engine;

/// <summary>The data folder cannot be created or read, so the game has nowhere to keep progress.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static DataFolderException Unusable(string folderPath, string reason, Exception cause) =>
        new($"the data folder {folderPath} cannot be used: {reason}", cause);
}
