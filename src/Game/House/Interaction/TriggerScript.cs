using Household.Engine;

namespace Household.Game;

/// <summary>A tray that fills with juice as the mother reaches it.</summary>
public sealed class TriggerScript : Component
{
    public SceneObject JuiceTray = null!, Tray = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        JuiceTray.SetActive(true);
        Tray.SetActive(false);
    }
}
