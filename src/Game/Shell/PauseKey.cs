using Household.Engine;

namespace Household.Game;

/// <summary>Escape pauses a running level and, pressed again, resumes it.</summary>
public sealed class PauseKey : Component
{
    public UIManage uiManage = null!;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (uiManage.pausedPanel.ActiveSelf) uiManage.Resume();
        else if (LevelRunning()) uiManage.Paused();
    }

    bool LevelRunning() =>
        !uiManage.TextPanel.ActiveSelf && !uiManage.completePanel.ActiveSelf && !uiManage.failedPanel.ActiveSelf &&
        !uiManage.InterPanel.ActiveSelf && GameClock.TimeScale > 0f;
}
