/*
 * Checks how pad controls reach the game: as axes, as the keys they stand for, and as a pointer
 * steered by the stick. Tests set raw state on the VirtualInput, step the World so the runtime
 * reads it, then look at the static Input or at the runtime's own input. Empty has no StickPointer
 * and Pointing has one, which decides whether the stick and A act as a mouse.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

public class PadInputTests
{
    static World Empty() => new(_ => { });

    static World Pointing() => new(scene =>
    {
        scene.Create("Pointer").AddComponent<StickPointer>();
        var canvas = Ui.Canvas(scene, "Canvas");
        var probe = canvas.AddComponent<Probe>();
        // A bare button, on no panel, so the keys and the pad point rather than move a focus.
        Ui.Button(canvas, "Target", "", Vector2.Zero, new Vector2(800, 360), new Vector2(80, 80), Color.Green).AddListener(probe, "Ping");
    });

    // What is worked on the pad, the axis read, its value at 60 frames a second.
    [Theory]
    [InlineData("right trigger", "Vertical", 0.75f)]
    [InlineData("left trigger", "Vertical", -0.75f)]
    [InlineData("left stick", "Horizontal", 0.5f)]
    [InlineData("right stick", "Mouse X", 0.5f)]
    [InlineData("right stick", "Mouse Y", -0.25f)]
    public void The_sticks_and_triggers_feed_the_axes(string control, string axis, float expected)
    {
        var world = Empty();
        // Both triggers feed the one Vertical axis, the left with its sign turned: 0.75 on the
        // left trigger reads as -0.75.
        switch (control)
        {
            case "right trigger": world.Input.RightTrigger = 0.75f; break;
            case "left trigger": world.Input.LeftTrigger = 0.75f; break;
            case "left stick": world.Input.MoveAxes = new Vector2(0.5f, 0f); break;
            case "right stick": world.Input.LookAxes = new Vector2(0.5f, -0.25f); break;
        }
        world.Frames(1);
        Assert.Equal(expected, Input.GetAxis(axis), 3);
    }

    [Theory]
    [InlineData(PadButton.B, Key.Escape)]
    [InlineData(PadButton.Up, Key.Up)]
    [InlineData(PadButton.Right, Key.Right)]
    public void Pad_buttons_stand_for_the_keys_the_screens_answer(PadButton button, Key key)
    {
        var world = Empty();
        world.Input.Hold(button);
        world.Frames(1);
        Assert.True(Input.GetKeyDown(key));
        Assert.True(Input.GetPadButtonDown(button));
        // The button stays held through a second frame, so the key still reads as held, but its
        // down edge lasted for the first frame only.
        world.Frames(1);
        Assert.True(Input.GetKey(key));
        Assert.False(Input.GetKeyDown(key));
    }

    [Fact]
    public void The_stick_steers_the_pointer_A_holds_it_down_and_the_mouse_takes_it_back()
    {
        var world = Pointing();
        var probe = world.Probe("Canvas");
        var input = world.Runtime.Input;
        world.Input.MousePosition = new Vector2(640, 400);
        // Lets the pointer take up the mouse's place before the stick moves it; nothing is drawn
        // for it yet.
        world.Frames(1);
        Assert.False(input.PointerShown);

        // 0.8 screen heights a second: 9.6 pixels a frame at 60 frames a second on a 720 pixel window.
        world.Input.MoveAxes = new Vector2(1f, 0f);
        // 20 frames at 9.6 pixels make 192, so the pointer goes from 640 to 832, which is over
        // Target.
        world.Frames(20);
        world.Input.MoveAxes = Vector2.Zero;
        // X is a sum of many float steps and is compared to two decimals; Y was never steered and
        // must match exactly.
        Assert.Equal(832f, input.MousePosition.X, 2);
        Assert.Equal(400f, input.MousePosition.Y);
        Assert.True(input.PointerShown);

        world.Input.Hold(PadButton.A);
        world.Frames(1);
        Assert.True(input.MouseHeld);
        // The click is looked for after A is let go and a frame has run, so a full press and
        // release has taken place.
        world.Input.Release(PadButton.A);
        world.Frames(1);
        Assert.Contains("Ping", probe.Calls);

        // A place different from the last mouse position, so that the mouse counts as moved and
        // takes over from the stick.
        world.Input.MousePosition = new Vector2(100, 100);
        world.Frames(1);
        Assert.Equal(new Vector2(100, 100), input.MousePosition);
        Assert.False(input.PointerShown);
    }

    [Fact]
    public void Without_a_steering_pointer_the_stick_leaves_the_pointer_alone()
    {
        var world = Empty();
        world.Input.MousePosition = new Vector2(640, 400);
        world.Input.MoveAxes = new Vector2(1f, 0f);
        world.Input.Hold(PadButton.A);
        // With a StickPointer, ten frames would have carried the pointer 96 pixels; here it must
        // not move, nor may A count as the mouse button.
        world.Frames(10);
        Assert.Equal(new Vector2(640, 400), world.Runtime.Input.MousePosition);
        Assert.False(world.Runtime.Input.MouseHeld);
    }
}
