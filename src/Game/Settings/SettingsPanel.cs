using Household.Engine;

namespace Household.Game;

/// <summary>
/// The settings screen: music and sound sliders, the window, the frame cap, vertical sync, the
/// interface size, the key list and starting over. Every change applies at once and is kept.
/// Its host (the menu, the house, the diner) opens it and owns Escape, which it passes to
/// <see cref="Escape"/>; what <see cref="Back"/> does is the host's <see cref="back"/>.
/// </summary>
public sealed class SettingsPanel : Component
{
    public SceneObject settingsCard = null!, keyBindingsPanel = null!, startOverPanel = null!;
    public Slider musicVolume = null!, soundVolume = null!;
    public UIText musicValue = null!, soundValue = null!;
    public UIText fullScreenValue = null!, windowSizeValue = null!, frameCapValue = null!, vSyncValue = null!, interfaceScaleValue = null!;
    public UIText keysHint = null!, startOverNotice = null!;
    public Dictionary<KeyAction, UIText> keyValues = new();
    public AudioSource?[] music = [];
    /// <summary>What the card's back button does: the host closes the screen.</summary>
    public BoundOperation? back;
    /// <summary>Called after music or sound changed, so the host's own switches show it.</summary>
    public BoundOperation? soundChanged;

    KeyAction? waitingFor;
    // The frame the list began to wait: the key that chose the action then is not its new key.
    int waitingSince;
    int shownMusic = -1, shownSound = -1;
    bool shownFullScreen;
    PixelSize shownSize;

    /// <summary>True while the key list waits for the new key of an action.</summary>
    public bool Remapping => waitingFor is not null;

    /// <summary>Shows the main card, as the screen opens.</summary>
    public void Open()
    {
        SceneObject.SetActive(true);
        ShowCard(settingsCard);
    }

    public void Back() => back?.Call();

    /// <summary>Escape on the screen: a key being waited for is the key list's; otherwise it goes back one step.</summary>
    public void Escape()
    {
        if (Remapping) return;
        if (keyBindingsPanel.ActiveSelf) KeysBack();
        else if (startOverPanel.ActiveSelf) StartOverNo();
        else Back();
    }

    public void MusicChanged(int level)
    {
        SoundSettings.SetMusic(level, music);
        soundChanged?.Call();
        ShowValues();
    }

    public void SoundChanged(int level)
    {
        SoundSettings.SetSound(level, music);
        soundChanged?.Call();
        ShowValues();
    }

    public void FullScreen()
    {
        Display.Host.FullScreen = !Display.Host.FullScreen;
        ShowValues();
    }

    public void WindowSize()
    {
        var display = Display.Host;
        display.FullScreen = false;
        display.WindowSize = WindowSizes.Next(display.WindowSize, display.ScreenSize);
        ShowValues();
    }

    public void FrameCap()
    {
        var current = GameSettings.Current;
        GameSettings.Change(current with { FrameCap = (FrameCap)(((int)current.FrameCap + 1) % Enum.GetValues<FrameCap>().Length) });
        ShowValues();
    }

    public void VSync()
    {
        GameSettings.Change(GameSettings.Current with { VSync = !GameSettings.Current.VSync });
        ShowValues();
    }

    public void InterfaceScale()
    {
        var scales = PlayerSettings.InterfaceScales;
        int at = Array.IndexOf(scales, GameSettings.Current.InterfaceScale);
        GameSettings.Change(GameSettings.Current with { InterfaceScale = scales[(at + 1) % scales.Length] });
        ShowValues();
    }

    public void KeyBindings()
    {
        keysHint.Text = SettingsTexts.KeysHint;
        ShowCard(keyBindingsPanel);
    }

    public void KeysBack()
    {
        waitingFor = null;
        ShowCard(settingsCard);
    }

    /// <summary>Waits for the next key pressed, which becomes the action's key.</summary>
    public void Remap(KeyAction action)
    {
        // Pressed again from the keyboard while it waits, the key that pressed it is the one wanted.
        if (waitingFor == action) return;
        waitingFor = action;
        waitingSince = GameClock.FrameCount;
        keysHint.Text = SettingsTexts.KeysHint;
        ShowKeys();
    }

    public void ResetKeys()
    {
        waitingFor = null;
        GameSettings.ResetKeys();
        ShowKeys();
    }

    public void StartOver()
    {
        startOverNotice.Text = SettingsTexts.StartOverLoss;
        ShowCard(startOverPanel);
    }

    public void StartOverNo() => ShowCard(settingsCard);

    /// <summary>
    /// Clears the progress, the old save kept aside, and opens the house as on the first day. The
    /// settings are not progress: the music and sound switches are written back as they were.
    /// </summary>
    public void StartOverYes()
    {
        bool musicOn = SoundSettings.MusicWillPlay, soundOn = SoundSettings.SoundWillPlay;
        if (!Prefs.StartOver(out _))
        {
            startOverNotice.Text = SettingsTexts.StartOverFailed;
            return;
        }
        Prefs.SetInt(PrefKeys.Music, musicOn ? 1 : 0);
        Prefs.SetInt(PrefKeys.Sound, soundOn ? 1 : 0);
        UIManage.isNext = UIManage.isTasker = UIManage.InGamePlay = false;
        GameClock.TimeScale = 1f;
        AudioListener.Volume = 1f;
        SceneManager.LoadScene(SceneNames.GamePlay);
    }

    /// <summary>
    /// Follows what changes without the screen: the switches beside the sliders, F11 and the
    /// window's frame. Labels are written only when what they show moved, so an open screen
    /// makes no garbage a frame.
    /// </summary>
    protected override void Update()
    {
        int musicLevel = SoundSettings.MusicSlider, soundLevel = SoundSettings.SoundSlider;
        if (musicVolume.GetComponent<Button>()?.Held != true) musicVolume.Value = musicLevel;
        if (soundVolume.GetComponent<Button>()?.Held != true) soundVolume.Value = soundLevel;
        var display = Display.Host;
        if (musicLevel != shownMusic || soundLevel != shownSound || display.FullScreen != shownFullScreen || display.WindowSize != shownSize)
            ShowValues();
    }

    /// <summary>After every Update, so the key that a host's Escape saw this frame is still the key list's.</summary>
    protected override void LateUpdate()
    {
        if (waitingFor is not { } action || GameClock.FrameCount == waitingSince) return;
        var key = Input.PressedKey;
        // The pause key, or the pad's B, leaves the key as it was; the pause action itself takes its key.
        if (action != KeyAction.Pause && Input.GetKeyDown(Key.Escape) && key != Engine.KeyBindings.Of(action))
        {
            waitingFor = null;
            ShowKeys();
            return;
        }
        if (key == Key.None) return;
        if (!GameSettings.Bind(action, key))
        {
            keysHint.Text = SettingsTexts.KeyTaken;
            return;
        }
        waitingFor = null;
        ShowKeys();
    }

    void ShowCard(SceneObject card)
    {
        waitingFor = null;
        settingsCard.SetActive(card == settingsCard);
        keyBindingsPanel.SetActive(card == keyBindingsPanel);
        startOverPanel.SetActive(card == startOverPanel);
        ShowValues();
        ShowKeys();
    }

    void ShowValues()
    {
        var settings = GameSettings.Current;
        var display = Display.Host;
        (shownMusic, shownSound) = (SoundSettings.MusicSlider, SoundSettings.SoundSlider);
        (shownFullScreen, shownSize) = (display.FullScreen, display.WindowSize);
        Set(musicValue, Number(shownMusic));
        Set(soundValue, Number(shownSound));
        Set(fullScreenValue, shownFullScreen ? SettingsTexts.On : SettingsTexts.Off);
        Set(windowSizeValue, shownSize.ToString());
        Set(frameCapValue, settings.FrameCap switch
        {
            Game.FrameCap.Thirty => SettingsTexts.Rate(30),
            Game.FrameCap.Sixty => SettingsTexts.Rate(60),
            Game.FrameCap.DisplayRate => SettingsTexts.DisplayRate(display.RefreshRate),
            _ => SettingsTexts.NoLimit,
        });
        Set(vSyncValue, settings.VSync ? SettingsTexts.On : SettingsTexts.Off);
        Set(interfaceScaleValue, Number(settings.InterfaceScale) + "%");
    }

    void ShowKeys()
    {
        foreach (var (action, label) in keyValues)
            Set(label, waitingFor == action ? SettingsTexts.PressAKey : SettingsTexts.KeyName(Engine.KeyBindings.Of(action)));
    }

    static void Set(UIText label, string text)
    {
        if (label.Text != text) label.Text = text;
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
