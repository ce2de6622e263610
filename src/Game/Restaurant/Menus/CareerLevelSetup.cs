using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// One level button of the career map: the level's settings, and its look (open or locked,
/// its number, its star picture, whether it pulses as the next level to play).
/// </summary>
public sealed class CareerLevelSetup : Component
{
    public SceneObject label = null!;
    /// <summary>The label's character size while it says the level is locked, so the word fits the button; 0 keeps the label's own.</summary>
    public float lockedCharacterSize;
    public int levelID;
    public int levelPrize = 150;
    public int careerGoalBallance = 1500;
    public int careerAvailableTime = 300;
    public bool canUseCandy = true;
    public int[] availableProducts = [];
    public SceneObject levelStarsGo = null!;
    public Material[] starMats = [];

    float levelSavedTime;
    float timeDifference;

    static readonly Color Faded = Color.White.WithAlpha(0.5f);

    protected override void Start()
    {
        var collider = GetComponent<BoxCollider>()!;
        var text = label.GetComponent<TextLabel3D>()!;
        var look = GetComponent<MeshRenderer>()!;
        var stars = levelStarsGo.GetComponent<MeshRenderer>()!;
        var pulse = GetComponent<HeartBeatAnimationEffect>()!;

        if (CareerMapManager.userLevelAdvance < levelID - 1)
        {
            collider.Enabled = false;
            text.Text = DinerTexts.LevelLocked;
            if (lockedCharacterSize > 0f) text.CharacterSize = lockedCharacterSize;
            look.Material.Color = Faded;
            // Each button fades its own copy, so the shared no-star picture stays whole elsewhere.
            stars.Material = starMats[0].Clone();
            stars.Material.Color = Faded;
            pulse.Enabled = false;
            return;
        }

        collider.Enabled = true;
        text.Text = levelID.ToString(CultureInfo.InvariantCulture);
        look.Material.Color = Color.White;

        levelSavedTime = Prefs.GetFloat(PrefKeys.CareerLevelTime(levelID), careerAvailableTime);
        timeDifference = careerAvailableTime - levelSavedTime;
        stars.Material = starMats[StarCount(timeDifference)];

        if (levelID == CareerMapManager.userLevelAdvance + 1) pulse.Enabled = true;
    }

    /// <summary>Stars for the seconds that were left when the level was won.</summary>
    public static int StarCount(float secondsLeft) => secondsLeft switch
    {
        > 60f => 3,
        > 30f => 2,
        > 0f => 1,
        _ => 0,
    };
}
