using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The children's doorway walked by hand on level 3, the school bag's: a player lines her up by
/// eye with the side key, lets go and holds the key toward the doorway. A shoulder that catches
/// the jamb guides her through; a body square against the wall stays in the room.
/// </summary>
public sealed class DoorwayByHandTests
{
    const int Level = 3;

    [Theory]
    // Her middle a hand's width inside the doorway's right and left jambs (at -7.2 and -9.2).
    [InlineData(-7.35f, true)]
    [InlineData(-9.05f, true)]
    // Well along the wall, beside the doorway: the wall holds her.
    [InlineData(-6.1f, false)]
    public void Held_down_towards_the_doorway_she_goes_through_it_or_the_wall_holds_her(float linedUpAt, bool through)
    {
        var house = HouseGame.AtLevel(Level);
        house.StartLevel();
        var mother = house.Gm.momPlayer.Transform;
        var input = house.Game.Input;

        var side = linedUpAt < mother.Position.X ? Key.A : Key.D;
        input.Hold(side);
        for (int frame = 0; frame < 180 && MathF.Abs(mother.Position.X - linedUpAt) > 0.05f; frame++) house.Frames(1);
        input.Release(side);
        Assert.InRange(mother.Position.X, linedUpAt - 0.1f, linedUpAt + 0.1f);

        input.Hold(Key.S);
        house.Seconds(2.5f);
        input.Release(Key.S);

        float z = mother.Position.Z;
        if (through) Assert.True(z < -0.6f, $"lined up at x {linedUpAt} she stuck at {mother.Position}, short of the living room");
        else Assert.True(z > 0.3f, $"lined up at x {linedUpAt} beside the doorway she went through the wall to {mother.Position}");
    }
}
