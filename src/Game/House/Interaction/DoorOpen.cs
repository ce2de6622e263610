using Household.Engine;

namespace Household.Game;

/// <summary>
/// A door whose own animation opens it as the mother comes near and closes it behind her. The
/// house's doorways carry none: their leaves are swung step by step by <see cref="OpenD"/> and
/// <see cref="OpenF"/>, and the drawer has no open or close motion for an animator to play.
/// </summary>
public sealed class DoorOpen : Component
{
    public Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) animator?.SetTrigger("open");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) animator?.SetTrigger("close");
    }
}
