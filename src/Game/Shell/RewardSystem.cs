using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The task reward bar: a claim pours the task's reward into the bar a tenth at a time. A bar
/// left short of full is saved and the track moves on to the next task; the claim that fills it
/// turns it green, pays its coins and empties the saved fill. One claim per finished task.
/// </summary>
public sealed class RewardSystem : Component
{
    public const float Step = 0.1f;
    public const float StepSeconds = 0.1f;
    public const float ReloadDelay = 1.2f;
    /// <summary>What a full bar pays.</summary>
    public const int FullBarCoins = 250;

    public static RewardSystem? instance;

    static RewardSystem() => AppLifetime.Register(() => instance = null);

    public UIManage uiManage = null!;
    public float Reward;
    public float fill;
    public float CurrentAmount;
    public float PrefSavedAmount;

    bool claimed;

    UIImage Bar => uiManage.mainSlider;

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
        RewardCalculater();
        PrefSavedAmount = Prefs.GetFloat(PrefKeys.Fill);
        Bar.FillAmount = PrefSavedAmount;
    }

    public void RewardCalculater()
    {
        int task = Prefs.GetInt(PrefKeys.Task);
        if (task == 0) Reward = fill = 1f;
        else if (task >= 1 && task <= TaskTrack.FinishedHome) Reward = fill = 0.5f;
    }

    /// <summary>The claim button. A claim after the first, while the bar fills or once it has paid, is ignored.</summary>
    public void GrantReward()
    {
        if (claimed) return;
        claimed = true;
        StartCoroutine(Filler());
    }

    IEnumerator Filler()
    {
        while (fill > 0f)
        {
            fill -= Step;
            yield return Wait.Seconds(StepSeconds);
            Bar.FillAmount = Math.Clamp(Bar.FillAmount + Step, 0f, 1f);
        }
        UpdateReward();
    }

    public void UpdateReward()
    {
        if (Bar.FillAmount == 1f)
        {
            Prefs.SetFloat(PrefKeys.Fill, 0f);
            Bar.Sprite = uiManage.GreenSprite;
            int coins = Prefs.GetInt(PrefKeys.Coins) + FullBarCoins;
            Prefs.SetInt(PrefKeys.Coins, coins);
            uiManage.coinss1.Text = NumberText.Of(coins);
            return;
        }
        CurrentAmount = Bar.FillAmount;
        Prefs.SetFloat(PrefKeys.Fill, CurrentAmount);
        PrefSavedAmount = Prefs.GetFloat(PrefKeys.Fill);
        Bar.FillAmount = PrefSavedAmount;
        uiManage.MoveTaskOn();
        Invoke(nameof(reload), ReloadDelay);
    }

    public void reload() => SceneManager.LoadScene(SceneNames.GamePlay);
}
