using Household.Engine;

namespace Household.Game;

/// <summary>
/// The level's finish: once armed, the mother or a vehicle entering it wins the level (whose end
/// stops the ride in it), and the marker goes away so it completes at most once.
/// </summary>
public sealed class FinishPointScript : Component
{
    public GameManager? gamemanager;
    public UIManage uiManage = null!;
    public bool canFinish;
    public SceneObject? LiscenseFinal, carCanvasLevel7, carCanvasLevel8;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canFinish) return;
        if (other.Tag is "Player" or "car")
        {
            uiManage.Complete();
            SceneObject.SetActive(false);
        }
        switch (HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.Ride)
        {
            case Ride.TestCar: LiscenseFinal?.SetActive(true); break;
            case Ride.Motorcycle: carCanvasLevel7?.SetActive(false); break;
            case Ride.Car: carCanvasLevel8?.SetActive(false); break;
        }
    }
}
