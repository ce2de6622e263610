namespace Household.Engine;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>
/// A coloured rectangle or a named sprite (drawn by the desktop host), optionally filled only
/// in part. Panels are images too. Blocks pointer hits beneath it while it is a hit target.
/// </summary>
public sealed class UIImage : Component
{
    public Color Color { get; set; } = Color.White;
    public string? Sprite { get; set; }
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public float CornerRadius { get; set; } = 12f;
    public bool RaycastTarget { get; set; } = true;
    /// <summary>A darker line around the edge, in reference pixels; 0 for none.</summary>
    public float Outline { get; set; }
}
