using System.Numerics;
using System.Runtime.CompilerServices;
using Household.Engine;

namespace Household.Engine.Tests;

/// <summary>
/// A scene that is left is let go: nothing the runtime or the interface keeps for the next scene
/// still holds its objects, or every load would keep the one before it alive.
/// </summary>
public class SceneReleaseTests
{
    /// <summary>Whether each scene runs a frame: one that runs none is left with its components still waiting to start.</summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "a main button on a panel hidden as it was built, both scenes run a frame", true },
        { "a scene loaded and left before any frame", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]

    public void A_scene_that_is_left_is_collected(string how, bool frames)
    {
        var world = new World(Build);
        if (frames) world.Frames(1);
        var left = Track(world);

        world.Runtime.LoadSceneNow("Other");
        if (frames) world.Frames(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive, how);
    }

    static void Build(Scene scene)
    {
        scene.Create("Box").AddComponent<BoxCollider>();
        var canvas = Ui.Canvas(scene, "Canvas");
        var card = Ui.Panel(canvas, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(400, 300));
        Ui.Button(card, "Close", "Close", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 60), Color.Green).IsMain = true;
        card.SetActive(false);
    }

    // Out of line, so no local of the test's own frame holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Track(World world) => new(world.Object("Close"));
}
