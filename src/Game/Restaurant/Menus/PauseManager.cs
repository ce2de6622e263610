using Household.Engine;

namespace Household.Game;

/// <summary>
/// The diner's pause and end-of-level menu: P, Escape or the pad's Start toggles the pause, R
/// restarts, and the 3D buttons of both panels resume, restart or leave for the restaurant
/// menus. The window losing focus pauses a running shift.
/// </summary>
public sealed class PauseManager : Component
{
    public enum Page { PLAY = 0, PAUSE = 1 }

    public static bool isPaused;

    static PauseManager() => AppLifetime.Register(() => isPaused = false);

    float savedTimeScale;
    public SceneObject? pausePlane;
    Page currentPage = Page.PLAY;

    protected override void Awake()
    {
        isPaused = false;
        GameClock.TimeScale = 1f;
        pausePlane?.SetActive(false);
    }

    protected override void Update()
    {
        touchManager();
        if (Input.GetKeyDown(Key.P) || Input.GetKeyUp(Key.Escape) || Input.GetPadButtonDown(PadButton.Start)) toggle();
        if (Input.GetKeyDown(Key.R))
        {
            // The reloaded scene resets the time scale itself, but not the volume.
            if (isPaused) AudioListener.Volume = 1f;
            SceneManager.LoadScene(SceneManager.ActiveSceneName);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && currentPage == Page.PLAY && !MainGameController.gameIsFinished) PauseGame();
    }

    void toggle()
    {
        if (currentPage == Page.PAUSE) UnPauseGame();
        else PauseGame();
    }

    public void touchManager()
    {
        if (!Input.GetMouseButtonUp(0)) return;
        var camera = Camera.Main;
        if (camera is null || !Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit)) return;
        switch (hit.SceneObject.Name)
        {
            case "PauseBtn":
                if (!MainGameController.gameIsFinished) toggle();
                break;
            case "Btn-Resume":
                toggle();
                break;
            case "Btn-Menu":
                UnPauseGame();
                SceneManager.LoadScene("Menu-c#");
                break;
            case "Btn-Restart":
                UnPauseGame();
                SceneManager.LoadScene(SceneManager.ActiveSceneName);
                break;
            case "End-Menu":
                SceneManager.LoadScene("Menu-c#");
                break;
            case "End-Next":
                SceneManager.LoadScene("LevelSelection-c#");
                break;
            case "End-Restart":
                SceneManager.LoadScene(SceneManager.ActiveSceneName);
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
