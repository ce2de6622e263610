using System.Numerics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Round meshes made by turning a profile about the Y axis. A profile is a list of bands; each
/// band is a list of rings (radius, height, outward normal in the radius-height plane), smooth
/// within a band and with a hard edge between bands.
/// </summary>
public static class Lathe
{
    public readonly record struct Ring(float Radius, float Y, Vector2 Normal);

    public static List<Ring[]> Sphere(int stacks)
    {
        var rings = new Ring[stacks + 1];
        for (int i = 0; i <= stacks; i++)
        {
            float angle = -MathF.PI / 2f + MathF.PI * i / stacks;
            var normal = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            rings[i] = new Ring(0.5f * normal.X, 0.5f * normal.Y, normal);
        }
        return [rings];
    }

    /// <summary>Half a sphere of diameter 1 centred on the origin, from its rim to its pole.</summary>
    public static List<Ring[]> Dome(int stacks, bool top)
    {
        var rings = new Ring[stacks + 1];
        for (int i = 0; i <= stacks; i++)
        {
            float angle = top ? MathF.PI / 2f * i / stacks : -MathF.PI / 2f + MathF.PI / 2f * i / stacks;
            var normal = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            rings[i] = new Ring(0.5f * normal.X, 0.5f * normal.Y, normal);
        }
        return [rings];
    }

    public static List<Ring[]> Cylinder(bool capped)
    {
        var side = new[] { new Ring(0.5f, -0.5f, Vector2.UnitX), new Ring(0.5f, 0.5f, Vector2.UnitX) };
        if (!capped) return [side];
        return
        [
            [new Ring(0f, -0.5f, -Vector2.UnitY), new Ring(0.5f, -0.5f, -Vector2.UnitY)],
            side,
            [new Ring(0.5f, 0.5f, Vector2.UnitY), new Ring(0f, 0.5f, Vector2.UnitY)],
        ];
    }

    public static List<Ring[]> Cone()
    {
        var slope = Vector2.Normalize(new Vector2(1f, 0.5f));
        return
        [
            [new Ring(0f, -0.5f, -Vector2.UnitY), new Ring(0.5f, -0.5f, -Vector2.UnitY)],
            [new Ring(0.5f, -0.5f, slope), new Ring(0f, 0.5f, slope)],
        ];
    }

    /// <summary>
    /// Builds the mesh and sends it to the GPU. The angle runs towards -Z so that, seen from
    /// outside, every triangle winds counter-clockwise, as raylib's culling expects.
    /// </summary>
    public static Mesh Upload(List<Ring[]> bands, int slices)
    {
        int vertexCount = 0, triangleCount = 0;
        foreach (var band in bands)
        {
            vertexCount += band.Length * (slices + 1);
            for (int r = 0; r < band.Length - 1; r++)
                triangleCount += slices * ((Wide(band[r]) ? 1 : 0) + (Wide(band[r + 1]) ? 1 : 0));
        }
        var mesh = MeshAllocation.Create(vertexCount, triangleCount);
        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();

        int vertex = 0, index = 0;
        foreach (var band in bands)
        {
            int first = vertex;
            for (int r = 0; r < band.Length; r++)
            {
                var ring = band[r];
                for (int s = 0; s <= slices; s++)
                {
                    float angle = 2f * MathF.PI * s / slices;
                    float cos = MathF.Cos(angle), sin = -MathF.Sin(angle);
                    positions[vertex] = new Vector3(ring.Radius * cos, ring.Y, ring.Radius * sin);
                    normals[vertex] = Vector3.Normalize(new Vector3(ring.Normal.X * cos, ring.Normal.Y, ring.Normal.X * sin));
                    uvs[vertex] = new Vector2((float)s / slices, 0.5f - ring.Y);
                    vertex++;
                }
            }
            // Where a ring shrinks to a point (a pole, a tip, the middle of a cap) half of each
            // quad has no area; it is left out, as it would only cost time to throw away.
            for (int r = 0; r < band.Length - 1; r++)
            {
                for (int s = 0; s < slices; s++)
                {
                    int a = first + r * (slices + 1) + s, b = a + 1;
                    int d = a + slices + 1, c = d + 1;
                    if (Wide(band[r]))
                    {
                        indices[index++] = (ushort)a; indices[index++] = (ushort)b; indices[index++] = (ushort)c;
                    }
                    if (Wide(band[r + 1]))
                    {
                        indices[index++] = (ushort)a; indices[index++] = (ushort)c; indices[index++] = (ushort)d;
                    }
                }
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>False for a ring that is a point (its radius may come out a hair below 0 from the cosine).</summary>
    static bool Wide(Ring ring) => ring.Radius > 1e-6f;
}
