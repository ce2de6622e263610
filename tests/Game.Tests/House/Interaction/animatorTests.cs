/*
 * Checks which family member changes pose when the mother arrives at a trigger carrying the
 * animator component. The scene holds three pairs of objects, and the level given to SmallScene
 * decides which pair, if any, swaps its first object for its second.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class animatorTests
{
    [Theory]
    [InlineData(24, "boy")]
    [InlineData(40, "girl")]
    [InlineData(59, "girl")]
    [InlineData(45, "man")]
    [InlineData(41, "")]
    public void TheLevelDecidesWhoChangesPoseWhenTheMotherArrives(int level, string changed)
    {
        var scene = new SmallScene(level, s =>
        {
            var family = SmallScene.Trigger(s, "Family", Vector3.Zero).AddComponent<animator>();
            family.boy1 = s.Create("boy1");
            family.boy2 = s.Create("boy2");
            family.girl1 = s.Create("girl1");
            family.girl2 = s.Create("girl2");
            family.man1 = s.Create("man1");
            family.man2 = s.Create("man2");
            // The second of each pair starts hidden, so a swap shows as both objects flipping.
            foreach (var after in new[] { family.boy2, family.girl2, family.man2 }) after.SetActive(false);
        });
        Assert.NotNull(animator.Static);

        SmallScene.Walker(scene.Runtime.ActiveScene, "Mother", "Player", Vector3.Zero);
        scene.Frames(2);
        // The empty name in the level 41 row matches none of the three, so there all pairs must
        // stay as they were.
        foreach (var who in new[] { "boy", "girl", "man" })
        {
            Assert.Equal(who != changed, scene.Object(who + "1").ActiveSelf);
            Assert.Equal(who == changed, scene.Object(who + "2").ActiveSelf);
        }
    }
}
