/*
 * Checks that Animator.Play swaps the controller and sets Phase back to zero, whatever the
 * animator had played before.
 */
using Household.Engine;

namespace Household.Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_motion_played_on_a_long_running_animator_starts_from_its_beginning()
    {
        var world = new World(scene => scene.Create("Sleeper").AddComponent<Animator>().Controller = new AnimationController("asleep"));
        var animator = world.Object("Sleeper").GetComponent<Animator>()!;
        // Phase has to be well above zero first, or the reset checked below would prove nothing.
        world.Seconds(5f);
        Assert.True(animator.Phase > 4f);

        var waking = new AnimationController("waking", AnimationMotion.WakeUp);
        animator.Play(waking);
        Assert.Same(waking, animator.Controller);
        Assert.Equal(0f, animator.Phase);

        world.Seconds(1f);
        Assert.InRange(animator.Phase, 0.9f, 1.1f);
    }
}
