/*
 * Plays level 2's scripted route up to a chosen step, then checks which of the two trails is
 * active and that its last print lies within two units of the object she must reach next.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Level 2's footprints lead to where she goes next: to the kiosk, then, the fee paid, to the motorcycle, and none once she rides.</summary>
public sealed class LicenceFootprintTests
{
    static readonly string[] Trails = ["foothide", "footLiscene"];

    public enum Stage { TalkRead, FeePaid, OnTheMotorcycle }

    [Theory]
    [InlineData(Stage.TalkRead, "foothide", "Point")]
    [InlineData(Stage.FeePaid, "footLiscene", "Point1")]
    [InlineData(Stage.OnTheMotorcycle, null, null)]
    public void The_footprints_shown_lead_to_where_she_goes_next(Stage stage, string? trail, string? leadsTo)
    {
        var house = HouseGame.AtLevel(2);
        var road = LevelRoute.Steps(HouseLevels.All[2]);
        // Take(upTo) leaves out the step found here, so play halts just before it; a reworded step
        // would give -1, and none of the road would be played.
        int upTo = stage switch
        {
            Stage.TalkRead => road.IndexOf("walk-to Point 60"),
            Stage.FeePaid => road.IndexOf("walk-to Point1 60"),
            _ => road.IndexOf("drive-to FinishPoint 40"),
        };

        house.Play($"level 2 to {stage}", ["wait 0.5", .. road.Take(upTo)]);

        var shown = Trails.Where(house.Active).ToArray();
        Assert.Equal(trail is null ? [] : [trail], shown);
        if (trail is null) return;
        var prints = house.Game.Object(trail).Transform;
        // The prints hang under the trail's first child, and the last in child order counts as its
        // end.
        var last = prints.GetChild(0).GetChild(prints.GetChild(0).ChildCount - 1).Position;
        var goal = house.Gm.levels[2].Transform.Find(leadsTo!)!.Position;
        Assert.True(System.Numerics.Vector2.Distance(new(last.X, last.Z), new(goal.X, goal.Z)) < 2f,
            $"\"{trail}\" ends at {last}, away from {leadsTo} at {goal}");
    }
}
