using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Counts what the interface sends to the graphics card in a counted frame. Raylib gathers the
/// interface's shapes and glyphs in its 2D batch and hands the batch to the card when it is
/// flushed (by a clip, a full batch or the frame's end), one draw call for each run of one
/// texture and one kind of primitive. The calls are counted where they leave raylib: its
/// pointers to the GL draw functions are pointed at counters that pass each call on, wrapped in
/// an occlusion query for the fragments it writes, and noting whether it reads a texture of
/// the game's (a font's glyphs) or one raylib draws its shapes with (its shapes texture, or its
/// blank one, which a shape gets when it follows a different kind of primitive).
/// </summary>
public static unsafe partial class InterfaceTally
{
    const uint TextureBinding2D = 0x8069;
    const uint Triangles = 0x0004;

    /// <summary>
    /// Draw calls, the batch flushes they came in, their triangles and fragments (in screens),
    /// and the share of each that read a texture of the game's rather than raylib's shapes texture.
    /// </summary>
    public readonly record struct Counts(int Draws, int Batches, long Triangles, double Screens,
        int TexturedDraws, long TexturedTriangles, double TexturedScreens);

    static nint* drawArraysSlot, drawElementsSlot;
    static delegate* unmanaged<uint, int, int, void> drawArrays;
    static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    static uint query, shapesTexture, blankTexture;
    static int draws, batches, texturedDraws;
    static long triangles, texturedTriangles, samples, texturedSamples;

    /// <summary>Starts counting; false when raylib's GL pointers cannot be reached, so nothing is counted.</summary>
    public static bool Start()
    {
        if (!FindSlots()) return false;
        draws = batches = texturedDraws = 0;
        triangles = texturedTriangles = samples = texturedSamples = 0;
        shapesTexture = Raylib.GetShapesTexture().Id;
        blankTexture = Rlgl.GetTextureIdDefault();
        if (query == 0) query = GlQueries.Create();
        drawArrays = (delegate* unmanaged<uint, int, int, void>)*drawArraysSlot;
        drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)*drawElementsSlot;
        *drawArraysSlot = (nint)(delegate* unmanaged<uint, int, int, void>)&CountedDrawArrays;
        *drawElementsSlot = (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&CountedDrawElements;
        return true;
    }

    /// <summary>Sends what the batch still holds, puts raylib's pointers back and gives the counts.</summary>
    public static Counts Stop(int screenPixels)
    {
        Rlgl.DrawRenderBatchActive();
        *drawArraysSlot = (nint)drawArrays;
        *drawElementsSlot = (nint)drawElements;
        double pixels = Math.Max(1, screenPixels);
        return new Counts(draws, batches, triangles, samples / pixels, texturedDraws, texturedTriangles, texturedSamples / pixels);
    }

    static bool FindSlots()
    {
        if (drawArraysSlot != null) return true;
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
            || !NativeLibrary.TryGetExport(raylib, "glad_glDrawArrays", out var arrays)
            || !NativeLibrary.TryGetExport(raylib, "glad_glDrawElements", out var elements))
            return false;
        drawArraysSlot = (nint*)arrays;
        drawElementsSlot = (nint*)elements;
        return true;
    }

    [UnmanagedCallersOnly]
    static void CountedDrawArrays(uint mode, int first, int count)
    {
        if (count > 0) GlQueries.Begin(query);
        drawArrays(mode, first, count);
        if (count > 0) Count(mode, count, first == 0);
    }

    [UnmanagedCallersOnly]
    static void CountedDrawElements(uint mode, int count, uint type, void* offset)
    {
        if (count > 0) GlQueries.Begin(query);
        drawElements(mode, count, type, offset);
        if (count > 0) Count(mode, count, offset == null);
    }

    /// <summary>A batch is drawn from the start of its buffers, so the call at offset 0 begins a new one.</summary>
    static void Count(uint mode, int vertices, bool startsBatch)
    {
        GlQueries.End();
        uint written = GlQueries.Samples(query);
        int texture;
        glGetIntegerv(TextureBinding2D, &texture);
        long drawn = mode == Triangles ? vertices / 3 : 0;
        draws++;
        if (startsBatch) batches++;
        triangles += drawn;
        samples += written;
        if ((uint)texture == shapesTexture || (uint)texture == blankTexture) return;
        texturedDraws++;
        texturedTriangles += drawn;
        texturedSamples += written;
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glGetIntegerv(uint name, int* value);
}
