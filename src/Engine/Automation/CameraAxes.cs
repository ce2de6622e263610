using System.Numerics;

namespace Household.Engine;

/// <summary>
/// The movement axes that send a character a world direction, for movers that go
/// camera-forward-flattened times "Vertical" plus camera-right-flattened times "Horizontal".
/// </summary>
internal static class CameraAxes
{
    /// <summary>The axes, the larger of them at full tilt; null when the camera gives no floor directions.</summary>
    public static Vector2? Toward(Camera camera, Vector3 direction)
    {
        var forward = Flat(camera.Transform.Forward);
        // Looking straight down, the screen's up is the way the view's forward would point.
        if (forward.LengthSquared() < 1e-6f) forward = Flat(camera.Transform.Up);
        var right = Flat(camera.Transform.Right);
        float det = right.X * forward.Z - forward.X * right.Z;
        if (MathF.Abs(det) < 1e-6f) return null;
        float horizontal = (direction.X * forward.Z - forward.X * direction.Z) / det;
        float vertical = (right.X * direction.Z - direction.X * right.Z) / det;
        float largest = MathF.Max(MathF.Abs(horizontal), MathF.Abs(vertical));
        return largest < 1e-6f ? Vector2.Zero : new Vector2(horizontal, vertical) / largest;
    }

    static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(v);
    }
}
