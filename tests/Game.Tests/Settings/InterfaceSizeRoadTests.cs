using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The interface size chosen on the settings screen, as the player then sees the screens under the advert banner.</summary>
public sealed class InterfaceSizeRoadTests
{
    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void At_the_largest_interface_size_the_settings_card_stays_clear_of_the_banner(int width, int height)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 4);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Main, 1);
            s.SetInt(PrefKeys.Neww, 1);
        }, ads: AdsMode.On);
        house.Seconds(1f);
        house.Game.Press(nameof(HouseSettings.Setting));
        house.Game.Press(nameof(SettingsPanel.InterfaceScale));
        house.Game.Press(nameof(SettingsPanel.InterfaceScale));
        Assert.Equal(1.3f, Canvas.InterfaceScale);
        Assert.True(house.Active("BannerAd"));

        var screen = new Vector2(width, height);
        var banner = ScreenRect.Of(house.Game.Object("BannerAd"), screen);
        var card = ScreenRect.Of(house.Game.Object("SettingsCard"), screen);
        Assert.True(card.Min.Y >= banner.Max.Y, $"the card's top {card.Min.Y} lies under the banner, down to {banner.Max.Y}");
        Assert.True(ScreenRect.Whole(screen).Holds(card));
    }
}
