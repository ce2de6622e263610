using Household.Engine;

namespace Household.Game;

/// <summary>
/// Tips that share a corner of the screen: while one of them shows, the ones after it are put
/// away rather than drawn over it. The first in the list comes first.
/// </summary>
public sealed class OneTipAtATime : Component
{
    public SceneObject[] tips = [];

    protected override void LateUpdate()
    {
        bool taken = false;
        foreach (var tip in tips)
        {
            if (!tip.ActiveInHierarchy) continue;
            if (taken) tip.SetActive(false);
            taken = true;
        }
    }
}
