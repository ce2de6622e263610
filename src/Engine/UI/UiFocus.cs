using System.Numerics;

namespace Household.Engine;

/// <summary>
/// The keyboard and pad focus, once a frame after the pointer: the arrow keys (the pad's cross,
/// a flick of its left stick) move it to the nearest button that way, Tab and Shift+Tab step
/// through the buttons in order, and Enter, Space or the pad's A press the focused one. Only
/// focusable buttons that a click could reach and that have a panel behind them (any image but a
/// button's) take the focus, so a modal card keeps it to itself and the bare buttons over play
/// (the pause button, a ride's pedals) are left to the mouse and their keys.
/// A main button takes the focus whenever it appears, unless it appears covered while another
/// main button shows; when the focused button goes, the focus goes back to the main button shown
/// last. A press with no focus only puts the focus on a button. A click with the pointer moves
/// the focus to the button clicked.
/// </summary>
public static class UiFocus
{
    const float FlickTilt = 0.6f;
    const float RestTilt = 0.3f;
    /// <summary>How much a step sideways counts against a button, beside a step the asked way.</summary>
    const float SidewaysWeight = 2f;

    static readonly List<Button> shownMains = new();
    static readonly List<Button> targets = new();
    static Button? focused;
    static bool stickAtRest = true;

    static UiFocus() => AppLifetime.Register(() =>
    {
        shownMains.Clear();
        targets.Clear();
        focused = null;
        stickAtRest = true;
    });

    /// <summary>The focused button while it can be pressed. It may be covered: then a press moves the focus where it shows.</summary>
    public static Button? Focused => focused is { CanClick: true } ? focused : null;

    /// <summary>The focused button when a click could reach it, so the host draws the focus on it.</summary>
    public static Button? Visible(Runtime runtime) =>
        Focused is { } button && Reachable(runtime, button) ? button : null;

    internal static void MainShown(Button button)
    {
        shownMains.Remove(button);
        shownMains.Add(button);
        focused = button;
    }

    internal static void MainHidden(Button button)
    {
        shownMains.Remove(button);
        if (focused == button) focused = shownMains.Count > 0 ? shownMains[^1] : null;
    }

    /// <summary>A button the pointer clicked takes the focus, so the keys go on from there; the bare buttons over play stay the mouse's.</summary>
    internal static void Clicked(Runtime runtime, Button button)
    {
        if (button.Focusable && Backed(runtime, button)) focused = button;
    }

    internal static void Process(Runtime runtime)
    {
        var input = runtime.Input;
        if (Focused is null) focused = shownMains.Count > 0 ? shownMains[^1] : null;
        // A main button shown under a cover (a reward's panel behind the video that paid it) must
        // not take the keys from the cover's own main button, where the player sees them.
        else if (!Reachable(runtime, focused!) && LastReachableMain(runtime) is { } shown) focused = shown;
        int tab = input.KeyPressed(Key.Tab) ? input.KeyHeld(Key.LeftShift) ? -1 : 1 : 0;
        var direction = Direction(input);
        bool press = input.KeyPressed(Key.Enter) || input.KeyPressed(Key.Space) || input.PadPressed(PadButton.A);

        bool moving = tab != 0 || direction != Vector2.Zero;
        if (moving || press || input.PointerSteered) FindTargets(runtime);
        else targets.Clear();
        input.KeysServeFocus = input.PointerSteered && (targets.Count > 0 || Visible(runtime) is not null);

        // Left and right move a focused slider, not the focus.
        if (direction.X != 0f && Visible(runtime)?.GetComponent<Slider>() is { } slider) slider.Nudge(Math.Sign(direction.X));
        else if (moving) Move(runtime, tab, direction);
        else if (press && Visible(runtime) is { } button) button.Click();
        // A press with nothing focused shows where the focus is rather than pressing a button unseen.
        else if (press && targets.Count > 0) focused = First(runtime);
    }

    static Button? LastReachableMain(Runtime runtime)
    {
        for (int i = shownMains.Count - 1; i >= 0; i--)
            if (shownMains[i] is { CanClick: true } main && Reachable(runtime, main)) return main;
        return null;
    }

    /// <summary>This frame's step asked by the arrows or a stick flick, as a unit step in reference pixels (y down).</summary>
    static Vector2 Direction(InputState input)
    {
        if (input.KeyPressed(Key.Up)) return -Vector2.UnitY;
        if (input.KeyPressed(Key.Down)) return Vector2.UnitY;
        if (input.KeyPressed(Key.Left)) return -Vector2.UnitX;
        if (input.KeyPressed(Key.Right)) return Vector2.UnitX;
        if (input.PointerSteered) return Vector2.Zero;
        var stick = input.MoveAxes;
        float tilt = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (tilt < RestTilt) stickAtRest = true;
        if (!stickAtRest || tilt < FlickTilt) return Vector2.Zero;
        stickAtRest = false;
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? new Vector2(MathF.Sign(stick.X), 0f)
            : new Vector2(0f, -MathF.Sign(stick.Y));
    }

    static void Move(Runtime runtime, int tab, Vector2 direction)
    {
        if (targets.Count == 0) return;
        int at = Focused is { } current ? targets.IndexOf(current) : -1;
        if (at < 0)
        {
            focused = First(runtime);
            return;
        }
        if (tab != 0)
        {
            focused = targets[(at + tab + targets.Count) % targets.Count];
            return;
        }
        var referenceSize = Canvas.ReferenceSize(runtime.Input.ScreenSize);
        var from = CenterOf(targets[at], referenceSize);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var other in targets)
        {
            var offset = CenterOf(other, referenceSize) - from;
            float along = Vector2.Dot(offset, direction);
            if (other == targets[at] || along < 1f) continue;
            float sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + SidewaysWeight * sideways;
            if (score < bestScore) (best, bestScore) = (other, score);
        }
        if (best is not null) focused = best;
    }

    /// <summary>Where the focus lands first: the main button shown last, else the top left button.</summary>
    static Button First(Runtime runtime)
    {
        for (int i = shownMains.Count - 1; i >= 0; i--)
            if (targets.Contains(shownMains[i])) return shownMains[i];
        var referenceSize = Canvas.ReferenceSize(runtime.Input.ScreenSize);
        var first = targets[0];
        var firstCenter = CenterOf(first, referenceSize);
        foreach (var button in targets)
        {
            var center = CenterOf(button, referenceSize);
            if (center.Y < firstCenter.Y - 1f || (MathF.Abs(center.Y - firstCenter.Y) <= 1f && center.X < firstCenter.X))
                (first, firstCenter) = (button, center);
        }
        return first;
    }

    static void FindTargets(Runtime runtime)
    {
        targets.Clear();
        var all = runtime.ComponentsOf<Button>();
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { CanClick: true, Focusable: true } button && Reachable(runtime, button) && Backed(runtime, button))
                targets.Add(button);
    }

    /// <summary>True when a panel lies behind the button: an image under its centre that is not a button's.</summary>
    static bool Backed(Runtime runtime, Button button)
    {
        var referenceSize = Canvas.ReferenceSize(runtime.Input.ScreenSize);
        var point = CenterOf(button, referenceSize);
        var all = runtime.ComponentsOf<Canvas>();
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { IsActiveAndEnabled: true } canvas && Backs(canvas.Transform, button.SceneObject, point, referenceSize))
                return true;
        return false;
    }

    static bool Backs(Transform node, SceneObject button, Vector2 point, Vector2 referenceSize)
    {
        var obj = node.SceneObject;
        if (obj == button || !obj.ActiveInHierarchy) return false;
        if (obj.GetComponent<UIImage>() is { Enabled: true } image && image.Color.A > 0f && obj.GetComponent<Button>() is null &&
            obj.GetComponent<UIRect>() is { } rect && rect.Contains(point, referenceSize))
            return true;
        for (int i = 0; i < node.ChildCount; i++)
            if (Backs(node.GetChild(i), button, point, referenceSize)) return true;
        return false;
    }

    static bool Reachable(Runtime runtime, Button button)
    {
        var rect = button.GetComponent<UIRect>();
        if (rect is null) return false;
        var screen = runtime.Input.ScreenSize;
        var point = Canvas.ReferenceToScreen(rect.Center(Canvas.ReferenceSize(screen)), screen);
        return UiEvents.HitTest(runtime, point, screen)?.SceneObject.GetComponentInParent<Button>() == button;
    }

    static Vector2 CenterOf(Button button, Vector2 referenceSize) => button.GetComponent<UIRect>()!.Center(referenceSize);
}
