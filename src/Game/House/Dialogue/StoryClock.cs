using Household.Engine;

namespace Household.Game;

/// <summary>
/// Lets game time run while a story screen that comes before a level is up, so its sentences type
/// although the mission behind it holds the clock; closing the screen puts the clock back as it was.
/// </summary>
public sealed class StoryClock : Component
{
    float heldScale;

    protected override void OnEnable()
    {
        heldScale = GameClock.TimeScale;
        GameClock.TimeScale = 1f;
    }

    protected override void OnDisable() => GameClock.TimeScale = heldScale;
}
