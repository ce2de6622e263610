/*
 * Turns the product catalogue into templates and registers them in Resources. Instantiating one
 * runs BuildProduct, which fills a ProductManager with price and ingredient ids, then draws the
 * product as a stack of layers whose mesh and width come from LayerShape. Layer thicknesses are
 * scaled so that every stack fills the same picture height, whatever its number of ingredients.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

public static partial class RestaurantGameScene
{
    const float PictureWidth = 8f;
    const float PictureHeight = 6.4f;

    /// <summary>
    /// One template per catalogue product: its price and ingredients, drawn as the stack of layers
    /// it is made of (a picture in the local XZ plane, local -Z up).
    /// </summary>
    static Template[] ProductTemplates()
    {
        var templates = new Template[RestaurantCatalogue.Products.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            // Declared inside the loop so that each template's lambda captures its own product; a
            // variable shared by the loop would give them all the last one.
            var product = RestaurantCatalogue.Products[i];
            templates[i] = new Template(product.Name, root => BuildProduct(root, product));
            Resources.Add(templates[i]);
        }
        return templates;
    }

    static void BuildProduct(SceneObject root, RestaurantProduct product)
    {
        var manager = root.AddComponent<ProductManager>();
        manager.price = product.Price;
        manager.totalIngredients = product.IngredientIds.Length;
        manager.ingredientsIDs = product.IngredientIds;

        float total = 0f;
        foreach (int id in product.IngredientIds) total += RestaurantCatalogue.Ingredient(id).Layer;
        // With layers of 1 and 3 the unit is 6.4 / 4 = 1.6, so the heights are 1.6 and 4.8. The
        // first is centred at z 2.4, the second at -0.8, and the stack ends at -3.2.
        float unit = PictureHeight / total;
        float bottom = PictureHeight / 2f;
        for (int i = 0; i < product.IngredientIds.Length; i++)
        {
            var ingredient = RestaurantCatalogue.Ingredient(product.IngredientIds[i]);
            float height = ingredient.Layer * unit;
            float centre = bottom - height / 2f;
            var color = ingredient.NeedsProcess ? ingredient.CookedColor : ingredient.Color;
            // A sphere is drawn at 1.9 times its slot's height, so it overlaps its neighbour, but
            // the stacking below still advances by the plain height.
            var (mesh, width) = LayerShape(ingredient.Id);
            // Each layer sits a touch nearer the viewer than the one below, so overlaps read as a stack.
            Shape(root, "layer-" + ingredient.Name, mesh, new Vector3(0f, 0.1f * i, centre),
                new Vector3(width, 1f, mesh == PrimitiveMesh.Sphere ? height * 1.9f : height), color);
            // Up is local -Z, so subtracting climbs the stack and the first ingredient id is the
            // lowest layer.
            bottom -= height;
        }
    }

    /// <summary>
    /// Ids without a case of their own become a box of the full picture width, so a new ingredient
    /// still draws.
    /// </summary>
    static (PrimitiveMesh Mesh, float Width) LayerShape(int ingredientId) => ingredientId switch
    {
        RestaurantCatalogue.TopBun => (PrimitiveMesh.Sphere, PictureWidth),
        RestaurantCatalogue.Patty => (PrimitiveMesh.Capsule, PictureWidth * 1.04f),
        RestaurantCatalogue.Cheese => (PrimitiveMesh.Box, PictureWidth * 1.08f),
        RestaurantCatalogue.Lettuce => (PrimitiveMesh.Capsule, PictureWidth * 1.12f),
        RestaurantCatalogue.Tomato => (PrimitiveMesh.Box, PictureWidth * 0.92f),
        RestaurantCatalogue.Sauce => (PrimitiveMesh.Capsule, PictureWidth * 0.96f),
        _ => (PrimitiveMesh.Box, PictureWidth),
    };
}
