using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The gameplay scene's screen controller: opens each level behind its mission text, starts it
/// on confirmation, and runs completion, failure with the paid revive, pause, and the ways out
/// (next level, restart, home), each of which reloads "GamePlay". Three flags live as long as
/// the app and steer what the next load shows.
/// </summary>
public sealed partial class UIManage : Component
{
    public const int ReviveCost = 500;
    public const int ReviveSeconds = 30;

    public static UIManage? instance;
    public static SceneObject? husbandActive, husband1;
    /// <summary>A level-selecting path was taken.</summary>
    public static bool isNext;
    /// <summary>The player is on the decoration-task path.</summary>
    public static bool isTasker;
    /// <summary>The next load comes from the restart button.</summary>
    public static bool InGamePlay;

    static UIManage() => AppLifetime.Register(() =>
    {
        instance = null;
        husbandActive = husband1 = null;
        isNext = isTasker = InGamePlay = false;
    });

    public int AdsCounter;
    public int LevelCounter;
    public int temppanel;
    public int i = 1;
    public Vector3 p;
    public Quaternion r;

    public GameManager gamemanager = null!;
    public PlayerController? player;
    public SceneObject[] obj = [];
    public AnimationController? lev5AnimControler;

    public SceneObject completePanel = null!, failedPanel = null!, pausedPanel = null!;
    public SceneObject TextPanel = null!, panelText = null!, InterPanel = null!, Conversation = null!;
    public SceneObject[] InterText = [], levelText = [], TastText = [];
    public SceneObject[] MainMenuTurnoff = [], mygamePlayTurnoff = [], mygamePlayTurnon = [];
    public SceneObject paneeell = null!, paneellll = null!, taskPanel = null!, hide = null!, mainmennu = null!;
    public SceneObject level12cloths = null!, WifeHusbandDialogue = null!, LisceneDialogue = null!, LisceneDialogueLevel9 = null!;
    public SceneObject carCnvasLevel10 = null!, carCanvasLevel8 = null!, carCanvasLevel9 = null!, skateCanvas = null!;
    /// <summary>The motorcycle's controls canvas of level 2.</summary>
    public SceneObject? motorcycleCanvas;
    /// <summary>The walking stick's canvas: while it is off she stands, keys and pad included.</summary>
    public SceneObject? walkingControls;
    public SceneObject bikeLevel2 = null!, bikeLevel8 = null!, bikeLevel13 = null!, skateLevel5 = null!;
    public SceneObject inApp = null!, panel = null!, panel1 = null!, panel3 = null!;
    /// <summary>The living-room start-up dialogue's panel and entrance, closed when the first level starts.</summary>
    public SceneObject livingPanel = null!, entrance = null!;
    public UIText coinss = null!, coinss2 = null!, Stars2 = null!, Stars3 = null!;
    public AudioSource? aud, stop;

    /// <summary>The level has been won: it pays and ends once, and play is no longer paused or failed.</summary>
    bool won;
    /// <summary>How the level's ride stood when the time ran out: its canvas up, and she aboard it.</summary>
    bool rideCanvasWasUp, wasRiding;
    /// <summary>Whether she had her walking stick when the time ran out (aboard a ride she has not).</summary>
    bool walkingWasUp;
    Vector3 timeOutPosition;
    Quaternion timeOutRotation = Quaternion.Identity;

    static int Level => Prefs.GetInt(PrefKeys.Level);

    protected override void Awake()
    {
        if (instance is null) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        int level = Level;
        var record = HouseLevels.Of(level);
        if (record?.OffersFirstTask == true)
        {
            if (Prefs.GetInt(PrefKeys.TaskFirst) == 0)
            {
                taskPanel.SetActive(true);
                Prefs.SetInt(PrefKeys.TaskFirst, 1);
            }
            gamemanager.Livingcamera.SetActive(false);
            // Where the first run's arrangement left only the living-room view (the first level
            // won and left with Home, not Next), the play view shows the house instead of nothing.
            if (Camera.Main is null) gamemanager.camera.SetActive(true);
            SetAll(MainMenuTurnoff, true);
        }
        if (record?.OpensBesideLevelPanel == true && isNext && !isTasker)
        {
            paneeell.SetActive(true);
            SetAll(MainMenuTurnoff, true);
        }

        LevelCounter = Prefs.GetInt(PrefKeys.LevelCounter);
        AdsCounter = Prefs.GetInt(PrefKeys.AdsVal);
        temppanel = 0;

        InterPanel.SetActive(false);
        Conversation.SetActive(false);
        ShowEntry(levelText, level);
        ShowEntry(TastText, Prefs.GetInt(PrefKeys.Task));

        GameClock.TimeScale = 0f;
        Invoke(nameof(invoke), 1f);
        MyGameplayCheck();
        HoldMission();
    }

    // The mission card starts the level, so it waits wherever it would skip a step: beside the
    // main menu its "Play" leads to it (and clears "neww"), and while the first task's story is
    // told the story itself hands back to that menu. The story types on game time, so time runs.
    void HoldMission()
    {
        if (gamemanager.mainMenuPanel.ActiveSelf) TextPanel.SetActive(false);
        if (gamemanager.momPlayer.ActiveSelf) return;
        TextPanel.SetActive(false);
        GameClock.TimeScale = 1f;
    }

    public void invoke()
    {
        husbandActive = Find.WithTag("Husband");
        husband1 = Find.WithTag("Husband1");
    }

    public void MyGameplayCheck()
    {
        if (!InGamePlay)
        {
            panelText.SetActive(false);
            return;
        }
        SetAll(mygamePlayTurnoff, false);
        panelText.SetActive(true);
        paneeell.SetActive(false);
        SetAll(mygamePlayTurnon, true);
        InGamePlay = false;
    }

    /// <summary>The mission text's confirm button: the level begins.</summary>
    public void TextOK()
    {
        int level = Level;
        GameClock.TimeScale = 1f;
        TextPanel.SetActive(false);
        if (level >= 0 && level < gamemanager.levels.Length) gamemanager.levels[level].SetActive(true);
        if (level >= 0 && level < gamemanager.momSpawner.Length)
        {
            var spawn = gamemanager.momSpawner[level].Transform;
            gamemanager.momPlayer.Transform.SetPositionAndRotation(spawn.Position, spawn.Rotation);
        }
        // The first task's story switches her off; no level can be played without her.
        gamemanager.momPlayer.SetActive(true);
        SetAll(gamemanager.ThingsToTurnOff2, false);
        gamemanager.mainMenuPanel.SetActive(false);
        gamemanager.InvokeRepeating(nameof(GameManager.TimeCounter), 1f, 1f);
        var record = HouseLevels.Of(level);
        OpeningTalkPanel(record?.Talk ?? OpeningTalk.None)?.SetActive(true);
        bool firstRun = Prefs.GetInt(PrefKeys.Start) == 0;
        if (firstRun)
        {
            startupManager.instance?.TurnOn();
            livingPanel.SetActive(false);
            entrance.SetActive(false);
        }
        ShowTheLevelsCamera(firstRun && record?.InLivingRoomView == true);
        aud?.Play();
        stop?.Stop();
    }

    /// <summary>
    /// The fixed living-room view serves only a first-run level played in the rooms it shows;
    /// every other level is played behind her, however the scene opened (the first run's
    /// arrangement and the first task's story both hand over on the living-room view). A level
    /// that opens on the follow view of a decoration task keeps it.
    /// </summary>
    void ShowTheLevelsCamera(bool livingRoom)
    {
        gamemanager.Livingcamera.SetActive(livingRoom);
        if (livingRoom) gamemanager.camera.SetActive(false);
        else if (Camera.Main is null) gamemanager.camera.SetActive(true);
    }

    /// <summary>The countdown ran out: remembers how the level's ride stood before the time-out takes its controls.</summary>
    public void Failed()
    {
        int level = Level;
        rideCanvasWasUp = LevelCanvas(level)?.ActiveSelf ?? false;
        wasRiding = LevelRide(level) is { } ride && ride.IsActiveAndEnabled && ride.HasControl;
        walkingWasUp = walkingControls?.ActiveSelf ?? false;
        if (wasRiding)
        {
            var pose = Vehicle(RideOf(level))!.Transform;
            timeOutPosition = pose.Position;
            timeOutRotation = pose.Rotation;
        }
        if (!completePanel.ActiveSelf) Invoke(nameof(FailWait), 1f);
    }

    /// <summary>
    /// The level is over, won or timed out, and nothing moves behind its end screen: the ride's
    /// controls go, the skateboard's too, she gets off it where it stands, and her walking stick
    /// goes as well rather than coming back as she steps off. A revive gives back what she had.
    /// </summary>
    public void StopPlay()
    {
        var level = Level;
        LevelCanvas(level)?.SetActive(false);
        LevelRide(level)?.GetComponent<DriverSeat>()?.StepOff();
        walkingControls?.SetActive(false);
    }

    /// <summary>The failure screen; play stands still behind it until a revive.</summary>
    public void FailWait()
    {
        if (won) return;
        failedPanel.SetActive(true);
        GameClock.TimeScale = 0f;
    }

    /// <summary>Buys 30 more seconds, or opens the coin store when the coins are too few.</summary>
    public void Revive()
    {
        int coins = Prefs.GetInt(PrefKeys.Coins);
        int level = Level;
        if (coins >= ReviveCost)
        {
            Prefs.SetInt(PrefKeys.Coins, coins - ReviveCost);
            failedPanel.SetActive(false);
            gamemanager.timeCount = ReviveSeconds;
            // The bought seconds can run out again, and then the level fails again.
            gamemanager.failBool = false;
            GameClock.TimeScale = 1f;
            GoOnFromTheTimeOut(level);
            return;
        }
        inApp.SetActive(true);
        // As on every way into the store, the banner makes way for it until it closes.
        GameAds.HideBanner();
        LevelCanvas(level)?.SetActive(false);
    }

    /// <summary>
    /// Gives back what the time-out took: a rider gets her controls again, on the ride put back
    /// at the last gate it drove through in this level, or where it stood when the time ran out
    /// if it has passed none (its level's start may lie behind a leg already driven); before she
    /// has boarded nothing of the ride comes up or moves, so she goes on on foot to board it
    /// where it waits.
    /// </summary>
    void GoOnFromTheTimeOut(int level)
    {
        walkingControls?.SetActive(walkingWasUp);
        LevelCanvas(level)?.SetActive(rideCanvasWasUp);
        if (!wasRiding) return;
        var ride = RideOf(level);
        var vehicle = Vehicle(ride)!;
        if (!PassedAGate(vehicle)) CheckPoint.Place(vehicle, timeOutPosition, timeOutRotation);
        else if (ride == Ride.Skateboard) checkPointSkate.ReturnToLast(vehicle);
        else CheckPoint.ReturnToLast(vehicle);
    }

    static bool PassedAGate(SceneObject vehicle) =>
        vehicle.GetComponent<CheckPoint>()?.GatePassed ?? vehicle.GetComponent<checkPointSkate>()?.GatePassed ?? false;

    static Ride RideOf(int level) => HouseLevels.Of(level)?.Ride ?? Ride.None;

    ArcadeVehicle? LevelRide(int level) => Vehicle(RideOf(level))?.GetComponent<ArcadeVehicle>();

    SceneObject? LevelCanvas(int level) => RideCanvas(RideOf(level));

    SceneObject? Vehicle(Ride ride) => ride switch
    {
        Ride.Motorcycle => bikeLevel2,
        Ride.Car => bikeLevel8,
        Ride.TestCar => bikeLevel13,
        Ride.Skateboard => skateLevel5,
        _ => null,
    };

    /// <summary>The ride's controls canvas.</summary>
    public SceneObject? RideCanvas(Ride ride) => ride switch
    {
        Ride.Motorcycle => motorcycleCanvas,
        Ride.Car => carCanvasLevel8,
        Ride.TestCar => carCanvasLevel9,
        Ride.Skateboard => skateCanvas,
        _ => null,
    };

    SceneObject? OpeningTalkPanel(OpeningTalk talk) => talk switch
    {
        OpeningTalk.WifeHusband => WifeHusbandDialogue,
        OpeningTalk.LicenceTest => LisceneDialogue,
        OpeningTalk.LicenceDrive => LisceneDialogueLevel9,
        _ => null,
    };

    /// <summary>Pauses play; a won level is past pausing, its completion screen is on its way.</summary>
    public void Paused()
    {
        if (won) return;
        pausedPanel.SetActive(true);
        GameClock.TimeScale = 0f;
    }

    public void Resume()
    {
        GameClock.TimeScale = 1f;
        pausedPanel.SetActive(false);
    }

    public void TimeS() => GameClock.TimeScale = 0f;

    public void Restart()
    {
        InGamePlay = true;
        SceneManager.LoadScene(SceneNames.GamePlay);
    }

    public void Home()
    {
        MissionBack();
        GameAds.ShowInterstitial();
    }

    /// <summary>Back from the mission card to the home screen, as Home goes; a level never begun earns no advert.</summary>
    public void MissionBack()
    {
        InGamePlay = false;
        Prefs.SetInt(PrefKeys.Neww, 1);
        Prefs.SetInt(PrefKeys.Main, 1);
        SceneManager.LoadScene(SceneNames.GamePlay);
    }

    public void hommee() => SceneManager.LoadScene(SceneNames.GamePlay);

    /// <summary>The main menu's "Play": on to the level's mission card.</summary>
    public void LevelPanel()
    {
        gamemanager.mainMenuPanel.SetActive(false);
        TextPanel.SetActive(true);
        GameClock.TimeScale = 0f;
        panelText.SetActive(true);
        isNext = true;
        Prefs.SetInt(PrefKeys.Neww, 0);
    }

    public void LevelEnoughPanel()
    {
        panelText.SetActive(true);
        isNext = true;
        isTasker = false;
    }

    /// <summary>A tile of the levels screen: that level's mission card, as the level menu's buttons start a level.</summary>
    public void PlayLevel(int level)
    {
        if (!LevelTable.Has(level) || level > Prefs.GetInt(PrefKeys.ULockLevel)) return;
        Prefs.SetInt(PrefKeys.Level, level);
        Prefs.SetInt(PrefKeys.Neww, 0);
        InGamePlay = true;
        SceneManager.LoadScene(SceneNames.GamePlay);
    }

    public void LevelPanel1()
    {
        mainmennu.SetActive(true);
        SetAll(gamemanager.ThingsToTurnOff1, false);
        SetAll(gamemanager.ThingsToTurnOff, false);
    }

    /// <summary>The hint panel's close button.</summary>
    public void Panelhide()
    {
        GameClock.TimeScale = 1f;
        InterPanel.SetActive(false);
        Conversation.SetActive(false);
        int shown = Prefs.GetInt(PrefKeys.Inter);
        if (shown >= 0 && shown < InterText.Length) InterText[shown].SetActive(false);
    }

    public void DialogueLisceneHide()
    {
        LisceneDialogueLevel9.SetActive(false);
        carCnvasLevel10.SetActive(true);
    }

    public void ok12() => Resume(panel);
    public void ok13() => Resume(panel1);
    public void ok14() => Resume(panel3);

    void Resume(SceneObject pausePanel)
    {
        GameClock.TimeScale = 1f;
        pausePanel.SetActive(false);
    }

    public void hidee() => hide.SetActive(false);

    public void exitt()
    {
        paneellll.SetActive(false);
        GameAds.ShowBanner();
    }

    public void RewardedVideo() => Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + 100);

    static void ShowEntry(SceneObject[] entries, int index)
    {
        if (index >= 0 && index < entries.Length) entries[index].SetActive(true);
    }

    static void SetAll(SceneObject[] group, bool active)
    {
        foreach (var o in group) o.SetActive(active);
    }
}
