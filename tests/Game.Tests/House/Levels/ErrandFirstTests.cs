using Household.Engine;

namespace Household.Game.Tests;

/// <summary>A level is won at its finish only once its points are done, also where the finish is armed from the start.</summary>
public sealed class ErrandFirstTests
{
    /// <summary>Levels, the points in the order the errand visits them, and the seconds each point's activity takes.</summary>
    public static TheoryData<int, string[], float> Errands => new()
    {
        { 17, ["Point9", "Point"], 4.5f },
        { 29, ["Point"], 0.5f },
        { 38, ["Point"], 0.5f },
        { 48, ["Point"], 0.5f },
        { 52, ["Point"], 5.5f },
        { 55, ["Point"], 1.5f },
    };

    [Theory]
    [MemberData(nameof(Errands))]
    public void WalkingToTheFinishFirstDoesNotWin(int level, string[] points, float seconds)
    {
        var house = Level(level);
        foreach (var point in points[..^1]) Enter(house, point, seconds);
        Enter(house, house.Gm.finishPoint.Transform.Position, 1f);
        Assert.False(house.Active("completePanel"));
        Assert.Equal(0, house.Store.GetInt(PrefKeys.ULockLevel));

        Enter(house, points[^1], seconds);
        Enter(house, house.Gm.finishPoint.Transform.Position, 2f);
        Assert.True(house.Active("completePanel"));
    }

    [Fact]
    public void TheOfficeClothesGoOnHerTopAtTheWardrobe()
    {
        var house = Level(48);
        var top = house.Gm.render!;
        Assert.NotEqual("stripes", top.Material.Texture);
        Enter(house, "Point", 0.5f);
        Assert.Equal("stripes", top.Material.Texture);
        Assert.Same(house.Gm.momPlayer, top.SceneObject.GetComponentInParent<PlayerController>()!.SceneObject);
    }

    static HouseGame Level(int level)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        return house;
    }

    /// <summary>Steps into the point, confirms a hint it stops play with, and waits out its activity.</summary>
    static void Enter(HouseGame house, string tag, float seconds)
    {
        Enter(house, house.LevelPoint(tag).Transform.Position, 0.1f);
        if (house.Ui.InterPanel.ActiveSelf && GameClock.TimeScale == 0f) house.Ui.Panelhide();
        house.Seconds(seconds);
    }

    static void Enter(HouseGame house, System.Numerics.Vector3 at, float seconds)
    {
        var mother = house.Gm.momPlayer.Transform;
        mother.Position = at;
        house.Frames(3);
        house.Seconds(seconds);
        mother.Position = house.Gm.momSpawner[house.Level].Transform.Position;
        house.Frames(3);
    }
}
