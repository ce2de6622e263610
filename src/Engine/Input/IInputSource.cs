using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Where input comes from: the window's devices (a gamepad among them), an automation script, or nothing. Read once
/// per frame into <see cref="InputState"/>.
/// </summary>
public interface IInputSource
{
    /// <summary>Fills this frame's raw state: pointer, held keys, touches, the pad.</summary>
    void Poll(RawInput into);
}

/// <summary>The raw state of one frame; <see cref="InputState"/> derives presses and releases.</summary>
public sealed class RawInput
{
    public Vector2 MousePosition;
    public bool MouseHeld;
    public readonly HashSet<Key> KeysHeld = new();
    public readonly List<Touch> Touches = new();
    /// <summary>Analog movement (-1 to 1 each way, up positive) added to the keys' "Horizontal" and "Vertical": the left stick.</summary>
    public Vector2 MoveAxes;
    /// <summary>The right stick, -1 to 1 each way with up positive, added to "Mouse X" and "Mouse Y".</summary>
    public Vector2 LookAxes;
    /// <summary>The triggers, 0 to 1: the right one drives on, the left one brakes and backs.</summary>
    public float RightTrigger, LeftTrigger;
    public readonly HashSet<PadButton> PadButtons = new();
    /// <summary>Window size in pixels, so UI and cameras map the pointer right.</summary>
    public Vector2 ScreenSize = new(1280, 720);

    internal void Clear()
    {
        KeysHeld.Clear();
        Touches.Clear();
        PadButtons.Clear();
        MoveAxes = LookAxes = Vector2.Zero;
        RightTrigger = LeftTrigger = 0f;
    }
}

public sealed class NullInputSource : IInputSource
{
    public void Poll(RawInput into) { }
}
