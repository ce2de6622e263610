using System.Globalization;

namespace Household.Desktop;

/// <summary>The window's size in pixels when it opens, as written on the command line: "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    /// <summary>The smallest window the game lets itself be shrunk to.</summary>
    public static readonly WindowSize Smallest = new(480, 270);

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Split('x');
        if (parts.Length != 2 ||
            !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height) ||
            width < Smallest.Width || height < Smallest.Height)
            return false;
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => Width.ToString(CultureInfo.InvariantCulture) + "x" + Height.ToString(CultureInfo.InvariantCulture);
}
