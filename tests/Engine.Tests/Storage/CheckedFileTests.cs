/*
 * Runs CheckedFile.Write and CheckedFile.Read on real files in a temp folder that xUnit makes anew
 * for each case. One test spoils the file in a named way, expects null from the read, then writes
 * over it and expects the contents back. The other holds the old file open while a longer one
 * takes its place.
 */
namespace Household.Engine.Tests.Storage;

/// <summary>A cache file is read only as a whole one of ours, and written in one move.</summary>
public sealed class CheckedFileTests : IDisposable
{
    private static readonly byte[] Contents = "the methods compiled at start"u8.ToArray();

    private readonly TempFolder folder = new();

    private string CachePath => folder.File("start.jitprofile");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The cases that damage a file write a good one first, so the damage alone can make the read
    /// fail.
    /// </summary>
    public static TheoryData<string, Action<string>> NotWhole => new()
    {
        { "no file", _ => { } },
        { "an empty file", path => File.WriteAllBytes(path, []) },
        { "a file the runtime wrote itself, with no mark of ours", path => File.WriteAllBytes(path, Contents) },
        { "a header alone", path => { CheckedFile.Write(path, Contents); File.WriteAllBytes(path, File.ReadAllBytes(path)[..12]); } },
        { "one byte short", path => { CheckedFile.Write(path, Contents); File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]); } },
        { "one byte more", path => { CheckedFile.Write(path, Contents); File.WriteAllBytes(path, [.. File.ReadAllBytes(path), 0]); } },
        { "one bit flipped", path => { CheckedFile.Write(path, Contents); var bytes = File.ReadAllBytes(path); bytes[20] ^= 4; File.WriteAllBytes(path, bytes); } },
        { "a folder", path => Directory.CreateDirectory(path) },
    };

    [Theory]
    [MemberData(nameof(NotWhole))]
    public void AFileThatIsNotWholeReadsAsMissingAndIsWrittenOver(string description, Action<string> make)
    {
        make(CachePath);

        // Assert.True carries the description, so a failure names its case.
        Assert.True(CheckedFile.Read(CachePath) is null, description);

        // The folder case ends here, as the write over it is not tried.
        if (!Directory.Exists(CachePath))
        {
            CheckedFile.Write(CachePath, Contents);
            Assert.Equal(Contents, CheckedFile.Read(CachePath));
        }
    }

    [Fact]
    public void AReaderOfTheOldFileReadsItWholeWhileTheNewOneMovesIn()
    {
        CheckedFile.Write(CachePath, Contents);
        byte[] first = File.ReadAllBytes(CachePath);
        // Sharing Delete lets Windows replace the file while this handle is open.
        using var reading = new FileStream(CachePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        CheckedFile.Write(CachePath, new byte[50_000]);
        // One byte of room beyond the old length, so extra bytes would show as a longer read.
        var read = new byte[first.Length + 1];
        int length = reading.ReadAtLeast(read, read.Length, throwOnEndOfStream: false);

        Assert.Equal(first, read[..length]);
        Assert.Equal(new byte[50_000], CheckedFile.Read(CachePath));
        // A temporary file left behind by the write would appear here as a second name.
        Assert.Equal(["start.jitprofile"], Directory.GetFiles(folder.FolderPath).Select(Path.GetFileName));
    }
}
