using System.Numerics;

namespace Household.Engine;

/// <summary>Input driven by code: automation scripts and tests move the pointer and hold keys.</summary>
public sealed class VirtualInput : IInputSource
{
    readonly HashSet<Key> held = new();

    public Vector2 MousePosition { get; set; }
    public bool MouseHeld { get; set; }
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    /// <summary>Analog movement, as a stick would give it; see <see cref="Input.GetAxis"/>.</summary>
    public Vector2 MoveAxes { get; set; }

    public void Hold(Key key) => held.Add(key);
    public void Release(Key key) => held.Remove(key);
    public void ReleaseAll() => held.Clear();

    public void Poll(RawInput into)
    {
        into.MousePosition = MousePosition;
        into.MouseHeld = MouseHeld;
        into.ScreenSize = ScreenSize;
        into.MoveAxes = MoveAxes;
        foreach (var key in held) into.KeysHeld.Add(key);
    }
}
