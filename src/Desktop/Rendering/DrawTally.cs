using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Counts what a frame sends to the graphics card: the world's meshes and their triangles,
/// what the interface draws after them (<see cref="InterfaceTally"/>), and, through occlusion
/// queries, how many fragments the whole frame wrote. The frame-time report gives these to the
/// raw raylib floor so it can draw the same amount.
/// </summary>
public static class DrawTally
{
    /// <summary>The frame's meshes, their triangles, every fragment it wrote, and the interface's part (null when it was not counted).</summary>
    public readonly record struct Counts(int Meshes, long Triangles, double Screens, InterfaceTally.Counts? Interface = null);

    static int meshes;
    static long triangles;
    static uint query;
    static bool counting, worldQueryOpen, interfaceCounted;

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
        interfaceCounted = false;
        if (!OperatingSystem.IsLinux()) return;
        counting = true;
        Rlgl.DrawRenderBatchActive();
        if (query == 0) query = GlQueries.Create();
        GlQueries.Begin(query);
        worldQueryOpen = true;
    }

    /// <summary>The world is drawn and the interface comes next: call before its first shape. Does nothing in a frame not counted.</summary>
    public static void Interface()
    {
        if (!counting || interfaceCounted) return;
        Rlgl.DrawRenderBatchActive();
        EndWorldQuery();
        interfaceCounted = InterfaceTally.Start();
    }

    /// <summary>Stops counting: call before the frame ends.</summary>
    public static Counts End(int screenPixels)
    {
        if (!counting) return new Counts(meshes, triangles, 0);
        counting = false;
        Rlgl.DrawRenderBatchActive();
        EndWorldQuery();
        double world = GlQueries.Samples(query) / (double)Math.Max(1, screenPixels);
        if (!interfaceCounted) return new Counts(meshes, triangles, world);
        var drawn = InterfaceTally.Stop(screenPixels);
        return new Counts(meshes, triangles, world + drawn.Screens, drawn);
    }

    static void EndWorldQuery()
    {
        if (!worldQueryOpen) return;
        GlQueries.End();
        worldQueryOpen = false;
    }
}
