using System.Numerics;
using Household.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Transform = Household.Engine.Transform;

namespace Household.Desktop;

/// <summary>
/// Draws every active canvas, lowest sort order first, each in hierarchy order so children
/// cover their parents: images as rounded rects or sprites, partly filled when asked, texts
/// wrapped in their rects. Pressed buttons draw darker, non-interactable ones greyed; the
/// pointer turns into a hand over a button it can click. The focused button wears a glowing
/// ring, and a pointer steered by the pad or the keys is drawn where it points.
/// </summary>
public sealed class UiDrawer(TextPainter text)
{
    readonly List<(Canvas Canvas, int Order)> canvases = new();
    float scale;
    Vector2 referenceSize;
    Button? hovered;
    bool cursorIsHand, cursorHidden;

    public void Draw(Runtime runtime, Vector2 screen)
    {
        DrawTally.Interface();
        canvases.Clear();
        var all = runtime.ComponentsOf<Canvas>();
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled) canvases.Add((all[i], i));
        canvases.Sort(static (a, b) => a.Canvas.SortOrder != b.Canvas.SortOrder
            ? a.Canvas.SortOrder.CompareTo(b.Canvas.SortOrder)
            : a.Order.CompareTo(b.Order));
        scale = Canvas.Scale(screen);
        referenceSize = Canvas.ReferenceSize(screen);
        // The engine's own hit test, so only the button a click would reach lights up.
        hovered = UiEvents.HitTest(runtime, Raylib.GetMousePosition(), screen)?.SceneObject.GetComponentInParent<Button>();
        if (hovered is { CanClick: false }) hovered = null;
        foreach (var (canvas, _) in canvases) DrawNode(canvas.Transform, greyed: false);
        if (UiFocus.Visible(runtime) is { } focused) DrawFocus(focused);
        if (runtime.Input.PointerShown) DrawSteeredPointer(runtime.Input.MousePosition);
        // One pointer on screen: the system's hides while the pad or the keys steer the game's.
        if (runtime.Input.PointerShown != cursorHidden)
        {
            cursorHidden = runtime.Input.PointerShown;
            if (cursorHidden) Raylib.HideCursor();
            else Raylib.ShowCursor();
        }
        if ((hovered is not null) != cursorIsHand)
        {
            cursorIsHand = hovered is not null;
            Raylib.SetMouseCursor(cursorIsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    void DrawNode(Transform node, bool greyed)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        var rect = obj.GetComponent<UIRect>();
        if (rect is not null)
        {
            var (min, size, zoom) = rect.Layout(referenceSize);
            var area = new Rectangle(min.X * scale, min.Y * scale, size.X * scale, size.Y * scale);
            float pixels = scale * zoom;
            var button = obj.GetComponent<Button>();
            if (button is { Interactable: false }) greyed = true;
            var image = obj.GetComponent<UIImage>();
            if (image is { Enabled: true }) DrawImage(image, area, button, greyed, pixels);
            var label = obj.GetComponent<UIText>();
            if (label is { Enabled: true })
                text.DrawBlock(label.Text, area, label.FontSize * pixels, Tint(label.Color, greyed), label.Align, label.Bold);
        }
        for (int i = 0; i < node.ChildCount; i++) DrawNode(node.GetChild(i), greyed);
    }

    /// <summary>Draws an image; <paramref name="pixels"/> is window pixels per reference pixel of its own, its zoom counted.</summary>
    void DrawImage(UIImage image, Rectangle area, Button? button, bool greyed, float pixels)
    {
        var engineColor = image.Color;
        if (button is not null && !greyed)
        {
            if (button.Held) engineColor = Shade(engineColor, 0.78f);
            else if (button == hovered) engineColor = Shade(engineColor, 1.07f);
        }
        var color = Tint(engineColor, greyed);
        if (color.A == 0 || area.Width <= 0f || area.Height <= 0f) return;
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f) return;

        var method = image.FillMethod;
        bool round = image.Sprite is "circle" or "ring";
        // A sprite cannot be cut into a pie, except the round ones that draw their own arc; it fills upwards instead.
        if (method == FillMethod.Radial && image.Sprite is not null && !round) method = FillMethod.Vertical;
        bool clip = fill < 1f && method != FillMethod.Radial;
        if (clip) BeginFillClip(area, fill, method);
        bool drewSprite = image.Sprite is not null && Sprites.Draw(image.Sprite, area, color, round && method == FillMethod.Radial ? fill : 1f);
        if (!drewSprite && fill < 1f && method == FillMethod.Radial) DrawRadial(area, fill, color);
        else if (!drewSprite) DrawPanel(image, area, color, raised: button is not null, pixels);
        if (clip) Raylib.EndScissorMode();
    }

    void DrawPanel(UIImage image, Rectangle area, Color color, bool raised, float pixels)
    {
        float radius = image.CornerRadius * pixels;
        float roundness = Roundness(radius, area);
        int segments = Segments(radius, area);
        if (raised && color.A > 200)
        {
            var shadowArea = area with { Y = area.Y + 4f * pixels };
            Raylib.DrawRectangleRounded(shadowArea, roundness, segments, new Color((byte)0, (byte)0, (byte)0, (byte)45));
        }
        Raylib.DrawRectangleRounded(area, roundness, segments, color);
        if (image.Outline > 0f)
        {
            var edge = new Color((byte)(color.R * 0.6f), (byte)(color.G * 0.6f), (byte)(color.B * 0.6f), color.A);
            Raylib.DrawRectangleRoundedLinesEx(area, roundness, segments, image.Outline * pixels, edge);
        }
    }

    /// <summary>A gold ring edged dark just outside the button, breathing a little so the eye finds it.</summary>
    void DrawFocus(Button button)
    {
        var image = button.GetComponent<UIImage>();
        var (min, size) = button.GetComponent<UIRect>()!.Resolve(referenceSize);
        float breath = 0.5f + 0.5f * MathF.Sin((float)Raylib.GetTime() * 5f);
        float gap = (3f + 3f * breath) * scale, width = 6f * scale, rim = 2f * scale;
        float radius = ((image?.CornerRadius ?? 12f) + 4f) * scale;
        var dark = new Color((byte)46, (byte)26, (byte)64, (byte)230);
        // Raylib draws a rounded outline outwards from the rectangle it is given, so one dark
        // band from the inner edge to the outer one, with the opaque gold over its middle, shows
        // both dark edges in two outlines rather than three.
        RoundedOutline(Grow(min, size, gap - rim), radius, rim + width + rim, dark);
        RoundedOutline(Grow(min, size, gap), radius + rim, width, new Color((byte)255, (byte)200, (byte)61, (byte)255));
    }

    Rectangle Grow(Vector2 min, Vector2 size, float by) =>
        new(min.X * scale - by, min.Y * scale - by, size.X * scale + 2f * by, size.Y * scale + 2f * by);

    static void RoundedOutline(Rectangle area, float radius, float thickness, Color color) =>
        Raylib.DrawRectangleRoundedLinesEx(area, Roundness(radius, area), Segments(radius, area), thickness, color);

    /// <summary>An arrow head with a dark edge, its tip on the point.</summary>
    void DrawSteeredPointer(Vector2 tip)
    {
        float size = 30f * scale;
        var left = tip + new Vector2(0f, size);
        var right = tip + new Vector2(size * 0.72f, size * 0.72f);
        var edge = new Color((byte)40, (byte)24, (byte)56, (byte)230);
        Raylib.DrawTriangle(tip, left, right, Color.White);
        Raylib.DrawLineEx(tip, left, 3f * scale, edge);
        Raylib.DrawLineEx(left, right, 3f * scale, edge);
        Raylib.DrawLineEx(right, tip, 3f * scale, edge);
    }

    static void DrawRadial(Rectangle area, float fill, Color color)
    {
        var centre = new Vector2(area.X + area.Width * 0.5f, area.Y + area.Height * 0.5f);
        float radius = MathF.Sqrt(area.Width * area.Width + area.Height * area.Height) * 0.5f;
        Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        Raylib.DrawCircleSector(centre, radius, -90f, -90f + 360f * fill, 64, color);
        Raylib.EndScissorMode();
    }

    /// <summary>Shows the filled share only: from the left, or from the bottom up.</summary>
    static void BeginFillClip(Rectangle area, float fill, FillMethod method)
    {
        if (method == FillMethod.Vertical)
        {
            float height = area.Height * fill;
            Raylib.BeginScissorMode((int)area.X, (int)(area.Y + area.Height - height), (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(height));
        }
        else
            Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width * fill), (int)MathF.Ceiling(area.Height));
    }

    /// <summary>Enough corner segments that a big round panel still looks round.</summary>
    static int Segments(float radius, Rectangle area)
    {
        float corner = MathF.Min(radius, MathF.Min(area.Width, area.Height) * 0.5f);
        return Math.Clamp((int)(corner / 3f), 6, 64);
    }

    static float Roundness(float radius, Rectangle area)
    {
        float shorter = MathF.Min(area.Width, area.Height);
        return shorter <= 0f ? 0f : Math.Clamp(radius * 2f / shorter, 0f, 1f);
    }

    static Household.Engine.Color Shade(Household.Engine.Color color, float factor) =>
        new(Math.Min(1f, color.R * factor), Math.Min(1f, color.G * factor), Math.Min(1f, color.B * factor), color.A);

    /// <summary>Greyed: most of the colour drained to its brightness, and faded.</summary>
    static Color Tint(Household.Engine.Color color, bool greyed)
    {
        if (!greyed) return RaylibMath.ToRaylib(color);
        float grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        var drained = Household.Engine.Color.Lerp(color, new Household.Engine.Color(grey, grey, grey, color.A), 0.75f);
        return RaylibMath.ToRaylib(drained.WithAlpha(color.A * 0.6f));
    }
}
