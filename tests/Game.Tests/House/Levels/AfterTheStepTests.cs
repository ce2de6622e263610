/*
 * Steps the mother onto a level's points and compares what is switched on before and after: the
 * point's ring, the item she takes, the next footprints and the finish ring. Level starts the
 * play, StepOnto runs a point's step, and Cue finds the ring under a point.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>What a point leaves behind once its step has run: no lit ring calling her back, no second item, the next leg's footprints.</summary>
public sealed class AfterTheStepTests
{
    /// <summary>Levels whose points stay after their step, the points entered before, and the point that stays.</summary>
    public static TheoryData<int, string[], string> StayingPoints => new()
    {
        { 29, [], "Point" },
        { 42, ["Point"], "Point1" },
        { 48, [], "Point" },
        { 50, ["Point"], "Point1" },
    };

    [Theory]
    [MemberData(nameof(StayingPoints))]
    public void APointThatStaysAfterItsStepPutsOutItsRing(int level, string[] before, string tag)
    {
        var house = Level(level);
        // Earlier points are stepped on first, in order: on level 42 Point comes before Point1,
        // whose ring must then be lit.
        foreach (var point in before) house.StepOnto(point);
        Assert.True(Cue(house, tag).ActiveSelf);
        house.StepOnto(tag);
        // The point has to stay active while its ring goes out. Cue's ActiveSelf ignores the
        // parent, so a ring hidden only along with its point would not pass.
        Assert.True(house.LevelPoint(tag).ActiveSelf);
        Assert.False(Cue(house, tag).ActiveSelf);
    }

    [Fact]
    public void ThePanTakenAtTheStoveIsNoLongerOnIt()
    {
        var house = Level(29);
        var pan = house.LevelPoint("Point").GetComponent<PickPointScript>()!.placedObject!;
        Assert.True(pan.ActiveSelf);
        house.StepOnto("Point");
        Assert.False(pan.ActiveSelf);
        // The pan leaves the stove and object 19 of hers shows in the same step, so there is never
        // a second one in view.
        Assert.True(house.Gm.momPlayer.GetComponent<PlayerController>()!.objects[19].ActiveSelf);
    }

    /// <summary>
    /// The seconds are how long each level is given after the step before the footprints must show,
    /// much longer on level 52.
    /// </summary>
    [Theory]
    [InlineData(51, 0.5f)]
    [InlineData(54, 0.5f)]
    [InlineData(52, 5.5f)]
    public void TheNextLegsFootprintsWaitForThePoint(int level, float seconds)
    {
        var house = Level(level);
        var nextLeg = house.Gm.levels[level].Transform.Find("Then")!.SceneObject;
        Assert.False(nextLeg.ActiveSelf);
        house.StepOnto("Point");
        house.Seconds(seconds);
        Assert.True(nextLeg.ActiveSelf);
    }

    [Theory]
    [InlineData(51)]
    [InlineData(5)]
    public void TheFinishRingComesOutOnceThePointIsDone(int level)
    {
        var house = Level(level);
        var ring = house.Gm.finishPoint.Transform.Find("Ring")!.SceneObject;
        Assert.True(house.Gm.finishPoint.SceneObject.ActiveSelf);
        // The finish itself is active from the start and only its ring is held back, so the ring
        // is tested through the whole hierarchy.
        Assert.False(ring.ActiveInHierarchy);
        house.StepOnto("Point");
        house.Frames(1);
        Assert.True(ring.ActiveInHierarchy);
    }

    static HouseGame Level(int level)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        house.Frames(2);
        return house;
    }

    static SceneObject Cue(HouseGame house, string tag) => house.LevelPoint(tag).Transform.Find("Cue")!.SceneObject;
}
