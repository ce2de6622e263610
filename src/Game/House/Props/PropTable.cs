/*
 * Ties each prop kind to the method that builds its model and to the place where the mother
 * carries it. PropModels.Build searches the rows by kind and runs the row's delegate on a new
 * object, while MotherProps.Attach walks all the rows, builds each prop under its carrying part
 * and calls Place on the spot. A kind needs a row before it can be built: without one Array.Find
 * returns a default row whose Build is null, and the call throws.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>One prop: what it is, how its model is built, and where the mother carries it.</summary>
readonly record struct PropRow(PropKind Kind, Action<SceneObject> Build, CarrySpot Spot);

/// <summary>
/// Every prop, the mother's first in the order of her props array, then the hand's. Things
/// held in front with both hands ride on her body below her chin; things held in one hand hang
/// from that arm and swing with it.
/// </summary>
static class PropTable
{
    /// <summary>
    /// Row order sets array positions: Attach numbers body and arm props in one list and Hand props
    /// in another, so LaundryBasket is Prop0, PottedPlant Prop27 and Bread HandProp0. Inserting a
    /// row shifts the later ones in its list. Grips are in model coordinates before the turn. For
    /// the mug, yaw 90 takes the handle point (0.135, 0.12, 0) to (0, 0.12, -0.135); subtracting
    /// that from the palm (0.04, -0.6, 0.03) puts the origin at (0.04, -0.72, 0.165), so the cup
    /// sits in front of her hand.
    /// </summary>
    public static readonly PropRow[] Rows =
    [
        new(PropKind.LaundryBasket, LaundryProps.LaundryBasket, CarrySpot.OnBody(0.88f, 0.38f)),
        new(PropKind.MugOfTea, KitchenProps.MugOfTea, CarrySpot.RightHand(new Vector3(0.135f, 0.12f, 0f), yaw: 90f)),
        new(PropKind.SchoolBag, BagProps.SchoolBag, CarrySpot.OnBody(0.9f, -0.235f, yaw: 180f)),
        new(PropKind.Cushion, HomeProps.Cushion, CarrySpot.OnBody(0.84f, 0.42f, tilt: -35f)),
        new(PropKind.Briefcase, BagProps.Briefcase, CarrySpot.RightHand(new Vector3(0f, 0.385f, -0.06f), yaw: 90f)),
        new(PropKind.BreakfastPlate, KitchenProps.BreakfastPlate, CarrySpot.OnBody(1f, 0.4f)),
        new(PropKind.CasseroleDish, KitchenProps.CasseroleDish, CarrySpot.OnBody(0.94f, 0.38f)),
        new(PropKind.TeddyBear, HomeProps.TeddyBear, CarrySpot.OnBody(0.78f, 0.3f)),
        new(PropKind.Umbrella, GardenProps.Umbrella, CarrySpot.RightHand(new Vector3(0f, 0.76f, 0f), tilt: -30f)),
        new(PropKind.LunchBox, BagProps.LunchBox, CarrySpot.LeftHand(new Vector3(0f, 0.3f, 0.06f), yaw: 90f)),
        new(PropKind.WateringCan, GardenProps.WateringCan, CarrySpot.RightHand(new Vector3(-0.07f, 0.38f, -0.01f))),
        new(PropKind.Towel, LaundryProps.Towel, CarrySpot.OnArm(CarryPart.LeftArm, new Vector3(0f, -0.49f, 0f), Vector3.Zero)),
        new(PropKind.Book, HomeProps.Book, CarrySpot.LeftHand(new Vector3(-0.13f, 0.15f, 0f), yaw: -90f)),
        new(PropKind.DirtyClothes, LaundryProps.DirtyClothes, CarrySpot.OnBody(0.86f, 0.34f)),
        new(PropKind.Apron, LaundryProps.Apron, CarrySpot.OnBody(0.64f, 0f)),
        new(PropKind.Broom, HomeProps.Broom, CarrySpot.RightHand(new Vector3(0f, 0.75f, 0f), tilt: -15f)),
        new(PropKind.OrangeJuice, KitchenProps.OrangeJuice, CarrySpot.RightHand(new Vector3(0f, 0.12f, -0.09f))),
        new(PropKind.MixingBowl, KitchenProps.MixingBowl, CarrySpot.OnBody(0.92f, 0.38f)),
        new(PropKind.BabyBottle, KitchenProps.BabyBottle, CarrySpot.RightHand(new Vector3(0f, 0.14f, -0.07f))),
        new(PropKind.FryingPan, KitchenProps.FryingPan, CarrySpot.RightHand(new Vector3(0f, 0.06f, -0.5f))),
        new(PropKind.FoldedShirts, LaundryProps.FoldedShirts, CarrySpot.OnBody(0.94f, 0.36f)),
        new(PropKind.Hairbrush, HomeProps.Hairbrush, CarrySpot.RightHand(new Vector3(0f, 0.075f, -0.22f), tilt: -45f)),
        new(PropKind.FriedEggs, KitchenProps.FriedEggs, CarrySpot.OnBody(1f, 0.4f)),
        new(PropKind.PaperBag, BagProps.PaperBag, CarrySpot.RightHand(new Vector3(0f, 0.36f, -0.07f), yaw: 90f)),
        new(PropKind.CleanPlates, KitchenProps.CleanPlates, CarrySpot.OnBody(0.94f, 0.38f)),
        new(PropKind.Laptop, HomeProps.Laptop, CarrySpot.OnArm(CarryPart.LeftArm, new Vector3(-0.05f, -0.4f, 0f), new Vector3(90f, 0f, 90f))),
        new(PropKind.Bouquet, GardenProps.Bouquet, CarrySpot.RightHand(new Vector3(0f, 0.18f, 0f), tilt: 20f)),
        new(PropKind.PottedPlant, GardenProps.PottedPlant, CarrySpot.OnBody(0.8f, 0.36f)),
        new(PropKind.Bread, KitchenProps.Bread, CarrySpot.InHand(new Vector3(0f, 0.3f, 0f), tilt: -70f)),
        new(PropKind.MilkBottle, KitchenProps.MilkBottle, CarrySpot.InHand(new Vector3(0f, 0.16f, -0.07f))),
        new(PropKind.EmptyPlate, KitchenProps.EmptyPlate, CarrySpot.InHand(new Vector3(0f, 0.018f, -0.18f))),
    ];
}
