using Microsoft.Data.Sqlite;

namespace Household.Engine;

/// <summary>
/// The table layout of the progress file, and the checks that tell our file from anything else.
/// </summary>
internal static class PrefsSchema
{
    // "HHLD": marks the file as ours, so another program's database is never mistaken for it.
    private const int ApplicationId = 0x48484C44;
    private const int Version = 1;

    public const string IntKind = "int";
    public const string FloatKind = "float";
    public const string StringKind = "string";

    /// <summary>
    /// Leaves the connection on a file holding our table, creating it in a blank file. Throws
    /// <see cref="InvalidDataException"/> for a database that is not ours, and lets SQLite's own
    /// errors through for bytes that are no database at all.
    /// </summary>
    public static void Prepare(SqliteConnection connection)
    {
        int applicationId = ReadInt(connection, "PRAGMA application_id");
        int version = ReadInt(connection, "PRAGMA user_version");
        int tables = ReadInt(connection, "SELECT count(*) FROM sqlite_master");
        bool blank = applicationId == 0 && version == 0 && tables == 0;
        if (!blank)
        {
            CheckOurs(connection, applicationId, version);
        }

        // A kill loses no committed write in WAL mode even without syncing every commit; Save
        // checkpoints, which syncs the log as well.
        Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
        if (blank)
        {
            Create(connection);
        }
    }

    private static void CheckOurs(SqliteConnection connection, int applicationId, int version)
    {
        if (applicationId != ApplicationId || version != Version)
        {
            throw new InvalidDataException("The file is a database of another kind.");
        }

        string check = ReadString(connection, "PRAGMA quick_check");
        if (check != "ok")
        {
            throw new InvalidDataException($"The file is damaged: {check}");
        }
    }

    private static void Create(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        Execute(connection, $"""
            CREATE TABLE prefs (
                key TEXT PRIMARY KEY NOT NULL,
                kind TEXT NOT NULL,
                value ANY NOT NULL,
                CHECK ((kind IN ('{IntKind}', '{FloatKind}') AND typeof(value) = 'integer')
                    OR (kind = '{StringKind}' AND typeof(value) = 'text'))
            ) STRICT;
            PRAGMA application_id = {ApplicationId};
            PRAGMA user_version = {Version};
            """);
        transaction.Commit();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static int ReadInt(SqliteConnection connection, string sql) =>
        Convert.ToInt32(Scalar(connection, sql), System.Globalization.CultureInfo.InvariantCulture);

    private static string ReadString(SqliteConnection connection, string sql) =>
        Convert.ToString(Scalar(connection, sql), System.Globalization.CultureInfo.InvariantCulture) ?? "";

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
