using Household.Engine;

namespace Household.Game;

/// <summary>
/// While its vehicle answers its controls the mother is aboard: the ride's own view comes on,
/// her walking figure and the movement stick step aside, and all of it turns back when the
/// ride's controls go away (a dialogue still running, a time-out, the finish).
/// </summary>
public sealed class DriverSeat : Component
{
    public SceneObject? mother;
    public SceneObject? walkingControls;
    /// <summary>The ride's follow camera, off while nobody drives.</summary>
    public SceneObject? view;
    /// <summary>What only a view from the street shows (the roof), on while somebody drives.</summary>
    public SceneObject? streetView;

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
        view?.SetActive(true);
        streetView?.SetActive(true);
        hidMother = Hide(mother);
        hidControls = Hide(walkingControls);
    }

    void StepOff()
    {
        seated = false;
        view?.SetActive(false);
        streetView?.SetActive(false);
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
