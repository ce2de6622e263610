using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// Merges unit meshes placed by world matrices into meshes already in the world, in raylib's
/// frame, so they draw with the identity matrix exactly as they drew one by one: points moved
/// by the matrix, normals by its inverse transpose (as raylib's normal matrix does).
/// </summary>
public static class MeshMerger
{
    /// <summary>raylib's indices are 16 bits wide.</summary>
    const int MostVertices = ushort.MaxValue + 1;

    /// <summary>One merged mesh, uploaded once <see cref="Upload"/> has taken it, and the box it fills as a unit-box matrix in the engine's frame.</summary>
    public readonly record struct Merged(Mesh Mesh, Matrix4x4 Bounds);

    /// <summary>
    /// The parts, merged into as few meshes as the index width allows, in the processor's memory
    /// only: this touches no drawing state, so it may run on any thread.
    /// </summary>
    public static List<Merged> Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 World)> parts)
    {
        var merged = new List<Merged>();
        int first = 0;
        while (first < parts.Count)
        {
            int vertices = 0, triangles = 0, end = first;
            while (end < parts.Count && vertices + parts[end].Mesh.VertexCount <= MostVertices)
            {
                vertices += parts[end].Mesh.VertexCount;
                triangles += parts[end].Mesh.TriangleCount;
                end++;
            }
            merged.Add(Build(parts, first, end, vertices, triangles));
            first = end;
        }
        return merged;
    }

    /// <summary>
    /// Stands in for a merged mesh's indices once the card has them: raylib draws a mesh by the
    /// indices of its card copy whenever the mesh has a pointer to indices, and never reads
    /// through it. It is never freed, so a merged mesh is unloaded by <see cref="Unload"/>.
    /// </summary>
    static readonly unsafe ushort* IndicesOnTheCard = (ushort*)NativeMemory.Alloc(sizeof(ushort));

    /// <summary>
    /// A merged mesh is only ever drawn from the card's copy, never merged again, so the
    /// processor's copy raylib keeps beside it is let go (unloading frees what is left). It was
    /// written on a worker, in a heap that keeps what is freed at its top, so its pages are
    /// handed back as it is freed.
    /// </summary>
    static unsafe void FreeProcessorCopy(ref Mesh mesh)
    {
        NativeHeap.Free(mesh.Vertices);
        NativeHeap.Free(mesh.Normals);
        NativeHeap.Free(mesh.TexCoords);
        NativeHeap.Free(mesh.Indices);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Indices = IndicesOnTheCard;
    }

    /// <summary>On the drawing thread: frees a merged mesh that <see cref="Upload"/> handed to the card, there and here.</summary>
    public static unsafe void Unload(Mesh mesh)
    {
        if (mesh.Indices == IndicesOnTheCard) mesh.Indices = null;
        Raylib.UnloadMesh(mesh);
    }

    /// <summary>On the drawing thread: hands the merged meshes to the card.</summary>
    public static List<Merged> Upload(List<Merged> merged)
    {
        for (int i = 0; i < merged.Count; i++)
        {
            var mesh = merged[i].Mesh;
            Raylib.UploadMesh(ref mesh, false);
            FreeProcessorCopy(ref mesh);
            merged[i] = merged[i] with { Mesh = mesh };
        }
        return merged;
    }

    static Merged Build(IReadOnlyList<(Mesh Mesh, Matrix4x4 World)> parts, int first, int end, int vertexCount, int triangleCount)
    {
        var mesh = MeshAllocation.Create(vertexCount, triangleCount);
        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        int vertex = 0, index = 0;
        for (int p = first; p < end; p++)
        {
            var (unit, world) = parts[p];
            var place = RaylibMath.ToRaylibFrame(world);
            Matrix4x4.Invert(place, out var inverse);
            var turn = Matrix4x4.Transpose(inverse);
            var unitPositions = unit.VerticesAs<Vector3>();
            var unitNormals = unit.NormalsAs<Vector3>();
            var unitUvs = unit.TexCoordsAs<Vector2>();
            for (int v = 0; v < unit.VertexCount; v++)
            {
                var position = Vector3.Transform(unitPositions[v], place);
                positions[vertex + v] = position;
                normals[vertex + v] = Vector3.Normalize(Vector3.TransformNormal(unitNormals[v], turn));
                uvs[vertex + v] = unitUvs[v];
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
            }
            var unitIndices = unit.IndicesAs<ushort>();
            for (int i = 0; i < unit.TriangleCount * 3; i++)
                indices[index++] = (ushort)(vertex + unitIndices[i]);
            vertex += unit.VertexCount;
        }
        var centre = (min + max) * 0.5f;
        var bounds = Matrix4x4.CreateScale(max - min) * Matrix4x4.CreateTranslation(RaylibMath.ToRaylib(centre));
        return new Merged(mesh, bounds);
    }
}
