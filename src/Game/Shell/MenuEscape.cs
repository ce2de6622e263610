using Household.Engine;

namespace Household.Game;

/// <summary>
/// Escape in the level menu goes back one step, as the panels' own back buttons do; on the
/// menu itself it asks whether to quit.
/// </summary>
public sealed class MenuEscape : Component
{
    public MenuManager menu = null!;
    public LevelManager levels = null!;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) || levels.loadingPanel.ActiveSelf) return;
        if (menu.settingPanel.ActiveSelf) menu.settings?.Escape();
        else if (menu.exitPanel.ActiveSelf) menu.ExitNo();
        else if (levels.levelPanel.ActiveSelf) levels.BackBtn();
        else if (menu.menuPanel.ActiveSelf) menu.Exit();
    }
}
