namespace Household.Game;

/// <summary>
/// Where each level's errand begins and ends: the mother's start and the finish point, by level
/// number. Cooking ends at the stove, feeding and waking the children in their room, the rides on
/// the street, and the first level stays in the living room, where the first-run view looks.
/// </summary>
static class LevelErrands
{
    public static readonly (Place Start, Place Finish)[] ByLevel =
    [
        (Place.LivingDoor, Place.LivingSofa),          // 0 wake the children napping by the sofa
        (Place.LivingMiddle, Place.ChildrenToys),      // 1
        (Place.Driveway, Place.StreetFar),             // 2 the motorcycle
        (Place.LivingMiddle, Place.KitchenFridge),     // 3
        (Place.FrontPath, Place.SkateFinish),          // 4 the skateboard
        (Place.KitchenMiddle, Place.Bathroom),         // 5
        (Place.Bedroom, Place.Garden),                 // 6
        (Place.Bedroom, Place.Dining),                 // 7 breakfast and milk
        (Place.Driveway, Place.StreetFar),             // 8 the learner car
        (Place.LivingMiddle, Place.KitchenStove),      // 9
        (Place.KitchenMiddle, Place.ChildrenBeds),     // 10
        (Place.LivingMiddle, Place.BathroomWasher),    // 11
        (Place.KitchenMiddle, Place.Terrace),          // 12
        (Place.StreetStop, Place.StreetFar),           // 13 the driving test
        (Place.LivingMiddle, Place.Bedroom),           // 14
        (Place.Bedroom, Place.KitchenSink),            // 15
        (Place.KitchenMiddle, Place.ChildrenBeds),     // 16
        (Place.LivingMiddle, Place.KitchenSink),       // 17
        (Place.KitchenMiddle, Place.LivingSofa),       // 18
        (Place.LivingMiddle, Place.Garden),            // 19
        (Place.KitchenMiddle, Place.Bedroom),          // 20
        (Place.LivingMiddle, Place.KitchenStove),      // 21
        (Place.Dining, Place.KitchenStove),            // 22
        (Place.Bedroom, Place.LivingTv),               // 23
        (Place.LivingMiddle, Place.ChildrenToys),      // 24
        (Place.Bedroom, Place.KitchenStove),           // 25
        (Place.KitchenMiddle, Place.GardenBack),       // 26
        (Place.LivingMiddle, Place.Bathroom),          // 27
        (Place.ChildrenToys, Place.Terrace),           // 28
        (Place.KitchenMiddle, Place.Bedroom),          // 29
        (Place.LivingMiddle, Place.KitchenStove),      // 30
        (Place.KitchenMiddle, Place.ChildrenBeds),     // 31
        (Place.Garden, Place.LivingShelf),             // 32
        (Place.Bedroom, Place.Garden),                 // 33
        (Place.LivingMiddle, Place.KitchenStove),      // 34
        (Place.KitchenMiddle, Place.BedroomWardrobe),  // 35
        (Place.LivingMiddle, Place.Terrace),           // 36
        (Place.ChildrenToys, Place.KitchenCounter),    // 37
        (Place.KitchenMiddle, Place.ChildrenBeds),     // 38
        (Place.Terrace, Place.Bedroom),                // 39
        (Place.LivingMiddle, Place.ChildrenToys),      // 40
        (Place.KitchenMiddle, Place.Bathroom),         // 41
        (Place.LivingMiddle, Place.Dining),            // 42
        (Place.Bedroom, Place.GardenBack),             // 43
        (Place.LivingMiddle, Place.KitchenCounter),    // 44
        (Place.KitchenMiddle, Place.Garden),           // 45
        (Place.LivingMiddle, Place.KitchenStove),      // 46
        (Place.Bedroom, Place.Bathroom),               // 47
        (Place.KitchenMiddle, Place.BedroomWardrobe),  // 48 the office dress
        (Place.LivingMiddle, Place.ChildrenBeds),      // 49
        (Place.Bedroom, Place.Dining),                 // 50
        (Place.KitchenMiddle, Place.LivingShelf),      // 51
        (Place.LivingMiddle, Place.KitchenStove),      // 52
        (Place.Terrace, Place.ChildrenToys),           // 53
        (Place.ChildrenBeds, Place.KitchenCounter),    // 54
        (Place.LivingMiddle, Place.Bathroom),          // 55
        (Place.KitchenMiddle, Place.LivingDoor),       // 56
        (Place.Bedroom, Place.Garden),                 // 57
        (Place.Garden, Place.Terrace),                 // 58
        (Place.LivingMiddle, Place.ChildrenToys),      // 59
    ];

    /// <summary>Levels whose content root holds companions, and who they are (child 0, then child 1).</summary>
    public static readonly Dictionary<int, CharacterLook[]> Companions = new()
    {
        [0] = [CharacterLook.Boy, CharacterLook.Girl],
        [10] = [CharacterLook.Boy],
        [16] = [CharacterLook.Boy],
        [18] = [CharacterLook.Husband],
        [45] = [CharacterLook.Boy],
        [49] = [CharacterLook.Boy],
    };

    /// <summary>Where the mother stands for each decoration task: by the furniture that the task restyles.</summary>
    public static readonly Place[] ByTask =
    [
        Place.Dining, Place.LivingMiddle, Place.LivingTv, Place.LivingMiddle, Place.LivingSofa,
        Place.LivingTv, Place.LivingSofa, Place.LivingShelf, Place.Dining, Place.LivingMiddle,
        Place.LivingDoor, Place.LivingTv, Place.KitchenCounter, Place.Bedroom, Place.BedroomWardrobe,
        Place.ChildrenToys, Place.KitchenFridge, Place.Bedroom, Place.BedroomWardrobe, Place.GardenBack,
        Place.ChildrenToys, Place.ChildrenBeds, Place.ChildrenToys, Place.GardenBack, Place.KitchenCounter,
        Place.Terrace, Place.Terrace, Place.Bedroom, Place.Dining, Place.LivingMiddle,
    ];
}
