using Household.Engine;

namespace Household.Game;

/// <summary>A product customers order: its price and its ingredient ids from the plate up.</summary>
public sealed class ProductManager : Component
{
    public int price = 100;
    public int totalIngredients;
    public int[] ingredientsIDs = Array.Empty<int>();
}
