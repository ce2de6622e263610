using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

/// <summary>The interface scale grows each panel about its anchor, with all it holds, as far as the canvas has room.</summary>
public class InterfaceScaleTests
{
    static readonly Vector2 Wide = new(1280, 720), Square = new(1280, 960);

    static UIRect Rect(World world, string name) => world.Object(name).GetComponent<UIRect>()!;

    static World Screen() => new(scene =>
    {
        var canvas = Ui.Canvas(scene, "Canvas");
        var card = Ui.Panel(canvas, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(400, 300));
        Ui.Panel(card, "Inner", Color.Black, new Vector2(0f), new Vector2(20, 10), new Vector2(100, 50));
        Ui.Panel(canvas, "Corner", Color.White, new Vector2(0f), new Vector2(24, 126), new Vector2(300, 572));
        Ui.Panel(canvas, "Tall", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(400, 700));
        Ui.Panel(canvas, "Shade", Color.Black);
    });

    [Theory]
    // A small card grows by the whole scale; so does what lies on it, from its own corner.
    [InlineData("Card", 1.3f, 1280f, 520f, 390f)]
    [InlineData("Inner", 1.3f, 1280f, 130f, 65f)]
    // A panel pinned to a corner grows only until its far edge meets the canvas's: 698 * z <= 720.
    [InlineData("Corner", 1.3f, 1280f, 300f * 720f / 698f, 572f * 720f / 698f)]
    // In a taller window the same panel has the room for the whole scale.
    [InlineData("Corner", 1.3f, 960f, 390f, 743.6f)]
    // Already as tall as it may be: it keeps its size rather than crowding the edges.
    [InlineData("Tall", 1.3f, 1280f, 400f * 720f / 700f, 720f)]
    // Smaller is always room enough.
    [InlineData("Card", 0.9f, 1280f, 360f, 270f)]
    public void A_panel_grows_as_far_as_the_window_lets_it(string name, float scale, float canvasWidth, float width, float height)
    {
        var world = Screen();
        Canvas.InterfaceScale = scale;
        var canvas = canvasWidth == 1280f ? Wide : Square;
        var (min, size) = Rect(world, name).Resolve(canvas);
        Assert.Equal(width, size.X, 1);
        Assert.Equal(height, size.Y, 1);
        Assert.True(min.X >= -0.01f && min.Y >= -0.01f && min.X + size.X <= canvas.X + 0.01f && min.Y + size.Y <= canvas.Y + 0.01f,
            $"{name} at {min}, {size} leaves the {canvas} canvas");
    }

    [Fact]
    public void A_panel_filling_the_canvas_still_fills_it()
    {
        var world = Screen();
        Canvas.InterfaceScale = 1.3f;
        var (min, size) = Rect(world, "Shade").Resolve(Wide);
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
