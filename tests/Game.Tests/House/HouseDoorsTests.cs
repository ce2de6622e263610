/*
 * Checks the doors of the real house: that a bedroom door follows the mother as she walks, and
 * that open leaves have free floor to stand on. The first test steers her with input axes and the
 * second places her in one doorway after another. Both wait longer than a swing takes before
 * measuring, through Swing for the angle and Handle for the knob's position in the world.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class HouseDoorsTests
{
    [Fact]
    public void The_bedroom_door_swings_open_as_she_walks_up_and_shut_after_she_has_gone()
    {
        var house = new HouseGame(store =>
        {
            store.SetInt(PrefKeys.Start, 1);
            store.SetInt(PrefKeys.TaskFirst, 1);
        });
        house.ReachTheMission();
        house.StartLevel();
        var mother = house.Gm.momPlayer;
        mother.Transform.Position = new Vector3(-2.2f, 0f, -5.6f);
        // Gives doors time to come to rest after she is moved, so the angles below start from a
        // settled state.
        house.Seconds(1.2f);
        var bedroom = Doorway("BedroomDoor");
        var children = Doorway("ChildrenRoomDoor");
        Assert.All(bedroom, door => Assert.Equal(0f, Swing(door), 1));

        Walk(house, new Vector2(0f, 1f), 1.3f);
        house.Seconds(1f);
        // Checked first, so that a blocked walk is reported as such and not as a door that failed
        // to open.
        Assert.True(mother.Transform.Position.Z > -1.5f, $"she did not reach the doorway, {mother.Transform.Position}");
        Assert.All(bedroom, door =>
        {
            Assert.Equal(-SwingingDoor.OpenDegrees, Swing(door), 1);
            // The angle alone would not tell which side the leaf went to; the knob's world
            // position does.
            Assert.True(Handle(door).Z > 0.6f, $"the leaf stands at {Handle(door)}, not in the bedroom");
        });
        // Another doorway stays shut, so a door answers to its own trigger and not to her walking
        // about.
        Assert.All(children, door => Assert.Equal(0f, Swing(door), 1));

        Walk(house, new Vector2(0f, -1f), 1.5f);
        house.Seconds(1.2f);
        Assert.All(bedroom, door =>
        {
            Assert.Equal(0f, Swing(door), 1);
            // The doorway lies near Z = 0, so a shut leaf has its knob back in line with the wall.
            Assert.InRange(Handle(door).Z, -0.1f, 0.1f);
        });
    }

    /// <summary>With her in each doorway every leaf opens onto floor where nothing solid stands.</summary>
    [Fact]
    public void Every_open_leaf_stands_on_free_floor()
    {
        var host = new WorldHost();
        // Grouped by object because one doorway can carry several doors, one for each leaf.
        var doorways = host.Runtime.Components.OfType<SwingingDoor>().GroupBy(door => door.SceneObject).ToList();
        Assert.Equal(6, doorways.Count);
        foreach (var doorway in doorways)
        {
            host.Place(host.Mother, doorway.Key.Transform.Position);
            host.Seconds(1.5f);
            foreach (var door in doorway)
            {
                Assert.Equal(-SwingingDoor.OpenDegrees, Swing(door), 1);
                var hinge = door.door.Transform.Position;
                // The knob is raised or lowered to the hinge's height, so the line between them
                // runs level along the leaf.
                var edge = Handle(door) with { Y = hinge.Y };
                for (float t = 0.1f; t <= 1f; t += 0.1f)
                    for (float height = 0.1f; height < 1.9f; height += 0.4f)
                    {
                        var point = Vector3.Lerp(hinge, edge, t) + new Vector3(0f, height, 0f);
                        // A 6 cm cube is tested at steps along the leaf, at heights 0.1, 0.5, 0.9,
                        // 1.3 and 1.7 above the hinge point, so low and high furniture are both
                        // found.
                        var probe = new Bounds(point - new Vector3(0.03f), point + new Vector3(0.03f));
                        Assert.False(host.Runtime.Physics.BlocksAt(probe, host.Mother), $"{doorway.Key.Name} opens into something solid at {point}");
                    }
            }
        }
    }

    static List<SwingingDoor> Doorway(string name) =>
        Find.ByName(name)!.Components.OfType<SwingingDoor>().ToList();

    static float Swing(SwingingDoor door)
    {
        float z = door.door.Transform.LocalEulerAngles.Z;
        // Brings an angle in 0 to 360 into -180 to 180, so 260 reads as -100 and can be compared
        // with a negative opening.
        return z > 180f ? z - 360f : z;
    }

    /// <summary>Where the knob is, near the leaf's free edge.</summary>
    static Vector3 Handle(SwingingDoor door) => door.door.Transform.Find("Rose")!.Position;

    static void Walk(HouseGame house, Vector2 axes, float seconds)
    {
        house.Game.Input.MoveAxes = axes;
        house.Seconds(seconds);
        // The axes hold their value until changed, so without this she would keep walking through
        // the waits that follow.
        house.Game.Input.MoveAxes = Vector2.Zero;
    }
}
