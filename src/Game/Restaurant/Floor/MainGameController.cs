using System.Collections;
using System.Globalization;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The diner's one controller (tag "GameController"): the shift's mode, goal and clock, the money
/// labels, customers at free seats, career win and loss, and the way back to the house once a
/// free-play shift's three correct orders are paid. The shift state is static so every station can read it.
/// </summary>
public sealed class MainGameController : Component
{
    public const string Freeplay = "FREEPLAY";
    public const string Career = "CAREER";

    public static string gameMode = Freeplay;
    public static int requiredBalance;
    public static int gameTime;
    public static bool canUseCandy;
    public static int totalMoneyMade;
    public static bool gameIsFinished;
    /// <summary>What the trash bin takes for each thing thrown into it.</summary>
    const int TrashLoss = 15;
    public static int globalTrashLoss = TrashLoss;
    public static bool deliveryQueueIsFull;
    public static int deliveryQueueItems;
    public static readonly List<int> deliveryQueueItemsContent = new();
    /// <summary>The most ingredients the plate holds.</summary>
    const int PlateCapacity = 6;
    public static int maxSlotState = PlateCapacity;
    public static int customerCount;
    public static int customerDone;

    /// <summary>A shift has this many customers, and a free-play shift this many right orders to go home.</summary>
    public const int CustomersPerShift = 3;

    static MainGameController() => AppLifetime.Register(() =>
    {
        gameMode = Freeplay;
        requiredBalance = gameTime = totalMoneyMade = customerCount = customerDone = 0;
        canUseCandy = gameIsFinished = deliveryQueueIsFull = false;
        globalTrashLoss = TrashLoss;
        deliveryQueueItems = 0;
        deliveryQueueItemsContent.Clear();
        maxSlotState = PlateCapacity;
    });

    public int freeplayGoalBallance = 10000;
    public int availableTime;
    public Template[] customers = Array.Empty<Template>();
    public bool[] availableSeatForCustomers = Array.Empty<bool>();
    public Vector3[] seatPositions = Array.Empty<Vector3>();
    public SceneObject[] additionalItems = Array.Empty<SceneObject>();
    public SceneObject endGamePlane = null!;
    public SceneObject endGameStatus = null!;
    /// <summary>Texture names: 0 shown on a win, 1 on a loss.</summary>
    public string[] endGameTextures = Array.Empty<string>();
    public SceneObject nextButton = null!;
    /// <summary>Restart, menu and, after a won career shift, next: centred on the panel whichever are shown.</summary>
    public CentredRow endButtons = null!;
    /// <summary>The end panel's heading: the shift won or lost.</summary>
    public TextLabel3D endGameTitle = null!;
    /// <summary>Under a loss's heading: how far the money got.</summary>
    public TextLabel3D endGameDetail = null!;
    /// <summary>The stars a won shift earned, as the career map shows them; hidden on a loss.</summary>
    public SceneObject endGameStars = null!;
    /// <summary>Star pictures for 0, 1, 2 and 3 stars, as on the career map.</summary>
    public Material[] starMats = Array.Empty<Material>();
    public TextLabel3D moneyText = null!;
    public TextLabel3D missionText = null!;
    public TextLabel3D timeText = null!;
    /// <summary>Under the free-play goal: the money of every free-play shift, which the goal counts.</summary>
    public TextLabel3D keptText = null!;
    /// <summary>Hidden once the shift has ended: an ended shift cannot be paused.</summary>
    public SceneObject pauseButton = null!;
    public AudioClip timeEndSfx = null!;
    public AudioClip winSfx = null!;
    public AudioClip loseSfx = null!;
    public SceneObject loadingScene = null!;

    string remainingTime = "";
    int seconds;
    int minutes;
    int delay;
    bool canCreateNewCustomer;
    bool isDone;
    readonly List<int> freeSeatIndex = new();
    readonly List<SceneObject> present = new();

    // The labels are rewritten only when their numbers change, so a frame makes no garbage.
    int shownClock = int.MinValue;
    int shownMoney = int.MinValue;
    int shownGoal = int.MinValue;
    bool freeplayGoalReached;
    int keptAtStart;
    int kept = -1;
    AudioSource source = null!;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>()!;
        Init();
    }

    public void Init()
    {
        GameClock.TargetFrameRate = 50;

        maxSlotState = PlateCapacity;
        deliveryQueueIsFull = false;
        deliveryQueueItems = 0;
        deliveryQueueItemsContent.Clear();
        totalMoneyMade = 0;
        gameIsFinished = false;
        // Each free-play visit returns to the house after its own third correct order; a shift
        // has three customers at most, so counting on from an earlier visit would never get there.
        customerDone = 0;
        // Counted anew as the customers start coming; until then the last shift's count must
        // not make this one look as if all its customers had been and gone.
        customerCount = 0;

        nextButton.SetActive(false);
        endGameStars.SetActive(false);
        seconds = minutes = 0;
        delay = 11;
        canCreateNewCustomer = false;
        for (int i = 0; i < availableSeatForCustomers.Length; i++) availableSeatForCustomers[i] = true;

        for (int i = 0; i < additionalItems.Length; i++)
            additionalItems[i].SetActive(Prefs.GetInt(PrefKeys.ShopItem(i + 1)) == 1);

        gameMode = Prefs.HasKey(PrefKeys.GameMode) ? Prefs.GetString(PrefKeys.GameMode) : Freeplay;
        keptText.Text = "";
        if (gameMode == Freeplay)
        {
            requiredBalance = freeplayGoalBallance;
            gameTime = 0;
            canUseCandy = true;
            keptAtStart = Prefs.GetInt(PrefKeys.FreeplayMoney);
        }
        else if (gameMode == Career)
        {
            requiredBalance = Prefs.GetInt(PrefKeys.CareerGoalBallance);
            availableTime = Prefs.GetInt(PrefKeys.CareerAvailableTime);
            canUseCandy = Prefs.GetInt(PrefKeys.CanUseCandy) == 1;
        }
    }

    protected override void Start() => StartCoroutine(openCustomerCreation());

    IEnumerator openCustomerCreation()
    {
        yield return Wait.Seconds(2f);
        canCreateNewCustomer = true;
        customerCount = 0;
    }

    protected override void Update()
    {
        deliveryQueueIsFull = deliveryQueueItems >= maxSlotState;

        if (!gameIsFinished)
        {
            if (gameMode == Freeplay) keepFreeplayMoney();
            manageClock();
            manageGuiTexts();
            checkGameWinState();
        }

        if (canCreateNewCustomer && !gameIsFinished && monitorAvailableSeats())
            createCustomer(freeSeatIndex[GameRandom.Range(0, freeSeatIndex.Count)]);

        if (gameMode != Career && customerDone >= CustomersPerShift && !isDone && !AnyCustomerAwaitsPayment())
        {
            Log.Write("DoneHogya" + 3);
            loadingScene.SetActive(true);
            isDone = true;
            Prefs.SetInt(PrefKeys.FoodMiniGame, 1);
            SceneManager.LoadScene("GamePlay");
        }
    }

    /// <summary>
    /// Free play's goal counts the money of every free-play shift: the save keeps what the
    /// earlier shifts made plus this one's, as it changes, however the shift is left. A shift
    /// that loses money can take the savings down to nothing, not below.
    /// </summary>
    void keepFreeplayMoney()
    {
        int now = Math.Max(0, keptAtStart + totalMoneyMade);
        if (now == kept) return;
        kept = now;
        if (now != Prefs.GetInt(PrefKeys.FreeplayMoney)) Prefs.SetInt(PrefKeys.FreeplayMoney, now);
        keptText.Text = DinerTexts.KeptFromAllShifts(now);
    }

    public void manageClock()
    {
        float elapsed = GameClock.TimeSinceSceneLoad;
        int c;
        if (gameMode == Career)
        {
            float left = availableTime - elapsed;
            gameTime = (int)left;
            c = (int)MathF.Ceiling(left);
        }
        else
        {
            gameTime = (int)elapsed;
            c = (int)MathF.Ceiling(elapsed);
        }
        seconds = c % 60;
        minutes = c / 60;
        if (c == shownClock) return;
        shownClock = c;
        remainingTime = string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00}", minutes, seconds);
        timeText.Text = remainingTime;
    }

    public void manageGuiTexts()
    {
        if (totalMoneyMade != shownMoney)
        {
            shownMoney = totalMoneyMade;
            moneyText.Text = DinerTexts.Dollars(totalMoneyMade);
        }
        if (requiredBalance != shownGoal)
        {
            shownGoal = requiredBalance;
            missionText.Text = "$" + NumberText.Of(requiredBalance);
        }
    }

    /// <summary>
    /// Career: lost when the clock runs out short of the goal, won once the goal is met (also
    /// inside the last second, where the whole-second clock already reads 0). Freeplay: the goal,
    /// which counts every free-play shift's money, is cheered once each time it is reached.
    /// Either mode ends at once when no customer is left to come or to serve and the shift
    /// cannot be won or sent home any more.
    /// </summary>
    public void checkGameWinState()
    {
        bool goalMet = totalMoneyMade >= requiredBalance;
        if (gameMode == Career && gameTime <= 0 && !goalMet)
        {
            Log.Write("Time is up! You have failed :(");
            endShift(1, DinerTexts.TimeUp, DinerTexts.MadeOfGoal(totalMoneyMade, requiredBalance));
            // The whole-second clock turns to 0 with the loss; it is not left on the last second.
            timeText.Text = remainingTime = "00 : 00";
            playNormalSfx(timeEndSfx);
            StartCoroutine(playLoseSfxLater());
        }
        else if (gameMode == Career && goalMet)
        {
            saveCareerProgress();
            Prefs.SetInt(PrefKeys.PlayerMoney, Prefs.GetInt(PrefKeys.PlayerMoney) + Prefs.GetInt(PrefKeys.CareerPrize));
            Log.Write("Wow, You beat the level! :)");
            endShift(0, DinerTexts.LevelComplete, "", offersNext: true);
            float finish = GameClock.TimeSinceSceneLoad;
            endGameStars.SetActive(true);
            endGameStars.GetComponent<MeshRenderer>()!.Material = starMats[CareerLevelSetup.StarCount(availableTime - finish)];
            playNormalSfx(winSfx);
            saveBestTime(finish);
        }
        else if (gameMode == Career && DinerIsEmpty())
        {
            Log.Write("No customers left: the level is lost");
            endShift(1, DinerTexts.NoCustomersLeft, DinerTexts.MadeOfGoal(totalMoneyMade, requiredBalance));
            playNormalSfx(loseSfx);
        }
        else if (gameMode == Freeplay)
        {
            bool keptGoalMet = kept >= requiredBalance;
            if (keptGoalMet && !freeplayGoalReached)
            {
                Log.Write("Wow, You beat the goal in freeplay mode. But You can continue... :)");
                playNormalSfx(winSfx);
            }
            freeplayGoalReached = keptGoalMet;
            if (customerDone < CustomersPerShift && DinerIsEmpty())
            {
                Log.Write("No customers left: the shift is over");
                endShift(1, DinerTexts.DinerEmpty, DinerTexts.OrdersRight(customerDone, CustomersPerShift));
                playNormalSfx(loseSfx);
            }
        }
    }

    /// <summary>Every customer of the shift has come, and none is left to serve.</summary>
    bool DinerIsEmpty() =>
        customerCount >= CustomersPerShift && !AnyCustomer(customer => customer.IsWaiting);

    /// <summary>
    /// The end panel, its picture (0 won, 1 lost), its words and its buttons (next only after a
    /// won career shift); the shift stops and cannot be paused.
    /// </summary>
    void endShift(int picture, string title, string detail, bool offersNext = false)
    {
        gameIsFinished = true;
        nextButton.SetActive(offersNext);
        endButtons.Arrange();
        endGamePlane.SetActive(true);
        pauseButton.SetActive(false);
        showEndPicture(picture);
        endGameTitle.Text = title;
        endGameDetail.Text = detail;
    }

    /// <summary>A level's record keeps its fastest win, so a slower replay never takes stars away.</summary>
    static void saveBestTime(float finish)
    {
        var key = PrefKeys.CareerLevelTime(Prefs.GetInt(PrefKeys.CareerLevelID));
        if (!Prefs.HasKey(key) || finish < Prefs.GetFloat(key)) Prefs.SetFloat(key, finish);
    }

    /// <summary>Whether a customer has had its main order and still waits to be served its side request.</summary>
    bool AnyCustomerAwaitsPayment() => AnyCustomer(customer => customer.AwaitsPayment);

    bool AnyCustomer(Predicate<CustomerController> match)
    {
        present.Clear();
        Find.AllWithTag("customer", present);
        foreach (var obj in present)
            if (obj.GetComponent<CustomerController>() is { } customer && match(customer)) return true;
        return false;
    }

    IEnumerator playLoseSfxLater()
    {
        yield return Wait.Seconds(2f);
        playNormalSfx(loseSfx);
    }

    void showEndPicture(int index)
    {
        var renderer = endGameStatus.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.Material.Texture = endGameTextures[index];
    }

    public bool monitorAvailableSeats()
    {
        freeSeatIndex.Clear();
        for (int i = 0; i < availableSeatForCustomers.Length; i++)
            if (availableSeatForCustomers[i]) freeSeatIndex.Add(i);
        return freeSeatIndex.Count > 0;
    }

    public void createCustomer(int _seatIndex)
    {
        if (customerCount > 2) return;
        canCreateNewCustomer = false;
        StartCoroutine(reactiveCustomerCreation());
        var template = customers[GameRandom.Range(0, customers.Length)];
        Log.Write("After" + customerCount);
        customerCount++;
        Log.Write("EndAfter" + customerCount);
        availableSeatForCustomers[_seatIndex] = false;
        var customer = template.Instantiate(new Vector3(-11f, 0.8f, 0.2f), EulerMath.FromEuler(0f, 180f, 0f));
        var controller = customer.GetComponent<CustomerController>()!;
        controller.mySeat = _seatIndex;
        controller.destination = seatPositions[_seatIndex];
    }

    public IEnumerator reactiveCustomerCreation()
    {
        yield return Wait.Seconds(delay);
        canCreateNewCustomer = true;
    }

    public void saveCareerProgress()
    {
        int advance = Prefs.GetInt(PrefKeys.UserLevelAdvance);
        if (advance < Prefs.GetInt(PrefKeys.CareerLevelID)) Prefs.SetInt(PrefKeys.UserLevelAdvance, advance + 1);
    }

    public void playSfx(AudioClip _sfx) => source.PlayOneShot(_sfx);

    public void playNormalSfx(AudioClip _sfx)
    {
        source.Clip = _sfx;
        if (!source.IsPlaying) source.Play();
    }
}
