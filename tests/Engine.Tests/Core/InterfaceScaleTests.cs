using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

/// <summary>The interface scale grows each canvas, with all it holds, as far as its panels stay inside it and clear of each other.</summary>
public class InterfaceScaleTests
{
    static readonly Vector2 Wide = new(1280, 720), Square = new(1280, 960);

    static World Screen() => new(scene =>
    {
        var alone = Ui.Canvas(scene, "Alone");
        var card = Ui.Panel(alone, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(400, 300));
        Ui.Panel(card, "Inner", Color.Black, new Vector2(0f), new Vector2(20, 10), new Vector2(100, 50));
        Ui.Panel(alone, "Shade", Color.Black);

        // As tall as the menu card of the house: 126 + 572 of a 720 high window.
        Ui.Panel(Ui.Canvas(scene, "Tall"), "Corner", Color.White, new Vector2(0f), new Vector2(24, 126), new Vector2(300, 572));

        var pair = Ui.Canvas(scene, "Pair");
        Ui.Panel(pair, "Left", Color.White, new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(600, 100));
        Ui.Panel(pair, "Right", Color.White, new Vector2(1f, 0.5f), new Vector2(-20, 0), new Vector2(600, 100));

        var pages = Ui.Canvas(scene, "Pages");
        Ui.Panel(Ui.Panel(pages, "PageA", Color.Black), "OnA", Color.White, new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(600, 100));
        Ui.Panel(Ui.Panel(pages, "PageB", Color.Black), "OnB", Color.White, new Vector2(1f, 0.5f), new Vector2(-20, 0), new Vector2(600, 100));
    });

    [Theory]
    // A card alone on its canvas grows by the whole scale, and what lies on it with it.
    [InlineData("Card", 1.3f, 720f, 520f, 390f)]
    [InlineData("Inner", 1.3f, 720f, 130f, 65f)]
    // Grown at all, the tall panel would leave a 16:9 window: it keeps its size there...
    [InlineData("Corner", 1.3f, 720f, 300f, 572f)]
    // ...and a 4:3 window has the room for the whole scale.
    [InlineData("Corner", 1.3f, 960f, 390f, 743.6f)]
    // Two panels that would run into each other keep their sizes.
    [InlineData("Left", 1.3f, 720f, 600f, 100f)]
    // Panels on different full-screen pages are not held against each other.
    [InlineData("OnA", 1.3f, 720f, 780f, 130f)]
    // Smaller is always room enough.
    [InlineData("Left", 0.9f, 720f, 540f, 90f)]
    public void A_canvas_grows_as_far_as_its_panels_have_room(string name, float scale, float height, float width, float expectedHeight)
    {
        var world = Screen();
        Canvas.InterfaceScale = scale;
        var (_, size) = world.Object(name).GetComponent<UIRect>()!.Resolve(height == 720f ? Wide : Square);
        Assert.Equal(width, size.X, 1);
        Assert.Equal(expectedHeight, size.Y, 1);
    }

    // A strip drawn over every canvas along the top, as the advert banner is: a panel clear of
    // it grows only as far as it stays clear; one under it at the plain scale is not held back.
    [Theory]
    [InlineData("Settings", 720f, 580f)]
    [InlineData("Settings", 960f, 754f)]
    [InlineData("Pill", 720f, 65f)]
    [InlineData("UnderStrip", 720f, 130f)]
    public void A_canvas_grows_only_as_far_as_its_panels_stay_clear_of_the_top_strip(string name, float height, float expectedHeight)
    {
        var world = new World(scene =>
        {
            var strip = Ui.Canvas(scene, "Strip", 1000);
            Ui.Panel(strip, "Banner", Color.Black, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1280, 56));
            Canvas.TopStrip = (strip.GetComponent<Canvas>()!, 56f);
            Ui.Panel(Ui.Canvas(scene, "Card"), "Settings", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(860, 580));
            Ui.Panel(Ui.Canvas(scene, "Hud"), "Pill", Color.White, new Vector2(0f), new Vector2(24, 72), new Vector2(170, 50));
            Ui.Panel(Ui.Canvas(scene, "Top"), "UnderStrip", Color.White, new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(200, 100));
        });
        Canvas.InterfaceScale = 1.3f;
        var (_, size) = world.Object(name).GetComponent<UIRect>()!.Resolve(height == 720f ? Wide : Square);
        Assert.Equal(expectedHeight, size.Y, 1);
    }

    // A card whose canvas yields to another's, with a panel of that one 20 pixels beside it that
    // grows by the whole scale: the card keeps its size; without yielding it grows over the panel.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1.3f)]
    public void A_canvas_that_yields_to_another_grows_only_as_far_as_its_panels_stay_clear_of_that_ones(bool yields, float zoom)
    {
        var world = new World(scene =>
        {
            var side = Ui.Canvas(scene, "Side");
            Ui.Panel(side, "Column", Color.White, new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(300, 200));
            var main = Ui.Canvas(scene, "Main");
            Ui.Panel(main, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(600, 400));
            if (yields) main.GetComponent<Canvas>()!.YieldTo(side.GetComponent<Canvas>()!);
        });
        Canvas.InterfaceScale = 1.3f;
        var (_, size) = world.Object("Card").GetComponent<UIRect>()!.Resolve(Wide);
        Assert.Equal(600f * zoom, size.X, 1);
    }

    [Fact]
    public void A_panel_filling_the_canvas_still_fills_it()
    {
        var world = Screen();
        Canvas.InterfaceScale = 1.3f;
        var (min, size) = world.Object("Shade").GetComponent<UIRect>()!.Resolve(Wide);
        Assert.Equal(Vector2.Zero, min);
        Assert.Equal(Wide, size);
    }

    [Fact]
    public void A_new_run_starts_at_the_plain_scale()
    {
        Screen();
        Canvas.InterfaceScale = 1.3f;
        Screen();
        Assert.Equal(1f, Canvas.InterfaceScale);
    }
}
