/*
 * Reads the saved coin count on each update and writes it to the UIText that Awake finds on the
 * same object.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>Shows the coin balance, rewritten only when it changes.</summary>
public sealed class CoinBalanceLabel : Component
{
    UIText? label;
    /// <summary>
    /// Differs from zero, so an empty balance is written too.
    /// </summary>
    int shown = int.MinValue;

    protected override void Awake() => label = GetComponent<UIText>();

    protected override void Update()
    {
        int coins = Prefs.GetInt(PrefKeys.Coins);
        if (coins == shown || label is null) return;
        shown = coins;
        label.Text = coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
