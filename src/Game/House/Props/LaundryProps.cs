using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Clothes and cloths, clean or not. Each model stands on its origin, its front towards +Z.</summary>
static class LaundryProps
{
    public static void LaundryBasket(SceneObject model)
    {
        var rim = Shapes.Paint("#B5835A");
        Shapes.Box(model, "Basket", new Vector3(0f, 0.17f, 0f), new Vector3(0.66f, 0.34f, 0.46f), Shapes.Tiled("#E0B07A", "stripes", new Vector2(4, 2)));
        Shapes.Box(model, "Rim", new Vector3(0f, 0.34f, 0f), new Vector3(0.7f, 0.05f, 0.5f), rim);
        Shapes.Box(model, "BasketHandles", new Vector3(0f, 0.28f, 0f), new Vector3(0.78f, 0.06f, 0.2f), rim);
        Shapes.Sphere(model, "PinkShirt", new Vector3(-0.15f, 0.37f, 0.04f), new Vector3(0.32f, 0.16f, 0.28f), Shapes.Paint("#FF70A6"));
        Shapes.Sphere(model, "BlueJeans", new Vector3(0.15f, 0.38f, -0.04f), new Vector3(0.34f, 0.16f, 0.3f), Shapes.Paint("#70D6FF"));
        Shapes.Box(model, "YellowTowel", new Vector3(0.03f, 0.42f, 0.09f), new Vector3(0.26f, 0.06f, 0.2f), Shapes.Paint("#FFD670")).Turned(0f, 25f, 8f);
    }

    /// <summary>A crumpled heap in dull, stained colours, a sock hanging out: nothing like the folded pile.</summary>
    public static void DirtyClothes(SceneObject model)
    {
        Shapes.Sphere(model, "Jumper", new Vector3(0f, 0.16f, 0f), new Vector3(0.5f, 0.32f, 0.36f), Shapes.Tiled("#8D8478", "dots", new Vector2(2, 2)));
        Shapes.Sphere(model, "Trousers", new Vector3(0.11f, 0.31f, 0.02f), new Vector3(0.34f, 0.22f, 0.3f), Shapes.Tiled("#7A8450", "dots", new Vector2(2, 2)));
        Shapes.Box(model, "Shirt", new Vector3(-0.1f, 0.33f, -0.02f), new Vector3(0.32f, 0.08f, 0.25f), Shapes.Paint("#6C7A9C")).Turned(0f, -30f, 15f);
        Shapes.Capsule(model, "Sock", new Vector3(0.23f, 0.23f, 0.12f), new Vector3(0.09f, 0.28f, 0.09f), Shapes.Paint("#D8C8A8")).Turned(0f, 0f, 65f);
    }

    public static void FoldedShirts(SceneObject model)
    {
        string[] colours = ["#FF595E", "#FFCA3A", "#8AC926", "#1982C4"];
        for (int i = 0; i < colours.Length; i++)
            Shapes.Box(model, "Shirt", new Vector3(0f, 0.045f + i * 0.085f, 0f), new Vector3(0.44f, 0.08f, 0.34f), Shapes.Paint(colours[i])).Turned(0f, (i % 2) * 6f - 3f, 0f);
        Shapes.Box(model, "Collar", new Vector3(0f, 0.35f, 0.12f), new Vector3(0.16f, 0.02f, 0.07f), Shapes.Paint("#FFFFFF"));
    }

    /// <summary>A striped towel folded over a rail that runs along X: one flap hangs to the front, one to the back.</summary>
    public static void Towel(SceneObject model)
    {
        var cloth = Shapes.Tiled("#2EC4B6", "stripes", new Vector2(1, 3));
        Shapes.Box(model, "Fold", new Vector3(0f, 0.53f, 0f), new Vector3(0.24f, 0.05f, 0.32f), cloth);
        Shapes.Box(model, "FrontFlap", new Vector3(0f, 0.27f, 0.15f), new Vector3(0.24f, 0.52f, 0.03f), cloth);
        Shapes.Box(model, "BackFlap", new Vector3(0f, 0.3f, -0.15f), new Vector3(0.24f, 0.46f, 0.03f), cloth);
    }

    /// <summary>
    /// A gingham apron the shape of the mother's front, hem at the origin: the skirt leans out over
    /// her dress, the band goes round her waist and the bib covers her chest.
    /// </summary>
    public static void Apron(SceneObject model)
    {
        var gingham = Shapes.Tiled("#FF6B6B", "checker", new Vector2(3, 3));
        Shapes.Box(model, "ApronSkirt", new Vector3(0f, 0.22f, 0.19f), new Vector3(0.44f, 0.46f, 0.025f), gingham).Turned(-13f, 0f, 0f);
        Shapes.Box(model, "Pocket", new Vector3(0f, 0.17f, 0.215f), new Vector3(0.18f, 0.12f, 0.02f), Shapes.Paint("#FFFFFF")).Turned(-13f, 0f, 0f);
        Shapes.Box(model, "Band", new Vector3(0f, 0.26f, 0f), new Vector3(0.38f, 0.06f, 0.27f), Shapes.Paint("#FFFFFF"));
        Shapes.Box(model, "Bib", new Vector3(0f, 0.6f, 0.135f), new Vector3(0.26f, 0.26f, 0.025f), gingham);
    }
}
