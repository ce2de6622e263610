using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ArrowRotatorTests
{
    static readonly Vector3 East = new(6f, 0f, 0f), North = new(0f, 0f, 6f), South = new(0f, 0f, -6f), West = new(-6f, 0f, 0f);

    /// <summary>The mother at the origin, the arrow over her, the finish to the west and a point on each other side.</summary>
    static SmallScene Level(int level, params (string Tag, Vector3 At)[] points) => new(level, s =>
    {
        SmallScene.Walker(s, "Mother", "Player", Vector3.Zero);
        var finish = s.Create("FinishPoint");
        finish.Transform.Position = West;
        var root = s.Create("Level");
        GuideArrow.Build(root, "Arrow", finish);
        foreach (var (tag, at) in points) SmallScene.Trigger(s, tag, at, tag);
    });

    /// <summary>Where the arrow points across the floor, as a unit vector.</summary>
    static Vector3 Heading(SmallScene scene)
    {
        var forward = scene.Object("Arrow").Transform.Forward;
        return Vector3.Normalize(forward with { Y = 0f });
    }

    static void AssertHeading(Vector3 expected, SmallScene scene) =>
        Assert.True(Vector3.Distance(Vector3.Normalize(expected), Heading(scene)) < 1e-3f, $"heading {Heading(scene)}, expected {expected}");

    [Fact]
    public void InLevel20TheArrowTakesTheFirstActivePointThenTheFinish()
    {
        var scene = Level(20, ("Point", East), ("Point1", North));
        AssertHeading(East, scene);

        scene.Object("Point").SetActive(false);
        scene.Frames(1);
        AssertHeading(North, scene);

        scene.Object("Point1").SetActive(false);
        scene.Frames(1);
        AssertHeading(West, scene);
    }

    [Fact]
    public void InLevel22TheArrowNeverTurns()
    {
        var scene = Level(22, ("Point", East), ("Point1", North));
        scene.Object("Point").SetActive(false);
        scene.Frames(5);
        Assert.Equal(Quaternion.Identity, scene.Object("Arrow").Transform.Rotation);
    }

    [Fact]
    public void APointTheLevelDoesNotHaveIsPassedOver()
    {
        var scene = Level(15, ("Point", East), ("Point2", South));
        scene.Object("Point").SetActive(false);
        scene.Frames(1);
        AssertHeading(South, scene);
    }

    [Fact]
    public void TheArrowHoversOverTheMotherWhereverSheWalks()
    {
        var scene = Level(20, ("Point", East));
        var mother = scene.Object("Mother");
        mother.Transform.Position = new Vector3(2f, 0f, -3f);
        scene.Frames(1);
        Assert.Equal(new Vector3(2f, 2.4f, -3f), scene.Object("Arrow").Transform.Position);
        AssertHeading(East - mother.Transform.Position, scene);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(12, true)]
    [InlineData(15, false)]
    public void InTheFirstLegLevelsTheArrowLeadsToTheWaypointUntilTheMotherReachesIt(int level, bool leadsToWaypoint)
    {
        var scene = new SmallScene(level, s =>
        {
            SmallScene.Walker(s, "Mother", "Player", Vector3.Zero);
            SmallScene.Trigger(s, "Point", East, "Point");
            var root = s.Create("Level");
            var arrow = GuideArrow.Build(root, "Arrow");
            GuideArrow.Waypoint(root, "Waypoint", North, arrow);
        });
        var waypoint = scene.Object("Waypoint");
        Assert.Equal(leadsToWaypoint, waypoint.ActiveSelf);
        if (!leadsToWaypoint) return;
        AssertHeading(North, scene);

        scene.Object("Mother").Transform.Position = North;
        scene.Frames(2);
        Assert.False(waypoint.ActiveSelf);
        Assert.False(scene.Object("Arrow").GetComponent<ArrowRotator>()!.stepTrigger);
    }
}
