using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// Opens a web address with the system's own opener. The address goes as one argument straight
/// to that program, never through a shell, so nothing in it is read as a command.
/// </summary>
public sealed class SystemBrowser : IPageOpener
{
    /// <summary>The build setting that holds the game's page; empty unless the build sets it.</summary>
    public const string PageSetting = "GamePage";

    public void Open(Uri address)
    {
        if (WebPage.Safe(address.AbsoluteUri) is null) return;
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Win32Exception e)
        {
            Log.Warn("The page could not be opened: " + e.Message);
        }
    }

    static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>The page's address as the build set it, or null.</summary>
    public static string? Setting(Assembly assembly) =>
        assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == PageSetting)?.Value;
}
