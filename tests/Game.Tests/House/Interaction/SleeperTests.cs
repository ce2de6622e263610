/*
 * Starts level 0, lets the two sleepers settle for 30 frames, then sets the trigger on the boy's
 * animator and checks one frame later that he stands while the girl still lies idle.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The children asleep in bed get up on their animator's "Awake" trigger, and only on it.</summary>
public sealed class SleeperTests
{
    [Fact]
    public void TheAwakeTriggerAloneGetsTheOneItIsSetOnUp()
    {
        var house = HouseGame.AtLevel(0);
        house.StartLevel();
        var room = house.Gm.levels[0].Transform;
        var (boy, girl) = (room.Find("boy")!, room.Find("girl")!);
        house.Frames(30);
        // Up.Y is the upright share of the body's own up axis, near 0 lying flat and near 1
        // standing. Checking it before the trigger shows that the later rise comes from the
        // trigger.
        Assert.True(boy.Up.Y < 0.1f, "the boy was up before anyone woke him");

        boy.SceneObject.GetComponent<Animator>()!.SetTrigger("Awake");
        house.Frames(1);

        var animator = boy.SceneObject.GetComponent<Animator>()!;
        Assert.True(boy.Up.Y > 0.9f, "the boy still lies in bed after his Awake trigger");
        Assert.Equal(AnimationMotion.WakeUp, animator.Controller?.Motion);
        Assert.False(animator.IsTriggerSet("Awake"));
        Assert.True(girl.Up.Y < 0.1f, "the girl got up on her brother's trigger");
        Assert.Equal(AnimationMotion.Idle, girl.SceneObject.GetComponent<Animator>()!.Controller?.Motion);
    }
}
