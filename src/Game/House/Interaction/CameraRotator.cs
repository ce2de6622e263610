using Household.Engine;

namespace Household.Game;

/// <summary>
/// A camera the player turns with the pointer: across for yaw, up and down for pitch. Pitch is
/// pulled back inside ±50 degrees after the view is set, so one frame may look a little further.
/// </summary>
public sealed class CameraRotator : Component
{
    const float PitchLimit = 50f;
    const float PitchBack = 49f;

    public float speedH = 2f;
    public float speedV = 2f;

    float yaw;
    float pitch;

    protected override void Update()
    {
        yaw += speedH * Input.GetAxis("Mouse X");
        if (pitch >= -PitchLimit && pitch <= PitchLimit) pitch -= speedV * Input.GetAxis("Mouse Y");
        Transform.EulerAngles = new System.Numerics.Vector3(pitch, yaw, 0f);
        if (pitch >= PitchLimit) pitch = PitchBack;
        else if (pitch <= -PitchLimit) pitch = -PitchBack;
    }
}
