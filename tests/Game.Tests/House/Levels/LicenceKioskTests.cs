using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The licence kiosk of level 2 takes its fee once.</summary>
public sealed class LicenceKioskTests
{
    [Fact]
    public void Back_at_the_kiosk_after_paying_she_is_not_asked_to_pay_again()
    {
        var house = HouseGame.AtLevel(2);
        var road = LevelRoute.Steps(HouseLevels.All[2]);
        house.Play("level 2 to the paid fee", ["wait 0.5", .. road.Take(road.IndexOf("walk-to Point1 60"))]);
        int coins = house.Coins;

        // A step away from the kiosk and back, as on the way to the street.
        var mother = house.Gm.momPlayer.Transform;
        var kiosk = house.Gm.levels[2].Transform.Find("Point")!.Position;
        mother.Position = kiosk + new Vector3(4f, 0f, 0f);
        house.Frames(5);
        mother.Position = kiosk;
        house.Frames(5);

        Assert.False(house.Active("LiscenePanel"));
        Assert.Equal(coins, house.Coins);
        Assert.True(house.Active("footLiscene"));
    }
}
