using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The window's mouse, keyboard and gamepad, read once a frame. The desktop window has no touch
/// screen (raylib only fakes touches from the mouse there), so the touch list stays empty.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeyMap();

    /// <summary>A window area that swallows the pointer, such as a message box drawn over the game.</summary>
    public Rectangle? Blocked { get; set; }

    public RaylibPad Pad { get; } = new();

    public void Poll(RawInput into)
    {
        into.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        bool blocked = Blocked is { } area && Raylib.CheckCollisionPointRec(mouse, area);
        into.MousePosition = mouse;
        into.MouseHeld = !blocked && Raylib.IsMouseButtonDown(MouseButton.Left);
        foreach (var (key, raylibKey) in Keys)
            if (Raylib.IsKeyDown(raylibKey)) into.KeysHeld.Add(key);
        Pad.Poll(into);
    }

    static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl), (Key.F11, KeyboardKey.F11),
        };
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        return map.ToArray();
    }
}
