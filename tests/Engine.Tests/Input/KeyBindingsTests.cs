/*
 * Checks how KeyBindings hands out keys and how Input translates the held keys through them. The
 * bindings are static and a new World puts them back to their defaults, so a test builds its world
 * first and binds afterwards. Held keys reach Input only once a frame has run.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

/// <summary>The player's keys: what a new key does to the others, and what the game reads from the keys held.</summary>
public class KeyBindingsTests
{
    /// <summary>
    /// An empty scene is enough, since the tests need only the reset bindings and the input.
    /// </summary>
    static World Empty() => new(_ => { });

    [Theory]
    // Binding a key another action holds swaps the two.
    [InlineData(KeyAction.WalkForward, Key.A, KeyAction.WalkLeft, Key.W)]
    [InlineData(KeyAction.Pause, Key.Enter, KeyAction.Confirm, Key.Escape)]
    [InlineData(KeyAction.DriveOn, Key.Escape, KeyAction.Pause, Key.W)]
    // Walking and driving never happen together, so their keys may be the same.
    [InlineData(KeyAction.DriveOn, Key.S, KeyAction.WalkBack, Key.S)]
    [InlineData(KeyAction.WalkForward, Key.I, KeyAction.DriveOn, Key.W)]
    public void A_new_key_leaves_no_key_doing_two_things(KeyAction action, Key key, KeyAction other, Key otherAfter)
    {
        // Called for its reset alone; without it, keys bound by an earlier test could still be in
        // place.
        Empty();
        Assert.True(KeyBindings.Bind(action, key));
        // In the first case WalkForward takes A from WalkLeft, and WalkLeft gets the W that
        // WalkForward gave up.
        Assert.Equal(key, KeyBindings.Of(action));
        Assert.Equal(otherAfter, KeyBindings.Of(other));
    }

    /// <summary>
    /// A refused key makes Bind return false and leaves the action on the key it had. Key.None is
    /// refused as well, so an action cannot be left without a key this way.
    /// </summary>
    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Space)]
    [InlineData(Key.Tab)]
    [InlineData(Key.None)]
    public void The_menus_own_keys_cannot_be_taken(Key key)
    {
        Empty();
        Assert.False(KeyBindings.Bind(KeyAction.WalkForward, key));
        Assert.Equal(Key.W, KeyBindings.Of(KeyAction.WalkForward));
    }

    /// <summary>
    /// The arrow key still walks beside the chosen key, while W stops walking but goes on driving,
    /// as DriveOn was not rebound.
    /// </summary>
    [Theory]
    [InlineData("Vertical", Key.I, 1f)]
    [InlineData("Vertical", Key.W, 0f)]
    [InlineData("Vertical", Key.Up, 1f)]
    [InlineData("Throttle", Key.W, 1f)]
    [InlineData("Throttle", Key.I, 0f)]
    [InlineData("Horizontal", Key.J, -1f)]
    [InlineData("Horizontal", Key.A, 0f)]
    public void The_axes_follow_the_chosen_walking_keys_and_the_driving_keys_stay_their_own(string axis, Key held, float expected)
    {
        var world = Empty();
        KeyBindings.Bind(KeyAction.WalkForward, Key.I);
        KeyBindings.Bind(KeyAction.WalkLeft, Key.J);
        world.Input.Hold(held);
        world.Frames(1);
        Assert.Equal(expected, Input.GetAxis(axis));
    }

    [Fact]
    public void The_chosen_pause_and_confirm_keys_read_as_escape_and_enter_and_the_old_ones_as_nothing()
    {
        var world = Empty();
        KeyBindings.Bind(KeyAction.Pause, Key.P);
        KeyBindings.Bind(KeyAction.Confirm, Key.E);

        world.Input.Hold(Key.P);
        world.Input.Hold(Key.E);
        world.Frames(1);
        Assert.True(Input.GetKeyDown(Key.Escape));
        Assert.True(Input.GetKeyDown(Key.Enter));
        // A bound key is read under the name of the key it replaces and no longer under its own;
        // PressedKey still gives the key really pressed.
        Assert.False(Input.GetKey(Key.P));
        Assert.Equal(Key.P, Input.PressedKey);

        // P and E must be let go first, or they would still read as Escape and Enter.
        world.Input.ReleaseAll();
        world.Input.Hold(Key.Escape);
        world.Input.Hold(Key.Enter);
        world.Frames(1);
        Assert.False(Input.GetKey(Key.Escape));
        Assert.False(Input.GetKey(Key.Enter));

        // The pad's B is always the way back.
        world.Input.ReleaseAll();
        world.Input.Hold(PadButton.B);
        world.Frames(1);
        Assert.True(Input.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void A_new_run_starts_on_the_default_keys()
    {
        Empty();
        KeyBindings.Bind(KeyAction.WalkForward, Key.I);
        // The second world is what resets the binding made in the first.
        Empty();
        Assert.Equal(Key.W, KeyBindings.Of(KeyAction.WalkForward));
    }
}
