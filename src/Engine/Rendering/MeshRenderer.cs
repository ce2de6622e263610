namespace Household.Engine;

public enum PrimitiveMesh { Box, Sphere, Cylinder, Capsule, Plane, Cone }

/// <summary>
/// Draws one primitive mesh of unit size (scaled by the transform) with a material. Composite
/// models are objects whose children carry renderers.
/// </summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Box;
    public Material Material { get; set; } = new(Color.White);
}
