using System.Numerics;

namespace Household.Engine;

/// <summary>
/// drive-to TARGET [TIMEOUT_S]: drives the vehicle that answers its controls toward the target
/// through the throttle and steering axes, as a player holding the keys would, until the
/// vehicle touches the target or the target goes away (the ride's end took it). Controls lost
/// on the way (a time-out took them) are no arrival: the command fails. Streets are open, so it
/// aims straight and slows for sharp turns.
/// </summary>
internal sealed class DriveToCommand(ScriptArgs args) : ScriptCommand
{
    const float DefaultTimeoutSeconds = 60f;
    const float FullLockDegrees = 35f;
    const float Reach = 0.05f;
    const int SettleFrames = 2;

    readonly ScriptTarget target = args.Target(TargetKinds.Name | TargetKinds.Tag);
    readonly float timeout = args.OptionalSeconds(DefaultTimeoutSeconds);

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var vehicle = Find.ObjectsOfType<ArcadeVehicle>().Find(v => v.IsActiveAndEnabled && v.HasControl)
            ?? throw new ScriptFailure($"expected a vehicle that answers its controls, found none");
        var goal = target.FindActive();
        var own = Colliders(vehicle.SceneObject);
        var goals = Colliders(goal);
        if (goals.Count == 0) throw new ScriptFailure($"expected {target} to have a collider, found none");

        // A solid holds a body back a whole step short of itself, so a ride whose controls the
        // target took on running into it may stand up to a step's travel away.
        float lastSpeed = 0f;
        bool Driven() => vehicle.IsActiveAndEnabled && vehicle.HasControl;
        float Slack() => Driven() ? 0f : lastSpeed * MathF.Max(FrameClock.Step, GameClock.FixedDeltaTime);
        bool Arrived() => !goal.ActiveInHierarchy || Touching(own, goals, Reach + Slack());
        for (var clock = new FrameClock(); !clock.Reached(timeout) && Driven() && !Arrived();)
        {
            context.Input.MoveAxes = Steer(vehicle.Transform, goals[0].WorldBounds.Center);
            lastSpeed = MathF.Abs(vehicle.Speed);
            yield return NextFrame;
        }
        context.Input.MoveAxes = Vector2.Zero;
        if (!Arrived())
        {
            var at = vehicle.Transform.Position;
            var lost = Driven() ? "" : ", its controls gone";
            throw new ScriptFailure($"expected \"{vehicle.Name}\" to reach {target} within {timeout:0.##} s, found it at ({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0}){lost}");
        }
        foreach (var frame in Frames(SettleFrames)) yield return frame;
    }

    /// <summary>Steering toward the aim in the vehicle's own frame, and less throttle the sharper the turn.</summary>
    static Vector2 Steer(Transform vehicle, Vector3 aim)
    {
        var to = aim - vehicle.Position;
        float side = Vector3.Dot(to, vehicle.Right), ahead = Vector3.Dot(to, vehicle.Forward);
        float angle = MathF.Atan2(side, ahead) * 180f / MathF.PI;
        float steer = Math.Clamp(angle / FullLockDegrees, -1f, 1f);
        float throttle = MathF.Abs(angle) > 60f ? 0.45f : 1f;
        return new Vector2(steer, throttle);
    }

    static bool Touching(List<Collider> own, List<Collider> goals, float reach)
    {
        foreach (var a in own)
            if (a.IsActiveAndEnabled)
                foreach (var b in goals)
                    if (b.IsActiveAndEnabled && Overlap(a.WorldBounds, b.WorldBounds, reach)) return true;
        return false;
    }

    static bool Overlap(Bounds a, Bounds b, float reach) =>
        a.Min.X - reach <= b.Max.X && b.Min.X - reach <= a.Max.X && a.Min.Z - reach <= b.Max.Z && b.Min.Z - reach <= a.Max.Z;

    static List<Collider> Colliders(SceneObject obj)
    {
        var all = new List<Collider>();
        obj.GetComponentsInChildren(all);
        return all;
    }
}
