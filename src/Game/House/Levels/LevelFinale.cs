using Household.Engine;

namespace Household.Game;

/// <summary>
/// The errand's action played out as the level is won, in the moments before the completion
/// screen: the toys go into the basket, the family comes to the table, the can is in her hand.
/// </summary>
public sealed class LevelFinale : Component
{
    /// <summary>The level's objects that come out.</summary>
    public SceneObject[] shown = [];
    /// <summary>The names of the mother's props that she then holds.</summary>
    public string[] props = [];

    public void Play()
    {
        foreach (var obj in shown) obj.SetActive(true);
        var held = GameManager.instance?.momPlayer.GetComponent<PlayerController>()?.objects ?? [];
        foreach (var prop in held)
            if (Array.IndexOf(props, prop.Name) >= 0) prop.SetActive(true);
    }
}
