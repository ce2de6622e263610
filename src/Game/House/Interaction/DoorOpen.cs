using Household.Engine;

namespace Household.Game;

/// <summary>A door whose own animation opens it as the mother comes near and closes it behind her.</summary>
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
