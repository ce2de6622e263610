using Household.Engine;

namespace Household.Game;

/// <summary>The window sizes the settings offer: the usual ones, wide and square, that fit the screen with room for the window's frame.</summary>
public static class WindowSizes
{
    static readonly PixelSize[] Usual =
    [
        new(960, 540), new(1024, 768), new(1280, 720), new(1280, 960), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160),
    ];

    /// <summary>The size the window first opens at, wherever it fits the screen whole.</summary>
    static readonly PixelSize FirstOpened = new(1280, 720);

    /// <summary>The share of the screen a window may take, its frame and the task bar beside it.</summary>
    const float ShareOfScreen = 0.9f;

    /// <summary>
    /// The usual sizes with room for a frame, and the size the window first opened at where it fits
    /// the screen: a player who tries a smaller one can always come back to it.
    /// </summary>
    public static IReadOnlyList<PixelSize> For(PixelSize screen)
    {
        var fitting = Usual.Where(size => size == FirstOpened
            ? size.Width <= screen.Width && size.Height <= screen.Height
            : size.Width <= screen.Width * ShareOfScreen && size.Height <= screen.Height * ShareOfScreen).ToList();
        return fitting.Count > 0 ? fitting : [Usual[0]];
    }

    /// <summary>The size after the current one in the list, round to the first; from a size not in it, the next larger.</summary>
    public static PixelSize Next(PixelSize current, PixelSize screen)
    {
        var sizes = For(screen);
        int at = -1;
        for (int i = 0; i < sizes.Count; i++)
            if (sizes[i] == current) at = i;
        if (at >= 0) return sizes[(at + 1) % sizes.Count];
        foreach (var size in sizes)
            if (size.Width * size.Height > current.Width * current.Height) return size;
        return sizes[0];
    }
}
