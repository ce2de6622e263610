using Household.Engine;

namespace Household.Game;

/// <summary>
/// Escape in the house goes back one step: it closes the card on top, asks whether to quit on
/// the home screen, and pauses a running level or, pressed again, resumes it.
/// </summary>
public sealed class PauseKey : Component
{
    public UIManage uiManage = null!;
    public HouseSettings settings = null!;
    public HouseExit exit = null!;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (exit.exitPanel.ActiveSelf) exit.ExitNo();
        else if (settings.settingPanel.ActiveSelf) settings.Back();
        else if (uiManage.mainmennu.ActiveSelf) uiManage.hommee();
        else if (uiManage.gamemanager.mainMenuPanel.ActiveSelf && !uiManage.TextPanel.ActiveSelf) exit.Exit();
        else if (uiManage.pausedPanel.ActiveSelf) uiManage.Resume();
        else if (LevelRunning()) uiManage.Paused();
    }

    bool LevelRunning() =>
        !uiManage.TextPanel.ActiveSelf && !uiManage.completePanel.ActiveSelf && !uiManage.failedPanel.ActiveSelf &&
        !uiManage.InterPanel.ActiveSelf && GameClock.TimeScale > 0f;
}
