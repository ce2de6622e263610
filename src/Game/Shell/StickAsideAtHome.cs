using Household.Engine;

namespace Household.Game;

/// <summary>
/// The walking stick belongs to play. Nobody walks on the home screen, its level list or its task
/// panel, so there the stick stands aside, where a taller window would show it below the home
/// menu; once a level or a task takes the screen it comes back, if it was up when it went.
/// </summary>
public sealed class StickAsideAtHome : Component
{
    public UIManage uiManage = null!;
    public SceneObject stick = null!;

    bool putAside;

    protected override void LateUpdate()
    {
        if (uiManage.HomeInView)
        {
            if (!stick.ActiveSelf) return;
            stick.SetActive(false);
            putAside = true;
        }
        else if (putAside)
        {
            stick.SetActive(true);
            putAside = false;
        }
    }
}
