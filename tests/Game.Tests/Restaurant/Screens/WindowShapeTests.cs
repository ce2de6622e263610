/*
 * Loads each restaurant scene in several window shapes and projects its objects to pixels to see
 * whether they fit. Shown picks the objects that matter in a scene, and ScreenBox gives the
 * rectangle each one covers. Two further tests look at the diner alone: its back wall must rise
 * past the window's top, and the bought plant must stay below the menu board. The window size is
 * set before the scene loads, so the camera starts with the shape under test.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Whatever the window's shape, from 4:3 to 21:9, every restaurant scene shows all that the
/// player reads or presses, whole, and below the advert banner along the top.
/// </summary>
public sealed class WindowShapeTests
{
    /// <summary>
    /// Five scenes in four shapes make twenty cases.
    /// </summary>
    public static TheoryData<string, int, int> ScenesAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { RestaurantGameScene.Name, RestaurantMenuScene.Name, ShopScene.Name, CoinPackScene.Name, CareerMapScene.Name })
            foreach (var (width, height) in new[] { (1024, 768), (1280, 800), (1280, 720), (2560, 1080) })
                data.Add(scene, width, height);
        return data;
    }

    static readonly string[] DinerBoards = ["moneyFrame", "missionFrame", "timeFrame", "PauseBtn"];
    /// <summary>
    /// The career map is checked by these names instead of by its colliders; the levels run from
    /// Level 1 to Level 8.
    /// </summary>
    static readonly string[] MapButtons = ["ArrowPrev", "ArrowNext", "BackButton", .. Enumerable.Range(1, 8).Select(n => "Level " + n)];

    [Theory]
    [MemberData(nameof(ScenesAndShapes))]
    public void Every_board_and_button_is_whole_in_view_and_clear_of_the_banner(string scene, int width, int height)
    {
        var game = new TestGame().WithEmptyScene("GamePlay");
        var screen = new Vector2(width, height);
        game.Input.ScreenSize = screen;
        game.Load(scene);
        game.Frames(1);
        // The banner's height is in canvas units, and the canvas scale for this window turns it
        // into pixels.
        float bannerBottom = LocalAdView.BannerHeight * Canvas.Scale(screen);

        // Gathered instead of asserted one by one, so a failing case names every misplaced object
        // at once.
        var faults = new List<string>();
        foreach (var obj in Shown(scene))
        {
            var (min, max) = ScreenBox(obj);
            // Screen y grows downwards from the top. An object past the top edge needs no test
            // here, since it also lies above the banner's lower edge and is caught by the next
            // branch.
            if (min.X < 0f || max.X > width || max.Y > height) faults.Add($"{obj.Name} reaches out of the window: {min} to {max}");
            else if (min.Y < bannerBottom) faults.Add($"{obj.Name} lies under the banner: its top at {min.Y}, the banner down to {bannerBottom}");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_diners_back_wall_reaches_past_the_top_of_every_window_shape(int width, int height)
    {
        var game = new TestGame().WithEmptyScene("GamePlay");
        game.Input.ScreenSize = new Vector2(width, height);
        game.Load(RestaurantGameScene.Name);

        var wall = Find.ByName("BackWall")!.Transform;
        // Takes the middle of the top edge on the wall's -Z face; a negative y means that the edge
        // is above the window.
        var top = Camera.Main!.WorldToScreenPoint(wall.Position + new Vector3(0f, wall.LossyScale.Y / 2f, -wall.LossyScale.Z / 2f));
        Assert.True(top.Y < 0f, $"the wall's top shows at {top.Y} px in a {width}x{height} window");
    }

    [Fact]
    public void The_potted_plant_leaves_the_menu_boards_prices_clear()
    {
        var game = new TestGame().WithEmptyScene("GamePlay");
        // Saves the first shop item as owned, so that the diner shows it; the check that the plant
        // is active guards against measuring a hidden one.
        game.Store.SetInt(PrefKeys.ShopItem(1), 1);
        game.Load(RestaurantGameScene.Name);

        var plant = Find.ByName(RestaurantLayout.ExtraName(1))!;
        Assert.True(plant.ActiveSelf);
        var renderers = new List<MeshRenderer>();
        plant.GetComponentsInChildren(renderers);
        // The plant may be built of several parts, so its top is the highest of their upper edges,
        // each the centre plus half the height. A plant without renderers makes Max throw, which
        // fails the test too.
        float plantTop = renderers.Max(r => r.Transform.Position.Y + r.Transform.LossyScale.Y / 2f);
        var board = Find.ByName("MenuBoard")!.Transform;
        Assert.True(plantTop < board.Position.Y - board.LossyScale.Y / 2f, $"the plant reaches up to {plantTop}, over the board");
    }

    /// <summary>The objects a player must see: the buttons (what has a collider), the title and the diner's boards.</summary>
    static IEnumerable<SceneObject> Shown(string scene)
    {
        if (scene == CareerMapScene.Name) return MapButtons.Append("Title").Select(name => Find.ByName(name)!);
        // An object found both by its collider and by its name is only checked twice. A name that
        // is missing from the scene makes the measuring throw.
        var pressed = Find.ObjectsOfType<BoxCollider>().Select(collider => collider.SceneObject);
        return scene == RestaurantGameScene.Name ? pressed.Concat(DinerBoards.Select(name => Find.ByName(name)!)) : pressed.Append(Find.ByName("Title")!);
    }

    /// <summary>The screen rectangle of a box shape's front face, in window pixels from the top left.</summary>
    static (Vector2 Min, Vector2 Max) ScreenBox(SceneObject obj)
    {
        // A label is measured from its text, not its scale: each letter adds 0.35 of the character
        // size to either side of the centre. Ten letters of size 0.2 give a half width of 0.7, so
        // 1.4 in all.
        var camera = Camera.Main!;
        var centre = obj.Transform.Position;
        // A label's letters are about as wide as they are high.
        var half = obj.GetComponent<TextLabel3D>() is { } label
            ? new Vector3(label.Text.Length * label.CharacterSize * 0.35f, label.CharacterSize * 0.5f, 0f)
            : obj.Transform.LossyScale / 2f;
        // Starts from the opposite extremes, so the first corner replaces both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (float dx in new[] { -half.X, half.X })
            foreach (float dy in new[] { -half.Y, half.Y })
            {
                // Each of the four corners is projected, so the box is right whichever corner
                // lands outermost. A label has no depth, so its half.Z is 0.
                var p = camera.WorldToScreenPoint(centre + new Vector3(dx, dy, -half.Z));
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        return (min, max);
    }
}
