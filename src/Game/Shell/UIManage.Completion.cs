using Household.Engine;

namespace Household.Game;

/// <summary>The end of a won level: closing scene, payouts, the completion screen and the next level.</summary>
public sealed partial class UIManage
{
    bool bonusPaid;

    /// <summary>Levels from which the next load counts as a level-selecting path.</summary>
    static readonly int[] NextMarksLevelPath = [1, 3, 5, 7, 9, 11, 13, 15, 17, 20, 23, 26, 28, 30, 33, 36, 39, 42, 45, 48, 52, 54];

    /// <summary>
    /// Called by the finish point and the scripted level ends. A level wins once: a second
    /// finish, or one behind the failure screen, changes nothing.
    /// </summary>
    public void Complete()
    {
        if (won || failedPanel.ActiveSelf) return;
        won = true;
        StopCountdown();
        // A time-out in the last second must not bring up its failure screen over the win.
        CancelInvoke(nameof(FailWait));
        int level = Level;
        if (!failedPanel.ActiveSelf && level <= 48) CloseLevel(level);
        if (level >= 0 && level < gamemanager.levels.Length) gamemanager.levels[level].GetComponent<LevelFinale>()?.Play();

        if (Prefs.GetInt(PrefKeys.ULockLevel) <= level)
            Prefs.SetInt(PrefKeys.ULockLevel, Prefs.GetInt(PrefKeys.ULockLevel) + 1);

        gamemanager.totalEarning.Text = NumberText.Of(gamemanager.stars);
        Prefs.SetInt(PrefKeys.Earning, Prefs.GetInt(PrefKeys.Earning) + gamemanager.stars);

        gamemanager.coinsText.Text = NumberText.Of(gamemanager.bonus);
        coinss.Text = NumberText.Of(gamemanager.bonus);
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + gamemanager.bonus);

        Invoke(nameof(CompleteWait), 1.5f);
    }

    void CloseLevel(int level)
    {
        var gm = gamemanager;
        switch (level)
        {
            case 0:
                Wake(gm.boy);
                Wake(gm.girl);
                break;
            case 4:
                Wake(gm.lev4Boy);
                break;
            case 7:
                Swap(8, 1);
                break;
            case 10:
                Swap(1, 5);
                Wake(gm.boy);
                break;
            case 11:
                level12cloths.SetActive(true);
                Prop(0)?.SetActive(false);
                break;
            case 13:
                Swap(2, 6);
                break;
            case 14:
                Swap(3, 7);
                break;
            case 16:
                Wake(gm.boy);
                break;
            case 18:
                Swap(0, 1);
                Wake(gm.husband);
                break;
            case 20:
                ChangeMotherMotion();
                break;
        }
    }

    /// <summary>Shows prop <paramref name="shown"/> of the scene and takes the mother's prop <paramref name="taken"/> away.</summary>
    void Swap(int shown, int taken)
    {
        if (shown < obj.Length) obj[shown].SetActive(true);
        Prop(taken)?.SetActive(false);
    }

    SceneObject? Prop(int index) =>
        player is not null && index < player.objects.Length ? player.objects[index] : null;

    static void Wake(SceneObject? character) => character?.GetComponentInChildren<Animator>(true)?.SetTrigger("Awake");

    void ChangeMotherMotion()
    {
        if (player is null) return;
        var mother = player.Transform;
        p = mother.Position;
        r = mother.Rotation;
        var animator = player.GetComponent<Animator>();
        if (animator is not null) animator.Controller = lev5AnimControler;
        mother.SetPositionAndRotation(p, r);
    }

    /// <summary>Pays the time bonus and shows the completion screen, once per win.</summary>
    public void CompleteWait()
    {
        if (bonusPaid || failedPanel.ActiveSelf) return;
        bonusPaid = won = true;
        StopCountdown();
        CancelInvoke(nameof(FailWait));
        gamemanager.GetTime();
        gamemanager.coinsText.Text = NumberText.Of(gamemanager.bonus);
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + gamemanager.bonus);
        completePanel.SetActive(true);
        Invoke(nameof(showwwww), 1f);
    }

    // A won level is over: a clock still running out behind the completion screen would fail it
    // and offer a paid revive, and would shave the bonus the player earned.
    void StopCountdown() => gamemanager.CancelInvoke(nameof(GameManager.TimeCounter));

    /// <summary>Every fifth completion screen goes without the banner.</summary>
    public void showwwww()
    {
        Prefs.SetInt(PrefKeys.AdsVal, AdsCounter + 1);
        if (AdsCounter >= 4)
        {
            GameAds.HideBanner();
            Prefs.SetInt(PrefKeys.AdsVal, 0);
        }
    }

    public void Next()
    {
        int level = Level;
        if (Array.IndexOf(NextMarksLevelPath, level) >= 0 || (level == 56 && !isNext))
        {
            isNext = true;
            isTasker = false;
        }
        Prefs.SetInt(PrefKeys.Level, level + 1);
        coinss2.Text = NumberText.Of(Prefs.GetInt(PrefKeys.Coins));
        Stars2.Text = NumberText.Of(Prefs.GetInt(PrefKeys.Earning));
        Prefs.SetInt(PrefKeys.LevelCounter, LevelCounter + 1);
        GameAds.ShowInterstitial();
        Prefs.SetInt(PrefKeys.LevelCounter, 0);
        if (Prefs.GetInt(PrefKeys.Level) >= 59) Prefs.SetInt(PrefKeys.Level, 0);
        Prefs.SetInt(PrefKeys.Start, 1);
        SceneManager.LoadScene(SceneNames.GamePlay);
    }
}
