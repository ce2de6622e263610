using System.Numerics;

namespace Household.Engine;

/// <summary>What components read of input: pointer, keys, pad buttons, axes and touches.</summary>
public static class Input
{
    const float PointerAxisScale = 0.1f;
    /// <summary>The right stick held over turns the view as a mouse moved 10 pixels a frame at 60 frames a second would.</summary>
    const float StickLookPerSecond = 60f;

    static InputState State => Runtime.Current.Input;

    public static Vector2 MousePosition => State.MousePosition;
    public static bool GetMouseButton(int button) => button == 0 && State.MouseHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && State.MousePressed;
    public static bool GetMouseButtonUp(int button) => button == 0 && State.MouseReleased;

    public static bool GetKey(Key key) => State.KeyHeld(key);
    public static bool GetKeyDown(Key key) => State.KeyPressed(key);
    public static bool GetKeyUp(Key key) => State.KeyReleased(key);

    public static bool GetPadButton(PadButton button) => State.PadHeld(button);
    public static bool GetPadButtonDown(PadButton button) => State.PadPressed(button);

    public static int TouchCount => State.Touches.Count;
    public static Touch GetTouch(int index) => State.Touches[index];
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static Vector2 ScreenSize => State.ScreenSize;

    /// <summary>The key that went down on the devices this frame, whatever it is bound to, or <see cref="Key.None"/>.</summary>
    public static Key PressedKey => State.PressedKey;

    /// <summary>
    /// "Mouse X" and "Mouse Y" follow the pointer's movement and the right stick; "Horizontal"
    /// and "Vertical" follow the walking keys (<see cref="KeyBindings"/>), the arrow keys and
    /// the left stick, and "Vertical" the triggers too (the right drives on, the left backs);
    /// "Throttle" is "Vertical" with the driving keys in place of the walking ones; -1 to 1.
    /// </summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => State.MouseDelta.X * PointerAxisScale + StickLook(State.LookAxes.X),
        "Mouse Y" => -State.MouseDelta.Y * PointerAxisScale + StickLook(State.LookAxes.Y),
        "Horizontal" => State.Movement().X,
        "Vertical" => Math.Clamp(State.Movement().Y + State.RightTrigger - State.LeftTrigger, -1f, 1f),
        "Throttle" => Math.Clamp(State.Throttle() + State.RightTrigger - State.LeftTrigger, -1f, 1f),
        _ => 0f,
    };

    static float StickLook(float tilt) => tilt * StickLookPerSecond * GameClock.UnscaledDeltaTime;
}
