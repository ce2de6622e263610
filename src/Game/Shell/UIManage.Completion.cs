using Household.Engine;

namespace Household.Game;

/// <summary>The end of a won level: closing scene, payouts, the completion screen and the next level.</summary>
public sealed partial class UIManage
{
    bool bonusPaid;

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
        if (HouseLevels.Of(level) is { } record) CloseLevel(record);
        // Ridden or walked on behind the completion screen, the ride or she would leave the finish.
        StopPlay();

        if (Prefs.GetInt(PrefKeys.ULockLevel) <= level)
            Prefs.SetInt(PrefKeys.ULockLevel, Prefs.GetInt(PrefKeys.ULockLevel) + 1);

        gamemanager.totalEarning.Text = NumberText.Of(gamemanager.stars);
        Prefs.SetInt(PrefKeys.Earning, Prefs.GetInt(PrefKeys.Earning) + gamemanager.stars);

        gamemanager.coinsText.Text = NumberText.Of(gamemanager.bonus);
        coinss.Text = NumberText.Of(gamemanager.bonus);
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + gamemanager.bonus);

        Invoke(nameof(CompleteWait), 1.5f);
    }

    /// <summary>The level's closing scene, then its errand played out, as its record has them.</summary>
    void CloseLevel(HouseLevel level)
    {
        foreach (var step in level.Closing)
        {
            switch (step.Act)
            {
                case CloseAct.Wake: Wake(Companion(step.Who)); break;
                case CloseAct.Swap: Swap(step.Shown, step.Taken); break;
                case CloseAct.FoldedClothes:
                    level12cloths.SetActive(true);
                    Prop(step.Taken)?.SetActive(false);
                    break;
                case CloseAct.Rest: ChangeMotherMotion(); break;
            }
        }
        if (level.Number < gamemanager.levels.Length) gamemanager.levels[level.Number].GetComponent<LevelFinale>()?.Play();
    }

    SceneObject Companion(Companion who) => who switch
    {
        Game.Companion.girl => gamemanager.girl,
        Game.Companion.husband => gamemanager.husband,
        Game.Companion.lev4Boy => gamemanager.lev4Boy,
        _ => gamemanager.boy,
    };

    /// <summary>Shows prop <paramref name="shown"/> of the scene and takes the mother's prop <paramref name="taken"/> away.</summary>
    void Swap(int shown, int taken)
    {
        if (shown < obj.Length) obj[shown].SetActive(true);
        Prop(taken)?.SetActive(false);
    }

    SceneObject? Prop(int index) =>
        player is not null && index < player.objects.Length ? player.objects[index] : null;

    /// <summary>They answer it as <see cref="Awakening"/> has it.</summary>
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
        // A hint shown beside play may still be up; the errand it spoke of is done, and the
        // completion screen would stand over it with its edge and OK sticking out below.
        InterPanel.SetActive(false);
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
        var path = HouseLevels.Of(level)?.Next ?? LevelPath.None;
        if (path == LevelPath.Marks || (path == LevelPath.MarksUnlessMarked && !isNext))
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
        if (Prefs.GetInt(PrefKeys.Level) >= LevelTable.WrapsAt) Prefs.SetInt(PrefKeys.Level, 0);
        Prefs.SetInt(PrefKeys.Start, 1);
        SceneManager.LoadScene(SceneNames.GamePlay);
    }
}
