namespace Household.Engine;

/// <summary>A text label in the world, drawn facing the camera at the object's position.</summary>
public sealed class TextLabel3D : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    /// <summary>Letter height in world units.</summary>
    public float CharacterSize { get; set; } = 0.3f;
}
