using Household.Engine;

namespace Household.Game;

/// <summary>The decoration-task screens: the task panel, the start with its star price, the task text, the payout and the next task.</summary>
public sealed partial class UIManage
{
    public const float DoitDelay = 2f;
    /// <summary>Tasks whose text comes without the tick.</summary>
    static readonly int[] TasksWithoutTick = [1, 3, 5];

    /// <summary>The task panel's start animation, enabled when the task starts.</summary>
    public Component? anim;
    public SceneObject taskTextPanel = null!, checkDone = null!, enoughPanel = null!, CompleteTaskPanel = null!;
    /// <summary>Put away when the task's play begins.</summary>
    public SceneObject[] turnnn = [];
    public SceneObject? carCanvasLiscene;
    public UIText coinss1 = null!;
    /// <summary>The task text's line on the stars the start took and the stars left.</summary>
    public UIText? starsPaidText;
    /// <summary>Scratch value of the start step: the star price less the balance.</summary>
    public int earning;
    /// <summary>Shown, with its animation, when the catalogue's purchase goes through.</summary>
    public SceneObject? success;
    public Component? anim1;
    /// <summary>The task reward bar and the sprite it takes when full.</summary>
    public UIImage mainSlider = null!;
    public string GreenSprite = "";

    static int CurrentTask => Prefs.GetInt(PrefKeys.Task);

    /// <summary>The main menu's task button.</summary>
    public void TaskPanel()
    {
        taskPanel.SetActive(true);
        Prefs.SetInt(PrefKeys.Neww, 0);
        isTasker = true;
    }

    /// <summary>The task panel's start button: 2 s of start animation, then the task begins.</summary>
    public void DoitAnimation()
    {
        // A second press while the first start is on its way would take the stars twice.
        if (IsInvoking(nameof(Doit))) return;
        hide.SetActive(false);
        if (anim is not null) anim.Enabled = true;
        // The house behind the menus stands still until a level starts; the task plays in it now.
        GameClock.TimeScale = 1f;
        Invoke(nameof(Doit), DoitDelay);
    }

    /// <summary>
    /// Takes the task's stars and shows its content and text; too few stars show the panel instead.
    /// A task already paid for, whose catalogue was left without buying, opens again for free; a
    /// task number past the furniture (a save from before the track wrapped) takes nothing and
    /// starts the track over, as the next task does after the last.
    /// </summary>
    public void Doit()
    {
        int task = CurrentTask;
        bool paid = TaskTrack.IsPaid(task);
        int stars = Prefs.GetInt(PrefKeys.Earning);
        if (!paid && stars < gamemanager.starsToDeduct)
        {
            Log.Write("not have enough stars");
            enoughPanel.SetActive(true);
            return;
        }
        if (!TaskTrack.Buys(task))
        {
            Prefs.SetInt(PrefKeys.Task, 0);
            SceneManager.LoadScene(SceneNames.GamePlay);
            return;
        }
        taskPanel.SetActive(false);
        if (!paid)
        {
            earning = gamemanager.starsToDeduct - stars;
            Prefs.SetInt(PrefKeys.Earning, stars - gamemanager.starsToDeduct);
            TaskTrack.MarkPaid(task);
        }
        if (starsPaidText is not null)
        {
            starsPaidText.Text = paid
                ? TaskTexts.AlreadyPaid(Prefs.GetInt(PrefKeys.Earning))
                : TaskTexts.StarsPaid(gamemanager.starsToDeduct, stars - gamemanager.starsToDeduct);
        }
        ShowEntry(gamemanager.Task, task);
        ShowEntry(gamemanager.TaskText, task);
        taskTextPanel.SetActive(true);
        if (Array.IndexOf(TasksWithoutTick, task) < 0) checkDone.SetActive(true);
    }

    public void enough() => enoughPanel.SetActive(false);

    /// <summary>The task text's button: the mother goes to the task and the catalogue opens.</summary>
    public void OkPanel()
    {
        taskTextPanel.SetActive(false);
        int task = CurrentTask;
        if (task >= 0 && task < gamemanager.momTaskSpawner.Length)
        {
            var spawn = gamemanager.momTaskSpawner[task].Transform;
            gamemanager.momPlayer.Transform.SetPositionAndRotation(spawn.Position, spawn.Rotation);
        }
        TaskPickPoint.instance?.TaskbuyPanel.SetActive(true);
        SetAll(turnnn, false);
    }

    /// <summary>Called by the catalogue once the task's furniture is paid for: the task pays its coins.</summary>
    public void CompleteTask()
    {
        TaskTrack.Settle();
        CompleteTaskPanel.SetActive(true);
        carCanvasLiscene?.SetActive(false);
        gamemanager.coins1Text.Text = NumberText.Of(gamemanager.Coins);
        int coins = Prefs.GetInt(PrefKeys.Coins) + gamemanager.Coins;
        Prefs.SetInt(PrefKeys.Coins, coins);
        coinss1.Text = NumberText.Of(coins);
    }

    /// <summary>The completion panel's button: on to the next task, back to the first after the last.</summary>
    public void NextTask()
    {
        isTasker = true;
        temppanel++;
        MoveTaskOn();
        Prefs.SetInt(PrefKeys.InappPanel, temppanel);
        Stars3.Text = NumberText.Of(Prefs.GetInt(PrefKeys.Earning));
        GameAds.ShowInterstitial();
        SceneManager.LoadScene(SceneNames.GamePlay);
    }

    /// <summary>
    /// Moves the track on from the finished task, once in this scene whichever of the completion
    /// panel's buttons asks: a claim and then "Next task" must not skip a category.
    /// </summary>
    public void MoveTaskOn()
    {
        if (taskMovedOn) return;
        taskMovedOn = true;
        Prefs.SetInt(PrefKeys.Task, TaskTrack.After(CurrentTask));
    }

    bool taskMovedOn;

    /// <summary>A decoration task is on screen: its text, its catalogue, the purchase's cheer or its payout.</summary>
    public bool TaskInPlay =>
        taskTextPanel.ActiveSelf || TaskPickPoint.instance?.TaskbuyPanel.ActiveInHierarchy == true ||
        success?.ActiveInHierarchy == true || CompleteTaskPanel.ActiveSelf;

    /// <summary>A finished task stands on its completion panel and the track has not moved on from it yet.</summary>
    public bool TaskAwaitsNext => CompleteTaskPanel.ActiveSelf && !taskMovedOn;

    /// <summary>On to the next task without wrapping, back on the main menu without a reload.</summary>
    public void NextTask1()
    {
        Prefs.SetInt(PrefKeys.Task, CurrentTask + 1);
        instance?.taskPanel.SetActive(false);
        completePanel.SetActive(false);
        gamemanager.mainMenuPanel.SetActive(true);
    }
}
