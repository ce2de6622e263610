using System.Globalization;

namespace Household.Game;

/// <summary>
/// Decimal texts of the numbers the labels show, made once each, so that labels refreshed every
/// frame allocate nothing while their numbers stay put.
/// </summary>
public static class NumberText
{
    const int Limit = 4096;
    const int Warm = 1000;
    static readonly Dictionary<int, string> made = new();

    // Countdowns and small balances are made up front, so a ticking clock never allocates.
    static NumberText()
    {
        for (int value = 0; value < Warm; value++) made[value] = value.ToString(CultureInfo.InvariantCulture);
    }

    public static string Of(int value)
    {
        if (made.TryGetValue(value, out var text)) return text;
        if (made.Count >= Limit) made.Clear();
        text = value.ToString(CultureInfo.InvariantCulture);
        made[value] = text;
        return text;
    }
}
