using Household.Engine;

namespace Household.Game;

/// <summary>
/// The countdown and the pause button belong to a level. A decoration task runs no clock and
/// has no level to pause, so from its text to its payout they stand aside, and come back after.
/// </summary>
public sealed class LevelHud : Component
{
    public UIManage uiManage = null!;
    public SceneObject[] levelPieces = [];

    protected override void LateUpdate()
    {
        bool shown = !uiManage.TaskInPlay;
        foreach (var piece in levelPieces)
            if (piece.ActiveSelf != shown) piece.SetActive(shown);
    }
}
