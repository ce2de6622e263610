using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Level 39's easel stands in the way as a piece of furniture does: a player who follows the
/// footprints up to it with the walking keys and keeps the key down stops in front of the
/// canvas to paint it, instead of walking in between its legs and hiding behind her
/// own picture; the painting still wins the level.
/// </summary>
public sealed class EaselByHandTests
{
    const int Level = 39;

    [Fact]
    public void Walked_into_she_stops_in_front_of_the_easel_and_paints()
    {
        var house = HouseGame.AtLevel(Level);
        house.StartLevel();
        var mother = house.Gm.momPlayer.Transform;
        var input = house.Game.Input;
        var easel = house.Game.Object("Easel").Transform.Position;
        // Along the footprints, then squarely in front of the easel, as a painter lines up.
        foreach (var mark in HouseLevels.All[Level].Footprints[0].Path.Append(easel - new Vector3(0f, 0f, 1.6f)))
            for (int frame = 0; frame < 600 && Flat(mark - mother.Position).Length() > 0.35f; frame++)
            {
                HoldKeysToward(input, Flat(mark - mother.Position));
                house.Frames(1);
            }
        foreach (var key in Keys) input.Release(key);

        input.Hold(Key.W);
        house.Seconds(1f);
        input.Release(Key.W);

        var from = mother.Position - easel;
        bool betweenTheLegs = MathF.Abs(from.X) < 0.45f && from.Z > -0.3f && from.Z < 0.85f;
        Assert.False(betweenTheLegs, $"held on, she walked in under the easel at {easel}, to {mother.Position}");
        house.Seconds(2.5f);
        Assert.True(house.Active("completePanel"), "painting at the easel did not win the level");
    }

    static readonly Key[] Keys = [Key.D, Key.W, Key.A, Key.S];

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    /// <summary>The one or two keys nearest the way to go, as a player presses them.</summary>
    static void HoldKeysToward(VirtualInput input, Vector3 way)
    {
        foreach (var key in Keys) input.Release(key);
        int sector = ((int)MathF.Round(MathF.Atan2(way.Z, way.X) / (MathF.PI / 4f)) % 8 + 8) % 8;
        input.Hold(Keys[sector / 2 % 4]);
        if (sector % 2 == 1) input.Hold(Keys[(sector / 2 + 1) % 4]);
    }
}
