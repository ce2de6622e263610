using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Leaves the intro for the house: at once when it was seen before, otherwise after it has
/// played through (real time, so a stopped game clock cannot hold it).
/// </summary>
public sealed class callScene : Component
{
    public const float IntroSeconds = 22f;

    protected override void Start()
    {
        if (Prefs.GetInt(PrefKeys.Video) != 0) SceneManager.LoadScene(SceneNames.GamePlay);
        else StartCoroutine(Load());
    }

    public IEnumerator Load()
    {
        yield return Wait.RealSeconds(IntroSeconds);
        SceneManager.LoadScene(SceneNames.GamePlay);
        Prefs.SetInt(PrefKeys.Video, 1);
    }
}
