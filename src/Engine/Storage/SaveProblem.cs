using Microsoft.Data.Sqlite;

namespace Household.Engine;

/// <summary>What the player is told when progress cannot be written: which file, why, what to do.</summary>
internal static class SaveProblem
{
    private const string Unwritable = "the file or its folder cannot be written";
    private const string AllowWriting = "Allow writing to the file and its folder.";

    private const string DiskFull = "the disk is full";
    private const string FreeSpace = "Free some space on the disk.";

    // SQLite's result codes, with what each means for a player; an extended code before its
    // primary one, which it would otherwise be taken for.
    private static readonly (int Code, string Reason, string Advice)[] Causes =
    [
        (3, Unwritable, AllowWriting), // SQLITE_PERM
        (5, "another program is using the file", "Close any other copy of the game."), // SQLITE_BUSY
        (6, "another program is using the file", "Close any other copy of the game."), // SQLITE_LOCKED
        (8, "the file is read-only", AllowWriting), // SQLITE_READONLY
        // The index beside the log could not grow: what a full disk reports when a save is opened.
        (4874, DiskFull, FreeSpace), // SQLITE_IOERR_SHMSIZE
        (10, "the disk reported an error", "Check the disk."), // SQLITE_IOERR
        (13, DiskFull, FreeSpace), // SQLITE_FULL
        (14, Unwritable, AllowWriting), // SQLITE_CANTOPEN
    ];

    public static string Describe(Exception error, string filePath)
    {
        var (reason, advice) = Cause(error);
        return $"Your progress is not being saved: {reason} ({filePath}). {advice} The game plays on and saves again as soon as it can.";
    }

    /// <summary>What the player is told once a write reaches the file again after a problem.</summary>
    public static string Resumed(string filePath) =>
        $"Your progress is being saved again ({filePath}): everything played since the problem is saved.";

    private static (string Reason, string Advice) Cause(Exception error)
    {
        foreach (var cause in Causes)
        {
            if (error is SqliteException sqlite && (sqlite.SqliteExtendedErrorCode == cause.Code || sqlite.SqliteErrorCode == cause.Code))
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
