/*
 * Plays the house game with adverts on and the interface scale at 1.3, then measures where named
 * objects land in windows of several shapes. Each theory starts from HomeAtTheLargestSize, goes on
 * to the screen it is about, and resolves objects through ScreenRect for the width and height of
 * its case. In these rectangles Y grows downwards, so Min.Y is a top edge and Max.Y a bottom edge.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The interface size chosen on the settings screen, as the player then sees the screens under the advert banner.</summary>
public sealed class InterfaceSizeRoadTests
{
    /// <summary>The home screen with the interface at its largest, chosen on its settings screen, which is left open.</summary>
    static HouseGame HomeAtTheLargestSize(int level = 4)
    {
        // The advert mode has to be On here, because the banner is one of the things the screens
        // are measured against.
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Main, 1);
            s.SetInt(PrefKeys.Neww, 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
        }, ads: AdsMode.On);
        house.Seconds(1f);
        house.Game.Press(nameof(HouseSettings.Setting));
        // One press moves the scale one step, so two presses go from 100% over 115% to 130%.
        house.Game.Press(nameof(SettingsPanel.InterfaceScale));
        house.Game.Press(nameof(SettingsPanel.InterfaceScale));
        // Stops the test here if the steps change, so the layout is not measured at a smaller
        // scale by mistake.
        Assert.Equal(1.3f, Canvas.InterfaceScale);
        return house;
    }

    static ScreenRect At(HouseGame house, string name, Vector2 screen) => ScreenRect.Of(house.Game.Object(name), screen);

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void At_the_largest_interface_size_the_settings_card_stays_clear_of_the_banner(int width, int height)
    {
        var house = HomeAtTheLargestSize();
        Assert.True(house.Active("BannerAd"));

        var screen = new Vector2(width, height);
        var banner = ScreenRect.Of(house.Game.Object("BannerAd"), screen);
        var card = ScreenRect.Of(house.Game.Object("SettingsCard"), screen);
        // Touching is allowed: a card whose top equals the banner's bottom edge passes.
        Assert.True(card.Min.Y >= banner.Max.Y, $"the card's top {card.Min.Y} lies under the banner, down to {banner.Max.Y}");
        Assert.True(ScreenRect.Whole(screen).Holds(card));
    }

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void At_the_largest_interface_size_the_home_menu_leaves_the_star_balance_in_sight(int width, int height)
    {
        var house = HomeAtTheLargestSize();
        // The helper leaves the settings open, so they have to be closed before the home menu can
        // be measured.
        house.Press(nameof(SettingsPanel.Back));
        Assert.True(house.Active("mainMenuPanel"));

        var screen = new Vector2(width, height);
        // Within half a reference pixel, which no window shows.
        Assert.True(At(house, "StarBalance", screen).Max.Y <= At(house, "mainMenuPanel", screen).Min.Y + 0.5f);
    }

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void At_the_largest_interface_size_the_mission_card_of_the_second_level_stays_clear_of_the_stars_tip(int width, int height)
    {
        // Stored levels count from zero, so 1 is the second level.
        var house = HomeAtTheLargestSize(level: 1);
        house.Press(nameof(SettingsPanel.Back));
        house.Press(nameof(UIManage.LevelPanel));
        house.Reloaded();
        Assert.True(house.Active("TextPanel"));
        Assert.True(house.Active("TaskTip"));

        var screen = new Vector2(width, height);
        Assert.False(At(house, "MissionCard", screen).Overlaps(At(house, "TaskTip", screen)));
    }
}
