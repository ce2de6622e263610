using Household.Engine;

namespace Household.Game;

/// <summary>The first screen: shows the banner and moves on to the house a moment later.</summary>
public sealed class Splash : Component
{
    protected override void Start()
    {
        VorelAdsManager.instance?.showBannerAd();
        Invoke(nameof(Go), 0.1f);
    }

    public void Go() => SceneManager.LoadScene(SceneNames.GamePlay);
}
