using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class WorldWalkingTests
{
    const float Radius = 0.3f;

    /// <summary>She walks into a wall or a piece of furniture for a second and a half and stays on her side of it.</summary>
    [Theory]
    [InlineData(-8.5f, -6.9f, 0f, -1f, -7.85f)]   // the living room's outside wall, south
    [InlineData(-11.0f, -3.5f, -1f, 0f, -11.85f)] // the living room's outside wall, west
    [InlineData(-6.8f, -1.0f, 0f, 1f, -0.1f)]     // the middle wall beside the television
    [InlineData(3.0f, -1.6f, 0f, 1f, -0.8f)]      // the kitchen counter
    [InlineData(-5.5f, -5.5f, 0f, -1f, -6.25f)]   // the sofa
    public void Solid_things_stop_her(float x, float z, float steerX, float steerY, float face)
    {
        var host = new WorldHost();
        host.Place(host.Mother, new Vector3(x, 0f, z));
        host.Steer(new Vector2(steerX, steerY), 1.5f);

        var at = host.Mother.Transform.Position;
        float along = steerX != 0f ? at.X : at.Z;
        float start = steerX != 0f ? x : z;
        float toward = MathF.Sign(face - start);
        Assert.True((face - along) * toward >= Radius - 0.01f, $"she went through, to {at}");
        Assert.True((face - along) * toward <= Radius + 0.1f, $"she stopped short, at {at}");
        Assert.True(host.IsFree(at));
    }

    [Theory]
    [InlineData(-8.2f, -2.0f, 0f, 1f, 2.0f)]   // living room to the children's room
    [InlineData(-2.2f, -2.0f, 0f, 1f, 2.0f)]   // living room to the bedroom
    [InlineData(-1.5f, -3.6f, 1f, 0f, 2.0f)]   // living room to the kitchen, through the arch
    [InlineData(9.0f, -2.0f, 0f, 1f, 2.0f)]    // kitchen to the bathroom
    [InlineData(-10.3f, -6.0f, 0f, -1f, -10f)] // out of the front door
    [InlineData(6.1f, -6.8f, 0f, -1f, -9.5f)]  // out to the terrace
    [InlineData(10.5f, -5.3f, 1f, 0f, 13.5f)]  // out to the garden
    public void She_walks_through_the_doorways(float x, float z, float steerX, float steerY, float beyond)
    {
        var host = new WorldHost();
        host.Place(host.Mother, new Vector3(x, 0f, z));
        host.Steer(new Vector2(steerX, steerY), 2.5f);

        var at = host.Mother.Transform.Position;
        float along = steerX != 0f ? at.X : at.Z;
        Assert.True((along - beyond) * (steerX + steerY) > 0f, $"she got stuck at {at}");
    }

    [Fact]
    public void She_turns_to_face_the_way_she_walks_and_tells_her_animator()
    {
        var host = new WorldHost();
        host.Place(host.Mother, new Vector3(-8.5f, 0f, -3.5f));
        host.Input.MoveAxes = new Vector2(1f, 0f);
        host.Seconds(0.5f);

        var animator = host.Mother.GetComponent<Animator>()!;
        Assert.InRange(animator.GetFloat("Forward"), 0.9f, 1f);
        Assert.True(Vector3.Dot(host.Mother.Transform.Forward, Vector3.UnitX) > 0.99f);

        host.Input.MoveAxes = Vector2.Zero;
        host.Frames(2);
        Assert.Equal(0f, animator.GetFloat("Forward"));
    }

    [Fact]
    public void With_the_stick_switched_off_she_stands_still()
    {
        var host = new WorldHost();
        host.Place(host.Mother, new Vector3(-8.5f, 0f, -3.5f));
        host.World.joyStick.SceneObject.SetActive(false);
        host.Steer(new Vector2(1f, 0f), 0.5f);

        Assert.Equal(-8.5f, host.Mother.Transform.Position.X, 3);
    }
}
