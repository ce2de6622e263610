using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The warm look of the start-up screens, the menu and the coin store.</summary>
public static class ShellTheme
{
    public static readonly Color Peach = Color.Hex("#FFE5D9");
    public static readonly Color Cream = Color.Hex("#FFF8EC");
    public static readonly Color Coral = Color.Hex("#F28482");
    public static readonly Color Rose = Color.Hex("#F5CAC3");
    public static readonly Color Teal = Color.Hex("#2A9D8F");
    public static readonly Color Sun = Color.Hex("#F6BD60");
    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color Ink = Color.Hex("#3D405B");
    public static readonly Color Sky = Color.Hex("#8ECAE6");
    public static readonly Color Leaf = Color.Hex("#84A98C");
    public static readonly Color Lavender = Color.Hex("#B8A1D9");
    public static readonly Color Muted = Color.Hex("#9A8C98");
    public static readonly Color Dim = Color.Black.WithAlpha(0.55f);

    /// <summary>
    /// The camera and canvas of a screen made only of interface: the camera clears the whole
    /// window to the background colour, so the canvas needs no backdrop of its own (one would
    /// paint every pixel a second time).
    /// </summary>
    public static SceneObject ScreenCanvas(Scene scene, Color background)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().Background = background;
        return InterfaceLayers.Canvas(scene, "Canvas", InterfaceLayer.Screen);
    }

    /// <summary>A dimmed layer over the whole screen that keeps presses from reaching what lies beneath.</summary>
    public static SceneObject Shade(SceneObject parent, string name)
    {
        var shade = Ui.Panel(parent, name, Dim);
        shade.GetComponent<UIImage>()!.CornerRadius = 0f;
        return shade;
    }

    /// <summary>A rounded card with a soft outline, centred on its parent unless placed otherwise.</summary>
    public static SceneObject Card(SceneObject parent, string name, Vector2 size, Color color, Vector2? position = null)
    {
        var card = Ui.Panel(parent, name, color, new Vector2(0.5f), position ?? Vector2.Zero, size);
        var image = card.GetComponent<UIImage>()!;
        image.CornerRadius = 32f;
        image.Outline = 4f;
        return card;
    }

    /// <summary>A rounded button with a bold label.</summary>
    public static Button Pill(SceneObject parent, string name, string label, Vector2 position, Vector2 size, Color color,
        float fontSize = 32f, Vector2? anchor = null)
    {
        var button = Ui.Button(parent, name, label, anchor ?? new Vector2(0.5f), position, size, color, fontSize);
        var image = button.GetComponent<UIImage>()!;
        image.CornerRadius = size.Y * 0.5f;
        image.Outline = 3f;
        return button;
    }

    /// <summary>A round button showing one of the host's icons.</summary>
    public static Button IconButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, float size, Color color)
    {
        var button = Ui.Button(parent, name, "", anchor, position, new Vector2(size), color);
        var image = button.GetComponent<UIImage>()!;
        image.CornerRadius = size * 0.5f;
        image.Outline = 3f;
        Ui.Image(button.SceneObject, name + " Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.55f), Color.White, icon);
        return button;
    }

    public static UIText Heading(SceneObject parent, string name, string text, Vector2 position, float fontSize = 52f, Color? color = null)
    {
        var label = Ui.Text(parent, name, text, new Vector2(0.5f, 0f), position, new Vector2(900f, fontSize + 16f), fontSize, color ?? Ink);
        label.Bold = true;
        return label;
    }
}
