using Household.Engine;

namespace Household.Game;

/// <summary>
/// One ingredient of the diner. <see cref="Id"/> is 1-based: ingredient k is entry k - 1 of every
/// ingredient array (dispensers, customers). A raw one must be grilled; it shows
/// <see cref="Color"/> raw, <see cref="CookedColor"/> cooked and <see cref="BurntColor"/> burnt.
/// <see cref="Layer"/> is its share of height in a stacked product model.
/// </summary>
public sealed record RestaurantIngredient(int Id, string Name, Color Color, bool NeedsProcess, Color CookedColor, Color BurntColor, float Layer);

/// <summary>A product customers order, named as the menu board shows it: ingredient ids from the bottom of the plate to the top.</summary>
public sealed record RestaurantProduct(string Name, int Price, int[] IngredientIds);

/// <summary>
/// A side request, 1-based <see cref="Id"/>: customers' side-request arrays and the stations use
/// entry Id - 1. A processed one starts as <see cref="Color"/> and ends as <see cref="FinishedColor"/>.
/// </summary>
public sealed record RestaurantSideRequest(int Id, string Name, Color Color, bool NeedsProcess, Color FinishedColor);

/// <summary>
/// What the diner serves. Templates are registered in <see cref="Resources"/> under these names
/// (ingredients and side requests by the stations, products by the game scene), so every array
/// that lists them agrees on the numbering.
/// </summary>
public static class RestaurantCatalogue
{
    public const int BottomBun = 1, TopBun = 2, Patty = 3, Cheese = 4, Lettuce = 5, Tomato = 6, Sauce = 7;
    public const int Soda = 1, Coffee = 2;

    static readonly Color Burnt = Color.Hex("#2B1D16");

    public static readonly RestaurantIngredient[] Ingredients =
    {
        new(BottomBun, "BottomBun", Color.Hex("#E8A94F"), false, Color.Hex("#E8A94F"), Burnt, 0.8f),
        new(TopBun, "TopBun", Color.Hex("#F0B65A"), false, Color.Hex("#F0B65A"), Burnt, 1.1f),
        new(Patty, "Patty", Color.Hex("#E58C8A"), true, Color.Hex("#7A4424"), Burnt, 0.9f),
        new(Cheese, "Cheese", Color.Hex("#FFD23F"), false, Color.Hex("#FFD23F"), Burnt, 0.35f),
        new(Lettuce, "Lettuce", Color.Hex("#5DBB4A"), false, Color.Hex("#5DBB4A"), Burnt, 0.4f),
        new(Tomato, "Tomato", Color.Hex("#E2412F"), false, Color.Hex("#E2412F"), Burnt, 0.4f),
        new(Sauce, "Sauce", Color.Hex("#C0392B"), false, Color.Hex("#C0392B"), Burnt, 0.25f),
    };

    public static readonly RestaurantProduct[] Products =
    {
        new("Burger", 90, new[] { BottomBun, Patty, TopBun }),
        new("Cheeseburger", 110, new[] { BottomBun, Patty, Cheese, TopBun }),
        new("Veggie Sandwich", 80, new[] { BottomBun, Lettuce, Tomato, TopBun }),
        new("Saucy Burger", 120, new[] { BottomBun, Sauce, Patty, Lettuce, TopBun }),
        new("Deluxe Burger", 160, new[] { BottomBun, Patty, Cheese, Lettuce, Tomato, TopBun }),
        new("Cheese Toast", 60, new[] { BottomBun, Cheese }),
    };

    public static readonly RestaurantSideRequest[] SideRequests =
    {
        new(Soda, "Soda", Color.Hex("#3FA7D6"), false, Color.Hex("#3FA7D6")),
        new(Coffee, "Coffee", Color.Hex("#F4F1EA"), true, Color.Hex("#6F4E37")),
    };

    public static RestaurantIngredient Ingredient(int id) => Ingredients[id - 1];
}
