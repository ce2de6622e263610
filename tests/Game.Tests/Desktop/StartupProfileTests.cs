/*
 * Starts the built game in processes of its own and looks at the profile folder those runs leave
 * behind. A first Launch normally creates the profile; the test then damages it, or starts a copy
 * that must not touch it, and reads the folder again. CheckedFile.Read returning something other
 * than null is the sign of a whole profile. The cache and data folders are shared by the launches
 * within a test and removed by Dispose.
 */
using System.Text;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The start-up profile in the user's cache folder is never needed to start: one damaged in
/// any way is ignored, the game starts as with none, and a whole one is kept again at quit.
/// </summary>
public sealed class StartupProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random names keep cases from seeing
    /// each other's profile or save.
    /// </summary>
    readonly string cacheHome = Path.Combine(Path.GetTempPath(), "household-cache-" + Guid.NewGuid().ToString("N"));
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "household-data-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// GameProcess passes cacheHome to the game as XDG_CACHE_HOME, so this path must match the one
    /// the game builds beneath it.
    /// </summary>
    string Profile => Path.Combine(cacheHome, "Household", "startup", "start.jitprofile");

    public void Dispose()
    {
        // A test that fails early may not have created both folders, and deleting a missing folder
        // throws.
        foreach (var folder in new[] { cacheHome, dataDir })
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The two text changes keep the length and flip one bit, n to o and e to d, so the rest of the
    /// profile stays where it was.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        // The runtime reads assembly names from the profile and stops the process on a culture it does not know.
        { "every culture name misspelt", bytes => Replace(bytes, "Culture=neutral", "Culture=oeutral") },
        { "one bit flipped in each assembly name", bytes => Replace(bytes, "Household.Game,", "Household.Gamd,") },
        { "cut in half", bytes => bytes[..(bytes.Length / 2)] },
        { "emptied", _ => [] },
        { "random bytes", bytes => RandomBytes(bytes.Length) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_start_up_profile_is_ignored_and_a_whole_one_kept_again(string damage, Func<byte[], byte[]> change)
    {
        var first = Launch();
        Assert.True(first.Code == 0, first.Error);
        // The profile must be whole before it is changed, or the damage would prove nothing.
        Assert.NotNull(CheckedFile.Read(Profile));
        File.WriteAllBytes(Profile, change(File.ReadAllBytes(Profile)));

        var damaged = Launch();

        Assert.True(damaged.Code == 0, $"{damage}: exit {damaged.Code}: {damaged.Error}");
        Assert.Equal("", damaged.Error);
        // The damaged bytes were on disk when the second run began, so a readable profile now
        // means that this run wrote a new one.
        Assert.NotNull(CheckedFile.Read(Profile));
        // No run-*.jitprofile or .tmp file may stay beside the profile after a normal quit.
        Assert.Equal(["start.jitprofile"], Directory.GetFiles(Path.GetDirectoryName(Profile)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// The lock is held in all three cases, yet a bad option and the help keep their own exit
    /// codes, so they are settled before the folder's lock matters.
    /// </summary>
    public static TheoryData<string, int, string[]> CopiesThatDoNotPlay => new()
    {
        { "the data folder in use", ExitCodes.DataFolderInUse, [] },
        { "a bad option", ExitCodes.BadUsage, ["--frames", "many"] },
        { "the help", ExitCodes.Ok, ["--help"] },
    };

    [Theory]
    [MemberData(nameof(CopiesThatDoNotPlay))]
    public void A_copy_that_goes_at_once_leaves_the_profile_the_playing_copy_kept(string why, int exitCode, string[] args)
    {
        var played = Launch();
        Assert.True(played.Code == 0, played.Error);
        byte[] kept = File.ReadAllBytes(Profile);
        // The lock is taken only after the playing run has ended, since that run needs the same
        // data folder.
        Assert.True(DataFolderLock.TryTake(dataDir, out var running));
        using (running)
        {
            var copy = GameProcess.Run(cacheHome, [.. args, "--headless", "--frames", "30", "--data-dir", dataDir]);
            Assert.True(copy.Code == exitCode, $"{why}: exit {copy.Code}: {copy.Error}");
        }

        // Comparing the bytes also catches a profile that was rewritten with other valid content.
        Assert.True(kept.AsSpan().SequenceEqual(File.ReadAllBytes(Profile)), $"{why}: the copy that went at once rewrote the kept profile");
        Assert.Equal(["start.jitprofile"], Directory.GetFiles(Path.GetDirectoryName(Profile)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_start_clears_the_files_of_copies_that_are_gone_and_keeps_those_of_copies_still_running()
    {
        int gone = EndedProcessId();
        // The test's own process serves as the running copy, as it is sure to be alive while the
        // game starts.
        int running = Environment.ProcessId;
        string folder = Path.GetDirectoryName(Profile)!;
        Directory.CreateDirectory(folder);
        string[] goneFiles = [$"run-{gone}.jitprofile", $"start.jitprofile.{gone}.tmp"];
        string[] runningFiles = [$"run-{running}.jitprofile", $"start.jitprofile.{running}.tmp"];
        foreach (string name in goneFiles.Concat(runningFiles)) File.WriteAllBytes(Path.Combine(folder, name), [1, 2, 3]);

        var started = Launch();

        Assert.True(started.Code == 0, started.Error);
        var left = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        // The launched game has a third process id, so this also shows that it removes its own
        // working files. Both sides are sorted because GetFiles promises no order.
        Assert.Equal(runningFiles.Append("start.jitprofile").Order(StringComparer.Ordinal), left);
    }

    static int EndedProcessId()
    {
        // The command "true" exits at once, and the Process object still gives its id afterwards.
        using var ended = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("true") { UseShellExecute = false })!;
        ended.WaitForExit();
        return ended.Id;
    }

    (int Code, string Output, string Error) Launch() =>
        GameProcess.Run(cacheHome, "--headless", "--frames", "30", "--data-dir", dataDir);

    /// <summary>
    /// Overwrites each occurrence in a copy of the bytes. The new text must be as long as the old
    /// one, or it would leave a remnant or run over the bytes that follow.
    /// </summary>
    static byte[] Replace(byte[] bytes, string text, string with)
    {
        var found = Encoding.ASCII.GetBytes(text);
        var result = (byte[])bytes.Clone();
        int replaced = 0;
        for (int at = result.AsSpan().IndexOf(found); at >= 0; at = NextIndex(result, found, at + 1))
        {
            Encoding.ASCII.GetBytes(with).CopyTo(result, at);
            replaced++;
        }
        // Without this check a profile lacking the text would go back undamaged and the test would
        // pass for nothing.
        Assert.True(replaced > 0, $"the profile names no \"{text}\"");
        return result;
    }

    static int NextIndex(byte[] bytes, byte[] found, int from)
    {
        // IndexOf counts from the start of the slice, so from is added back: a hit at 4 when
        // searching from 10 is index 14. A miss must stay -1 to end the caller's loop.
        int at = bytes.AsSpan(from).IndexOf(found);
        return at < 0 ? -1 : from + at;
    }

    static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes for a given length, so a failure can be repeated.
        new Random(21).NextBytes(bytes);
        return bytes;
    }
}
