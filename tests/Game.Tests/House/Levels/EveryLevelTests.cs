using Household.Engine;
using Xunit.Abstractions;

namespace Household.Game.Tests;

/// <summary>
/// Every house level played headless from a store where it is unlocked, along the route its
/// record describes, to the completion screen with time left on the clock.
/// </summary>
public sealed class EveryLevelTests(ITestOutputHelper output)
{
    /// <summary>The share of the countdown a direct route with its activities may take.</summary>
    const double RouteShare = 0.6;

    public static TheoryData<int> Levels => new(Enumerable.Range(0, LevelTable.LevelCount));

    /// <summary>
    /// Opens the level unlocked and past the first run's story, as Next leaves it, and plays the
    /// script to its end; every line must hold within four minutes of play.
    /// </summary>
    static TestGame Played(int number, string script)
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.Off;
        game.Store.SetInt(PrefKeys.Level, number);
        game.Store.SetInt(PrefKeys.ULockLevel, number);
        game.Store.SetInt(PrefKeys.Start, 1);
        game.Store.SetInt(PrefKeys.TaskFirst, 1);
        var runner = new ScriptRunner(Script.Parse($"level{number}", script), game.Runtime);
        game.Runtime.LoadSceneNow(SceneNames.GamePlay);

        for (int frame = 0; frame < 60 * 240 && !runner.BeforeFrame(); frame++) game.Frames(1);

        Assert.True(runner.Finished, "the route did not finish within four minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
        return game;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelCanBeWonWellInsideItsCountdown(int number)
    {
        var level = HouseLevels.All[number];
        var game = Played(number, LevelRoute.Script(level));
        var gm = Find.ObjectOfType<GameManager>()!;
        int countdown = LevelTable.Rows[number].Countdown;
        output.WriteLine($"level {number}: {GameManager.Getcount} s of {countdown} s");
        Assert.True(gm.timeCount > 0, $"level {number} was won with no time left");
        Assert.True(GameManager.Getcount <= countdown * RouteShare, $"level {number} took {GameManager.Getcount} s of its {countdown} s");
        Assert.Equal(number + 1, game.Store.GetInt(PrefKeys.ULockLevel));
        Assert.True(Shown(level.Errand.Shows, gm.levels[number], gm.momPlayer), $"level {number} was won without showing {level.Errand.Shows}");
        Assert.Null(Undone(level, gm));
    }

    /// <summary>How near she comes to someone she goes to meet, or stands to the ride she got off.</summary>
    const float MeetingReach = 2f;

    /// <summary>
    /// Where the errand's object is there all along, what shows the errand done: a ride stands
    /// in the finish with her on it or beside it, someone asleep in bed is up, and someone she goes to meet has her beside
    /// them. Null when it shows, else what is missing.
    /// </summary>
    static string? Undone(HouseLevel level, GameManager gm)
    {
        string name = level.Errand.Shows;
        var mother = gm.momPlayer.Transform.Position;
        if (level.Ride != Ride.None)
        {
            var ride = Find.ByName(name)!;
            var bounds = ride.GetComponent<Collider>()!.WorldBounds;
            var finish = gm.finishPoint.GetComponent<Collider>()!.WorldBounds;
            if (!bounds.Intersects(finish)) return $"level {level.Number} was won with the {name} at {bounds.Min}..{bounds.Max}, off the finish";
            // Still aboard, she is the rider the ride shows.
            if (!gm.momPlayer.ActiveInHierarchy) return null;
            float off = Flat(ride.Transform.Position - mother);
            return off <= MeetingReach + MathF.Max(bounds.Size.X, bounds.Size.Z) / 2f ? null : $"level {level.Number} was won with her {off:0.00} from the {name} she rode";
        }
        if (level.PoseSwap != PosePair.None || Array.Find(level.People, p => p.Name == name) is not { Active: true } person) return null;
        var them = ActiveChild(gm.levels[level.Number].Transform, name)!.Transform;
        if (person.Lying)
            return them.Up.Y > 0.9f ? null : $"level {level.Number} was won with the {name} still lying in bed";
        float apart = Flat(them.Position - mother);
        return apart <= MeetingReach ? null : $"level {level.Number} was won with her {apart:0.00} from the {name} she went to meet";
    }

    static float Flat(System.Numerics.Vector3 offset) => new System.Numerics.Vector2(offset.X, offset.Z).Length();

    static SceneObject? ActiveChild(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).SceneObject is { ActiveSelf: true } child && child.Name == name) return child;
        return null;
    }

    [Theory]
    [InlineData(9)]
    [InlineData(21)]
    [InlineData(30)]
    [InlineData(34)]
    public void OnceHerPointsAreDoneSheCarriesTheErrandsThingToTheFinish(int number)
    {
        // The finale would put it in her hands anyway as the level is won; she should walk it there.
        var level = HouseLevels.All[number];
        var steps = LevelRoute.Steps(level).SkipLast(level.Ending.Length);
        Played(number, $"wait-scene GamePlay 10\nwait 0.5\n{string.Join('\n', steps)}\n");
        var gm = Find.ObjectOfType<GameManager>()!;
        Assert.False(Find.ObjectOfType<UIManage>()!.completePanel.ActiveSelf, $"level {number} was won before its finish");
        Assert.True(ActiveWithin(gm.momPlayer.Transform, level.Errand.Shows), $"she walks to the finish of level {number} without {level.Errand.Shows}");
    }

    /// <summary>The front of the counter along the kitchen's east wall, and how far from it she can still work at it.</summary>
    const float EastCounterFront = 11.15f, ArmsReach = 0.8f;

    [Theory]
    [InlineData(44)]
    [InlineData(46)]
    public void SheWorksAtTheCounterHerMissionNames(int number)
    {
        // Entering the ring starts the activity where she stands, so the ring must bring her up to the counter.
        var level = HouseLevels.All[number];
        var steps = string.Join('\n', [.. level.Opening, $"walk-to {level.Points[^1].Tag} 60"]);
        Played(number, $"wait-scene GamePlay 10\nwait 0.5\npress TextOK\nwait 0.2\n{steps}\n");
        float x = Find.WithTag("Player")!.Transform.Position.X;
        Assert.True(EastCounterFront - x <= ArmsReach, $"in level {number} she stands {EastCounterFront - x:0.00} from the counter as her activity starts");
    }

    /// <summary>Whether an object of that name is in view: in the level, on the mother, or elsewhere in the house.</summary>
    static bool Shown(string name, SceneObject level, SceneObject mother) =>
        ActiveWithin(level.Transform, name) || ActiveWithin(mother.Transform, name) || Find.ByName(name) is not null;

    static bool ActiveWithin(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy) continue;
            if (child.SceneObject.Name == name || ActiveWithin(child, name)) return true;
        }
        return false;
    }
}
