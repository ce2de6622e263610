using Household.Engine;

namespace Household.Game;

/// <summary>
/// The interface's canvases from the bottom up: each draws over, and takes a press before, every
/// layer above it in this list. The advert and purchase sheets of the platform stand over all of
/// them. Layers share a place only where at most one of them shows at a time.
/// </summary>
public enum InterfaceLayer
{
    /// <summary>The one canvas of a start screen or a menu scene.</summary>
    Screen,
    JoyStick,
    Hud,
    /// <summary>The pedals and buttons of whichever vehicle she is riding.</summary>
    VehicleControls,
    Mission,
    HouseMenu,
    Exit,
    Story,
    Dialogue,
    Activity,
    Hints,
    EndScreens,
    Catalogue,
    OutfitStore,
    /// <summary>The catalogue's word that the coins are too few.</summary>
    CatalogueAlert,
    /// <summary>The settings, over every panel they may be opened from.</summary>
    Settings,
    CoinStore,
    /// <summary>The diner's loading cover, over everything of its scene.</summary>
    Loading,
}

public static class InterfaceLayers
{
    public static SceneObject Canvas(Scene scene, string name, InterfaceLayer layer) => Ui.Canvas(scene, name, (int)layer);
}
