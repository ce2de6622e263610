using System.Numerics;

namespace Household.Engine;

/// <summary>The scene's sun and ambient light; the desktop host shades with the first active one.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public Color Ambient { get; set; } = new(0.45f, 0.45f, 0.5f);
    public Vector3 Direction { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
}
