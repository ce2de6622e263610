using System.Numerics;

namespace Household.Engine;

/// <summary>What components read of input: pointer, keys, axes and touches.</summary>
public static class Input
{
    const float PointerAxisScale = 0.1f;

    static InputState State => Runtime.Current.Input;

    public static Vector2 MousePosition => State.MousePosition;
    public static bool GetMouseButton(int button) => button == 0 && State.MouseHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && State.MousePressed;
    public static bool GetMouseButtonUp(int button) => button == 0 && State.MouseReleased;

    public static bool GetKey(Key key) => State.KeyHeld(key);
    public static bool GetKeyDown(Key key) => State.KeyPressed(key);
    public static bool GetKeyUp(Key key) => State.KeyReleased(key);

    public static int TouchCount => State.Touches.Count;
    public static Touch GetTouch(int index) => State.Touches[index];
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static Vector2 ScreenSize => State.ScreenSize;

    /// <summary>
    /// "Mouse X" and "Mouse Y" follow the pointer's movement; "Horizontal" and "Vertical" follow
    /// WASD and the arrow keys plus the analog movement axes, -1 to 1.
    /// </summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => State.MouseDelta.X * PointerAxisScale,
        "Mouse Y" => -State.MouseDelta.Y * PointerAxisScale,
        "Horizontal" => Math.Clamp(KeyAxis(Key.D, Key.Right) - KeyAxis(Key.A, Key.Left) + State.MoveAxes.X, -1f, 1f),
        "Vertical" => Math.Clamp(KeyAxis(Key.W, Key.Up) - KeyAxis(Key.S, Key.Down) + State.MoveAxes.Y, -1f, 1f),
        _ => 0f,
    };

    static float KeyAxis(Key a, Key b) => State.KeyHeld(a) || State.KeyHeld(b) ? 1f : 0f;
}
