/*
 * Swings a door leaf in a bare scene by placing a walker inside or outside a doorway and reading
 * the leaf's angle after measured seconds. Door builds the scene and returns the walker with a
 * function that reads the angle, so each test only moves someone, lets time run and checks.
 * Opening counts as negative degrees, and a shut door reads 0.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class SwingingDoorTests
{
    static readonly Vector3 Inside = new(0f, 0f, 0f), Outside = new(0f, 0f, 5f);

    static (SmallScene Scene, SceneObject Mother, Func<float> Angle) Door(bool twin)
    {
        SceneObject leaf = null!, mother = null!;
        var scene = new SmallScene(0, s =>
        {
            mother = SmallScene.Walker(s, "Mother", "Player", Outside);
            var doorway = SmallScene.Trigger(s, "Doorway", Inside);
            leaf = s.Create("Leaf", doorway);
            // OpenF and OpenD are both held as SwingingDoor, so the same checks cover either one.
            SwingingDoor door = twin ? doorway.AddComponent<OpenF>() : doorway.AddComponent<OpenD>();
            door.door = leaf;
        });
        return (scene, mother, () =>
        {
            float z = leaf.Transform.LocalEulerAngles.Z;
            // Euler angles may come back as 0 to 360, so a leaf turned by -50 can read 310, and
            // 310 - 360 gives -50 again. Without this the range checks would miss an opening door.
            return z > 180f ? z - 360f : z;
        }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDoorSwingsOpenForASecondAsTheMotherComesAndBackAsSheLeaves(bool twin)
    {
        var (scene, mother, angle) = Door(twin);
        mother.Transform.Position = Inside;
        scene.Seconds(0.5f);
        // Half a second in, the leaf must be caught mid-swing, within 4 degrees of -50. The full
        // angle is checked a second later, when the swing is over.
        Assert.InRange(angle(), -54f, -46f);
        scene.Seconds(1f);
        Assert.Equal(-SwingingDoor.OpenDegrees, angle(), 2);

        mother.Transform.Position = Outside;
        scene.Seconds(0.5f);
        Assert.InRange(angle(), -54f, -46f);
        scene.Seconds(1f);
        Assert.Equal(0f, angle(), 2);
    }

    // However the comings and goings fall on the second of the swing, the door ends shut
    // when she has gone and open while she stands in it.
    [Fact]
    public void QuickComingsAndGoingsLeaveTheDoorShutOrOpenNeverBeyond()
    {
        var (scene, mother, angle) = Door(twin: false);
        // Stays of 0.3 and 0.7 turn her round before the one-second swing ends, while 1.2 and 1.05
        // let it finish first. No pause separates the rounds, so an error in one would carry into
        // the next.
        foreach (float stay in new[] { 0.3f, 1.2f, 0.7f, 1.05f })
        {
            mother.Transform.Position = Inside;
            scene.Seconds(stay);
            mother.Transform.Position = Outside;
            scene.Seconds(stay);
        }
        scene.Seconds(1.5f);
        Assert.Equal(0f, angle(), 2);

        mother.Transform.Position = Inside;
        scene.Seconds(1.5f);
        Assert.Equal(-SwingingDoor.OpenDegrees, angle(), 2);
    }

    [Fact]
    public void OnlyTheMotherOpensTheDoor()
    {
        var (scene, _, angle) = Door(twin: false);
        // The ball is built by the same helper as the mother and differs in its name and tag. The
        // angle is then compared with exactly 0, without rounding, so even a slight movement
        // fails.
        var ball = SmallScene.Walker(scene.Runtime.ActiveScene, "Ball", "Untagged", Outside);
        ball.Transform.Position = Inside;
        scene.Seconds(1f);
        Assert.Equal(0f, angle());
    }
}
