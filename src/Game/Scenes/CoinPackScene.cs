/*
 * Lays out the coin-pack scene from the Packs table: a MoneyController with its sounds and balance
 * label, one card per pack, and a back button to the restaurant menu. Each card carries a
 * CoinpackProperties with the pack's coins, price and two labels, which are made empty here.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.RestaurantMenuLook;

namespace Household.Game;

/// <summary>"BuyCoinPack-c#": three packs of restaurant coins, bought through the purchase service.</summary>
public static class CoinPackScene
{
    public const string Name = "BuyCoinPack-c#";

    sealed record Pack(int Number, int Coins, float Price, Color Color, int CoinPile);

    static readonly Pack[] Packs =
    [
        new(1, 250, 0.99f, Mint, 1),
        new(2, 600, 1.99f, Sky, 2),
        new(3, 1500, 3.99f, Tomato, 3),
    ];

    public static void Build(Scene scene)
    {
        Room(scene, "Coin Packs");

        var money = scene.Create("MoneyController");
        var controller = money.AddComponent<MoneyController>();
        money.AddComponent<AudioSource>();
        controller.tapSfx = TapSound();
        controller.coinsCheckout = CheckoutSound();
        controller.playerMoney = BalanceLabel(scene);

        foreach (var pack in Packs) PackCard(scene, pack);
        BackButton(scene, "Back", RestaurantMenuScene.Name);
    }

    static void PackCard(Scene scene, Pack pack)
    {
        // Number 2 is the middle card, so packs 1 to 3 stand at x = -5.6, 0 and 5.6.
        float x = (pack.Number - 2) * 5.6f;
        var card = Button(scene, "coinPack-" + pack.Number, "", new Vector3(x, -0.2f, 0f), new Vector3(4.4f, 6f, 0.4f), pack.Color);
        // Draws two coins per CoinPile step, centred on the card and alternating in height. A pile
        // of 2 gives four coins at x - 0.9, - 0.3, + 0.3 and + 0.9, with y going 1.6, 1.85, 1.6,
        // 1.85.
        for (int i = 0; i < pack.CoinPile * 2; i++)
            Block(scene, "Pack Coin " + pack.Number + "-" + i, new Vector3(x - 0.3f * (pack.CoinPile * 2 - 1) + 0.6f * i, 1.6f + 0.25f * (i % 2), -0.3f),
                new Vector3(0.8f, 0.8f, 0.15f), new Material(Mustard), mesh: PrimitiveMesh.Sphere);

        Block(scene, "Pack Price Plate " + pack.Number, new Vector3(x, -2.2f, -0.3f), new Vector3(3.6f, 1f, 0.2f), new Material(Mustard));
        var props = card.AddComponent<CoinpackProperties>();
        props.itemValue = pack.Coins;
        props.itemPrice = pack.Price;
        props.nameGo = Label(scene, "Pack Name " + pack.Number, "", new Vector3(x, 0f, -0.4f), 0.6f, Color.White);
        props.priceGo = Label(scene, "Pack Price " + pack.Number, "", new Vector3(x, -2.2f, -0.5f), 0.45f, Cocoa);
    }
}
