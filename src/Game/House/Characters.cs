/*
 * Sets people at fixed spots and stores them in the world's fields, which Build must fill before
 * StoryFamily can reach the family group through the husband's parent.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The family and the neighbours, each built of primitives with a walking animator.</summary>
static class Characters
{
    public static void Build(Scene scene, HouseWorld world)
    {
        var story = scene.Create("StoryFamily");
        // Keep him directly under the story group, or StoryFamily returns some other object or
        // null.
        world.husband = Person(scene, story, "husband", CharacterLook.Husband, new Vector3(-8.6f, 0f, -3.2f), 120f);
        world.boy = Person(scene, story, "boy", CharacterLook.Boy, new Vector3(-4.4f, 0f, -3.0f), 200f);
        world.girl = Person(scene, story, "girl", CharacterLook.Girl, new Vector3(-3.4f, 0f, -3.6f), 230f);
        world.neighbourr = Person(scene, null, "neighbourr", CharacterLook.Neighbour, new Vector3(22.5f, 0f, -14.9f), 0f);
        world.man = Person(scene, null, "man", CharacterLook.Man, new Vector3(-18.6f, 0f, -11.2f), 160f);
        world.lev4Boy = Person(scene, null, "lev4Boy", CharacterLook.Boy, new Vector3(26.5f, 0f, -14.5f), 250f);
        // He starts inactive, so he stays out of the scene until something activates him.
        world.lev4Boy.SetActive(false);
    }

    /// <summary>The family gathered in the living room for the story before the first level.</summary>
    public static SceneObject StoryFamily(HouseWorld world) => world.husband.Parent!;

    public static SceneObject Person(Scene scene, SceneObject? parent, string name, CharacterLook look, Vector3 position, float yaw)
    {
        var person = Shapes.Group(parent, scene, name, position, yaw);
        CharacterModel.Build(person, look);
        var animator = person.AddComponent<Animator>();
        animator.Controller = new AnimationController(name, AnimationMotion.Walk);
        // Companion moves its owner only while this flag is on, so a new person stays put until it
        // is set.
        animator.SetBool("Walking", false);
        // Awakening fetches the animator in its own Awake, so the animator is added first.
        person.AddComponent<Awakening>();
        return person;
    }
}
