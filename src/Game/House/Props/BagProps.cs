using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Bags and boxes with handles. Each model stands on its origin, its front towards +Z.</summary>
static class BagProps
{
    /// <summary>A backpack, its pocket to the front and its straps on the back (-Z).</summary>
    public static void SchoolBag(SceneObject model)
    {
        Shapes.Box(model, "Pack", new Vector3(0f, 0.25f, 0f), new Vector3(0.44f, 0.5f, 0.2f), Shapes.Paint("#3A86FF"));
        Shapes.Box(model, "Pocket", new Vector3(0f, 0.15f, 0.12f), new Vector3(0.34f, 0.2f, 0.06f), Shapes.Paint("#FFBE0B"));
        Shapes.Box(model, "Flap", new Vector3(0f, 0.47f, 0.02f), new Vector3(0.45f, 0.08f, 0.21f), Shapes.Paint("#FF006E"));
        foreach (var x in new[] { -0.12f, 0.12f })
            Shapes.Box(model, "Strap", new Vector3(x, 0.31f, -0.115f), new Vector3(0.06f, 0.48f, 0.03f), Shapes.Paint("#1D3557"));
    }

    /// <summary>A briefcase with its handle on top, its face to the front.</summary>
    public static void Briefcase(SceneObject model)
    {
        var gold = Shapes.Paint("#FFC300");
        Shapes.Box(model, "Case", new Vector3(0f, 0.17f, 0f), new Vector3(0.48f, 0.34f, 0.12f), Shapes.Paint("#7F4F24"));
        Shapes.Box(model, "CaseHandle", new Vector3(0f, 0.385f, 0f), new Vector3(0.16f, 0.03f, 0.035f), Shapes.Paint("#3B2A1A"));
        foreach (var x in new[] { -0.065f, 0.065f })
        {
            Shapes.Box(model, "HandlePost", new Vector3(x, 0.36f, 0f), new Vector3(0.025f, 0.05f, 0.03f), gold);
            Shapes.Box(model, "Clasp", new Vector3(x * 2.2f, 0.3f, 0.062f), new Vector3(0.05f, 0.05f, 0.01f), gold);
        }
    }

    public static void LunchBox(SceneObject model)
    {
        Shapes.Box(model, "LunchTub", new Vector3(0f, 0.11f, 0f), new Vector3(0.36f, 0.22f, 0.24f), Shapes.Paint("#FF595E"));
        Shapes.Box(model, "LunchLid", new Vector3(0f, 0.245f, 0f), new Vector3(0.38f, 0.06f, 0.26f), Shapes.Paint("#8AC926"));
        Shapes.Box(model, "LunchHandle", new Vector3(0f, 0.3f, 0f), new Vector3(0.16f, 0.05f, 0.05f), Shapes.Paint("#FFCA3A"));
    }

    /// <summary>An open grocery bag, a loaf and greens showing at the top.</summary>
    public static void PaperBag(SceneObject model)
    {
        Shapes.Box(model, "Bag", new Vector3(0f, 0.2f, 0f), new Vector3(0.34f, 0.4f, 0.23f), Shapes.Paint("#C8A165"));
        Shapes.Box(model, "BagRim", new Vector3(0f, 0.39f, 0f), new Vector3(0.35f, 0.05f, 0.24f), Shapes.Paint("#A47A45"));
        Shapes.Capsule(model, "Baguette", new Vector3(-0.07f, 0.44f, 0f), new Vector3(0.08f, 0.42f, 0.08f), Shapes.Paint("#E2B36B")).Turned(0f, 0f, 15f);
        Shapes.Sphere(model, "Greens", new Vector3(0.08f, 0.42f, 0.02f), new Vector3(0.19f, 0.16f, 0.16f), Shapes.Paint("#52B788"));
    }
}
