using Household.Engine;

namespace Household.Game;

/// <summary>The house's pick points, for the steps that switch other points; some levels start with one of them off.</summary>
public sealed class DestroyPickupPoints : Component
{
    public static DestroyPickupPoints? instance;

    static DestroyPickupPoints() => AppLifetime.Register(() => instance = null);

    public SceneObject[] pickPOints = [];

    protected override void Start()
    {
        instance = this;
        if (HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.PickPointOffAtStart is int index) pickPOints[index].SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
