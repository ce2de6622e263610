using System.Numerics;

namespace Household.Engine;

/// <summary>
/// A simple drivable vehicle: throttle and brake from "Throttle" and the accelerate and brake
/// buttons, steering from "Horizontal" and the left and right buttons (held down, as pedals).
/// It answers its controls only while its control canvas is up. It moves on its own
/// non-kinematic <see cref="Rigidbody"/>, so solid colliders stop it dead; held against one,
/// steering on the throttle still turns it, so that the rider can steer it free.
/// </summary>
public sealed class ArcadeVehicle : Component
{
    public float maxSpeed = 11f;
    public float reverseSpeed = 3.5f;
    public float acceleration = 5f;
    public float braking = 14f;
    public float rolling = 2.5f;
    /// <summary>Degrees per second at full steering once the vehicle rolls.</summary>
    public float turnRate = 80f;

    public SceneObject? controls;
    public Button? accelerateButton, brakeButton, leftButton, rightButton;

    /// <summary>Of its steering, what a vehicle held against something solid keeps at full throttle.</summary>
    const float HeldGrip = 0.5f;

    Rigidbody body = null!;
    Collider? shape;
    Vector3 lastVelocity;
    /// <summary>The way the throttle pushes the vehicle against something solid that holds it: 1 on, -1 back, 0 free.</summary>
    float held;

    /// <summary>Signed speed along the vehicle's forward axis, units per second.</summary>
    public float Speed { get; private set; }

    public bool HasControl => controls is null || controls.ActiveInHierarchy;

    protected internal override void Awake()
    {
        body = GetComponent<Rigidbody>() ?? SceneObject.AddComponent<Rigidbody>();
        body.IsKinematic = false;
        shape = GetComponent<Collider>();
    }

    protected internal override void OnDisable()
    {
        Stop();
    }

    /// <summary>Puts the vehicle at a pose, standing still.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Transform.SetPositionAndRotation(position, rotation);
        Stop();
    }

    /// <summary>Brings the vehicle to a standstill where it is.</summary>
    public void Stop()
    {
        Speed = 0f;
        lastVelocity = Vector3.Zero;
        held = 0f;
        if (body is not null) body.Velocity = Vector3.Zero;
    }

    protected internal override void FixedUpdate()
    {
        // The physics step zeroes the velocity of a body that ran into something solid.
        if (lastVelocity != Vector3.Zero && body.Velocity == Vector3.Zero)
        {
            held = MathF.Sign(Speed);
            Speed = 0f;
        }

        float throttle = 0f, steer = 0f;
        if (HasControl)
        {
            throttle = Math.Clamp(Input.GetAxis("Throttle") + Pressed(accelerateButton) - Pressed(brakeButton), -1f, 1f);
            steer = Math.Clamp(Input.GetAxis("Horizontal") + Pressed(rightButton) - Pressed(leftButton), -1f, 1f);
        }
        float dt = GameClock.FixedDeltaTime;
        Speed = NextSpeed(Speed, throttle, dt);
        // Creeping up to the solid between blocks, it is still held; letting go, backing off or
        // rolling fast enough to steer by its speed frees it.
        if (MathF.Sign(throttle) != held || Grip(Speed) * held >= HeldGrip) held = 0f;
        Turn(steer, throttle, dt);
        lastVelocity = Transform.Forward * Speed;
        body.Velocity = lastVelocity;
    }

    float NextSpeed(float speed, float throttle, float dt)
    {
        if (throttle > 0f)
            speed += (speed < 0f ? braking : acceleration) * throttle * dt;
        else if (throttle < 0f)
            speed += (speed > 0f ? braking : acceleration) * throttle * dt;
        else
            speed = MathF.Max(0f, MathF.Abs(speed) - rolling * dt) * MathF.Sign(speed);
        return Math.Clamp(speed, -reverseSpeed, maxSpeed);
    }

    void Turn(float steer, float throttle, float dt)
    {
        // Steering bites with speed, and backs the other way in reverse, as wheels do. Held
        // against something solid, it has no speed; the push the solid takes turns it instead.
        // Held, the throttle pushes the way it is held, so the push and the speed share a sign.
        float grip = held == 0f ? Grip(Speed) : held * MathF.Max(MathF.Abs(throttle) * HeldGrip, MathF.Abs(Grip(Speed)));
        if (steer == 0f || grip == 0f) return;
        var turned = Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * grip * turnRate * dt * MathF.PI / 180f);
        var before = Transform.Rotation;
        var was = shape?.WorldBounds;
        Transform.Rotation = turned;
        if (shape is null || !SceneObject.Scene.Runtime.Physics.BlocksAt(shape.WorldBounds, SceneObject)) return;
        // A long body turned against a wall would stick in it; unless it can edge off, the turn waits.
        if (!EdgeOff(was!.Value)) Transform.Rotation = before;
    }

    /// <summary>
    /// Turning about its middle, a body beside a solid swings a corner into it. It edges off by
    /// what the turn added to its box, which leaves the side at the solid where it was; true
    /// when that leaves it clear.
    /// </summary>
    bool EdgeOff(Bounds was)
    {
        var physics = SceneObject.Scene.Runtime.Physics;
        var now = shape!.WorldBounds;
        foreach (float x in Edges(was.Min.X - now.Min.X, was.Max.X - now.Max.X))
            foreach (float z in Edges(was.Min.Z - now.Min.Z, was.Max.Z - now.Max.Z))
            {
                var edge = new Vector3(x, 0f, z);
                if (edge == Vector3.Zero || physics.BlocksAt(now.Offset(edge), SceneObject)) continue;
                Transform.Position += edge;
                return true;
            }
        return false;
    }

    /// <summary>No edging, then either way along an axis on which the turn grew the box.</summary>
    static float[] Edges(float towardMax, float towardMin) => towardMax > 0f ? [0f, towardMax, towardMin] : [0f];

    static float Grip(float speed) => Math.Clamp(speed / 3f, -1f, 1f);

    static float Pressed(Button? button) => button is not null && button.Held && button.IsActiveAndEnabled ? 1f : 0f;
}
