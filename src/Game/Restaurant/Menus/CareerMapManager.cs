/*
 * Runs the career map, where three pages of level buttons hang from one holder that slides
 * sideways. Awake loads the saved progress, and Start slides to a later page when that progress
 * falls in its range. Each accepted tap runs tapManager, which stores a level's settings and loads
 * the game, turns a page, or goes back to the menu. canTap shuts out further taps while a page
 * turn or a level start is under way.
 */
using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The career map: taps on level buttons, the arrows and the back button, and the sliding
/// pages of level buttons.
/// </summary>
public sealed class CareerMapManager : Component
{
    /// <summary>
    /// Counts levels passed, as the level buttons read it: at 8, level 9 is the next to play and
    /// level 10 is locked.
    /// </summary>
    public static int userLevelAdvance;

    static CareerMapManager() => AppLifetime.Register(() => userLevelAdvance = 0);

    public SceneObject masterHolder = null!;
    public AudioClip? menuTap;

    int currentHolderIndex = 1;
    readonly int totalButtonHolders = 3;
    /// <summary>
    /// The holder's resting x, starting at 0 and changed only when a slide ends; each slide is
    /// eased from it.
    /// </summary>
    float masterHolderX;
    readonly float transitionAmount = 20f;
    bool canTap;
    readonly float buttonAnimationSpeed = 9f;
    Ray ray;
    RaycastHit hitInfo;

    protected override void Awake()
    {
        canTap = true;
        userLevelAdvance = Prefs.HasKey(PrefKeys.UserLevelAdvance) ? Prefs.GetInt(PrefKeys.UserLevelAdvance) : 0;
    }

    protected override void Start()
    {
        // The page holding the next level to play is shown first.
        if (userLevelAdvance >= 8 && userLevelAdvance <= 15)
        {
            currentHolderIndex += 1;
            // Speed 10 makes the opening slide last about 0.1 s, against about 0.4 s for an
            // arrow's 2.5.
            StartCoroutine(startHolderTransition(1, 10f, transitionAmount));
        }
        if (userLevelAdvance >= 16 && userLevelAdvance <= 23)
        {
            currentHolderIndex += 2;
            // Two pages are crossed in one slide of 40 units.
            StartCoroutine(startHolderTransition(1, 10f, 2f * transitionAmount));
        }
    }

    protected override void Update()
    {
        // A frame without a tap would end the sequence at its first step; skip making one.
        if (canTap && PointerTap.Released(out _)) StartCoroutine(tapManager());
    }

    void playSfx(AudioClip? clip)
    {
        var source = GetComponent<AudioSource>();
        if (source is null) return;
        source.Clip = clip;
        if (!source.IsPlaying) source.Play();
    }

    IEnumerator tapManager()
    {
        if (!PointerTap.Released(out var point)) yield break;
        if (!PointerTap.Pick(point, out ray, out hitInfo)) yield break;
        var hit = hitInfo.SceneObject;
        Log.Write(hit.Name);

        if (hit.CompareTag("levelSelectionItem"))
        {
            canTap = false;
            playSfx(menuTap);
            StartCoroutine(animateButton(hit));
            // The game scene is loaded by name only, so the level's settings must be in Prefs
            // before the load.
            WriteCareerRecord(hit.GetComponent<CareerLevelSetup>()!);
            yield return Wait.Seconds(0.25f);
            SceneManager.LoadScene("Game-c#");
            yield break;
        }

        int dir;
        switch (hit.Name)
        {
            case "ArrowNext":
                // The page index stays within 1 to 3; an arrow pressed at either end does nothing,
                // not even a sound.
                if (currentHolderIndex >= totalButtonHolders) yield break;
                dir = 1;
                break;
            case "ArrowPrev":
                if (currentHolderIndex < 2) yield break;
                dir = -1;
                break;
            case "BackButton":
                playSfx(menuTap);
                StartCoroutine(animateButton(hit));
                yield return Wait.Seconds(1f);
                SceneManager.LoadScene("Menu-c#");
                yield break;
            default:
                yield break;
        }

        playSfx(menuTap);
        StartCoroutine(animateButton(hit));
        // Taps stay blocked until the slide ends, because a second slide begun midway would start
        // from the old resting x.
        canTap = false;
        currentHolderIndex += dir;
        StartCoroutine(startHolderTransition(dir, 2.5f, transitionAmount));
    }

    static void WriteCareerRecord(CareerLevelSetup level)
    {
        Prefs.SetString(PrefKeys.GameMode, "CAREER");
        Prefs.SetInt(PrefKeys.CareerLevelID, level.levelID);
        Prefs.SetInt(PrefKeys.CareerPrize, level.levelPrize);
        Prefs.SetInt(PrefKeys.CareerGoalBallance, level.careerGoalBallance);
        Prefs.SetInt(PrefKeys.CareerAvailableTime, level.careerAvailableTime);
        // The count is stored apart from the products; entries left by an earlier, longer list are
        // not removed, so a reader must stop at this count.
        Prefs.SetInt(PrefKeys.AvailableProducts, level.availableProducts.Length);
        for (int i = 0; i < level.availableProducts.Length; i++)
            Prefs.SetInt(PrefKeys.CareerProduct(i), level.availableProducts[i]);
        Prefs.SetInt(PrefKeys.CanUseCandy, level.canUseCandy ? 1 : 0);
    }

    IEnumerator startHolderTransition(int dir, float speed, float amount)
    {
        float t = 0f;
        var holder = masterHolder.Transform;
        do
        {
            t += GameClock.DeltaTime * speed;
            var position = holder.Position;
            // SmoothStep holds t at 1, so the last step lands exactly on the goal even when a long
            // frame overshoots. From 0, direction 1 ends at -20, and direction -1 then returns to
            // 0.
            holder.Position = new Vector3(MenuTween.SmoothStep(masterHolderX, masterHolderX - amount * dir, t), position.Y, position.Z);
            yield return null;
        }
        while (t < 1f);
        masterHolderX -= amount * dir;
        canTap = true;
    }

    /// <summary>
    /// Grows the button by a tenth and shrinks it back, about 0.11 s each way at speed 9, which
    /// just fits the 0.25 s wait before a level loads.
    /// </summary>
    IEnumerator animateButton(SceneObject _btn)
    {
        var button = _btn.Transform;
        var start = MenuTween.XY(button.LocalScale);
        var target = start * 1.1f;
        yield return MenuTween.ScaleXY(button, start, target, buttonAnimationSpeed);
        if (!MenuTween.Reached(button.LocalScale.X, target.X)) yield break;
        yield return MenuTween.ScaleXY(button, target, start, buttonAnimationSpeed);
    }
}
