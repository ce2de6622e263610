/*
 * Holds the table from which the house's furniture is built, priced and shown.
 * FurnitureStyles.Build walks All by position and passes each entry's looks one at a time to its
 * Model, while CatalogueView goes through ForTask to learn where its camera should aim. The two
 * routes use different keys: array position is No minus 1, whereas Task is a separate number that
 * departs from that order for two entries. All is created once, when the class is first used, and
 * the same category objects are handed to every caller.
 */
using System.Numerics;

namespace Household.Game;

/// <summary>
/// The 29 furniture categories in catalogue order. Tasks follow the numbers, except that task 23
/// buys the swing and task 24 the fruits. Prices rise along the track, so the coins the levels and
/// the finished tasks pay keep up with them; the first style of each is the cheapest.
/// </summary>
public static class FurnitureCategories
{
    /// <summary>
    /// Keep entry No n at position n - 1, because FurnitureStyles.Build stores styles by position
    /// while Key is derived from No. The order inside Looks matters as well: a look's position is
    /// the index its Model switches on, so swapping two looks gives each the other's shape.
    /// LivingStyles.Cat serves both No 10 and No 16, which differ there only by spot and colours.
    /// An entry at Vector3.Zero needs Focus, or ViewTarget falls back to the origin. For the clock,
    /// ViewFrom 180 turns the front to (0, 0, -1), which puts the camera at (-5.2, 7, -4.74).
    /// </summary>
    public static readonly FurnitureCategory[] All =
    [
        new(1, 0, "Coffee table", "tables", "gunPrices", "TableSelection", "table1Callback", "buyButtonClick", "ButtonTableObject",
            new(-5.5f, 0f, -4.3f), 0f, LivingStyles.Table,
            [new("Oak", 100, "#B07A4F", "#7A4B2E"), new("Round white", 160, "#FAF7F0", "#C7CCD1", true), new("Glass", 220, "#BFE3F5", "#2A2A2E")]),
        new(2, 1, "Living-room floor", "floor", "floorPrices", "floorSelection", "floorCallback", "buyButtonFloorClick", "ButtonfloorObject",
            Vector3.Zero, 0f, SurfaceStyles.LivingFloor,
            [new("Honey boards", 120, "#C8965E", "#A87A48"), new("Chequered tiles", 180, "#F1E3D3", "#6D6875"), new("Soft carpet", 240, "#9DB4C0", "#C2D3DB")], Focus: new(-6f, 0f, -4f)),
        new(3, 2, "Wallpaper", "wallPaper", "wallPrices", "wallSelection", "WallCallback", "buyButtonWallClick", "ButtonwallObject",
            Vector3.Zero, 0f, SurfaceStyles.LivingWalls,
            [new("Peach", 130, "#F7DCC0", "#F7DCC0"), new("Sky stripes", 190, "#BDE0FE", "#FFFFFF"), new("Rose dots", 250, "#FFC8DD", "#FFFFFF")], Focus: new(-6f, 1f, -4f)),
        new(4, 3, "Rug", "rug", "rugPrices", "rugSelection", "rugCallback", "buyButtonRugClick", "ButtonrugObject",
            new(-5.5f, 0f, -4.2f), 0f, LivingStyles.Rug,
            [new("Terracotta", 140, "#E07A5F", "#F2CC8F"), new("Round blue", 200, "#4EA8DE", "#FFFFFF", true), new("Striped runner", 260, "#90BE6D", "#F9C74F")]),
        new(5, 4, "Sofa", "Sofa", "sofaPrices", "SofaSelection", "SofaCallback", "buyButtonSofaClick", "ButtonsofaObject",
            new(-5.5f, 0f, -6.75f), 0f, LivingStyles.Sofa,
            [new("Teal three-seater", 150, "#2A9D8F", "#F4A261"), new("Pink corner", 220, "#FF8FAB", "#FFE5EC"), new("Mustard round", 290, "#E9C46A", "#6D4C3D", true)]),
        new(6, 5, "TV", "Tv", "TvPrices", "TvSelection", "TvCallback", "buyButtonTvClick", "ButtonTvObject",
            new(-5.2f, 0f, -0.42f), 180f, LivingStyles.Tv,
            [new("Flat screen", 160, "#2A2A2E", "#5FA8D3"), new("Retro red", 230, "#E63946", "#F1FAEE", true), new("Wide white", 300, "#FAF7F0", "#7B2CBF")], LogsShortfall: true),
        new(7, 6, "Lamp", "lamp", "lampPrices", "lampSelection", "lampCallback", "buyButtonlampClick", "ButtonlampObject",
            new(-7.7f, 0f, -7.4f), 0f, LivingStyles.Lamp,
            [new("Cone shade", 170, "#2A2A2E", "#FFE8A3"), new("Globe arc", 240, "#C7CCD1", "#FFF3B0", true), new("Tripod", 310, "#B07A4F", "#FFD6A5")]),
        new(8, 7, "Clock", "clock", "clockPrices", "clockSelection", "clock1Callback", "buyButtonclockClick", "ButtonclockObject",
            new(-5.2f, 2.0f, -0.14f), 0f, LivingStyles.Clock,
            [new("Round white", 180, "#FFFFFF", "#2A2A2E", true), new("Square oak", 250, "#B07A4F", "#FAF7F0"), new("Golden sun", 320, "#FFC83D", "#E85D04", true)], ViewFrom: 180f),
        new(9, 8, "Armchair", "Chair", "chairPrices", "chairSelection", "chairCallback", "buyButtonchairClick", "ButtonchairObject",
            new(-1.3f, 0f, -6.6f), -40f, LivingStyles.Armchair,
            [new("Coral armchair", 190, "#E76F51", "#F4A28C"), new("Rocking chair", 260, "#8B5A3C", "#F2CC8F"), new("Bean bag", 330, "#9A6CF0", "#C8B6FF", true)]),
        new(10, 9, "Cat", "Cat", "catPrices", "catSelection", "catCallback", "buyButtoncatClick", "ButtoncatObject",
            new(-3.0f, 0f, -2.6f), 200f, LivingStyles.Cat,
            [new("Ginger on a cushion", 200, "#F4A261", "#E63946", true), new("Grey and sitting", 270, "#8D99AE", "#EDF2F4", true), new("Black in a basket", 340, "#2B2D42", "#D4A373", true)]),
        new(11, 10, "Plant", "plant", "plantPrices", "plantSelection", "plantCallback", "buyButtonPlantClick", "ButtonplantObject",
            new(-0.6f, 0f, -7.4f), 0f, LivingStyles.Plant,
            [new("Leafy bush", 210, "#3FA34D", "#D9825B", true), new("Cactus", 280, "#588157", "#FFFFFF"), new("Palm", 350, "#2D6A4F", "#4A9DF8")]),
        new(12, 11, "Painting", "painting", "paintPrices", "paintingSelection", "paintCallback", "buyButtonPaintClick", "ButtonpaintObject",
            new(-5.5f, 1.6f, -7.8f), 0f, LivingStyles.Painting,
            [new("Sea view", 220, "#8ECAE6", "#7A4B2E"), new("Round sunset", 290, "#FFB703", "#FB8500", true), new("Three panels", 360, "#CDB4DB", "#2A2A2E")]),
        new(13, 12, "Cake", "cake", "cakePrices", "cakeSelection", "cakeCallback", "buyButtoncakeClick", "ButtoncakeObject",
            new(6f, 0.77f, -5f), 0f, KitchenStyles.Cake,
            [new("Strawberry round", 230, "#FFAFCC", "#FFFFFF", true), new("Chocolate square", 300, "#6F4518", "#FFE5B4"), new("Three-tier wedding", 370, "#FFFDF7", "#FF70A6", true)], LogsShortfall: true),
        new(14, 13, "Bedroom chair", "Chairnew", "chairnewPrices", "chairnewSelection", "chairnewCallback", "buyButtonchairnewClick", "ButtonchairnewObject",
            new(-2.8f, 0f, 5.6f), 90f, BedroomStyles.Chair,
            [new("Wooden chair", 240, "#B07A4F", "#7A4B2E"), new("Round stool", 310, "#FF6F9C", "#FAF7F0", true), new("Velvet tub", 380, "#4361EE", "#A0C4FF", true)]),
        new(15, 14, "Bedroom plant", "plantnew", "plantnewPrices", "plantnewSelection", "plantnewCallback", "buyButtonplantnewClick", "ButtonplantnewObject",
            new(3.35f, 0f, 7.35f), 0f, BedroomStyles.Plant,
            [new("Fern", 250, "#52B788", "#FAF7F0"), new("Little tree", 320, "#40916C", "#8B5A3C", true), new("Flowering pot", 390, "#FF70A6", "#5E60CE", true)], ViewFrom: 180f),
        new(16, 15, "Second cat", "catnew", "catnewPrices", "catnewSelection", "catnewCallback", "buyButtoncatnewClick", "ButtoncatnewObject",
            new(-6.9f, 0f, 5.3f), 160f, LivingStyles.Cat,
            [new("Cream on a cushion", 260, "#FFE8D6", "#4A9DF8", true), new("Tabby and sitting", 330, "#B08968", "#FFFFFF", true), new("White in a basket", 400, "#FAF7F0", "#F4A261", true)]),
        new(17, 16, "Kitchen rack", "rack", "rackPrices", "rackSelection", "rackCallback", "buyButtonrackClick", "ButtonrackObject",
            new(0.4f, 0f, -6.8f), 90f, KitchenStyles.Rack,
            [new("Wooden shelves", 270, "#B07A4F", "#7A4B2E"), new("Wire baskets", 340, "#C7CCD1", "#F4A261"), new("Glass cabinet", 410, "#9BC1BC", "#DFF3FA")]),
        new(18, 17, "Book table", "booktable", "booktablePrices", "booktableSelection", "booktableCallback", "buyButtonbooktableClick", "ButtonbooktableObject",
            new(3.4f, 0f, 4.6f), 270f, BedroomStyles.BookTable,
            [new("Round side table", 280, "#D4A373", "#E63946", true), new("Low book chest", 350, "#7A4B2E", "#457B9D"), new("Reading desk", 420, "#FAF7F0", "#FFE8A3")]),
        new(19, 18, "Bag", "bag", "bagPrices", "bagSelection", "bagCallback", "buyButtonbagClick", "ButtonbagObject",
            new(-11.35f, 0f, -6.2f), 90f, LivingStyles.Bag,
            [new("Red handbag", 290, "#BC4749", "#FFC83D"), new("School backpack", 360, "#3A86FF", "#FFBE0B"), new("Straw tote", 430, "#E9C46A", "#2A9D8F", true)]),
        new(20, 19, "Garden bench", "bench", "benchPrices", "benchSelection", "benchCallback", "buyButtonbenchClick", "ButtonbenchObject",
            new(15.6f, 0f, 4.2f), 270f, GardenStyles.Bench,
            [new("Wooden bench", 300, "#B07A4F", "#2A2A2E"), new("Stone bench", 370, "#B0A89F", "#8D8680"), new("Log seat", 440, "#8B5A3C", "#D9A066", true)]),
        new(21, 20, "Children's floor", "floorkids", "floorkidsPrices", "floorkidsSelection", "floorkidsCallback", "buyButtonfloorkidsClick", "ButtonfloorkidObject",
            Vector3.Zero, 0f, SurfaceStyles.KidsFloor,
            [new("Blue carpet", 310, "#A9D4EE", "#CFE8F7"), new("Light boards", 380, "#E6C9A8", "#C8A27A"), new("Puzzle mats", 450, "#F94144", "#90BE6D")], Focus: new(-8f, 0f, 4f), ViewFrom: 180f),
        new(22, 21, "Children's walls", "paintkids", "paintkidsPrices", "paintkidsSelection", "paintkidsCallback", "buyButtonpaintkidsClick", "ButtonpaintkidObject",
            Vector3.Zero, 0f, SurfaceStyles.KidsWalls,
            [new("Sunny yellow", 320, "#FFF3C4", "#FFF3C4"), new("Pink dots", 390, "#FFD6E8", "#FFFFFF"), new("Mint stripes", 460, "#B7E4C7", "#FFFFFF")], Focus: new(-8f, 1f, 4f), ViewFrom: 180f),
        new(23, 22, "Toys", "toys", "toysPrices", "toysSelection", "toysCallback", "buyButtontoyClick", "ButtontoyObject",
            new(-11.45f, 0f, 3f), 90f, BedroomStyles.Toys,
            [new("Toy box", 330, "#F94144", "#43AA8B"), new("Rocking horse", 400, "#F8F9FA", "#E63946"), new("Toy train", 470, "#3A86FF", "#FFBE0B", true)]),
        new(24, 24, "Fruits", "fruits", "fruitPrices", "fruitSelection", "fruitCallback", "buyButtonfruitClick", "ButtontfruitObject",
            new(11.5f, 0.92f, -3.1f), 0f, KitchenStyles.Fruits,
            [new("Apple bowl", 340, "#E63946", "#FFFFFF", true), new("Banana basket", 410, "#FFD60A", "#B07A4F"), new("Fruit stand", 480, "#FF8C42", "#C7CCD1", true)], ViewFrom: 270f),
        new(25, 23, "Swing", "swing", "swingPrices", "swingSelection", "swingCallback", "buyButtonSwingClick", "ButtonswingObject",
            new(17.5f, 0f, 1.2f), 0f, GardenStyles.Swing,
            [new("Double swing", 350, "#E63946", "#FFD23F"), new("Tyre swing", 420, "#8B5A3C", "#2A2A2E", true), new("Canopy bench", 490, "#FFFFFF", "#4A9DF8")]),
        new(26, 25, "Terrace", "Terrace", "TerracePrices", "TerraceSelection", "TerraceCallback", "buyButtonTeeraceClick", "ButtonTeraceObject",
            new(8.5f, 0f, -10.8f), 0f, GardenStyles.Terrace,
            [new("Parasol table", 360, "#F25C54", "#FFFFFF", true), new("Deck chairs", 430, "#4A9DF8", "#FFFFFF"), new("Lounge corner", 500, "#6D6875", "#FFB4A2")]),
        new(27, 26, "Flower pots", "Pots", "potPrices", "PotSelection", "potCallback", "buyButtonPotsClick", "ButtonPotsObject",
            Vector3.Zero, 0f, GardenStyles.Pots,
            [new("Terracotta bushes", 370, "#C46A3C", "#2E8B57", true), new("Square planters", 440, "#6D6875", "#95D5B2"), new("Tall vases", 510, "#4A9DF8", "#FF70A6", true)], Focus: new(6f, 0.4f, -12.6f)),
        new(28, 27, "Bed sheets", "sheet", "sheetPrices", "sheetSelection", "sheetCallback", "buyButtonpsheetClick", "ButtonSheetObject",
            new(0f, 0f, 6.85f), 0f, BedroomStyles.Sheet,
            [new("Lavender", 380, "#8E7DBE", "#FFFFFF"), new("Candy stripes", 450, "#FF8FAB", "#FFFFFF"), new("Patchwork", 520, "#F4A261", "#264653")], ViewFrom: 180f),
        new(29, 28, "Dining floor", "DiningFloor", "diningFloorPrices", "DiningFloorSelection", "diningFloorCallback", "buyButtonDiningFloorClick", "ButtondiningFloorObject",
            Vector3.Zero, 0f, SurfaceStyles.DiningFloor,
            [new("Parquet", 390, "#B5835A", "#8B5E3C"), new("Slate tiles", 460, "#8D99AE", "#6C757D"), new("Black and white", 530, "#F8F9FA", "#212529")], Focus: new(7.5f, 0f, -5.3f)),
    ];

    /// <summary>The category a decoration task buys, or null for a task that buys none.</summary>
    public static FurnitureCategory? ForTask(int task)
    {
        // The search compares Task instead of using the number as an index, since the two disagree
        // near the end. Task 23 skips the fruits at position 23, whose Task is 24, and stops at
        // the swing at position 24; All[23] would have given the fruits. Task numbers 0 to 28 each
        // occur once, so the first match is the only one, and a new entry must bring an unused
        // number to be found here.
        foreach (var category in All)
            if (category.Task == task) return category;
        // Reached for a negative number or one above 28. CatalogueView relies on this null: it
        // returns before it hides a view or indexes its markers with the task number, so callers
        // must check the result before using it.
        return null;
    }
}
