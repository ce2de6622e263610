using Microsoft.Data.Sqlite;

namespace Household.Engine.Tests.Storage;

/// <summary>Small progress files made on the spot: a few statements of SQL, or a save with some bytes changed.</summary>
internal static class SaveFixtures
{
    /// <summary>The marks our saves carry in their header, for files that pretend to be ours.</summary>
    public const string OurMarks = "PRAGMA application_id = 1212697668; PRAGMA user_version = 1;";

    /// <summary>Runs the SQL on a new database at the path; the setup may first teach the connection a collation or function.</summary>
    public static void Sql(string path, string sql, Action<SqliteConnection>? setup = null)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        setup?.Invoke(connection);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A closed save holding a coin balance of 1138, two stars and level 1, all in its main file.</summary>
    public static void GoodSave(string path)
    {
        using var store = SqlitePrefsStore.Open(path);
        store.SetInt("coins", 1138);
        store.SetInt("earning", 2);
        store.SetInt("Level", 1);
    }

    /// <summary>Changes bytes of a file in place.</summary>
    public static void Patch(string path, Action<byte[]> change)
    {
        byte[] bytes = File.ReadAllBytes(path);
        change(bytes);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// The log (and index) of another program's database, taken while it was open, so it holds
    /// that database's first page and tables.
    /// </summary>
    public static (byte[] Wal, byte[] Shm) ForeignLog(string scratchFolder)
    {
        string other = Path.Combine(scratchFolder, "other.db");
        using var connection = new SqliteConnection($"Data Source={other};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('x', 1);";
        command.ExecuteNonQuery();
        return (ReadShared(other + "-wal"), ReadShared(other + "-shm"));
    }

    /// <summary>Reads a file that SQLite holds open.</summary>
    public static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
