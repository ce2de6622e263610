using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Counts what the world's drawing sends to the graphics card in a frame: meshes and their
/// triangles, and, through an occlusion query, how many fragments the whole frame wrote. The
/// frame-time report gives these to the raw raylib floor so it can draw the same amount.
/// </summary>
public static unsafe partial class DrawTally
{
    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    public readonly record struct Counts(int Meshes, long Triangles, double Screens);

    static int meshes;
    static long triangles;
    static uint query;

    public static void Mesh(Mesh mesh)
    {
        meshes++;
        triangles += mesh.TriangleCount;
    }

    /// <summary>Starts counting a frame: call right after the frame begins.</summary>
    public static void Begin()
    {
        meshes = 0;
        triangles = 0;
        if (!OperatingSystem.IsLinux()) return;
        Rlgl.DrawRenderBatchActive();
        if (query == 0)
        {
            uint id;
            glGenQueries(1, &id);
            query = id;
        }
        glBeginQuery(SamplesPassed, query);
    }

    /// <summary>Stops counting: call before the frame ends.</summary>
    public static Counts End(int screenPixels)
    {
        double screens = 0;
        if (OperatingSystem.IsLinux())
        {
            Rlgl.DrawRenderBatchActive();
            glEndQuery(SamplesPassed);
            uint samples;
            glGetQueryObjectuiv(query, QueryResult, &samples);
            screens = samples / (double)Math.Max(1, screenPixels);
        }
        return new Counts(meshes, triangles, screens);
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
