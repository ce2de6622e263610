/*
 * Checks what starting the game writes to the store. Coins and stars get their first balance of
 * 1000 and 1 only where none is stored, while the double reward's leftover sum is cleared each
 * time.
 */
using System.Globalization;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class FirstUseBalanceTests
{
    /// <summary>
    /// Null leaves the key unwritten, while 0 is a real balance that must not be topped up.
    /// </summary>
    public static TheoryData<string, int?, int?, int, int> Stores => new()
    {
        { "fresh store", null, null, 1000, 1 },
        { "no coins left", 0, 4, 0, 4 },
        { "no stars left", 250, 0, 250, 0 },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void GameplayStartWritesOnlyMissingBalances(string store, int? coins, int? stars, int shownCoins, int shownStars)
    {
        var house = new HouseGame(s =>
        {
            if (coins is int c) s.SetInt(PrefKeys.Coins, c);
            if (stars is int e) s.SetInt(PrefKeys.Earning, e);
        });
        house.Frames(1);

        Assert.True(shownCoins == house.Coins, store);
        Assert.Equal(shownStars, house.Stars);
        // The balance is shown with thousands separators, so 1000 reads 1,000.
        Assert.Equal(shownCoins.ToString("N0", CultureInfo.InvariantCulture), house.Game.Component<UIText>("CoinBalance Value").Text);
        Assert.Equal(shownStars.ToString(), house.Game.Component<UIText>("StarBalance Value").Text);
        Assert.Equal(0, house.Level);
        Assert.Equal(0, house.Store.GetInt(PrefKeys.Task));
    }

    [Fact]
    public void EveryStartClearsTheDoubleRewardScratch()
    {
        // The 88 stands for a sum left by an earlier game; starting is enough to clear it.
        var house = new HouseGame(s => s.SetInt(PrefKeys.CashReward, 88));
        Assert.Equal(0, house.Store.GetInt(PrefKeys.CashReward));
    }
}
