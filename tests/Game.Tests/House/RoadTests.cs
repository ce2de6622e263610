/*
 * Brings the game to a level's start by many different histories and checks that the player can go
 * on from there. Walk builds the named roads and Into builds a road to a chosen level; both return
 * a HouseGame whose scene has loaded, and most tests then call ReachTheMission and StartLevel.
 * Small helpers for winning, restarting and decorating make up the roads, so a change in one of
 * them alters several roads at once. What a road leaves behind lives in the stored preferences,
 * which some roads hand on to a second HouseGame.
 */
using System.Globalization;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Every start of the gameplay scene, whatever led to it, offers the player a way forward.</summary>
public sealed class RoadTests
{
    /// <summary>
    /// Roads lists these values by itself, so a new one needs a case in Walk or it throws there.
    /// EachRoadOpensOnItsOwnScreens has hand-written rows and must be given its own.
    /// </summary>
    public enum Road { FreshStore, NextFromEven, NextFromOdd, NextIntoOddAfterALevelPath, Restart, Home, AppRestartMidTrack, AppRestartAfterHome, RestartAfterHome, AfterTheFirstTask, FirstTaskStory }

    public static TheoryData<Road> Roads => new(Enum.GetValues<Road>());

    [Theory]
    [MemberData(nameof(Roads))]
    public void EveryStartOffersAWayForward(Road road)
    {
        var house = Walk(road);
        // Some roads stop at the home screen or a story, so this goes on to the card before
        // anything is asserted.
        house.ReachTheMission();

        // Game time stands still under the card and runs again from StartLevel.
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
        // Compared exactly and before any time passes, so she must be put on this level's own
        // spawner, not left where the scene had her.
        Assert.Equal(house.Gm.momSpawner[level].Transform.Position, house.Gm.momPlayer.Transform.Position);
        // The talk has to be over before the two seconds are counted, or the countdown below would
        // not be exactly two short.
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

        // Allows 0.15 seconds a character and one more: an errand of 40 characters gets 7 seconds.
        // The card is still up, so the typing has to go on while game time is stopped.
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
        ShowsHerAtEveryStop(house);
    }

    /// <summary>The ways a player comes to a level's card from the screen before it.</summary>
    public enum LevelRoad { Next, HomeThenPlay, LevelsScreenNeverNext, AfterTheFirstTask, AfterALaterTask, Again }

    /// <summary>Every level by every road that leads to it; Next never leads to the table's last row, as the track wraps before it.</summary>
    public static TheoryData<LevelRoad, int> EveryLevelByEveryRoad
    {
        get
        {
            var cases = new TheoryData<LevelRoad, int>();
            // Each road is paired with each level number from 0 to LevelCount - 1, less the one
            // pair of Next and the last level.
            foreach (var road in Enum.GetValues<LevelRoad>())
                for (int level = 0; level < LevelTable.LevelCount; level++)
                    if (road != LevelRoad.Next || level != LevelTable.LevelCount - 1) cases.Add(road, level);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryLevelByEveryRoad))]
    public void TheLevelsCameraKeepsTheMotherInViewInEveryLevel(LevelRoad road, int level)
    {
        var house = Into(road, level);
        house.ReachTheMission();
        // Guards the road itself: without it a road that led to another level would still pass the
        // camera check, only for the wrong level.
        Assert.Equal(level, house.Level);
        house.StartLevel();
        ShowsHerAtEveryStop(house);
    }

    /// <summary>
    /// Stands her at each of the level's points in turn, doing there what the point asks, and then
    /// at its finish; at each the main camera must show her with nothing solid in between.
    /// </summary>
    static void ShowsHerAtEveryStop(HouseGame house)
    {
        var errand = HouseLevels.All[house.Level];
        // Failures are collected instead of asserted one by one, so a single run names each stop
        // where she is out of view.
        var failures = new List<string>();
        void Note(string? failure) { if (failure is not null) failures.Add(failure); }
        var mother = house.Gm.momPlayer.Transform;

        Note(house.Failure($"level {errand.Number} opening", errand.Opening));
        // On a ridden level she boards her ride at its last point, and the ride is what is seen from then on.
        bool rides = errand.Ending.Any(line => line.StartsWith("drive-to", StringComparison.Ordinal));
        // A ridden level leaves out its last point, so three points give two stops on foot; the
        // finish is skipped for it too.
        int walked = rides ? errand.Points.Length - 1 : errand.Points.Length;
        for (int i = 0; i < walked; i++)
        {
            var spot = errand.Points[i];
            // She is set down at the point directly, at floor height, without walking there.
            mother.Position = spot.At with { Y = 0f };
            // The point's own steps run before the look, with a second after them, so the view is
            // judged once what they change has had time to settle.
            Note(house.Failure($"level {errand.Number} at {spot.Tag} {spot.At}", ["wait 0.1", .. spot.Then, "wait 1", "expect-in-view tag:Player"]));
        }
        if (!rides)
        {
            mother.Position = errand.Finish with { Y = 0f };
            Note(house.Failure($"level {errand.Number} at the finish {errand.Finish}", ["wait 1", "expect-in-view tag:Player"]));
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    static HouseGame Into(LevelRoad road, int level)
    {
        // Until a level has been won and left by Next, the first level is the first run's.
        bool firstRun = level == 0 && road != LevelRoad.Next;
        switch (road)
        {
            case LevelRoad.Next:
                // Next moves on by one level, so the level before is won first. Level 0 has none
                // before it and is reached by the wrap from LevelCount - 2.
                return WinAndNext(HouseGame.AtLevel(level == 0 ? LevelTable.LevelCount - 2 : level - 1));
            case LevelRoad.HomeThenPlay:
                // Home does not advance the level, so the level that is won is the same one that
                // Play opens afterwards.
                return WonAndHome(firstRun ? new HouseGame() : HouseGame.AtLevel(level));
            case LevelRoad.LevelsScreenNeverNext:
            {
                // A player who goes home after every win and picks the next level on the levels screen.
                var house = WonAndHome(new HouseGame(s =>
                {
                    // The level before is the furthest one unlocked, and winning it must open the
                    // wanted tile. For level 0 the maximum keeps this at 0, so level 0 is won and
                    // then picked again.
                    s.SetInt(PrefKeys.Level, Math.Max(level - 1, 0));
                    s.SetInt(PrefKeys.ULockLevel, Math.Max(level - 1, 0));
                    s.SetInt(PrefKeys.TaskFirst, 1);
                }));
                house.Press(nameof(UIManage.LevelPanel1));
                house.Press("LevelTile" + level.ToString(CultureInfo.InvariantCulture));
                house.Reloaded();
                return house;
            }
            case LevelRoad.AfterTheFirstTask:
            case LevelRoad.AfterALaterTask:
            {
                // The task number is stored below and also picks the furniture category in
                // Decorate, so the two must agree.
                int task = road == LevelRoad.AfterTheFirstTask ? 0 : 3;
                var house = WonAndHome(new HouseGame(s =>
                {
                    s.SetInt(PrefKeys.Level, level);
                    // Start stays 0 for level 0, to match the first run; later levels are entered
                    // as a game already begun.
                    s.SetInt(PrefKeys.Start, firstRun ? 0 : 1);
                    s.SetInt(PrefKeys.TaskFirst, 1);
                    s.SetInt(PrefKeys.Task, task);
                    s.SetInt(PrefKeys.Earning, 5);
                    // Enough coins for the style that Decorate buys.
                    s.SetInt(PrefKeys.Coins, 5000);
                }));
                Decorate(house, task);
                // A story may follow the task, and it has to be read before the road counts as
                // walked.
                house.ReadTheStory();
                return house;
            }
            case LevelRoad.Again:
                return RestartedFromThePause(firstRun ? new HouseGame() : HouseGame.AtLevel(level));
        }
        throw new ArgumentOutOfRangeException(nameof(road));
    }

    /// <summary>Wins the level on the card and leaves the completion screen by that button.</summary>
    static HouseGame WonThen(HouseGame house, string button)
    {
        house.StartLevel();
        house.Win();
        house.Press(button);
        // Callers chain on the returned game, as in WinAndNext(WinAndNext(...)), so it must
        // already stand in the newly loaded scene.
        house.Reloaded();
        return house;
    }

    static HouseGame WonAndHome(HouseGame house) => WonThen(house, nameof(UIManage.Home));

    static HouseGame WinAndNext(HouseGame house) => WonThen(house, nameof(UIManage.Next));

    /// <summary>Three seconds into the level, Pause and then Restart.</summary>
    static HouseGame RestartedFromThePause(HouseGame house)
    {
        house.StartLevel();
        house.Seconds(3f);
        house.Press(nameof(UIManage.Paused));
        house.Press(nameof(UIManage.Restart));
        house.Reloaded();
        return house;
    }

    /// <summary>A decoration task from the home screen: Decorate, Start, the catalogue, the first style bought, Next task.</summary>
    static void Decorate(HouseGame house, int task)
    {
        // Single throws unless exactly one category belongs to the task, so a gap or a double in
        // the table stops the test here.
        var category = FurnitureCategories.All.Single(c => c.Task == task);
        house.Press(nameof(UIManage.TaskPanel));
        house.Press(nameof(UIManage.DoitAnimation));
        // The catalogue's button is pressed only after the delay that DoitAnimation starts has run
        // out; the extra tenth is margin.
        house.Seconds(UIManage.DoitDelay + 0.1f);
        house.Press(nameof(UIManage.OkPanel));
        // The style's index is joined to the operation's name, and 0 is the first style.
        house.Press(category.ChooseOp + 0);
        house.Press(category.BuyCheckOp);
        house.Press(nameof(Selectt.Complete));
        // Next task becomes available after the completion delay, so the press below waits it out.
        house.Seconds(Selectt.CompleteDelay + 0.5f);
        house.Press(nameof(UIManage.NextTask));
        house.Reloaded();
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
        // No ReachTheMission here: the screens are read just as the road left them.
        var house = Walk(road);

        Assert.Equal(level, house.Level);
        Assert.Equal(mission, house.Shown(nameof(UIManage.TextOK)) is not null);
        Assert.Equal(mainMenu, house.Active("mainMenuPanel"));
        Assert.Equal(taskPanel, house.Active("taskPanel"));
        Assert.Equal(ready, house.Active("panelText"));
        // This panel belongs to one road alone, so the expected value comes from the road and not
        // from a column.
        Assert.Equal(road == Road.NextIntoOddAfterALevelPath, house.Active("paneeell"));
    }

    [Fact]
    public void TheMainMenusPlayButtonLeadsIntoTheLevel()
    {
        var house = Walk(Road.Home);
        Assert.Null(house.Shown(nameof(UIManage.TextOK)));
        house.Press(nameof(UIManage.LevelPanel));
        // Play has to leave this flag set and Neww cleared, besides showing the card.
        Assert.True(UIManage.isNext);
        Assert.Equal(0, house.Store.GetInt(PrefKeys.Neww));
        Assert.False(house.Active("mainMenuPanel"));
        // The Home road won level 4, and Play offers level 4 again.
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
        // The levels screen is left by its own home button, which reloads the scene into the main
        // menu.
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
                // An empty store starts at level 0, which makes this the even level.
                return WinAndNext(new HouseGame());
            case Road.NextFromOdd:
                return WinAndNext(HouseGame.AtLevel(1));
            case Road.NextIntoOddAfterALevelPath:
                // Level 1 leads to 2 and 2 to 3, so this lands on an odd level like NextFromEven,
                // but with another level's Next behind it.
                return WinAndNext(WinAndNext(HouseGame.AtLevel(1)));
            case Road.Restart:
                return RestartedFromThePause(HouseGame.AtLevel(4));
            case Road.Home:
            {
                var house = HouseGame.AtLevel(4);
                house.StartLevel();
                house.Win();
                house.Press(nameof(UIManage.Home));
                house.Reloaded();
                return house;
            }
            case Road.RestartAfterHome:
            {
                var house = Walk(Road.Home);
                // Unlike RestartedFromThePause, this restart follows a visit to the main menu, and
                // the card must come back, not the menu.
                house.Press(nameof(UIManage.LevelPanel));
                house.StartLevel();
                house.Press(nameof(UIManage.Paused));
                house.Press(nameof(UIManage.Restart));
                house.Reloaded();
                return house;
            }
            case Road.AppRestartMidTrack:
                // A new game over the old store is the app started again: only what was saved
                // carries over, here level 5 after winning 4.
                return new HouseGame(over: WinAndNext(HouseGame.AtLevel(4)).Store);
            case Road.AfterTheFirstTask:
            case Road.FirstTaskStory:
                return new HouseGame(s =>
                {
                    s.SetInt(PrefKeys.Level, 6);
                    s.SetInt(PrefKeys.Start, 1);
                    s.SetInt(PrefKeys.Task, 1);
                    // This value alone separates the two roads: with 1 the story counts as shown
                    // and the card opens, with 0 the story is still to come.
                    s.SetInt(PrefKeys.Showw, road == Road.AfterTheFirstTask ? 1 : 0);
                });
            case Road.AppRestartAfterHome:
            {
                var home = HouseGame.AtLevel(5);
                home.StartLevel();
                // Level 5 is left by Pause without a win, so the restarted app opens on the menu,
                // still at level 5.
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
        // A tenth past the second, after the check above that the story does not open at once.
        house.Seconds(1.1f);
        Assert.True(house.Active("startUpdialogue"));
        // The story marks itself as shown, the same value that Walk stores for AfterTheFirstTask.
        Assert.Equal(1, house.Store.GetInt(PrefKeys.Showw));
        Assert.Null(house.Shown(nameof(UIManage.TextOK)));
        // The story types on game time.
        Assert.Equal(1f, GameClock.TimeScale);
    }
}
