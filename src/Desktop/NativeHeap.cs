using System.Runtime.InteropServices;

namespace Household.Desktop;

/// <summary>
/// The C heap that the graphics driver and raylib allocate from. A software renderer makes and
/// frees large buffers as it loads a scene and compiles its shaders, and glibc, once such a
/// buffer has been freed, keeps the later ones inside its heap, where what is freed stays
/// resident; it also gives each busy thread a heap of its own. So large buffers get pages of
/// their own, handed back as they are freed, and the threads share two heaps.
/// </summary>
static partial class NativeHeap
{
    const int MmapThresholdSetting = -3, ArenaMaxSetting = -8;
    /// <summary>glibc's starting threshold, kept fixed: a buffer this large is mapped on its own.</summary>
    const int LargeBuffer = 128 * 1024;
    const int Heaps = 2;

    /// <summary>Call first thing, before the window and its driver allocate.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(MmapThresholdSetting, LargeBuffer);
            Mallopt(ArenaMaxSetting, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int setting, int value);
}
