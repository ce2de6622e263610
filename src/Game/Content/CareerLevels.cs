namespace Household.Game;

/// <summary>
/// One career level: what winning pays, the money goal, the time limit in seconds, whether the
/// candy jar may be used, and the product numbers (1-based, as in the catalogue) customers order.
/// </summary>
public sealed record CareerLevel(int LevelID, int Prize, int Goal, int TimeLimit, bool CanUseCandy, int[] Products);

/// <summary>
/// The career: 24 levels on three map pages, each harder than the one before. Goals and prizes
/// rise with every level; the grill comes in at level 4 and pricier products follow, so that
/// later goals can be met at all; the clock shortens and candy is more often forbidden. A shift
/// has three customers at most, so every goal stays within three of the level's cheapest
/// orders: the last page asks for nearly all of that.
/// </summary>
public static class CareerLevels
{
    static readonly int Burger = Number("Burger");
    static readonly int Cheeseburger = Number("Cheeseburger");
    static readonly int Veggie = Number("Veggie Sandwich");
    static readonly int Saucy = Number("Saucy Burger");
    static readonly int Deluxe = Number("Deluxe Burger");
    static readonly int Toast = Number("Cheese Toast");

    public static readonly CareerLevel[] All =
    [
        new(1, 100, 60, 180, true, [Toast]),
        new(2, 120, 75, 180, true, [Toast, Veggie]),
        new(3, 140, 90, 170, true, [Veggie, Toast]),
        new(4, 160, 105, 180, true, [Burger]),
        new(5, 180, 120, 170, true, [Burger, Veggie]),
        new(6, 200, 135, 170, false, [Burger, Veggie]),
        new(7, 220, 150, 170, true, [Cheeseburger]),
        new(8, 240, 165, 160, true, [Burger, Cheeseburger]),

        new(9, 260, 175, 160, false, [Cheeseburger, Veggie, Burger]),
        new(10, 280, 185, 170, true, [Saucy]),
        new(11, 300, 195, 160, true, [Burger, Saucy]),
        new(12, 320, 205, 150, false, [Cheeseburger, Saucy]),
        new(13, 340, 215, 150, true, [Burger, Cheeseburger, Saucy]),
        new(14, 360, 225, 140, false, [Saucy, Cheeseburger, Burger]),
        new(15, 380, 235, 160, true, [Deluxe]),
        new(16, 400, 245, 140, false, [Cheeseburger, Deluxe]),

        new(17, 430, 255, 140, true, [Cheeseburger, Saucy, Deluxe]),
        new(18, 460, 264, 130, false, [Saucy, Deluxe]),
        new(19, 490, 273, 125, false, [Deluxe, Saucy, Cheeseburger]),
        new(20, 520, 282, 120, false, [Cheeseburger, Deluxe]),
        new(21, 550, 291, 115, false, [Saucy, Deluxe]),
        new(22, 580, 300, 110, false, [Deluxe, Cheeseburger, Saucy]),
        new(23, 610, 309, 105, false, [Saucy, Deluxe]),
        new(24, 700, 318, 100, false, [Cheeseburger, Saucy, Deluxe]),
    ];

    /// <summary>A product's number in the catalogue; 0 if the catalogue has no such product.</summary>
    static int Number(string productName) => Array.FindIndex(RestaurantCatalogue.Products, p => p.Name == productName) + 1;
}
