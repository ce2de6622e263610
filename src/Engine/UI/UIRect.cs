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
    /// The rect and the zoom it is drawn at: the interface scale, for a panel on the canvas as
    /// far as it still fits inside the canvas (never below its own size), and for what lies in
    /// it, its panel's zoom, so a card grows with everything on it.
    /// </summary>
    public (Vector2 Min, Vector2 Size, float Zoom) Layout(Vector2 canvasSize)
    {
        var parent = SceneObject.Parent?.GetComponent<UIRect>();
        var (parentMin, parentSize, zoom) = parent is null ? (Vector2.Zero, canvasSize, 1f) : parent.Layout(canvasSize);
        if (parent is null) zoom = ZoomOnCanvas(canvasSize);
        var anchorMin = parentMin + AnchorMin * parentSize;
        var anchorMax = parentMin + AnchorMax * parentSize;
        var size = anchorMax - anchorMin + Size * zoom;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, Pivot) + Position * zoom;
        return (pivotPoint - Pivot * size, size, zoom);
    }

    float ZoomOnCanvas(Vector2 canvasSize)
    {
        float wanted = Canvas.InterfaceScale;
        if (wanted <= 1f) return wanted;
        float room = MathF.Min(Room(canvasSize.X, AnchorMin.X, AnchorMax.X, Pivot.X, Position.X, Size.X),
            Room(canvasSize.Y, AnchorMin.Y, AnchorMax.Y, Pivot.Y, Position.Y, Size.Y));
        return Math.Clamp(room, 1f, wanted);
    }

    /// <summary>
    /// The largest zoom at which one side of the rect stays inside the canvas: its near edge
    /// at anchor + zoom × (position − pivot × size), its far edge at anchor + zoom × (position + (1 − pivot) × size).
    /// </summary>
    static float Room(float canvas, float anchorMin, float anchorMax, float pivot, float position, float size)
    {
        float anchorAt = canvas * (anchorMin + (anchorMax - anchorMin) * pivot);
        float stretch = canvas * (anchorMax - anchorMin);
        float near = position - pivot * size, far = position + (1f - pivot) * size;
        float nearRoom = anchorAt - pivot * stretch, farRoom = canvas - anchorAt - (1f - pivot) * stretch;
        float room = float.MaxValue;
        if (near < 0f) room = MathF.Min(room, nearRoom / -near);
        if (far > 0f) room = MathF.Min(room, farRoom / far);
        return room;
    }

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
