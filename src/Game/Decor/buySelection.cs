using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The outfit store: outfits previewed one at a time on the preview stand, bought with stars and
/// worn by the mother; its menu buttons are told apart by their names. Its next step, offered
/// while a finished decoration task waits to move on, closes the store and carries the track on
/// to the level-complete screen, once for that task.
/// </summary>
public sealed class buySelection : Component
{
    public static buySelection? instance;
    /// <summary>The outfit last previewed, counted from 1.</summary>
    public static int selectedGun = 1;
    /// <summary>The outfit the mother wears, counted from 1; the save keeps it across restarts.</summary>
    public static int finalSelectedGun = 1;

    static buySelection() => AppLifetime.Register(() =>
    {
        instance = null;
        selectedGun = 1;
        finalSelectedGun = 1;
    });

    public SceneObject storePanel = null!, storeObjects = null!;
    /// <summary>One preview per outfit; outfit k is entry k - 1.</summary>
    public SceneObject[] guns = [];
    /// <summary>Star price of each outfit, indexed like <see cref="guns"/>.</summary>
    public int[] gunPrices = [];
    public SceneObject buyButtonObject = null!, equippButtonObject = null!;
    /// <summary>The next step's button, shown only while the step is due.</summary>
    public SceneObject? storenextButton;
    public int N;

    /// <summary>The outfits themselves, indexed like <see cref="guns"/>, and the label that names the one worn.</summary>
    public Outfit[] outfits = [];
    public UIText? wornText;
    /// <summary>Each outfit button's price label, indexed like <see cref="guns"/>: an owned outfit says so.</summary>
    public UIText[] priceTexts = [];
    /// <summary>The stars there are to spend, shown in the store.</summary>
    public UIText? starsText;

    protected override void Start()
    {
        instance = this;
        GameClock.TimeScale = 1f;
        if (Prefs.HasKey(PrefKeys.WornOutfit)) finalSelectedGun = Prefs.GetInt(PrefKeys.WornOutfit);
        ShowStarsAndPrices();
        Wear();
    }

    /// <summary>An outfit button, named with its outfit's number: shows that outfit and whether it is owned.</summary>
    public void storeGunsButtonClick(Button B)
    {
        Log.Write(B.Name);
        settinggunsPropertiesandGunModel();
        int k = int.Parse(B.Name, CultureInfo.InvariantCulture);
        guns[k - 1].SetActive(true);
        selectedGun = k;
        bool owned = Owned(k);
        buyButtonObject.SetActive(!owned);
        equippButtonObject.SetActive(owned);
    }

    public void settinggunsPropertiesandGunModel()
    {
        foreach (var gun in guns) gun.SetActive(false);
    }

    /// <summary>Buys the previewed outfit when the stars reach its price, ready to wear at once; too few stars change nothing.</summary>
    public void buyButtonClick()
    {
        int price = gunPrices[selectedGun - 1];
        int stars = Prefs.GetInt(PrefKeys.Earning);
        if (stars < price) return;
        Prefs.SetInt(PrefKeys.Earning, stars - price);
        Prefs.SetInt(PrefKeys.OutfitBought(selectedGun - 1), 1);
        buyButtonObject.SetActive(false);
        equippButtonObject.SetActive(true);
        ShowStarsAndPrices();
    }

    static bool Owned(int outfit) => Prefs.GetInt(PrefKeys.OutfitBought(outfit - 1)) != 0;

    void ShowStarsAndPrices()
    {
        if (starsText is not null) starsText.Text = NumberText.Of(Prefs.GetInt(PrefKeys.Earning));
        for (int i = 0; i < priceTexts.Length && i < gunPrices.Length; i++)
            priceTexts[i].Text = Owned(i + 1) ? DecorTexts.Owned : gunPrices[i] == 0 ? DecorTexts.Free : NumberText.Of(gunPrices[i]);
    }

    public void MainMenuButtonClick(Button B)
    {
        switch (B.Name)
        {
            case "exityes": SceneManager.Quit(); break;
            case "play":
            case "store":
                storePanel.SetActive(true);
                storeObjects.SetActive(true);
                buyButtonObject.SetActive(false);
                storenextButton?.SetActive(StepDue);
                ShowStarsAndPrices();
                break;
            case "storeback": Leave(); break;
            case "rateus":
            case "more":
                WebPage.Open();
                break;
            case "musicon": Music.Mute = true; break;
            case "musicoff": Music.Mute = false; break;
            case "gunequip":
                finalSelectedGun = selectedGun;
                Prefs.SetInt(PrefKeys.WornOutfit, finalSelectedGun);
                Wear();
                break;
        }
    }

    /// <summary>Closes the store, as its cross does.</summary>
    public void Leave()
    {
        storePanel.SetActive(false);
        storeObjects.SetActive(false);
    }

    AudioSource Music => GetComponent<AudioSource>()!;

    /// <summary>The next step is due while a finished task waits on its completion panel to move on.</summary>
    static bool StepDue => UIManage.instance?.TaskAwaitsNext == true;

    /// <summary>
    /// Closes the store and moves the decoration-task track on. It is the finished task's way on,
    /// as its completion panel's buttons are: a press when no task waits, or a second one, does nothing.
    /// </summary>
    public void storenext()
    {
        if (!StepDue) return;
        storePanel.SetActive(false);
        storenextButton?.SetActive(false);
        buyButtonObject.SetActive(false);
        // The stand keeps the previewed outfit: the entry after it would show another one, or none past the last.
        if (N + Prefs.GetInt(PrefKeys.UnlockWeaponNo) == 2)
            guns[Math.Clamp(selectedGun, 1, guns.Length) - 1].SetActive(true);

        var ui = UIManage.instance!;
        ui.MoveTaskOn();
        ui.CompleteTaskPanel.SetActive(false);
        int task = TaskTrack.Current;
        Log.Write(task.ToString(CultureInfo.InvariantCulture));

        var gm = GameManager.instance!;
        if (task >= 0 && task < gm.Task.Length) gm.Task[task].SetActive(true);
        ui.taskPanel.SetActive(true);
        Log.Write("asasasa");

        var tutorial = TaskTutorial.instance!;
        tutorial.panel!.SetActive(false);
        Prefs.SetInt(PrefKeys.Living, 1);
        tutorial.check = 1;

        // The cheer's burst plays over the task panel until the completion screen, covering its start button meanwhile.
        ui.success?.SetActive(true);
        if (ui.anim1 is not null) ui.anim1.Enabled = true;
        Invoke(nameof(Complete), 1.5f);
    }

    public void Complete()
    {
        UIManage.instance!.taskPanel.SetActive(false);
        UIManage.instance.CompleteWait();
    }

    /// <summary>Dresses the mother in the equipped outfit and names it in the store.</summary>
    void Wear()
    {
        if (finalSelectedGun < 1 || finalSelectedGun > outfits.Length) return;
        var outfit = outfits[finalSelectedGun - 1];
        var mother = GameManager.instance?.momPlayer;
        if (mother is not null) OutfitLook.Dress(mother, outfit);
        if (wornText is not null) wornText.Text = DecorTexts.Wearing + outfit.Name;
    }
}
