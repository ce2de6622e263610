/*
 * Runs one-line walk-to scripts against small test scenes and checks how the runner ends. Each
 * test starts a scene, runs the script to its end, then reads the runner's failure text or the
 * target's trigger counter. A null failure means the walk succeeded.
 */
using System.Numerics;

namespace Household.Engine.Tests;

public class WalkToTests
{
    [Theory]
    [InlineData(AutomationRoom.Room, "walk-to Goal 20")]
    [InlineData(AutomationRoom.Room, "walk-to \"Goal\"")]
    [InlineData(AutomationRoom.Doorway, "walk-to Goal 20")]
    [InlineData(AutomationRoom.Trap, "walk-to Goal 20")]
    [InlineData(AutomationRoom.Gate, "walk-to Goal 20")]
    public void The_player_finds_its_way_round_the_walls_into_the_target_trigger(string scene, string script)
    {
        var runtime = AutomationRoom.Start(scene);

        var runner = AutomationRoom.Run(runtime, script);

        // One entry shows that the walk ended inside the trigger, and zero axes show that the
        // command let go of the movement input it was steering with.
        Assert.Null(runner.Failure);
        Assert.Equal(1, AutomationRoom.Component<TriggerCounter>("Goal").Entered);
        Assert.Equal(Vector2.Zero, runner.Input.MoveAxes);
    }

    [Theory]
    [InlineData("walk-to Vault 1", "expected \"Player\" to enter the trigger of \"Vault\" within 1 s, found it at")]
    [InlineData("walk-to Title", "expected \"Title\" to have a trigger collider, found none")]
    [InlineData("walk-to Nobody", "expected an object named \"Nobody\", found none")]
    public void A_target_that_cannot_be_reached_fails_with_where_the_player_ended(string script, string failure)
    {
        var runtime = AutomationRoom.Start();

        var runner = AutomationRoom.Run(runtime, script);

        // Only the start is compared, because the position where the player was found follows it
        // in the timeout message.
        Assert.StartsWith("test.txt:1: " + failure, runner.Failure);
    }

    [Fact]
    public void A_walled_in_target_is_reported_as_having_no_path()
    {
        var runtime = AutomationRoom.Start();

        var runner = AutomationRoom.Run(runtime, "walk-to Vault 1");

        Assert.EndsWith("with no path around the walls", runner.Failure);
        Assert.Equal(0, AutomationRoom.Component<TriggerCounter>("Vault").Entered);
    }
}
