namespace Household.Game;

/// <summary>
/// Everything the mother carries, in the order of her props array, then the three things her
/// hand holds, in the order of the hand's array.
/// </summary>
public enum PropKind
{
    LaundryBasket,
    MugOfTea,
    SchoolBag,
    Cushion,
    Briefcase,
    BreakfastPlate,
    CasseroleDish,
    TeddyBear,
    Umbrella,
    LunchBox,
    WateringCan,
    Towel,
    Book,
    DirtyClothes,
    Apron,
    Broom,
    OrangeJuice,
    MixingBowl,
    BabyBottle,
    FryingPan,
    FoldedShirts,
    Hairbrush,
    FriedEggs,
    PaperBag,
    CleanPlates,
    Laptop,
    Bouquet,
    PottedPlant,
    Bread,
    MilkBottle,
    EmptyPlate,
}
