using System.Globalization;

namespace Household.Game;

/// <summary>
/// The one way the game writes its numbers, money above all: whole numbers in groups of three
/// digits ("1,276"), the house's balances and the diner's alike. Each text is made once, so
/// labels refreshed every frame allocate nothing while their numbers stay put.
/// </summary>
public static class NumberText
{
    const int Limit = 4096;
    const int Warm = 1000;
    static readonly Dictionary<int, string> made = new();

    // Countdowns and small balances are made up front, so a ticking clock never allocates.
    static NumberText()
    {
        for (int value = 0; value < Warm; value++) made[value] = Write(value);
    }

    public static string Of(int value)
    {
        if (made.TryGetValue(value, out var text)) return text;
        if (made.Count >= Limit) made.Clear();
        text = Write(value);
        made[value] = text;
        return text;
    }

    static string Write(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
