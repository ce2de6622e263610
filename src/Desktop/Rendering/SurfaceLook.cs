using System.Numerics;
using Household.Engine;

namespace Household.Desktop;

/// <summary>Everything of a material that shows on screen, as a value: equal looks draw alike.</summary>
public readonly record struct SurfaceLook(Color Color, string? Texture, Vector2 TextureOffset, Vector2 TextureScale, bool Unlit)
{
    public static SurfaceLook Of(Material material) =>
        new(material.Color, material.Texture, material.TextureOffset, material.TextureScale, material.Unlit);

    public bool Opaque => Color.A >= 1f;
}
