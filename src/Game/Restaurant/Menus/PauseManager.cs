using Household.Engine;

namespace Household.Game;

/// <summary>
/// The diner's pause and end-of-level menu: P, Escape or the pad's Start toggles the pause, R
/// restarts, and the 3D buttons of both panels resume, restart, open the settings or leave for
/// the restaurant menus; while the settings are open they have the keys. The window losing focus pauses a running shift. A shift that has ended cannot be
/// paused, and every way out leaves time running and the sound on.
/// </summary>
public sealed class PauseManager : Component
{
    public enum Page { PLAY = 0, PAUSE = 1 }

    public static bool isPaused;

    static PauseManager() => AppLifetime.Register(() => isPaused = false);

    float savedTimeScale;
    public SceneObject? pausePlane;
    /// <summary>The settings screen the pause panel's "Setting" button opens over it, if the scene has one.</summary>
    public SceneObject? settingPanel;
    public SettingsPanel? settings;
    Page currentPage = Page.PLAY;
    // The Escape that closed the settings is let go after they have gone; its release must not resume the shift.
    bool escapeTakenBySettings;

    protected override void Awake()
    {
        isPaused = false;
        GameClock.TimeScale = 1f;
        pausePlane?.SetActive(false);
    }

    protected override void Update()
    {
        if (settingPanel is { ActiveSelf: true })
        {
            if (Input.GetKeyDown(Key.Escape))
            {
                escapeTakenBySettings = true;
                settings?.Escape();
            }
            else if (Input.GetKeyUp(Key.Escape)) escapeTakenBySettings = false;
            return;
        }
        touchManager();
        bool escapeReleased = Input.GetKeyUp(Key.Escape) && !escapeTakenBySettings;
        if (Input.GetKeyUp(Key.Escape)) escapeTakenBySettings = false;
        if (Input.GetKeyDown(Key.P) || escapeReleased || Input.GetPadButtonDown(PadButton.Start)) toggle();
        if (Input.GetKeyDown(Key.R)) leaveFor(SceneManager.ActiveSceneName);
    }

    /// <summary>Opens the settings over the pause panel.</summary>
    public void Setting()
    {
        if (settingPanel is null || settings is null) return;
        settingPanel.SetActive(true);
        settings.Open();
    }

    public void CloseSettings() => settingPanel?.SetActive(false);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && currentPage == Page.PLAY && !MainGameController.gameIsFinished) PauseGame();
    }

    void toggle()
    {
        if (currentPage == Page.PAUSE) UnPauseGame();
        else if (!MainGameController.gameIsFinished) PauseGame();
    }

    /// <summary>The next scene starts with time running and the sound on, whatever this one left.</summary>
    static void leaveFor(string scene)
    {
        isPaused = false;
        GameClock.TimeScale = 1f;
        AudioListener.Volume = 1f;
        SceneManager.LoadScene(scene);
    }

    public void touchManager()
    {
        if (!Input.GetMouseButtonUp(0)) return;
        var camera = Camera.Main;
        if (camera is null || !Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit)) return;
        switch (hit.SceneObject.Name)
        {
            case "PauseBtn":
            case "Btn-Resume":
                toggle();
                break;
            case "Setting":
                if (currentPage == Page.PAUSE) Setting();
                break;
            case "Btn-Menu":
                UnPauseGame();
                leaveFor("Menu-c#");
                break;
            case "Btn-Restart":
                UnPauseGame();
                leaveFor(SceneManager.ActiveSceneName);
                break;
            case "End-Menu":
                leaveFor("Menu-c#");
                break;
            case "End-Next":
                leaveFor("LevelSelection-c#");
                break;
            case "End-Restart":
                leaveFor(SceneManager.ActiveSceneName);
                break;
        }
    }

    public void PauseGame()
    {
        Log.Write("Game in Paused...");
        isPaused = true;
        savedTimeScale = GameClock.TimeScale;
        GameClock.TimeScale = 0f;
        AudioListener.Volume = 0f;
        pausePlane?.SetActive(true);
        currentPage = Page.PAUSE;
    }

    public void UnPauseGame()
    {
        Log.Write("Unpause");
        isPaused = false;
        GameClock.TimeScale = savedTimeScale;
        AudioListener.Volume = 1f;
        pausePlane?.SetActive(false);
        currentPage = Page.PLAY;
    }
}
