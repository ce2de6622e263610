/*
 * Builds garden and wet-weather props from primitive shapes added to a model object the caller
 * supplies. PropTable stores these methods as delegates, and PropModels.Build creates the empty
 * object and passes it to the one for the wanted kind. Positions are part centres and sizes full
 * extents, so a part 0.08 high centred at 0.04 starts at the ground. The grips in PropTable are
 * points in these same coordinates, so moving a handle here means moving its grip there.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Flowers and plants and what the weather asks for. Each model stands on its origin, its front towards +Z.</summary>
static class GardenProps
{
    /// <summary>A furled umbrella standing on its tip, the crook of the handle towards +X.</summary>
    public static void Umbrella(SceneObject model)
    {
        var black = Shapes.Paint("#22223B");
        Shapes.Cylinder(model, "Tip", new Vector3(0f, 0.04f, 0f), new Vector3(0.025f, 0.08f, 0.025f), black);
        // Half a turn about X puts the cone's point down at 0.36 - 0.28 = 0.08, exactly on top of
        // the tip.
        Shapes.Cone(model, "Canopy", new Vector3(0f, 0.36f, 0f), new Vector3(0.2f, 0.56f, 0.2f), Shapes.Paint("#E63946")).Turned(180f, 0f, 0f);
        Shapes.Cylinder(model, "Strap", new Vector3(0f, 0.42f, 0f), new Vector3(0.12f, 0.035f, 0.12f), Shapes.Paint("#FFFFFF"));
        Shapes.Cylinder(model, "Shaft", new Vector3(0f, 0.72f, 0f), new Vector3(0.025f, 0.2f, 0.025f), black);
        Shapes.Capsule(model, "Crook", new Vector3(0.04f, 0.82f, 0f), new Vector3(0.04f, 0.13f, 0.04f), black).Turned(0f, 0f, 90f);
    }

    /// <summary>A watering can, its spout to the front.</summary>
    public static void WateringCan(SceneObject model)
    {
        var tin = Shapes.Paint("#2A9D8F");
        Shapes.Cylinder(model, "Can", new Vector3(0f, 0.14f, 0f), new Vector3(0.26f, 0.28f, 0.26f), tin);
        Shapes.Box(model, "CanHandle", new Vector3(0f, 0.38f, -0.01f), new Vector3(0.035f, 0.035f, 0.22f), tin);
        // Both posts run from 0.27 to 0.37, so they sink into the can's top at 0.28 and into the
        // handle above.
        foreach (var z in new[] { -0.1f, 0.08f })
            Shapes.Box(model, "HandlePost", new Vector3(0f, 0.32f, z), new Vector3(0.035f, 0.1f, 0.035f), tin);
        Shapes.Cylinder(model, "Spout", new Vector3(0f, 0.24f, 0.22f), new Vector3(0.045f, 0.34f, 0.045f), tin).Turned(50f, 0f, 0f);
        // Shares the spout's 50 degree lean and sits at its upper end: 0.22 + 0.17 * sin 50 = 0.35
        // forward, 0.24 + 0.17 * cos 50 = 0.35 up.
        Shapes.Cylinder(model, "Rose", new Vector3(0f, 0.35f, 0.35f), new Vector3(0.1f, 0.04f, 0.1f), Shapes.Paint("#FFBE0B")).Turned(50f, 0f, 0f);
    }

    public static void Bouquet(SceneObject model)
    {
        Shapes.Cone(model, "Wrap", new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.5f, 0.3f), Shapes.Paint("#FFFFFF")).Turned(180f, 0f, 0f);
        Shapes.Sphere(model, "Leaves", new Vector3(0f, 0.5f, 0f), new Vector3(0.34f, 0.14f, 0.34f), Shapes.Paint("#52B788"));
        var flowers = new (Vector3 At, string Colour)[]
        {
            (new(-0.08f, 0.57f, 0f), "#E63946"), (new(0.08f, 0.58f, 0.04f), "#FFBE0B"),
            (new(0f, 0.62f, -0.07f), "#9B5DE5"), (new(0.01f, 0.56f, 0.1f), "#FFFFFF"),
        };
        // The lowest flower's centre is at 0.56, just under the leaves' top at 0.57, so the blooms
        // look rooted in them.
        foreach (var (at, colour) in flowers)
            Shapes.Sphere(model, "Flower", at, new Vector3(0.14f), Shapes.Paint(colour));
    }

    public static void PottedPlant(SceneObject model)
    {
        var clay = Shapes.Paint("#D9704E");
        Shapes.Cylinder(model, "Pot", new Vector3(0f, 0.13f, 0f), new Vector3(0.3f, 0.26f, 0.3f), clay);
        Shapes.Cylinder(model, "PotRim", new Vector3(0f, 0.26f, 0f), new Vector3(0.36f, 0.06f, 0.36f), clay);
        Shapes.Sphere(model, "Foliage", new Vector3(0f, 0.41f, 0f), new Vector3(0.42f, 0.3f, 0.42f), Shapes.Paint("#52B788"));
        Shapes.Sphere(model, "TopLeaves", new Vector3(0.05f, 0.56f, -0.02f), new Vector3(0.27f, 0.22f, 0.27f), Shapes.Paint("#2D6A4F"));
        Shapes.Sphere(model, "Blossom", new Vector3(-0.1f, 0.52f, 0.12f), new Vector3(0.12f), Shapes.Paint("#FF70A6"));
    }
}
