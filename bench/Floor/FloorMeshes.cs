using System.Numerics;
using Raylib_cs;

namespace Household.Floor;

/// <summary>
/// The floor's meshes: each a stack of centred grids of quads in screen units, so that all of
/// them together hold the given triangles and cover the given screens of fragments. Meshes
/// smaller than the screen are spread over it, as a scene's are: a software renderer shares
/// the screen's tiles among its threads, so fragments heaped in one place would cost more.
/// </summary>
public static class FloorMeshes
{
    const float Width = 1280f, Height = 720f;
    const int MostVertices = 65000;

    public static List<Mesh> Build(FloorLoad load)
    {
        var meshes = new List<Mesh>();
        double screensEach = load.Screens / load.Draws;
        long trianglesEach = Math.Max(2, load.Triangles / load.Draws);
        for (int i = 0; i < load.Draws; i++)
            meshes.Add(Grid(trianglesEach, screensEach, Spread(i)));
        return meshes;
    }

    /// <summary>Where the i-th mesh sits, in 0..1 across and up the screen: evenly spread, never in rows.</summary>
    static Vector2 Spread(int i) => new(Halton(i + 1, 2), Halton(i + 1, 3));

    static float Halton(int i, int radix)
    {
        float result = 0f, part = 1f;
        for (; i > 0; i /= radix)
        {
            part /= radix;
            result += part * (i % radix);
        }
        return result;
    }

    /// <summary>A mesh of about this many triangles, in layers no bigger than the screen.</summary>
    static Mesh Grid(long triangles, double screens, Vector2 place)
    {
        int layers = Math.Max(1, (int)Math.Ceiling(screens));
        float side = (float)Math.Sqrt(screens / layers);
        var centre = (place - new Vector2(0.5f)) * new Vector2(Width, Height) * (1f - side);
        long quads = Math.Max(1, triangles / 2 / layers);
        int columns = Math.Max(1, (int)Math.Round(Math.Sqrt(quads * Width / Height)));
        int rows = (int)Math.Max(1, quads / columns);
        while ((long)(rows + 1) * (columns + 1) * layers > MostVertices && rows > 1) rows /= 2;
        int perLayer = (rows + 1) * (columns + 1);
        var mesh = new Mesh(perLayer * layers, rows * columns * 2 * layers);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var normals = mesh.NormalsAs<Vector3>();
        var indices = mesh.IndicesAs<ushort>();
        int index = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            int first = layer * perLayer;
            for (int r = 0; r <= rows; r++)
                for (int c = 0; c <= columns; c++)
                {
                    int v = first + r * (columns + 1) + c;
                    float u = c / (float)columns, w = r / (float)rows;
                    positions[v] = new Vector3(centre.X + (u - 0.5f) * Width * side, centre.Y + (w - 0.5f) * Height * side, layer * 0.01f);
                    uvs[v] = new Vector2(u, w);
                    normals[v] = Vector3.UnitZ;
                }
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < columns; c++)
                {
                    ushort a = (ushort)(first + r * (columns + 1) + c), b = (ushort)(a + 1);
                    ushort d = (ushort)(a + columns + 1), e = (ushort)(d + 1);
                    indices[index++] = a; indices[index++] = b; indices[index++] = e;
                    indices[index++] = a; indices[index++] = e; indices[index++] = d;
                }
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
