using System.Numerics;

namespace Household.Engine;

/// <summary>
/// The root of a screen-space interface, laid out at a reference resolution of 1280x720 and
/// scaled uniformly to the window; the reference area grows on the longer side so anchors to
/// the edges follow the window. Canvases with higher <see cref="SortOrder"/> draw on top.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceResolution = new(1280, 720);

    static Canvas() => AppLifetime.Register(() => InterfaceScale = 1f);

    public int SortOrder { get; set; }

    /// <summary>
    /// The player's interface scale. Every panel grows by it about its anchor as far as the
    /// window has room for it, and no further: a panel that fills its side of the window keeps
    /// its size (see <see cref="UIRect.Layout"/>).
    /// </summary>
    public static float InterfaceScale { get; set; } = 1f;

    /// <summary>Window pixels per reference pixel.</summary>
    public static float Scale(Vector2 screen) =>
        MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);

    /// <summary>The canvas size in reference pixels for a window size.</summary>
    public static Vector2 ReferenceSize(Vector2 screen) => screen / Scale(screen);

    public static Vector2 ScreenToReference(Vector2 screenPoint, Vector2 screen) => screenPoint / Scale(screen);

    public static Vector2 ReferenceToScreen(Vector2 referencePoint, Vector2 screen) => referencePoint * Scale(screen);
}
