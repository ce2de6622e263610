using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A level that is over, won or timed out, is over for her too: behind the completion or the
/// failure screen neither the keys, the pad nor the on-screen stick walk her, and the stick is
/// gone, also where she has just stepped off a ride. A won level still shows her. Each case
/// plays the level's own route, on to its win or up to its last leg, where the clock runs out.
/// </summary>
public sealed class EndScreensHoldTheMotherTests
{
    public enum End { Won, TimedOut }
    public enum Steer { Keys, Pad, Stick }

    public static TheoryData<int, End> Cases()
    {
        var data = new TheoryData<int, End>();
        for (int level = 0; level < LevelTable.LevelCount; level++)
        {
            data.Add(level, End.Won);
            data.Add(level, End.TimedOut);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void SheStandsBehindTheEndScreen(int number, End end)
    {
        var house = Unlocked(number);
        if (end == End.Won) house.Play($"level{number} won", ["wait 0.5", .. LevelRoute.Steps(HouseLevels.All[number]), LevelRoute.Won]);
        else TimedOutOnTheLastLeg(house, number);
        string panel = end == End.Won ? "completePanel" : "failedPanel";
        Assert.True(house.Active(panel), $"level {number} is over without its {panel}");
        var problems = new List<string>();
        if (house.Active("joyStick")) problems.Add("the stick shows");
        foreach (var steer in Enum.GetValues<Steer>())
        {
            float walked = Walked(house, steer);
            if (walked > 1e-3f) problems.Add($"{steer} walk her {walked:0.00}");
        }
        if (end == End.Won && house.Failure("in view", ["expect-in-view tag:Player"]) is { } notSeen) problems.Add(notSeen);
        Assert.True(problems.Count == 0, $"level {number} {end}: " + string.Join("; ", problems));
    }

    /// <summary>A revive gives back what she had: the stick and her feet on foot, the ride's controls, and no stick, aboard.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(13)]
    public void ARevivePutsHerBackAsTheTimeFoundHer(int number)
    {
        var house = Unlocked(number);
        TimedOutOnTheLastLeg(house, number);
        house.Press(nameof(UIManage.Revive));
        house.Frames(2);

        var ride = HouseLevels.All[number].Ride;
        if (ride == Ride.None)
        {
            Assert.True(house.Active("joyStick"), "no stick after the revive");
            Assert.True(Walked(house, Steer.Keys) > 1f, "she does not walk after the revive");
            return;
        }
        Assert.True(house.Ui.RideCanvas(ride)!.ActiveInHierarchy, "the ride's controls did not come back");
        Assert.False(house.Active("joyStickCanvas"), "the walking stick shows while she rides on");
        Assert.False(house.Gm.momPlayer.ActiveSelf, "her walking figure stands beside the ride she rides on");
    }

    static HouseGame Unlocked(int number) => new(s =>
    {
        s.SetInt(PrefKeys.Level, number);
        s.SetInt(PrefKeys.ULockLevel, number);
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.TaskFirst, 1);
        s.SetInt(PrefKeys.Coins, 1000);
    });

    /// <summary>Plays the route up to its last leg, ridden on a ride level so that she is aboard, and lets the clock run out there.</summary>
    static void TimedOutOnTheLastLeg(HouseGame house, int number)
    {
        var steps = LevelRoute.Steps(HouseLevels.All[number]);
        int lastLeg = steps.FindLastIndex(line => line.StartsWith("drive-to", StringComparison.Ordinal) || line.StartsWith("walk-to", StringComparison.Ordinal));
        house.Play($"level{number} up to its last leg", ["wait 0.5", .. steps.Take(lastLeg)]);
        house.Game.Runtime.Input.Source = house.Game.Input;
        house.Gm.timeCount = 2;
        house.Seconds(4f);
    }

    /// <summary>How far she goes for a second of the player pushing forward, on the keys, the pad or where the stick stands.</summary>
    static float Walked(HouseGame house, Steer steer)
    {
        house.Game.Runtime.Input.Source = house.Game.Input;
        var input = house.Game.Input;
        var mother = house.Gm.momPlayer.Transform;
        var from = mother.Position;
        switch (steer)
        {
            case Steer.Keys: input.Hold(Key.W); break;
            case Steer.Pad: input.MoveAxes = new Vector2(0f, 1f); break;
            case Steer.Stick:
                var stick = house.Game.Object("joyStick").GetComponent<UIRect>()!;
                var screen = input.ScreenSize;
                var centre = stick.Center(Canvas.ReferenceSize(screen));
                input.MousePosition = Canvas.ReferenceToScreen(centre, screen);
                input.MouseHeld = true;
                house.Frames(1);
                input.MousePosition = Canvas.ReferenceToScreen(centre - new Vector2(0f, 100f), screen);
                break;
        }
        house.Seconds(1f);
        input.ReleaseAll();
        input.MoveAxes = Vector2.Zero;
        input.MouseHeld = false;
        house.Frames(1);
        return Vector3.Distance(from, mother.Position);
    }
}
