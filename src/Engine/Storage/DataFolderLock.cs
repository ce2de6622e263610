namespace Household.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder in use: each copy writes the save from
/// what it read at start, so two copies on one save undo each other's progress. The lock is
/// the system's own, taken on a file in the folder and dropped with the process however it
/// ends; the file itself may stay and means nothing.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "household.lock";

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Takes the folder's lock; false when another process holds it. A folder where the lock
    /// cannot even be made (read-only) is taken without one: nothing can be saved there anyway.
    /// </summary>
    public static bool TryTake(string folderPath, out DataFolderLock taken)
    {
        taken = new DataFolderLock(null);
        try
        {
            taken = new DataFolderLock(new FileStream(Path.Combine(folderPath, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            return true;
        }
        catch (IOException error) when (HeldElsewhere(error))
        {
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The data folder {folderPath} is used without a lock: {error.Message}");
            return true;
        }
    }

    /// <summary>
    /// Whether the open failed on the lock itself: a sharing or lock violation on Windows; on
    /// other systems the lock call's "would block", which the exception carries as its number.
    /// </summary>
    private static bool HeldElsewhere(IOException error) =>
        OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is 32 or 33
            : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    public void Dispose() => held?.Dispose();
}
