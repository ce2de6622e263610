using System.Reflection;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Every scene as its builder leaves it, with every template its components can instantiate: a
/// reference the builder forgot, or a sprite the drawer has no picture for, shows up here
/// rather than as a crash deep in a level or a plain rect on screen.
/// </summary>
public sealed class SceneWiringTests
{
    public static TheoryData<string> Scenes() => new(GameScenes.CreateRegistry().Names);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_reference_a_component_cannot_do_without_is_set(string scene)
    {
        var wiring = SceneWiring.Of(scene);
        Assert.True(wiring.Checked > 0, $"no non-null reference field of a game component in \"{scene}\"");
        Assert.Empty(wiring.Unset);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_sprite_is_one_the_drawer_draws(string scene)
    {
        var unknown = SceneWiring.Of(scene).Sprites.Where(use => !Sprites.Names.Contains(use.Name)).ToList();
        Assert.Empty(unknown);
    }

    [Fact]
    public void An_unset_field_and_an_unknown_sprite_are_both_reported()
    {
        var game = new TestGame(SceneNames.Menu);
        var obj = game.Runtime.ActiveScene.Create("Broken");
        obj.AddComponent<OpenD>();
        Ui.Image(obj, "Picture", default, default, default, Color.White, "no-such-picture");

        var wiring = SceneWiring.Of(game);
        Assert.Contains("Broken/OpenD.door", wiring.Unset);
        Assert.Contains(wiring.Sprites, use => use.Name == "no-such-picture" && !Sprites.Names.Contains(use.Name));
    }
}
