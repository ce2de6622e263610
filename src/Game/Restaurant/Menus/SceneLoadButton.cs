using Household.Engine;

namespace Household.Game;

/// <summary>Loads a named scene when its button calls <see cref="LoadTarget"/>; a way between the games.</summary>
public sealed class SceneLoadButton : Component
{
    public string sceneName = "";

    public void LoadTarget() => SceneManager.LoadScene(sceneName);
}
