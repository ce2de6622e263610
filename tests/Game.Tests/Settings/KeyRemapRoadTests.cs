/*
 * Changes keys through the settings screen and checks them by what they then do in the game, in
 * the static key table and in the settings file. Home starts a house game over the test's own
 * SettingsFolder, Remap changes one key from an open settings card, and Walked measures how far a
 * held key moves the mother. KeyBindings.Of gives the binding in force, while folder.Kept reads
 * the file again, so a test can tell a key that applies from a key that was saved.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The key list, walked as a player walks it: from the house's home screen or its pause panel into a level.</summary>
public sealed class KeyRemapRoadTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test, so no test sees keys saved by
    /// another.
    /// </summary>
    readonly SettingsFolder folder = new();

    public void Dispose() => folder.Dispose();

    HouseGame Home()
    {
        // The settings are opened inside the setup callback, next to the seeded progress. Calling
        // Home again therefore opens the same folder again, which is how the restart test works.
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 4);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Main, 1);
            s.SetInt(PrefKeys.Neww, 1);
            folder.Start();
        });
        return house;
    }

    /// <summary>
    /// Expects the settings card to be open and leaves it open, so calls can follow one another.
    /// The row is found by the action's enum name and its label by that name plus " Value"; the
    /// label has to show the prompt before the key is sent and the key's name after it.
    /// </summary>
    static void Remap(HouseGame house, KeyAction action, Key key)
    {
        house.Press(nameof(SettingsPanel.KeyBindings));
        house.Press(action.ToString());
        Assert.Equal(SettingsTexts.PressAKey, house.Game.Component<UIText>(action + " Value").Text);
        house.Game.Key(key);
        Assert.Equal(SettingsTexts.KeyName(key), house.Game.Component<UIText>(action + " Value").Text);
        house.Press(nameof(SettingsPanel.KeysBack));
    }

    /// <summary>
    /// Holds the key for one second and returns the straight distance between the two end points,
    /// not the length of the path.
    /// </summary>
    static float Walked(HouseGame house, Key key)
    {
        var mother = house.Gm.momPlayer.Transform;
        var start = mother.Position;
        house.Game.Input.Hold(key);
        house.Seconds(1f);
        // The key is let go and a frame played, so that it is no longer held when the next key is
        // measured.
        house.Game.Input.Release(key);
        house.Frames(1);
        return Vector3.Distance(start, mother.Position);
    }

    [Fact]
    public void A_walking_key_chosen_on_the_home_screen_walks_the_mother_in_the_next_level()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        Remap(house, KeyAction.WalkForward, Key.I);
        house.Press(nameof(SettingsPanel.Back));
        Assert.False(house.Active("settingPanel"));

        house.Press(nameof(UIManage.LevelPanel));
        house.StartLevel();
        // The two limits are far apart on purpose: more than 1 counts as walking, while less than
        // 0.01 leaves room for tiny shifts of a mother who stands still.
        Assert.True(Walked(house, Key.I) > 1f, "the new key did not walk her");
        Assert.True(Walked(house, Key.W) < 0.01f, "the old key still walked her");
        Assert.Equal(Key.I, folder.Kept.Keys[KeyAction.WalkForward]);
    }

    [Fact]
    public void A_pause_key_chosen_from_the_pause_panel_pauses_and_escape_no_longer_does()
    {
        var house = Home();
        house.Press(nameof(UIManage.LevelPanel));
        house.StartLevel();
        // No key has been changed yet, so Escape is still the pause key.
        house.Game.Key(Key.Escape);
        Assert.True(house.Active("pausedPanel"));

        house.Press(nameof(HouseSettings.Setting));
        Remap(house, KeyAction.Pause, Key.P);
        // The new key is the way back now, one step at a time: the settings, then the pause.
        house.Game.Key(Key.P);
        // The first P closes the settings alone. Had it closed both, the pause panel would be gone
        // here as well.
        Assert.False(house.Active("settingPanel"));
        Assert.True(house.Active("pausedPanel"));
        house.Game.Key(Key.P);
        Assert.False(house.Active("pausedPanel"));

        // The game runs at this point, so an Escape that still paused would bring the panel up.
        // The P after it shows that pausing was possible at this moment and that Escape did
        // nothing because of its binding.
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("pausedPanel"));
        house.Game.Key(Key.P);
        Assert.True(house.Active("pausedPanel"));
    }

    [Fact]
    public void The_key_list_is_played_from_the_keyboard_and_the_key_that_chose_an_action_is_not_its_new_key()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        house.Press(nameof(SettingsPanel.KeyBindings));
        // The list opens with the focus on its first row, and Down goes to the next one, so this
        // also fixes the order of the first two rows.
        Assert.Equal(nameof(KeyAction.WalkForward), UiFocus.Focused?.Name);
        house.Game.Key(Key.Down);
        Assert.Equal(nameof(KeyAction.WalkBack), UiFocus.Focused?.Name);

        // Enter is the confirm key and picks the row. The label still asks for a key afterwards,
        // which shows that the same press was not also taken as the answer.
        house.Game.Key(Key.Enter);
        Assert.Equal(SettingsTexts.PressAKey, house.Game.Component<UIText>("WalkBack Value").Text);
        Assert.Equal(Key.Enter, KeyBindings.Of(KeyAction.Confirm));
        house.Game.Key(Key.K);
        Assert.Equal(Key.K, KeyBindings.Of(KeyAction.WalkBack));

        // Enter pressed on the row that waits is what the player wants on it.
        house.Game.Key(Key.Enter);
        // The first Enter picks the row again and this second one is the answer. Enter belonged to
        // Confirm and K to WalkBack, so the two actions swap keys and neither is left without one.
        house.Game.Key(Key.Enter);
        Assert.Equal(Key.Enter, KeyBindings.Of(KeyAction.WalkBack));
        Assert.Equal(Key.K, KeyBindings.Of(KeyAction.Confirm));
    }

    [Fact]
    public void Escape_while_a_key_is_awaited_keeps_the_old_key_and_the_screen_open()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        house.Press(nameof(SettingsPanel.KeyBindings));
        house.Press(nameof(KeyAction.Confirm));
        // While a key is awaited, Escape calls the wait off and is not taken as the new key.
        house.Game.Key(Key.Escape);

        Assert.Equal(Key.Enter, KeyBindings.Of(KeyAction.Confirm));
        Assert.Equal("Enter", house.Game.Component<UIText>("Confirm Value").Text);
        Assert.True(house.Active("keyBindingsPanel"));
        // With nothing awaited, Escape goes back one screen at a time: from the key list to the
        // card, then out of the settings.
        house.Game.Key(Key.Escape);
        Assert.True(house.Active("SettingsCard"));
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("settingPanel"));
    }

    [Fact]
    public void The_defaults_button_puts_back_the_keys_of_the_controls_table()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        Remap(house, KeyAction.WalkForward, Key.I);
        // Two actions are changed, so that a reset which only restored one of them would be
        // caught.
        Remap(house, KeyAction.Confirm, Key.E);
        house.Press(nameof(SettingsPanel.KeyBindings));
        house.Press(nameof(SettingsPanel.ResetKeys));

        // Goes through the whole table of defaults, not just the two changed actions, and compares
        // both the binding and the label on the screen.
        foreach (var (action, key) in KeyBindings.Defaults)
        {
            Assert.Equal(key, KeyBindings.Of(action));
            Assert.Equal(SettingsTexts.KeyName(key), house.Game.Component<UIText>(action + " Value").Text);
        }
        // The reset has to reach the file too, or the changed keys would return at the next start.
        Assert.Equal(PlayerSettings.Defaults.Keys, folder.Kept.Keys);
    }

    [Fact]
    public void Chosen_keys_come_back_after_a_restart()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        Remap(house, KeyAction.DriveOn, Key.K);

        // A second game over the same folder stands for the restart. The key is then looked up in
        // the bindings and on the newly opened key list.
        var again = Home();
        Assert.Equal(Key.K, KeyBindings.Of(KeyAction.DriveOn));
        again.Press(nameof(HouseSettings.Setting));
        again.Press(nameof(SettingsPanel.KeyBindings));
        Assert.Equal("K", again.Game.Component<UIText>("DriveOn Value").Text);
    }
}
