using Household.Engine;

namespace Household.Game;

/// <summary>
/// In the levels where the arrow only leads to its first waypoint, it goes away once that is
/// reached rather than point on at nothing.
/// </summary>
public sealed class WaypointArrow : Component
{
    public ArrowRotator? rotator;

    bool led;

    protected override void LateUpdate()
    {
        if (rotator is null) return;
        if (rotator.stepTrigger) led = true;
        else if (led) SceneObject.SetActive(false);
    }
}
