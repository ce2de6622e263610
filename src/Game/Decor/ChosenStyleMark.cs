using Household.Engine;

namespace Household.Game;

/// <summary>Lights up the catalogue tile of the style the house shows now.</summary>
public sealed class ChosenStyleMark : Component
{
    static readonly Color Plain = Color.Hex("#FFFFFF");
    static readonly Color Chosen = Color.Hex("#FFE9A8");

    /// <summary>The category's number, from 1, and the tile's style index.</summary>
    public int category, style;

    UIImage? tile;

    protected override void Awake() => tile = GetComponent<UIImage>();

    protected override void Update()
    {
        if (tile is null || Selectt.instance is not { } catalogue) return;
        bool chosen = catalogue.Selected(category) == style;
        tile.Color = chosen ? Chosen : Plain;
        tile.Outline = chosen ? 5f : 3f;
    }
}
