namespace Household.Game;

/// <summary>What an outfit adds to the mother's head or front.</summary>
public enum OutfitExtra { None, SunHat, ChefHat, Apron, Scarf, Tiara }

/// <summary>One outfit of the wardrobe: its name, its price in stars and its colours.</summary>
public sealed record Outfit(string Name, int Price, string Top, string Legs, string Shoes, bool Skirt,
    OutfitExtra Extra = OutfitExtra.None, string ExtraColor = "#FFFFFF");

/// <summary>The mother's wardrobe, outfit 1 first: her everyday dress, which costs nothing.</summary>
public static class Outfits
{
    public static readonly Outfit[] All =
    [
        new("Everyday dress", 0, "#E0567A", "#3D4A7A", "#5A2E2E", Skirt: true),
        new("Garden overalls", 2, "#6BAA4B", "#4A6FA5", "#6B4A2B", Skirt: false, OutfitExtra.SunHat, "#E9C46A"),
        new("Chef's whites", 3, "#F4F1EA", "#2B2B2B", "#2B2B2B", Skirt: false, OutfitExtra.ChefHat, "#FFFFFF"),
        new("Office suit", 4, "#5C6773", "#3E4650", "#1E1E1E", Skirt: true, OutfitExtra.Scarf, "#C0392B"),
        new("Sunny sundress", 5, "#FFD23F", "#FFD23F", "#E07A5F", Skirt: true, OutfitExtra.SunHat, "#F4E1B0"),
        new("Cosy tracksuit", 6, "#8E6CD8", "#6A4FB0", "#F2F2F2", Skirt: false),
        new("Baking apron", 7, "#7EC8E3", "#2E4057", "#5A2E2E", Skirt: false, OutfitExtra.Apron, "#FF8FAB"),
        new("Party gown", 9, "#C1121F", "#C1121F", "#E9C46A", Skirt: true, OutfitExtra.Tiara, "#FFD166"),
    ];
}
