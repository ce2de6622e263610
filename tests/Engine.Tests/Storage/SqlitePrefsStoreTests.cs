/*
 * Opens SqlitePrefsStore on real files in a temp folder and checks what it makes of them. Some
 * tests write through one store and read through a second, or through a copy of the main file, to
 * show when a value reaches the disk. Others put a file at StorePath before Open, healthy or
 * unreadable, and check MovedAsidePath, the notice and the values. The helpers at the end make the
 * bad files, and xUnit builds a new instance, so a new folder, for each case.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Household.Engine.Tests.Storage;

public sealed partial class SqlitePrefsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("progress.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AWriteIsOnDiskBeforeTheStoreIsSavedOrClosed()
    {
        using var writer = SqlitePrefsStore.Open(StorePath);
        writer.SetInt("coins", 1500);
        writer.SetString("gameMode", "CAREER");

        // The writer is still open and Save was not called, so the values can only come from what
        // the setters themselves put on disk.
        using var reader = SqlitePrefsStore.Open(StorePath);

        Assert.Equal(1500, reader.GetInt("coins"));
        Assert.Equal("CAREER", reader.GetString("gameMode"));
    }

    [Fact]
    public void SaveFoldsTheWritesIntoTheMainFile()
    {
        using var store = SqlitePrefsStore.Open(StorePath);
        store.SetInt("ULockLevel", 3);
        string mainFileOnly = folder.File("copy.db");

        store.Save();

        // Only the main file is copied. A value still waiting in the log beside it would be
        // missing from the copy and come back as the default, -1.
        File.Copy(StorePath, mainFileOnly);
        using var copy = SqlitePrefsStore.Open(mainFileOnly);
        Assert.Equal(3, copy.GetInt("ULockLevel", -1));
    }

    [Fact]
    public void AReadableFileIsNotMovedAside()
    {
        SqlitePrefsStore.Open(StorePath).Dispose();

        using var store = SqlitePrefsStore.Open(StorePath);

        Assert.Null(store.MovedAsidePath);
        Assert.Empty(Directory.GetFiles(folder.FolderPath, "*unreadable*"));
    }

    // A save's table text keeps the line breaks and indents of the build that made it: one
    // checked out with Windows line ends, or another editor's tabs, must still be read as ours.
    [Theory]
    [InlineData("\r\n    ")]
    [InlineData("\n\t")]
    [InlineData(" ")]
    [InlineData("\n\n        ")]
    public void ASaveLaidOutWithOtherLineBreaksIsOurs(string lineBreak)
    {
        // The line break goes between the pieces, so the single space case gives the whole table
        // on one line. The columns and the check stay the same in each case.
        string table = string.Join(lineBreak,
            "CREATE TABLE prefs (", "key TEXT PRIMARY KEY NOT NULL,", "kind TEXT NOT NULL,", "value ANY NOT NULL,",
            "CHECK ((kind IN ('int', 'float') AND typeof(value) = 'integer')", "OR (kind = 'string' AND typeof(value) = 'text'))", ") STRICT");
        SaveFixtures.Sql(StorePath, $"{SaveFixtures.OurMarks} {table}; INSERT INTO prefs VALUES ('coins', 'int', 1138);");

        using var store = SqlitePrefsStore.Open(StorePath);

        Assert.Null(store.MovedAsidePath);
        Assert.Equal(1138, store.GetInt("coins"));
    }

    [Fact]
    public void AStoreThatStartedAfreshTellsThePlayerOnce()
    {
        File.WriteAllText(StorePath, "not a store");

        using var store = SqlitePrefsStore.Open(StorePath);

        // The notice must name the real path of the kept file, and taking it clears it, so the
        // second call gives null.
        Assert.Equal($"Your saved progress could not be read. The old file was kept at {store.MovedAsidePath}; a new save has started.", store.TakeNotice());
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void AHealthyStoreHasNothingToTell()
    {
        SqlitePrefsStore.Open(StorePath).Dispose();

        using var store = SqlitePrefsStore.Open(StorePath);

        Assert.Null(store.TakeNotice());
        Assert.Null(store.SavingProblem);
    }

    public static TheoryData<string, Action<string>> UnreadableFiles => new()
    {
        { "random bytes", path => File.WriteAllBytes(path, RandomBytes(8192)) },
        { "a short text", path => File.WriteAllText(path, "coins=1000") },
        { "a database of another program", WriteForeignDatabase },
        { "a store cut short", path => WriteTruncatedStore(path) },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsKeptAsideAndAFreshStoreStarts(string description, Action<string> spoil)
    {
        spoil(StorePath);
        // Read before Open, which moves the file away from this path.
        byte[] original = File.ReadAllBytes(StorePath);

        using (var store = SqlitePrefsStore.Open(StorePath))
        {
            Assert.True(store.MovedAsidePath is not null, description);
            Assert.Matches(MovedAsideName(), Path.GetFileName(store.MovedAsidePath));
            Assert.Equal(folder.FolderPath, Path.GetDirectoryName(store.MovedAsidePath));
            Assert.Equal(original, File.ReadAllBytes(store.MovedAsidePath));
            Assert.False(store.HasKey("coins"));
            store.SetInt("coins", 1000);
        }

        // A second Open shows that the fresh store is itself readable: it is not moved aside, and
        // the coins are there.
        using var reopened = SqlitePrefsStore.Open(StorePath);
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(1000, reopened.GetInt("coins"));
    }

    [Fact]
    public void TwoFailuresInOneSecondKeepBothFiles()
    {
        File.WriteAllBytes(StorePath, RandomBytes(4096));
        using var first = SqlitePrefsStore.Open(StorePath);
        // Closed by hand so the path is free to overwrite; the using disposes it once more at the
        // end, and MovedAsidePath is still read after that.
        first.Dispose();
        File.WriteAllBytes(StorePath, RandomBytes(4096));

        using var second = SqlitePrefsStore.Open(StorePath);

        // Both files hold the same bytes, as RandomBytes has a fixed seed, yet each must get a
        // name of its own.
        Assert.NotEqual(first.MovedAsidePath, second.MovedAsidePath);
        Assert.Equal(2, Directory.GetFiles(folder.FolderPath, "progress.db.unreadable-*").Length);
    }

    /// <summary>
    /// Eight digits, a dash and six digits, then optionally a dash and a number, which leaves room
    /// for names that would otherwise clash.
    /// </summary>
    [GeneratedRegex(@"^progress\.db\.unreadable-\d{8}-\d{6}(-\d+)?$")]
    private static partial Regex MovedAsideName();

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(1234).NextBytes(bytes);
        return bytes;
    }

    private static void WriteForeignDatabase(string path)
    {
        // Without pooling, disposing the connection closes the file, so the test can read and move
        // it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('x', 1);";
        command.ExecuteNonQuery();
    }

    private static void WriteTruncatedStore(string path)
    {
        using (var store = SqlitePrefsStore.Open(path))
        {
            // 500 values of 100 characters take at least 50,000 bytes, so cutting the file in half
            // keeps its header but loses pages of data.
            for (int i = 0; i < 500; i++)
            {
                store.SetString("shopItem-" + i, new string('x', 100));
            }
        }

        // Read after the block above has closed the store, when it no longer holds the file.
        byte[] whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
    }
}
