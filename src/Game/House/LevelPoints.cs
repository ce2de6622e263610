using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The levels' content roots, the mother's spawn points and the finish positions.</summary>
static class LevelPoints
{
    public static void Build(Scene scene, HouseWorld world)
    {
        var levels = scene.Create("Levels");
        var spawns = scene.Create("MomSpawners");
        var finishes = scene.Create("FinishPointSpawners");
        for (int level = 0; level < HouseWorld.LevelCount; level++)
        {
            var (start, finish) = LevelErrands.ByLevel[level];
            world.momSpawner[level] = Point(scene, spawns, $"momSpawner{level}", start);
            world.FinishPointSpawner[level] = Point(scene, finishes, $"FinishPointSpawner{level}", finish);
            var root = scene.Create($"Level{level}", levels);
            if (LevelErrands.Companions.TryGetValue(level, out var spots)) AddCompanions(scene, root, level, spots);
            root.SetActive(false);
            world.levels[level] = root;
        }
        // The motorcycle comes out with its level.
        world.motorcycle.Transform.SetParent(world.levels[2].Transform);
        world.motorcycle.SetActive(true);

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

        world.SkatePos = [Point(scene, spawns, "SkatePos0", Place.Sidewalk)];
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

    static void AddCompanions(Scene scene, SceneObject root, int level, CompanionSpot[] spots)
    {
        for (int i = 0; i < spots.Length; i++)
        {
            var spot = spots[i];
            var person = Characters.Person(scene, root, $"Level{level}Companion{i}", spot.Look, spot.At, spot.Yaw);
            if (!spot.Lying) continue;
            // On the back, head to the north wall where the pillows are, breathing quietly.
            person.Transform.LocalRotation = EulerMath.FromEuler(-90f, 180f, 0f);
            person.GetComponent<Animator>()!.Controller = new AnimationController("asleep", AnimationMotion.Idle);
        }
    }
}
