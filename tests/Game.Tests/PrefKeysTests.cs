/*
 * Pins the exact strings PrefKeys builds, because a saved value is found again only under the same
 * key. The tests cover the spelling of the key families, their independence from the machine's
 * culture, and collisions between keys.
 */
using System.Globalization;

namespace Household.Game.Tests;

public sealed class PrefKeysTests
{
    public static TheoryData<string, string> Families => new()
    {
        { PrefKeys.SelectedStyle(3), "UnlocktableNo3" },
        { PrefKeys.SelectedStyle(29), "UnlocktableNo29" },
        { PrefKeys.StylePurchased(3, 2), "UnlocktablePurchased3-2" },
        { PrefKeys.StylePurchased(1, 12), "UnlocktablePurchased1-12" },
        { PrefKeys.OutfitBought(0), "UnlockWeaponNo0" },
        { PrefKeys.OutfitBought(11), "UnlockWeaponNo11" },
        { PrefKeys.CareerProduct(4), "careerProduct_4" },
        { PrefKeys.CareerLevelTime(7), "Level-7" },
        { PrefKeys.ShopItem(1), "shopItem-1" },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void FamiliesJoinThePrefixAndPlainDigits(string built, string expected) => Assert.Equal(expected, built);

    [Fact]
    public void DigitsDoNotFollowTheMachinesCulture()
    {
        // The finally block puts the culture back even when an assertion throws, so later code on
        // this thread is not affected.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // With this negative sign, culture-bound formatting would turn -1 into
            // "careerProduct_~1".
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA") { NumberFormat = { NegativeSign = "~" } };

            Assert.Equal("Level-12", PrefKeys.CareerLevelTime(12));
            Assert.Equal("careerProduct_-1", PrefKeys.CareerProduct(-1));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 9)]
    [InlineData(1, 10)]
    public void PurchaseFlagsNeverSpellASelectedStyle(int category, int style)
    {
        // Builds the selection keys for 1 to 29, the range the purchase key must stay out of.
        var selections = Enumerable.Range(1, 29).Select(PrefKeys.SelectedStyle);

        Assert.DoesNotContain(PrefKeys.StylePurchased(category, style), selections);
    }

    [Fact]
    public void PurchaseFlagsOfDifferentPairsDiffer()
    {
        // The hyphen keeps these apart: "1-10" and "11-0" would both read "110" without it.
        Assert.NotEqual(PrefKeys.StylePurchased(1, 10), PrefKeys.StylePurchased(11, 0));
    }
}
