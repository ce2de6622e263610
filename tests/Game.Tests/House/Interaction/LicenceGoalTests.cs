/*
 * Checks the three kinds of licence goal: a car touching one shows the licence panel and hides the
 * car controls, and the panel's buttons then win the level. LicenceTest starts level 8 in the real
 * house and adds a goal with its own panel and canvas, so the level's win logic is the real one.
 * Touching the goal and winning are tested apart, because the touch alone must not pay out stars.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class LicenceGoalTests
{
    static readonly Vector3 Goal = new(0f, 30f, 0f);

    /// <summary>A solid goal of the given kind up in the air, clear of the house, with its panel and car canvas.</summary>
    static (HouseGame House, LicenceGoal Goal, SceneObject Panel, SceneObject Canvas) LicenceTest(string kind)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 8));
        house.StartLevel();
        var scene = house.Game.Runtime.ActiveScene;
        var panel = scene.Create("LicencePanel");
        // Starts hidden, so finding it active later proves that the goal showed it.
        panel.SetActive(false);
        var canvas = scene.Create("CarCanvas");
        var obj = scene.Create("LicenceGoal");
        obj.Transform.Position = Goal;
        obj.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        // Each kind keeps its canvas in a field of a different name, so it is set here; the panel
        // and uiManage belong to the shared base and are set once below.
        LicenceGoal goal = kind switch
        {
            nameof(LisceneComplete) => obj.AddComponent(new LisceneComplete { carCanvasLevel10 = canvas }),
            nameof(LisceneLevel1Complete) => obj.AddComponent(new LisceneLevel1Complete { carCanvasLevel2 = canvas }),
            _ => obj.AddComponent(new LisceneLevel2Complete { carCanvasLevel9 = canvas }),
        };
        goal.LiscenseFinal = panel;
        goal.uiManage = house.Ui;
        house.Frames(1);
        return (house, goal, panel, canvas);
    }

    [Theory]
    [InlineData(nameof(LisceneComplete))]
    [InlineData(nameof(LisceneLevel1Complete))]
    [InlineData(nameof(LisceneLevel2Complete))]
    public void TheCarAtTheGoalPutsUpTheLicenceAndItsControlsAway(string kind)
    {
        var (house, _, panel, canvas) = LicenceTest(kind);
        int stars = house.Stars;
        var car = SmallScene.Walker(house.Game.Runtime.ActiveScene, "Car", "car", Goal - new Vector3(0f, 0f, 4f));
        var body = car.GetComponent<Rigidbody>()!;
        // The body must be dynamic for its velocity to carry it and for the solid goal to stop it.
        body.IsKinematic = false;
        for (int frame = 0; frame < 60; frame++)
        {
            // Set again each frame, so neither the collision nor a fall changes the drive. At 8
            // m/s for a second the car would end 4 m beyond the goal if nothing stopped it.
            body.Velocity = new Vector3(0f, 0f, 8f);
            house.Frames(1);
        }
        // The goal's near face is 1 m before its centre, so the car's centre must still be short
        // of that.
        Assert.True(car.Transform.Position.Z < Goal.Z - 1f, "the car drove through the goal");
        Assert.True(panel.ActiveSelf);
        Assert.False(canvas.ActiveSelf);
        Assert.Equal(stars, house.Stars);
    }

    [Fact]
    public void SomethingElseTouchingTheGoalShowsNothing()
    {
        var (house, _, panel, canvas) = LicenceTest(nameof(LisceneComplete));
        // Placed right inside the goal, so contact is certain and only the tag "Player" in place
        // of "car" can keep the panel down.
        SmallScene.Walker(house.Game.Runtime.ActiveScene, "Mother", "Player", Goal);
        house.Frames(2);
        Assert.False(panel.ActiveSelf);
        Assert.True(canvas.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(LicenceGoal.skip), false)]
    [InlineData(nameof(LicenceGoal.Complete), true)]
    public void ThePanelsButtonsWinTheLevel(string button, bool panelStays)
    {
        var (house, goal, panel, _) = LicenceTest(nameof(LisceneLevel2Complete));
        // Shown by hand, as no car has touched the goal here.
        panel.SetActive(true);
        int stars = house.Stars;
        // The button's method is found by name and called through OperationBinder, so one test
        // covers both.
        OperationBinder.Call(goal, OperationBinder.Resolve(goal, button, 0), null);
        house.Seconds(1.6f);
        // skip closes the panel, while Complete leaves it up; both pay the level's stars and bring
        // the completion screen.
        Assert.Equal(panelStays, panel.ActiveSelf);
        Assert.Equal(stars + house.Gm.stars, house.Stars);
        Assert.True(house.Active("completePanel"));
    }
}
