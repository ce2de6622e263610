/*
 * Checks the restaurant's main menu: its balance label, its four numbered buttons, the home button
 * and Escape. Most tests begin with MenuTaps.Start, which registers empty Game-c# and GamePlay
 * scenes, so leaving the menu shows up as a change of scene name. A numbered button saves its mode
 * at once but changes scene about a second later, so the tests read the store first and then step
 * the time.
 */
using Household.Engine;

namespace Household.Game.Tests;

public class RestaurantMenuTests
{
    const string Menu = "Menu-c#";

    [Theory]
    [InlineData("Menu-c#", "Coins: $120")]
    [InlineData("Shop-c#", "Coins: 120")]
    [InlineData("BuyCoinPack-c#", "Coins: 120")]
    public void The_balance_label_shows_the_restaurant_money(string scene, string text)
    {
        var game = MenuTaps.Start(scene, (PrefKeys.PlayerMoney, 120));
        Assert.Equal(text, game.Component<TextLabel3D>("playerMoney").Text);
    }

    [Theory]
    [InlineData("Button-01", "FREEPLAY", "Game-c#")]
    [InlineData("Button-02", "CAREER", "LevelSelection-c#")]
    [InlineData("Button-03", "", "Shop-c#")]
    [InlineData("Button-04", "", "BuyCoinPack-c#")]
    public void Each_button_sets_the_mode_and_opens_its_scene_a_second_later(string button, string mode, string scene)
    {
        var game = MenuTaps.Start(Menu);
        game.Tap(button);
        Assert.Equal(mode, game.Store.GetString(PrefKeys.GameMode));
        game.Seconds(0.9f);
        Assert.Equal(Menu, game.SceneName);
        // 0.9 + 0.15 = 1.05 seconds, so the change is pinned to just around one second after the
        // tap.
        game.Seconds(0.15f);
        Assert.Equal(scene, game.SceneName);
    }

    [Fact]
    public void A_pressed_button_holds_taps_until_its_animation_is_over()
    {
        var game = MenuTaps.Start(Menu);
        game.Tap("Button-03");
        game.Tap("Button-01");
        // Button-03 saves no mode and the tap on Button-01 comes too early to count, so the key
        // must not exist at all.
        Assert.False(game.Store.HasKey(PrefKeys.GameMode));

        // Long enough for taps to be taken again, but short of the second after which Button-03
        // would open the shop.
        game.Seconds(0.25f);
        game.Tap("Button-02");
        Assert.Equal("CAREER", game.Store.GetString(PrefKeys.GameMode));
    }

    [Fact]
    public void The_menu_restarts_a_stopped_clock()
    {
        var game = new TestGame();
        GameClock.TimeScale = 0f;
        game.Load(Menu);
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Fact]
    public void Pressing_home_widens_it_and_leaves_soon_after()
    {
        var game = MenuTaps.Start(Menu);
        var home = game.Object("BackButton").Transform;
        var before = home.LocalScale;
        // The press is made by hand and held for one frame, so the scale can be read while the
        // button is still wide.
        var screen = Camera.Main!.WorldToScreenPoint(home.Position);
        game.Input.MousePosition = new System.Numerics.Vector2(screen.X, screen.Y);
        game.Input.MouseHeld = true;
        game.Frames(1);
        // Only X and Z grow; Y keeps its size.
        Assert.Equal(before + new System.Numerics.Vector3(0.25f, 0f, 0.25f), home.LocalScale);

        game.Seconds(0.1f);
        Assert.Equal(Menu, game.SceneName);
        game.Seconds(0.1f);
        Assert.Equal("GamePlay", game.SceneName);
    }

    [Fact]
    public void Home_and_escape_go_back_to_the_house()
    {
        var tapped = MenuTaps.Start(Menu);
        tapped.Tap("BackButton");
        tapped.Seconds(0.2f);
        Assert.Equal("GamePlay", tapped.SceneName);

        var escaped = MenuTaps.Start(Menu);
        // Escape needs no wait, unlike the tap above, which is given 0.2 seconds.
        escaped.Key(Key.Escape);
        Assert.Equal("GamePlay", escaped.SceneName);
    }
}
