using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The levels' content and the decoration tasks' spots with their markers.</summary>
static class LevelPoints
{
    public static void Build(Scene scene, HouseWorld world)
    {
        LevelContent.Build(scene, world);

        var tasks = scene.Create("Tasks");
        var taskSpawns = scene.Create("MomTaskSpawners");
        for (int task = 0; task < HouseWorld.TaskCount; task++)
        {
            var (start, spot) = LevelErrands.ByTask[task];
            world.momTaskSpawner[task] = Point(scene, taskSpawns, $"momTaskSpawner{task}", start);
            var root = Shapes.Group(tasks, scene, $"Task{task}", spot.Position, spot.Yaw);
            TaskMarker(root);
            root.SetActive(false);
            world.Task[task] = root;
        }
    }

    /// <summary>A pink ring with a floating sparkle where the new furniture goes.</summary>
    static void TaskMarker(SceneObject root)
    {
        Shapes.Cylinder(root, "TaskRing", new Vector3(0f, 0.03f, 0f), new Vector3(1.4f, 0.03f, 1.4f), Shapes.Glow("#FF70A6"));
        Shapes.Cylinder(root, "TaskRingInner", new Vector3(0f, 0.045f, 0f), new Vector3(1.0f, 0.03f, 1.0f), Shapes.Glow("#FFD6E8"));
        var sparkle = Shapes.Group(root, root.Scene, "TaskSparkle", new Vector3(0f, 1.9f, 0f));
        var gem = Shapes.Box(sparkle, "Gem", Vector3.Zero, new Vector3(0.32f), Shapes.Glow("#FF70A6"));
        gem.Transform.LocalRotation = EulerMath.FromEuler(45f, 0f, 45f);
        sparkle.AddComponent<BeaconBob>();
    }

    static SceneObject Point(Scene scene, SceneObject parent, string name, Place place) =>
        Shapes.Group(parent, scene, name, place.Position, place.Yaw);
}
