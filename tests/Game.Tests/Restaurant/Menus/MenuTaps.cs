using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Taps on the restaurant's 3D buttons, through the pointer, where the camera shows them.</summary>
static class MenuTaps
{
    public static void Tap(this TestGame game, string objectName)
    {
        var screen = Camera.Main!.WorldToScreenPoint(game.Object(objectName).Transform.Position);
        game.ClickAt(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Stands in for a scene built elsewhere, so a test sees only that it was loaded.</summary>
    public static TestGame WithEmptyScene(this TestGame game, string scene)
    {
        game.Runtime.Scenes.Register(scene, _ => { });
        return game;
    }

    public static TestGame Start(string scene, params (string Key, int Value)[] saved)
    {
        var game = new TestGame();
        foreach (var (key, value) in saved) game.Store.SetInt(key, value);
        return game.WithEmptyScene("Game-c#").WithEmptyScene("GamePlay").Load(scene);
    }
}
