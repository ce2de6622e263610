using Household.Engine;

namespace Household.Game;

/// <summary>
/// Escape or the pad's Start pauses a running level and, pressed again, resumes it; the window
/// losing focus pauses it too, and the pause panel waits for the player's return.
/// </summary>
public sealed class PauseKey : Component
{
    public UIManage uiManage = null!;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) && !Input.GetPadButtonDown(PadButton.Start)) return;
        if (uiManage.pausedPanel.ActiveSelf) uiManage.Resume();
        else if (LevelRunning()) uiManage.Paused();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && LevelRunning()) uiManage.Paused();
    }

    bool LevelRunning() =>
        !uiManage.TextPanel.ActiveSelf && !uiManage.completePanel.ActiveSelf && !uiManage.failedPanel.ActiveSelf &&
        !uiManage.InterPanel.ActiveSelf && GameClock.TimeScale > 0f;
}
