using System.Globalization;

namespace Household.Game;

/// <summary>Numbers in the counter's labels and log lines, written the same on every machine.</summary>
public static class CounterText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);
}
