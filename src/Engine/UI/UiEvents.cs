using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Pointer hits on the interface, once a frame before the frame calls: the topmost hit target
/// under the pointer takes the press; a release over the same button clicks it. Then the keys
/// and the pad move and press the focus (<see cref="UiFocus"/>).
/// </summary>
public static class UiEvents
{
    static readonly List<Canvas> canvases = new();
    static Button? pressed;

    static UiEvents() => AppLifetime.Register(() => { pressed = null; PointerOverUi = false; });

    /// <summary>True when the pointer is over a hit target this frame, so world picking can skip it.</summary>
    public static bool PointerOverUi { get; private set; }

    internal static void Process(Runtime runtime)
    {
        var input = runtime.Input;
        var point = input.MousePosition;
        bool down = input.MousePressed, up = input.MouseReleased;
        for (int i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (touch.FingerId != 0) continue;
            point = touch.Position;
            down |= touch.Phase == TouchPhase.Began;
            up |= touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        }

        var hit = HitTest(runtime, point, input.ScreenSize);
        PointerOverUi = hit is not null;
        if (down)
        {
            pressed = hit?.SceneObject.GetComponentInParent<Button>();
            if (pressed is not null && !pressed.CanClick) pressed = null;
            if (pressed is not null) pressed.Held = true;
        }
        if (up && pressed is not null)
        {
            var button = pressed;
            pressed = null;
            button.Held = false;
            if (hit is not null && hit.SceneObject.GetComponentInParent<Button>() == button)
            {
                // Before the click, so a panel the click opens still gives the keys to its own main button.
                UiFocus.Clicked(runtime, button);
                button.Click();
            }
        }
        UiFocus.Process(runtime);
    }

    /// <summary>The topmost active hit target under a window point, or null.</summary>
    public static UIRect? HitTest(Runtime runtime, Vector2 screenPoint, Vector2 screenSize)
    {
        canvases.Clear();
        var all = runtime.ComponentsOf<Canvas>();
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled) canvases.Add(all[i]);
        canvases.Sort(static (a, b) => b.SortOrder.CompareTo(a.SortOrder));
        var referenceSize = Canvas.ReferenceSize(screenSize);
        var point = Canvas.ScreenToReference(screenPoint, screenSize);
        foreach (var canvas in canvases)
        {
            var hit = HitIn(canvas.Transform, point, referenceSize);
            if (hit is not null) return hit;
        }
        return null;
    }

    static UIRect? HitIn(Transform node, Vector2 point, Vector2 referenceSize)
    {
        if (!node.SceneObject.ActiveInHierarchy) return null;
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitIn(node.GetChild(i), point, referenceSize);
            if (hit is not null) return hit;
        }
        var rect = node.SceneObject.GetComponent<UIRect>();
        if (rect is null || !IsTarget(node.SceneObject)) return null;
        return rect.Contains(point, referenceSize) ? rect : null;
    }

    static bool IsTarget(SceneObject obj)
    {
        var image = obj.GetComponent<UIImage>();
        if (image is not null) return image.RaycastTarget && image.Enabled;
        return obj.GetComponent<Button>() is not null || obj.GetComponent<Joystick>() is not null;
    }
}
