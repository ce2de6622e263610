using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The first gamepad raylib finds (through GLFW's mapping database), read once a frame; one
/// plugged in mid-game is read from the next frame. Sticks have a dead zone at rest.
/// </summary>
public sealed class RaylibPad
{
    const int Slots = 4;
    const float DeadZone = 0.2f;

    static readonly (PadButton Button, GamepadButton Raylib)[] Buttons =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
    ];

    bool connected;
    // Some drivers report a trigger as half pressed until it first moves; it counts once seen at rest.
    bool leftTriggerSeenAtRest, rightTriggerSeenAtRest;

    /// <summary>True for the one frame after the pad in use was unplugged.</summary>
    public bool Lost { get; private set; }

    public void Poll(RawInput into)
    {
        int pad = FirstAvailable();
        Lost = connected && pad < 0;
        connected = pad >= 0;
        if (pad < 0)
        {
            leftTriggerSeenAtRest = rightTriggerSeenAtRest = false;
            return;
        }
        into.MoveAxes += Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY);
        into.LookAxes += Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY);
        into.LeftTrigger = Trigger(pad, GamepadAxis.LeftTrigger, ref leftTriggerSeenAtRest);
        into.RightTrigger = Trigger(pad, GamepadAxis.RightTrigger, ref rightTriggerSeenAtRest);
        foreach (var (button, raylibButton) in Buttons)
            if (Raylib.IsGamepadButtonDown(pad, raylibButton)) into.PadButtons.Add(button);
    }

    static int FirstAvailable()
    {
        for (int i = 0; i < Slots; i++)
            if (Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }

    /// <summary>A stick's tilt with up positive, nothing inside the dead zone, full tilt at the rim.</summary>
    static Vector2 Stick(int pad, GamepadAxis x, GamepadAxis y)
    {
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(pad, x), -Raylib.GetGamepadAxisMovement(pad, y));
        float length = tilt.Length();
        if (length < DeadZone) return Vector2.Zero;
        float scaled = MathF.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return tilt / length * scaled;
    }

    /// <summary>A trigger from -1 (released) to 1 (full) as 0 to 1.</summary>
    static float Trigger(int pad, GamepadAxis axis, ref bool seenAtRest)
    {
        float value = Raylib.GetGamepadAxisMovement(pad, axis);
        if (value < -0.9f) seenAtRest = true;
        return seenAtRest ? Math.Clamp((value + 1f) * 0.5f, 0f, 1f) : 0f;
    }
}
