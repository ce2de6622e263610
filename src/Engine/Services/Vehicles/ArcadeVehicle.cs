using System.Numerics;

namespace Household.Engine;

/// <summary>
/// A simple drivable vehicle: throttle and brake from "Throttle" and the accelerate and brake
/// buttons, steering from "Horizontal" and the left and right buttons (held down, as pedals).
/// It answers its controls only while its control canvas is up. It moves on its own
/// non-kinematic <see cref="Rigidbody"/>, so solid colliders stop it dead.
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

    Rigidbody body = null!;
    Collider? shape;
    Vector3 lastVelocity;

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
        if (body is not null) body.Velocity = Vector3.Zero;
    }

    protected internal override void FixedUpdate()
    {
        // The physics step zeroes the velocity of a body that ran into something solid.
        if (lastVelocity != Vector3.Zero && body.Velocity == Vector3.Zero) Speed = 0f;

        float throttle = 0f, steer = 0f;
        if (HasControl)
        {
            throttle = Math.Clamp(Input.GetAxis("Throttle") + Pressed(accelerateButton) - Pressed(brakeButton), -1f, 1f);
            steer = Math.Clamp(Input.GetAxis("Horizontal") + Pressed(rightButton) - Pressed(leftButton), -1f, 1f);
        }
        float dt = GameClock.FixedDeltaTime;
        Speed = NextSpeed(Speed, throttle, dt);
        Turn(steer, dt);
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

    void Turn(float steer, float dt)
    {
        if (steer == 0f || Speed == 0f) return;
        // Steering bites with speed, and backs the other way in reverse, as wheels do.
        float grip = Math.Clamp(Speed / 3f, -1f, 1f);
        var turned = Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * grip * turnRate * dt * MathF.PI / 180f);
        var before = Transform.Rotation;
        Transform.Rotation = turned;
        // A long body turned against a wall would stick in it; such a turn waits.
        if (shape is not null && SceneObject.Scene.Runtime.Physics.BlocksAt(shape.WorldBounds, SceneObject))
            Transform.Rotation = before;
    }

    static float Pressed(Button? button) => button is not null && button.Held && button.IsActiveAndEnabled ? 1f : 0f;
}
