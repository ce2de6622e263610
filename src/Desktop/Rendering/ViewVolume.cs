using System.Numerics;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// What the main camera can see this frame, to skip drawing what lies outside it: a unit
/// mesh scaled by its world matrix fits a sphere, tested against the sides of the view.
/// </summary>
public readonly struct ViewVolume
{
    readonly Vector3 eye;
    readonly Quaternion toCamera;
    readonly bool orthographic;
    readonly float near, far, tanX, tanY, secX, secY, halfWidth, halfHeight, screenHeight;

    public ViewVolume(Camera camera, Vector2 screen)
    {
        var t = camera.Transform;
        eye = t.Position;
        toCamera = Quaternion.Inverse(t.Rotation);
        orthographic = camera.Orthographic;
        near = camera.NearClip;
        far = camera.FarClip;
        float aspect = screen.Y > 0f ? screen.X / screen.Y : 1f;
        tanY = MathF.Tan(camera.VerticalFieldOfView(aspect) * MathF.PI / 360f);
        tanX = tanY * aspect;
        secX = MathF.Sqrt(1f + tanX * tanX);
        secY = MathF.Sqrt(1f + tanY * tanY);
        halfHeight = camera.OrthographicHalfHeight(aspect);
        halfWidth = halfHeight * aspect;
        screenHeight = screen.Y;
    }

    /// <summary>False only when the unit mesh drawn with this world matrix is surely out of sight.</summary>
    public bool MayShow(Matrix4x4 world)
    {
        float radius = Reach(world);
        var p = Vector3.Transform(world.Translation - eye, toCamera);
        if (p.Z + radius < near || p.Z - radius > far) return false;
        if (orthographic) return MathF.Abs(p.X) <= halfWidth + radius && MathF.Abs(p.Y) <= halfHeight + radius;
        return MathF.Abs(p.X) <= p.Z * tanX + radius * secX && MathF.Abs(p.Y) <= p.Z * tanY + radius * secY;
    }

    /// <summary>
    /// How many pixels a world unit covers at most on the screen anywhere within reach of the
    /// point: from the near side of that sphere, and stretched as the perspective stretches
    /// things away from the middle of the view.
    /// </summary>
    public float PixelsPerUnit(Vector3 point, float reach)
    {
        if (orthographic) return screenHeight / (2f * halfHeight);
        var p = Vector3.Transform(point - eye, toCamera);
        float depth = MathF.Max(p.Z - reach, near);
        float slant = MathF.Sqrt(1f + (p.X * p.X + p.Y * p.Y) / (depth * depth));
        return screenHeight * slant / (2f * tanY * depth);
    }

    /// <summary>The radius of a sphere around the world matrix's origin that holds the unit mesh it places.</summary>
    public static float Reach(Matrix4x4 world) => 0.5f * MathF.Sqrt(
        new Vector3(world.M11, world.M12, world.M13).LengthSquared() +
        new Vector3(world.M21, world.M22, world.M23).LengthSquared() +
        new Vector3(world.M31, world.M32, world.M33).LengthSquared());
}
