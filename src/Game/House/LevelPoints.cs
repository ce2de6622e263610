/*
 * Turns the table of errands into scene objects: for each level a start marker, a finish marker
 * and a switched-off content root, all recorded in the house world under the level's number.
 * Companions are added to a root before it is switched off. The motorcycle must already exist in
 * the world, and is attached after the loop because it needs level 2's root.
 */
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
            // The table needs an entry for every number below LevelCount; a shorter one throws
            // here.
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
        // Only its own switch goes on; level 2's root is still off and keeps it hidden.
        world.motorcycle.SetActive(true);

        world.SkatePos = [Point(scene, spawns, "SkatePos0", Place.Sidewalk)];
    }

    static SceneObject Point(Scene scene, SceneObject parent, string name, Place place) =>
        Shapes.Group(parent, scene, name, place.Position, place.Yaw);

    static void AddCompanions(Scene scene, SceneObject root, int level, CompanionSpot[] spots)
    {
        for (int i = 0; i < spots.Length; i++)
        {
            var spot = spots[i];
            var person = Characters.Person(scene, root, $"Level{level}Companion{i}", spot.Look, spot.At, spot.Yaw);
            // Lying companions have their yaw replaced below, so the table's value matters only
            // for standing ones.
            if (!spot.Lying) continue;
            // On the back, head to the north wall where the pillows are, breathing quietly.
            person.Transform.LocalRotation = EulerMath.FromEuler(-90f, 180f, 0f);
            person.GetComponent<Animator>()!.Controller = new AnimationController("asleep", AnimationMotion.Idle);
        }
    }
}
