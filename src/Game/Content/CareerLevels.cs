namespace Household.Game;

/// <summary>
/// One career level: what winning pays, the money goal, the time limit in seconds, whether the
/// candy jar may be used, and the product numbers (1-based, as in the catalogue) customers order.
/// </summary>
public sealed record CareerLevel(int LevelID, int Prize, int Goal, int TimeLimit, bool CanUseCandy, int[] Products);

/// <summary>
/// The career: 24 levels on three map pages. The grill comes in at level 4, each later page
/// opens pricier products and mixes more recipes, and the clock gets shorter. A shift ends at
/// its third correct order, so every goal stays below three of the level's cheapest orders.
/// </summary>
public static class CareerLevels
{
    static readonly int Burger = Number("Burger");
    static readonly int Cheeseburger = Number("Cheeseburger");
    static readonly int Veggie = Number("VeggieSandwich");
    static readonly int Saucy = Number("SaucyBurger");
    static readonly int Deluxe = Number("DeluxeBurger");
    static readonly int Toast = Number("CheeseToast");

    public static readonly CareerLevel[] All =
    [
        new(1, 100, 50, 180, true, [Toast]),
        new(2, 120, 100, 180, true, [Toast, Veggie]),
        new(3, 140, 110, 170, true, [Veggie, Toast]),
        new(4, 160, 80, 200, true, [Burger]),
        new(5, 180, 140, 180, true, [Burger, Toast]),
        new(6, 200, 160, 170, false, [Burger, Veggie, Toast]),
        new(7, 220, 200, 180, true, [Cheeseburger]),
        new(8, 250, 240, 170, true, [Burger, Cheeseburger]),

        new(9, 270, 165, 150, false, [Cheeseburger, Veggie, Toast]),
        new(10, 300, 220, 160, true, [Burger, Cheeseburger, Veggie]),
        new(11, 320, 220, 180, true, [Saucy]),
        new(12, 340, 250, 160, false, [Burger, Saucy]),
        new(13, 360, 160, 140, true, [Cheeseburger, Saucy, Toast]),
        new(14, 380, 225, 150, false, [Cheeseburger, Veggie, Saucy]),
        new(15, 400, 255, 140, true, [Burger, Cheeseburger, Saucy]),
        new(16, 420, 225, 130, false, [Saucy, Cheeseburger, Burger, Veggie]),

        new(17, 450, 300, 180, true, [Deluxe]),
        new(18, 480, 310, 160, false, [Deluxe, Cheeseburger]),
        new(19, 500, 165, 130, true, [Deluxe, Saucy, Toast]),
        new(20, 520, 255, 140, false, [Deluxe, Saucy, Burger]),
        new(21, 550, 225, 125, false, [Deluxe, Saucy, Cheeseburger, Veggie]),
        new(22, 580, 255, 120, true, [Deluxe, Saucy, Cheeseburger, Burger]),
        new(23, 600, 225, 110, false, [Deluxe, Saucy, Cheeseburger, Burger, Veggie]),
        new(24, 700, 165, 100, false, [Burger, Cheeseburger, Veggie, Saucy, Deluxe, Toast]),
    ];

    /// <summary>A product's number in the catalogue; 0 if the catalogue has no such product.</summary>
    static int Number(string productName) => Array.FindIndex(RestaurantCatalogue.Products, p => p.Name == productName) + 1;
}
