using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The C heap that the graphics driver and raylib allocate from. glibc raises its limits as
/// large buffers come and go: once a few megabytes have been freed it keeps up to twice that
/// much unused at the top of its heap, so what a software renderer frees after loading a scene
/// and compiling its shaders stays resident; it also gives each busy thread a heap of its own.
/// Fixed limits keep its choice of where large buffers live (so buffers remade every frame are
/// reused, not mapped afresh) and the threads share two heaps. What is left free at the top is
/// kept up to the largest buffer the heap holds: a software renderer allocates tens of
/// megabytes in small pieces while it draws a frame and frees them at its end, and a lower
/// limit handed them back every frame only to fault them in again on the next, which made the
/// first second or so after a load take nearly twice as long as the frames after it. Once a
/// scene has loaded and settled, the pages its loading freed in the middle of the heaps (the
/// merged meshes' copies, built on the workers' heaps, and what compiling left) are handed back
/// once (<see cref="HandBackFreePages"/>, by <see cref="LoadLeftovers"/>).
/// </summary>
static partial class NativeHeap
{
    const int TrimThresholdSetting = -1, MmapThresholdSetting = -3, ArenaMaxSetting = -8;
    /// <summary>The most glibc ever keeps inside its heap as one buffer; larger ones are mapped on their own.</summary>
    const int LargestHeapBuffer = 32 << 20;
    const int MostFreeAtTop = LargestHeapBuffer;
    const int Heaps = 2;

    /// <summary>In the order they build on each other: the free space kept at the top is sized by where large buffers live.</summary>
    static readonly (int Setting, int Value)[] Limits =
    [
        (MmapThresholdSetting, LargestHeapBuffer),
        (TrimThresholdSetting, MostFreeAtTop),
        (ArenaMaxSetting, Heaps),
    ];

    /// <summary>True once glibc took every limit: the heaps are the ones these limits describe.</summary>
    static bool tuned;

    /// <summary>Call first thing, before the window and its driver allocate.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // mallopt answers 0 for a setting it refuses; the rest then stay glibc's own choice
            // rather than limits sized for one it did not take.
            foreach (var (setting, value) in Limits)
                if (Mallopt(setting, value) == 0) return;
            tuned = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    /// <summary>
    /// Hands the whole free pages inside the heaps back to the system; call it on a worker: the
    /// heaps stay locked while they are walked (a millisecond or two), and the frame need not
    /// wait for it. The free space at the main heap's top stays, as the frames reuse it: trimmed
    /// too, the frame after faulted it all in again and took twice as long as those around it.
    /// </summary>
    public static void HandBackFreePages()
    {
        if (tuned) MallocTrim(MostFreeAtTop);
    }

    /// <summary>
    /// Frees a large buffer raylib allocated, its whole pages handed back to the system first.
    /// A buffer built on a worker lives in that worker's heap, and glibc keeps what is freed at
    /// the top of such a heap resident for good: trimming hands back only the main heap's top
    /// and the free pages below the others' tops. What is given back here comes back as fresh
    /// pages, should the heap hand that room out again.
    /// </summary>
    public static unsafe void Free(void* buffer)
    {
        if (tuned && buffer != null)
        {
            var (start, length) = WholePages.Inside((nuint)buffer, MallocUsableSize(buffer), (nuint)Environment.SystemPageSize);
            if (length > 0) Madvise(start, length, DontNeed);
        }
        Raylib.MemFree(buffer);
    }

    const int DontNeed = 4;

    [LibraryImport("libc", EntryPoint = "malloc_usable_size")]
    private static unsafe partial nuint MallocUsableSize(void* buffer);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Madvise(nuint start, nuint length, int advice);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int setting, int value);

    /// <summary>Frees the whole free pages inside every heap, not only at their tops, keeping <paramref name="keepAtTop"/> bytes at the main heap's top.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keepAtTop);
}
