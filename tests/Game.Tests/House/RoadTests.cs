using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Every start of the gameplay scene, whatever led to it, offers the player a way forward.</summary>
public sealed class RoadTests
{
    public enum Road { FreshStore, NextFromEven, NextFromOdd, NextIntoOddAfterALevelPath, Restart, Home, AppRestartMidTrack, AppRestartAfterHome, RestartAfterHome, AfterTheFirstTask, FirstTaskStory }

    public static TheoryData<Road> Roads => new(Enum.GetValues<Road>());

    [Theory]
    [MemberData(nameof(Roads))]
    public void EveryStartOffersAWayForward(Road road)
    {
        var house = Walk(road);
        house.ReachTheMission();

        Assert.Equal(0f, GameClock.TimeScale);
        Assert.NotNull(house.Shown(nameof(UIManage.TextOK)));
        int level = house.Level;
        Assert.True(house.Ui.levelText[level].ActiveSelf);

        house.StartLevel();

        Assert.Equal(1f, GameClock.TimeScale);
        Assert.True(house.Gm.levels[level].ActiveSelf);
        Assert.False(house.Active("mainMenuPanel"));
        Assert.False(house.Active("taskPanel"));
        Assert.True(house.Gm.momPlayer.ActiveSelf);
        Assert.Equal(house.Gm.momSpawner[level].Transform.Position, house.Gm.momPlayer.Transform.Position);
        house.ReadTheOpeningTalk();
        house.Seconds(2f);
        Assert.Equal(LevelTable.Rows[level].Countdown - 2, house.Gm.timeCount);
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void TheMissionCardTypesTheWholeErrandOnEveryRoad(Road road)
    {
        var house = Walk(road);
        house.ReachTheMission();
        string errand = MissionTexts.Levels[house.Level];

        house.Seconds(errand.Length * 0.15f + 1f);

        Assert.Equal(errand, house.Game.Component<UIText>("MissionText").Text);
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void TheLevelsCameraKeepsTheMotherInViewOnEveryRoad(Road road)
    {
        var house = Walk(road);
        house.ReachTheMission();
        house.StartLevel();
        var errand = HouseLevels.All[house.Level];
        var mother = house.Gm.momPlayer.Transform;

        foreach (var stop in errand.Points.Select(point => point.At).Append(errand.Finish))
        {
            mother.Position = stop with { Y = 0f };
            house.Seconds(1.5f);
            var seen = Camera.Main!.WorldToScreenPoint(mother.Position);
            var screen = house.Game.Input.ScreenSize;
            Assert.True(seen.Z > 0f && seen.X >= 0f && seen.X <= screen.X && seen.Y >= 0f && seen.Y <= screen.Y,
                $"at {stop} the mother is out of the view of \"{Camera.Main.Name}\"");
        }
    }

    // Road, level it lands in, mission card shown, main menu shown, task panel shown, "ready" badge shown.
    [Theory]
    [InlineData(Road.FreshStore, 0, true, false, false, false)]
    [InlineData(Road.NextFromEven, 1, true, false, true, false)]
    [InlineData(Road.NextFromOdd, 2, true, false, false, false)]
    [InlineData(Road.NextIntoOddAfterALevelPath, 3, true, false, false, false)]
    [InlineData(Road.Restart, 4, true, false, false, true)]
    [InlineData(Road.Home, 4, false, true, false, false)]
    [InlineData(Road.AppRestartMidTrack, 5, true, false, false, false)]
    [InlineData(Road.AppRestartAfterHome, 5, false, true, false, false)]
    [InlineData(Road.RestartAfterHome, 4, true, false, false, true)]
    [InlineData(Road.AfterTheFirstTask, 6, true, false, false, false)]
    [InlineData(Road.FirstTaskStory, 6, false, false, false, false)]
    public void EachRoadOpensOnItsOwnScreens(Road road, int level, bool mission, bool mainMenu, bool taskPanel, bool ready)
    {
        var house = Walk(road);

        Assert.Equal(level, house.Level);
        Assert.Equal(mission, house.Shown(nameof(UIManage.TextOK)) is not null);
        Assert.Equal(mainMenu, house.Active("mainMenuPanel"));
        Assert.Equal(taskPanel, house.Active("taskPanel"));
        Assert.Equal(ready, house.Active("panelText"));
        Assert.Equal(road == Road.NextIntoOddAfterALevelPath, house.Active("paneeell"));
    }

    [Fact]
    public void TheMainMenusPlayButtonLeadsIntoTheLevel()
    {
        var house = Walk(Road.Home);
        Assert.Null(house.Shown(nameof(UIManage.TextOK)));
        house.Press(nameof(UIManage.LevelPanel));
        Assert.True(UIManage.isNext);
        Assert.Equal(0, house.Store.GetInt(PrefKeys.Neww));
        Assert.False(house.Active("mainMenuPanel"));
        Assert.True(house.Ui.levelText[4].ActiveInHierarchy);
        house.StartLevel();
        Assert.False(house.Active("mainMenuPanel"));
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Fact]
    public void TheLevelsScreenStandsAloneAndLeadsBackToTheHouse()
    {
        var house = Walk(Road.Home);
        house.Press(nameof(UIManage.LevelPanel1));
        Assert.True(house.Active("mainmennu"));
        house.Press(nameof(UIManage.hommee));
        house.Reloaded();
        Assert.True(house.Active("mainMenuPanel"));
        Assert.NotNull(house.Shown(nameof(UIManage.LevelPanel)));
    }

    static HouseGame Walk(Road road)
    {
        switch (road)
        {
            case Road.FreshStore:
                return new HouseGame();
            case Road.NextFromEven:
                return WinAndNext(new HouseGame());
            case Road.NextFromOdd:
                return WinAndNext(Started(1));
            case Road.NextIntoOddAfterALevelPath:
                return WinAndNext(WinAndNext(Started(1)));
            case Road.Restart:
            {
                var house = Started(4);
                house.StartLevel();
                house.Seconds(3f);
                house.Press(nameof(UIManage.Paused));
                house.Press(nameof(UIManage.Restart));
                house.Reloaded();
                return house;
            }
            case Road.Home:
            {
                var house = Started(4);
                house.StartLevel();
                house.Win();
                house.Press(nameof(UIManage.Home));
                house.Reloaded();
                return house;
            }
            case Road.RestartAfterHome:
            {
                var house = Walk(Road.Home);
                house.Press(nameof(UIManage.LevelPanel));
                house.StartLevel();
                house.Press(nameof(UIManage.Paused));
                house.Press(nameof(UIManage.Restart));
                house.Reloaded();
                return house;
            }
            case Road.AppRestartMidTrack:
                return new HouseGame(over: WinAndNext(Started(4)).Store);
            case Road.AfterTheFirstTask:
            case Road.FirstTaskStory:
                return new HouseGame(s =>
                {
                    s.SetInt(PrefKeys.Level, 6);
                    s.SetInt(PrefKeys.Start, 1);
                    s.SetInt(PrefKeys.Task, 1);
                    s.SetInt(PrefKeys.Showw, road == Road.AfterTheFirstTask ? 1 : 0);
                });
            case Road.AppRestartAfterHome:
            {
                var home = Started(5);
                home.StartLevel();
                home.Press(nameof(UIManage.Paused));
                home.Press(nameof(UIManage.Home));
                home.Reloaded();
                return new HouseGame(over: home.Store);
            }
        }
        throw new ArgumentOutOfRangeException(nameof(road));
    }

    [Fact]
    public void TheFirstTasksStoryOpensASecondOfRealTimeLater()
    {
        var house = Walk(Road.FirstTaskStory);
        Assert.False(house.Active("startUpdialogue"));
        house.Seconds(1.1f);
        Assert.True(house.Active("startUpdialogue"));
        Assert.Equal(1, house.Store.GetInt(PrefKeys.Showw));
        Assert.Null(house.Shown(nameof(UIManage.TextOK)));
        // The story types on game time.
        Assert.Equal(1f, GameClock.TimeScale);
    }

    static HouseGame Started(int level) => new(s =>
    {
        s.SetInt(PrefKeys.Level, level);
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.TaskFirst, 1);
    });

    static HouseGame WinAndNext(HouseGame house)
    {
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Next));
        house.Reloaded();
        return house;
    }
}
