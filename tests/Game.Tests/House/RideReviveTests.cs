using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A revive bought in a ride level goes on from where the level stood when its time ran out:
/// on foot before she has boarded, on the ride at its last checkpoint while riding. Each case
/// plays the level's own route up to a point, lets the countdown run out there, presses Revive
/// on the failure screen, and plays on to the win.
/// </summary>
public sealed class RideReviveTests
{
    /// <summary>
    /// The level, whether she rides when the time runs out, the route line that the time-out
    /// comes before, and the line the player takes the route up again from after the revive
    /// (the same line unless the revive puts the ride back behind a leg already driven).
    /// </summary>
    public static TheoryData<int, bool, string, string?> Cases => new()
    {
        // The fee is paid and she walks on to the motorcycle.
        { 2, false, "walk-to Point1 60", null },
        { 2, true, "drive-to FinishPoint 40", null },
        // Out of the gate, the skateboard waiting on the sidewalk.
        { 4, false, "walk-to Point1 60", null },
        { 4, true, "drive-to FinishPoint 40", null },
        // In 8 and 13 she is at the wheel as soon as the briefing closes, and the clock stands
        // while it is up, so the time can only run out on the ride.
        { 8, true, "drive-to FinishPoint 40", null },
        { 13, true, "drive-to LisceneGoal 40", "drive-to DrivewayExit 30" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRevivedLevelGoesOnFromWhereItStoodAndCanStillBeWon(int number, bool riding, string timeOutBefore, string? resumeAt)
    {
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
        // On the ride she rolls on a little before the time runs out.
        if (riding) before.AddRange(["key W 1.5", "wait 4"]);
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
        if (riding) Assert.Equal(LastCheckpoint(number), ride.Transform.Position);
        else Assert.Equal(stood, ride.Transform.Position);

        var after = steps.Skip(steps.IndexOf(resumeAt ?? timeOutBefore)).ToList();
        after.Add(LevelRoute.Won);
        house.Play($"level{number} after the revive", after);
        Assert.Equal(number + 1, house.Store.GetInt(PrefKeys.ULockLevel));
    }

    static ArcadeVehicle RideOf(HouseGame house, int level) => house.Game.Object(level switch
    {
        2 => "motorcycle",
        4 => "skateboard",
        8 => "CarController",
        _ => "CarController1",
    }).GetComponent<ArcadeVehicle>()!;

    static Vector3 LastCheckpoint(int level) => level == 4 ? checkPointSkate.TriggerCheckPoint : CheckPoint.TriggerCheckPoint;

    /// <summary>Lets the level stand until its countdown has run out and the failure screen is up.</summary>
    static void RunOutTheClock(HouseGame house, int level)
    {
        int limit = (LevelTable.Rows[level].Countdown + 5) * 60;
        for (int frame = 0; frame < limit && !house.Active("failedPanel"); frame++) house.Frames(1);
        Assert.True(house.Active("failedPanel"), $"level {level}'s countdown did not run out");
    }
}
