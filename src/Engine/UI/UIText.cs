namespace Household.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label filling its rect, wrapped at word breaks.</summary>
public sealed class UIText : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; }
}
