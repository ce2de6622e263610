using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A trigger point of the house levels. When the mother walks in, the point looks up what the
/// saved level's record asks of a point with its tag (<see cref="HouseLevel.Steps"/>) and performs that
/// step: a prop in her hands, a hint, an activity that a delayed call of its own ends, the next
/// footprints, the armed finish. Levels with several points keep their order through the
/// shared step counter <see cref="GameManager.count"/>.
/// </summary>
public sealed partial class PickPointScript : Component
{
    /// <summary>
    /// Each point overwrites this in Start, so it holds the one whose Start ran last, not the one
    /// being used.
    /// </summary>
    public static PickPointScript? instance;

    static PickPointScript() => AppLifetime.Register(() => instance = null);

    public SceneObject? player;
    public Vector3 p;
    public Quaternion r = Quaternion.Identity;
    public AudioSource? audiosour;
    /// <summary>The point has done a step of the saved level.</summary>
    public bool performed;
    /// <summary>Its step puts the item lying here in her hands, so the item goes from the point.</summary>
    public bool takesPlacedObject;

    public SceneObject? placedObject;
    public FinishPointScript? finishPoint;
    /// <summary>
    /// The controllers for an activity, for normal walking, and for any other value a Controller
    /// step carries.
    /// </summary>
    public AnimationController? animcontroller, animcontroller2nd, lev23AnimControler;
    public AudioClip? pickSound, foodMakeSound;
    public SceneObject? cookingWaitPanel, smoke, foodMakeBar;
    public SceneObject? Hand;
    public SceneObject? pick1, pick2, pick3, bread, SingleMom;
    public SceneObject? foothide, footLiscene, LiscenePanel, momCanvas, liscenemom, LisceneDialoguePanel;
    public SceneObject[] SkatePos = [];
    public SceneObject? joyStick;
    public SceneObject? vehicleCanvas, vehicleCamera, vehicleSkate;
    public SceneObject? foot5, foot10, foot11, foot11In, foot11cat, foot16, foot16In, foot18, foot25, foot25In, footer, footer6;

    protected override void Start()
    {
        instance = this;
        audiosour = GetComponent<AudioSource>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player") return;
        player = other.SceneObject;
        p = player.Transform.Position;
        r = player.Transform.Rotation;

        if (DueSteps() is not { } steps) return;
        foreach (var step in steps) Perform(step);
        if (takesPlacedObject) SetActive(placedObject, false);
        performed = true;
    }

    /// <summary>Whether entering this point now would perform a step of the saved level.</summary>
    public bool IsDue() => DueSteps() is not null;

    /// <summary>The steps of the saved level's first row that this point's tag and the step counter match, if any.</summary>
    Step[]? DueSteps()
    {
        // A level number off the track has no record, and a level without steps does nothing.
        if (HouseLevels.Of(Prefs.GetInt(PrefKeys.Level)) is not { } level) return null;
        foreach (var row in level.Steps)
            if ((row.Tag is null || row.Tag == Tag) && (row.Count is not int count || GameManager.count == count)) return row.Steps;
        return null;
    }

    void Perform(Step step)
    {
        switch (step.Act)
        {
            case Act.Prop: SetActive(Prop(player, step.N), step.On); break;
            case Act.HandProp: SetActive(Prop(Hand, step.N), step.On); break;
            case Act.Hint: Hint(step.N); break;
            case Act.HintOff: HintOff(step.N); break;
            case Act.PausedHint: PausedHint(step.N); break;
            case Act.PausePanel:
                SetActive(Object(step.Ref), true);
                GameClock.TimeScale = 0f;
                break;
            case Act.ArmFinish: ArmFinish(); break;
            case Act.PointOff: PointOff(); break;
            case Act.RestorePose: RestorePose(); break;
            case Act.ActivityStart:
                UseController(animcontroller);
                RestorePose();
                break;
            case Act.CookingEffects:
                PlayOnce(foodMakeSound);
                SetActive(cookingWaitPanel, true);
                SetActive(smoke, true);
                SetActive(foodMakeBar, true);
                break;
            case Act.Pick:
                SetActive(Prop(player, step.N), true);
                SetActive(placedObject, false);
                ArmFinish();
                PointOff();
                PlayOnce(pickSound);
                break;
            case Act.Footprints: footIndicator.FootOutBool = step.On; break;
            case Act.Counter: GameManager.count = step.N; break;
            case Act.Delayed: Invoke(step.Name!, step.Seconds); break;
            case Act.Animate: Animate(step.Seconds, step.Name); break;
            case Act.Show: SetActive(Object(step.Ref), step.On); break;
            case Act.SceneProp: SetActive(Element(UIManage.instance?.obj, step.N), true); break;
            case Act.PickPoint: SetActive(Element(DestroyPickupPoints.instance?.pickPOints, step.N), step.On); break;
            case Act.PickSound: PlayOnce(pickSound); break;
            case Act.FoodSound: PlayOnce(foodMakeSound); break;
            case Act.Controller:
                UseController((Controller)step.N switch
                {
                    Controller.Activity => animcontroller,
                    Controller.Normal => animcontroller2nd,
                    _ => lev23AnimControler,
                });
                break;
            case Act.LogLine: Log.Write(step.Name!); break;
            case Act.StoreInter: Prefs.SetInt(PrefKeys.Inter, step.N); break;
            case Act.StopTime: GameClock.TimeScale = 0f; break;
            case Act.ClothesOff: SetActive(Element(UIManage.instance?.player?.objects, step.N), false); break;
            case Act.ToSkateStart:
                var mother = GameManager.instance?.momPlayer;
                if (mother is not null && SkatePos.Length > 0)
                {
                    mother.Transform.Position = SkatePos[0].Transform.Position;
                    mother.Transform.Rotation = SkatePos[0].Transform.Rotation;
                }
                break;
            case Act.OfficeDress: Find.ByName("GameManager")?.GetComponent<GameManager>()?.OfficeDress(); break;
        }
    }

    /// <summary>
    /// Maps a table reference to this point's own field or to a shared interface object. A
    /// reference without an arm gives null, which SetActive ignores, so a new PointRef value has no
    /// effect until it is added here.
    /// </summary>
    SceneObject? Object(PointRef which) => which switch
    {
        PointRef.placedObject => placedObject,
        PointRef.foothide => foothide,
        PointRef.footLiscene => footLiscene,
        PointRef.LiscenePanel => LiscenePanel,
        PointRef.momCanvas => momCanvas,
        PointRef.liscenemom => liscenemom,
        PointRef.LisceneDialoguePanel => LisceneDialoguePanel,
        PointRef.joyStick => joyStick,
        PointRef.vehicleCanvas => vehicleCanvas,
        PointRef.vehicleCamera => vehicleCamera,
        PointRef.vehicleSkate => vehicleSkate,
        PointRef.SingleMom => SingleMom,
        PointRef.pick1 => pick1,
        PointRef.pick2 => pick2,
        PointRef.pick3 => pick3,
        PointRef.bread => bread,
        PointRef.cookingWaitPanel => cookingWaitPanel,
        PointRef.smoke => smoke,
        PointRef.foodMakeBar => foodMakeBar,
        PointRef.InterPanel => UIManage.instance?.InterPanel,
        PointRef.level12cloths => UIManage.instance?.level12cloths,
        PointRef.husband1 => UIManage.husband1,
        PointRef.foot5 => foot5,
        PointRef.foot10 => foot10,
        PointRef.foot11 => foot11,
        PointRef.foot11In => foot11In,
        PointRef.foot11cat => foot11cat,
        PointRef.foot16 => foot16,
        PointRef.foot16In => foot16In,
        PointRef.foot18 => foot18,
        PointRef.foot25 => foot25,
        PointRef.foot25In => foot25In,
        PointRef.footer => footer,
        PointRef.footer6 => footer6,
        PointRef.panel => UIManage.instance?.panel,
        PointRef.panel1 => UIManage.instance?.panel1,
        PointRef.panel3 => UIManage.instance?.panel3,
        PointRef.panel4 => UIManage.instance?.panel4,
        _ => null,
    };

    /// <summary>Hint k: the hint panel comes up with hint k alone in it, in place of any earlier one; play goes on.</summary>
    void Hint(int k)
    {
        SetActive(UIManage.instance?.InterPanel, true);
        foreach (var hint in UIManage.instance?.InterText ?? []) hint.SetActive(false);
        SetActive(HintObject(k), true);
    }

    /// <summary>Hides hint k; a panel left with no hint in it goes too, rather than stand empty in front of play.</summary>
    static void HintOff(int k)
    {
        SetActive(HintObject(k), false);
        var ui = UIManage.instance;
        if (ui is not null && Array.TrueForAll(ui.InterText, hint => !hint.ActiveSelf)) ui.InterPanel.SetActive(false);
    }

    /// <summary>A hint that stops play until the player confirms it; the panel's close button hides hint k again.</summary>
    void PausedHint(int k)
    {
        Hint(k);
        // The saved number tells the panel's close button which hint to hide.
        Prefs.SetInt(PrefKeys.Inter, k);
        GameClock.TimeScale = 0f;
    }

    /// <summary>
    /// Only ever sets the flag; a point without a finish point assigned skips this.
    /// </summary>
    void ArmFinish()
    {
        if (finishPoint is not null) finishPoint.canFinish = true;
    }

    /// <summary>
    /// Deactivates the whole object, so the point cannot be entered again until something
    /// reactivates it, such as a PickPoint step.
    /// </summary>
    void PointOff() => SceneObject.SetActive(false);

    /// <summary>
    /// Does nothing before the first entry, when there is no player yet.
    /// </summary>
    void RestorePose() => player?.Transform.SetPositionAndRotation(p, r);

    void UseController(AnimationController? controller)
    {
        var animator = player?.GetComponent<Animator>();
        // A null controller is assigned too, so a controller field left empty clears the
        // animator's controller.
        if (animator is not null) animator.Controller = controller;
    }

    /// <summary>Playback speed and a trigger on the animator of the object tagged "Player".</summary>
    static void Animate(float speed, string? trigger)
    {
        // Looks the animator up by tag instead of using the stored player, so it also works for a
        // call made before anyone has entered this point.
        var animator = Find.WithTag("Player")?.GetComponent<Animator>();
        if (animator is null) return;
        animator.Speed = speed;
        if (trigger is not null) animator.SetTrigger(trigger);
    }

    void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) audiosour?.PlayOneShot(clip);
    }

    static SceneObject? HintObject(int k) => Element(UIManage.instance?.InterText, k);

    /// <summary>
    /// The holder may be the player or the separate Hand object; either way its props are the
    /// objects of its PlayerController.
    /// </summary>
    static SceneObject? Prop(SceneObject? holder, int k) => Element(holder?.GetComponent<PlayerController>()?.objects, k);

    /// <summary>
    /// With an array of 5, indexes 0 to 4 give an element, and 5 or -1 give null, so a wrong number
    /// in the table shows nothing instead of throwing.
    /// </summary>
    static SceneObject? Element(SceneObject[]? array, int k) => array is not null && k >= 0 && k < array.Length ? array[k] : null;

    static void SetActive(SceneObject? obj, bool active) => obj?.SetActive(active);
}
