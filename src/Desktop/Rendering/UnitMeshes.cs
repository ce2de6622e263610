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

    public void Dispose()
    {
        foreach (var mesh in new[] { Box, Plane, Sphere, Cylinder, Cone, OpenCylinder, TopDome, BottomDome })
            Raylib.UnloadMesh(mesh);
    }
}
