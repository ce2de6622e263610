using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// On a driven vehicle: remembers where a revive puts it back, first its own start pose, then
/// the pose of each checkpoint gate (tag "CheckPoint") it drives through.
/// </summary>
public sealed class CheckPoint : Component
{
    public static Vector3 TriggerCheckPoint;
    public static Quaternion TriggerRot = Quaternion.Identity;

    static CheckPoint() => AppLifetime.Register(() =>
    {
        TriggerCheckPoint = Vector3.Zero;
        TriggerRot = Quaternion.Identity;
    });

    /// <summary>
    /// Whether this ride has driven through a gate since its level began; the stored pose outlives
    /// the scene, so until then it may be another level's and tells a revive nothing.
    /// </summary>
    public bool GatePassed { get; private set; }

    protected override void Start()
    {
        var car = Find.WithTag("car");
        if (car is not null) Store(car.Transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("CheckPoint")) return;
        Store(other.Transform);
        GatePassed = true;
    }

    /// <summary>Puts a vehicle back at the last stored pose, standing.</summary>
    public static void ReturnToLast(SceneObject vehicle) => Place(vehicle, TriggerCheckPoint, TriggerRot);

    internal static void Place(SceneObject vehicle, Vector3 position, Quaternion rotation)
    {
        var drive = vehicle.GetComponent<ArcadeVehicle>();
        if (drive is not null) drive.PlaceAt(position, rotation);
        else vehicle.Transform.SetPositionAndRotation(position, rotation);
    }

    static void Store(Transform pose)
    {
        TriggerCheckPoint = pose.Position;
        TriggerRot = pose.Rotation;
    }
}
