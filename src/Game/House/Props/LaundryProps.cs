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

    /// <summary>A crumpled armful in dull, stained colours, a trouser leg and a sock hanging out: nothing like the folded pile.</summary>
    public static void DirtyClothes(SceneObject model)
    {
        var stained = new Vector2(2, 2);
        Shapes.Sphere(model, "Jumper", new Vector3(0f, 0.12f, 0f), new Vector3(0.46f, 0.24f, 0.34f), Shapes.Tiled("#A89968", "dots", stained));
        Shapes.Box(model, "Shirt", new Vector3(-0.05f, 0.25f, 0.02f), new Vector3(0.36f, 0.1f, 0.28f), Shapes.Tiled("#B5525A", "dots", stained)).Turned(10f, -30f, 12f);
        Shapes.Capsule(model, "TrouserLeg", new Vector3(0.2f, 0.16f, 0.06f), new Vector3(0.12f, 0.42f, 0.1f), Shapes.Paint("#4A5D7E")).Turned(0f, 20f, 70f);
        Shapes.Capsule(model, "Sock", new Vector3(-0.22f, 0.2f, 0.1f), new Vector3(0.08f, 0.24f, 0.08f), Shapes.Paint("#E0D6C0")).Turned(0f, 0f, -60f);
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
        var cloth = Shapes.Paint("#2EC4B6");
        var band = Shapes.Paint("#FFFFFF");
        Shapes.Box(model, "Fold", new Vector3(0f, 0.535f, 0f), new Vector3(0.26f, 0.04f, 0.2f), cloth);
        Shapes.Box(model, "FrontFlap", new Vector3(0f, 0.27f, 0.09f), new Vector3(0.26f, 0.52f, 0.025f), cloth);
        Shapes.Box(model, "FrontBand", new Vector3(0f, 0.08f, 0.09f), new Vector3(0.265f, 0.05f, 0.03f), band);
        Shapes.Box(model, "BackFlap", new Vector3(0f, 0.3f, -0.09f), new Vector3(0.26f, 0.46f, 0.025f), cloth);
        Shapes.Box(model, "BackBand", new Vector3(0f, 0.13f, -0.09f), new Vector3(0.265f, 0.05f, 0.03f), band);
    }

    /// <summary>
    /// A gingham apron the shape of the mother's front, hem at the origin: the skirt leans out over
    /// her dress, the band goes round her waist and the bib covers her chest.
    /// </summary>
    public static void Apron(SceneObject model)
    {
        var gingham = Shapes.Tiled("#4895EF", "checker", new Vector2(3, 3));
        Shapes.Box(model, "ApronSkirt", new Vector3(0f, 0.22f, 0.19f), new Vector3(0.44f, 0.46f, 0.025f), gingham).Turned(-13f, 0f, 0f);
        Shapes.Box(model, "Pocket", new Vector3(0f, 0.17f, 0.215f), new Vector3(0.18f, 0.12f, 0.02f), Shapes.Paint("#FFFFFF")).Turned(-13f, 0f, 0f);
        Shapes.Box(model, "Band", new Vector3(0f, 0.26f, 0f), new Vector3(0.38f, 0.06f, 0.27f), Shapes.Paint("#FFFFFF"));
        Shapes.Box(model, "Bib", new Vector3(0f, 0.6f, 0.135f), new Vector3(0.26f, 0.26f, 0.025f), gingham);
    }
}
