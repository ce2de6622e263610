namespace Household.Engine.Tests.Storage;

// Prefs is one store for the whole process; tests that install a store must not run side by side.
[Collection("Prefs")]
public sealed class PrefsTests : IDisposable
{
    public void Dispose()
    {
        Prefs.Store.Dispose();
        Prefs.Use(new MemoryPrefsStore());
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
}
