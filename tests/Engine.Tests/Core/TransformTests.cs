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
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(3, 0, 0)) < 1e-5f);

        var other = Make(world, "O");
        other.Transform.Position = new Vector3(10, 0, 0);
        child.Transform.SetParent(other.Transform);
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(3, 0, 0)) < 1e-5f);
        Assert.Throws<InvalidOperationException>(() => other.Transform.SetParent(child.Transform));
    }
}
