using System.Numerics;

namespace Household.Engine;

/// <summary>
/// How a surface looks: colour and alpha, an optional texture (named; the desktop host makes
/// the pixels) and its offset, which scrolls a texture across the surface.
/// </summary>
public sealed class Material
{
    public Material(Color color, string? texture = null)
    {
        Color = color;
        Texture = texture;
    }

    public Color Color { get; set; }
    public string? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    /// <summary>Drawn without shading, for glows, screens and markers.</summary>
    public bool Unlit { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material Clone() => new(Color, Texture) { TextureOffset = TextureOffset, TextureScale = TextureScale, Unlit = Unlit };
}
