/*
 * Checks that the level number decides which of seven pick points is switched off once the scene
 * has loaded and run a frame.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class DestroyPickupPointsTests
{
    [Theory]
    [InlineData(18, 0)]
    [InlineData(19, 4)]
    [InlineData(17, -1)]
    public void SomeLevelsStartWithOnePickPointOff(int level, int off)
    {
        var points = new SceneObject[7];
        new SmallScene(level, s =>
        {
            for (int i = 0; i < points.Length; i++) points[i] = s.Create($"PickPoint{i}");
            s.Create("PickPoints").AddComponent<DestroyPickupPoints>().pickPOints = points;
        });
        Assert.NotNull(DestroyPickupPoints.instance);
        // An off value of -1 matches no index, so level 17 expects all seven points on.
        for (int i = 0; i < points.Length; i++) Assert.Equal(i != off, points[i].ActiveSelf);
    }
}
