using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// One copy of the game on a data folder at a time: a second one says so in one line and goes,
/// leaving the first copy and the save as they were, and a copy that is killed takes its lock along.
/// </summary>
public sealed class DataFolderLockTests : IDisposable
{
    readonly HeadlessRunFixture run = new();
    readonly string cacheHome = Path.Combine(Path.GetTempPath(), "household-cache-" + Guid.NewGuid().ToString("N"));

    string StorePath => Path.Combine(run.DataDir, DataFolder.StoreFileName);

    public void Dispose()
    {
        run.Dispose();
        if (Directory.Exists(cacheHome)) Directory.Delete(cacheHome, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_a_folder_in_use_says_so_in_one_line_and_leaves_the_save_alone(bool inItsOwnProcess)
    {
        Directory.CreateDirectory(run.DataDir);
        using (var store = SqlitePrefsStore.Open(StorePath))
            store.SetInt("coins", 1138);
        Assert.True(DataFolderLock.TryTake(run.DataDir, out var first));
        using (first)
        {
            var before = Folder();
            var (code, error) = inItsOwnProcess ? OwnProcess() : (run.RunHeadless("--frames", "1"), run.Error);

            Assert.Equal(ExitCodes.DataFolderInUse, code);
            var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal($"Household: Another copy of the game is already running on the data folder {run.DataDir}. Close it first, or choose another folder with --data-dir.", line.TrimEnd('\r'));
            Assert.Equal(before, Folder());
        }

        Assert.Equal(0, run.RunHeadless("--frames", "1"));
    }

    [Fact]
    public void A_killed_copy_leaves_no_lock_behind()
    {
        using (var first = GameProcess.Start(cacheHome, "--headless", "--verbose", "--data-dir", run.DataDir))
        {
            // Its first line comes after it took the folder.
            Assert.NotNull(first.NextLine());

            Assert.Equal(ExitCodes.DataFolderInUse, run.RunHeadless("--frames", "1"));
            Assert.False(first.HasExited);

            first.Kill();
        }

        Assert.True(File.Exists(Path.Combine(run.DataDir, DataFolderLock.FileName)));
        Assert.Equal(0, run.RunHeadless("--frames", "1"));
    }

    (int, string) OwnProcess()
    {
        var (code, _, error) = GameProcess.Run(cacheHome, "--headless", "--frames", "1", "--data-dir", run.DataDir);
        return (code, error);
    }

    /// <summary>Every file in the data folder with its bytes, but for the lock the first copy holds.</summary>
    SortedDictionary<string, string> Folder() =>
        new(Directory.GetFiles(run.DataDir).Where(path => Path.GetFileName(path) != DataFolderLock.FileName).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path))), StringComparer.Ordinal);
}
