/*
 * Tests buttons, anchors and the joystick by feeding pointer positions into the world's input and
 * stepping frames. Screen builds the canvas that most tests share, with buttons that call a Probe
 * by operation name, so a click can be read from the probe's notes. Positions are screen pixels
 * with Y running down. At the default 1280 x 720 an anchor of 0.5 is the point (640, 360).
 */
using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

public class UiTests
{
    static World Screen() => new(scene =>
    {
        var canvas = Ui.Canvas(scene, "Canvas");
        var probe = canvas.AddComponent<Probe>();
        // Its centre is at 640 - 200 = 440 across and 360 down, the point the tests click.
        Ui.Button(canvas, "Open", "Open", new Vector2(0.5f), new Vector2(-200, 0), new Vector2(160, 60), Color.Green).AddListener(probe, "Ping");
        Ui.Button(canvas, "Covered", "Covered", new Vector2(0.5f), new Vector2(200, 0), new Vector2(160, 60), Color.Green).AddListener(probe, "Take", 7);
        // Created after Covered, so it lies on top, and at 300 x 200 around the same centre it
        // hides the button entirely.
        Ui.Panel(canvas, "Cover", Color.Black, new Vector2(0.5f), new Vector2(200, 0), new Vector2(300, 200));
        // Anchored to the top right corner and inset by 10, it covers X 1220 to 1270 and Y 10 to
        // 60.
        var corner = Ui.Button(canvas, "Corner", "", new Vector2(1, 0), new Vector2(-10, 10), new Vector2(50, 50), Color.Red);
        corner.AddListener(probe, "Take", 1);
    });

    /// <summary>
    /// A click needs a press and a release, each seen by its own frame. Setting both before a
    /// single frame would leave the button up all along.
    /// </summary>
    static void Click(World world, Vector2 at)
    {
        world.Input.MousePosition = at;
        world.Input.MouseHeld = true;
        world.Frames(1);
        world.Input.MouseHeld = false;
        world.Frames(1);
    }

    [Fact]
    public void A_click_on_a_button_calls_its_operation_and_a_panel_on_top_takes_the_click()
    {
        var world = Screen();
        var probe = world.Probe("Canvas");
        Click(world, new Vector2(440, 360));
        Click(world, new Vector2(840, 360));
        // Take:7 is missing because the panel caught the second click, though it has no listener
        // itself.
        Assert.Equal(new[] { "Ping" }, probe.Calls.Where(c => c is "Ping" || c.StartsWith("Take")));
    }

    [Fact]
    public void Anchors_follow_the_window_edges_and_scale_with_its_size()
    {
        var world = Screen();
        var probe = world.Probe("Canvas");
        world.Input.ScreenSize = new Vector2(2560, 1080);
        // Reference area is 1706.7 x 720 at scale 1.5; the corner button sits 10 px in from the top right.
        Click(world, new Vector2(2560 - 15 * 1.5f - 10 * 1.5f, (10 + 25) * 1.5f));
        Assert.Contains("Take:1", probe.Calls);
    }

    [Theory]
    [InlineData("interactable")]
    [InlineData("disabled")]
    [InlineData("inactive")]
    public void A_button_that_is_not_clickable_ignores_clicks(string how)
    {
        var world = Screen();
        var probe = world.Probe("Canvas");
        var button = world.Object("Open").GetComponent<Button>()!;
        // Each way switches off something different: the button's readiness for input, the
        // component, or the whole object. The click position is the same in all three.
        switch (how)
        {
            case "interactable": button.Interactable = false; break;
            case "disabled": button.Enabled = false; break;
            case "inactive": button.SceneObject.SetActive(false); break;
        }
        Click(world, new Vector2(440, 360));
        Assert.DoesNotContain("Ping", probe.Calls);
    }

    [Fact]
    public void Pressing_on_one_button_and_releasing_on_another_clicks_neither()
    {
        var world = Screen();
        var probe = world.Probe("Canvas");
        world.Input.MousePosition = new Vector2(440, 360);
        world.Input.MouseHeld = true;
        world.Frames(1);
        // This point is inside Corner, so the release does land on a button, just not on the one
        // pressed.
        world.Input.MousePosition = new Vector2(1255, 35);
        world.Input.MouseHeld = false;
        world.Frames(1);
        Assert.DoesNotContain(probe.Calls, c => c is "Ping" || c.StartsWith("Take"));
    }

    [Fact]
    public void A_wrong_operation_name_fails_when_the_scene_is_built()
    {
        // The build callback runs within the World constructor, so AddListener's check of the name
        // surfaces there, before any click.
        var error = Assert.Throws<SceneDataException>(() => new World(scene =>
        {
            var canvas = Ui.Canvas(scene, "Canvas");
            Ui.Button(canvas, "Broken", "?", new Vector2(0.5f), Vector2.Zero, new Vector2(10, 10), Color.Red)
                .AddListener(canvas.AddComponent<Probe>(), "NoSuchOperation");
        }));
        Assert.Contains("\"NoSuchOperation\"", error.Message);
        Assert.Contains("\"Canvas\"", error.Message);
    }

    [Fact]
    public void The_joystick_tilts_toward_the_pointer_and_centres_on_release()
    {
        var world = new World(scene =>
        {
            var canvas = Ui.Canvas(scene, "Canvas");
            var stick = Ui.Element(canvas, "Stick", new Vector2(0, 1), new Vector2(100, -100), new Vector2(200, 200));
            stick.AddComponent<Joystick>();
        });
        var stick = world.Object("Stick").GetComponent<Joystick>()!;
        // Pinned bottom left with its pivot there: the stick's centre is at (200, 520).
        world.Input.MousePosition = new Vector2(200, 520);
        world.Input.MouseHeld = true;
        world.Frames(1);
        // 200 px from the centre is beyond the stick's reach of 100, so the tilt is held at 1.
        world.Input.MousePosition = new Vector2(400, 520);
        world.Frames(1);
        Assert.Equal(1f, stick.Horizontal, 3);
        Assert.Equal(0f, stick.Vertical, 3);
        // 50 px above the centre is half the reach. The pointer's Y gets smaller upward, yet the
        // tilt counts up as positive.
        world.Input.MousePosition = new Vector2(200, 470);
        world.Frames(1);
        Assert.Equal(0.5f, stick.Vertical, 3);
        world.Input.MouseHeld = false;
        world.Frames(1);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
