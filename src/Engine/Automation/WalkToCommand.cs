using System.Numerics;

namespace Household.Engine;

/// <summary>
/// walk-to TARGET [TIMEOUT_S]: steers the object tagged "Player" through the movement axes,
/// relative to the main camera, along a path planned around solid colliders, until one of its
/// colliders touches a trigger of the target. It plans again when the player stops making
/// headway or the target moves, and lets the physics step see the arrival before going on.
/// </summary>
internal sealed class WalkToCommand(ScriptArgs args) : ScriptCommand
{
    const float DefaultTimeoutSeconds = 30f;
    const int StuckFrames = 15;
    const float StuckDistance = 0.01f;
    const float TargetMovedDistance = 0.5f;
    /// <summary>A search that found no way is costly; it is tried again at most once a second.</summary>
    const int NoPathRetryFrames = 60;
    /// <summary>Two frames always hold a 50 Hz physics step, so the game's trigger calls have run.</summary>
    const int SettleFrames = 2;

    readonly ScriptTarget target = args.Target(TargetKinds.Name | TargetKinds.Tag);
    readonly float timeout = args.OptionalSeconds(DefaultTimeoutSeconds);

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var player = Find.WithTag("Player") ?? throw new ScriptFailure($"expected an active object tagged \"Player\", found none");
        var mover = player.GetComponentInChildren<CharacterMover>()
            ?? throw new ScriptFailure($"expected the \"Player\" to have a CharacterMover, found none");
        var body = Colliders(player, triggers: false);
        if (body.Count == 0) throw new ScriptFailure($"expected the \"Player\" to have a collider, found none");
        var goal = target.FindActive();
        var triggers = Colliders(goal, triggers: true);
        if (triggers.Count == 0) throw new ScriptFailure($"expected {target} to have a trigger collider, found none");

        var walk = new Walk(context.Runtime.Physics, mover, body, triggers);
        for (var clock = new FrameClock(); !clock.Reached(timeout) && !walk.Arrived;)
        {
            if (mover.IsDestroyed || !mover.IsActiveAndEnabled)
                throw new ScriptFailure($"expected the \"Player\" to walk, found it removed or switched off");
            var camera = Camera.Main ?? throw new ScriptFailure($"expected a main camera to steer by, found none");
            var axes = CameraAxes.Toward(camera, walk.Heading())
                ?? throw new ScriptFailure($"expected the main camera \"{camera.Name}\" to face the floor plane, found it edge-on");
            context.Input.MoveAxes = axes;
            yield return NextFrame;
            walk.Moved();
        }
        context.Input.MoveAxes = Vector2.Zero;
        if (!walk.Arrived)
        {
            var position = mover.Transform.Position;
            var why = walk.FoundPath ? "" : " with no path around the walls";
            throw new ScriptFailure($"expected \"{player.Name}\" to enter the trigger of {target} within {timeout:0.##} s, found it at ({position.X:0.0}, {position.Y:0.0}, {position.Z:0.0}), {walk.DistanceLeft():0.0} m away{why}");
        }
        foreach (var frame in Frames(SettleFrames)) yield return frame;
    }

    static List<Collider> Colliders(SceneObject obj, bool triggers)
    {
        var all = new List<Collider>();
        obj.GetComponentsInChildren(all);
        return triggers ? all.FindAll(c => c.IsTrigger) : all;
    }

    /// <summary>The path being followed and the headway being made.</summary>
    sealed class Walk(PhysicsWorld physics, CharacterMover mover, List<Collider> body, List<Collider> triggers)
    {
        readonly float cell = Math.Clamp(mover.Radius * 0.5f, 0.05f, 0.25f);
        List<Vector3>? path;
        bool planDue = true;
        int framesSincePlan;
        int waypoint;
        Vector3 plannedFor;
        Vector3 anchor = mover.Transform.Position;
        Vector3 before = mover.Transform.Position;
        int stillFrames;
        float lastStep;

        public bool FoundPath { get; private set; } = true;

        public bool Arrived
        {
            get
            {
                foreach (var own in body)
                    if (own.IsActiveAndEnabled)
                        foreach (var trigger in triggers)
                            if (trigger.IsActiveAndEnabled && ColliderOverlap.Touches(own, trigger)) return true;
                return false;
            }
        }

        /// <summary>The world direction to go this frame.</summary>
        public Vector3 Heading()
        {
            var position = mover.Transform.Position;
            before = position;
            if (planDue || FlatDistance(TriggerCenter(), plannedFor) > TargetMovedDistance) Plan();
            var aim = NearestTriggerPoint(position);
            if (path is { Count: > 0 })
            {
                float reach = MathF.Max(cell * 0.5f, lastStep * 1.5f);
                while (waypoint < path.Count - 1 && FlatDistance(position, path[waypoint]) < reach) waypoint++;
                if (waypoint < path.Count - 1 || FlatDistance(position, path[waypoint]) >= reach) aim = path[waypoint];
            }
            var heading = aim - position;
            heading.Y = 0f;
            return heading;
        }

        /// <summary>After the frame: how far it went, and a new plan when it has stopped getting anywhere.</summary>
        public void Moved()
        {
            var position = mover.Transform.Position;
            lastStep = FlatDistance(position, before);
            framesSincePlan++;
            if (FlatDistance(position, anchor) > StuckDistance)
            {
                anchor = position;
                stillFrames = 0;
            }
            else if (++stillFrames >= StuckFrames && (FoundPath || framesSincePlan >= NoPathRetryFrames))
            {
                planDue = true;
                stillFrames = 0;
            }
        }

        public float DistanceLeft() => FlatDistance(mover.Transform.Position, NearestTriggerPoint(mover.Transform.Position));

        void Plan()
        {
            var position = mover.Transform.Position;
            var own = body[0].WorldBounds;
            foreach (var c in body) own = new Bounds(Vector3.Min(own.Min, c.WorldBounds.Min), Vector3.Max(own.Max, c.WorldBounds.Max));
            var goals = triggers.ConvertAll(t => t.WorldBounds);
            var relative = own.Offset(-position);
            // Room to spare where there is some; a tight door is still worth squeezing through.
            path = GridPath.Find(physics, mover, cell, cell, relative, goals) ?? GridPath.Find(physics, mover, cell, 0f, relative, goals);
            FoundPath = path is not null;
            planDue = false;
            framesSincePlan = 0;
            waypoint = 0;
            plannedFor = TriggerCenter();
        }

        Vector3 TriggerCenter() => triggers[0].WorldBounds.Center;

        Vector3 NearestTriggerPoint(Vector3 from)
        {
            var best = triggers[0].WorldBounds.ClosestPoint(from);
            foreach (var t in triggers)
            {
                var p = t.WorldBounds.ClosestPoint(from);
                if (FlatDistance(p, from) < FlatDistance(best, from)) best = p;
            }
            return best;
        }

        static float FlatDistance(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));
    }
}
