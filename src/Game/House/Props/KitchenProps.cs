/*
 * Builds food, drink and dish props from primitive shapes added to the model object that
 * PropModels.Build passes in. PropTable refers to each public method by delegate and pairs it with
 * a carry spot whose grip is measured in the same model coordinates. Plate and Egg are shared
 * between the plated dishes, so their heights have to agree. Vessels are solid shapes, not hollow
 * ones, so contents are drawn as thin discs raised just above the top surface.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Food, drink and dishes. Each model stands on its origin, its front towards +Z, a little larger
/// than life and brightly coloured so it reads from the play camera.
/// </summary>
static class KitchenProps
{
    public static void MugOfTea(SceneObject model)
    {
        var mug = Shapes.Paint("#FFBE0B");
        Shapes.Cylinder(model, "Mug", new Vector3(0f, 0.13f, 0f), new Vector3(0.22f, 0.26f, 0.22f), mug);
        // The mug is a solid cylinder ending at 0.26, so the disc has to rise past that, to 0.267,
        // to be seen.
        Shapes.Cylinder(model, "Tea", new Vector3(0f, 0.262f, 0f), new Vector3(0.19f, 0.01f, 0.19f), Shapes.Paint("#8B5A2B"));
        // The inner side, at 0.105, sinks into the mug's wall at 0.11. PropTable grips the mug by
        // this part's X of 0.135.
        Shapes.Capsule(model, "MugHandle", new Vector3(0.135f, 0.13f, 0f), new Vector3(0.06f, 0.17f, 0.06f), mug);
        Shapes.Capsule(model, "Steam", new Vector3(0f, 0.4f, 0f), new Vector3(0.08f, 0.18f, 0.08f), PropParts.Steam());
    }

    public static void OrangeJuice(SceneObject model)
    {
        // Narrower than the glass and ending at 0.255, below the rim at 0.32, so it shows through
        // the clear wall as a drink not quite full.
        Shapes.Cylinder(model, "Juice", new Vector3(0f, 0.13f, 0f), new Vector3(0.18f, 0.25f, 0.18f), Shapes.Paint("#FF9F1C"));
        Shapes.Cylinder(model, "Glass", new Vector3(0f, 0.16f, 0f), new Vector3(0.2f, 0.32f, 0.2f), PropParts.Glass());
        // The turn of -15 degrees about Z leans the top towards +X, away from the slice on the
        // opposite rim.
        Shapes.Cylinder(model, "Straw", new Vector3(0.04f, 0.33f, 0f), new Vector3(0.03f, 0.34f, 0.03f), Shapes.Paint("#F72585")).Turned(0f, 0f, -15f);
        // Turned on edge and centred on the glass wall at X -0.1, it straddles the rim: it spans
        // 0.25 to 0.37 in height.
        Shapes.Cylinder(model, "OrangeSlice", new Vector3(-0.1f, 0.31f, 0f), new Vector3(0.12f, 0.025f, 0.12f), Shapes.Paint("#FFB703")).Turned(0f, 0f, 90f);
    }

    public static void BabyBottle(SceneObject model)
    {
        Shapes.Cylinder(model, "Milk", new Vector3(0f, 0.15f, 0f), new Vector3(0.16f, 0.3f, 0.16f), Shapes.Paint("#FFFFFF"));
        Shapes.Cylinder(model, "Collar", new Vector3(0f, 0.32f, 0f), new Vector3(0.17f, 0.05f, 0.17f), Shapes.Paint("#4CC9F0"));
        Shapes.Capsule(model, "Teat", new Vector3(0f, 0.39f, 0f), new Vector3(0.09f, 0.13f, 0.09f), Shapes.Paint("#F6C28B"));
    }

    public static void MilkBottle(SceneObject model)
    {
        var milk = Shapes.Paint("#FFFFFF");
        Shapes.Cylinder(model, "Body", new Vector3(0f, 0.14f, 0f), new Vector3(0.18f, 0.28f, 0.18f), milk);
        // Wider than the body by 0.006, so it wraps the bottle instead of sharing its surface.
        Shapes.Cylinder(model, "Label", new Vector3(0f, 0.14f, 0f), new Vector3(0.186f, 0.1f, 0.186f), Shapes.Paint("#3A86FF"));
        Shapes.Cylinder(model, "Neck", new Vector3(0f, 0.325f, 0f), new Vector3(0.11f, 0.1f, 0.11f), milk);
        Shapes.Cylinder(model, "Cap", new Vector3(0f, 0.385f, 0f), new Vector3(0.12f, 0.03f, 0.12f), Shapes.Paint("#E63946"));
    }

    /// <summary>A slice standing up, its face to the front: a crust round a soft middle.</summary>
    public static void Bread(SceneObject model)
    {
        var crust = Shapes.Paint("#C68642");
        var crumb = Shapes.Paint("#F6DFA8");
        Shapes.Box(model, "Crust", new Vector3(0f, 0.12f, 0f), new Vector3(0.26f, 0.24f, 0.04f), crust);
        // Thicker than the crust by 0.006 on each face, so the crumb shows front and back, and
        // narrower, so 0.015 of crust is left at each side.
        Shapes.Box(model, "Crumb", new Vector3(0f, 0.125f, 0f), new Vector3(0.23f, 0.23f, 0.052f), crumb);
        // The quarter turn about X stands the disc up facing the front: its Z size, 0.17, becomes
        // the height of the rounded top, which peaks at 0.325.
        Shapes.Cylinder(model, "TopCrust", new Vector3(0f, 0.24f, 0f), new Vector3(0.29f, 0.04f, 0.17f), crust).Turned(90f, 0f, 0f);
        Shapes.Cylinder(model, "TopCrumb", new Vector3(0f, 0.24f, 0f), new Vector3(0.25f, 0.052f, 0.13f), crumb).Turned(90f, 0f, 0f);
    }

    public static void BreakfastPlate(SceneObject model)
    {
        Plate(model, "#BDE0FE", 0.52f);
        Shapes.Box(model, "Toast", new Vector3(-0.1f, 0.06f, -0.02f), new Vector3(0.2f, 0.05f, 0.2f), Shapes.Paint("#D9A25F")).Turned(0f, 20f, 0f);
        Egg(model, new Vector3(0.11f, 0.044f, 0.06f));
    }

    public static void FriedEggs(SceneObject model)
    {
        Plate(model, "#CDEAC0", 0.52f);
        Egg(model, new Vector3(-0.1f, 0.044f, 0f));
        // The centres are 0.21 apart across and each white is 0.22 wide, so the two eggs just run
        // together.
        Egg(model, new Vector3(0.11f, 0.044f, 0.04f));
    }

    public static void EmptyPlate(SceneObject model)
    {
        Plate(model, "#FFFFFF", 0.4f);
        // Its top at 0.038 clears the plate's at 0.0355, which keeps the darker centre visible.
        Shapes.Cylinder(model, "Well", new Vector3(0f, 0.036f, 0f), new Vector3(0.28f, 0.004f, 0.28f), Shapes.Paint("#E3ECF2"));
    }

    public static void CleanPlates(SceneObject model)
    {
        string[] colours = ["#FFFFFF", "#CAF0F8", "#FFFFFF", "#CAF0F8", "#FFFFFF"];
        // Each plate is 0.04 thick and the step is 0.045, leaving a 0.005 gap that separates the
        // plates; the fifth is centred at 0.02 + 4 * 0.045 = 0.2.
        for (int i = 0; i < colours.Length; i++)
            Shapes.Cylinder(model, "Plate", new Vector3(0f, 0.02f + i * 0.045f, 0f), new Vector3(0.48f, 0.04f, 0.48f), Shapes.Paint(colours[i]));
    }

    public static void CasseroleDish(SceneObject model)
    {
        var dish = Shapes.Paint("#E76F51");
        Shapes.Cylinder(model, "Dish", new Vector3(0f, 0.09f, 0f), new Vector3(0.52f, 0.18f, 0.52f), dish);
        // One bar through the whole dish makes both handles: 0.68 against 0.52 leaves 0.08
        // sticking out on each side.
        Shapes.Box(model, "DishHandles", new Vector3(0f, 0.15f, 0f), new Vector3(0.68f, 0.05f, 0.12f), dish);
        // Centred on the dish's top edge, so the lower half is hidden inside and the upper half
        // forms the dome.
        Shapes.Sphere(model, "Lid", new Vector3(0f, 0.18f, 0f), new Vector3(0.5f, 0.14f, 0.5f), Shapes.Paint("#F4A261"));
        Shapes.Sphere(model, "Knob", new Vector3(0f, 0.26f, 0f), new Vector3(0.1f, 0.07f, 0.1f), Shapes.Paint("#6D2E1F"));
        var steam = PropParts.Steam();
        Shapes.Capsule(model, "Steam", new Vector3(-0.1f, 0.38f, 0f), new Vector3(0.09f, 0.22f, 0.09f), steam);
        Shapes.Capsule(model, "Steam", new Vector3(0.1f, 0.43f, 0.03f), new Vector3(0.08f, 0.2f, 0.08f), steam);
    }

    /// <summary>
    /// A bowl of batter with a whisk standing in it. The bowl is a cone upside down, its base the
    /// batter's surface, its point hidden in a foot as wide as the cone there, so the sides flare.
    /// </summary>
    public static void MixingBowl(SceneObject model)
    {
        var bowl = Shapes.Paint("#4CC9F0");
        Shapes.Cone(model, "Bowl", new Vector3(0f, 0.16f, 0f), new Vector3(0.54f, 0.32f, 0.54f), bowl).Turned(180f, 0f, 0f);
        // At the foot's top, 0.14, the cone is 0.54 * 0.14 / 0.32 = 0.236 wide, so the 0.24 foot
        // meets it almost flush.
        Shapes.Cylinder(model, "Foot", new Vector3(0f, 0.07f, 0f), new Vector3(0.24f, 0.14f, 0.24f), bowl);
        Shapes.Cylinder(model, "Batter", new Vector3(0f, 0.325f, 0f), new Vector3(0.48f, 0.01f, 0.48f), Shapes.Paint("#FFE29A"));
        // The group lets wires and handle lean as one piece. Their positions are in its frame,
        // whose origin lies just under the batter's surface, so the lower wires are submerged.
        var whisk = Shapes.Group(model, model.Scene, "Whisk", new Vector3(0.07f, 0.31f, 0f)).Turned(0f, 0f, -25f);
        Shapes.Sphere(whisk, "Wires", new Vector3(0f, 0.05f, 0f), new Vector3(0.09f, 0.18f, 0.09f), Shapes.Paint("#D6DDE3"));
        Shapes.Cylinder(whisk, "WhiskHandle", new Vector3(0f, 0.24f, 0f), new Vector3(0.04f, 0.22f, 0.04f), Shapes.Paint("#E63946"));
    }

    /// <summary>A frying pan, its handle towards -Z.</summary>
    public static void FryingPan(SceneObject model)
    {
        Shapes.Cylinder(model, "Pan", new Vector3(0f, 0.04f, 0f), new Vector3(0.48f, 0.08f, 0.48f), Shapes.Paint("#2B2D42"));
        Shapes.Cylinder(model, "Inside", new Vector3(0f, 0.081f, 0f), new Vector3(0.42f, 0.004f, 0.42f), Shapes.Paint("#6C757D"));
        // Runs from Z -0.57 to -0.23, ending just inside the pan's edge at -0.24.
        Shapes.Box(model, "PanHandle", new Vector3(0f, 0.06f, -0.4f), new Vector3(0.06f, 0.045f, 0.34f), Shapes.Paint("#8B5A2B"));
    }

    /// <summary>
    /// Only the width varies; the top is fixed at 0.0355, and the heights of the food and the well
    /// are chosen to match it.
    /// </summary>
    static void Plate(SceneObject model, string colour, float width) =>
        Shapes.Cylinder(model, "Plate", new Vector3(0f, 0.018f, 0f), new Vector3(width, 0.035f, width), Shapes.Paint(colour));

    /// <summary>
    /// The point is the centre of the white, which is 0.018 thick, so an egg at 0.044 has its
    /// underside at 0.035, on the plate.
    /// </summary>
    static void Egg(SceneObject model, Vector3 at)
    {
        Shapes.Cylinder(model, "EggWhite", at, new Vector3(0.22f, 0.018f, 0.19f), Shapes.Paint("#FFFFFF"));
        // Raised by 0.015, the yolk peaks 0.04 above the egg's centre, a dome 0.031 over the
        // white.
        Shapes.Sphere(model, "Yolk", at + new Vector3(0f, 0.015f, 0f), new Vector3(0.09f, 0.05f, 0.09f), Shapes.Paint("#FFB703"));
    }
}
