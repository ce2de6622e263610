using Household.Engine;

namespace Household.Game;

/// <summary>
/// Stands the game's clock still while its panel is shown, whoever opened it, and gives back
/// the time scale it found: a level keeps running after it, a stopped screen stays stopped.
/// </summary>
public sealed class ClockStop : Component
{
    float found = 1f;

    protected override void OnEnable()
    {
        found = GameClock.TimeScale;
        GameClock.TimeScale = 0f;
    }

    protected override void OnDisable() => GameClock.TimeScale = found;
}
