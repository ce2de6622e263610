namespace Household.Engine.Tests.Storage;

// Prefs is one store for the whole process; tests that install a store must not run side by side.
[Collection("Prefs")]
public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        Prefs.Store.Dispose();
        Prefs.Use(new MemoryPrefsStore());
        folder.Dispose();
    }

    [Fact]
    public void ReadsAndWritesGoToTheInstalledStore()
    {
        var store = new MemoryPrefsStore();
        store.SetInt("Level", 4);
        Prefs.Use(store);

        Prefs.SetString("gameMode", "CAREER");
        Prefs.SetFloat("Fill", 0.25f);

        Assert.Same(store, Prefs.Store);
        Assert.Equal(4, Prefs.GetInt("Level"));
        Assert.Equal("CAREER", store.GetString("gameMode"));
        Assert.Equal(0.25f, store.GetFloat("Fill"));
        Assert.True(Prefs.HasKey("Fill"));
        Assert.Equal(1000, Prefs.GetInt("coins", 1000));
    }

    [Fact]
    public void AStoreThatStartedAfreshTellsThePlayerOnce()
    {
        string path = folder.File("progress.db");
        File.WriteAllText(path, "not a store");
        var store = SqlitePrefsStore.Open(path);

        Prefs.Use(store);

        string expected = $"Your saved progress could not be read. The old file was kept at {store.MovedAsidePath}; a new save has started.";
        Assert.Equal(expected, Prefs.RecoveryNotice);
        Assert.Equal(expected, Prefs.TakeRecoveryNotice());
        Assert.Null(Prefs.RecoveryNotice);
        Assert.Null(Prefs.TakeRecoveryNotice());
    }

    [Fact]
    public void AHealthyStoreHasNothingToTell()
    {
        Prefs.Use(SqlitePrefsStore.Open(folder.File("progress.db")));

        Assert.Null(Prefs.TakeRecoveryNotice());
    }
}
