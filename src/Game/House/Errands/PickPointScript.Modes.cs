using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The operations that end or carry on what a step started: an activity's end with its result
/// prop, the toast-and-milk breakfast of level 7, the fade teleport and the licence fee. Steps
/// schedule them by name; a few are bound to buttons.
/// </summary>
public sealed partial class PickPointScript
{
    public const int LicenceFee = 100;

    public SceneObject? Wire, Milk, Momm, water, child, image, momNewSpawner;

    static readonly Vector3 WireInHand = new(0.196f, 1.188f, 0.289f);
    static readonly Vector3 WireInHandAngles = new(2.574f, -165.368f, -16.596f);
    /// <summary>Flat on the east counter's worktop, from the toaster's side to its plug in the wall socket.</summary>
    static readonly Vector3 WireByToaster = new(11.53f, 0.95f, -2.05f);

    /// <summary>Where level 7's step counter stands while the wire is plugged in, the bread fetched and the toast made.</summary>
    const int PluggingInStep = 2, BreadStep = 3, ToastingStep = 6;

    /// <summary>Shows the prop that the saved level's record gives the end of an activity by that operation.</summary>
    void ShowResult(string operation)
    {
        if (HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.ResultOf(operation) is int prop) SetActive(Prop(player, prop), true);
    }

    public void ControlChange()
    {
        ShowResult(nameof(ControlChange));
        SetActive(placedObject, false);
        ArmFinish();
        ActivityEnd();
    }

    public void ControlChangeLevel19()
    {
        // Only the level whose child is sent to bed has one.
        SetActive(child, false);
        ShowResult(nameof(ControlChangeLevel19));
        SetActive(placedObject, false);
        ActivityEnd();
    }

    public void ControlChangeLevel1919()
    {
        ShowResult(nameof(ControlChangeLevel1919));
        SetActive(placedObject, false);
        ActivityEnd();
    }

    public void ControlChangeLevel21()
    {
        ShowResult(nameof(ControlChangeLevel21));
        SetActive(placedObject, false);
        ActivityEnd();
    }

    public void ControlChangeLevel19cat()
    {
        ShowResult(nameof(ControlChangeLevel19cat));
        UseController(animcontroller2nd);
        RestorePose();
    }

    public void ControlChangeLevel23()
    {
        ShowResult(nameof(ControlChangeLevel23));
        SetActive(placedObject, false);
        RestorePose();
        PointOff();
        PlayOnce(pickSound);
        EffectsOff();
    }

    public void ControlChangeLevel24()
    {
        SetActive(placedObject, false);
        RestorePose();
        PointOff();
        PlayOnce(pickSound);
        EffectsOff();
        SetActive(water, true);
    }

    public void ControlChangeFood()
    {
        RestorePose();
        PointOff();
        PlayOnce(pickSound);
        EffectsOff();
        SetActive(bread, true);
        HintUnlessOvertaken(31, ToastingStep);
    }

    public void Minichange() => UseController(animcontroller2nd);

    public void ControlChangeLevel25() { }

    /// <summary>
    /// Starts a timed chain: the wire stays in the hand for 2.5 seconds, SetOff lays it down, and
    /// Waitt changes the hint 2 seconds later, 4.5 seconds after the start.
    /// </summary>
    public void SetOnnn()
    {
        if (Wire is null) return;
        var hand = Find.WithTag("Hand");
        Wire.Transform.SetParent(hand?.Transform, worldPositionStays: false);
        Wire.Transform.LocalPosition = WireInHand;
        Wire.Transform.LocalRotation = EulerMath.FromEuler(WireInHandAngles.X, WireInHandAngles.Y, WireInHandAngles.Z);
        Invoke(nameof(SetOff), 2.5f);
    }

    public void SetOff()
    {
        if (Wire is null) return;
        Wire.Transform.SetParent(null);
        Wire.Transform.LocalPosition = WireByToaster;
        Wire.Transform.LocalRotation = Quaternion.Identity;
        Invoke(nameof(Waitt), 2f);
    }

    public void Waitt() => HintUnlessOvertaken(29, PluggingInStep);

    public void Onn() => HintUnlessOvertaken(30, BreadStep);

    /// <summary>
    /// A hint a delayed call brings, shown only while the errand still stands at the step that
    /// scheduled it: a player quicker than the delay has moved on, and the later step's hint stays.
    /// </summary>
    void HintUnlessOvertaken(int k, int step)
    {
        if (GameManager.count == step) Hint(k);
    }

    public void Active() => SetActive(pick2, true);

    public void animationTime() => Animate(0.1f, null);

    /// <summary>
    /// Holds the pouring pose by setting playback speed to 0 and takes the joystick away, so
    /// MilkOff must follow to give both back.
    /// </summary>
    public void MilkSet()
    {
        SetActive(joyStick, false);
        Animate(0f, null);
        SetActive(Milk, true);
        Invoke(nameof(MilkOff), 2.5f);
    }

    public void MilkOff()
    {
        // Playback resumes at 0.7, not at full speed, and stays there until another call changes
        // it.
        Animate(0.7f, null);
        SetActive(Milk, false);
        SetActive(joyStick, true);
        SetActive(SingleMom, false);
        SetActive(Momm, true);
    }

    public void fadeIn()
    {
        SetActive(image, true);
        Invoke(nameof(fadeOut), 2f);
        // The move happens at once, while the image that was just shown covers it; fadeOut removes
        // the image 2 seconds later.
        if (player is not null && momNewSpawner is not null) player.Transform.Position = momNewSpawner.Transform.Position;
    }

    public void fadeOut() => SetActive(image, false);

    public void changeWaterColor() => UIManage.instance?.Complete();

    /// <summary>The licence desk's pay button: the fee, or the coin store when the balance cannot cover it.</summary>
    public void DialogueLiscene()
    {
        int coins = Prefs.GetInt(PrefKeys.Coins);
        // Paying only what the balance covers keeps it from going below zero.
        if (coins < LicenceFee)
        {
            Inapp.instance?.panel();
            return;
        }
        SetActive(LiscenePanel, false);
        Prefs.SetInt(PrefKeys.Coins, coins - LicenceFee);
        Hint(27);
        // The fee is paid once: passing the kiosk again on the way to the street asks for nothing more.
        PointOff();
    }

    /// <summary>Back to the normal controller and the pose of the entry; the point goes, the effects stop.</summary>
    void ActivityEnd()
    {
        UseController(animcontroller2nd);
        RestorePose();
        PointOff();
        PlayOnce(pickSound);
        EffectsOff();
    }

    /// <summary>
    /// Undoes the three objects that the CookingEffects step turns on.
    /// </summary>
    void EffectsOff()
    {
        SetActive(cookingWaitPanel, false);
        SetActive(smoke, false);
        SetActive(foodMakeBar, false);
    }
}
