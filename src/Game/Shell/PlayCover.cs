using Household.Engine;

namespace Household.Game;

/// <summary>
/// Marks a card that stands in front of play while game time runs (a talk or a briefing types
/// its sentences on game time): the countdown waits for it, as it waits for the mission card.
/// </summary>
public sealed class PlayCover : Component
{
    public static bool AnyUp()
    {
        var covers = Runtime.Current.ComponentsOf<PlayCover>();
        for (int i = 0; i < covers.Count; i++)
            if (covers[i].IsActiveAndEnabled) return true;
        return false;
    }
}
