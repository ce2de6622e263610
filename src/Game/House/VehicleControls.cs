/*
 * Builds the four pedal buttons of a ride and ties them to its ArcadeVehicle. Canvas makes a
 * separate canvas for them, Group an element on a canvas that already exists; from there both take
 * the same path: Pedals fills the container, which is then switched off and stored in
 * vehicle.controls. The vehicle must exist first, and a second call for the same vehicle replaces
 * its buttons and its controls.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>A ride's on-screen pedals: steer left and right bottom left, brake and accelerate bottom right.</summary>
static class VehicleControls
{
    static readonly Color Steer = new(1f, 1f, 1f, 0.55f);
    static readonly Color Go = Color.Hex("#52B788");
    static readonly Color Stop = Color.Hex("#E76F51");

    /// <summary>A canvas of its own, hidden until the ride starts.</summary>
    public static SceneObject Canvas(Scene scene, string name, ArcadeVehicle vehicle)
    {
        var canvas = InterfaceLayers.Canvas(scene, name, InterfaceLayer.VehicleControls);
        Pedals(canvas, vehicle);
        canvas.SetActive(false);
        vehicle.controls = canvas;
        return canvas;
    }

    /// <summary>The pedals on a group of an existing canvas, hidden until the ride starts.</summary>
    public static SceneObject Group(SceneObject canvas, string name, ArcadeVehicle vehicle)
    {
        var group = Ui.Element(canvas, name, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // The element is created with zero size and has to fill the canvas, because the pedals
        // anchor to its bottom corners.
        group.GetComponent<UIRect>()!.Fill();
        Pedals(group, vehicle);
        group.SetActive(false);
        vehicle.controls = group;
        return group;
    }

    static void Pedals(SceneObject parent, ArcadeVehicle vehicle)
    {
        // Anchor y 1 is the bottom edge, so a negative y offset moves a pedal up; x steps of 160
        // leave 20 between pedals 140 wide.
        vehicle.leftButton = Pedal(parent, "Left", new Vector2(0f, 1f), new Vector2(40f, -40f), Steer, "arrow-left", "");
        vehicle.rightButton = Pedal(parent, "Right", new Vector2(0f, 1f), new Vector2(200f, -40f), Steer, "arrow-right", "");
        vehicle.brakeButton = Pedal(parent, "Brake", new Vector2(1f, 1f), new Vector2(-200f, -40f), Stop, null, "BRAKE");
        vehicle.accelerateButton = Pedal(parent, "Accelerate", new Vector2(1f, 1f), new Vector2(-40f, -40f), Go, "arrow-up", "");
    }

    static Button Pedal(SceneObject parent, string name, Vector2 anchor, Vector2 position, Color color, string? sprite, string label)
    {
        var button = Ui.Button(parent, name, label, anchor, position, new Vector2(140f, 140f), color, 26f);
        if (sprite is not null) button.GetComponent<UIImage>()!.Sprite = sprite;
        return button;
    }
}
