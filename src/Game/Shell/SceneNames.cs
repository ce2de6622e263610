namespace Household.Game;

/// <summary>The scenes the game loads by name.</summary>
public static class SceneNames
{
    public const string GamePlay = "GamePlay";
    public const string Menu = "Menu";
}
