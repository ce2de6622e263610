/*
 * Swaps two inspector-style lists of scene objects, reached through a static instance that is null
 * until Start has run.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>Switches the gameplay scene's first-run groups of objects on and off.</summary>
public sealed class startupManager : Component
{
    public static startupManager? instance;

    static startupManager() => AppLifetime.Register(() => instance = null);

    public SceneObject[] ThingsToTurnOff = [];
    public SceneObject[] ThingsToTurnOn = [];

    protected override void Start() => instance = this;

    /// <summary>
    /// Activates first and deactivates second, so an object listed in both arrays ends up inactive.
    /// </summary>
    public void TurnOn()
    {
        foreach (var thing in ThingsToTurnOn) thing.SetActive(true);
        TurnOff();
    }

    public void TurnOff()
    {
        foreach (var thing in ThingsToTurnOff) thing.SetActive(false);
    }
}
