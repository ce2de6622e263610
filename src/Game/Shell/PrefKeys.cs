using System.Globalization;

namespace Household.Game;

/// <summary>
/// The names under which the game keeps its progress, and the builders of the numbered key families.
/// </summary>
public static class PrefKeys
{
    /// <summary>
    /// Counts from 0; UIManage.Next moves it on by one, and from 58 back to 0.
    /// </summary>
    public const string Level = "Level";
    public const string Task = "Task";
    /// <summary>
    /// The highest level PlayLevel accepts. A win raises it by one unless it is already above that
    /// level: at 4, winning level 4 gives 5, while winning level 2 leaves 4.
    /// </summary>
    public const string ULockLevel = "ULockLevel";
    public const string Coins = "coins";
    /// <summary>
    /// Holds stars, not coins: Complete adds them and Doit takes a task's price.
    /// </summary>
    public const string Earning = "earning";

    public const string Start = "start";
    public const string Showw = "showw";
    public const string Neww = "neww";
    public const string Main = "main";
    public const string TaskFirst = "taskFirst";
    public const string Living = "Living";
    public const string Inter = "Inter";
    public const string Video = "Video";
    public const string Addrun = "addrun";

    public const string Music = "Music";
    /// <summary>
    /// Its presence matters too: until this key exists, SoundSettings reports both music and sound
    /// on, whatever Music holds.
    /// </summary>
    public const string Sound = "Sound";

    public const string AdsVal = "AdsVal";
    public const string RewardedVideo = "rewardedVideo";
    public const string CashReward = "CashReward";
    public const string Fill = "Fill";
    /// <summary>The task (numbered from 1) whose stars are paid while its furniture is still to buy; 0 for none.</summary>
    public const string TaskPaid = "TaskPaid";

    public const string UnlockWeaponNo = "UnlockWeaponNo";
    /// <summary>The outfit the mother wears, counted from 1.</summary>
    public const string WornOutfit = "WornOutfit";

    public const string PlayerMoney = "PlayerMoney";
    public const string GameMode = "gameMode";
    public const string CareerLevelID = "careerLevelID";
    public const string CareerPrize = "careerPrize";
    public const string CareerGoalBallance = "careerGoalBallance";
    public const string CareerAvailableTime = "careerAvailableTime";
    public const string CanUseCandy = "canUseCandy";
    public const string AvailableProducts = "availableProducts";
    public const string UserLevelAdvance = "userLevelAdvance";
    /// <summary>The money of every free-play shift so far, which the free-play goal counts.</summary>
    public const string FreeplayMoney = "freeplayMoney";

    public const string StartUp = "StartUp";
    public const string FoodMiniGame = "FoodMiniGame";
    public const string LevelCounter = "LevelCounter";
    public const string InappPanel = "InappPanel";

    /// <summary>The selected style index of a furniture category.</summary>
    public static string SelectedStyle(int category) => "UnlocktableNo" + Digits(category);

    // A separator and its own prefix: category and style run together would spell selected-style keys.
    public static string StylePurchased(int category, int style) =>
        "UnlocktablePurchased" + Digits(category) + "-" + Digits(style);

    public static string OutfitBought(int outfit) => UnlockWeaponNo + Digits(outfit);

    public static string CareerProduct(int index) => "careerProduct_" + Digits(index);

    public static string CareerLevelTime(int careerLevelId) => "Level-" + Digits(careerLevelId);

    public static string ShopItem(int itemIndex) => "shopItem-" + Digits(itemIndex);

    /// <summary>
    /// The invariant culture keeps a key identical when the device's language changes, even in a
    /// negative number's sign.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
