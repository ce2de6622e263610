/*
 * Checks which button holds the keyboard and pad focus, and what a press or a click does to it.
 * Tests build a canvas, send input through Press or Click, and read the result from UiFocus and
 * from the calls the canvas's Probe recorded. Each button passes its own number to the probe, so
 * "Take:2" tells that Middle was pressed. UiFocus is static, so a test must build its world before
 * reading Focused.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

public class FocusTests
{
    /// <summary>
    /// A card of four buttons (Middle is its main one) over a bare corner button, and a modal
    /// with its own main button, hidden until a case shows it.
    /// </summary>
    static World Screen() => new(scene =>
    {
        // Offsets from the card's centre grow to the right and downwards: Below, at (60, 120),
        // lies under the row and slightly right of Middle.
        var canvas = Ui.Canvas(scene, "Canvas");
        var probe = canvas.AddComponent<Probe>();
        var card = Ui.Panel(canvas, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(900, 400));
        Button(card, "Left", new Vector2(-280, 0), probe, 1);
        Button(card, "Middle", Vector2.Zero, probe, 2).IsMain = true;
        Button(card, "Right", new Vector2(280, 0), probe, 3);
        Button(card, "Below", new Vector2(60, 120), probe, 4);
        // Bare has no label and sits on the canvas instead of the card; Tab passes it by, but a
        // mouse click still reaches its listener.
        Ui.Button(canvas, "Bare", "", new Vector2(1, 0), new Vector2(-10, 10), new Vector2(50, 50), Color.Red).AddListener(probe, "Take", 9);
        var modal = Ui.Panel(canvas, "Modal", Color.Black);
        Button(modal, "Close", new Vector2(0, 100), probe, 5).IsMain = true;
        Button(modal, "Other", new Vector2(0, 200), probe, 6);
        // Hidden from the start, so that the card's main button takes the first focus and not the
        // modal's Close.
        modal.SetActive(false);
    });

    static Button Button(SceneObject parent, string name, Vector2 position, Component probe, int value) =>
        Ui.Button(parent, name, name, new Vector2(0.5f), position, new Vector2(200, 60), Color.Green).AddListener(probe, "Take", value);

    static string? Focused => UiFocus.Focused?.Name;

    /// <summary>
    /// Holds one input for a frame and lets go for another, so that the next call counts as a new
    /// press. "A" is the pad's button, not the letter key; names without a case of their own must
    /// be members of Key, or Enum.Parse throws. Keys the caller held before the call are released
    /// too.
    /// </summary>
    static void Press(World world, string how)
    {
        switch (how)
        {
            case "A": world.Input.Hold(PadButton.A); break;
            case "stick left": world.Input.MoveAxes = new Vector2(-1f, 0f); break;
            case "pad left": world.Input.Hold(PadButton.Left); break;
            default: world.Input.Hold(Enum.Parse<Key>(how)); break;
        }
        world.Frames(1);
        world.Input.ReleaseAll();
        world.Input.MoveAxes = Vector2.Zero;
        world.Frames(1);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("A")]
    public void The_main_button_has_the_focus_as_the_panel_opens_and_a_press_clicks_it(string how)
    {
        var world = Screen();
        Assert.Equal("Middle", Focused);
        Press(world, how);
        // The filter drops whatever else the probe records and keeps the button presses; exactly
        // one entry shows that a press clicks once.
        Assert.Equal(new[] { "Take:2" }, world.Probe("Canvas").Calls.Where(c => c.StartsWith("Take")));
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("pad left")]
    [InlineData("stick left")]
    public void The_arrows_the_cross_and_a_stick_flick_move_the_focus(string how)
    {
        var world = Screen();
        Press(world, how);
        Assert.Equal("Left", Focused);
    }

    [Fact]
    public void An_arrow_goes_to_the_nearest_button_that_way_and_Tab_steps_through_the_panel_leaving_out_the_bare_button()
    {
        var world = Screen();
        var visited = new List<string?>();
        // From Below, Up returns to Middle, only 60 to the side, and not to Right, which is 220
        // away. The second Right finds nothing further that way and stays.
        foreach (var how in new[] { "Down", "Up", "Right", "Right", "Left", "Left", "Up" })
        {
            Press(world, how);
            visited.Add(Focused);
        }
        // Nothing lies above the row, so the last Up stays.
        Assert.Equal(new[] { "Below", "Middle", "Right", "Right", "Middle", "Left", "Left" }, visited);

        var tabbed = new List<string?>();
        for (int i = 0; i < 5; i++)
        {
            Press(world, "Tab");
            tabbed.Add(Focused);
        }
        // Tab goes along the row from left to right, then down to Below, and wraps round to Left.
        // It starts here from Left, where the arrows ended.
        Assert.Equal(new[] { "Middle", "Right", "Below", "Left", "Middle" }, tabbed);
        // Shift is held before Press and lasts through its first frame, so the Tab counts as a
        // step backwards, from Middle to Left.
        world.Input.Hold(Key.LeftShift);
        Press(world, "Tab");
        Assert.Equal("Left", Focused);
    }

    [Fact]
    public void A_modal_keeps_the_focus_to_itself_and_gives_it_back_to_the_main_button_below_as_it_closes()
    {
        var world = Screen();
        // Moves the focus off the main button, so the end of the test can tell a return to Middle
        // from a return to the last focused button.
        Press(world, "Right");
        world.Object("Modal").SetActive(true);
        world.Frames(1);
        Assert.Equal("Close", Focused);
        // Three steps between two buttons end on Other, which gives the Up below somewhere to go.
        for (int i = 0; i < 3; i++)
        {
            Press(world, "Tab");
            Assert.Contains(Focused, new[] { "Close", "Other" });
        }
        Press(world, "Up");
        Assert.Equal("Close", Focused);

        world.Object("Modal").SetActive(false);
        world.Frames(1);
        Assert.Equal("Middle", Focused);
    }

    [Fact]
    public void A_covered_focus_is_neither_drawn_nor_pressed_and_a_press_moves_it_where_it_shows()
    {
        var world = Screen();
        var probe = world.Probe("Canvas");
        // The cover reaches 150 to each side of the centre and hides all of Middle, which reaches
        // 100. Left ends 180 from the centre and stays in sight.
        var cover = Ui.Panel(world.Object("Canvas"), "Cover", Color.Black, new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100));
        world.Frames(1);
        Assert.Equal("Middle", Focused);
        // Focused still names the covered button; only Visible takes the cover into account.
        Assert.Null(UiFocus.Visible(world.Runtime));
        Press(world, "Enter");
        Assert.DoesNotContain(probe.Calls, c => c.StartsWith("Take"));
        Assert.Equal("Left", UiFocus.Visible(world.Runtime)?.Name);
    }

    [Fact]
    public void With_no_main_button_a_first_press_shows_the_focus_and_the_next_one_presses()
    {
        var world = new World(scene =>
        {
            var canvas = Ui.Canvas(scene, "Canvas");
            var probe = canvas.AddComponent<Probe>();
            var card = Ui.Panel(canvas, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(900, 400));
            // Second is created before First but lies to its right, so the test fails if the first
            // focus follows creation order instead of position.
            Button(card, "Second", new Vector2(100, 0), probe, 2);
            Button(card, "First", new Vector2(-100, 0), probe, 1);
        });
        var probe = world.Probe("Canvas");
        Assert.Null(Focused);
        Press(world, "A");
        Assert.Equal("First", Focused);
        Assert.DoesNotContain(probe.Calls, c => c.StartsWith("Take"));
        Press(world, "A");
        Assert.Equal(new[] { "Take:1" }, probe.Calls.Where(c => c.StartsWith("Take")));
    }

    [Fact]
    public void A_click_takes_the_focus_to_the_button_clicked_but_the_bare_button_leaves_it_where_it_was()
    {
        var world = Screen();
        var probe = world.Probe("Canvas");
        Click(world, "Right");
        Assert.Equal("Right", Focused);
        Click(world, "Bare");
        Assert.Equal("Right", Focused);

        // Enter presses Right again, which shows that the click on Bare ran its listener without
        // taking the focus.
        Press(world, "Enter");
        Assert.Equal(new[] { "Take:3", "Take:9", "Take:3" }, probe.Calls.Where(c => c.StartsWith("Take")));
    }

    /// <summary>
    /// Finds the button's centre in the canvas's reference units and converts it to screen pixels,
    /// as the mouse position is given in pixels. The button goes down in one frame and up in the
    /// next, which makes a whole click.
    /// </summary>
    static void Click(World world, string name)
    {
        var screen = world.Input.ScreenSize;
        var rect = world.Object(name).GetComponent<UIRect>()!;
        world.Input.MousePosition = Canvas.ReferenceToScreen(rect.Center(Canvas.ReferenceSize(screen)), screen);
        world.Input.MouseHeld = true;
        world.Frames(1);
        world.Input.MouseHeld = false;
        world.Frames(1);
    }
}
