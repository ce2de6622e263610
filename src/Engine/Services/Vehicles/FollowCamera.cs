using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Keeps its camera behind and above a target and looks at it, easing towards the place it
/// should be. With <see cref="followHeading"/> the view turns with the target (a chase view);
/// without it the view keeps the fixed <see cref="heading"/>, so "forward" on the controls
/// stays the same way up the screen.
/// </summary>
public sealed class FollowCamera : Component
{
    public Transform? target;
    /// <summary>From the target, in the view's heading: right, up, forward.</summary>
    public Vector3 offset = new(0f, 6f, -5f);
    public float lookHeight = 1f;
    public bool followHeading;
    /// <summary>World yaw in degrees of a view that does not turn with the target.</summary>
    public float heading;
    /// <summary>How quickly the view catches up, per second.</summary>
    public float sharpness = 5f;
    /// <summary>A target that jumps further than this (placed, revived) is met at once, not chased.</summary>
    public float snapDistance = 6f;

    Vector3 position;
    float yaw;
    bool placed;

    protected internal override void OnEnable() => placed = false;

    protected internal override void LateUpdate()
    {
        if (target is null) return;
        float wantedYaw = followHeading ? YawOf(target.Forward) : heading;
        var wanted = Place(wantedYaw);
        if (!placed || Vector3.Distance(position, wanted) > snapDistance)
        {
            yaw = wantedYaw;
            position = wanted;
            placed = true;
        }
        else
        {
            float blend = 1f - MathF.Exp(-sharpness * GameClock.DeltaTime);
            yaw += DeltaAngle(yaw, wantedYaw) * blend;
            position = Vector3.Lerp(position, Place(yaw), blend);
        }
        Transform.Position = position;
        Transform.LookAt(target.Position + new Vector3(0f, lookHeight, 0f));
    }

    Vector3 Place(float yawDegrees) =>
        target!.Position + Vector3.Transform(offset, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f));

    static float YawOf(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;

    static float DeltaAngle(float from, float to)
    {
        float delta = (to - from) % 360f;
        if (delta > 180f) delta -= 360f;
        if (delta < -180f) delta += 360f;
        return delta;
    }
}
