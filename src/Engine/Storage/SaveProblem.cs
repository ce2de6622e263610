using Microsoft.Data.Sqlite;

namespace Household.Engine;

/// <summary>What the player is told when progress cannot be written: which file, why, what to do.</summary>
internal static class SaveProblem
{
    private const string Unwritable = "the file or its folder cannot be written";
    private const string AllowWriting = "Allow writing to the file and its folder.";

    // SQLite's result codes, with what each means for a player.
    private static readonly (int Code, string Reason, string Advice)[] Causes =
    [
        (3, Unwritable, AllowWriting), // SQLITE_PERM
        (5, "another program is using the file", "Close any other copy of the game."), // SQLITE_BUSY
        (6, "another program is using the file", "Close any other copy of the game."), // SQLITE_LOCKED
        (8, "the file is read-only", AllowWriting), // SQLITE_READONLY
        (10, "the disk reported an error", "Check the disk."), // SQLITE_IOERR
        (13, "the disk is full", "Free some space on the disk."), // SQLITE_FULL
        (14, Unwritable, AllowWriting), // SQLITE_CANTOPEN
    ];

    public static string Describe(Exception error, string filePath)
    {
        var (reason, advice) = Cause(error);
        return $"Your progress is not being saved: {reason} ({filePath}). {advice} The game plays on and saves again as soon as it can.";
    }

    private static (string Reason, string Advice) Cause(Exception error)
    {
        foreach (var cause in Causes)
        {
            if (error is SqliteException sqlite && sqlite.SqliteErrorCode == cause.Code)
            {
                return (cause.Reason, cause.Advice);
            }
        }

        // Not SQLite's: making the folder or moving a new save into place failed.
        return error is UnauthorizedAccessException or IOException
            ? (Unwritable, AllowWriting)
            : ($"it could not be written ({error.Message.TrimEnd('.')})", "Check the file and its folder.");
    }
}
