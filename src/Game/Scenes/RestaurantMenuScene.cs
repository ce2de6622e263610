/*
 * Builds the restaurant's front menu as a scene of blocks, labels and buttons. Build lays out the
 * room first, then creates the controller object, whose fields receive the tap sound and the
 * balance label made here. The four choices are only placed and named in this code, with no
 * handler attached to them. Burger is called twice, mirrored at x -7.2 and 7.2, to flank the
 * buttons.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.RestaurantMenuLook;

namespace Household.Game;

/// <summary>"Menu-c#": the restaurant's front menu, with the way back to the house.</summary>
public static class RestaurantMenuScene
{
    public const string Name = "Menu-c#";

    public static void Build(Scene scene)
    {
        Room(scene, "Burger Diner");

        var menu = scene.Create("MenuController");
        var controller = menu.AddComponent<MenuController>();
        menu.AddComponent<AudioSource>();
        controller.tapSfx = TapSound();
        controller.playerMoney = BalanceLabel(scene);

        var size = new Vector3(6.4f, 1.5f, 0.5f);
        Button(scene, "Button-01", "Free Play", new Vector3(0f, 2.1f, 0f), size, Tomato, captionSize: 0.7f);
        Button(scene, "Button-02", "Career", new Vector3(0f, 0.2f, 0f), size, Mint, captionSize: 0.7f);
        // Two of these fill one full-width row: centred at x -1.65 and 1.65 they span -3.2 to -0.1
        // and 0.1 to 3.2, the same 6.4 as the buttons above with a 0.2 gap.
        var half = new Vector3(3.1f, 1.5f, 0.5f);
        Button(scene, "Button-03", "Shop", new Vector3(-1.65f, -1.9f, 0f), half, Plum, captionSize: 0.6f);
        Button(scene, "Button-04", "Coin Packs", new Vector3(1.65f, -1.9f, 0f), half, Mustard, captionSize: 0.5f);

        BackButton(scene, "Home", "GamePlay");
        Burger(scene, new Vector3(-7.2f, -2.6f, 0.5f));
        Burger(scene, new Vector3(7.2f, -2.6f, 0.5f));
    }

    /// <summary>A stacked burger, the diner's sign.</summary>
    static void Burger(Scene scene, Vector3 at)
    {
        var burger = scene.Create("Burger Sign");
        burger.Transform.Position = at;
        Block(scene, "Bun Bottom", new Vector3(0f, -0.55f, 0f), new Vector3(2.2f, 0.45f, 2.2f), new Material(Color.Hex("#E9A23B")), burger, PrimitiveMesh.Cylinder);
        Block(scene, "Patty", new Vector3(0f, -0.2f, 0f), new Vector3(2.3f, 0.35f, 2.3f), new Material(Cocoa), burger, PrimitiveMesh.Cylinder);
        // Cheese and lettuce, at 2.4 and 2.45, are wider than both buns (2.2 and 2.3), so their
        // edges stick out.
        Block(scene, "Cheese", new Vector3(0f, 0.02f, 0f), new Vector3(2.4f, 0.1f, 2.4f), new Material(Mustard), burger);
        Block(scene, "Lettuce", new Vector3(0f, 0.12f, 0f), new Vector3(2.45f, 0.12f, 2.45f), new Material(Color.Hex("#7CB518")), burger, PrimitiveMesh.Cylinder);
        Block(scene, "Bun Top", new Vector3(0f, 0.55f, 0f), new Vector3(2.3f, 1.1f, 2.3f), new Material(Color.Hex("#F4A259")), burger, PrimitiveMesh.Sphere);
        // Turning the parent tilts the whole stack together, since each layer hangs from it.
        burger.Transform.EulerAngles = new Vector3(-15f, 0f, 0f);
    }
}
