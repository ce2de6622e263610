/*
 * Holds the sentence for each decoration task and builds the line that reports its star payment.
 * StarsPaid covers a task just paid for and AlreadyPaid one that is reopened; both end with the
 * same instruction and word a zero balance specially. Nothing here reads or changes the player's
 * stars: callers pass the amounts in.
 */
using System.Globalization;

namespace Household.Game;

/// <summary>What each decoration task asks the player to choose, by task number; task 29 buys nothing.</summary>
public static class TaskTexts
{
    /// <summary>
    /// The position in the array is the task number; the numbers in the margin are only comments.
    /// Inserting or removing an entry shifts every later task's text.
    /// </summary>
    public static readonly string[] Tasks =
    [
        /* 0 */ "Choose a new coffee table for the living room.",
        /* 1 */ "Lay a new floor in the living room.",
        /* 2 */ "Pick a wallpaper for the living room.",
        /* 3 */ "Find a cosy rug for the living room.",
        /* 4 */ "Choose a comfy sofa.",
        /* 5 */ "Get a new TV for the family.",
        /* 6 */ "Pick a lamp for the reading corner.",
        /* 7 */ "Hang a new clock above the TV.",
        /* 8 */ "Choose an armchair for the living room.",
        /* 9 */ "A cat moves into the living room: pick one.",
        /* 10 */ "Put a plant by the window.",
        /* 11 */ "Hang a painting above the sofa.",
        /* 12 */ "Bake a cake for the dining table.",
        /* 13 */ "Choose a chair for the bedroom.",
        /* 14 */ "Add a plant to the bedroom.",
        /* 15 */ "A second cat for the children's room.",
        /* 16 */ "Put up a rack in the kitchen.",
        /* 17 */ "Choose a table for the bedroom's books.",
        /* 18 */ "Pick a bag to hang by the front door.",
        /* 19 */ "Put a bench in the garden.",
        /* 20 */ "Lay a new floor in the children's room.",
        /* 21 */ "Paint the children's room.",
        /* 22 */ "Choose toys for the children.",
        /* 23 */ "Hang a swing in the garden.",
        /* 24 */ "Fill the fruit bowl.",
        /* 25 */ "Furnish the terrace.",
        /* 26 */ "Pick flower pots for the terrace.",
        /* 27 */ "Choose new bed sheets.",
        /* 28 */ "Lay a new floor in the dining room.",
        /* 29 */ "Enjoy your finished home!",
    ];

    /// <summary>
    /// Closes both payment lines, so a change here shows in each.
    /// </summary>
    public const string ChooseAStyle = "Open the catalogue and choose a style.";

    /// <summary>The task text's line once the task's start has taken its stars.</summary>
    public static string StarsPaid(int paid, int left) =>
        $"{Stars(paid)} paid, {(left == 0 ? "none" : left.ToString(CultureInfo.InvariantCulture))} left. {ChooseAStyle}";

    /// <summary>The task text's line when a task left without buying opens again: nothing more is taken.</summary>
    public static string AlreadyPaid(int left) =>
        $"Already paid for, {(left == 0 ? "no stars" : Stars(left))} left. {ChooseAStyle}";

    /// <summary>
    /// Handles the singular: 1 gives "1 star", 3 gives "3 stars". Zero would give "0 stars", so
    /// AlreadyPaid puts "no stars" in its place before calling, while StarsPaid writes the balance
    /// without the noun, as in "3 stars paid, none left."
    /// </summary>
    static string Stars(int count) => count == 1 ? "1 star" : $"{count.ToString(CultureInfo.InvariantCulture)} stars";
}
