/*
 * Pairs each scene name with the method that builds that scene, so that scenes can be loaded by
 * name.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>Every scene of the game, by the name it is loaded with.</summary>
public static class GameScenes
{
    public const string Splash = "Splash";
    public const string Intro = "Intro";

    /// <summary>
    /// Registers the Build methods themselves without calling them, so no scene is built here. Each
    /// call returns a fresh registry.
    /// </summary>
    public static SceneRegistry CreateRegistry()
    {
        var registry = new SceneRegistry();
        registry.Register(Splash, SplashScene.Build);
        registry.Register(Intro, IntroScene.Build);
        registry.Register(SceneNames.Menu, MenuScene.Build);
        registry.Register(GamePlayScene.Name, GamePlayScene.Build);
        registry.Register(RestaurantMenuScene.Name, RestaurantMenuScene.Build);
        registry.Register(CareerMapScene.Name, CareerMapScene.Build);
        registry.Register(ShopScene.Name, ShopScene.Build);
        registry.Register(CoinPackScene.Name, CoinPackScene.Build);
        registry.Register(RestaurantGameScene.Name, RestaurantGameScene.Build);
        return registry;
    }
}
