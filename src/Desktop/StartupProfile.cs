using System.Runtime;

namespace Household.Desktop;

/// <summary>
/// The runtime's note of the methods it had to compile as the game started (the generic ones
/// the shipped build cannot hold ready-made), kept in the user's cache folder. The next start
/// compiles them on a spare core before they are first called, which takes a tenth or more
/// off the time to the first frame; the very first start goes without.
/// </summary>
static class StartupProfile
{
    const string FileName = "start.jitprofile";

    /// <summary>Call first thing; a cache folder that cannot be made only means no head start.</summary>
    public static void Begin()
    {
        if (Folder() is not { } folder) return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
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
