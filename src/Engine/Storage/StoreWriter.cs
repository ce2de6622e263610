using Microsoft.Data.Sqlite;

namespace Household.Engine;

/// <summary>
/// The connection that writes the player's progress file. It only ever opens a file already
/// found to be ours. Every failure is thrown; the store decides what it means for the game.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter kindParameter;
    private readonly SqliteParameter valueParameter;

    private StoreWriter(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = connection.CreateCommand();
        upsert.CommandText = PrefsSchema.Upsert;
        keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
        kindParameter = upsert.Parameters.Add("$kind", SqliteType.Text);
        valueParameter = upsert.Parameters.Add("$value", SqliteType.Integer);
        upsert.Prepare();
    }

    public static StoreWriter Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            // A kill loses no committed write in WAL mode even without syncing every commit;
            // Checkpoint syncs the log as well.
            PrefsSchema.Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            // A write that changes nothing: a read-only file or folder shows now, not at the
            // player's first progress.
            PrefsSchema.Execute(connection, "DELETE FROM prefs WHERE 0");
            return new StoreWriter(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes the values in one transaction: all of them are on disk, or none.</summary>
    public void Write(IEnumerable<(string Key, object Value)> values)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = transaction;
        foreach (var (key, value) in values)
        {
            var (kind, stored, type) = PrefsSchema.Columns(value);
            keyParameter.Value = key;
            kindParameter.Value = kind;
            valueParameter.SqliteType = type;
            valueParameter.Value = stored;
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();
        upsert.Transaction = null;
    }

    /// <summary>Syncs the log and copies it into the main file, safe against a power cut as well.</summary>
    public void Checkpoint() => PrefsSchema.Execute(connection, "PRAGMA wal_checkpoint(PASSIVE)");

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }
}
