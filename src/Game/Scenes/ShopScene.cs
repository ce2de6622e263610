/*
 * Builds the diner's shop from one table of extras. Build hands a controller its sounds, the
 * balance label, the notice and an array of item objects, one for each row of the table. Item
 * turns a row into a card with its texts, model and price plate, and stores the index and price in
 * a ShopItemProperties on that card. The back button leads to the restaurant menu by that scene's
 * name.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.RestaurantMenuLook;

namespace Household.Game;

/// <summary>"Shop-c#": three extras for the diner, each raising what every customer pays.</summary>
public static class ShopScene
{
    public const string Name = "Shop-c#";

    /// <summary>
    /// Index does more than identify the extra: it sets the card's place in the row, ends the names
    /// of the card's objects, picks the model in Prop and is copied to itemIndex.
    /// </summary>
    sealed record Extra(int Index, string Title, string Perk, int Price, Color Color);

    /// <summary>
    /// Indices run from 1 to 3 because Item centres the row on 2. A fourth row would stand off to
    /// the right at x 11.2 and get the neon sign as its model.
    /// </summary>
    static readonly Extra[] Extras =
    [
        new(1, "Potted Plants", "+$2 a guest", 300, Mint),
        new(2, "Jukebox", "+$5 a guest", 800, Sky),
        new(3, "Neon Sign", "+$8 a guest", 1500, Tomato),
    ];

    public static void Build(Scene scene)
    {
        Room(scene, "Shop");

        var shop = scene.Create("ShopController");
        var controller = shop.AddComponent<ShopController>();
        shop.AddComponent<AudioSource>();
        controller.tapSfx = TapSound();
        controller.coinsCheckout = CheckoutSound();
        controller.playerMoney = BalanceLabel(scene);
        // ToArray runs the lazy Select once, so this is where the cards are created. The array
        // keeps the table's order: element 0 holds the item with index 1.
        controller.totalItemsForSale = Extras.Select(extra => Item(scene, extra)).ToArray();
        controller.tooExpensiveNotice = Notice(scene);
        controller.refusedSfx = Synth.Sweep("shop-refused", 330f, 165f, 0.3f, 0.25f);

        BackButton(scene, "Back", RestaurantMenuScene.Name);
    }

    static SceneObject Item(Scene scene, Extra extra)
    {
        // Index 1 gives x -5.6, index 2 gives 0 and index 3 gives 5.6. With cards 4.4 wide, that
        // leaves 1.2 between neighbours.
        float x = (extra.Index - 2) * 5.6f;
        Block(scene, "Pedestal " + extra.Index, new Vector3(x, -3.6f, 0.4f), new Vector3(4.2f, 1.2f, 1.6f), new Material(Cocoa, "wood"));
        // The caption stays empty because title, perk and price are labels of their own. The card
        // is 0.4 deep around z 0, so its front is at -0.2 and the labels need a smaller z to stand
        // before it.
        var item = Button(scene, "shopItem-" + extra.Index, "", new Vector3(x, 0.2f, 0f), new Vector3(4.4f, 5.4f, 0.4f), extra.Color);
        Label(scene, "Item Title " + extra.Index, extra.Title, new Vector3(x, 1.9f, -0.4f), 0.55f, Color.White);
        Label(scene, "Item Perk " + extra.Index, extra.Perk, new Vector3(x, 0.9f, -0.4f), 0.42f, Cream);

        Prop(scene, extra.Index, new Vector3(x, -0.2f, -0.5f));
        Block(scene, "Price Plate " + extra.Index, new Vector3(x, -1.3f, -0.3f), new Vector3(3f, 1f, 0.2f), new Material(Mustard));
        var props = item.AddComponent<ShopItemProperties>();
        props.itemIndex = extra.Index;
        props.itemPrice = extra.Price;
        // Created without text; the number itself is in itemPrice. At z -0.5 it stands in front of
        // the plate, whose face is at -0.4.
        props.priceTag = Label(scene, "Price Tag " + extra.Index, "", new Vector3(x, -1.3f, -0.5f), 0.55f, Cocoa);
        return item;
    }

    /// <summary>A plate between the back button and the balance that tells what a purchase is short of.</summary>
    static SceneObject Notice(Scene scene)
    {
        // Plate and text share this parent, so switching the one returned object shows or hides
        // both.
        var notice = scene.Create("tooExpensiveNotice");
        Block(scene, "tooExpensivePlate", new Vector3(-0.6f, 3.6f, 0.5f), new Vector3(9.4f, 1f, 0.2f), new Material(Cocoa), notice);
        Label(scene, "tooExpensiveText", "", new Vector3(-0.6f, 3.6f, 0.2f), 0.36f, Cream, notice);
        return notice;
    }

    /// <summary>A small model of the extra on its card.</summary>
    static void Prop(Scene scene, int index, Vector3 at)
    {
        switch (index)
        {
            case 1:
                Block(scene, "Plant Pot", at + new Vector3(0f, -0.25f, 0f), new Vector3(0.7f, 0.55f, 0.7f), new Material(Color.Hex("#C8553D")), mesh: PrimitiveMesh.Cylinder);
                Block(scene, "Plant Leaves", at + new Vector3(0f, 0.3f, 0f), new Vector3(1.1f, 0.8f, 0.6f), new Material(Color.Hex("#4CAF50")), mesh: PrimitiveMesh.Sphere);
                break;
            case 2:
                Block(scene, "Jukebox Body", at + new Vector3(0f, -0.1f, 0f), new Vector3(1f, 0.9f, 0.4f), new Material(Mustard));
                Block(scene, "Jukebox Dome", at + new Vector3(0f, 0.35f, 0f), new Vector3(1f, 0.7f, 0.4f), new Material(Color.Hex("#FF8FAB")), mesh: PrimitiveMesh.Sphere);
                // Its face reaches z -0.245 relative to the model, just ahead of the body's at
                // -0.2; otherwise the body would cover it.
                Block(scene, "Jukebox Grille", at + new Vector3(0f, -0.15f, -0.22f), new Vector3(0.6f, 0.4f, 0.05f), new Material(Cocoa, "stripes"));
                break;
            // Takes index 3 and also an index without a case of its own.
            default:
                Block(scene, "Neon Frame", at, new Vector3(1.9f, 0.8f, 0.15f), new Material(Cocoa));
                Label(scene, "Neon Text", "OPEN", at + new Vector3(0f, 0f, -0.15f), 0.45f, Color.Hex("#7DF9FF"));
                break;
        }
    }
}
