using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The on-screen walking stick belongs to play: the home screen has none, and the level after it has it back.</summary>
public sealed class HomeStickTests
{
    /// <summary>The roads to the home screen: the first level won and left with Home, and a game that opens there.</summary>
    static HouseGame AtHome(string road)
    {
        if (road == "first level, then Home")
        {
            var first = new HouseGame();
            first.Seconds(1f);
            first.StartLevel();
            first.Win();
            first.Press(nameof(UIManage.Home));
            first.Reloaded();
            return first;
        }
        return new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 4);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Main, 1);
            s.SetInt(PrefKeys.Neww, 1);
        });
    }

    [Theory]
    [InlineData("first level, then Home")]
    [InlineData("opened at home")]
    public void The_home_screen_shows_no_walking_stick_and_the_level_its_Play_starts_walks_with_it(string road)
    {
        var house = AtHome(road);
        Assert.True(house.Active("mainMenuPanel"));
        Assert.False(house.Active("joyStick"));

        house.Press(nameof(UIManage.LevelPanel));
        house.StartLevel();
        Assert.True(house.Active("joyStick"));
        var mother = house.Gm.momPlayer.Transform;
        var from = mother.Position;
        house.Game.Key(Key.W, frames: 30);
        Assert.True(System.Numerics.Vector3.Distance(from, mother.Position) > 0.5f, $"she stayed at {mother.Position}");
    }
}
