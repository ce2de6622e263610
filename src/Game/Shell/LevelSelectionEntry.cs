using Household.Engine;

namespace Household.Game;

/// <summary>The menu's way into level selection: the level panel replaces the menu panel.</summary>
public sealed class LevelSelectionEntry : Component
{
    public SceneObject levelPanel = null!, menuPanel = null!;

    public void Levels()
    {
        levelPanel.SetActive(true);
        menuPanel.SetActive(false);
    }
}
