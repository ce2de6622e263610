namespace Household.Game;

/// <summary>The words of the diner: a locked career level, and the shift's end panel, a wrong plate, the free-play savings.</summary>
public static class DinerTexts
{
    /// <summary>On a career map button whose level is not open yet.</summary>
    public const string LevelLocked = "Locked";

    public const string WrongOrder = "Wrong order!";
    public const string LevelComplete = "Level complete";
    public const string TimeUp = "Time is up";
    public const string NoCustomersLeft = "No customers left";
    public const string DinerEmpty = "The diner is empty";

    /// <summary>An amount of the diner's money; a shift the bin has taken below zero reads "-$15", not "$-15".</summary>
    public static string Dollars(int amount) =>
        amount < 0 ? "-$" + NumberText.Of(-amount) : "$" + NumberText.Of(amount);

    /// <summary>A lost career shift: how far the money got.</summary>
    public static string MadeOfGoal(int made, int goal) =>
        "You made " + Dollars(made) + " of the " + Dollars(goal) + " goal";

    /// <summary>A free-play shift whose customers have all gone before three orders were right.</summary>
    public static string OrdersRight(int right, int needed) =>
        "Only " + CounterText.Of(right) + " of " + CounterText.Of(needed) + " orders were right";

    /// <summary>Under the free-play goal: the money of every free-play shift, which the goal counts.</summary>
    public static string KeptFromAllShifts(int kept) => Dollars(kept) + " kept from all shifts";
}
