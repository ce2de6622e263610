using Household.Engine;

namespace Household.Game;

/// <summary>
/// Shows a point's ring and marker only while entering it would do something it has not done
/// yet: in the levels that visit their points in order, the player sees the one point whose turn
/// it is, and a point that stays after its step no longer calls her back.
/// </summary>
public sealed class TurnCue : Component
{
    public PickPointScript point = null!;
    public SceneObject cue = null!;

    protected override void Update()
    {
        bool due = !point.performed && point.IsDue();
        if (cue.ActiveSelf != due) cue.SetActive(due);
    }
}
