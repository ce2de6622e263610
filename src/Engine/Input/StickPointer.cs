namespace Household.Engine;

/// <summary>
/// While enabled, the scene is played by pointing from the pad or the keyboard too: the left
/// stick and the movement keys move the pointer, the pad's A, Space or Enter hold it down.
/// </summary>
public sealed class StickPointer : Component
{
    protected internal override void OnEnable() => SceneObject.Scene.Runtime.Input.PointerSteered = true;

    protected internal override void OnDisable() => SceneObject.Scene.Runtime.Input.PointerSteered = false;
}
