using Household.Engine;

namespace Household.Game;

/// <summary>
/// What a family member does on their animator's "Awake" trigger, which a won level's closing
/// scene sets: someone asleep in bed gets up, so the player sees them up before the completion
/// screen, and anyone up already sways with joy at the errand done.
/// </summary>
public sealed class Awakening : Component
{
    const string Trigger = "Awake";
    static readonly AnimationController Glad = new("glad", AnimationMotion.Wave);

    Animator animator = null!;

    protected override void Awake() => animator = GetComponent<Animator>()!;

    protected override void Update()
    {
        if (!animator.ConsumeTrigger(Trigger)) return;
        if (Sleeper.IsAsleep(animator)) Sleeper.GetUp(animator);
        else animator.Play(Glad);
        // Woken once, they stay as they are.
        Enabled = false;
    }
}
