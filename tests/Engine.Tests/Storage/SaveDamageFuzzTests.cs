using static Household.Engine.Tests.Storage.SaveFixtures;

namespace Household.Engine.Tests.Storage;

/// <summary>
/// Saves and cache files damaged at random, the same way on every run: whatever the damage,
/// opening never throws, the game can play on the store, a file the store does not use is kept
/// byte for byte, and a cache file is read whole as it was written or not at all.
/// </summary>
public sealed class SaveDamageFuzzTests : IDisposable
{
    private const int Cases = 400;
    private const int PageSize = 4096;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void NoDamageStopsTheGameOrLosesAFileTheGameDoesNotUse()
    {
        var clean = MakeSave(withLog: false);
        var crashed = MakeSave(withLog: true);
        int used = 0, kept = 0;

        for (int seed = 0; seed < Cases; seed++)
        {
            var random = new Random(seed);
            string path = Path.Combine(folder.FolderPath, seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "progress.db");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            foreach (var (suffix, bytes) in random.Next(2) == 0 ? clean : crashed)
            {
                File.WriteAllBytes(path + suffix, Damage(bytes, random, suffix.Length == 0));
            }

            var before = SaveSnapshot.Of(path);
            string context = $"damage seed {seed}";
            bool saved;

            using (var store = SqlitePrefsStore.Open(path))
            {
                if (store.MovedAsidePath is { } keptPath)
                {
                    kept++;
                    Assert.True(before.SequenceEqual(SaveSnapshot.Of(keptPath), new BytesEqual()), context);
                }
                else
                {
                    used++;
                    Assert.False(store.SavingProblem?.Contains("could not be opened") == true, $"{context}: {store.SavingProblem}");
                }

                store.SetInt("coins", 77);
                store.SetString("gameMode", "CAREER");
                Assert.Equal(77, store.GetInt("coins"));
                store.Save();
                saved = store.SavingProblem is null;
            }

            using var reopened = SqlitePrefsStore.Open(path);
            Assert.True(reopened.MovedAsidePath is null, context);
            Assert.True(!saved || reopened.GetInt("coins") == 77, context);

            DamagedCacheIsNeverReadAndIsMadeAnew(Path.Combine(Path.GetDirectoryName(path)!, "start.jitprofile"), random, context);
        }

        // Both ways out must be taken, or the damage is too mild or too harsh to test anything.
        Assert.InRange(used, Cases / 20, Cases);
        Assert.InRange(kept, Cases / 4, Cases);
    }

    /// <summary>
    /// A cache file beside the save, damaged: it reads as missing, unless the damage happened to
    /// change no byte, and once written anew it reads back whole.
    /// </summary>
    private static void DamagedCacheIsNeverReadAndIsMadeAnew(string cachePath, Random random, string context)
    {
        var contents = new byte[random.Next(100, 3 * PageSize)];
        random.NextBytes(contents);
        CheckedFile.Write(cachePath, contents);
        byte[] whole = File.ReadAllBytes(cachePath);
        byte[] damaged = Damage(whole, random, isMainFile: true);
        File.WriteAllBytes(cachePath, damaged);

        byte[]? read = CheckedFile.Read(cachePath);

        if (damaged.AsSpan().SequenceEqual(whole))
        {
            Assert.True(read is not null && read.AsSpan().SequenceEqual(contents), context);
        }
        else
        {
            Assert.True(read is null, $"{context}: a damaged cache file was read");
        }

        CheckedFile.Write(cachePath, contents);
        Assert.True(CheckedFile.Read(cachePath)?.AsSpan().SequenceEqual(contents) == true, context);
    }

    /// <summary>A save's files as a kill would leave them: with its log, or closed and folded into the main file.</summary>
    private List<(string Suffix, byte[] Bytes)> MakeSave(bool withLog)
    {
        string path = folder.File(withLog ? "crashed.db" : "clean.db");
        using var store = SqlitePrefsStore.Open(path);
        for (int i = 0; i < 120; i++)
        {
            store.SetInt("shopItem-" + i, i);
            store.SetString("careerProduct_" + i, new string((char)('a' + i % 26), 1 + i % 40));
            store.SetFloat("Level-" + i, i / 7f);
        }

        store.Save();
        var files = new List<(string, byte[])> { ("", ReadShared(path)) };
        if (withLog)
        {
            store.SetInt("coins", 1138);
            store.SetInt("Level", 12);
            files.Add(("-wal", ReadShared(path + "-wal")));
        }

        return files;
    }

    private static byte[] Damage(byte[] original, Random random, bool isMainFile)
    {
        var bytes = (byte[])original.Clone();
        int changes = random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            switch (random.Next(6))
            {
                case 0:
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    int start = random.Next(bytes.Length);
                    random.NextBytes(bytes.AsSpan(start, Math.Min(random.Next(1, 16), bytes.Length - start)));
                    break;
                case 2:
                    // The header, where one byte decides the page size, the format or the log.
                    bytes[random.Next(isMainFile ? 100 : 32)] = (byte)random.Next(256);
                    break;
                case 3:
                    int page = random.Next(bytes.Length / PageSize) * PageSize;
                    bytes.AsSpan(page, Math.Min(PageSize, bytes.Length - page)).Clear();
                    break;
                case 4:
                    // A page copied over another, as a confused disk or copy tool might.
                    int pages = bytes.Length / PageSize;
                    if (pages > 1)
                    {
                        bytes.AsSpan(random.Next(pages) * PageSize, PageSize).CopyTo(bytes.AsSpan(random.Next(pages) * PageSize, PageSize));
                    }

                    break;
                default:
                    bytes = bytes[..random.Next(1, bytes.Length)];
                    break;
            }
        }

        return bytes;
    }

    private sealed class BytesEqual : IEqualityComparer<KeyValuePair<string, byte[]>>
    {
        public bool Equals(KeyValuePair<string, byte[]> x, KeyValuePair<string, byte[]> y) =>
            x.Key == y.Key && x.Value.AsSpan().SequenceEqual(y.Value);

        public int GetHashCode(KeyValuePair<string, byte[]> pair) => pair.Key.GetHashCode(StringComparison.Ordinal);
    }
}
