using System.Numerics;

namespace Household.Game;

/// <summary>
/// Where each level's errand begins and ends: the mother's start and the finish point, by level
/// number, matching what each level's mission asks: cooking ends at the stove or the table, the
/// children are looked after in their room, the rides run along the street.
/// </summary>
static class LevelErrands
{
    public static readonly (Place Start, Place Finish)[] ByLevel =
    [
        (Place.LivingMiddle, Place.ChildrenBeds),       // 0 wake the children in their room
        (Place.LivingMiddle, Place.BathroomWasher),     // 1 clothes to the washing machine
        (Place.Driveway, Place.StreetFar),              // 2 the licence desk, then the motorcycle
        (Place.ChildrenToys, Place.LivingDoor),         // 3 the school bag to the front door
        (Place.FrontPath, Place.SkateFinish),           // 4 the skateboard along the sidewalk
        (Place.Bedroom, Place.BathroomWasher),          // 5
        (Place.LivingMiddle, Place.LivingDoor),         // 6
        (Place.Bedroom, Place.Dining),                  // 7 breakfast and milk at the table
        (Place.StreetStop, Place.StreetFar),            // 8 the driving test along the street
        (Place.LivingMiddle, Place.Dining),             // 9
        (Place.KitchenMiddle, Place.Dining),            // 10 the son's breakfast
        (Place.ChildrenToys, Place.BathroomWasher),     // 11
        (Place.KitchenMiddle, Place.Garden),            // 12
        (Place.Driveway, Place.StreetFar),              // 13 out of the driveway to the test goal
        (Place.LivingMiddle, Place.ChildrenToys),       // 14
        (Place.Bedroom, Place.BathroomWasher),          // 15
        (Place.LivingMiddle, Place.Bathroom),           // 16 the son's bath
        (Place.LivingMiddle, Place.KitchenSink),        // 17
        (Place.KitchenMiddle, Place.LivingSofa),        // 18 tea for the husband
        (Place.LivingMiddle, Place.Terrace),            // 19
        (Place.Bedroom, Place.LivingSofa),              // 20
        (Place.LivingMiddle, Place.ChildrenBeds),       // 21
        (Place.Dining, Place.KitchenStove),             // 22
        (Place.Bedroom, Place.Dining),                  // 23
        (Place.LivingMiddle, Place.ChildrenBeds),       // 24
        (Place.Bedroom, Place.KitchenStove),            // 25
        (Place.KitchenMiddle, Place.LivingDoor),        // 26
        (Place.LivingMiddle, Place.GardenBack),         // 27
        (Place.KitchenMiddle, Place.Garden),            // 28
        (Place.BathroomWasher, Place.GardenBack),       // 29
        (Place.LivingMiddle, Place.KitchenStove),       // 30
        (Place.LivingMiddle, Place.KitchenSink),        // 31
        (Place.LivingMiddle, Place.ChildrenToys),       // 32
        (Place.Bedroom, Place.Terrace),                 // 33
        (Place.LivingMiddle, Place.Dining),             // 34
        (Place.Bedroom, Place.Bathroom),                // 35
        (Place.LivingMiddle, Place.Dining),             // 36
        (Place.KitchenMiddle, Place.Driveway),          // 37 the mailbox
        (Place.KitchenMiddle, Place.LivingDoor),        // 38
        (Place.Bedroom, Place.LivingTv),                // 39
        (Place.LivingMiddle, Place.ChildrenToys),       // 40
        (Place.KitchenMiddle, Place.Bedroom),           // 41 the ironing board
        (Place.Garden, Place.Dining),                   // 42
        (Place.LivingMiddle, Place.GardenGate),         // 43 the neighbour at the fence
        (Place.LivingMiddle, Place.KitchenCounter),     // 44
        (Place.KitchenMiddle, Place.LivingSofa),        // 45 the husband on the sofa
        (Place.LivingMiddle, Place.KitchenStove),       // 46
        (Place.LivingMiddle, Place.BedroomDresser),     // 47
        (Place.KitchenMiddle, Place.BedroomWardrobe),   // 48 the office clothes
        (Place.LivingMiddle, Place.ChildrenBeds),       // 49 the son's medicine
        (Place.Bedroom, Place.Terrace),                 // 50
        (Place.KitchenMiddle, Place.LivingSofa),        // 51
        (Place.LivingMiddle, Place.KitchenStove),       // 52
        (Place.Terrace, Place.BedroomWardrobe),         // 53
        (Place.ChildrenBeds, Place.LivingSofa),         // 54
        (Place.KitchenMiddle, Place.LivingTv),          // 55
        (Place.Bathroom, Place.LivingDoor),             // 56
        (Place.LivingMiddle, Place.GardenBack),         // 57
        (Place.Garden, Place.LivingSofa),               // 58
        (Place.LivingMiddle, Place.ChildrenToys),       // 59
    ];

    /// <summary>Levels whose content root holds companions: child 0, then child 1, where the errand needs them.</summary>
    public static readonly Dictionary<int, CompanionSpot[]> Companions = new()
    {
        [0] = [CompanionSpot.InBed(CharacterLook.Boy, -10.6f), CompanionSpot.InBed(CharacterLook.Girl, -5.5f)],
        [10] = [new(CharacterLook.Boy, new(7.7f, 0f, -4.2f), 250f)],
        [16] = [new(CharacterLook.Boy, new(8.0f, 0f, 6.4f), 160f)],
        [18] = [new(CharacterLook.Husband, new(-9.4f, 0f, -4.3f), 150f)],
        [45] = [new(CharacterLook.Husband, new(-9.4f, 0f, -4.3f), 150f)],
        [49] = [CompanionSpot.InBed(CharacterLook.Boy, -10.6f)],
    };
}

/// <summary>Where a level's companion waits: standing at a place, or lying in a bed of the children's room.</summary>
readonly record struct CompanionSpot(CharacterLook Look, Vector3 At, float Yaw, bool Lying = false)
{
    /// <summary>Asleep on the bed whose middle is at <paramref name="bedX"/>, head on the pillow.</summary>
    public static CompanionSpot InBed(CharacterLook look, float bedX) => new(look, new(bedX, 0.62f, 6.2f), 0f, Lying: true);
}
