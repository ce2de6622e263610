using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Where a UI element sits in its parent, in reference pixels with Y down: anchors as shares
/// of the parent rect (equal anchors pin a point, different anchors stretch), a pivot as a
/// share of its own size, a position of the pivot from the anchor point, and a size added to
/// the anchors' span.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; } = new(100, 40);

    /// <summary>Pinned at an anchor point of the parent (0,0 top left; 1,1 bottom right).</summary>
    public UIRect At(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Position = position;
        Size = size;
        return this;
    }

    /// <summary>Filling the parent, less a margin on every side.</summary>
    public UIRect Fill(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2 * margin, -2 * margin);
        return this;
    }

    /// <summary>The rect in reference pixels of the canvas: top-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) Resolve(Vector2 canvasSize)
    {
        var (min, size, _) = Layout(canvasSize);
        return (min, size);
    }

    /// <summary>
    /// The rect and the zoom it is drawn at: its canvas's zoom (<see cref="Canvas.Zoom"/>),
    /// by which sizes and offsets grow from their anchors, as if the canvas were that much
    /// smaller and then drawn that much larger.
    /// </summary>
    public (Vector2 Min, Vector2 Size, float Zoom) Layout(Vector2 canvasSize) => Layout(canvasSize, null);

    internal (Vector2 Min, Vector2 Size, float Zoom) Layout(Vector2 canvasSize, float? canvasZoom)
    {
        var parent = SceneObject.Parent?.GetComponent<UIRect>();
        var (parentMin, parentSize, zoom) = parent is not null
            ? parent.Layout(canvasSize, canvasZoom)
            : (Vector2.Zero, canvasSize, canvasZoom ?? CanvasZoom(canvasSize));
        var anchorMin = parentMin + AnchorMin * parentSize;
        var anchorMax = parentMin + AnchorMax * parentSize;
        var size = anchorMax - anchorMin + Size * zoom;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, Pivot) + Position * zoom;
        return (pivotPoint - Pivot * size, size, zoom);
    }

    float CanvasZoom(Vector2 canvasSize) =>
        Canvas.InterfaceScale == 1f ? 1f : SceneObject.Parent?.GetComponent<Canvas>()?.Zoom(canvasSize) ?? 1f;

    /// <summary>Pinned at one point rather than stretched along a side: such a rect is a panel of its own.</summary>
    internal bool Pinned => AnchorMin == AnchorMax;

    public bool Contains(Vector2 referencePoint, Vector2 canvasSize)
    {
        var (min, size) = Resolve(canvasSize);
        return referencePoint.X >= min.X && referencePoint.Y >= min.Y &&
               referencePoint.X <= min.X + size.X && referencePoint.Y <= min.Y + size.Y;
    }

    /// <summary>The centre in reference pixels, where a script or a test presses.</summary>
    public Vector2 Center(Vector2 canvasSize)
    {
        var (min, size) = Resolve(canvasSize);
        return min + size * 0.5f;
    }
}
