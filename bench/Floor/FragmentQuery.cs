using Household.Desktop;
using Raylib_cs;

namespace Household.Floor;

/// <summary>Counts the fragments one frame writes, through an occlusion query, where the system's GL allows it.</summary>
public static class FragmentQuery
{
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
        if (query == 0) query = GlQueries.Create();
        open = true;
        drawFrame();
        return GlQueries.Samples(query) / (double)screenPixels;
    }

    /// <summary>Starts the query in the frame being counted, after the frame's clear; does nothing in other frames.</summary>
    public static void Open()
    {
        if (!open) return;
        Rlgl.DrawRenderBatchActive();
        GlQueries.Begin(query);
    }

    public static void Close()
    {
        if (!open) return;
        Rlgl.DrawRenderBatchActive();
        GlQueries.End();
        open = false;
    }
}
