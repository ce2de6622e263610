/*
 * Builds the working side of the counter in a scene and returns handles to it. Build registers the
 * item templates with Resources, walks the catalogue to create a dispenser per ingredient and a
 * station per side request, then makes the single stations and packs it all into a
 * RestaurantStationSet. The scene builder passes that set's side-request templates to the
 * customers and its extras to the game controller. The template arrays are static, so repeated
 * builds share the same instances.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.StationParts;

namespace Household.Game;

/// <summary>What the counter's stations give the rest of the diner scene.</summary>
public sealed record RestaurantStationSet(
    IngredientsController[] Dispensers,
    GrillController Grill,
    CoffeeMakerController CoffeeMaker,
    PlateController Plate,
    TrashBinController TrashBin,
    CandyController CandyJar,
    SideRequestsController[] SideRequestStations,
    SceneObject[] Extras,
    Template[] Ingredients,
    Template[] SideRequests);

/// <summary>
/// The working side of the diner counter: dispensers, grill, coffee maker, serving plate, trash
/// bin, candy jar, side-request stations and the shop extras, each where the layout puts it.
/// </summary>
public static partial class RestaurantStations
{
    /// <summary>Ingredient templates, indexed by ingredient id - 1, registered in resources by name.</summary>
    public static readonly Template[] IngredientTemplates = Array.ConvertAll(RestaurantCatalogue.Ingredients, IngredientModels.Template);

    /// <summary>Side-request templates, indexed by side-request id - 1, registered in resources by name.</summary>
    public static readonly Template[] SideRequestTemplates = Array.ConvertAll(RestaurantCatalogue.SideRequests, SideRequestModels.Template);


    public static RestaurantStationSet Build(Scene scene, RestaurantLayout layout)
    {
        foreach (var template in IngredientTemplates) Resources.Add(template);
        foreach (var template in SideRequestTemplates) Resources.Add(template);

        // Catalogue entry i takes layout position i, so the layout needs at least as many
        // dispenser positions as there are ingredients, in the same order; reordering one list
        // alone moves ingredients to other places.
        var dispensers = new IngredientsController[RestaurantCatalogue.Ingredients.Length];
        for (int i = 0; i < dispensers.Length; i++)
            dispensers[i] = Dispenser(scene, RestaurantCatalogue.Ingredients[i], layout.Dispensers[i]);
        var stations = new SideRequestsController[RestaurantCatalogue.SideRequests.Length];
        for (int i = 0; i < stations.Length; i++)
            stations[i] = SideRequestStation(scene, RestaurantCatalogue.SideRequests[i], layout.SideRequestStations[i]);

        return new RestaurantStationSet(
            dispensers,
            Grill(scene, layout.Grill),
            CoffeeMaker(scene, layout.CoffeeMaker),
            Plate(scene, layout.Plate),
            TrashBin(scene, layout.TrashBin),
            CandyJar(scene, layout.CandyJar, layout.CandyBuyButton),
            stations,
            Extras(scene, layout.Extras),
            IngredientTemplates,
            SideRequestTemplates);
    }

    /// <summary>The object name of the dispenser of an ingredient, for scripts and tests.</summary>
    public static string DispenserName(RestaurantIngredient ingredient) => ingredient.Name + "Dispenser";

    /// <summary>
    /// Appends to the catalogue name unchanged, so a request named "Soda" gives "SodaStation";
    /// renaming the catalogue entry renames the object too.
    /// </summary>
    public static string StationName(RestaurantSideRequest request) => request.Name + "Station";

    /// <summary>
    /// Puts the model, collider and sound source on one unscaled root, so the offsets below are
    /// world units from the given position, with negative z towards the camera.
    /// </summary>
    static IngredientsController Dispenser(Scene scene, RestaurantIngredient ingredient, Vector3 at)
    {
        var dispenser = Station(scene, DispenserName(ingredient), at, "ingredient");
        var raw = ingredient.NeedsProcess;
        Part(dispenser, "Crate", PrimitiveMesh.Box, raw ? Color.Hex("#DDF3FF") : Color.Hex("#F2C48D"), new Vector3(0f, -0.18f, 0f), new Vector3(1.16f, 0.7f, 0.7f), raw ? null : "wood");
        Part(dispenser, "Rim", PrimitiveMesh.Box, raw ? Color.Hex("#3FA7D6") : Color.Hex("#C9733A"), new Vector3(0f, 0.19f, 0f), new Vector3(1.22f, 0.08f, 0.76f));
        // The crate is 0.7 deep, so its front face lies at z -0.35; a 0.02 thick strip centred at
        // -0.36 rests on that face instead of being buried in it. The tag below uses the same
        // depth.
        Part(dispenser, "Stripe", PrimitiveMesh.Box, ingredient.Color, new Vector3(0f, 0.08f, -0.36f), new Vector3(1.17f, 0.1f, 0.02f));
        Part(dispenser, "Tag", PrimitiveMesh.Box, TagPaper, new Vector3(0f, -0.2f, -0.36f), new Vector3(1.02f, 0.28f, 0.02f));

        var display = scene.Create("Display", dispenser);
        display.Transform.LocalPosition = new Vector3(0f, 0.36f, -0.2f);
        // The same Turn goes to the object and to the model builder; change both together.
        display.Transform.LocalRotation = IngredientModels.Turn;
        display.Transform.LocalScale = IngredientModels.Scale * 0.62f;
        IngredientModels.Build(display, ingredient, IngredientModels.Turn);
        // At z -0.4 the text stands just in front of the tag, whose face is at -0.37.
        Label(dispenser, "Name", Title(ingredient), new Vector3(0f, -0.2f, -0.4f), TagInk, 0.16f);

        // Spans y -0.6 to 0.5 around the root, from just under the crate (-0.53) to above the
        // display's centre (0.36).
        Collider(dispenser, new Vector3(1.2f, 1.1f, 0.8f), new Vector3(0f, -0.05f, 0f));
        dispenser.AddComponent<AudioSource>();
        var controller = dispenser.AddComponent<IngredientsController>();
        // Dispensers share this one array; factoryID tells them apart, so replacing an element
        // affects every dispenser.
        controller.ingredientsArray = IngredientTemplates;
        controller.factoryID = ingredient.Id;
        controller.needsProcess = raw;
        controller.itemPick = StationSounds.Pick;
        return controller;
    }

    /// <summary>"BottomBun" reads "Bottom Bun"; a raw one says so.</summary>
    static string Title(RestaurantIngredient ingredient)
    {
        var words = new System.Text.StringBuilder();
        foreach (var c in ingredient.Name)
        {
            // The length check keeps a leading capital from adding a space. Each later capital
            // gets one, so "BBQ" would read "B B Q".
            if (char.IsUpper(c) && words.Length > 0) words.Append(' ');
            words.Append(c);
        }
        return ingredient.NeedsProcess ? "Raw " + words : words.ToString();
    }
}
