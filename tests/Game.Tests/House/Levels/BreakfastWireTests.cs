using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Level 7's toaster wire, carried a moment and then put down plugged in by the toaster.</summary>
public sealed class BreakfastWireTests
{
    [Fact]
    public void ThePluggedInWireLiesOnTheKitchenCounterInsideTheEastWall()
    {
        var house = HouseGame.AtLevel(7);
        var steps = LevelRoute.Steps(HouseLevels.All[7]);
        // Up to the toaster's plug, and the wait while she carries the wire and puts it down.
        house.Play("level7 plugging in", ["wait 0.5", .. steps.Take(steps.IndexOf("walk-to Point2 60"))]);

        var wire = house.Game.Object("Wire").Transform;
        Assert.Null(wire.Parent);
        var counter = house.Game.Object("EastCounterFootprint").GetComponent<BoxCollider>()!.WorldBounds;
        float insideEastWall = Rooms.EastWall.At - Rooms.EastWall.Thick / 2;
        foreach (var end in new[] { wire.Position, wire.Find("Plug")!.Position })
        {
            Assert.InRange(end.X, counter.Min.X, insideEastWall);
            Assert.InRange(end.Z, counter.Min.Z, counter.Max.Z);
        }
        Assert.InRange(wire.Position.Y, counter.Max.Y - 0.02f, counter.Max.Y + 0.02f);
        var toaster = house.Game.Object("Toaster").Transform.Position;
        Assert.True(Vector2.Distance(new(wire.Position.X, wire.Position.Z), new(toaster.X, toaster.Z)) < 0.6f,
            $"the wire lies at {wire.Position}, away from the toaster at {toaster}");
    }
}
