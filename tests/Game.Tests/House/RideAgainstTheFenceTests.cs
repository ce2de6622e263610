using System.Globalization;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A ride pushed into something solid stops there, and the rider steers it free: steering while
/// pushing turns it off the solid, and so does backing off a little and steering out. Each case
/// boards the skateboard of level 4 by its own route, veers left off the sidewalk into the fence
/// beside the front gate and holds the throttle there, then plays what a rider presses to get out.
/// </summary>
public sealed class RideAgainstTheFenceTests
{
    /// <summary>Each manoeuvre is the keys held together and for how long, a step after another.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "pushed at a slant", "W+D 1.5" },
        { "pushed at a slant, backed off a little", "S 0.4; W+D 1.5" },
        { "turned nose-on while pushed", "W+A 0.6; W+D 2.5" },
        { "turned nose-on, backed off a little", "W+A 0.6; S 0.4; W+D 2.5" },
    };

    /// <summary>The street side of the fence along the front of the garden.</summary>
    const float FenceStreetSide = -13.86f;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ride_held_against_the_fence_steers_free(string held, string manoeuvre)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 4);
            s.SetInt(PrefKeys.ULockLevel, 4);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
        });
        var steps = LevelRoute.Steps(HouseLevels.All[4]);
        house.Play("level4 up to the ride", ["wait 0.5", .. steps.Take(steps.IndexOf("drive-to FinishPoint 40"))]);
        var ride = house.Game.Object("skateboard").GetComponent<ArcadeVehicle>()!;
        var shape = ride.GetComponent<BoxCollider>()!;
        house.Game.Runtime.Input.Source = house.Game.Input;

        Press(house, "W+A 1; W 2");
        Assert.True(shape.WorldBounds.Max.Z > FenceStreetSide - 0.05f, $"the board stands off the fence at {ride.Transform.Position}");
        Assert.InRange(ride.Speed, 0f, ride.acceleration * GameClock.FixedDeltaTime);

        var stood = ride.Transform.Position;
        Press(house, manoeuvre);
        float travelled = (ride.Transform.Position - stood).Length();
        Assert.True(ride.Speed > 2f && travelled > 1f,
            $"{held}, the board went {travelled:0.00} from the fence and rolls at {ride.Speed:0.00} after \"{manoeuvre}\"");
        Assert.True(shape.WorldBounds.Max.Z <= FenceStreetSide, $"the board went into the fence, at {ride.Transform.Position}");
    }

    /// <summary>Holds each step's keys ("W+D 1.5") for its seconds, then lets them go.</summary>
    static void Press(HouseGame house, string manoeuvre)
    {
        var input = house.Game.Input;
        foreach (var step in manoeuvre.Split(';', StringSplitOptions.TrimEntries))
        {
            var (keys, seconds) = (step.Split(' ')[0].Split('+').Select(Enum.Parse<Key>).ToArray(), float.Parse(step.Split(' ')[1], CultureInfo.InvariantCulture));
            foreach (var key in keys) input.Hold(key);
            house.Seconds(seconds);
            foreach (var key in keys) input.Release(key);
        }
    }
}
