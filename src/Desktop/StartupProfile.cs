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
        string? cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!OperatingSystem.IsLinux())
            cache = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        else if (string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache))
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            cache = home.Length == 0 ? null : Path.Combine(home, ".cache");
        }
        return string.IsNullOrEmpty(cache) ? null : Path.Combine(cache, "Household", "startup");
    }
}
