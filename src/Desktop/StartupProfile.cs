using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// The runtime's note of the methods it had to compile as the game started (the generic ones
/// the shipped build cannot hold ready-made), kept in the user's cache folder. The next start
/// compiles them on a spare core before they are first called, which takes a tenth or more
/// off the time to the first frame; the very first start goes without.
/// The runtime reads its note on a thread of its own and stops the process on one it cannot
/// parse, and it rewrites the file in place as it quits, where another copy of the game may be
/// reading it. So it is never handed the kept file itself: each copy gives it a file of its
/// own, filled only from a kept note that passes its check, and keeps what it recorded by
/// moving a whole new note into place at quit.
/// </summary>
static class StartupProfile
{
    const string FileName = "start.jitprofile";
    const string RunPrefix = "run-";
    const string RunSuffix = ".jitprofile";

    static string? kept, recording;
    static bool plays;

    /// <summary>Call first thing; a cache folder that cannot be used only means no head start.</summary>
    public static void Begin()
    {
        if (Folder() is not { } folder) return;
        string own = Path.Combine(folder, RunPrefix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + RunSuffix);
        try
        {
            Directory.CreateDirectory(folder);
            ClearLeftovers(folder);
            if (CheckedFile.Read(Path.Combine(folder, FileName)) is { } note) File.WriteAllBytes(own, note);
            else File.Delete(own);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        kept = Path.Combine(folder, FileName);
        recording = own;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Path.GetFileName(own));
    }

    /// <summary>
    /// Call once this copy has taken the data folder and goes on to play. One that goes at once
    /// (the folder in use, a bad option, the help) recorded only the first steps of a start: its
    /// note would cut short the one the copy that plays keeps.
    /// </summary>
    public static void Plays() => plays = true;

    /// <summary>
    /// Call as the game quits: has the runtime write what it recorded, and keeps it for the next
    /// start if this copy played. A copy that crashes or is killed never gets here and leaves the
    /// kept note as it was.
    /// </summary>
    public static void Keep()
    {
        if (recording is null || kept is null) return;
        // Starting no profile stops the recording and writes it out before returning.
        ProfileOptimization.StartProfile(null);
        try
        {
            if (plays && File.Exists(recording)) CheckedFile.Write(kept, File.ReadAllBytes(recording));
            File.Delete(recording);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The kept note stays as it was, and the next start goes on from it.
        }
        recording = null;
    }

    /// <summary>The files of copies that were killed before they could tidy up after themselves.</summary>
    static void ClearLeftovers(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            string name = Path.GetFileName(file);
            int? owner = name.StartsWith(RunPrefix, StringComparison.Ordinal) && name.EndsWith(RunSuffix, StringComparison.Ordinal)
                ? ProcessId(name[RunPrefix.Length..^RunSuffix.Length])
                : name.StartsWith(FileName + ".", StringComparison.Ordinal) && name.EndsWith(".tmp", StringComparison.Ordinal)
                    ? ProcessId(name[(FileName.Length + 1)..^".tmp".Length])
                    : null;
            if (owner is { } id && id != Environment.ProcessId && !IsRunning(id)) File.Delete(file);
        }
    }

    static int? ProcessId(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? id : null;

    /// <summary>
    /// On Linux a running process has its folder under /proc: asking there costs a look-up, where
    /// loading the process class for it cost the start 13 ms whenever other copies' files lay here.
    /// </summary>
    static bool IsRunning(int id)
    {
        if (OperatingSystem.IsLinux()) return Directory.Exists("/proc/" + id.ToString(CultureInfo.InvariantCulture));
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The cache folder's "Household/startup": XDG's on Linux, the local application data elsewhere.</summary>
    static string? Folder()
    {
        string? cache = OperatingSystem.IsLinux() ? LinuxCache() : UserFolder(Environment.SpecialFolder.LocalApplicationData);
        return cache is null ? null : Path.Combine(cache, "Household", "startup");
    }

    /// <summary>$XDG_CACHE_HOME when it is an absolute path, as XDG asks, else ~/.cache.</summary>
    static string? LinuxCache()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return UserFolder(Environment.SpecialFolder.UserProfile) is { } home ? Path.Combine(home, ".cache") : null;
    }

    static string? UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path ? path : null;
}
