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

    static Canvas() => AppLifetime.Register(() =>
    {
        InterfaceScale = 1f;
        TopStrip = null;
    });

    public int SortOrder { get; set; }

    /// <summary>The player's interface scale; each canvas grows by as much of it as its layout has room for (<see cref="Zoom"/>).</summary>
    public static float InterfaceScale { get; set; } = 1f;

    /// <summary>
    /// A strip along the top that one canvas draws over all the others (the advert banner): that
    /// canvas, and the strip's height at the plain scale. Panels clear of it stay clear as they grow.
    /// </summary>
    public static (Canvas Owner, float Height)? TopStrip { get; set; }

    const float ZoomStep = 0.05f;
    readonly List<UIRect> panels = new();
    readonly List<Canvas> yieldsTo = new();
    Vector2 zoomedSize;
    float zoomWanted = float.NaN, zoomStrip = float.NaN, zoom = 1f;

    /// <summary>Window pixels per reference pixel.</summary>
    public static float Scale(Vector2 screen) =>
        MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);

    /// <summary>The canvas size in reference pixels for a window size.</summary>
    public static Vector2 ReferenceSize(Vector2 screen) => screen / Scale(screen);

    /// <summary>
    /// Holds this canvas's panels clear of another canvas's, whose panels stand beside them on
    /// screen: this one grows only as far as its panels stay clear of that one's as that one grows.
    /// </summary>
    public void YieldTo(Canvas other) => yieldsTo.Add(other);

    /// <summary>
    /// How much larger than laid out this canvas draws: the interface scale, or less where
    /// that would crowd it, in steps down to its own size. A canvas is crowded when one of its
    /// panels, shown or not, would leave the canvas or run into another that it stays clear of
    /// at its own size. Panels are held against the others laid out in the same parent: panels
    /// in different full-screen layers are the screen's different pages, shown one at a time.
    /// A panel clear of the <see cref="TopStrip"/> is crowded when it would run under it, and one
    /// clear of a panel of a canvas it yields to (<see cref="YieldTo"/>) when it would run into it.
    /// Smaller than its own size is never crowded.
    /// </summary>
    public float Zoom(Vector2 canvasSize)
    {
        float wanted = InterfaceScale;
        if (wanted <= 1f) return wanted;
        var strip = TopStrip is { } top && top.Owner != this ? top : ((Canvas Owner, float Height)?)null;
        float stripHeight = strip?.Height ?? 0f;
        if (canvasSize == zoomedSize && wanted == zoomWanted && stripHeight == zoomStrip) return zoom;
        (zoomedSize, zoomWanted, zoomStrip) = (canvasSize, wanted, stripHeight);
        // The strip's canvas is held against no strip, so its own growth is known first.
        float stripGrown = strip is { } covering ? covering.Height * covering.Owner.Zoom(canvasSize) : 0f;
        foreach (var other in yieldsTo) other.Zoom(canvasSize);
        panels.Clear();
        CollectPanels(Transform);
        zoom = 1f;
        for (float trial = wanted; trial > 1f; trial -= ZoomStep)
            if (Fits(canvasSize, trial, stripHeight, stripGrown))
            {
                zoom = trial;
                break;
            }
        return zoom;
    }

    /// <summary>The pinned rects under the canvas, looking through the ones that stretch to their parents' sides.</summary>
    void CollectPanels(Transform node)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.SceneObject.GetComponent<UIRect>() is not { } rect) continue;
            if (rect.Pinned) panels.Add(rect);
            else CollectPanels(child);
        }
    }

    bool Fits(Vector2 canvasSize, float trial, float strip, float stripGrown)
    {
        for (int i = 0; i < panels.Count; i++)
        {
            var (min, size, _) = panels[i].Layout(canvasSize, 1f);
            var (zoomedMin, zoomedSize, _) = panels[i].Layout(canvasSize, trial);
            if (Inside(min, size, canvasSize) && !Inside(zoomedMin, zoomedSize, canvasSize)) return false;
            if (strip > 0f && min.Y >= strip - 0.5f && zoomedMin.Y < stripGrown - 0.5f) return false;
            for (int j = i + 1; j < panels.Count; j++)
            {
                if (panels[j].SceneObject.Parent != panels[i].SceneObject.Parent) continue;
                var (otherMin, otherSize, _) = panels[j].Layout(canvasSize, 1f);
                var (otherZoomedMin, otherZoomedSize, _) = panels[j].Layout(canvasSize, trial);
                if (!Overlap(min, size, otherMin, otherSize) && Overlap(zoomedMin, zoomedSize, otherZoomedMin, otherZoomedSize)) return false;
            }
            foreach (var other in yieldsTo)
                if (RunsInto(min, size, zoomedMin, zoomedSize, other, canvasSize)) return false;
        }
        return true;
    }

    /// <summary>True when a panel clear of every panel of the other canvas at the plain scale runs into one of them grown.</summary>
    static bool RunsInto(Vector2 min, Vector2 size, Vector2 zoomedMin, Vector2 zoomedSize, Canvas other, Vector2 canvasSize)
    {
        for (int k = 0; k < other.panels.Count; k++)
        {
            var (otherMin, otherSize, _) = other.panels[k].Layout(canvasSize, 1f);
            var (otherZoomedMin, otherZoomedSize, _) = other.panels[k].Layout(canvasSize, other.zoom);
            if (!Overlap(min, size, otherMin, otherSize) && Overlap(zoomedMin, zoomedSize, otherZoomedMin, otherZoomedSize)) return true;
        }
        return false;
    }

    static bool Inside(Vector2 min, Vector2 size, Vector2 area) =>
        min.X >= -0.5f && min.Y >= -0.5f && min.X + size.X <= area.X + 0.5f && min.Y + size.Y <= area.Y + 0.5f;

    static bool Overlap(Vector2 aMin, Vector2 aSize, Vector2 bMin, Vector2 bSize) =>
        aMin.X < bMin.X + bSize.X - 0.5f && bMin.X < aMin.X + aSize.X - 0.5f && aMin.Y < bMin.Y + bSize.Y - 0.5f && bMin.Y < aMin.Y + aSize.Y - 0.5f;

    public static Vector2 ScreenToReference(Vector2 screenPoint, Vector2 screen) => screenPoint / Scale(screen);

    public static Vector2 ReferenceToScreen(Vector2 referencePoint, Vector2 screen) => referencePoint * Scale(screen);
}
