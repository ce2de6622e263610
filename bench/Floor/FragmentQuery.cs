using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Floor;

/// <summary>Counts the fragments one frame writes, through an occlusion query, where the system's GL allows it.</summary>
public static unsafe partial class FragmentQuery
{
    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    static uint query;
    static bool open;

    /// <summary>Draws the frame with the query around it; the screens of fragments it wrote, 0 where nothing can be counted.</summary>
    public static double Screens(Action drawFrame, int screenPixels)
    {
        if (!OperatingSystem.IsLinux())
        {
            drawFrame();
            return 0;
        }
        if (query == 0)
        {
            uint id;
            glGenQueries(1, &id);
            query = id;
        }
        open = true;
        drawFrame();
        uint samples;
        glGetQueryObjectuiv(query, QueryResult, &samples);
        return samples / (double)screenPixels;
    }

    /// <summary>Starts the query in the frame being counted, after the frame's clear; does nothing in other frames.</summary>
    public static void Open()
    {
        if (!open) return;
        Rlgl.DrawRenderBatchActive();
        glBeginQuery(SamplesPassed, query);
    }

    public static void Close()
    {
        if (!open) return;
        Rlgl.DrawRenderBatchActive();
        glEndQuery(SamplesPassed);
        open = false;
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glGenQueries(int count, uint* ids);

    [LibraryImport("libGL.so.1")]
    private static partial void glBeginQuery(uint target, uint id);

    [LibraryImport("libGL.so.1")]
    private static partial void glEndQuery(uint target);

    [LibraryImport("libGL.so.1")]
    private static partial void glGetQueryObjectuiv(uint id, uint name, uint* value);
}
