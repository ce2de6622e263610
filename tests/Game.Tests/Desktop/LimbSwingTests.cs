/*
 * Checks the angles AnimationPose.LimbSwing gives for a walking figure. Walker builds a runtime
 * with a single animated object, lets it play for a quarter of a second and returns its animator,
 * so the tests differ only in the motion and the Forward value.
 */
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public class LimbSwingTests
{
    static Animator Walker(float forward, AnimationMotion motion = AnimationMotion.Walk)
    {
        var scenes = new SceneRegistry();
        scenes.Register("Walk", scene =>
        {
            var animator = scene.Create("Walker").AddComponent<Animator>();
            animator.Controller = new AnimationController("walk", motion);
            animator.SetFloat("Forward", forward);
        });
        var runtime = new Runtime(scenes);
        runtime.LoadSceneNow("Walk");
        // A quarter of a stride in, where the swing is widest.
        runtime.RunSeconds(0.25f);
        return Find.ByName("Walker")!.GetComponent<Animator>()!;
    }

    [Fact]
    public void A_walk_swings_each_arm_with_the_other_sides_leg_and_against_its_own()
    {
        var walker = Walker(1f);
        float leftArm = AnimationPose.LimbSwing(walker, "LeftArm");
        // The swing must be clearly away from zero first, because with a swing of 0 the
        // comparisons below would hold for limbs that do not move.
        Assert.True(MathF.Abs(leftArm) > 0.3f);
        Assert.Equal(-leftArm, AnimationPose.LimbSwing(walker, "RightArm"), 5);
        // The legs are compared by direction alone, so they may swing wider or narrower than the
        // arms.
        Assert.Equal(MathF.Sign(leftArm), MathF.Sign(AnimationPose.LimbSwing(walker, "RightLeg")));
        Assert.Equal(-MathF.Sign(leftArm), MathF.Sign(AnimationPose.LimbSwing(walker, "LeftLeg")));
    }

    [Theory]
    [InlineData(0f, AnimationMotion.Walk)]
    [InlineData(1f, AnimationMotion.Idle)]
    [InlineData(1f, AnimationMotion.PickUp)]
    public void Standing_or_other_motions_keep_the_limbs_still(float forward, AnimationMotion motion)
    {
        var walker = Walker(forward, motion);
        // Both conditions are needed for a swing: a walk with Forward at 0 is still, and so is
        // another motion with Forward at 1.
        foreach (var limb in AnimationPose.Limbs) Assert.Equal(0f, AnimationPose.LimbSwing(walker, limb));
    }

    [Fact]
    public void A_slower_walk_swings_less()
    {
        float full = MathF.Abs(AnimationPose.LimbSwing(Walker(1f), "LeftLeg"));
        float half = MathF.Abs(AnimationPose.LimbSwing(Walker(0.5f), "LeftLeg"));
        // Both walkers are read after the same 0.25 seconds, so half the Forward value is expected
        // to halve the swing without shifting the stride.
        Assert.Equal(full / 2f, half, 4);
    }
}
