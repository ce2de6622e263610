using System.Numerics;

namespace Household.Engine;

/// <summary>This frame's input with presses and releases worked out against the last frame.</summary>
public sealed class InputState
{
    readonly RawInput raw = new();
    readonly HashSet<Key> previousKeys = new();
    Vector2 previousMouse;
    bool previousHeld;
    bool firstFrame = true;

    public InputState(IInputSource source) => Source = source;

    /// <summary>Swappable, so an automation script can take over the devices.</summary>
    public IInputSource Source { get; set; }

    public Vector2 MousePosition => raw.MousePosition;
    public Vector2 MouseDelta { get; private set; }
    public bool MouseHeld => raw.MouseHeld;
    public bool MousePressed { get; private set; }
    public bool MouseReleased { get; private set; }
    public IReadOnlyList<Touch> Touches => raw.Touches;
    public Vector2 ScreenSize => raw.ScreenSize;
    public Vector2 MoveAxes => raw.MoveAxes;

    public bool KeyHeld(Key key) => raw.KeysHeld.Contains(key);
    public bool KeyPressed(Key key) => raw.KeysHeld.Contains(key) && !previousKeys.Contains(key);
    public bool KeyReleased(Key key) => !raw.KeysHeld.Contains(key) && previousKeys.Contains(key);

    internal void BeginFrame()
    {
        previousKeys.Clear();
        foreach (var key in raw.KeysHeld) previousKeys.Add(key);
        previousHeld = raw.MouseHeld;
        previousMouse = raw.MousePosition;
        raw.Clear();
        Source.Poll(raw);
        MouseDelta = firstFrame ? Vector2.Zero : raw.MousePosition - previousMouse;
        MousePressed = raw.MouseHeld && !previousHeld;
        MouseReleased = !raw.MouseHeld && previousHeld;
        firstFrame = false;
    }
}
