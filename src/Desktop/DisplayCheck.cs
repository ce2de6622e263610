using System.Runtime.InteropServices;

namespace Household.Desktop;

/// <summary>
/// Whether a window can open at all. raylib crashes the process when it has no display to open
/// its window on, so on Linux the host asks the X server first.
/// </summary>
public static partial class DisplayCheck
{
    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return false;
            // Its answer carries nothing: the display opened, which is all this asked.
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
