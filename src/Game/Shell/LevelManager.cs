/*
 * Saves the chosen level or task number to Prefs, which GameManager reads when the gameplay scene
 * starts.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>The level-selection panel: starts the chosen level behind the loading screen.</summary>
public sealed class LevelManager : Component
{
    public SceneObject levelPanel = null!, loadingPanel = null!;

    protected override void Awake() => SoundSettings.Apply(GetComponent<AudioSource>());

    public void Level(int Lev)
    {
        // Saved before the load, because GameManager.Start picks the level's row and finish point
        // from this key.
        Prefs.SetInt(PrefKeys.Level, Lev);
        levelPanel.SetActive(false);
        loadingPanel.SetActive(true);
        SceneManager.LoadScene(SceneNames.GamePlay);
    }

    public void Task(int taskk) => Prefs.SetInt(PrefKeys.Task, taskk);

    public void BackBtn() => SceneManager.LoadScene(SceneNames.Menu);
}
