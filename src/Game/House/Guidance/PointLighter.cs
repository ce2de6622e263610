using Household.Engine;

namespace Household.Game;

/// <summary>
/// Makes a marker blink, half a second on and half a second off, by switching its own object.
/// The blink goes on while the marker hides itself; switched off from outside (its point done,
/// its level over) it stops, and switched on again it starts afresh, never twice over.
/// </summary>
public sealed class PointLighter : Component
{
    const float Half = 0.5f;

    bool isTrue;
    bool switchingItself;

    protected override void OnEnable()
    {
        isTrue = true;
        if (!IsInvoking(nameof(ONOFF))) InvokeRepeating(nameof(ONOFF), Half, Half);
    }

    protected override void OnDisable()
    {
        if (!switchingItself) CancelInvoke(nameof(ONOFF));
    }

    public void ONOFF()
    {
        switchingItself = true;
        SceneObject.SetActive(isTrue);
        switchingItself = false;
        isTrue = !isTrue;
    }
}
