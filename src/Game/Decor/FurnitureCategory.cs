using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>How one style of a category looks in the catalogue: its name, price and the colours of its preview.</summary>
public readonly record struct FurnitureLook(string Name, int Price, string Main, string Accent, bool Round = false);

/// <summary>Builds style <c>index</c> of a category under its own object, placed at the category's spot.</summary>
public delegate void StyleModel(SceneObject style, int index, FurnitureLook look);

/// <summary>
/// One furniture category of the house: its number and the decoration task that buys it, the
/// names its styles, prices, operations and confirm button bear, where it stands, and its styles.
/// The catalogue looks at <see cref="Focus"/> (the spot itself unless given) from the side the piece
/// faces, or from <see cref="ViewFrom"/> degrees where that side is a wall.
/// </summary>
public sealed record FurnitureCategory(
    int No, int Task, string Title,
    string Styles, string PricesName, string ShowOp, string ChooseOp, string BuyCheckOp, string ConfirmButton,
    Vector3 At, float Yaw, StyleModel Model, FurnitureLook[] Looks, bool LogsShortfall = false,
    Vector3? Focus = null, float? ViewFrom = null)
{
    public Vector3 ViewTarget => Focus ?? At;
    public float ViewYaw => ViewFrom ?? Yaw;

    public string Key => PrefKeys.SelectedStyle(No);
    public int[] Prices => Array.ConvertAll(Looks, look => look.Price);
}
