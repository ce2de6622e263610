namespace Household.Game;

/// <summary>The words of the decoration track's panels and the wardrobe that change with play.</summary>
public static class DecorTexts
{
    public static string FullBarPays(int coins) => "Fill the bar: +" + NumberText.Of(coins) + " coins";
    public const string GetCoins = "Get coins";
    public const string Owned = "Owned";
    public const string Free = "Free";
    public const string Wearing = "Wearing: ";
    public const string Wardrobe = "Wardrobe";
    public const string StoreNext = "Next";
    public const string RateUs = "Rate us";
    public const string More = "More";
}
