/*
 * Tests rotations, parenting and world poses of transforms. The first tests check known angles and
 * positions. The theory at the end compares two equal chains of three objects, one of which has
 * been read before a move and one not, so a world pose left over from before the move shows up as
 * a difference. Chain builds them and Move applies the same change to each.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

public class TransformTests
{
    static SceneObject Make(World world, string name, SceneObject? parent = null) => world.Scene.Create(name, parent);

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(350, 270, 180)]
    [InlineData(10, 200, 300)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var world = new World(_ => { });
        var t = Make(world, "T").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        // Different angle triples can describe the same rotation, so the angles read back are
        // turned into a quaternion instead of being compared one by one.
        var back = EulerMath.FromEuler(t.EulerAngles);
        // Same rotation: the quaternions agree up to sign.
        Assert.True(MathF.Abs(Quaternion.Dot(back, t.Rotation)) > 0.9999f, $"{t.EulerAngles}");
    }

    [Fact]
    public void A_turn_of_90_degrees_about_y_faces_right()
    {
        var world = new World(_ => { });
        var t = Make(world, "T").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        Assert.True(Vector3.Distance(t.Forward, Vector3.UnitX) < 1e-5f);
        // The object is at the origin, so looking at Z -5 means facing -Z, a turn of 180 degrees
        // about Y.
        t.LookAt(new Vector3(0, 0, -5));
        Assert.True(Vector3.Distance(t.Forward, -Vector3.UnitZ) < 1e-5f);
        Assert.Equal(180f, t.EulerAngles.Y, 2);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_pose_when_moved()
    {
        var world = new World(_ => { });
        var parent = Make(world, "P");
        var child = Make(world, "C", parent);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        parent.Transform.Position = new Vector3(1, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        // The parent's turn carries the child's local +Z onto +X, so its offset of 2 is added to
        // the parent's X of 1.
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(3, 0, 0)) < 1e-5f);

        var other = Make(world, "O");
        other.Transform.Position = new Vector3(10, 0, 0);
        // By default SetParent keeps the world pose, so the child stays at X 3 although its new
        // parent stands at X 10.
        child.Transform.SetParent(other.Transform);
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(3, 0, 0)) < 1e-5f);
        // The child already hangs below other, so this would close a loop and must be refused.
        Assert.Throws<InvalidOperationException>(() => other.Transform.SetParent(child.Transform));
    }

    /// <summary>
    /// Each name must match a case in Move: an unmatched one moves nothing, and the two chains
    /// would still agree.
    /// </summary>
    public static TheoryData<string> Moves => new() { "grandparent moved", "parent turned", "parent scaled", "own turn", "own place", "reparented" };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_part_asked_where_it_stands_before_a_move_is_told_where_it_stands_after_it(string move)
    {
        var world = new World(_ => { });
        var asked = Chain(world, "A");
        var fresh = Chain(world, "F");
        // Reading the matrix is the point, not its value: anything the transforms remember from it
        // must be dropped by the move. The fresh chain is not read here.
        foreach (var part in asked) _ = part.LocalToWorld;

        // Each chain gets its own destination object, which Move puts in the same pose, so neither
        // affects the other.
        Move(asked, move, Make(world, "Elsewhere A").Transform);
        Move(fresh, move, Make(world, "Elsewhere F").Transform);

        var (was, sure) = (asked[^1], fresh[^1]);
        // Exact equality is right here, since both chains go through the same arithmetic.
        Assert.Equal(sure.LocalToWorld, was.LocalToWorld);
        Assert.Equal(sure.Position, was.Position);
        Assert.Equal(sure.Rotation, was.Rotation);
        Assert.Equal(sure.LossyScale, was.LossyScale);
    }

    /// <summary>
    /// Returns root, middle and leaf in that order, and Move relies on these indexes. The offsets
    /// and the 30 degree turn make a change higher up show in the leaf's world pose.
    /// </summary>
    static Transform[] Chain(World world, string name)
    {
        var root = Make(world, name + " root");
        var middle = Make(world, name + " middle", root);
        var leaf = Make(world, name + " leaf", middle);
        root.Transform.Position = new Vector3(1, 0, 2);
        middle.Transform.LocalPosition = new Vector3(0, 1, 0);
        middle.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        leaf.Transform.LocalPosition = new Vector3(0.5f, 0, 1);
        return [root.Transform, middle.Transform, leaf.Transform];
    }

    static void Move(Transform[] chain, string move, Transform elsewhere)
    {
        elsewhere.Position = new Vector3(-4, 0, 3);
        elsewhere.EulerAngles = new Vector3(0, 45, 0);
        switch (move)
        {
            case "grandparent moved": chain[0].Position += new Vector3(0, 0, 5); break;
            case "parent turned": chain[1].Rotate(new Vector3(0, 90, 0)); break;
            case "parent scaled": chain[1].LocalScale = new Vector3(2, 2, 2); break;
            case "own turn": chain[2].LocalEulerAngles = new Vector3(10, 0, 0); break;
            case "own place": chain[2].Position = new Vector3(7, 7, 7); break;
            // The local pose is kept, so the leaf's world pose has to change. Keeping the world
            // pose would leave little for the comparison to detect.
            case "reparented": chain[1].SetParent(elsewhere, worldPositionStays: false); break;
        }
    }
}
