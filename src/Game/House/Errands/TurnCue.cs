using Household.Engine;

namespace Household.Game;

/// <summary>
/// Shows a point's ring and marker only while entering it would do something: in the levels
/// that visit their points in order, the player sees the one point whose turn it is.
/// </summary>
public sealed class TurnCue : Component
{
    public PickPointScript point = null!;
    public SceneObject cue = null!;

    protected override void Update()
    {
        bool due = point.IsDue();
        if (cue.ActiveSelf != due) cue.SetActive(due);
    }
}
