using Household.Engine;

namespace Household.Game;

/// <summary>
/// The countdown and the pause button belong to a level. The home screen, its level list and its
/// task panel have no clock running, and a decoration task runs none and has no level to pause,
/// so there they stand aside, and come back when a level is on.
/// </summary>
public sealed class LevelHud : Component
{
    public UIManage uiManage = null!;
    public SceneObject[] levelPieces = [];

    protected override void LateUpdate()
    {
        bool shown = !uiManage.TaskInPlay && !uiManage.HomeInView;
        foreach (var piece in levelPieces)
            if (piece.ActiveSelf != shown) piece.SetActive(shown);
    }
}
