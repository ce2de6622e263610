using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A point's ring and the finish ring lie on the floor a player sees: where that is the raised
/// sidewalk along the street (the skateboard's on level 4, and its finish by the son), on the
/// sidewalk's top, not at ground level under it, out of sight.
/// </summary>
public sealed class RingsOnTheSidewalkTests
{
    static readonly string[] Sidewalks = ["Sidewalk", "FarSidewalk"];

    [Fact]
    public void Every_ring_over_a_sidewalk_lies_on_its_top()
    {
        var checkedRings = 0;
        var sunk = new List<string>();
        foreach (var level in HouseLevels.All)
        {
            var house = HouseGame.AtLevel(level.Number);
            var walks = Sidewalks.Select(name => house.Game.Object(name).Transform)
                .Select(t => (Name: t.SceneObject.Name, Min: t.Position - t.LocalScale / 2, Max: t.Position + t.LocalScale / 2)).ToArray();
            bool Over(Vector3 at, out (string Name, Vector3 Min, Vector3 Max) walk)
            {
                walk = walks.FirstOrDefault(w => at.X > w.Min.X && at.X < w.Max.X && at.Z > w.Min.Z && at.Z < w.Max.Z);
                return walk.Name is not null;
            }
            var rings = level.Points.Where(p => Over(p.At, out _)).Select(p => house.LevelPoint(p.Tag).Transform.Find("Cue")!.Find("Ring")!)
                .ToList();
            if (Over(level.Finish, out _)) rings.Add(house.Gm.finishPoint.Transform.Find("Ring")!);
            if (rings.Count == 0) continue;
            house.StartLevel();
            house.Frames(2);
            foreach (var ring in rings)
            {
                Over(ring.Position, out var walk);
                float bottom = ring.Position.Y - ring.LossyScale.Y / 2;
                checkedRings++;
                if (bottom < walk.Max.Y)
                    sunk.Add($"level {level.Number}: the ring of \"{ring.Parent!.Parent?.SceneObject.Name ?? ring.Parent.SceneObject.Name}\" at {ring.Position} lies under the top of the {walk.Name} ({walk.Max.Y})");
            }
        }
        Assert.True(checkedRings > 0, "no level has a ring over a sidewalk to check");
        Assert.True(sunk.Count == 0, string.Join('\n', sunk));
    }
}
