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
}
