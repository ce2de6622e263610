using Household.Engine;

namespace Household.Game;

/// <summary>The waypoint of a level's first leg: reaching it lets the arrow go on to the pick points.</summary>
public sealed class StepsArrowTrigger : Component
{
    public ArrowRotator arrow = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        arrow.stepTrigger = false;
        SceneObject.SetActive(false);
    }
}
