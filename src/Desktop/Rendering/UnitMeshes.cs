using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The primitive meshes, made once: each fills a 1x1x1 box centred on its origin (round ones
/// upright along +Y, the cone's tip up); the plane is 1x1 in XZ facing +Y. A capsule is drawn
/// from its three parts so its ends stay round however it is stretched. Balls and capsules
/// come cut finely and coarsely (see <see cref="RoundDetail"/>).
/// </summary>
public sealed class UnitMeshes : IDisposable
{
    const int Slices = 24;
    /// <summary>The most unit meshes one primitive is drawn with.</summary>
    public const int MostParts = 3;

    readonly RoundSet fine = new(RoundDetail.FineStacks, RoundDetail.FineSlices);
    readonly RoundSet coarse = new(RoundDetail.CoarseStacks, RoundDetail.CoarseSlices);

    public UnitMeshes()
    {
        Box = Raylib.GenMeshCube(1f, 1f, 1f);
        Plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        Cylinder = Lathe.Upload(Lathe.Cylinder(capped: true), Slices);
        Cone = Lathe.Upload(Lathe.Cone(), Slices);
    }

    public Mesh Box { get; }
    public Mesh Plane { get; }
    public Mesh Cylinder { get; }
    public Mesh Cone { get; }

    public static bool IsRound(PrimitiveMesh mesh) => mesh is PrimitiveMesh.Sphere or PrimitiveMesh.Capsule;

    /// <summary>
    /// The unit meshes a primitive is drawn with, each with its world matrix; returns how many
    /// were written (a stretched capsule takes three, a short one is a sphere). A round one is
    /// cut coarsely when asked.
    /// </summary>
    public int Parts(PrimitiveMesh mesh, Matrix4x4 world, Span<(Mesh Mesh, Matrix4x4 World)> parts, bool coarsely = false)
    {
        var round = coarsely ? coarse : fine;
        if (mesh != PrimitiveMesh.Capsule)
        {
            parts[0] = (mesh switch
            {
                PrimitiveMesh.Sphere => round.Sphere,
                PrimitiveMesh.Cylinder => Cylinder,
                PrimitiveMesh.Cone => Cone,
                PrimitiveMesh.Plane => Plane,
                _ => Box,
            }, world);
            return 1;
        }
        var scale = ScaleOf(world);
        // The ends keep the capsule's width as their height, so they stay round when it is stretched.
        float dome = (MathF.Abs(scale.X) + MathF.Abs(scale.Z)) * 0.5f / MathF.Max(1e-4f, MathF.Abs(scale.Y));
        if (dome >= 1f)
        {
            parts[0] = (round.Sphere, world);
            return 1;
        }
        float reach = 0.5f - dome * 0.5f;
        var squash = Matrix4x4.CreateScale(1f, dome, 1f);
        parts[0] = (round.OpenCylinder, Matrix4x4.CreateScale(1f, 1f - dome, 1f) * world);
        parts[1] = (round.TopDome, squash * Matrix4x4.CreateTranslation(0f, reach, 0f) * world);
        parts[2] = (round.BottomDome, squash * Matrix4x4.CreateTranslation(0f, -reach, 0f) * world);
        return 3;
    }

    static Vector3 ScaleOf(Matrix4x4 world) =>
        new(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());

    public void Dispose()
    {
        foreach (var mesh in new[] { Box, Plane, Cylinder, Cone })
            Raylib.UnloadMesh(mesh);
        fine.Dispose();
        coarse.Dispose();
    }

    /// <summary>A ball and a capsule's parts (a tube of height 1 without ends, half balls bulging up and down), cut alike.</summary>
    sealed class RoundSet(int stacks, int slices) : IDisposable
    {
        public readonly Mesh Sphere = Lathe.Upload(Lathe.Sphere(stacks), slices);
        public readonly Mesh OpenCylinder = Lathe.Upload(Lathe.Cylinder(capped: false), slices);
        public readonly Mesh TopDome = Lathe.Upload(Lathe.Dome(stacks / 2, top: true), slices);
        public readonly Mesh BottomDome = Lathe.Upload(Lathe.Dome(stacks / 2, top: false), slices);

        public void Dispose()
        {
            foreach (var mesh in new[] { Sphere, OpenCylinder, TopDome, BottomDome })
                Raylib.UnloadMesh(mesh);
        }
    }
}
