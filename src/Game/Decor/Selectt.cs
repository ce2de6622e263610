using Household.Engine;

namespace Household.Game;

/// <summary>
/// The furniture catalogue: one chosen style per category, saved the moment it is tapped and shown
/// again on every start; the buy check of the chosen style, and the purchase that pays for the
/// current task's category and hands the finished task back to the screens.
/// Every category runs the same few steps with its own row of <see cref="FurnitureCategories"/>;
/// the named operations the catalogue's buttons call only pick the row.
/// </summary>
public sealed partial class Selectt : Component
{
    public const float CompleteDelay = 5f;

    public static Selectt? instance;

    static Selectt() => AppLifetime.Register(() => instance = null);

    public AudioSource? aud;
    /// <summary>The catalogue panel.</summary>
    public SceneObject paneeell = null!;
    public SceneObject[] mainmenuPanelTurnon = [];
    /// <summary>Tells the player the coins are too few.</summary>
    public SceneObject EnoughPanel = null!;

    /// <summary>By category (No. 1 first): its styles, their prices and the confirm button its buy check shows.</summary>
    public SceneObject[][] styles = [];
    public int[][] prices = [];
    public SceneObject[] confirmButtons = [];
    /// <summary>The catalogue's page of each category, and the page of a task that buys none.</summary>
    public SceneObject[] pages = [];
    public SceneObject? noCategoryPage;

    readonly int[] selected = new int[FurnitureCategories.All.Length];
    int paidTask = -1;

    /// <summary>The chosen style of each category, by category number from 1.</summary>
    public int Selected(int no) => selected[no - 1];

    protected override void Start()
    {
        instance = this;
        var all = FurnitureCategories.All;
        for (int c = 0; c < all.Length; c++) selected[c] = Prefs.GetInt(all[c].Key);
        for (int c = 0; c < all.Length; c++) Show(c);
        ShowTaskPage();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void ShowTaskPage()
    {
        var current = FurnitureCategories.ForTask(Prefs.GetInt(PrefKeys.Task));
        for (int c = 0; c < pages.Length; c++) pages[c].SetActive(current?.No == c + 1);
        noCategoryPage?.SetActive(current is null);
    }

    void Show(int c)
    {
        var row = styles[c];
        for (int i = 0; i < row.Length; i++) row[i].SetActive(i == selected[c]);
    }

    void Choose(int c, int style)
    {
        var key = FurnitureCategories.All[c].Key;
        Prefs.SetInt(key, style);
        selected[c] = Prefs.GetInt(key);
        Show(c);
    }

    /// <summary>The price of the category's chosen style, or null when the style has none.</summary>
    int? PriceOf(int c)
    {
        int style = selected[c];
        return style >= 0 && style < prices[c].Length ? prices[c][style] : null;
    }

    void BuyCheck(int c)
    {
        int coins = Prefs.GetInt(PrefKeys.Coins);
        if (PriceOf(c) is not int price || coins < price)
        {
            if (FurnitureCategories.All[c].LogsShortfall) Log.Write(" not enough cash");
            EnoughPanel.SetActive(true);
            confirmButtons[c].SetActive(false);
            return;
        }
        confirmButtons[c].SetActive(true);
        Prefs.SetInt(PrefKeys.StylePurchased(c + 1, selected[c]), 1);
    }

    /// <summary>
    /// Pays for the current task's chosen style and, 5 s later, reports the task done. A style the
    /// coins no longer cover, or a task that buys nothing, keeps the catalogue open with the
    /// shortfall shown; a task already paid for is not paid or reported again.
    /// </summary>
    public void Complete()
    {
        int task = Prefs.GetInt(PrefKeys.Task);
        if (task == paidTask) return;
        aud?.Play();
        var category = FurnitureCategories.ForTask(task);
        int coins = Prefs.GetInt(PrefKeys.Coins);
        if (category is null || PriceOf(category.No - 1) is not int price || coins < price)
        {
            EnoughPanel.SetActive(true);
            return;
        }
        Prefs.SetInt(PrefKeys.Coins, coins - price);
        paidTask = task;

        var ui = UIManage.instance;
        if (ui is not null)
        {
            if (ui.anim1 is not null) ui.anim1.Enabled = true;
            ui.taskPanel.SetActive(true);
            ui.success?.SetActive(true);
        }
        TaskPickPoint.instance?.TaskbuyPanel.SetActive(false);
        Invoke(nameof(CompletePanel), CompleteDelay);
    }

    public void CompletePanel()
    {
        var ui = UIManage.instance;
        if (ui is null) return;
        ui.taskPanel.SetActive(false);
        ui.CompleteTask();
    }

    public void exittttt()
    {
        paneeell.SetActive(false);
        foreach (var obj in mainmenuPanelTurnon) obj.SetActive(true);
        GameAds.ShowBanner();
    }

    public void hideeee() => EnoughPanel.SetActive(false);
}
