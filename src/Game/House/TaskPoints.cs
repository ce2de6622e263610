using System.Globalization;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The decoration tasks' places: each task's content root on the free floor beside the furniture it
/// restyles, with its marker and its pick point, and the mother's start there, where the view behind
/// her takes in the furniture.
/// </summary>
static class TaskPoints
{
    /// <summary>Each task's spot, by the furniture that the task restyles.</summary>
    static readonly Place[] Spots =
    [
        Place.LivingRug,                         // 0 coffee table
        Place.LivingMiddle,                      // 1 floor
        Place.LivingTv,                          // 2 wallpaper
        Place.LivingRug,                         // 3 rug
        Place.LivingSofa,                        // 4 sofa
        Place.LivingTv,                          // 5 TV
        Place.LivingSofa,                        // 6 lamp
        Place.LivingTv,                          // 7 clock
        new(new(-2.2f, 0f, -5.0f), 135f),        // 8 armchair
        new(new(-2.8f, 0f, -3.9f), 0f),          // 9 cat
        new(new(-0.7f, 0f, -5.4f), 180f),        // 10 plant
        Place.LivingRug,                         // 11 painting
        Place.Dining,                            // 12 cake
        new(new(-1.8f, 0f, 4.6f), 270f),         // 13 bedroom chair
        new(new(2.6f, 0f, 5.2f), 45f),           // 14 bedroom plant
        Place.ChildrenBeds,                      // 15 second cat
        new(new(1.7f, 0f, -6.4f), 270f),         // 16 rack
        new(new(2.3f, 0f, 4.6f), 90f),           // 17 book table
        Place.LivingDoor,                        // 18 bag
        Place.GardenBack,                        // 19 bench
        Place.ChildrenToys,                      // 20 children's floor
        Place.ChildrenBeds,                      // 21 children's walls
        Place.ChildrenToys,                      // 22 toys
        new(new(17.5f, 0f, -1.0f), 0f),          // 23 swing
        Place.KitchenCounter,                    // 24 fruits
        new(new(6.2f, 0f, -9.4f), 180f),         // 25 terrace
        Place.Terrace,                           // 26 flower pots
        Place.Bedroom,                           // 27 bed sheets
        Place.Dining,                            // 28 dining floor
        Place.LivingMiddle,                      // 29 the finished home
    ];

    public static void Build(Scene scene, HouseWorld world)
    {
        var tasks = scene.Create("Tasks");
        var taskSpawns = scene.Create("MomTaskSpawners");
        for (int task = 0; task < TaskTrack.TaskNumbers; task++)
        {
            var spot = Spots[task];
            string number = task.ToString(CultureInfo.InvariantCulture);
            world.momTaskSpawner[task] = Shapes.Group(taskSpawns, scene, "momTaskSpawner" + number, spot.Position, spot.Yaw);
            var root = Shapes.Group(tasks, scene, "Task" + number, spot.Position, spot.Yaw);
            Marker(root, "TastBuy" + number).SetActive(false);
            PickPoint(root);
            root.SetActive(false);
            world.Task[task] = root;
        }
    }

    /// <summary>A pink ring with a floating sparkle where the new furniture goes.</summary>
    static SceneObject Marker(SceneObject root, string name)
    {
        var marker = Shapes.Group(root, root.Scene, name, Vector3.Zero);
        Shapes.Cylinder(marker, "TaskRing", new Vector3(0f, 0.03f, 0f), new Vector3(1.4f, 0.03f, 1.4f), Shapes.Glow("#FF70A6"));
        Shapes.Cylinder(marker, "TaskRingInner", new Vector3(0f, 0.045f, 0f), new Vector3(1.0f, 0.03f, 1.0f), Shapes.Glow("#FFD6E8"));
        var sparkle = Shapes.Group(marker, root.Scene, "TaskSparkle", new Vector3(0f, 1.9f, 0f));
        var gem = Shapes.Box(sparkle, "Gem", Vector3.Zero, new Vector3(0.32f), Shapes.Glow("#FF70A6"));
        gem.Transform.LocalRotation = EulerMath.FromEuler(45f, 0f, 45f);
        sparkle.AddComponent<BeaconBob>();
        return marker;
    }

    static void PickPoint(SceneObject root)
    {
        var point = Shapes.Group(root, root.Scene, "TaskPickPoint", Vector3.Zero);
        point.Tag = TaskPickPoint.PointTag;
        var trigger = point.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.4f, 2f, 1.4f);
        trigger.Center = new Vector3(0f, 1f, 0f);
        point.AddComponent<TaskPickPoint>();
    }
}
