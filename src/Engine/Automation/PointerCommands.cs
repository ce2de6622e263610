using System.Numerics;

namespace Household.Engine;

/// <summary>
/// press NAME: the active, interactable button whose object is NAME is pressed and released
/// through the pointer at its centre, so the engine's hit-testing decides what is clicked. A
/// button covered by something else fails, naming what covers it.
/// <para>press-if-shown NAME: the same when the button is shown, nothing when no object of that
/// name is active, as a player closes a card (an advert) only when one came up.</para>
/// </summary>
internal sealed class PressCommand(ScriptArgs args, bool onlyIfShown = false) : ScriptCommand
{
    readonly string name = args.Word("a button name");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        if (onlyIfShown && !Shown(context.Runtime)) return [];
        var button = FindButton(context.Runtime);
        var screen = context.Screen;
        var center = Canvas.ReferenceToScreen(button.GetComponent<UIRect>()!.Center(Canvas.ReferenceSize(screen)), screen);
        var hit = UiEvents.HitTest(context.Runtime, center, screen);
        if (hit?.SceneObject.GetComponentInParent<Button>() != button)
            throw hit is null
                ? new ScriptFailure($"expected to press button \"{name}\", found nothing to hit at its centre ({center.X:0}, {center.Y:0})")
                : new ScriptFailure($"expected to press button \"{name}\", found it covered by \"{hit.Name}\"");
        return Pointer.Click(context.Input, center);
    }

    bool Shown(Runtime runtime)
    {
        foreach (var scene in new[] { runtime.ActiveScene, runtime.Persistent })
            foreach (var obj in scene.Objects)
                if (obj.Name == name && !obj.IsDestroyed && obj.ActiveInHierarchy) return true;
        return false;
    }

    /// <summary>The clickable button of that name, or a failure telling why there is none.</summary>
    Button FindButton(Runtime runtime)
    {
        SceneObject? inactive = null, notButton = null;
        Button? unclickable = null;
        foreach (var scene in new[] { runtime.ActiveScene, runtime.Persistent })
            foreach (var obj in scene.Objects)
            {
                if (obj.Name != name || obj.IsDestroyed) continue;
                if (!obj.ActiveInHierarchy) { inactive ??= obj; continue; }
                var button = obj.GetComponent<Button>();
                if (button is null || obj.GetComponent<UIRect>() is null) { notButton ??= obj; continue; }
                if (button.CanClick) return button;
                unclickable ??= button;
            }
        if (unclickable is not null)
            throw new ScriptFailure($"expected button \"{name}\" to be interactable, found it {(unclickable.Interactable ? "disabled" : "not interactable")}");
        if (notButton is not null) throw new ScriptFailure($"expected \"{name}\" to be a UI button, found an object without one");
        if (inactive is not null) throw new ScriptFailure($"expected button \"{name}\" to be active, found it inactive");
        throw new ScriptFailure($"expected a button named \"{name}\", found no object of that name");
    }
}

/// <summary>click TARGET: press and release the pointer at the target.</summary>
internal sealed class ClickCommand(ScriptArgs args) : ScriptCommand
{
    readonly ScriptTarget target = args.Target(TargetKinds.Any);

    public override IEnumerable<object?> Run(ScriptContext context) =>
        Pointer.Click(context.Input, target.ScreenPoint(context.Screen));
}

/// <summary>drag FROM TO [SECONDS]: press at the first target, move to the second over the seconds (at least one frame), release there.</summary>
internal sealed class DragCommand(ScriptArgs args) : ScriptCommand
{
    const float DefaultSeconds = 0.5f;

    readonly ScriptTarget from = args.Target(TargetKinds.Any);
    readonly ScriptTarget to = args.Target(TargetKinds.Any);
    readonly float seconds = args.OptionalSeconds(DefaultSeconds);

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var start = from.ScreenPoint(context.Screen);
        var end = to.ScreenPoint(context.Screen);
        return Drag(context.Input, start, end, seconds);
    }

    static IEnumerable<object?> Drag(VirtualInput input, Vector2 start, Vector2 end, float seconds)
    {
        input.MousePosition = start;
        input.MouseHeld = true;
        yield return NextFrame;
        var clock = new FrameClock();
        do
        {
            float along = clock.FractionAfterNextFrame(seconds);
            bool last = along >= 1f || clock.Reached(seconds - FrameClock.Step);
            input.MousePosition = last ? end : Vector2.Lerp(start, end, along);
            yield return NextFrame;
            if (last) break;
        } while (true);
        input.MouseHeld = false;
        yield return NextFrame;
    }
}

/// <summary>key KEY [SECONDS]: holds the key (one frame by default), then lets it go.</summary>
internal sealed class KeyCommand(ScriptArgs args) : ScriptCommand
{
    readonly Key key = args.Key();
    readonly float seconds = args.OptionalSeconds(0f);

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        context.Input.Hold(key);
        yield return NextFrame;
        foreach (var frame in Seconds(seconds - FrameClock.Step)) yield return frame;
        context.Input.Release(key);
        yield return NextFrame;
    }
}

/// <summary>The pointer moves the way a player's would.</summary>
internal static class Pointer
{
    /// <summary>Down at the point for one frame, up the next.</summary>
    public static IEnumerable<object?> Click(VirtualInput input, Vector2 point)
    {
        input.MousePosition = point;
        input.MouseHeld = true;
        yield return null;
        input.MouseHeld = false;
        yield return null;
    }
}
