using System.Numerics;
using EngineColor = Household.Engine.Color;

namespace Household.Desktop;

/// <summary>
/// From the engine's left-handed world (+Z forward) to raylib's right-handed one: every point
/// has its Z flipped, which keeps +X on the right of a camera looking along the engine's +Z.
/// </summary>
public static class RaylibMath
{
    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>
    /// An engine object-to-world matrix as raylib takes it: S*M*S with S flipping Z, in raylib's
    /// column-vector layout. Two flips keep the winding of the triangles.
    /// </summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 engine) => Matrix4x4.Transpose(ToRaylibFrame(engine));

    /// <summary>The same object-to-world matrix in raylib's frame, still for row vectors as System.Numerics uses them.</summary>
    public static Matrix4x4 ToRaylibFrame(Matrix4x4 engine) => FlipZ * engine * FlipZ;

    public static Raylib_cs.Color ToRaylib(EngineColor color) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Vector3 Rgb(EngineColor color) => new(color.R, color.G, color.B);

    static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
