using Household.Engine;

namespace Household.Game;

/// <summary>
/// While its vehicle answers its controls the mother is aboard: the ride's own view comes on,
/// her walking figure and the movement stick step aside, and all of it turns back when the
/// ride's controls go away (a dialogue still running, a time-out, the finish), with her
/// standing beside the ride where it stopped, not where she boarded it.
/// </summary>
public sealed class DriverSeat : Component
{
    public SceneObject? mother;
    /// <summary>Her figure on the ride, shown while she is aboard instead of her walking figure.</summary>
    public SceneObject? rider;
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
        else if (!vehicle.HasControl) StepOff();
    }

    protected override void OnDisable() => StepOff();

    void Board()
    {
        seated = true;
        view?.SetActive(true);
        streetView?.SetActive(true);
        rider?.SetActive(true);
        hidMother = Hide(mother);
        hidControls = Hide(walkingControls);
    }

    /// <summary>She gets off, if she is aboard; the seat does it itself once the ride's controls have gone.</summary>
    public void StepOff()
    {
        if (!seated) return;
        seated = false;
        // Nobody aboard, it stands where she left it rather than coasting on without her.
        vehicle.Stop();
        view?.SetActive(false);
        streetView?.SetActive(false);
        rider?.SetActive(false);
        if (hidMother)
        {
            StandBeside(mother!);
            mother!.SetActive(true);
        }
        if (hidControls) walkingControls!.SetActive(true);
        hidMother = hidControls = false;
    }

    /// <summary>How far from the ride's side she stands as she steps off.</summary>
    const float SideStep = 0.6f;

    /// <summary>On the ride's left, facing the way it faces.</summary>
    void StandBeside(SceneObject walker)
    {
        float halfWidth = (GetComponent<BoxCollider>()?.Size.X ?? 0f) / 2f;
        var ride = Transform;
        var at = ride.Position - ride.Right * (halfWidth + SideStep);
        walker.Transform.SetPositionAndRotation(at with { Y = walker.Transform.Position.Y }, Shapes.Yaw(ride.EulerAngles.Y));
    }

    static bool Hide(SceneObject? obj)
    {
        if (obj is null || !obj.ActiveSelf) return false;
        obj.SetActive(false);
        return true;
    }
}
