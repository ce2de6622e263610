using System.Text;
using Microsoft.Data.Sqlite;

namespace Household.Engine;

/// <summary>What looking at the progress file found, before anything opened it for writing.</summary>
internal enum SaveVerdict
{
    /// <summary>No save yet (or an empty file): a new one may start in its place.</summary>
    None,

    /// <summary>A sound save of ours; its values are loaded.</summary>
    Usable,

    /// <summary>Something that is not a save we can use; it is to be kept aside.</summary>
    Unusable,

    /// <summary>The machine would not let us look (no memory, no space for the check); leave it be.</summary>
    Uncheckable,
}

internal sealed record SaveInspection(SaveVerdict Verdict, MemoryPrefsStore Values, string Reason)
{
    // Failures of the machine rather than of the file's contents.
    private static readonly int[] MachineErrors = [7, 10, 13]; // SQLITE_NOMEM, SQLITE_IOERR, SQLITE_FULL

    /// <summary>
    /// Reads the save at the path without writing a byte of it or of its companions. A file with a
    /// log or journal beside it is read from a copy of the set, since reading replays them; a
    /// file alone is read in place with SQLite told it cannot change.
    /// </summary>
    public static SaveInspection Of(string path)
    {
        if (Directory.Exists(path))
        {
            return Unusable("it is a folder");
        }

        if (SaveFiles.IsBlank(path))
        {
            // A lone index is rebuilt by SQLite and holds nothing; a log or journal holds writes.
            return SaveFiles.HasPendingChanges(path) ? Unusable("only SQLite's side files were there") : new(SaveVerdict.None, new MemoryPrefsStore(), "");
        }

        return SaveFiles.HasPendingChanges(path) ? FromCopy(path) : FromConnection(UnchangingFile(path));
    }

    private static SaveInspection FromCopy(string path)
    {
        string[] suffixes = ["", "-wal", "-journal"];
        try
        {
            foreach (string suffix in suffixes)
            {
                if (File.Exists(path + suffix))
                {
                    File.OpenHandle(path + suffix, share: FileShare.ReadWrite | FileShare.Delete).Dispose();
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Unusable($"it could not be read: {error.Message}");
        }

        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("household-check-");
            string copy = Path.Combine(scratch.FullName, "progress.db");
            foreach (string suffix in suffixes)
            {
                if (File.Exists(path + suffix))
                {
                    File.Copy(path + suffix, copy + suffix);
                }
            }

            // Rolling a journal back writes the file; replaying a log into a read-only
            // connection does not, and spares the copy a checkpoint when it closes.
            var mode = File.Exists(copy + "-journal") ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly;
            return FromConnection(new SqliteConnectionStringBuilder { DataSource = copy, Mode = mode, Pooling = false }.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Uncheckable($"there was no room to check it: {error.Message}");
        }
        finally
        {
            try
            {
                scratch?.Delete(recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A leftover copy in the temporary folder harms nothing; the system clears it.
            }
        }
    }

    private static SaveInspection FromConnection(string connectionString)
    {
        using var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            PrefsSchema.CheckOurs(connection);
            return new(SaveVerdict.Usable, PrefsSchema.LoadValues(connection), "");
        }
        catch (SqliteException error) when (MachineErrors.Contains(error.SqliteErrorCode))
        {
            return Uncheckable(error.Message);
        }
        catch (SqliteException error)
        {
            return Unusable(error.Message);
        }
        catch (InvalidDataException error)
        {
            return Unusable(error.Message);
        }
    }

    /// <summary>
    /// A read-only connection on a file SQLite treats as unchanging: it takes no lock and creates
    /// no side file, so the file and its folder stay exactly as they were.
    /// </summary>
    private static string UnchangingFile(string path)
    {
        var uri = new StringBuilder("file://");
        string slashed = path.Replace('\\', '/');
        if (!slashed.StartsWith('/'))
        {
            uri.Append('/');
        }

        foreach (byte b in Encoding.UTF8.GetBytes(slashed))
        {
            char c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '/' or '-' or '.' or '_' or '~' or ':')
            {
                uri.Append(c);
            }
            else
            {
                uri.Append('%').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        uri.Append("?immutable=1");
        return new SqliteConnectionStringBuilder { DataSource = uri.ToString(), Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
    }

    private static SaveInspection Unusable(string reason) => new(SaveVerdict.Unusable, new MemoryPrefsStore(), reason);

    private static SaveInspection Uncheckable(string reason) => new(SaveVerdict.Uncheckable, new MemoryPrefsStore(), reason);
}
