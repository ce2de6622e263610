/*
 * Reads the Joystick after the frame's updates and offsets the knob, which must be assigned from
 * outside, within the pad on the same object.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Moves the stick's knob to where the stick is pushed.</summary>
public sealed class StickKnob : Component
{
    public UIRect knob = null!;

    Joystick stick = null!;
    UIRect pad = null!;

    protected override void Awake()
    {
        stick = GetComponent<Joystick>()!;
        pad = GetComponent<UIRect>()!;
    }

    protected override void LateUpdate()
    {
        // Stops the knob's edge at the pad's edge: widths 200 and 80 give 60.
        float reach = (pad.Size.X - knob.Size.X) * 0.5f;
        // Vertical is negated because UI Y grows downwards.
        knob.Position = new Vector2(stick.Horizontal, -stick.Vertical) * reach;
    }
}
