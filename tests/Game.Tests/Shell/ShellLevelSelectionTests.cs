/*
 * Drives the menu's level selection through a ShellGame, then checks saved preferences, the active
 * scene and which panels show. The tests start from LevelPanel, which lets a case seed the store
 * before the menu loads and then opens the panel. From there they press buttons or call
 * LevelManager directly.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ShellLevelSelectionTests
{
    static ShellGame LevelPanel(Action<IPrefsStore>? store = null)
    {
        var game = new ShellGame(store: store).Load(SceneNames.Menu);
        game.Press("Levels");
        return game;
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(5, 5)]
    [InlineData(59, 59)]
    public void Buttons_up_to_the_unlocked_level_open_and_the_rest_stay_locked(int? unlocked, int highestOpen)
    {
        var game = LevelPanel(store =>
        {
            if (unlocked is { } u) store.SetInt(PrefKeys.ULockLevel, u);
        });

        // The fallback of -1 tells a stored 0 from a missing key: with nothing seeded, a 0 must
        // have been written on the way here.
        Assert.Equal(highestOpen, game.Store.GetInt(PrefKeys.ULockLevel, -1));
        for (int level = 0; level < LevelTable.LevelCount; level++)
        {
            bool open = level <= highestOpen;
            Assert.Equal(open, game.Component<Button>("Level " + level).Enabled);
            Assert.Equal(!open, game.Active($"Level {level} Lock"));
        }
    }

    [Fact]
    public void An_open_level_button_stores_its_level_and_loads_the_house()
    {
        var game = LevelPanel(store => store.SetInt(PrefKeys.ULockLevel, 5));

        game.Press("Level 4");

        Assert.Equal(4, game.Store.GetInt(PrefKeys.Level));
        Assert.Equal(SceneNames.GamePlay, game.SceneName);
    }

    [Fact]
    public void A_level_shows_the_loading_panel_in_place_of_the_level_panel_while_the_house_loads()
    {
        var game = LevelPanel();

        // Called directly because Press runs two frames and the house replaces the menu after one,
        // which would hide the loading panel.
        game.Component<LevelManager>("LevelManager").Level(0);

        Assert.False(game.Active("levelPanel"));
        Assert.True(game.Active("loadingPanel"));
        Assert.Equal(SceneNames.Menu, game.SceneName);
        game.Frames(1);
        Assert.Equal(SceneNames.GamePlay, game.SceneName);
    }

    [Fact]
    public void A_locked_level_button_ignores_a_click()
    {
        var game = LevelPanel(store => store.SetInt(PrefKeys.Level, 0));

        // Press throws on a button that can't be clicked, so the pointer goes to its place
        // instead. With no unlock seeded, level 1 is the first locked one.
        game.ClickOn("Level 1");

        Assert.Equal(0, game.Store.GetInt(PrefKeys.Level));
        Assert.Equal(SceneNames.Menu, game.SceneName);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, true)]
    public void Addrun_turns_on_only_above_level_one(int level, int addrun, bool logged)
    {
        var game = LevelPanel(store => store.SetInt(PrefKeys.Level, level));

        Assert.Equal(addrun, game.Store.GetInt(PrefKeys.Addrun));
        // Lines starts counting before the menu loads, so a line written during that load is
        // included.
        Assert.Equal(logged, game.Lines().Contains("vfdgfgfdgfdgfdgfgfg"));
    }

    [Fact]
    public void Task_stores_the_task_without_leaving_and_back_reloads_the_menu()
    {
        var game = LevelPanel();
        var levels = game.Component<LevelManager>("LevelManager");

        levels.Task(7);
        // A level's scene load completes within one frame, so the panel still being active shows
        // that Task started none.
        game.Frames(1);
        Assert.Equal(7, game.Store.GetInt(PrefKeys.Task));
        Assert.True(game.Active("levelPanel"));

        game.Press("BackBtn");
        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.True(game.Active("menuPanel"));
        Assert.False(game.Active("levelPanel"));
    }
}
