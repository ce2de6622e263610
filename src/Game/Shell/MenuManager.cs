/*
 * Runs the menu scene's panels and keeps its audio switches in step with the saved preferences.
 * Awake fills in missing audio preferences and finds the music source, which the music switches
 * later mute. Panel moves go through Swap, which touches just the two panels it is given, so each
 * move assumes the panel being left is the one showing.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>The menu scene's panels (menu, settings, exit) and its music and sound switches.</summary>
public sealed class MenuManager : Component
{
    public SceneObject exitPanel = null!, settingPanel = null!, menuPanel = null!;
    public Button musicOffBtn = null!, soundOffBtn = null!;
    public SettingsPanel? settings;

    AudioSource? music;

    protected override void Awake()
    {
        // The Sound key stands for both settings: when it is missing, Music is set to 1 too, even
        // if it already held a value.
        if (!Prefs.HasKey(PrefKeys.Sound))
        {
            Prefs.SetInt(PrefKeys.Music, 1);
            Prefs.SetInt(PrefKeys.Sound, 1);
        }
        music = GetComponent<AudioSource>();
        SoundSettings.Apply(music);
    }

    protected override void Start()
    {
        GameClock.TimeScale = 1f;
        // Fills in a missing value only, so a 1 stored by Levelscript survives a return to the
        // menu.
        if (!Prefs.HasKey(PrefKeys.Addrun)) Prefs.SetInt(PrefKeys.Addrun, 0);
        Log.Write("Level Add run" + Prefs.GetInt(PrefKeys.Addrun));
    }

    public void Play() => SceneManager.LoadScene(SceneNames.GamePlay);

    public void Setting()
    {
        Swap(settingPanel, menuPanel);
        settings?.Open();
    }
    public void Back() => Swap(menuPanel, settingPanel);
    public void Exit() => Swap(exitPanel, menuPanel);
    public void ExitNo() => Swap(menuPanel, exitPanel);
    public void ExitYes() => SceneManager.Quit();

    public void MusicOff()
    {
        // The off button shows while music is on, so hiding it marks the off state.
        musicOffBtn.SceneObject.SetActive(false);
        Prefs.SetInt(PrefKeys.Music, 0);
        if (music is not null) music.Mute = true;
    }

    public void MusicOn()
    {
        musicOffBtn.SceneObject.SetActive(true);
        Prefs.SetInt(PrefKeys.Music, 1);
        if (music is not null) music.Mute = false;
    }

    /// <summary>Shows the switches as the saved settings stand, after a slider moved them.</summary>
    public void ShowSwitches()
    {
        musicOffBtn.SceneObject.SetActive(SoundSettings.MusicWillPlay);
        soundOffBtn.SceneObject.SetActive(SoundSettings.SoundWillPlay);
    }

    public void SoundOff()
    {
        soundOffBtn.SceneObject.SetActive(false);
        Prefs.SetInt(PrefKeys.Sound, 0);
        // Acts on the shared listener, whereas MusicOff mutes one source.
        AudioListener.Pause = true;
    }

    public void SoundOn()
    {
        soundOffBtn.SceneObject.SetActive(true);
        Prefs.SetInt(PrefKeys.Sound, 1);
        AudioListener.Pause = false;
    }

    // The store pages open from the outfit store's menu instead.
    public void RateUs() { }
    public void MoreGames() { }

    static void Swap(SceneObject show, SceneObject hide)
    {
        show.SetActive(true);
        hide.SetActive(false);
    }
}
