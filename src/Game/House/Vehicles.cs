/*
 * Assembles the four rides and records their roots and control canvases in the HouseWorld. Ride
 * does the shared work, from model and collider to driver seat and camera, and returns the
 * ArcadeVehicle; Build then sets the handling, attaches the pedals and adds the checkpoint
 * components. The pedals need the finished vehicle, so Ride has to come first. The last step gives
 * each ride's DriverSeat the roof, which Ride itself does not receive.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The rides of the driving levels: the car of level 8's test along the street, the car of
/// level 13 on the driveway, the motorcycle of level 2 and the skateboard of level 4. Each has
/// its follow camera inside it, on while somebody drives, and its own control canvas; all of
/// them start switched off.
/// </summary>
static class Vehicles
{
    /// <summary>
    /// The start heights are 0 because the models are built with the ground at their root's origin.
    /// </summary>
    static readonly Vector3 DrivewayStart = new(-14.2f, 0f, -6.6f);
    static readonly Vector3 StreetStart = new(-40f, 0f, -23.2f);
    static readonly Vector3 MotorcycleStart = new(-20f, 0f, -23.2f);
    static readonly Vector3 SkateStart = new(-19f, 0f, -15f);

    public static void Build(Scene scene, HouseWorld world, SceneObject roof)
    {
        var car = Ride(scene, "CarController", StreetStart, 90f, new Vector3(2.0f, 1.5f, 4.0f), root => VehicleModels.Car(root, "#E63946"));
        world.CarController = car.SceneObject;
        world.carCanvasLevel8 = VehicleControls.Canvas(scene, "carCanvasLevel8", car);
        world.CarController.AddComponent<CheckPoint>();

        var testCar = Ride(scene, "CarController1", DrivewayStart, 180f, new Vector3(2.0f, 1.5f, 4.0f), root => VehicleModels.Car(root, "#3A86FF"));
        world.CarController1 = testCar.SceneObject;
        // This car's controls are the group inside the canvas, so only the group is switched off
        // here and stored in the vehicle, not the canvas around it.
        world.carCanvasLevel9 = InterfaceLayers.Canvas(scene, "carCanvasLevel9", InterfaceLayer.VehicleControls);
        world.carCnvasLevel10 = VehicleControls.Group(world.carCanvasLevel9, "carCnvasLevel10", testCar);
        world.CarController1.AddComponent<CheckPoint>();

        var bike = Ride(scene, "motorcycle", MotorcycleStart, 90f, new Vector3(0.8f, 1.4f, 2.0f), VehicleModels.Motorcycle);
        // Values set after Ride replace the ArcadeVehicle's own defaults; the two cars keep
        // theirs.
        bike.maxSpeed = 13f;
        bike.turnRate = 95f;
        world.motorcycle = bike.SceneObject;
        world.motorcycleCanvas = VehicleControls.Canvas(scene, "motorcycleCanvas", bike);
        world.motorcycle.AddComponent<CheckPoint>();

        var skate = Ride(scene, "skateboard", SkateStart, 90f, new Vector3(0.6f, 1.7f, 1.0f), VehicleModels.Skateboard);
        skate.maxSpeed = 6.5f;
        skate.acceleration = 3.5f;
        skate.turnRate = 110f;
        world.skateboard = skate.SceneObject;
        // Ride returns only the vehicle, so the camera is found by the name Ride builds from the
        // ride's name plus "Camera"; the two must stay in step.
        world.skateCamera = world.skateboard.Transform.Find("skateboardCamera")!.SceneObject;
        world.skateCanvas = VehicleControls.Canvas(scene, "skateCanvas", skate);
        world.skateboard.AddComponent<checkPointSkate>();
        world.skateboard.AddComponent<skateFailed>();
        foreach (var ride in new[] { world.CarController, world.CarController1, world.motorcycle, world.skateboard })
            ride.GetComponent<DriverSeat>()!.streetView = roof;
    }

    static ArcadeVehicle Ride(Scene scene, string name, Vector3 at, float yaw, Vector3 size, Action<SceneObject> model)
    {
        var root = Shapes.Group(null, scene, name, at, yaw);
        root.Tag = "car";
        model(root);
        // The model has to be built before this lookup, and a model without a RiderName child
        // would fail here.
        var rider = root.Transform.Find(VehicleModels.RiderName)!.SceneObject;
        rider.SetActive(false);
        var shape = root.AddComponent<BoxCollider>();
        shape.Size = size;
        // Half the height plus 0.05 keeps the box just off the ground: for the car, 1.5 high, it
        // spans 0.05 to 1.55.
        shape.Center = new Vector3(0f, size.Y / 2 + 0.05f, 0f);
        root.AddComponent<Rigidbody>().IsKinematic = false;
        var vehicle = root.AddComponent<ArcadeVehicle>();
        var seat = root.AddComponent<DriverSeat>();
        seat.rider = rider;

        var view = scene.Create(name + "Camera", root);
        view.Tag = "MainCamera";
        view.AddComponent<Camera>().Background = Color.Hex("#9FD3F2");
        var follow = view.AddComponent<FollowCamera>();
        follow.target = root.Transform;
        follow.followHeading = true;
        // Longer rides get a higher and more distant camera: length 4 gives 4.0 up and 7.2 behind,
        // length 1 gives 2.95 and 4.2.
        follow.offset = new Vector3(0f, 2.6f + size.Z * 0.35f, -3.2f - size.Z);
        follow.lookHeight = 1.0f;
        follow.sharpness = 3.5f;
        // The camera is switched off separately from the root, so activating the ride alone does
        // not turn its view on; the seat holds the reference.
        view.SetActive(false);
        seat.view = view;
        root.SetActive(false);
        return vehicle;
    }
}
