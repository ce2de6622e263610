using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// What the closing scenes and late steps of some levels set down in the house: the tea by the
/// husband, the son's plate, dinner on the table, the teddy back in the toy box, the clothes in
/// the washer, breakfast at the table, the washing on the line, the plant at its new spot, and
/// the clothes folded on the kitchen counter. All hidden until a level shows them.
/// </summary>
static class SceneProps
{
    public const int Count = 12;

    static readonly (int Index, Look Look, Vector3 At, float Yaw)[] Placed =
    [
        (0, Look.Mug, new(-8.9f, 0f, -5.6f), 0f),
        (1, Look.BreakfastPlate, new(6.9f, 0.775f, -4.6f), 0f),
        (2, Look.Casserole, new(6f, 0.775f, -5f), 0f),
        (3, Look.Teddy, new(-11.45f, 0.6f, 3.2f), 90f),
        (6, Look.DirtyClothes, new(11.2f, 0.9f, 2.4f), 0f),
        (8, Look.Toast, new(6f, 0.5f, -4.4f), 0f),
        (9, Look.HangingClothes, new(17.5f, 1.8f, 8.6f), 0f),
        (11, Look.Plant, new(-7.6f, 0f, -0.45f), 0f),
    ];

    public static void Build(Scene scene, HouseWorld world)
    {
        var root = scene.Create("SceneProps");
        for (int i = 0; i < Count; i++) world.obj[i] = scene.Create("obj" + i, root);
        foreach (var (index, look, at, yaw) in Placed)
        {
            ThingModels.Build(look, world.obj[index], world.obj[index].Name + " " + look);
            world.obj[index].Transform.LocalPosition = at;
            world.obj[index].Transform.LocalRotation = Shapes.Yaw(yaw);
        }
        world.level12cloths = ThingModels.Build(Look.FoldedClothes, root, "level12cloths");
        world.level12cloths.Transform.LocalPosition = new Vector3(11.5f, 0.95f, -2.9f);
        foreach (var obj in world.obj) obj.SetActive(false);
        world.level12cloths.SetActive(false);
    }
}
