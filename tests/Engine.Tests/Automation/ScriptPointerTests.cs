/*
 * Checks that scripted presses, clicks, drags and keys arrive as real input. The room's
 * ClickCounter and PointerRecorder components note what the game saw, and the tests compare those
 * notes with the script. Script points are in canvas units and are scaled to the window size
 * passed to Run.
 */
using System.Numerics;

namespace Household.Engine.Tests;

public class ScriptPointerTests
{
    /// <summary>
    /// Twice 1280 by 720 each way, so script point (600, 100) arrives as pixel (1200, 200).
    /// </summary>
    static readonly Vector2 DoubleScreen = new(2560, 1440);

    /// <summary>
    /// The Count button starts at (120, 70) and is 160 by 60, so its centre is (200, 100) and that
    /// click counts. Point (900, 600) meets no button, and x = 1300 lies beyond the 1280 units of
    /// width. Covered lies wholly under the Cover panel.
    /// </summary>
    [Theory]
    [InlineData("press Count", 1, null)]
    [InlineData("click Count", 1, null)]
    [InlineData("click 200,100", 1, null)]
    [InlineData("click 900,600", 0, null)]
    [InlineData("press Covered", 0, "expected to press button \"Covered\", found it covered by \"Cover\"")]
    [InlineData("press SecretButton", 0, "expected button \"SecretButton\" to be active, found it inactive")]
    [InlineData("press Title", 0, "expected \"Title\" to be a UI button, found an object without one")]
    [InlineData("press Nobody", 0, "expected a button named \"Nobody\", found no object of that name")]
    [InlineData("click 1300,100", 0, "expected point (1300, 100) on screen")]
    public void Presses_and_clicks_go_through_the_pointer_at_the_window_scale(string script, int clicks, string? failure)
    {
        var runtime = AutomationRoom.Start();

        var runner = AutomationRoom.Run(runtime, script, () => DoubleScreen);

        Assert.Equal(clicks, AutomationRoom.Component<ClickCounter>("Count").Clicks);
        // Checked in every row, since a press that is refused or lands elsewhere must not reach
        // the covered button.
        Assert.Equal(0, AutomationRoom.Component<ClickCounter>("Covered").Clicks);
        if (failure is null) Assert.Null(runner.Failure);
        else Assert.StartsWith("test.txt:1: " + failure, runner.Failure);
    }

    [Fact]
    public void A_button_made_not_interactable_cannot_be_pressed()
    {
        var runtime = AutomationRoom.Start();
        AutomationRoom.Component<Button>("Count").Interactable = false;

        var runner = AutomationRoom.Run(runtime, "press Count");

        Assert.Equal("test.txt:1: expected button \"Count\" to be interactable, found it not interactable", runner.Failure);
    }

    [Fact]
    public void A_drag_presses_at_the_first_target_moves_over_the_frames_and_releases_at_the_second()
    {
        var runtime = AutomationRoom.Start();

        AutomationRoom.Run(runtime, "drag Count 600,100 0.25", () => DoubleScreen);

        var recorder = AutomationRoom.Component<PointerRecorder>("Canvas");
        // The drag starts at Count's centre, (200, 100), which doubles to (400, 200).
        Assert.Equal(new Vector2(400, 200), recorder.PressedAt);
        Assert.Equal(new Vector2(1200, 200), recorder.ReleasedAt);
        // One frame for the press, then 0.25 s at 60 frames a second, which is 15 frames of
        // movement.
        Assert.Equal(1 + 15, recorder.HeldFrames);
    }

    [Fact]
    public void A_click_on_a_world_object_lands_on_it_through_the_main_camera()
    {
        var runtime = AutomationRoom.Start();

        AutomationRoom.Run(runtime, "click Goal");

        // The recorder casts its own ray from the pressed point, so the name matches only if the
        // script turned Goal's position into the right screen point.
        Assert.Equal("Goal", AutomationRoom.Component<PointerRecorder>("Canvas").WorldHit);
    }

    [Theory]
    [InlineData("key Space", 1)]
    [InlineData("key space 0.5", 30)]
    public void A_key_is_held_for_its_seconds_then_let_go(string script, int heldFrames)
    {
        var runtime = AutomationRoom.Start();

        // The three extra frames would raise SpaceFrames if the key were still down after its
        // time.
        AutomationRoom.Run(runtime, script + "\nframes 3");

        var recorder = AutomationRoom.Component<PointerRecorder>("Canvas");
        Assert.Equal(heldFrames, recorder.SpaceFrames);
        // Holding for 30 frames is still one press, as GetKeyDown reports only the frame the key
        // goes down.
        Assert.Equal(1, recorder.SpacePresses);
    }
}
