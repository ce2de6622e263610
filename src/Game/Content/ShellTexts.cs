/*
 * Keeps the fixed wording of the shell screens in one place, as constants that the compiler copies
 * into the code using them, and one array of captions whose order is the order of the story.
 */
namespace Household.Game;

/// <summary>The words of the start-up screens, the menu and the coin store.</summary>
public static class ShellTexts
{
    public const string GameTitle = "Household";
    public const string Tagline = "A mother's busy, happy home";
    public const string Loading = "Getting the house ready...";

    public const string Play = "Play";
    public const string Levels = "Levels";
    public const string Settings = "Settings";
    public const string Exit = "Exit";
    public const string Back = "Back";
    public const string ChooseLevel = "Choose a level";
    public const string Music = "Music";
    public const string Sound = "Sound";
    /// <summary>
    /// On and Off name no setting of their own, so one pair can serve both Music and Sound.
    /// </summary>
    public const string On = "On";
    public const string Off = "Off";
    public const string ExitQuestion = "Leave the house for now?";
    public const string ExitYes = "Yes";
    public const string ExitNo = "No";

    public const string CoinStore = "Coin Store";
    /// <summary>
    /// The amount is plain text here and again in VideoReward. Neither is computed from the coins
    /// paid, so a new reward means changing both sentences along with the code that pays it.
    /// </summary>
    public const string WatchVideo = "Watch a video for 250 coins";
    public const string BestValue = "Best value";
    public const string VideoReward = "You earned 250 coins!";
    public const string Great = "Great!";

    /// <summary>The intro's story, one caption per scene of it.</summary>
    public static readonly string[] IntroCaptions =
    {
        "Every morning, the house wakes up with a list of things to do.",
        "Breakfast to cook, children to wake, rooms to tidy.",
        "One mother keeps the whole home running...",
        "...and makes it a little more beautiful every day.",
        "Help her through her busy days, one errand at a time.",
    };
}
