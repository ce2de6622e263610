/*
 * Drives the rides of the house world with simulated input and checks where they end up, how fast
 * they roll and what else switches over. Each test builds its own WorldHost, so a moved car never
 * leaks into another test. A ride needs two things switched on, itself and its control canvas, and
 * then a frame to take effect. The canvas decides who is in control: while it is off the keys
 * leave the car alone, and turning it on also hands over the camera, roof, mother and joystick.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class WorldVehicleTests
{
    /// <summary>
    /// Gives a car placed and active, with one frame already run. A yaw of 90 points it along +X,
    /// the way the street tests measure progress; passing false for controls leaves it without a
    /// driver.
    /// </summary>
    static (WorldHost Host, SceneObject Car, ArcadeVehicle Drive) TestCar(Vector3 at, float yaw, bool controls = true)
    {
        var host = new WorldHost();
        var car = host.World.CarController1;
        host.Place(car, at, yaw);
        car.SetActive(true);
        host.World.carCnvasLevel10.SetActive(controls);
        host.Frames(1);
        return (host, car, car.GetComponent<ArcadeVehicle>()!);
    }

    [Fact]
    public void Vertical_drives_the_car_forward_and_letting_go_rolls_it_to_a_stop()
    {
        var (host, car, drive) = TestCar(new Vector3(-40f, 0f, -23.2f), 90f);
        host.Steer(new Vector2(0f, 1f), 2f);

        Assert.True(car.Transform.Position.X > -35f, $"the car is at {car.Transform.Position}");
        // Compared to two decimals, so the car must hold its line and not drift sideways while it
        // gains X.
        Assert.Equal(-23.2f, car.Transform.Position.Z, 2);
        Assert.True(drive.Speed > 5f);

        host.Seconds(6f);
        // The speed must be exactly 0, so rolling has to end in a full stop and not merely fade
        // towards one.
        Assert.Equal(0f, drive.Speed);
    }

    [Fact]
    public void Holding_the_accelerate_pedal_drives_the_car()
    {
        var (host, car, _) = TestCar(new Vector3(-40f, 0f, -23.2f), 90f);
        var pedal = host.World.carCnvasLevel10.Transform.Find("Accelerate")!.SceneObject.GetComponent<UIRect>()!;
        var screen = host.Input.ScreenSize;
        // The pedal's centre is worked out in the canvas's reference units, while the mouse lives
        // in screen pixels, so it is converted before the press.
        host.Input.MousePosition = Canvas.ReferenceToScreen(pedal.Center(Canvas.ReferenceSize(screen)), screen);
        host.Input.MouseHeld = true;
        host.Seconds(1.5f);
        host.Input.MouseHeld = false;

        Assert.True(car.Transform.Position.X > -37f, $"the car is at {car.Transform.Position}");
    }

    [Fact]
    public void Without_its_control_canvas_the_car_ignores_the_keys()
    {
        var (host, car, _) = TestCar(new Vector3(-40f, 0f, -23.2f), 90f, controls: false);
        host.Steer(new Vector2(0f, 1f), 1f);

        Assert.Equal(-40f, car.Transform.Position.X, 3);
    }

    [Fact]
    public void The_barrier_at_the_end_of_the_street_stops_the_car_dead()
    {
        var (host, car, drive) = TestCar(new Vector3(50f, 0f, -21f), 90f);
        host.Steer(new Vector2(0f, 1f), 4f);

        // The nose is taken as 2 m ahead of the car's position, so the range below allows a
        // position from 56 to 57.75.
        float nose = car.Transform.Position.X + 2f;
        Assert.InRange(nose, 58f, 59.75f);
        // Held against it, the throttle only ever gets one step of speed before the wall takes it.
        Assert.InRange(drive.Speed, 0f, drive.acceleration * GameClock.FixedDeltaTime);
    }

    [Fact]
    public void Held_nose_on_against_the_barrier_the_long_car_turns_off_it_on_the_throttle()
    {
        var (host, car, drive) = TestCar(new Vector3(50f, 0f, -21f), 90f);
        host.Steer(new Vector2(0f, 1f), 4f);
        var held = car.Transform.Position;
        // Left and throttle together: heading along +X, a left turn swings the car towards +Z,
        // which is why the checks look for a larger Z.
        host.Steer(new Vector2(-1f, 1f), 2.5f);

        // A dot product under 0.5 means the heading has swung more than 60 degrees away from +X.
        Assert.True(Vector3.Dot(car.Transform.Forward, Vector3.UnitX) < 0.5f, $"the car still heads into the barrier, {car.Transform.EulerAngles.Y:0} degrees");
        Assert.True(car.Transform.Position.Z > held.Z + 1f && drive.Speed > 2f, $"the car is at {car.Transform.Position}, rolling at {drive.Speed:0.00}");
        Assert.False(host.Runtime.Physics.BlocksAt(car.GetComponent<BoxCollider>()!.WorldBounds, car), "the car turned into the barrier");
    }

    [Fact]
    public void Steering_turns_the_car_while_it_rolls()
    {
        var (host, car, _) = TestCar(new Vector3(-40f, 0f, -21f), 90f);
        host.Steer(new Vector2(0f, 1f), 1f);
        host.Steer(new Vector2(-1f, 1f), 0.6f);

        Assert.True(car.Transform.Position.Z > -20.9f, $"a left turn heads north, the car is at {car.Transform.Position}");
    }

    [Fact]
    public void While_she_drives_the_ride_has_the_view_the_house_its_roof_and_her_figure_and_stick_step_aside()
    {
        var (host, car, _) = TestCar(new Vector3(-40f, 0f, -23.2f), 90f, controls: false);
        // The roof is inactive while she is on foot, so the search has to include inactive objects
        // to find it.
        var roof = Find.ByName("Roof", includeInactive: true)!;
        Assert.Same(host.World.camera.GetComponent<Camera>(), Camera.Main);
        Assert.False(roof.ActiveSelf);

        host.World.carCnvasLevel10.SetActive(true);
        host.Frames(1);
        Assert.Same(car.GetComponentInChildren<Camera>(), Camera.Main);
        Assert.True(roof.ActiveSelf);
        Assert.False(host.Mother.ActiveSelf);
        Assert.False(host.World.joyStickCanvas.ActiveSelf);

        host.World.carCnvasLevel10.SetActive(false);
        host.Frames(1);
        Assert.Same(host.World.camera.GetComponent<Camera>(), Camera.Main);
        Assert.False(roof.ActiveSelf);
        Assert.True(host.Mother.ActiveSelf);
        Assert.True(host.World.joyStickCanvas.ActiveSelf);
    }
}

public sealed class WorldRideStartTests
{
    [Theory]
    [InlineData("CarController")]
    [InlineData("CarController1")]
    [InlineData("motorcycle")]
    [InlineData("skateboard")]
    public void Each_ride_starts_clear_and_gets_going_on_the_throttle(string name)
    {
        var host = new WorldHost();
        var world = host.World;
        // Pairs each ride with the canvas that controls it, since a ride without its own canvas
        // would not answer the throttle. Any name not listed falls to the skateboard.
        var (ride, controls) = name switch
        {
            "CarController" => (world.CarController, world.carCanvasLevel8),
            "CarController1" => (world.CarController1, world.carCnvasLevel10),
            "motorcycle" => (world.motorcycle, world.motorcycleCanvas),
            _ => (world.skateboard, world.skateCanvas),
        };
        world.levels[2].SetActive(true);
        ride.SetActive(true);
        controls.SetActive(true);
        host.Frames(1);
        Assert.False(host.Runtime.Physics.BlocksAt(ride.GetComponent<BoxCollider>()!.WorldBounds, ride), "the ride starts inside something solid");

        var start = ride.Transform.Position;
        host.Steer(new Vector2(0f, 1f), 1.5f);
        // Straight-line distance from the start is used, so the check holds whichever way a ride
        // faces.
        Assert.True(Vector3.Distance(start, ride.Transform.Position) > 2.5f, $"the ride only got to {ride.Transform.Position}");
    }
}
