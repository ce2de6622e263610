/*
 * Walks one game through the menu, its setting and exit panels and into the house by key presses
 * alone, so each step starts from the focus the step before it left.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShellKeyboardTests
{
    [Fact]
    public void The_menu_and_its_panels_are_played_from_the_keyboard_alone()
    {
        var game = new ShellGame().Load(SceneNames.Menu);
        var keys = game.Game;
        Assert.Equal("Play", UiFocus.Focused?.Name);

        keys.Key(Key.Down);
        keys.Key(Key.Down);
        Assert.Equal("Setting", UiFocus.Focused?.Name);
        keys.Key(Key.Enter);
        Assert.True(game.Active("settingPanel"));
        keys.Key(Key.Escape);
        Assert.True(game.Active("menuPanel"));
        // The focused button went with its panel; the menu's main button has it back.
        Assert.Equal("Play", UiFocus.Focused?.Name);

        for (int i = 0; i < 3; i++) keys.Key(Key.Tab);
        Assert.Equal("Exit", UiFocus.Focused?.Name);
        keys.Key(Key.Space);
        Assert.True(game.Active("exitPanel"));
        // Focus starts on the refusing button, so the Enter below closes the panel and leaves
        // QuitRequested false.
        Assert.Equal("ExitNo", UiFocus.Focused?.Name);
        keys.Key(Key.Enter);
        Assert.True(game.Active("menuPanel"));
        Assert.False(keys.Runtime.QuitRequested);

        // Enter reaches Play only because closing the exit panel gave it the focus again.
        keys.Key(Key.Enter);
        keys.Frames(1);
        Assert.Equal(SceneNames.GamePlay, game.SceneName);
    }
}
