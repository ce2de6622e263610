using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class PointLighterTests
{
    const int HalfSecond = 30;

    static SmallScene PickPoint() => new(0, s => PickPointMarker.Build(s.Create("Level"), "Point", Vector3.Zero, "Point"));

    /// <summary>Lengths of the runs of frames with the marker shown or hidden, the unfinished last one left out.</summary>
    static List<int> Runs(SmallScene scene, float seconds)
    {
        var marker = scene.Object("Marker");
        var runs = new List<int>();
        bool shown = marker.ActiveInHierarchy;
        int length = 0;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            scene.Frames(1);
            if (marker.ActiveInHierarchy == shown) { length++; continue; }
            runs.Add(length);
            shown = !shown;
            length = 1;
        }
        return runs;
    }

    static void AssertBlinksEveryHalfSecond(IEnumerable<int> runs) =>
        Assert.All(runs, run => Assert.InRange(run, HalfSecond - 1, HalfSecond + 1));

    [Fact]
    public void TheMarkerBlinksHalfASecondOnAndHalfASecondOff()
    {
        var scene = PickPoint();
        var runs = Runs(scene, 4f);
        Assert.True(runs.Count >= 6, $"only {runs.Count} changes in 4 s");
        // The first half second it stays on, as it was built.
        AssertBlinksEveryHalfSecond(runs.Skip(1));
    }

    // Switched off from outside in either half of its blink, the point's marker comes back blinking
    // at the same pace: one blink, not two running over each other.
    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.7f)]
    public void TheMarkerKeepsItsPaceAcrossItsPointBeingSwitchedOffAndOn(float offAt)
    {
        var scene = PickPoint();
        var point = scene.Object("Point");
        scene.Seconds(offAt);
        point.SetActive(false);
        scene.Seconds(1.3f);
        point.SetActive(true);
        scene.Seconds(1.1f);
        var runs = Runs(scene, 4f);
        Assert.True(runs.Count >= 6, $"only {runs.Count} changes in 4 s");
        AssertBlinksEveryHalfSecond(runs.Skip(1));
    }

    [Fact]
    public void TheMarkerSwitchedOffItselfStaysOffUntilSwitchedOn()
    {
        var scene = PickPoint();
        var marker = scene.Object("Marker");
        scene.Seconds(0.2f);
        marker.SetActive(false);
        scene.Seconds(3f);
        Assert.False(marker.ActiveSelf);

        marker.SetActive(true);
        var runs = Runs(scene, 4f);
        AssertBlinksEveryHalfSecond(runs.Skip(1));
    }
}
