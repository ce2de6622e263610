using System.Numerics;
using Household.Engine;
using static Household.Game.StationParts;

namespace Household.Game;

/// <summary>
/// The ingredients as the player sees them: a slice seen from the side, the way it sits in a
/// stacked burger. Each model's first part is its body, the one that cooks and burns.
/// </summary>
public static class IngredientModels
{
    /// <summary>How a dispensed ingredient is turned and scaled; its models are drawn for it.</summary>
    public static readonly Quaternion Turn = EulerMath.FromEuler(90f, 180f, 0f);
    public static readonly Vector3 Scale = new(0.17f, 0.01f, 0.135f);

    static readonly Color Seed = Color.Hex("#FFF6DA");
    static readonly Color Crumb = Color.Hex("#FBE3B0");

    /// <summary>Builds the model of one ingredient under a root already turned and scaled as dispensed.</summary>
    public static void Build(SceneObject root, RestaurantIngredient ingredient, Quaternion turn)
    {
        SceneObject Add(string name, PrimitiveMesh mesh, Color color, float x, float y, float width, float height, float depth = 0.36f, float z = 0f) =>
            Facing(root, turn, name, mesh, color, new Vector3(x, y, z), new Vector3(width, height, depth));

        var c = ingredient.Color;
        switch (ingredient.Id)
        {
            case RestaurantCatalogue.BottomBun:
                Add("Bun", PrimitiveMesh.Sphere, c, 0f, -0.04f, 1.5f, 0.34f);
                Add("Crumb", PrimitiveMesh.Box, Crumb, 0f, 0.09f, 1.36f, 0.08f, 0.32f);
                break;
            case RestaurantCatalogue.TopBun:
                Add("Bun", PrimitiveMesh.Sphere, c, 0f, 0.02f, 1.56f, 0.62f);
                Add("Crumb", PrimitiveMesh.Box, Crumb, 0f, -0.22f, 1.36f, 0.07f, 0.32f);
                for (int i = 0; i < 5; i++)
                    Add("Seed" + i, PrimitiveMesh.Sphere, Seed, -0.5f + i * 0.25f, 0.12f + (i % 2) * 0.1f, 0.1f, 0.06f, 0.08f, -0.17f);
                break;
            case RestaurantCatalogue.Patty:
                Add("Meat", PrimitiveMesh.Sphere, c, 0f, 0f, 1.6f, 0.36f);
                break;
            case RestaurantCatalogue.Cheese:
                Add("Slice", PrimitiveMesh.Box, c, 0f, 0.03f, 1.6f, 0.09f);
                Add("DripLeft", PrimitiveMesh.Sphere, c, -0.55f, -0.05f, 0.22f, 0.2f, 0.3f);
                Add("DripRight", PrimitiveMesh.Sphere, c, 0.45f, -0.06f, 0.18f, 0.22f, 0.3f);
                break;
            case RestaurantCatalogue.Lettuce:
                for (int i = 0; i < 5; i++)
                    Add("Leaf" + i, PrimitiveMesh.Sphere, i == 0 ? c : Shade(c, i % 2 == 0 ? 1.1f : 0.88f), -0.64f + i * 0.32f, (i % 2) * 0.05f, 0.46f, 0.2f);
                break;
            case RestaurantCatalogue.Tomato:
                Add("SliceLeft", PrimitiveMesh.Sphere, c, -0.38f, 0f, 0.78f, 0.2f);
                Add("SliceRight", PrimitiveMesh.Sphere, Shade(c, 1.08f), 0.38f, 0f, 0.78f, 0.2f);
                Add("Seeds", PrimitiveMesh.Box, Color.Hex("#FFB199"), 0f, 0f, 1.1f, 0.04f, 0.08f, -0.17f);
                break;
            default:
                for (int i = 0; i < 4; i++)
                    Add("Drop" + i, PrimitiveMesh.Sphere, c, -0.54f + i * 0.36f, (i % 2) * 0.04f - 0.02f, 0.42f, 0.12f);
                break;
        }
    }

    /// <summary>The template of ingredient <paramref name="ingredient"/>, with its <see cref="ProductMover"/>.</summary>
    public static Template Template(RestaurantIngredient ingredient) => new(ingredient.Name, root =>
    {
        root.Transform.LocalRotation = Turn;
        root.Transform.LocalScale = Scale;
        Build(root, ingredient, Turn);
        // Sized along the model's own axes: 1.7 wide, 0.5 deep and 0.6 high once placed.
        Collider(root, new Vector3(1.7f / Scale.X, 0.5f / Scale.Y, 0.6f / Scale.Z));
        var mover = root.AddComponent<ProductMover>();
        mover.money3dText = RestaurantGameScene.LossText;
        mover.beforeAfterMat =
        [
            new Material(ingredient.Color),
            new Material(ingredient.CookedColor),
            new Material(ingredient.BurntColor),
        ];
    });

    static Color Shade(Color c, float by) => new(Math.Min(1f, c.R * by), Math.Min(1f, c.G * by), Math.Min(1f, c.B * by), c.A);
}
