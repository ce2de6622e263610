namespace Household.Engine;

/// <summary>
/// The progress store on disk: one SQLite file. Every write goes to the file before the call
/// returns; reads come from a cache filled when the file is opened. The store never stops the
/// game: a file it cannot use is kept aside untouched, and while the file cannot be written the
/// game plays on from the cache, the player is told once, and each later write tries again.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore, IFreshStart
{
    private readonly MemoryPrefsStore cache;
    private readonly HashSet<string> unsaved = new(StringComparer.Ordinal);
    private readonly Queue<string> notices = new();

    // False when the file on disk was not read and must not be touched.
    private readonly bool mayWrite;
    private StoreWriter? writer;

    private SqlitePrefsStore(string filePath, MemoryPrefsStore cache, string? movedAsidePath, bool mayWrite)
    {
        FilePath = filePath;
        this.cache = cache;
        MovedAsidePath = movedAsidePath;
        this.mayWrite = mayWrite;
    }

    public string FilePath { get; }

    /// <summary>Where an unusable file found at open was kept, or null if there was none.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>Why progress is not reaching the file, or null while every write does.</summary>
    public string? SavingProblem { get; private set; }

    /// <summary>
    /// Opens the store in the file, creating it if missing. A file that is not a sound store of
    /// ours is moved aside, with its companions, under a timestamped name, and a fresh store
    /// starts in its place. Never throws for anything found on disk.
    /// </summary>
    public static SqlitePrefsStore Open(string filePath)
    {
        string path = Path.GetFullPath(filePath);
        var found = SaveInspection.Of(path);
        SqlitePrefsStore store;
        switch (found.Verdict)
        {
            case SaveVerdict.Usable:
            case SaveVerdict.None:
                store = new SqlitePrefsStore(path, found.Values, movedAsidePath: null, mayWrite: true);
                break;
            case SaveVerdict.Unusable:
                store = StartAfresh(path, found.Reason);
                break;
            default:
                store = LeaveAlone(path, found.Reason);
                break;
        }

        if (store.mayWrite)
        {
            store.Connect();
        }

        return store;
    }

    /// <summary>The next message for the player about their saved progress, once each.</summary>
    public string? TakeNotice() => notices.TryDequeue(out string? notice) ? notice : null;

    public int GetInt(string key, int defaultValue = 0) => cache.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => cache.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => cache.GetString(key, defaultValue);

    public bool HasKey(string key) => cache.HasKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        cache.SetInt(key, value);
        Written(key);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        cache.SetFloat(key, value);
        Written(key);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        cache.SetString(key, value);
        Written(key);
    }

    /// <summary>
    /// Writes are already in the log; the checkpoint syncs it and copies it into the main file,
    /// which makes them safe against a power cut as well. Unsaved writes are tried again first.
    /// </summary>
    public void Save()
    {
        if (writer is null)
        {
            Flush();
            return;
        }

        try
        {
            writer.Checkpoint();
        }
        catch (Microsoft.Data.Sqlite.SqliteException error)
        {
            // Every write is still in the log, which the next open replays; nothing is lost.
            Log.Write($"Progress in {FilePath} stays in its log for now: {error.Message}");
        }
    }

    /// <summary>
    /// Clears all progress: the file and its companions are kept aside under
    /// "progress.db.before-start-over-" and the time, never rewritten, and a new save starts.
    /// A file the store may not touch is left as it is and only the progress in play is cleared.
    /// When the file cannot be moved nothing is cleared.
    /// </summary>
    public bool StartOver(out string? keptAt)
    {
        keptAt = null;
        if (mayWrite)
        {
            Save();
            writer?.Dispose();
            writer = null;
            try
            {
                if (!SaveFiles.IsBlank(FilePath))
                {
                    keptAt = UnreadableFile.MoveAside(FilePath, DateTime.Now, "before-start-over");
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write($"Starting over: {FilePath} could not be moved aside ({error.Message}); the progress stays.");
                Connect();
                return false;
            }
        }

        cache.Clear();
        unsaved.Clear();
        if (mayWrite)
        {
            Connect();
        }

        Log.Write(keptAt is null ? "Started over." : $"Started over; the old progress was kept at {keptAt}.");
        return true;
    }

    public void Dispose()
    {
        Save();
        writer?.Dispose();
        writer = null;
    }

    private static SqlitePrefsStore StartAfresh(string path, string reason)
    {
        string keptPath;
        try
        {
            keptPath = UnreadableFile.MoveAside(path, DateTime.Now);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return LeaveAlone(path, $"{reason.TrimEnd('.')}, and it could not be moved aside: {error.Message}", UnreadableFile.CopyOf(path));
        }

        Log.Write($"{path} could not be used: {reason.TrimEnd('.')}.");
        var store = new SqlitePrefsStore(path, new MemoryPrefsStore(), keptPath, mayWrite: true);
        store.Tell($"Your saved progress could not be read. The old file was kept at {keptPath}; a new save has started.");
        return store;
    }

    private static SqlitePrefsStore LeaveAlone(string path, string reason, string? copy = null)
    {
        var store = new SqlitePrefsStore(path, new MemoryPrefsStore(), movedAsidePath: null, mayWrite: false);
        string kept = copy is null ? "" : $", and a copy of it is kept at {copy}";
        store.SavingProblem = $"Your saved progress could not be opened: {reason.TrimEnd('.')}. It was left as it was at {path}{kept}; progress is not being saved this time.";
        store.Tell(store.SavingProblem);
        return store;
    }

    private void Written(string key)
    {
        if (!mayWrite)
        {
            return;
        }

        unsaved.Add(key);
        Flush();
    }

    private void Flush()
    {
        if (writer is null)
        {
            if (mayWrite)
            {
                Connect();
            }

            return;
        }

        if (unsaved.Count == 0)
        {
            return;
        }

        try
        {
            writer.Write(cache.Entries(unsaved));
            unsaved.Clear();
        }
        catch (Microsoft.Data.Sqlite.SqliteException error)
        {
            writer.Dispose();
            writer = null;
            StopSaving(error);
        }
    }

    /// <summary>
    /// Opens the file for writing, starting an empty save first when there is none, and writes
    /// what has not reached it yet. A save started now gets every value, since whatever the
    /// file held before is gone.
    /// </summary>
    private void Connect()
    {
        try
        {
            bool created = SaveFiles.IsBlank(FilePath);
            if (created)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                PrefsSchema.CreateFile(FilePath);
            }

            writer = StoreWriter.Open(FilePath);
            var missing = created ? cache.Entries() : cache.Entries(unsaved);
            if (missing.Any())
            {
                writer.Write(missing);
            }
        }
        catch (Exception error) when (error is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
        {
            writer?.Dispose();
            writer = null;
            StopSaving(error);
            return;
        }

        unsaved.Clear();
        if (SavingProblem is { } solved)
        {
            SavingProblem = null;
            Withdraw(solved);
            Tell(SaveProblem.Resumed(FilePath));
        }
    }

    private void StopSaving(Exception error)
    {
        if (SavingProblem is not null)
        {
            return;
        }

        SavingProblem = SaveProblem.Describe(error, FilePath);
        Log.Write($"{FilePath} cannot be written: {error.Message}");
        Tell(SavingProblem);
    }

    /// <summary>A notice not yet shown that is no longer true is never shown.</summary>
    private void Withdraw(string notice)
    {
        var still = notices.Where(queued => queued != notice).ToList();
        notices.Clear();
        still.ForEach(notices.Enqueue);
    }

    private void Tell(string notice)
    {
        Log.Write(notice);
        notices.Enqueue(notice);
    }
}
