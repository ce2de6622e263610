/*
 * Checks two moments of a level: its start, when the stored level changes between building the
 * scene and its first frame, and the arrow's turn to the finish once the point is done. The first
 * test drives TestGame directly to control that order, while the second plays through HouseGame.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>How a level's scene starts and what its guidance does once the points are done.</summary>
public sealed class LevelStartTests
{
    /// <summary>Levels whose row takes companions from the level's content, which only the level the scene was built for has.</summary>
    public static TheoryData<int> CompanionLevels => new([0, 10, 16, 18, 45, 49]);

    [Theory]
    [MemberData(nameof(CompanionLevels))]
    public void ALevelChosenBeforeTheFirstFrameStartsWithoutItsContent(int level)
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.Off;
        game.Store.SetInt(PrefKeys.Start, 1);
        game.Store.SetInt(PrefKeys.TaskFirst, 1);
        game.Runtime.LoadSceneNow(SceneNames.GamePlay);
        // The level is stored after the scene is built but before any frame runs, so the scene
        // holds another level's content when the game starts. The matching countdown shows that
        // the start still used the chosen level's row.
        game.Store.SetInt(PrefKeys.Level, level);
        game.Frames(2);

        var gm = Find.ObjectOfType<GameManager>()!;
        Assert.Equal(LevelTable.Rows[level].Countdown, gm.timeCount);
        // This second load happens with the level already stored, so the ordinary order is checked
        // as well.
        game.Runtime.LoadSceneNow(SceneNames.GamePlay);
        game.Frames(2);
        Assert.Equal(LevelTable.Rows[level].Countdown, Find.ObjectOfType<GameManager>()!.timeCount);
    }

    [Theory]
    [InlineData(20, 1f)]
    [InlineData(21, 6f)]
    public void OnceItsPointIsDoneTheArrowTurnsToTheFinish(int level, float seconds)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        var mother = house.Gm.momPlayer.Transform;
        var point = house.Gm.levels[level].Transform.Find("Point")!;
        mother.Position = point.Position;
        house.Frames(3);
        house.Seconds(seconds);
        // The point switches itself off when its step is done, which takes longer on level 21 than
        // on level 20, hence the seconds given with each case.
        Assert.False(point.SceneObject.ActiveSelf);
        mother.Position = point.Position + new Vector3(0.5f, 0f, 0.5f);
        house.Frames(2);

        var arrow = house.Gm.levels[level].Transform.Find("Arrow")!;
        var toFinish = house.Gm.finishPoint.Transform.Position - arrow.Position;
        var aim = Vector3.Normalize(arrow.Forward with { Y = 0f });
        // Both directions are flattened to the floor and have length 1, so their dot product is
        // the cosine of the angle between them. Above 0.95 means the arrow is within about 18
        // degrees of the finish.
        Assert.True(Vector3.Dot(aim, Vector3.Normalize(toFinish with { Y = 0f })) > 0.95f, $"the arrow aims {aim}, the finish lies {toFinish}");
    }
}
