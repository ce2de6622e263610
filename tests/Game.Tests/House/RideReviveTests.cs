using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A revive bought in a ride level goes on from where the level stood when its time ran out:
/// on foot before she has boarded; on the ride at the last checkpoint gate it drove through in
/// this level, or where it stood if it has passed none. Each case plays the level's own route up
/// to a point, lets the countdown run out there, presses Revive on the failure screen, and plays
/// on to the win from the same route line.
/// </summary>
public sealed class RideReviveTests
{
    public enum Resumed { OnFoot, AtLastGate, WhereItStood }

    /// <summary>On the street she rolls on a little before the time runs out.</summary>
    const string RollOn = "key W 1.5";

    /// <summary>
    /// The level, the route line that the time-out comes before, what she does on the ride there
    /// before the time runs out, and where the revive goes on.
    /// </summary>
    public static TheoryData<int, string, string?, Resumed> Cases => new()
    {
        // The fee is paid and she walks on to the motorcycle.
        { 2, "walk-to Point1 60", null, Resumed.OnFoot },
        { 2, "drive-to FinishPoint 40", RollOn, Resumed.AtLastGate },
        // Out of the gate, the skateboard waiting on the sidewalk.
        { 4, "walk-to Point1 60", null, Resumed.OnFoot },
        { 4, "drive-to FinishPoint 40", RollOn, Resumed.AtLastGate },
        // In 8 and 13 she is at the wheel as soon as the briefing closes, and the clock stands
        // while it is up, so the time can only run out on the ride.
        { 8, "drive-to FinishPoint 40", RollOn, Resumed.AtLastGate },
        // Backed out of the drive, short of the street's first gate, and braked there before
        // the hedge across the road: the level's start lies behind the leg already driven.
        { 13, "drive-to LisceneGoal 40", "key S 0.6", Resumed.WhereItStood },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRevivedLevelGoesOnFromWhereItStoodAndCanStillBeWon(int number, string timeOutBefore, string? onTheRide, Resumed resumed)
    {
        bool riding = resumed != Resumed.OnFoot;
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, number);
            s.SetInt(PrefKeys.ULockLevel, number);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
            s.SetInt(PrefKeys.Coins, 1000);
        });
        var steps = LevelRoute.Steps(HouseLevels.All[number]);
        int stop = steps.IndexOf(timeOutBefore);
        Assert.True(stop >= 0, $"level {number}'s route has no line \"{timeOutBefore}\"");
        var before = new List<string> { "wait 0.5" };
        before.AddRange(steps.Take(stop));
        if (onTheRide is not null) before.AddRange([onTheRide, "wait 4"]);
        house.Play($"level{number} until the time-out", before);

        var ride = RideOf(house, number);
        Assert.Equal(riding, ride.IsActiveAndEnabled && ride.HasControl);
        RunOutTheClock(house, number);
        var stood = ride.Transform.Position;
        int coins = house.Coins;

        house.Play($"level{number} revive", ["press Revive", "wait 0.2"]);

        Assert.Equal(coins - UIManage.ReviveCost, house.Coins);
        Assert.Equal(riding, ride.IsActiveAndEnabled && ride.HasControl);
        Assert.NotEqual(riding, house.Gm.momPlayer.ActiveInHierarchy);
        var expected = resumed == Resumed.AtLastGate ? LastGateBehind(stood) : stood;
        Assert.Equal(expected, ride.Transform.Position);

        var after = steps.Skip(stop).ToList();
        after.Add(LevelRoute.Won);
        house.Play($"level{number} after the revive", after);
        Assert.Equal(number + 1, house.Store.GetInt(PrefKeys.ULockLevel));
    }

    /// <summary>The gate nearest behind a ride going down the street (+X), standing on the road.</summary>
    static Vector3 LastGateBehind(Vector3 stood)
    {
        var behind = Find.AllWithTag("CheckPoint").Select(g => g.Transform.Position).Where(p => p.X < stood.X).ToList();
        Assert.NotEmpty(behind);
        return behind.MaxBy(p => p.X);
    }

    static ArcadeVehicle RideOf(HouseGame house, int level) => house.Game.Object(level switch
    {
        2 => "motorcycle",
        4 => "skateboard",
        8 => "CarController",
        _ => "CarController1",
    }).GetComponent<ArcadeVehicle>()!;

    /// <summary>Lets the level stand until its countdown has run out and the failure screen is up.</summary>
    static void RunOutTheClock(HouseGame house, int level)
    {
        int limit = (LevelTable.Rows[level].Countdown + 5) * 60;
        for (int frame = 0; frame < limit && !house.Active("failedPanel"); frame++) house.Frames(1);
        Assert.True(house.Active("failedPanel"), $"level {level}'s countdown did not run out");
    }
}
