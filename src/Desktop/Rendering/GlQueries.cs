using System.Runtime.InteropServices;

namespace Household.Desktop;

/// <summary>
/// GL's occlusion queries, which raylib does not wrap: how many fragments the draws between a
/// query's begin and its end wrote. The window's tallies and the raw raylib floor share them.
/// </summary>
public static unsafe partial class GlQueries
{
    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    public static uint Create()
    {
        uint id;
        glGenQueries(1, &id);
        return id;
    }

    public static void Begin(uint query) => glBeginQuery(SamplesPassed, query);

    public static void End() => glEndQuery(SamplesPassed);

    /// <summary>The fragments written while the query was open; waits for the card to finish them.</summary>
    public static uint Samples(uint query)
    {
        uint samples;
        glGetQueryObjectuiv(query, QueryResult, &samples);
        return samples;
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
