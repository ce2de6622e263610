using System.Numerics;

namespace Household.Engine;

/// <summary>Euler degrees (applied Z, X, Y) to quaternions and back, angles kept in [0, 360).</summary>
public static class EulerMath
{
    const float ToRadians = MathF.PI / 180f;
    const float ToDegrees = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        float x = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float y, z;
        if (MathF.Abs(forward.Y) < 0.9999f)
        {
            y = MathF.Atan2(forward.X, forward.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Looking straight up or down: yaw and roll turn about the same axis, so keep roll at 0.
            y = MathF.Atan2(-right.Z, right.X);
            z = 0f;
        }
        return new Vector3(Wrap(x * ToDegrees), Wrap(y * ToDegrees), Wrap(z * ToDegrees));
    }

    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return wrapped >= 359.9995f ? 0f : wrapped;
    }
}
