using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Level 56 walked by hand with the walking keys along its footprints, as a player who never
/// pressed Next and picked it on the levels screen: through the front door to the finish, in view all the way.
/// </summary>
public sealed class FrontDoorByHandTests
{
    const int Level = 56;

    [Fact]
    public void TheKeysFollowTheFootprintsThroughTheFrontDoorInView()
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, Level - 1);
            s.SetInt(PrefKeys.ULockLevel, Level - 1);
            s.SetInt(PrefKeys.TaskFirst, 1);
        });
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Home));
        house.Reloaded();
        house.Press(nameof(UIManage.LevelPanel1));
        house.Press("LevelTile" + Level);
        house.Reloaded();
        house.StartLevel();

        var record = HouseLevels.All[Level];
        var mother = house.Gm.momPlayer.Transform;
        var input = house.Game.Input;
        var failures = new List<string>();
        int frame = 0, still = 0;
        foreach (var mark in record.Footprints[0].Path.Append(record.Finish))
        {
            while (Flat(mark - mother.Position).Length() > 0.35f && frame < 60 * record.Row.Countdown)
            {
                HoldKeysToward(input, Flat(mark - mother.Position), still > 10);
                var before = mother.Position;
                house.Frames(1);
                frame++;
                still = Vector3.Distance(before, mother.Position) < 0.01f ? still + 1 : 0;
                if (frame % 30 == 0 && house.Failure($"walking to {mark}", ["expect-in-view tag:Player"]) is { } hidden) failures.Add(hidden);
            }
        }
        foreach (var key in Keys) input.Release(key);
        house.Seconds(1.6f);

        Assert.True(failures.Count == 0, string.Join('\n', failures.Distinct()));
        Assert.True(house.Active("completePanel"), $"by hand she stopped at {mother.Position}, short of the finish");
    }

    static readonly Key[] Keys = [Key.D, Key.W, Key.A, Key.S];

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    /// <summary>The one or two keys nearest the way to go, as a player presses them; held against something, the next nearest.</summary>
    static void HoldKeysToward(VirtualInput input, Vector3 way, bool heldUp)
    {
        foreach (var key in Keys) input.Release(key);
        float eighths = MathF.Atan2(way.Z, way.X) / (MathF.PI / 4f);
        int sector = (int)MathF.Round(eighths);
        if (heldUp) sector += eighths > sector ? 1 : -1;
        sector = (sector % 8 + 8) % 8;
        // Sectors count round from east (D) through north (W): even ones are one key, odd ones two.
        input.Hold(Keys[sector / 2 % 4]);
        if (sector % 2 == 1) input.Hold(Keys[(sector / 2 + 1) % 4]);
    }
}
