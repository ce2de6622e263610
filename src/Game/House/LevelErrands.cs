namespace Household.Game;

/// <summary>Where the decoration tasks happen.</summary>
static class LevelErrands
{
    /// <summary>
    /// Each decoration task's spot, by the furniture that the task restyles (tables, floor, wallpaper,
    /// rug, sofa ... dining floor), and where the mother starts: a room away, so she walks to it.
    /// </summary>
    public static readonly (Place Start, Place Spot)[] ByTask =
    [
        (Place.LivingMiddle, Place.Dining),          // 0 tables
        (Place.KitchenMiddle, Place.LivingMiddle),   // 1 floor
        (Place.KitchenMiddle, Place.LivingTv),       // 2 wallpaper
        (Place.KitchenMiddle, Place.LivingRug),      // 3 rug
        (Place.KitchenMiddle, Place.LivingSofa),     // 4 sofa
        (Place.KitchenMiddle, Place.LivingTv),       // 5 TV
        (Place.KitchenMiddle, Place.LivingSofa),     // 6 lamp
        (Place.KitchenMiddle, Place.LivingShelf),    // 7 clock
        (Place.LivingMiddle, Place.Dining),          // 8 chair
        (Place.KitchenMiddle, Place.LivingRug),      // 9 cat
        (Place.KitchenMiddle, Place.LivingDoor),     // 10 plant
        (Place.KitchenMiddle, Place.LivingTv),       // 11 painting
        (Place.LivingMiddle, Place.KitchenCounter),  // 12 cake
        (Place.LivingMiddle, Place.Bedroom),         // 13 second chair
        (Place.LivingMiddle, Place.BedroomWardrobe), // 14 second plant
        (Place.LivingMiddle, Place.ChildrenToys),    // 15 second cat
        (Place.LivingMiddle, Place.KitchenFridge),   // 16 rack
        (Place.LivingMiddle, Place.BedroomDresser),  // 17 book table
        (Place.LivingMiddle, Place.BedroomWardrobe), // 18 bag
        (Place.KitchenMiddle, Place.GardenBack),     // 19 bench
        (Place.LivingMiddle, Place.ChildrenToys),    // 20 kids' floor
        (Place.LivingMiddle, Place.ChildrenBeds),    // 21 kids' wall paint
        (Place.LivingMiddle, Place.ChildrenToys),    // 22 toys
        (Place.KitchenMiddle, Place.Garden),         // 23 swing
        (Place.LivingMiddle, Place.KitchenCounter),  // 24 fruits
        (Place.KitchenMiddle, Place.Terrace),        // 25 terrace
        (Place.KitchenMiddle, Place.Terrace),        // 26 pots
        (Place.LivingMiddle, Place.Bedroom),         // 27 sheet
        (Place.LivingMiddle, Place.Dining),          // 28 dining floor
        (Place.KitchenMiddle, Place.LivingMiddle),   // 29
    ];
}
