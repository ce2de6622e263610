/*
 * Checks that the Restaurant button in the house's GamePlay scene, loaded with PrefKeys.Main saved
 * as 1, opens the restaurant menu.
 */
using Household.Engine;

namespace Household.Game.Tests;

public class RestaurantEntryTests
{
    [Fact]
    public void The_house_main_menu_opens_the_restaurant_menu()
    {
        var game = new TestGame();
        AdService.Mode = AdsMode.Off;
        game.Store.SetInt(PrefKeys.Main, 1);
        game.Load(SceneNames.GamePlay);

        game.Press("Restaurant");

        Assert.Equal(RestaurantMenuScene.Name, game.SceneName);
    }
}
