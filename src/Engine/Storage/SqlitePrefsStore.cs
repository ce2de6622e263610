using Microsoft.Data.Sqlite;

namespace Household.Engine;

/// <summary>
/// The progress store on disk: one SQLite file. Every write goes to the file before the call
/// returns; reads come from a cache filled when the file is opened.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    // SQLite's "file is not a database" and "database disk image is malformed".
    private const int NotADatabase = 26;
    private const int Corrupt = 11;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter kindParameter;
    private readonly SqliteParameter valueParameter;
    private readonly MemoryPrefsStore cache = new();

    private SqlitePrefsStore(string filePath, SqliteConnection connection, string? movedAsidePath)
    {
        FilePath = filePath;
        MovedAsidePath = movedAsidePath;
        this.connection = connection;
        upsert = connection.CreateCommand();
        upsert.CommandText = """
            INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value)
            ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
            """;
        keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
        kindParameter = upsert.Parameters.Add("$kind", SqliteType.Text);
        valueParameter = upsert.Parameters.Add("$value", SqliteType.Integer);
    }

    public string FilePath { get; }

    /// <summary>Where an unreadable file found at open was kept, or null if the file was fine.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>
    /// Opens the store in the file, creating it if missing. A file that is not a readable store
    /// is moved aside under a timestamped name and a fresh store starts in its place.
    /// </summary>
    public static SqlitePrefsStore Open(string filePath)
    {
        string path = Path.GetFullPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return TryLoad(path, movedAsidePath: null)
            ?? TryLoad(path, UnreadableFile.MoveAside(path, DateTime.Now))
            ?? throw new InvalidDataException($"A fresh progress store could not be started at {path}.");
    }

    public int GetInt(string key, int defaultValue = 0) => cache.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => cache.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => cache.GetString(key, defaultValue);

    public bool HasKey(string key) => cache.HasKey(key);

    public void SetInt(string key, int value)
    {
        Write(key, PrefsSchema.IntKind, value, SqliteType.Integer);
        cache.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        // The bit pattern, because SQLite turns NaN into NULL and every float must come back exact.
        Write(key, PrefsSchema.FloatKind, BitConverter.SingleToInt32Bits(value), SqliteType.Integer);
        cache.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, PrefsSchema.StringKind, value, SqliteType.Text);
        cache.SetString(key, value);
    }

    /// <summary>
    /// Writes are already in the log; the checkpoint syncs it and copies it into the main file,
    /// which makes them safe against a power cut as well.
    /// </summary>
    public void Save()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    private static SqlitePrefsStore? TryLoad(string path, string? movedAsidePath)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            PrefsSchema.Prepare(connection);
            var store = new SqlitePrefsStore(path, connection, movedAsidePath);
            store.LoadRows();
            return store;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            connection.Dispose();
            return null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static bool IsUnreadable(Exception error) =>
        error is InvalidDataException or OverflowException
        || error is SqliteException { SqliteErrorCode: NotADatabase or Corrupt };

    private void LoadRows()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            switch (reader.GetString(1))
            {
                case PrefsSchema.IntKind:
                    cache.SetInt(key, checked((int)reader.GetInt64(2)));
                    break;
                case PrefsSchema.FloatKind:
                    cache.SetFloat(key, BitConverter.Int32BitsToSingle(checked((int)reader.GetInt64(2))));
                    break;
                case PrefsSchema.StringKind:
                    cache.SetString(key, reader.GetString(2));
                    break;
                default:
                    throw new InvalidDataException($"The value of \"{key}\" has an unknown kind.");
            }
        }
    }

    private void Write(string key, string kind, object value, SqliteType type)
    {
        ArgumentNullException.ThrowIfNull(key);
        keyParameter.Value = key;
        kindParameter.Value = kind;
        valueParameter.SqliteType = type;
        valueParameter.Value = value;
        upsert.ExecuteNonQuery();
    }
}
