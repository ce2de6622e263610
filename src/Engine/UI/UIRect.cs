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
        var parent = SceneObject.Parent?.GetComponent<UIRect>();
        var (parentMin, parentSize) = parent is null ? (Vector2.Zero, canvasSize) : parent.Resolve(canvasSize);
        var anchorMin = parentMin + AnchorMin * parentSize;
        var anchorMax = parentMin + AnchorMax * parentSize;
        var size = anchorMax - anchorMin + Size;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, Pivot) + Position;
        return (pivotPoint - Pivot * size, size);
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
