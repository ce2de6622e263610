/*
 * Builds and uploads the meshes for the 3D share of a floor run. Build splits the load evenly
 * among the draws, FloorGrid turns each share into layers, rows and columns, and Mesh fills the
 * buffers from that grid. The window must be open first, since uploading needs its GL context, and
 * the caller unloads the meshes.
 */
using System.Numerics;
using Raylib_cs;

namespace Household.Floor;

/// <summary>The floor's meshes: one grid each, together holding the given triangles and covering the given screens of fragments.</summary>
public static class FloorMeshes
{
    /// <summary>
    /// Indices are ushort, which reach 65536 vertices at most; FloorGrid halves its rows until the
    /// mesh fits or one row is left.
    /// </summary>
    const int MostVertices = 65000;

    public static List<Mesh> Build(FloorLoad load)
    {
        var meshes = new List<Mesh>();
        if (load.Draws == 0) return meshes;
        double screensEach = load.Screens / load.Draws;
        // Whole division drops the remainder: 100 triangles over 3 draws ask for 33 each. Two
        // triangles, one quad, is the least.
        long trianglesEach = Math.Max(2, load.Triangles / load.Draws);
        for (int i = 0; i < load.Draws; i++)
            meshes.Add(Mesh(FloorGrid.Of(trianglesEach, screensEach, i, MostVertices)));
        return meshes;
    }

    static Mesh Mesh(FloorGrid grid)
    {
        int rows = grid.Rows, columns = grid.Columns, layers = grid.Layers;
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
                    positions[v] = new Vector3(grid.Corner(r, c), layer * 0.01f);
                    uvs[v] = new Vector2(c / (float)columns, r / (float)rows);
                    normals[v] = Vector3.UnitZ;
                }
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < columns; c++)
                {
                    // With 3 columns the first cell has a=0, b=1, d=4, e=5. Both triangles run
                    // anticlockwise seen from the camera, so culling keeps them.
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
