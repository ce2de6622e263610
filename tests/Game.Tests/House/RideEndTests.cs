using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A ride level that is over, won or timed out, is over for the ride too: its pedals go, and
/// neither the keys, the pad nor the pedals' places on the screen move it under the completion
/// or the failure screen. Each case plays the level's own route, on to its win or up to the
/// last leg of the ride with the clock nearly gone and the throttle held until it runs out.
/// </summary>
public sealed class RideEndTests
{
    public enum End { Won, TimedOut }

    public static TheoryData<int, End> Cases => new()
    {
        { 2, End.Won },
        { 2, End.TimedOut },
        { 4, End.Won },
        { 4, End.TimedOut },
        { 8, End.Won },
        { 8, End.TimedOut },
        { 13, End.Won },
        { 13, End.TimedOut },
    };

    /// <summary>The seconds left on the clock when she sets off on the last leg of a level that times out.</summary>
    const int LastSeconds = 3;

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRideStandsWithoutItsControlsOnceTheLevelIsOver(int number, End end)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, number);
            s.SetInt(PrefKeys.ULockLevel, number);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
        });
        var level = HouseLevels.All[number];
        var ride = house.Game.Object(level.Errand.Shows).GetComponent<ArcadeVehicle>()!;
        var steps = LevelRoute.Steps(level);
        if (end == End.Won)
        {
            house.Play($"level{number} won", ["wait 0.5", .. steps, LevelRoute.Won]);
        }
        else
        {
            int lastLeg = steps.FindLastIndex(line => line.StartsWith("drive-to", StringComparison.Ordinal));
            house.Play($"level{number} up to its last leg", ["wait 0.5", .. steps.Take(lastLeg)]);
            Assert.True(ride.HasControl, $"level {number} reached its last leg off the ride");
            RunOutTheClockAtFullThrottle(house);
        }
        string panel = end == End.Won ? "completePanel" : "failedPanel";
        Assert.True(house.Active(panel), $"level {number} is over without its {panel}");
        Assert.False(ride.HasControl, $"the ride of level {number} keeps its controls under the {panel}");
        Assert.Null(house.Shown("Accelerate"));

        var stood = ride.Transform.Position;
        var facing = ride.Transform.Rotation;
        RideHard(house, ride, 2f);
        Assert.Equal(stood, ride.Transform.Position);
        Assert.Equal(facing, ride.Transform.Rotation);
    }

    /// <summary>
    /// Holds the throttle from a few seconds before the time-out until the failure screen is up,
    /// and holds that the ride stood from the moment its controls went, not coasting on without her.
    /// </summary>
    static void RunOutTheClockAtFullThrottle(HouseGame house)
    {
        house.Game.Runtime.Input.Source = house.Game.Input;
        house.Gm.timeCount = LastSeconds;
        var input = house.Game.Input;
        input.Hold(Key.W);
        Vector3? stoodAtTheTimeOut = null;
        var ride = Find.ObjectsOfType<ArcadeVehicle>().Single(v => v.IsActiveAndEnabled && v.HasControl);
        for (int frame = 0; frame < (LastSeconds + 3) * 60 && !house.Active("failedPanel"); frame++)
        {
            house.Frames(1);
            if (stoodAtTheTimeOut is null && !ride.HasControl)
            {
                house.Frames(1);
                stoodAtTheTimeOut = ride.Transform.Position;
            }
        }
        input.Release(Key.W);
        Assert.True(house.Active("failedPanel"), "the countdown did not run out");
        Assert.NotNull(stoodAtTheTimeOut);
        Assert.Equal(stoodAtTheTimeOut.Value, ride.Transform.Position);
    }

    /// <summary>Everything a rider drives with at once: the driving and steering keys, the pad's trigger and stick, and the place of the accelerator pedal.</summary>
    static void RideHard(HouseGame house, ArcadeVehicle ride, float seconds)
    {
        house.Game.Runtime.Input.Source = house.Game.Input;
        var input = house.Game.Input;
        input.Hold(Key.W);
        input.Hold(Key.Up);
        input.Hold(Key.D);
        input.RightTrigger = 1f;
        input.MoveAxes = new Vector2(1f, 1f);
        var pedal = ride.accelerateButton!.GetComponent<UIRect>()!;
        input.MousePosition = Canvas.ReferenceToScreen(pedal.Center(Canvas.ReferenceSize(input.ScreenSize)), input.ScreenSize);
        input.MouseHeld = true;
        house.Seconds(seconds);
        input.ReleaseAll();
        input.RightTrigger = 0f;
        input.MoveAxes = Vector2.Zero;
        input.MouseHeld = false;
    }
}
