using Raylib_cs;

namespace Household.Desktop;

/// <summary>The host's own colours: the loading screen and the message boxes.</summary>
public static class Palette
{
    public static readonly Color Night = new(46, 58, 89, 255);
    public static readonly Color Cream = new(255, 244, 224, 255);
    public static readonly Color Ink = new(58, 48, 66, 255);
    public static readonly Color Peach = new(244, 162, 97, 255);
    public static readonly Color Track = new(28, 36, 58, 255);
}
