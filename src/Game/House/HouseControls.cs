/*
 * Builds a translucent pad with a knob at its centre, then leaves the stick and its canvas in the
 * world, where AttachMother picks them up for the mother and the rides.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The on-screen movement stick, bottom left.</summary>
static class HouseControls
{
    public static void Build(Scene scene, HouseWorld world)
    {
        var canvas = InterfaceLayers.Canvas(scene, "joyStickCanvas", InterfaceLayer.JoyStick);
        // Anchored at (0, 1), the bottom left corner; the offset (50, -50) moves it inwards from
        // both edges.
        var stick = Ui.Element(canvas, "joyStick", new Vector2(0f, 1f), new Vector2(50f, -50f), new Vector2(220f, 220f));
        var pad = stick.AddComponent<UIImage>();
        pad.Color = new Color(1f, 1f, 1f, 0.28f);
        pad.Sprite = "circle";
        var knob = Ui.Image(stick, "Knob", new Vector2(0.5f), Vector2.Zero, new Vector2(96f, 96f), new Color(1f, 1f, 1f, 0.75f), "circle");
        var joystick = stick.AddComponent<Joystick>();
        stick.AddComponent<StickKnob>().knob = knob.GetComponent<UIRect>()!;
        world.joyStick = joystick;
        world.joyStickCanvas = canvas;
    }
}
