using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The gameplay scene's level manager: picks the house arrangement from the saved flags, writes
/// the first-use balances, applies the level's row, runs the countdown, keeps the companions
/// walking with the mother and the balance labels current, and works out the time bonus.
/// </summary>
public sealed class GameManager : Component
{
    public const string MotherResource = "quenby final (2)";

    public static GameManager? instance;
    /// <summary>The pick points' shared step counter.</summary>
    public static int count;
    /// <summary>Seconds the countdown has run in this level.</summary>
    public static int Getcount;

    static GameManager() => AppLifetime.Register(() => { instance = null; count = 0; Getcount = 0; doubleAskedBy = null; });

    /// <summary>The manager whose completion screen asked for a "Double" video, and the bonus it doubles.</summary>
    static GameManager? doubleAskedBy;
    static int doubleAskedFor;

    public int timeCount = 50;
    public int TimeStart;
    public int stars;
    public int Coins;
    public int starsToDeduct;
    public int bonus;
    public int current;
    public bool failBool;
    public int getTimer;
    public int RewardedMoney;
    public int earningV, coinsV;

    public SceneObject[] levels = [];
    public SceneObject[] Task = [];
    public SceneObject[] TaskText = [];
    public SceneObject[] momSpawner = [];
    public SceneObject[] momTaskSpawner = [];
    public SceneObject[] FinishPointSpawner = [];
    public FinishPointScript finishPoint = null!;
    public SceneObject momPlayer = null!;
    public SceneObject boy = null!, girl = null!, husband = null!, neighbourr = null!, man = null!, lev4Boy = null!;
    public SceneObject CarController = null!, CarController1 = null!;
    public SceneObject camera = null!, Livingcamera = null!, mainMenuPanel = null!, startUpdialogue = null!;
    public SceneObject[] ThingsToTurnOff = [], ThingsToTurnOff1 = [], ThingsToTurnOff2 = [], ThingsToTurnOff4 = [];
    public UIManage uiManage = null!;
    public AudioSource? thi;
    public UIText timeText = null!, totalEarning = null!, coinsText = null!, coins1Text = null!, coins2Text = null!;
    public UIText bonusText = null!, DoubleText = null!;
    public SceneObject DoubleRewardedPanel = null!;
    public string[] playerTextures = [];
    public MeshRenderer? render;
    public AnimationController? animcontroller2nd;
    public SceneObject[] MinigamePose = [];

    /// <summary>The house the mother is hooked into when she is created.</summary>
    public HouseWorld? world;
    /// <summary>The completion screen's double button, spent once the double bonus has paid.</summary>
    public Button? doubleButton;
    /// <summary>Tells the player on the completion screen that no video is ready to double the bonus.</summary>
    public SceneObject? noVideoNotice;

    bool doublePaid;

    protected override void Awake()
    {
        if (instance is null) instance = this;
        var mother = Resources.Load(MotherResource).Instantiate();
        if (world is null) return;
        world.AttachMother(mother);
        momPlayer = mother;
        // The closing scenes of the levels take props from her.
        uiManage.player = mother.GetComponent<PlayerController>() ?? mother.AddComponent<PlayerController>();
        render ??= OwnTop(mother);
    }

    /// <summary>Her top, with a material of its own, so her office clothes are not everyone's who wears its colour.</summary>
    static MeshRenderer? OwnTop(SceneObject mother)
    {
        var renderers = new List<MeshRenderer>();
        mother.GetComponentsInChildren(renderers, includeInactive: true);
        var top = renderers.Find(r => r.SceneObject.Name == "Body");
        if (top is not null) top.Material = top.Material.Clone();
        return top;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (Prefs.GetInt(PrefKeys.Main) == 1) mainMenuPanel.SetActive(true);

        Prefs.SetInt(PrefKeys.CashReward, 0);
        current = Prefs.GetInt(PrefKeys.Coins);

        ChooseArrangement();

        if (!Prefs.HasKey(PrefKeys.Earning)) Prefs.SetInt(PrefKeys.Earning, 1);
        if (!Prefs.HasKey(PrefKeys.Coins)) Prefs.SetInt(PrefKeys.Coins, 1000);

        SoundSettings.Apply(thi, uiManage.stop);
        thi?.Play();
        count = 0;
        GameClock.TimeScale = 1f;

        int level = Prefs.GetInt(PrefKeys.Level);
        if (level >= 0 && level < FinishPointSpawner.Length)
            finishPoint.Transform.Position = FinishPointSpawner[level].Transform.Position;

        ApplyLevel(level);
        PriceTask(Prefs.GetInt(PrefKeys.Task));
        GameAds.ShowBanner();
    }

    void ChooseArrangement()
    {
        if (Prefs.GetInt(PrefKeys.Start) == 0)
        {
            uiManage.panelText.SetActive(true);
            Livingcamera.SetActive(true);
            camera.SetActive(false);
            return;
        }
        SetAll(ThingsToTurnOff, false);
        if (Prefs.GetInt(PrefKeys.Task) != 1) return;
        if (Prefs.GetInt(PrefKeys.Showw) == 0)
        {
            SetAll(ThingsToTurnOff, true);
            camera.SetActive(true);
            momPlayer.SetActive(false);
            StartCoroutine(Loader());
        }
        else if (Prefs.GetInt(PrefKeys.Neww) != 0)
        {
            mainMenuPanel.SetActive(true);
        }
        else
        {
            SetAll(ThingsToTurnOff4, true);
            uiManage.panelText.SetActive(true);
            momPlayer.SetActive(true);
            Livingcamera.SetActive(false);
            camera.SetActive(false);
        }
    }

    IEnumerator Loader()
    {
        yield return Wait.RealSeconds(1f);
        startUpdialogue.SetActive(true);
        Prefs.SetInt(PrefKeys.Showw, 1);
    }

    /// <summary>Applies the level's row; a number the table does not hold changes nothing.</summary>
    void ApplyLevel(int level)
    {
        if (!LevelTable.Has(level)) return;
        var row = LevelTable.Rows[level];
        Getcount = 0;
        stars = 1;
        Coins = row.Coins;
        TimeStart = row.BonusBase ?? timeCount;
        timeCount = row.Countdown;
        if (row.Finish) finishPoint.canFinish = true;
        var content = level < levels.Length ? levels[level] : null;
        switch (row.Extra)
        {
            case LevelExtra.BoyAndGirlFromLevel:
                boy = Child(content, 0) ?? boy;
                girl = Child(content, 1) ?? girl;
                break;
            case LevelExtra.BoyFromLevel:
                boy = Child(content, 0) ?? boy;
                break;
            case LevelExtra.HusbandFromLevel:
                husband = Child(content, 0) ?? husband;
                Invoke(nameof(HusbandActivate), 4f);
                break;
            case LevelExtra.Lev4BoyOn:
                lev4Boy.SetActive(true);
                break;
            case LevelExtra.CarOn:
                CarController.SetActive(true);
                break;
            case LevelExtra.Car1On:
                CarController1.SetActive(true);
                break;
        }
    }

    // Only the level the scene was built for has content: a level chosen after the build, before
    // the first frame, keeps the companions the scene already has.
    static SceneObject? Child(SceneObject? content, int index) =>
        content is not null && index < content.Transform.ChildCount ? content.Transform.GetChild(index).SceneObject : null;

    void PriceTask(int task)
    {
        if (task < 0 || task > TaskTrack.FinishedHome) return;
        Coins = 100;
        starsToDeduct = task == 0 ? 1 : 2;
    }

    protected override void Update()
    {
        float forward = momPlayer.GetComponent<Animator>()?.GetFloat("Forward") ?? 0f;
        Walk(man, forward);
        Walk(girl, forward);
        Walk(boy, forward);
        Walk(neighbourr, forward);

        earningV = Prefs.GetInt(PrefKeys.Earning);
        coinsV = Prefs.GetInt(PrefKeys.Coins);
        Show(totalEarning, earningV);
        Show(uiManage.Stars2, earningV);
        Show(uiManage.Stars3, earningV);
        Show(coinsText, coinsV);
        Show(coins1Text, coinsV);
        Show(coins2Text, coinsV);
        Show(timeText, timeCount);
        OfferDouble();

        if (timeCount == 0 && !failBool)
        {
            uiManage.Failed();
            uiManage.StopPlay();
            failBool = true;
        }
        if (timeCount <= 0) timeCount = 0;
    }

    static void Show(UIText? label, int value)
    {
        if (label is null) return;
        var text = NumberText.Of(value);
        if (!ReferenceEquals(label.Text, text)) label.Text = text;
    }

    static void Walk(SceneObject? companion, float forward)
    {
        if (companion is null || !companion.ActiveInHierarchy) return;
        companion.GetComponentInChildren<Animator>()?.SetBool("Walking", forward > 0.1f);
    }

    /// <summary>
    /// Once a second of game time while the level runs, unless the mission text or a card that
    /// covers play is up. A hint that stops play stops game time too; one that lets play go on
    /// lets the clock go on. A countdown at 0 has run out: its elapsed seconds, and so the bonus, stand still.
    /// </summary>
    public void TimeCounter()
    {
        if (uiManage.TextPanel.ActiveSelf || PlayCover.AnyUp() || timeCount <= 0) return;
        timeCount--;
        Getcount++;
    }

    public void GetTime()
    {
        getTimer = Math.Abs(TimeStart - Getcount);
        bonus = 2 * getTimer;
        bonusText.Text = NumberText.Of(bonus);
    }

    public void doubleClick()
    {
        if (doublePaid) return;
        if (!GameAds.RewardedReady)
        {
            noVideoNotice?.SetActive(true);
            return;
        }
        Prefs.SetString(PrefKeys.RewardedVideo, "Double");
        doubleAskedBy = this;
        doubleAskedFor = bonus;
        GameAds.ShowRewardedVideo("DoubleCoinsAD");
    }

    /// <summary>
    /// Pays a watched "Double" video: on the completion screen that asked for it while that still
    /// shows, and straight into the balance when the scene has reloaded meanwhile, since the
    /// network may report the video after the player has moved on.
    /// </summary>
    public static void PayDoubleVideo()
    {
        var asker = doubleAskedBy;
        doubleAskedBy = null;
        if (asker is null) return;
        if (!asker.IsDestroyed) asker.DoubleCoins();
        else Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + doubleAskedFor);
    }

    /// <summary>Pays the level's time bonus once more, after a "Double" rewarded video.</summary>
    public void DoubleCoins()
    {
        // One completion pays its double once, however many videos end up reporting.
        if (doublePaid) return;
        doublePaid = true;
        if (doubleButton is not null) doubleButton.Interactable = false;
        // While the video played none was ready, and the notice said so; the double is paid now.
        noVideoNotice?.SetActive(false);
        RewardedMoney = bonus;
        int doubled = 2 * bonus;
        Prefs.SetInt(PrefKeys.CashReward, doubled);
        bonusText.Text = NumberText.Of(doubled);
        DoubleText.Text = NumberText.Of(doubled);
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + bonus);
        DoubleRewardedPanel.SetActive(true);
    }

    // The double button is only worth pressing while a video is ready to pay it.
    void OfferDouble()
    {
        if (doubleButton is null || doublePaid) return;
        bool ready = GameAds.RewardedReady;
        doubleButton.Interactable = ready;
        noVideoNotice?.SetActive(!ready);
    }

    public void hie() => DoubleRewardedPanel.SetActive(false);

    public void HusbandActivate() => UIManage.husbandActive?.SetActive(false);

    public void OfficeDress()
    {
        if (render is null || playerTextures.Length == 0) return;
        render.Material.Texture = playerTextures[0];
    }

    static void SetAll(SceneObject[] group, bool active)
    {
        foreach (var obj in group) obj.SetActive(active);
    }
}
