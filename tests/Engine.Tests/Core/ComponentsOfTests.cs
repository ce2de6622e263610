/*
 * Checks that asking the runtime for components of one kind gives the same entries, in the same
 * order, as filtering its full list. One world goes through a build, a late addition, a
 * destruction and a scene load, with the answer compared along the way, so each step depends on
 * those before it.
 */
using Household.Engine;

namespace Household.Engine.Tests;

public class ComponentsOfTests
{
    [Fact]
    public void A_kind_lists_its_components_in_the_runtimes_order_and_follows_what_joins_and_leaves()
    {
        var world = new World(scene =>
        {
            scene.Create("Box").AddComponent<BoxCollider>();
            scene.Create("Probe").AddComponent<Probe>();
            scene.Create("Ball").AddComponent<SphereCollider>();
        });
        world.Frames(1);
        // Asking for the base type gathers both collider kinds and skips the Probe created between
        // them.
        Assert.Equal(new[] { "Box", "Ball" }, Names(world.Runtime.ComponentsOf<Collider>()));
        Assert.Equal(new[] { "Ball" }, Names(world.Runtime.ComponentsOf<SphereCollider>()));

        world.Scene.Create("Later").AddComponent<BoxCollider>();
        // Made this frame, it joins the runtime's list, and so its kind's, when the next frame begins.
        Assert.Equal(new[] { "Box", "Ball" }, Names(world.Runtime.ComponentsOf<Collider>()));
        world.Frames(1);
        Assert.Equal(new[] { "Box", "Ball", "Later" }, Names(world.Runtime.ComponentsOf<Collider>()));
        Assert.Equal(world.Runtime.Components.OfType<Collider>(), world.Runtime.ComponentsOf<Collider>());

        world.Runtime.Destroy(world.Object("Box"));
        world.Frames(1);
        Assert.Equal(new[] { "Ball", "Later" }, Names(world.Runtime.ComponentsOf<Collider>()));

        // This load takes effect at once, so the lists are empty without another frame.
        world.Runtime.LoadSceneNow("Other");
        Assert.Empty(world.Runtime.ComponentsOf<Collider>());
        Assert.Empty(world.Runtime.ComponentsOf<Probe>());
    }

    static string[] Names<T>(IReadOnlyList<T> components) where T : Component => components.Select(c => c.SceneObject.Name).ToArray();
}
