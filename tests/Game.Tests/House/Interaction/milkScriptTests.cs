/*
 * Checks that milkScript moves the texture of its own object by clock time times scrollSpeed,
 * while the material it was given, shared with the jug, stays unmoved.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class milkScriptTests
{
    [Fact]
    public void TheMilkScrollsItsOwnTextureWithTheClockAndLeavesTheSharedOneAlone()
    {
        var shared = new Material(Color.White, "milk");
        var scene = new SmallScene(0, s =>
        {
            var milk = s.Create("Milk");
            milk.AddComponent<MeshRenderer>().Material = shared;
            milk.AddComponent<milkScript>().scrollSpeed = 0.5f;
            s.Create("Jug").AddComponent<MeshRenderer>().Material = shared;
        });
        scene.Seconds(2f);
        var flowing = scene.Object("Milk").GetComponent<MeshRenderer>()!.Material;
        Assert.Equal(GameClock.Time * 0.5f, flowing.TextureOffset.Y, 4);
        // About two seconds at speed 0.5 give an offset near 1. Without this bound the equality
        // above would also hold for a clock standing at zero.
        Assert.True(flowing.TextureOffset.Y > 0.9f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        Assert.Same(shared, scene.Object("Jug").GetComponent<MeshRenderer>()!.Material);
    }
}
