using Household.Engine;

namespace Household.Game;

/// <summary>
/// A door leaf that swings open by itself while the mother steps into its trigger and shut
/// again when she leaves: 2 degrees about the leaf's local z axis (its hinge, so a leaf drawn
/// upright hangs from a hinge turned to point z up) every physics step, for a second each way.
/// The leaf never swings past shut or past fully open, so however often she comes and goes it
/// ends where a door should.
/// </summary>
public abstract class SwingingDoor : Component
{
    const float StepDegrees = 2f;
    const float SwingSeconds = 1f;
    /// <summary>How far one second of swinging takes the leaf from shut.</summary>
    public const float OpenDegrees = StepDegrees * SwingSeconds / GameClock.FixedDeltaTime;

    public SceneObject door = null!;

    bool triggerBool, triggerExitBool;
    float swing;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) triggerBool = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) triggerExitBool = true;
    }

    protected override void FixedUpdate()
    {
        float turn = 0f;
        if (triggerBool)
        {
            turn -= StepDegrees;
            // One call per swing: more would clear the flag of the next swing before its second is up.
            if (!IsInvoking(nameof(Enter))) Invoke(nameof(Enter), SwingSeconds);
        }
        if (triggerExitBool)
        {
            turn += StepDegrees;
            if (!IsInvoking(nameof(Exit))) Invoke(nameof(Exit), SwingSeconds);
        }
        if (turn == 0f) return;
        float next = Math.Clamp(swing + turn, -OpenDegrees, 0f);
        if (next != swing) door.Transform.Rotate(new System.Numerics.Vector3(0f, 0f, next - swing));
        swing = next;
    }

    public void Enter() => triggerBool = false;

    public void Exit() => triggerExitBool = false;
}

/// <summary>A swinging door of the house.</summary>
public sealed class OpenD : SwingingDoor;

/// <summary>A swinging door of the house, twin of <see cref="OpenD"/>.</summary>
public sealed class OpenF : SwingingDoor;
