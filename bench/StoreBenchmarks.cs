using BenchmarkDotNet.Attributes;
using Household.Engine;

namespace Household.Bench;

/// <summary>
/// Opening a 1 MiB save with every check it runs, up to the game's first read: one closed
/// cleanly, and one as a kill leaves it, with a log of its last writes beside it that must be
/// read from a copy. Closing, which folds the log in, is left out: it happens at quit.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    const int SaveBytes = 1024 * 1024;
    const int WritesAfterLastSave = 100;

    string folder = "";
    string closedPath = "";
    string killedPath = "";
    byte[] killedMain = [];
    byte[] killedLog = [];
    SqlitePrefsStore? opened;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        folder = Directory.CreateTempSubdirectory("household-bench-").FullName;
        closedPath = Path.Combine(folder, "closed.db");
        killedPath = Path.Combine(folder, "killed.db");
        using (var store = SqlitePrefsStore.Open(closedPath))
        {
            for (int i = 0; new FileInfo(closedPath).Length < SaveBytes; i++)
            {
                store.SetString("careerProduct_" + i, new string('x', 200));
                if (i % 100 == 0) store.Save();
            }
        }

        File.Copy(closedPath, killedPath);
        using (var store = SqlitePrefsStore.Open(killedPath))
        {
            for (int i = 0; i < WritesAfterLastSave; i++)
            {
                store.SetInt("shopItem-" + i, i);
            }

            killedMain = ReadShared(killedPath);
            killedLog = ReadShared(killedPath + "-wal");
        }
        Console.WriteLine($"// Save: {killedMain.Length} bytes, log after a kill: {killedLog.Length} bytes");
    }

    [IterationSetup(Target = nameof(OpenKilledSave))]
    public void LeaveAsKilled()
    {
        File.WriteAllBytes(killedPath, killedMain);
        File.WriteAllBytes(killedPath + "-wal", killedLog);
        File.Delete(killedPath + "-shm");
    }

    [IterationCleanup]
    public void Close()
    {
        opened?.Dispose();
        opened = null;
    }

    [Benchmark]
    public int OpenClosedSave()
    {
        opened = SqlitePrefsStore.Open(closedPath);
        return opened.GetInt("shopItem-1");
    }

    [Benchmark]
    public int OpenKilledSave()
    {
        opened = SqlitePrefsStore.Open(killedPath);
        return opened.GetInt("shopItem-1");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
