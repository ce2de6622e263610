/*
 * Checks where the guide arrow points and hovers, by level number and by which points are still
 * active. Level builds a SmallScene with the mother, an arrow leading to a finish, and the chosen
 * points; the SmallScene constructor then runs one frame, so the arrow has already been updated at
 * the first check. A test switches points off or moves the mother, runs frames so the arrow can
 * react, and compares flat headings through AssertAimsAt.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ArrowRotatorTests
{
    /// <summary>
    /// The four targets lie on different axes or sides, so aiming at the wrong one turns the
    /// heading by at least 90 degrees, far outside the 1e-3 tolerance.
    /// </summary>
    static readonly Vector3 East = new(6f, 0f, 0f), North = new(0f, 0f, 6f), South = new(0f, 0f, -6f), West = new(-6f, 0f, 0f);

    /// <summary>The mother at the origin, the arrow over her, the finish to the west and a point on each other side.</summary>
    static SmallScene Level(int level, params (string Tag, Vector3 At)[] points) => new(level, s =>
    {
        SmallScene.Walker(s, "Mother", "Player", Vector3.Zero);
        var finish = s.Create("FinishPoint");
        finish.Transform.Position = West;
        var root = s.Create("Level");
        GuideArrow.Build(root, "Arrow", finish);
        // The tag doubles as the object's name, which lets the tests fetch a point with
        // scene.Object.
        foreach (var (tag, at) in points) SmallScene.Trigger(s, tag, at, tag);
    });

    /// <summary>Where the arrow points across the floor, as a unit vector.</summary>
    static Vector3 Heading(SmallScene scene)
    {
        var forward = scene.Object("Arrow").Transform.Forward;
        return Vector3.Normalize(forward with { Y = 0f });
    }

    /// <summary>The arrow points across the floor from where it hovers to the target.</summary>
    static void AssertAimsAt(Vector3 target, SmallScene scene)
    {
        var from = scene.Object("Arrow").Transform.Position;
        // Measured from the arrow, not from the mother, because the arrow hovers off to one side
        // of her. Height is dropped on both sides of the comparison, since the arrow hangs above
        // its target.
        var expected = Vector3.Normalize((target - from) with { Y = 0f });
        Assert.True(Vector3.Distance(expected, Heading(scene)) < 1e-3f, $"heading {Heading(scene)}, expected {expected}");
    }

    [Fact]
    public void InLevel20TheArrowTakesTheFirstActivePointThenTheFinish()
    {
        var scene = Level(20, ("Point", East), ("Point1", North));
        AssertAimsAt(East, scene);

        scene.Object("Point").SetActive(false);
        scene.Frames(1);
        AssertAimsAt(North, scene);

        scene.Object("Point1").SetActive(false);
        scene.Frames(1);
        AssertAimsAt(West, scene);
    }

    [Fact]
    public void InLevel22TheArrowNeverTurns()
    {
        var scene = Level(22, ("Point", East), ("Point1", North));
        scene.Object("Point").SetActive(false);
        scene.Frames(5);
        // The point east is switched off as well, so neither an active target nor a change of
        // target may move the arrow from its built rotation.
        Assert.Equal(Quaternion.Identity, scene.Object("Arrow").Transform.Rotation);
    }

    [Fact]
    public void APointTheLevelDoesNotHaveIsPassedOver()
    {
        // There is no Point1 here. With Point off the arrow must go on to Point2 in the south, not
        // fall through to the finish in the west.
        var scene = Level(15, ("Point", East), ("Point2", South));
        scene.Object("Point").SetActive(false);
        scene.Frames(1);
        AssertAimsAt(South, scene);
    }

    [Fact]
    public void TheArrowHoversOverTheMotherWhereverSheWalks()
    {
        var scene = Level(20, ("Point", East));
        var mother = scene.Object("Mother");
        mother.Transform.Position = new Vector3(2f, 0f, -3f);
        scene.Frames(10);
        AssertAimsAt(East, scene);
        // Over her head and a metre on towards where she goes, so the camera behind her sees it.
        var arrow = scene.Object("Arrow").Transform.Position;
        Assert.Equal(2.4f, arrow.Y, 3);
        // With the mother at (2, 0, -3) and the target at (6, 0, 0) the heading is (0.8, 0, 0.6),
        // so the arrow belongs near (2.8, 2.4, -2.4).
        Assert.True(Vector3.Distance(mother.Transform.Position + Heading(scene), arrow with { Y = 0f }) < 0.05f, $"arrow at {arrow}");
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
            // An active point to the east competes with the waypoint, so a heading north proves
            // that the waypoint comes first.
            SmallScene.Trigger(s, "Point", East, "Point");
            var root = s.Create("Level");
            var arrow = GuideArrow.Build(root, "Arrow");
            GuideArrow.Waypoint(root, "Waypoint", North, arrow);
        });
        var waypoint = scene.Object("Waypoint");
        Assert.Equal(leadsToWaypoint, waypoint.ActiveSelf);
        // In level 15 the waypoint is already off after the first frame, so there is nothing to
        // reach.
        if (!leadsToWaypoint) return;
        AssertAimsAt(North, scene);

        scene.Object("Mother").Transform.Position = North;
        scene.Frames(2);
        Assert.False(waypoint.ActiveSelf);
        Assert.False(scene.Object("Arrow").GetComponent<ArrowRotator>()!.stepTrigger);
    }
}
