using System.Runtime.InteropServices;

namespace Household.Desktop;

/// <summary>
/// Which OpenGL renderer the window draws with. Smoothing edges by drawing every pixel four
/// times is nearly free on a graphics card but costs a third of each frame when the processor
/// draws, so the host only asks for it on real hardware.
/// </summary>
public static partial class GraphicsRenderer
{
    const uint GlRenderer = 0x1F01;
    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader"];

    /// <summary>The renderer's name from the window's current context, or null when it cannot be read.</summary>
    public static string? CurrentName()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return Marshal.PtrToStringUTF8(glGetString(GlRenderer));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public static bool IsSoftware(string? name) =>
        name is not null && SoftwareNames.Any(soft => name.Contains(soft, StringComparison.OrdinalIgnoreCase));

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(uint name);
}
