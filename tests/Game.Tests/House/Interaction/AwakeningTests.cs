using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A family member answers their animator's "Awake" trigger, and only it: someone asleep in bed
/// gets up, anyone up already plays a glad motion.
/// </summary>
public sealed class AwakeningTests
{
    public static TheoryData<int, string, AnimationMotion, string?> Woken => new()
    {
        // Level 0: the boy in his bed rises; his sister, asleep beside him, is not woken with him.
        { 0, "boy", AnimationMotion.WakeUp, "girl" },
        // Level 4: the son waiting on the sidewalk is up already.
        { 4, "lev4Boy", AnimationMotion.Wave, null },
    };

    [Theory]
    [MemberData(nameof(Woken))]
    public void TheAwakeTriggerAloneMovesTheOneItIsSetOn(int level, string name, AnimationMotion motion, string? beside)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        var person = Person(house, level, name);
        var animator = person.SceneObject.GetComponent<Animator>()!;
        house.Frames(30);
        Assert.NotEqual(motion, animator.Controller?.Motion);

        animator.SetTrigger("Awake");
        house.Frames(1);

        Assert.Equal(motion, animator.Controller?.Motion);
        Assert.True(person.Up.Y > 0.9f, $"{name} is not up after the Awake trigger");
        Assert.False(animator.IsTriggerSet("Awake"));
        if (beside is null) return;
        var other = Person(house, level, beside);
        Assert.True(other.Up.Y < 0.1f, $"{beside} got up on {name}'s trigger");
        Assert.Equal(AnimationMotion.Idle, other.SceneObject.GetComponent<Animator>()!.Controller?.Motion);
    }

    /// <summary>The level's own family member of that name, else the house's.</summary>
    static Transform Person(HouseGame house, int level, string name) =>
        house.Gm.levels[level].Transform.Find(name) ?? house.Game.Object(name).Transform;
}
