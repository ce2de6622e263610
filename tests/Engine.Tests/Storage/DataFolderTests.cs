/*
 * Opens a DataFolder on a path that does not exist yet and checks the folder made and the paths it
 * reports.
 */
namespace Household.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder parent = new();

    public void Dispose() => parent.Dispose();

    [Fact]
    public void AGivenFolderIsCreatedAndHoldsTheStoreAndTheLog()
    {
        // Neither "nested" nor "data" exists, so Open has to create both levels.
        string wanted = Path.Combine(parent.FolderPath, "nested", "data");

        var data = DataFolder.Open(wanted);

        Assert.True(Directory.Exists(wanted));
        Assert.Equal(wanted, data.FolderPath);
        Assert.Equal(Path.Combine(wanted, "progress.db"), data.StorePath);
        Assert.Equal(Path.Combine(wanted, "household.log"), data.LogPath);
    }
}
