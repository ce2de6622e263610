using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Where the mother waits on the home screen: in the open, so that in the home view no piece of
/// furniture shares the screen with her figure, whichever style each piece has been given.
/// </summary>
public sealed class HomeSpotTests
{
    // Home after the first level, still under the living-room view; home after a later level, behind her.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    public void OnTheHomeScreenSheStandsClearOfTheFurniture(int level, int style)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            s.SetInt(PrefKeys.Start, level == 0 ? 0 : 1);
            foreach (var category in FurnitureCategories.All) s.SetInt(category.Key, style);
        });
        house.ReachTheMission();
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Home));
        house.Reloaded();
        house.Seconds(2f);
        Assert.True(house.Active("mainMenuPanel"));

        var view = Camera.Main!;
        var mother = house.Gm.momPlayer;
        var her = OnScreen(view, mother.GetComponent<BoxCollider>()!.WorldBounds);
        foreach (var piece in Runtime.Current.ComponentsOf<Collider>())
        {
            if (piece.IsTrigger || !piece.IsActiveAndEnabled || !IsFurniture(piece.SceneObject)) continue;
            var it = OnScreen(view, piece.WorldBounds);
            bool shared = it.Min.X < her.Max.X && her.Min.X < it.Max.X && it.Min.Y < her.Max.Y && her.Min.Y < it.Max.Y;
            Assert.False(shared, $"in the {view.Name} she stands at {mother.Transform.Position} in \"{piece.SceneObject.Parent?.Name}\"");
        }
    }

    static bool IsFurniture(SceneObject obj)
    {
        for (var at = obj; at is not null; at = at.Parent)
            if (at.Name.EndsWith("Furniture", StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The screen rectangle that a box's corners take in the view.</summary>
    static (Vector2 Min, Vector2 Max) OnScreen(Camera view, Bounds box)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var at = view.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }
        return (min, max);
    }
}
