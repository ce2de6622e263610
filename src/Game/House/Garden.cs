/*
 * Lays out the grounds under one outside object, with Build calling a helper for each kind of
 * feature and ending with YardProps. Places are written as coordinates in the outside object's
 * space, and several depend on one another: the gaps in the front fence match the front path and
 * the driveway, and the lawn reaches past the fence on all sides. Trees, the pond and the fences
 * add blockers; the deck, paths and flower beds do not.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The lawn around the house, the terrace deck, trees, flower beds, a pond and the fence; the swing is a style.</summary>
static class Garden
{
    static readonly Material Trunk = Shapes.Paint("#8B5A3C");
    static readonly Material Leaves = Shapes.Paint("#4CAF50");
    static readonly Material DarkLeaves = Shapes.Paint("#2E8B57");
    static readonly Material Fence = Shapes.Paint("#FFF8EC");

    public static void Build(SceneObject outside)
    {
        // Centred at z -1 and 30 deep, the lawn runs from z -16 to 14, which covers the fence
        // lines at -13.8 and 12.5.
        Shapes.Plane(outside, "Lawn", new Vector3(0f, 0f, -1f), new Vector2(140f, 30f), Shapes.Tiled("#7CC36B", "grass", new Vector2(35, 8)));
        Terrace(outside);
        Paths(outside);
        // The third number scales the tree.
        foreach (var (x, z, size) in new[] { (16f, 9f, 1.2f), (23f, 1f, 1.4f), (-14.5f, 9.5f, 1.1f), (24f, -8f, 1f), (14.5f, -11f, 0.9f), (-20f, 4f, 1.3f), (-26f, -8f, 1.2f), (30f, 6f, 1.4f) })
            Tree(outside, new Vector3(x, 0f, z), size);
        foreach (var (x, z) in new[] { (13.2f, 2f), (13.2f, 6f), (-13.3f, 1f), (-13.3f, 6f), (1f, 9f), (-6f, 9f) })
            FlowerBed(outside, new Vector3(x, 0f, z));
        Pond(outside, new Vector3(21f, 0f, 5.5f));
        Fences(outside);
        YardProps.Build(outside);
    }

    /// <summary>The deck; its table set and flower pots are styles.</summary>
    static void Terrace(SceneObject outside) =>
        Shapes.Box(outside, "TerraceDeck", new Vector3(6f, 0.02f, -10.6f), new Vector3(12f, 0.04f, 5.2f), Shapes.Tiled("#D9A066", "wood", new Vector2(8, 3)));

    static void Paths(SceneObject outside)
    {
        var stone = Shapes.Tiled("#D8CFC4", "tiles", new Vector2(2, 4));
        // Raised 0.008 above the lawn, since two planes at the same height would flicker through
        // each other. Its x range, -11.2 to -9.4, is the gap left in the front fence.
        Shapes.Plane(outside, "FrontPath", new Vector3(-10.3f, 0.008f, -11f), new Vector2(1.8f, 6f), stone);
        Shapes.Plane(outside, "GardenPath", new Vector3(15f, 0.008f, -5.1f), new Vector2(6f, 1.6f), stone);
        // Covers x from -15.9 to -12.5, within the fence gap from -16 to -12.5; move the two
        // together.
        Shapes.Plane(outside, "Driveway", new Vector3(-14.2f, 0.008f, -7.5f), new Vector2(3.4f, 13f), Shapes.Tiled("#9A9A9A", "road", new Vector2(1, 4)));
    }

    static void Tree(SceneObject outside, Vector3 at, float size)
    {
        var tree = Shapes.Group(outside, outside.Scene, "Tree", at);
        // Position and dimensions both grow with size, so the trunk still starts at the ground: at
        // 1.4 it is 2.8 high around 1.4.
        Shapes.Cylinder(tree, "Trunk", new Vector3(0f, 1f * size, 0f), new Vector3(0.35f, 2f, 0.35f) * size, Trunk);
        Shapes.Sphere(tree, "Crown", new Vector3(0f, 2.6f * size, 0f), new Vector3(2.2f, 2f, 2.2f) * size, Leaves);
        Shapes.Sphere(tree, "CrownTop", new Vector3(0.3f, 3.4f * size, 0.2f), new Vector3(1.4f, 1.3f, 1.4f) * size, DarkLeaves);
        Shapes.Blocker(tree, "Footprint", new Vector3(0f, 1f, 0f), new Vector3(0.5f, 2f, 0.5f) * size);
    }

    static void FlowerBed(SceneObject outside, Vector3 at)
    {
        Shapes.Box(outside, "FlowerBed", at + new Vector3(0f, 0.08f, 0f), new Vector3(1.2f, 0.16f, 2.4f), Shapes.Paint("#6D4C3D"));
        string[] colours = ["#FF6B9A", "#FFD23F", "#FFFFFF", "#B388EB", "#FF8C42"];
        for (int i = 0; i < 6; i++)
        {
            // Even flowers go to the left and odd ones to the right, while z runs from -0.9 to
            // 0.9, inside the bed's half length of 1.2.
            var flower = at + new Vector3(i % 2 == 0 ? -0.3f : 0.3f, 0f, -0.9f + i * 0.36f);
            Shapes.Cylinder(outside, "Stem", flower + new Vector3(0f, 0.3f, 0f), new Vector3(0.04f, 0.3f, 0.04f), DarkLeaves);
            // Six flowers share five colours, so the last repeats the first.
            Shapes.Sphere(outside, "Bloom", flower + new Vector3(0f, 0.48f, 0f), new Vector3(0.22f), Shapes.Paint(colours[i % colours.Length]));
        }
    }

    static void Pond(SceneObject outside, Vector3 at)
    {
        Shapes.Cylinder(outside, "PondEdge", at + new Vector3(0f, 0.05f, 0f), new Vector3(4.4f, 0.1f, 3.2f), Shapes.Paint("#B0A89F"));
        Shapes.Cylinder(outside, "PondWater", at + new Vector3(0f, 0.07f, 0f), new Vector3(3.9f, 0.1f, 2.7f), Shapes.Tiled("#4FA3D9", "water", new Vector2(2, 2)));
        // A box smaller than the round edge, 3.6 by 2.4 against 4.4 by 3.2, so the outer rim is
        // not blocked all the way round.
        Shapes.Blocker(outside, "PondFootprint", at + new Vector3(0f, 0.5f, 0f), new Vector3(3.6f, 1f, 2.4f));
    }

    /// <summary>A picket fence round the garden, open at the front path and the driveway; hedges beyond it along the street.</summary>
    static void Fences(SceneObject outside)
    {
        // These bounds place both fences and hedges, so changing one moves everything that meets
        // there.
        const float front = -13.8f, back = 12.5f, west = -30f, east = 34f;
        FenceAlongX(outside, front, west, -16f);
        FenceAlongX(outside, front, -12.5f, -11.2f);
        FenceAlongX(outside, front, -9.4f, east);
        FenceAlongX(outside, back, west, east);
        FenceAlongZ(outside, east, front, back);
        FenceAlongZ(outside, west, front, back);
        var hedge = Shapes.Paint("#3F8F4F");
        // Fills the front line from x -62 to the west fence: with west at -30 the centre is -46
        // and the length 32. The next hedge does the same from the east fence to 62.
        Shapes.Solid(outside, "Hedge", new Vector3((-62f + west) / 2, 0.55f, front), new Vector3(west + 62f, 1.1f, 0.9f), hedge);
        Shapes.Solid(outside, "Hedge", new Vector3((62f + east) / 2, 0.55f, front), new Vector3(62f - east, 1.1f, 0.9f), hedge);
    }

    /// <summary>
    /// Expects x0 below x1; the other way round the rails and blocker get a negative length and no
    /// pickets are made.
    /// </summary>
    static void FenceAlongX(SceneObject parent, float z, float x0, float x1)
    {
        var center = new Vector3((x0 + x1) / 2, 0f, z);
        Shapes.Box(parent, "FenceRail", center + new Vector3(0f, 0.6f, 0f), new Vector3(x1 - x0, 0.1f, 0.06f), Fence);
        Shapes.Box(parent, "FenceRail", center + new Vector3(0f, 0.3f, 0f), new Vector3(x1 - x0, 0.1f, 0.06f), Fence);
        // One blocker covers the whole run, so the pickets need none of their own.
        Shapes.Blocker(parent, "FenceFootprint", center + new Vector3(0f, 0.5f, 0f), new Vector3(x1 - x0, 1f, 0.12f));
        // Pickets stand 1 apart from 0.1 inside the start. The short run from -12.5 to -11.2 gets
        // two, at -12.4 and -11.4.
        for (float x = x0 + 0.1f; x < x1; x += 1f)
            Shapes.Box(parent, "Picket", new Vector3(x, 0.45f, z), new Vector3(0.14f, 0.9f, 0.05f), Fence);
    }

    /// <summary>
    /// The same fence with the x and z sizes exchanged, so a change to heights or spacing in one
    /// method belongs in the other too, or the corners will not match.
    /// </summary>
    static void FenceAlongZ(SceneObject parent, float x, float z0, float z1)
    {
        var center = new Vector3(x, 0f, (z0 + z1) / 2);
        Shapes.Box(parent, "FenceRail", center + new Vector3(0f, 0.6f, 0f), new Vector3(0.06f, 0.1f, z1 - z0), Fence);
        Shapes.Box(parent, "FenceRail", center + new Vector3(0f, 0.3f, 0f), new Vector3(0.06f, 0.1f, z1 - z0), Fence);
        Shapes.Blocker(parent, "FenceFootprint", center + new Vector3(0f, 0.5f, 0f), new Vector3(0.12f, 1f, z1 - z0));
        for (float z = z0 + 0.1f; z < z1; z += 1f)
            Shapes.Box(parent, "Picket", new Vector3(x, 0.45f, z), new Vector3(0.05f, 0.9f, 0.14f), Fence);
    }
}
