namespace Household.Game;

/// <summary>
/// What a level object looks like. The first 28 are the mother's props by their index, the
/// next three her hand props, so an item lying at a point looks like what she then carries.
/// </summary>
enum Look
{
    LaundryBasket, Mug, SchoolBag, Cushion, Briefcase, BreakfastPlate, Casserole, Teddy, Umbrella, LunchBox,
    WateringCan, Towel, Book, DirtyClothes, Apron, Broom, Juice, MixingBowl, BabyBottle, FryingPan,
    Shirts, Hairbrush, Eggs, PaperBag, Plates, Laptop, Flowers, Plant,
    Bread, MilkBottle, EmptyPlate,
    Toaster, Wire, Toast, Shoes, Coat, Skateboard, IroningBoard, Barbecue, Bin, CatBowl, CatFood, Blanket,
    Sparkle, MilkGlass, WaterGlass, Candles, ToyBasket, FoldedClothes, HangingClothes, Placemat, Vase,
    Barrier, RoadMarker, Easel, Brush, Tray, JuiceTray, Cake, Cookies, Bubbles,
}
