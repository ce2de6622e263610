namespace Household.Desktop;

/// <summary>
/// What a scene's load left in the heaps, handed back to the system once the scene has settled.
/// The managed heap is collected whole, compacted, and the room it no longer needs given back:
/// otherwise the load's garbage and the room its allocations were made in stay committed until
/// the collector next runs, which a scene that allocates little while it plays may not need for
/// minutes (about 6 MB in the house). Then the C heaps hand back their free pages
/// (<see cref="NativeHeap.HandBackFreePages"/>).
/// Such a collection holds every thread that runs managed code for about a frame's time, so it
/// starts on a worker just as the window thread hands the frame to the renderer: the window
/// thread then waits in the driver, where the collector does not stop it, and is held only for
/// what is left of the collection when the frame is done.
/// </summary>
static class LoadLeftovers
{
    /// <summary>Call right before the frame goes to the renderer, on a frame the scene settled.</summary>
    public static void HandBack() => ThreadPool.UnsafeQueueUserWorkItem(static _ =>
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreePages();
    }, null);
}
