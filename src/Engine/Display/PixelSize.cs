namespace Household.Engine;

/// <summary>A size in window or screen pixels, written as "1280x720".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}
