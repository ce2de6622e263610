using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// On the skateboard: remembers where a revive puts it back, first the rider's pose when the
/// ride starts, then the pose of each checkpoint gate (tag "CheckPoint") it rolls through.
/// </summary>
public sealed class checkPointSkate : Component
{
    public static Vector3 TriggerCheckPoint;
    public static Quaternion TriggerRot = Quaternion.Identity;

    static checkPointSkate() => AppLifetime.Register(() =>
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
        var player = Find.WithTag("Player");
        if (player is not null) Store(player.Transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("CheckPoint")) return;
        Store(other.Transform);
        GatePassed = true;
    }

    /// <summary>Puts the skateboard back at the last stored pose, standing.</summary>
    public static void ReturnToLast(SceneObject skateboard) => CheckPoint.Place(skateboard, TriggerCheckPoint, TriggerRot);

    static void Store(Transform pose)
    {
        TriggerCheckPoint = pose.Position;
        TriggerRot = pose.Rotation;
    }
}
