using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Walks the mother by the movement keys and the on-screen stick, relative to the view of the
/// main camera, turns her to face the way she goes and tells her animator how fast she walks
/// ("Forward", 0 to 1). While the stick is switched off (a ride, a scripted moment) or a card
/// covers play she stands.
/// </summary>
public sealed class MotherMovement : Component
{
    public Joystick? joyStick;
    public float speed = 3.2f;
    /// <summary>Degrees per second she turns towards where she is going.</summary>
    public float turnRate = 720f;

    CharacterMover mover = null!;
    Animator animator = null!;

    protected override void Awake()
    {
        mover = GetComponent<CharacterMover>()!;
        animator = GetComponent<Animator>()!;
    }

    protected override void Update()
    {
        float dt = GameClock.DeltaTime;
        var steer = Steering();
        if (dt <= 0f || steer == Vector2.Zero)
        {
            animator.SetFloat("Forward", 0f);
            return;
        }
        var (forward, right) = ViewAxes();
        var direction = right * steer.X + forward * steer.Y;
        var before = Transform.Position;
        mover.Move(direction * speed * dt);
        TurnTowards(direction, dt);
        float moved = Vector3.Distance(before, Transform.Position) / (speed * dt);
        animator.SetFloat("Forward", Math.Clamp(moved, 0f, 1f));
    }

    Vector2 Steering()
    {
        if (joyStick is not null && !joyStick.IsActiveAndEnabled) return Vector2.Zero;
        // A talk or a briefing in front of play holds her, keys and pad included, until it is read.
        if (PlayCover.AnyUp()) return Vector2.Zero;
        var steer = new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        if (joyStick is not null) steer += joyStick.Direction;
        if (steer.LengthSquared() > 1f) steer = Vector2.Normalize(steer);
        return steer.LengthSquared() < 0.0025f ? Vector2.Zero : steer;
    }

    /// <summary>
    /// Up the screen and across it, on the floor. A view that keeps one heading as it eases
    /// after her swings a little while it catches up; she walks by the heading it keeps, so a
    /// key held walks her straight rather than bending her path with the swing.
    /// </summary>
    static (Vector3 Forward, Vector3 Right) ViewAxes()
    {
        var camera = Camera.Main;
        var follow = camera?.GetComponent<FollowCamera>();
        var forward = camera is null ? Vector3.UnitZ
            : follow is { IsActiveAndEnabled: true, followHeading: false } ? Heading(follow.heading)
            : camera.Transform.Forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(forward);
        return (forward, new Vector3(forward.Z, 0f, -forward.X));
    }

    static Vector3 Heading(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
    }

    void TurnTowards(Vector3 direction, float dt)
    {
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
        var current = Transform.Rotation;
        float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, wanted)), 0f, 1f));
        float step = turnRate * MathF.PI / 180f * dt;
        Transform.Rotation = angle <= step ? wanted : Quaternion.Slerp(current, wanted, step / angle);
    }
}
