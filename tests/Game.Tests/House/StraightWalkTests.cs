using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// One walking key held walks her in a straight line up, down or across the screen: the view
/// easing after her as she goes does not bend her way.
/// </summary>
public sealed class StraightWalkTests
{
    [Theory]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.S, 0f, -1f)]
    public void One_key_held_walks_her_straight(Key key, float alongX, float alongZ)
    {
        // The dinner level starts her in the middle of the living room, room to walk every way.
        var house = HouseGame.AtLevel(9);
        house.StartLevel();
        var mother = house.Gm.momPlayer.Transform;
        var start = mother.Position;
        var way = new Vector3(alongX, 0f, alongZ);

        house.Game.Input.Hold(key);
        house.Seconds(0.8f);
        house.Game.Input.Release(key);

        var walked = mother.Position - start;
        float ahead = Vector3.Dot(walked, way);
        float aside = (walked - way * ahead).Length();
        Assert.True(ahead > 1.5f, $"{key} held took her only {ahead:0.00} m from {start} to {mother.Position}");
        Assert.True(aside < 0.05f, $"{key} held bent her way {aside:0.00} m aside over {ahead:0.00} m, from {start} to {mother.Position}");
    }
}
