using Household.Engine;

namespace Household.Game;

/// <summary>
/// A family member who changes pose when the mother reaches them: each pair is the same person
/// before and after, and the level decides whose turn it is.
/// </summary>
// The scene data knows the component by this all-lower-case name.
#pragma warning disable CS8981
public sealed class animator : Component
#pragma warning restore CS8981
{
    public static animator? Static;

    static animator() => AppLifetime.Register(() => Static = null);

    public GameManager? gameManager;
    public SceneObject? boy1, boy2, girl1, girl2, man1, man2;

    protected override void Start()
    {
        Static = this;
        gameManager = Find.ObjectOfType<GameManager>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        var (before, after) = HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.PoseSwap switch
        {
            PosePair.Boy => (boy1, boy2),
            PosePair.Girl => (girl1, girl2),
            PosePair.Man => (man1, man2),
            _ => (null, null),
        };
        before?.SetActive(false);
        after?.SetActive(true);
    }
}
