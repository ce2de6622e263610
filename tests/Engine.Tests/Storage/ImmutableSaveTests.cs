using System.Diagnostics;

namespace Household.Engine.Tests.Storage;

/// <summary>
/// A damaged save the system will not let anyone move, rename or delete (the immutable flag):
/// the game keeps one copy of it aside, however often it starts, and says truly what it did.
/// </summary>
public sealed class ImmutableSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("progress.db");

    public void Dispose()
    {
        Flag(StorePath, "-i");
        folder.Dispose();
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedGetsOneKeptCopyHoweverOftenTheGameStarts()
    {
        byte[] damaged = "this is not a database, just crumbs"u8.ToArray();
        File.WriteAllBytes(StorePath, damaged);
        Flag(StorePath, "+i");
        var notices = new List<string?>();

        for (int start = 0; start < 3; start++)
        {
            using var store = SqlitePrefsStore.Open(StorePath);
            notices.Add(store.TakeNotice());
            store.SetInt("coins", 1000);
            Assert.Equal(1000, store.GetInt("coins"));
        }

        string kept = Assert.Single(Directory.GetFiles(folder.FolderPath, "progress.db.unreadable-*"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal(damaged, File.ReadAllBytes(StorePath));
        Assert.All(notices, notice =>
        {
            Assert.Contains("could not be moved aside", notice);
            Assert.Contains($"It was left as it was at {StorePath}, and a copy of it is kept at {kept};", notice);
            Assert.Contains("progress is not being saved", notice);
        });
    }

    /// <summary>Sets or clears the flag; only a system that has it can run the test.</summary>
    private static void Flag(string path, string change)
    {
        if (!File.Exists(path))
        {
            return;
        }

        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        string error = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} {path}: {error}");
    }
}
