using Household.Engine;

namespace Household.Game;

/// <summary>
/// Escape in the house goes back one step: it closes the card on top, leaves the wardrobe and
/// the furniture catalogue as their crosses do, goes from a level's mission card, which has no
/// way back of its own, to the home screen, asks whether to quit on the home screen, and
/// pauses a running level or, pressed again, resumes it. The pad's Start pauses and resumes; the
/// window losing focus pauses too, and the pause panel waits for the player's return. While a
/// purchase waits on its sheet the keys are the sheet's, and while an advert covers the screen
/// the advert's.
/// </summary>
public sealed class PauseKey : Component
{
    public UIManage uiManage = null!;
    public HouseSettings settings = null!;
    public HouseExit exit = null!;
    public Selectt catalogue = null!;
    public Inapp store = null!;
    public buySelection wardrobe = null!;

    protected override void Update()
    {
        bool escape = Input.GetKeyDown(Key.Escape);
        if (!escape && !Input.GetPadButtonDown(PadButton.Start)) return;
        if (PurchaseService.Current.Pending is not null || GameAds.Covering) return;
        // Over the pause panel too the settings screen takes the keys until it is closed.
        if (settings.settingPanel.ActiveSelf)
        {
            if (escape) settings.panel.Escape();
            return;
        }
        if (escape && store.RewardedPanel.ActiveSelf) store.hide();
        else if (escape && store.inpanel.ActiveSelf) store.exit();
        else if (escape && wardrobe.storePanel.ActiveSelf) wardrobe.Leave();
        else if (escape && uiManage.enoughPanel.ActiveSelf) uiManage.enough();
        else if (escape && uiManage.gamemanager.DoubleRewardedPanel.ActiveSelf) uiManage.gamemanager.hie();
        else if (escape && exit.exitPanel.ActiveSelf) exit.ExitNo();
        else if (escape && catalogue.EnoughPanel.ActiveSelf) catalogue.hideeee();
        else if (escape && catalogue.paneeell.ActiveInHierarchy) LeaveCatalogue();
        else if (escape && uiManage.mainmennu.ActiveSelf) uiManage.hommee();
        else if (escape && uiManage.TextPanel.ActiveSelf) uiManage.MissionBack();
        else if (escape && uiManage.gamemanager.mainMenuPanel.ActiveSelf) exit.Exit();
        else if (uiManage.pausedPanel.ActiveSelf) uiManage.Resume();
        else if (LevelRunning()) uiManage.Paused();
    }

    void LeaveCatalogue()
    {
        catalogue.exittttt();
        uiManage.hommee();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && LevelRunning()) uiManage.Paused();
    }

    bool LevelRunning() =>
        !uiManage.TextPanel.ActiveSelf && !uiManage.completePanel.ActiveSelf && !uiManage.failedPanel.ActiveSelf &&
        !uiManage.InterPanel.ActiveSelf && GameClock.TimeScale > 0f &&
        // A decoration task lets time run but is no level: its pause menu's "Again" would reload
        // the scene in the middle of a purchase.
        !uiManage.TaskInPlay;
}
