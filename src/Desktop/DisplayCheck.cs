using System.Runtime.InteropServices;

namespace Household.Desktop;

/// <summary>
/// Whether a window can open at all. raylib crashes the process when it has no display to open
/// its window on, so on Linux the host asks the X server first.
/// The connection that answered stays open, idle, for as long as the game runs: an X server
/// left without clients resets itself, and the window's own connection, made a moment after a
/// closed check, waited 40 ms or more on that reset, or was refused while it went on and the
/// process crashed.
/// </summary>
public static partial class DisplayCheck
{
    static readonly Lock gate = new();
    static IntPtr held;

    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux()) return true;
        lock (gate)
        {
            if (held != IntPtr.Zero) return true;
            try
            {
                held = XOpenDisplay(null);
                return held != IntPtr.Zero;
            }
            catch (DllNotFoundException)
            {
                return false;
            }
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);
}
