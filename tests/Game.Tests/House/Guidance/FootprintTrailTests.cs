/*
 * Checks where FootprintTrail puts prints along a path with a corner, which way they face, and
 * what state and parent they get. The trail is built inside a SmallScene and the returned prints
 * are inspected directly.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class FootprintTrailTests
{
    [Fact]
    public void PairsLieFlatOnTheFloorAStrideApartTurnedAlongEachLegOfThePath()
    {
        SceneObject[] prints = [];
        new SmallScene(0, s =>
        {
            var level = s.Create("Level");
            // East 3 m, a corner walked twice, then north 3 m; the heights are the floor's business.
            Vector3[] path = [new(0f, 0.7f, 0f), new(3f, 0f, 0f), new(3f, 0f, 0f), new(3f, 0f, 3f)];
            prints = FootprintTrail.Build(level, "footOutArray", path, shown: false, spacing: 1f);
        });

        // Each 3 m leg at 1 m spacing holds prints at 0.5, 1.5 and 2.5 m. The repeated corner is a
        // leg of no length and must add none, and the 0.7 height at the start must not lift them.
        Assert.Equal(
            [new(0.5f, 0f, 0f), new(1.5f, 0f, 0f), new(2.5f, 0f, 0f), new(3f, 0f, 0.5f), new(3f, 0f, 1.5f), new(3f, 0f, 2.5f)],
            prints.Select(p => p.Transform.Position).Select(Rounded));
        // A yaw of 90 faces east along X, and 0 faces north along Z.
        Assert.Equal([90f, 90f, 90f, 0f, 0f, 0f], prints.Select(p => MathF.Round(p.Transform.EulerAngles.Y)));
        Assert.All(prints, p => Assert.False(p.ActiveSelf));
        Assert.All(prints, p => Assert.Equal("footOutArray", p.Parent!.Name));
        Assert.All(prints.SelectMany(p => p.Transform.Children), sole => Assert.InRange(sole.Position.Y, 0.01f, 0.04f));
    }

    static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
