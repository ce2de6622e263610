using Household.Engine;

namespace Household.Game;

/// <summary>
/// While its vehicle answers its controls the mother is aboard: her walking figure and the
/// movement stick step aside, and come back when the ride's controls go away.
/// </summary>
public sealed class DriverSeat : Component
{
    public SceneObject? mother;
    public SceneObject? walkingControls;

    ArcadeVehicle vehicle = null!;
    bool seated, hidMother, hidControls;

    protected override void Awake() => vehicle = GetComponent<ArcadeVehicle>()!;

    protected override void Update()
    {
        if (vehicle.HasControl && !seated) Board();
        else if (!vehicle.HasControl && seated) StepOff();
    }

    protected override void OnDisable()
    {
        if (seated) StepOff();
    }

    void Board()
    {
        seated = true;
        hidMother = Hide(mother);
        hidControls = Hide(walkingControls);
    }

    void StepOff()
    {
        seated = false;
        if (hidMother) mother!.SetActive(true);
        if (hidControls) walkingControls!.SetActive(true);
        hidMother = hidControls = false;
    }

    static bool Hide(SceneObject? obj)
    {
        if (obj is null || !obj.ActiveSelf) return false;
        obj.SetActive(false);
        return true;
    }
}
