/*
 * Makes saving fail, by a header byte or by a file standing in the folder's place, and follows
 * SqlitePrefsStore through the trouble and out of it. Each test opens the store while writing is
 * impossible, plays on, then removes the obstacle and makes one more write, since it is a write
 * that tries the file again. Reopening shows what reached the disk. Two further tests call
 * SaveProblem.Describe directly with made-up SQLite errors, to check the wording without a failing
 * disk.
 */
using Microsoft.Data.Sqlite;
using static Household.Engine.Tests.Storage.SaveFixtures;

namespace Household.Engine.Tests.Storage;

/// <summary>
/// A save that can be read but not written: the game plays on from memory, the player is told
/// once, the file is left as it was, and each later write tries again.
/// </summary>
public sealed class UnwritableSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("progress.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AReadOnlySaveIsPlayedFromMemoryUntouchedAndSavedOnceItCanBe()
    {
        GoodSave(StorePath);
        // Byte 18 of an SQLite header is the write version. A value above 2 makes the file
        // read-only to SQLite, while byte 19, the read version, still lets it be read.
        Patch(StorePath, bytes => bytes[18] = 3);
        byte[] readOnly = File.ReadAllBytes(StorePath);

        using (var store = SqlitePrefsStore.Open(StorePath))
        {
            Assert.Null(store.MovedAsidePath);
            Assert.Equal(1138, store.GetInt("coins"));
            Assert.Contains("not being saved: the file is read-only", store.SavingProblem);
            Assert.Contains(StorePath, store.SavingProblem);
            Assert.Equal(store.SavingProblem, store.TakeNotice());

            store.SetInt("coins", 1200);
            store.SetString("gameMode", "CAREER");
            store.Save();

            Assert.Equal(1200, store.GetInt("coins"));
            // The problem still stands, but it was told above and the failed writes since must not
            // tell it again.
            Assert.Null(store.TakeNotice());
            Assert.Equal(readOnly, File.ReadAllBytes(StorePath));

            // Writing becomes possible here, but nothing is saved until the next set. Only Level
            // is set after this, so the coins and gameMode found on reopening show that the retry
            // also carries the values held in memory.
            Patch(StorePath, bytes => bytes[18] = 2);
            store.SetInt("Level", 2);

            Assert.Null(store.SavingProblem);
        }

        using var reopened = SqlitePrefsStore.Open(StorePath);
        Assert.Null(reopened.SavingProblem);
        Assert.Equal(1200, reopened.GetInt("coins"));
        Assert.Equal("CAREER", reopened.GetString("gameMode"));
        Assert.Equal(2, reopened.GetInt("Level"));
        // Never set in this test: it comes from GoodSave and must survive the retry.
        Assert.Equal(2, reopened.GetInt("earning"));
    }

    [Fact]
    public void ASaveThatCannotBeCreatedIsCreatedWithEveryValueOnceItCanBe()
    {
        // A plain file has the name the folder needs, so neither the folder nor the database in it
        // can be created.
        string blocker = folder.File("data");
        File.WriteAllText(blocker, "a file where the folder should be");
        string path = Path.Combine(blocker, "progress.db");

        using (var store = SqlitePrefsStore.Open(path))
        {
            Assert.Contains($"not being saved: the file or its folder cannot be written ({path})", store.SavingProblem);
            store.SetInt("coins", 1000);
            store.SetFloat("Fill", 0.5f);
            Assert.Equal(1000, store.GetInt("coins"));

            // The test does not make the folder, so the next write has to create it as well as the
            // file.
            File.Delete(blocker);
            store.SetInt("Level", 3);

            Assert.Null(store.SavingProblem);
        }

        using var reopened = SqlitePrefsStore.Open(path);
        Assert.Equal(1000, reopened.GetInt("coins"));
        Assert.Equal(0.5f, reopened.GetFloat("Fill"));
        Assert.Equal(3, reopened.GetInt("Level"));
    }

    [Fact]
    public void AFullDiskIsNamedWithWhatToDo()
    {
        string told = SaveProblem.Describe(new SqliteException("database or disk is full", 13), StorePath);

        Assert.Equal($"Your progress is not being saved: the disk is full ({StorePath}). Free some space on the disk. The game plays on and saves again as soon as it can.", told);
    }

    /// <summary>
    /// An extended code is the primary code plus a multiple of 256: 4874 is 10 + 19 × 256 and 778
    /// is 10 + 3 × 256. Those two share the primary code 10 but need different advice, so the
    /// extended code must be looked at.
    /// </summary>
    [Theory]
    [InlineData(13, 13, "the disk is full", "Free some space on the disk.")] // SQLITE_FULL
    [InlineData(10, 4874, "the disk is full", "Free some space on the disk.")] // SQLITE_IOERR_SHMSIZE, a full disk at open
    [InlineData(10, 778, "the disk reported an error", "Check the disk.")] // SQLITE_IOERR_WRITE
    [InlineData(8, 1032, "the file is read-only", "Allow writing to the file and its folder.")] // SQLITE_READONLY_DBMOVED
    public void TheDiskProblemIsNamedFromSqlitesCode(int code, int extendedCode, string reason, string advice)
    {
        string told = SaveProblem.Describe(new SqliteException("disk I/O error", code, extendedCode), StorePath);

        Assert.StartsWith($"Your progress is not being saved: {reason} ({StorePath}). {advice} ", told);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsToldWhenSavingWorksAgainAndNeverShownAProblemThatIsOver(bool problemShownFirst)
    {
        GoodSave(StorePath);
        Patch(StorePath, bytes => bytes[18] = 3);

        using var store = SqlitePrefsStore.Open(StorePath);
        // Kept now, because SavingProblem becomes null once a write succeeds.
        string problem = store.SavingProblem!;
        if (problemShownFirst)
        {
            Assert.Equal(problem, store.TakeNotice());
        }

        Patch(StorePath, bytes => bytes[18] = 2);
        store.SetInt("coins", 1200);

        Assert.Null(store.SavingProblem);
        // The same notice is due in both cases. If the problem was not shown first, this one takes
        // its place, and the null after it proves the old one is not still waiting.
        Assert.Equal($"Your progress is being saved again ({StorePath}): everything played since the problem is saved.", store.TakeNotice());
        Assert.Null(store.TakeNotice());
    }
}
