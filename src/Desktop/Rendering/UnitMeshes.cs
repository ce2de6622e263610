using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The primitive meshes, made once: each fills a 1x1x1 box centred on its origin (round ones
/// upright along +Y, the cone's tip up); the plane is 1x1 in XZ facing +Y. A capsule is drawn
/// from its three parts so its ends stay round however it is stretched.
/// </summary>
public sealed class UnitMeshes : IDisposable
{
    const int Slices = 24;
    /// <summary>The most unit meshes one primitive is drawn with.</summary>
    public const int MostParts = 3;

    public UnitMeshes()
    {
        Box = Raylib.GenMeshCube(1f, 1f, 1f);
        Plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        Sphere = Lathe.Upload(Lathe.Sphere(16), Slices);
        Cylinder = Lathe.Upload(Lathe.Cylinder(capped: true), Slices);
        Cone = Lathe.Upload(Lathe.Cone(), Slices);
        OpenCylinder = Lathe.Upload(Lathe.Cylinder(capped: false), Slices);
        TopDome = Lathe.Upload(Lathe.Dome(8, top: true), Slices);
        BottomDome = Lathe.Upload(Lathe.Dome(8, top: false), Slices);
    }

    public Mesh Box { get; }
    public Mesh Plane { get; }
    public Mesh Sphere { get; }
    public Mesh Cylinder { get; }
    public Mesh Cone { get; }
    /// <summary>The capsule's body: a tube of height 1 without ends.</summary>
    public Mesh OpenCylinder { get; }
    /// <summary>The capsule's ends: half spheres of diameter 1 on the origin, bulging up or down.</summary>
    public Mesh TopDome { get; }
    public Mesh BottomDome { get; }

    public Mesh For(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Sphere => Sphere,
        PrimitiveMesh.Cylinder => Cylinder,
        PrimitiveMesh.Cone => Cone,
        PrimitiveMesh.Plane => Plane,
        PrimitiveMesh.Capsule => Sphere,
        _ => Box,
    };

    /// <summary>
    /// The unit meshes a primitive is drawn with, each with its world matrix; returns how many
    /// were written (a stretched capsule takes three, a short one is a sphere).
    /// </summary>
    public int Parts(PrimitiveMesh mesh, Matrix4x4 world, Span<(Mesh Mesh, Matrix4x4 World)> parts)
    {
        if (mesh != PrimitiveMesh.Capsule)
        {
            parts[0] = (For(mesh), world);
            return 1;
        }
        var scale = ScaleOf(world);
        // The ends keep the capsule's width as their height, so they stay round when it is stretched.
        float dome = (MathF.Abs(scale.X) + MathF.Abs(scale.Z)) * 0.5f / MathF.Max(1e-4f, MathF.Abs(scale.Y));
        if (dome >= 1f)
        {
            parts[0] = (Sphere, world);
            return 1;
        }
        float reach = 0.5f - dome * 0.5f;
        var squash = Matrix4x4.CreateScale(1f, dome, 1f);
        parts[0] = (OpenCylinder, Matrix4x4.CreateScale(1f, 1f - dome, 1f) * world);
        parts[1] = (TopDome, squash * Matrix4x4.CreateTranslation(0f, reach, 0f) * world);
        parts[2] = (BottomDome, squash * Matrix4x4.CreateTranslation(0f, -reach, 0f) * world);
        return 3;
    }

    static Vector3 ScaleOf(Matrix4x4 world) =>
        new(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());

    public void Dispose()
    {
        foreach (var mesh in new[] { Box, Plane, Sphere, Cylinder, Cone, OpenCylinder, TopDome, BottomDome })
            Raylib.UnloadMesh(mesh);
    }
}
