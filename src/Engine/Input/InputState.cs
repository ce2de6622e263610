using System.Numerics;

namespace Household.Engine;

/// <summary>This frame's input with presses and releases worked out against the last frame.</summary>
public sealed class InputState
{
    /// <summary>Pad buttons that stand for keys, so every screen that answers the keys answers the pad.</summary>
    static readonly (PadButton Button, Key Key)[] PadKeys =
    [
        (PadButton.B, Key.Escape),
        (PadButton.Up, Key.Up), (PadButton.Down, Key.Down), (PadButton.Left, Key.Left), (PadButton.Right, Key.Right),
    ];

    /// <summary>Keys that hold the steered pointer down, as the mouse button would.</summary>
    static readonly Key[] PointerHoldKeys = [Key.Space, Key.Enter];

    /// <summary>Screen heights a second the steered pointer crosses at full tilt.</summary>
    const float PointerSpeed = 0.8f;

    readonly RawInput raw = new();
    readonly HashSet<Key> previousKeys = new();
    /// <summary>Last frame's keys as the devices held them, before the bindings.</summary>
    readonly HashSet<Key> previousPhysical = new();
    readonly HashSet<Key> physical = new();
    readonly HashSet<PadButton> previousPad = new();
    Vector2 previousMouse, previousDeviceMouse, steeredPointer;
    bool previousHeld;
    bool firstFrame = true;
    bool pointerSteered;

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
    public Vector2 LookAxes => raw.LookAxes;
    public float RightTrigger => raw.RightTrigger;
    public float LeftTrigger => raw.LeftTrigger;

    /// <summary>
    /// While set, the left stick and the movement keys move the pointer and the pad's A, Space
    /// or Enter hold it down, for screens played by pointing; a moved mouse takes the pointer back.
    /// </summary>
    public bool PointerSteered
    {
        get => pointerSteered;
        set
        {
            if (value && !pointerSteered) steeredPointer = raw.MousePosition;
            pointerSteered = value;
            if (!value) PointerShown = false;
        }
    }

    /// <summary>True while the pad or the keys, not the mouse, put the steered pointer where it is; the host draws it then.</summary>
    public bool PointerShown { get; private set; }

    /// <summary>Set while the interface has buttons to focus: the keys move the focus then, not the steered pointer.</summary>
    internal bool KeysServeFocus { get; set; }

    /// <summary>A key that went down on the devices this frame, before the player's bindings, or <see cref="Key.None"/>.</summary>
    public Key PressedKey { get; private set; }

    public bool KeyHeld(Key key) => raw.KeysHeld.Contains(key);
    public bool KeyPressed(Key key) => raw.KeysHeld.Contains(key) && !previousKeys.Contains(key);
    public bool KeyReleased(Key key) => !raw.KeysHeld.Contains(key) && previousKeys.Contains(key);

    public bool PadHeld(PadButton button) => raw.PadButtons.Contains(button);
    public bool PadPressed(PadButton button) => raw.PadButtons.Contains(button) && !previousPad.Contains(button);

    internal void BeginFrame()
    {
        previousKeys.Clear();
        foreach (var key in raw.KeysHeld) previousKeys.Add(key);
        previousPhysical.Clear();
        foreach (var key in physical) previousPhysical.Add(key);
        previousPad.Clear();
        foreach (var button in raw.PadButtons) previousPad.Add(button);
        previousHeld = raw.MouseHeld;
        previousMouse = raw.MousePosition;
        raw.Clear();
        Source.Poll(raw);
        physical.Clear();
        foreach (var key in raw.KeysHeld) physical.Add(key);
        PressedKey = FirstPressed();
        KeyBindings.Translate(raw.KeysHeld);
        foreach (var (button, key) in PadKeys)
            if (raw.PadButtons.Contains(button)) raw.KeysHeld.Add(key);
        if (pointerSteered) SteerPointer();
        MouseDelta = firstFrame ? Vector2.Zero : raw.MousePosition - previousMouse;
        MousePressed = raw.MouseHeld && !previousHeld;
        MouseReleased = !raw.MouseHeld && previousHeld;
        firstFrame = false;
    }

    void SteerPointer()
    {
        var device = raw.MousePosition;
        bool mouseMoved = device != previousDeviceMouse;
        previousDeviceMouse = device;
        if (mouseMoved)
        {
            steeredPointer = device;
            PointerShown = false;
        }
        else if (!KeysServeFocus)
        {
            var tilt = Movement();
            if (tilt != Vector2.Zero)
            {
                var step = new Vector2(tilt.X, -tilt.Y) * PointerSpeed * raw.ScreenSize.Y * GameClock.UnscaledDeltaTime;
                steeredPointer = Vector2.Clamp(steeredPointer + step, Vector2.Zero, raw.ScreenSize);
                PointerShown = true;
            }
            raw.MouseHeld |= raw.PadButtons.Contains(PadButton.A);
            foreach (var key in PointerHoldKeys) raw.MouseHeld |= raw.KeysHeld.Contains(key);
        }
        raw.MousePosition = steeredPointer;
    }

    /// <summary>The walking keys and the left stick together, -1 to 1 each way with up positive.</summary>
    internal Vector2 Movement()
    {
        float x = Held(KeyAction.WalkRight, Key.Right) - Held(KeyAction.WalkLeft, Key.Left) + raw.MoveAxes.X;
        float y = Held(KeyAction.WalkForward, Key.Up) - Held(KeyAction.WalkBack, Key.Down) + raw.MoveAxes.Y;
        return new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));
    }

    /// <summary>The driving keys and the left stick's forward tilt, -1 to 1 with forward positive.</summary>
    internal float Throttle() =>
        Math.Clamp(Held(KeyAction.DriveOn, Key.Up) - Held(KeyAction.DriveBack, Key.Down) + raw.MoveAxes.Y, -1f, 1f);

    float Held(KeyAction action, Key fixedKey) =>
        physical.Contains(KeyBindings.Of(action)) || raw.KeysHeld.Contains(fixedKey) ? 1f : 0f;

    Key FirstPressed()
    {
        foreach (var key in raw.KeysHeld)
            if (!previousPhysical.Contains(key)) return key;
        return Key.None;
    }
}
