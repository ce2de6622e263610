using System.Numerics;

namespace Household.Desktop;

/// <summary>
/// How finely round meshes are cut. Most of the world's triangles belong to balls, and most balls
/// are small on screen, where a mesh with half the slices looks the same: its outline strays from
/// the true circle by at most the radius times (1 - cos(half a slice)), kept under a pixel.
/// </summary>
public static class RoundDetail
{
    public const int FineSlices = 24;
    public const int FineStacks = 16;
    public const int CoarseSlices = 12;
    public const int CoarseStacks = 8;
    const float MostStrayPixels = 0.75f;

    /// <summary>The widest radius on screen, in pixels, that the coarse cut still draws within the allowance.</summary>
    public static readonly float LargestCoarseRadius = MostStrayPixels / (1f - MathF.Cos(MathF.PI / CoarseSlices));

    static bool CoarseWillDo(float radiusInPixels) => radiusInPixels <= LargestCoarseRadius;

    /// <summary>The radius of the ball that holds a round unit mesh placed by the world matrix: half its longest axis.</summary>
    public static float Radius(Matrix4x4 world) => 0.5f * MathF.Sqrt(MathF.Max(
        new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
        MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));

    /// <summary>Whether a round mesh of this radius, anywhere within reach of the point, may be cut coarsely in this view.</summary>
    public static bool CoarseWillDo(ViewVolume view, Vector3 point, float reach, float radius) =>
        CoarseWillDo(radius * view.PixelsPerUnit(point, reach));
}
