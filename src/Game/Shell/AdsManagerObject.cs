using Household.Engine;

namespace Household.Game;

/// <summary>Puts the advert manager into a scene; only the first one of the app stays.</summary>
public static class AdsManagerObject
{
    public const string AppKey = "household-house-ads";

    public static VorelAdsManager Add(Scene scene)
    {
        var manager = scene.Create("VorelAdsManager").AddComponent<VorelAdsManager>();
        manager.AdsKey = AppKey;
        return manager;
    }
}
