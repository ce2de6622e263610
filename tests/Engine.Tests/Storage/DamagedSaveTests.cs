/*
 * Puts an unusable, empty or abandoned save where the store expects its file, opens
 * SqlitePrefsStore on it, and checks what was moved aside and what can be read. The cases in
 * NotOurSaves build the bad files; the main test takes a snapshot before opening and compares it
 * with the files kept. Two more tests mark the limits: an empty file is replaced with no notice,
 * and a save copied with its log is used, not set aside. Each test has its own folder, deleted by
 * Dispose.
 */
using System.Text;
using static Household.Engine.Tests.Storage.SaveFixtures;

namespace Household.Engine.Tests.Storage;

/// <summary>
/// Files in the save's place that SQLite may open but that are not a save the game can use.
/// Each is kept aside with its side files, byte for byte as it was, and a new save starts.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The cases damage this text with Replace, which changes nothing when its search text is
    /// absent. Reword the table and those search texts must follow, or a case would quietly build a
    /// good table.
    /// </summary>
    private const string OurTable = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value ANY NOT NULL) STRICT;";

    private readonly TempFolder folder = new();

    private string StorePath => folder.File("progress.db");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each case is a name, shown when the check fails, and an action given the save's path and a
    /// scratch folder. The actions run inside the test, not while the list is built. The collation
    /// and the function are registered only on the connection that writes the file, so the schema
    /// names something a later connection does not know. Byte 19 of an SQLite header is the read
    /// version, where 1 and 2 are the known values, so 3 makes the format unsupported.
    /// </summary>
    public static TheoryData<string, Action<string, string>> NotOurSaves => new()
    {
        { "no table of ours", (path, _) => Sql(path, OurMarks + "CREATE TABLE scores (name TEXT);") },
        { "a renamed column", (path, _) => Sql(path, OurMarks + OurTable.Replace("key TEXT", "name TEXT")) },
        { "a missing column", (path, _) => Sql(path, OurMarks + OurTable.Replace(", value ANY NOT NULL", "")) },
        { "NULL keys", (path, _) => Sql(path, OurMarks + "CREATE TABLE prefs (key TEXT, kind TEXT, value ANY); INSERT INTO prefs VALUES (NULL, 'int', 5);") },
        { "an unknown collation", (path, _) => Sql(path, OurMarks + OurTable.Replace("key TEXT", "key TEXT COLLATE backwards") + "INSERT INTO prefs VALUES ('coins', 'int', 5);",
            connection => connection.CreateCollation("backwards", (a, b) => string.CompareOrdinal(b, a))) },
        { "an unknown function", (path, _) => Sql(path, OurMarks + OurTable.Replace("NOT NULL,", "NOT NULL CHECK (shout(key) <> ''),"),
            connection => connection.CreateFunction("shout", (string text) => text.ToUpperInvariant())) },
        { "a view", (path, _) => Sql(path, OurMarks + "CREATE TABLE rows (k, t, v); CREATE VIEW prefs (key, kind, value) AS SELECT k, t, v FROM rows;") },
        { "a virtual table", (path, _) => Sql(path, OurMarks + "CREATE VIRTUAL TABLE prefs USING fts5(key, kind, value);") },
        { "an aborting trigger", (path, _) => WithOurSave(path, "CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'no'); END;") },
        { "no key to conflict on", (path, _) => Sql(path, OurMarks + OurTable.Replace(" PRIMARY KEY", "")) },
        { "an unsupported file format", (path, _) => { GoodSave(path); Patch(path, bytes => bytes[19] = 3); } },
        { "a page that passes the quick check only", (path, _) => { GoodSave(path); Patch(path, RenameOneKey); } },
        { "a folder", (path, _) => { Directory.CreateDirectory(path); File.WriteAllText(Path.Combine(path, "inside.txt"), "hello"); } },
        { "a single byte", (path, _) => File.WriteAllBytes(path, [0x53]) },
        { "a rollback-journal file with our marks but no table", (path, _) => Sql(path, OurMarks + "CREATE TABLE scores (name TEXT);") },
        { "a good save with another database's log beside it", WithForeignLog },
        { "side files with no save", (path, scratch) => File.WriteAllBytes(path + "-wal", ForeignLog(scratch).Wal) },
    };

    [Theory]
    [MemberData(nameof(NotOurSaves))]
    public void AFileThatIsNotOurSaveIsKeptAsItWasAndANewSaveStarts(string description, Action<string, string> make)
    {
        // Kept apart from the save's folder, so that another database made here leaves nothing
        // beside the save.
        using var scratch = new TempFolder();
        make(StorePath, scratch.FolderPath);
        // Must be taken before Open, which may move the files.
        var before = SaveSnapshot.Of(StorePath);

        using (var store = SqlitePrefsStore.Open(StorePath))
        {
            Assert.True(store.MovedAsidePath is not null, description);
            Assert.Equal(before, SaveSnapshot.Of(KeptBase(store.MovedAsidePath)));
            // Some cases store a coins value of their own; none of it may show up in the new save.
            Assert.False(store.HasKey("coins"));
            Assert.Null(store.SavingProblem);
            store.SetInt("coins", 1000);
        }

        using var reopened = SqlitePrefsStore.Open(StorePath);
        // The new save must be recognised as ours on the next start and still hold what was
        // written.
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(1000, reopened.GetInt("coins"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptyFileIsReplacedWithoutAWord(bool withLoneIndex)
    {
        File.WriteAllBytes(StorePath, []);
        if (withLoneIndex)
        {
            // An index side file with no log beside it must not turn the empty file into something
            // worth keeping.
            File.WriteAllBytes(StorePath + "-shm", new byte[32768]);
        }

        using (var store = SqlitePrefsStore.Open(StorePath))
        {
            Assert.Null(store.MovedAsidePath);
            Assert.Null(store.TakeNotice());
            Assert.Null(store.SavingProblem);
            store.SetInt("coins", 1000);
        }

        using var reopened = SqlitePrefsStore.Open(StorePath);
        Assert.Equal(1000, reopened.GetInt("coins"));
    }

    [Fact]
    public void ASaveLeftWithItsLogByAKillIsUsedWithEveryWrite()
    {
        string copy = folder.File("copy.db");
        // The copies are made while the store is still open, because closing it could fold the log
        // into the main file. They go under another name, as the running store still holds its own
        // path.
        using (var running = SqlitePrefsStore.Open(StorePath))
        {
            running.SetInt("coins", 1138);
            running.Save();
            // Written after the last Save and still expected in the copy, so a write must reach
            // the files without waiting for Save.
            running.SetInt("coins", 1140);
            running.SetString("gameMode", "CAREER");
            File.WriteAllBytes(copy, ReadShared(StorePath));
            File.WriteAllBytes(copy + "-wal", ReadShared(StorePath + "-wal"));
        }

        using var store = SqlitePrefsStore.Open(copy);

        Assert.Null(store.MovedAsidePath);
        Assert.Equal(1140, store.GetInt("coins"));
        Assert.Equal("CAREER", store.GetString("gameMode"));
    }

    /// <summary>
    /// When there was no main file, the path reported is that of the log. Dropping the four
    /// characters of "-wal" gives the base name that the snapshot starts from.
    /// </summary>
    private static string KeptBase(string movedAsidePath) =>
        movedAsidePath.EndsWith("-wal", StringComparison.Ordinal) ? movedAsidePath[..^"-wal".Length] : movedAsidePath;

    /// <summary>
    /// The SQL runs on a finished good save, so the statement added is all that is wrong with it.
    /// </summary>
    private static void WithOurSave(string path, string sql)
    {
        GoodSave(path);
        Sql(path, sql);
    }

    /// <summary>
    /// The main file is good by itself; the log and index beside it come from a different database.
    /// </summary>
    private static void WithForeignLog(string path, string scratch)
    {
        GoodSave(path);
        var (wal, shm) = ForeignLog(scratch);
        File.WriteAllBytes(path + "-wal", wal);
        File.WriteAllBytes(path + "-shm", shm);
    }

    // The key written in the table's page but not in its index's: the pages stay well formed,
    // so only the full check, which compares the two, finds it.
    private static void RenameOneKey(byte[] bytes)
    {
        // Turns "coins" into "coinz". The length stays the same, so nothing else in the page
        // shifts. GoodSave must have written that key, and the first match must be the table's
        // copy of it.
        byte[] key = Encoding.UTF8.GetBytes("coins");
        int at = bytes.AsSpan().IndexOf(key);
        bytes[at + key.Length - 1] = (byte)'z';
    }
}
