using Raylib_cs;

namespace Household.Desktop;

/// <summary>A mesh with room for positions, normals, texture coordinates and 16-bit indices.</summary>
static class MeshAllocation
{
    public static Mesh Create(int vertexCount, int triangleCount)
    {
        var mesh = new Mesh(vertexCount, triangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        return mesh;
    }

    /// <summary>Frees what <see cref="Create"/> allocated, for a mesh never handed to the card.</summary>
    public static unsafe void Free(Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Indices);
    }
}
