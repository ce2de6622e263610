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

    public const string Upsert = """
        INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value)
        ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
        """;

    // Saves already on players' disks hold this text in their schema, so it must not change.
    private const string CreateTable = $"""
        CREATE TABLE prefs (
            key TEXT PRIMARY KEY NOT NULL,
            kind TEXT NOT NULL,
            value ANY NOT NULL,
            CHECK ((kind IN ('{IntKind}', '{FloatKind}') AND typeof(value) = 'integer')
                OR (kind = '{StringKind}' AND typeof(value) = 'text'))
        ) STRICT
        """;

    // Everything a save of ours holds besides rows. Anything more (a trigger, a view, another
    // index) could make a write fail or do something else, so such a file is not taken for ours.
    private static readonly (string Type, string Name, string? Sql)[] Objects =
    [
        ("table", "prefs", CreateTable),
        ("index", "sqlite_autoindex_prefs_1", null),
    ];

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> unless the connection holds a sound save of
    /// ours: our marks, exactly our table and its key index, and a full integrity check passed.
    /// Reads only, so it may run on a connection that must not write.
    /// </summary>
    public static void CheckOurs(SqliteConnection connection)
    {
        if (ReadInt(connection, "PRAGMA application_id") != ApplicationId || ReadInt(connection, "PRAGMA user_version") != Version)
        {
            throw new InvalidDataException("it is a database of another kind");
        }

        var found = new List<(string, string, string?)>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT type, name, sql FROM sqlite_master ORDER BY name";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                found.Add((reader.GetValue(0) as string ?? "", reader.GetValue(1) as string ?? "", reader.GetValue(2) is string sql ? Spaced(sql) : null));
            }
        }

        if (!found.SequenceEqual(Objects.Select(o => (o.Type, o.Name, o.Sql is null ? null : Spaced(o.Sql)))))
        {
            throw new InvalidDataException("its tables are not those of a save");
        }

        string check = Convert.ToString(Scalar(connection, "PRAGMA integrity_check"), System.Globalization.CultureInfo.InvariantCulture) ?? "";
        if (check != "ok")
        {
            // The check lists every problem, a line each, under a heading; the first tells enough.
            string first = check.Split('\n').FirstOrDefault(line => !line.StartsWith("***", StringComparison.Ordinal)) ?? check;
            throw new InvalidDataException($"it is damaged: {first.TrimEnd('.')}");
        }
    }

    /// <summary>Reads every row into memory; throws <see cref="InvalidDataException"/> for a row no write of ours makes.</summary>
    public static MemoryPrefsStore LoadValues(SqliteConnection connection)
    {
        var values = new MemoryPrefsStore();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is not string key)
            {
                throw new InvalidDataException("a key is not text");
            }

            switch (reader.GetValue(1), reader.GetValue(2))
            {
                case (IntKind, long number) when number is >= int.MinValue and <= int.MaxValue:
                    values.SetInt(key, (int)number);
                    break;
                case (FloatKind, long bits) when bits is >= int.MinValue and <= int.MaxValue:
                    values.SetFloat(key, BitConverter.Int32BitsToSingle((int)bits));
                    break;
                case (StringKind, string text):
                    values.SetString(key, text);
                    break;
                default:
                    throw new InvalidDataException($"the value of \"{key}\" is not one the game writes");
            }
        }

        return values;
    }

    /// <summary>The kind, stored value and column type that hold a value of the cache.</summary>
    public static (string Kind, object Stored, SqliteType Type) Columns(object value) => value switch
    {
        int number => (IntKind, number, SqliteType.Integer),
        // The bit pattern, because SQLite turns NaN into NULL and every float must come back exact.
        float number => (FloatKind, BitConverter.SingleToInt32Bits(number), SqliteType.Integer),
        string text => (StringKind, text, SqliteType.Text),
        _ => throw new ArgumentException($"A {value.GetType().Name} is not a progress value.", nameof(value)),
    };

    /// <summary>
    /// Starts an empty save at the path. It is built whole under another name and then moved in,
    /// so a kill at any moment leaves either no save or a complete empty one. An empty file at the
    /// path is replaced; anything else there makes the move fail.
    /// </summary>
    public static void CreateFile(string path)
    {
        if (SaveFiles.HasPendingChanges(path))
        {
            // An old log or journal beside a new file would be replayed into it.
            throw new IOException($"side files of an earlier save are in the way beside {path}");
        }

        string building = path + ".new";
        File.Delete(building);
        File.Delete(building + "-journal");
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = building,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString()))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            Execute(connection, $"""
                {CreateTable};
                PRAGMA application_id = {ApplicationId};
                PRAGMA user_version = {Version};
                """);
            transaction.Commit();
        }

        File.Move(building, path, overwrite: File.Exists(path) && new FileInfo(path).Length == 0);
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Line breaks and indents are not part of the layout; they differ with how the source was checked out.
    // Split by hand: a pattern here would be the game's own only one, with its code compiled in.
    private static string Spaced(string sql) => string.Join(' ', sql.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static int ReadInt(SqliteConnection connection, string sql) =>
        Scalar(connection, sql) is long number ? (int)number : 0;

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
