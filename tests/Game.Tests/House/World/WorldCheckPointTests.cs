/*
 * Drives a ride past the first gate and reads the position that CheckPoint or checkPointSkate
 * holds in static members. Those members belong to no one house, so both tests first switch on the
 * ride and its canvas and run a frame to record the start.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class WorldCheckPointTests
{
    [Fact]
    public void The_car_remembers_its_start_then_each_gate_it_passes_and_a_revive_puts_it_there()
    {
        var host = new WorldHost();
        var car = host.World.CarController;
        car.SetActive(true);
        host.World.carCanvasLevel8.SetActive(true);
        host.Frames(1);
        Assert.Equal(car.Transform.Position, CheckPoint.TriggerCheckPoint);

        host.Steer(new Vector2(0f, 1f), 3f);
        var gate = host.World.checkPoints[0].Transform;
        Assert.True(car.Transform.Position.X > gate.Position.X);
        Assert.Equal(gate.Position, CheckPoint.TriggerCheckPoint);
        Assert.Equal(gate.Rotation, CheckPoint.TriggerRot);

        // No frame runs after this call, so the move and the loss of speed must both happen inside
        // it.
        CheckPoint.ReturnToLast(car);
        Assert.Equal(gate.Position, car.Transform.Position);
        Assert.Equal(0f, car.GetComponent<ArcadeVehicle>()!.Speed);
    }

    [Fact]
    public void The_skateboard_remembers_where_the_ride_began_then_each_gate()
    {
        var host = new WorldHost();
        var skate = host.World.skateboard;
        // Mother and board stand apart, so the first assertion can tell that her place is
        // recorded, not the board's.
        host.Place(host.Mother, new Vector3(-20f, 0f, -14.6f), 90f);
        host.Place(skate, new Vector3(-33f, 0f, -18f), 90f);
        skate.SetActive(true);
        host.World.skateCanvas.SetActive(true);
        host.Frames(1);
        Assert.Equal(new Vector3(-20f, 0f, -14.6f), checkPointSkate.TriggerCheckPoint);

        host.Steer(new Vector2(0f, 1f), 3f);
        Assert.Equal(host.World.checkPoints[0].Transform.Position, checkPointSkate.TriggerCheckPoint);
    }
}
