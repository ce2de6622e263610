using System.Numerics;

namespace Household.Engine;

/// <summary>Input driven by code: automation scripts and tests move the pointer, hold keys and work a pad.</summary>
public sealed class VirtualInput : IInputSource
{
    readonly HashSet<Key> held = new();
    readonly HashSet<PadButton> padHeld = new();

    public Vector2 MousePosition { get; set; }
    public bool MouseHeld { get; set; }
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    /// <summary>Analog movement, as the left stick gives it; see <see cref="Input.GetAxis"/>.</summary>
    public Vector2 MoveAxes { get; set; }
    /// <summary>The right stick.</summary>
    public Vector2 LookAxes { get; set; }
    public float RightTrigger { get; set; }
    public float LeftTrigger { get; set; }

    public void Hold(Key key) => held.Add(key);
    public void Release(Key key) => held.Remove(key);
    public void Hold(PadButton button) => padHeld.Add(button);
    public void Release(PadButton button) => padHeld.Remove(button);

    public void ReleaseAll()
    {
        held.Clear();
        padHeld.Clear();
    }

    public void Poll(RawInput into)
    {
        into.MousePosition = MousePosition;
        into.MouseHeld = MouseHeld;
        into.ScreenSize = ScreenSize;
        into.MoveAxes = MoveAxes;
        into.LookAxes = LookAxes;
        into.RightTrigger = RightTrigger;
        into.LeftTrigger = LeftTrigger;
        foreach (var key in held) into.KeysHeld.Add(key);
        foreach (var button in padHeld) into.PadButtons.Add(button);
    }
}
