using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette;

namespace Household.Game;

/// <summary>
/// The game's interface kit: screens and shades, cards and ribbons, words, counters and rows,
/// and the buttons, in the colours of <see cref="InterfacePalette"/>.
/// </summary>
public static class InterfaceKit
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);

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

    /// <summary>A full-screen shade behind a modal card; it takes the pointer so the world stays still.</summary>
    public static SceneObject Screen(SceneObject parent, string name, bool active = false)
    {
        var screen = Ui.Panel(parent, name, Dim);
        screen.GetComponent<UIImage>()!.CornerRadius = 0f;
        screen.SetActive(active);
        return screen;
    }

    /// <summary>A plain container that fills its parent, draws nothing and lets the pointer through.</summary>
    public static SceneObject Layer(SceneObject parent, string name, bool active = true)
    {
        var layer = parent.Scene.Create(name, parent);
        layer.AddComponent<UIRect>().Fill();
        layer.SetActive(active);
        return layer;
    }

    /// <summary>A rounded card with a soft outline.</summary>
    public static SceneObject Card(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var card = Ui.Panel(parent, name, color ?? Paper, anchor, position, size);
        var image = card.GetComponent<UIImage>()!;
        image.CornerRadius = 26f;
        image.Outline = 4f;
        return card;
    }

    /// <summary>A coloured title ribbon across the top edge of a card.</summary>
    public static UIText Ribbon(SceneObject card, string text, Color color, float width = 380f)
    {
        var ribbon = Ui.Panel(card, card.Name + " Ribbon", color, Top, new Vector2(0f, -6f), new Vector2(width, 64f));
        var image = ribbon.GetComponent<UIImage>()!;
        image.CornerRadius = 32f;
        image.Outline = 3f;
        image.RaycastTarget = false;
        var label = Ui.Text(ribbon, card.Name + " Title", text, Center, Vector2.Zero, new Vector2(width - 20f, 56f), 34f);
        label.Bold = true;
        return label;
    }

    public static UIText Words(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = 26f, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var label = Ui.Text(parent, name, text, anchor, position, size, fontSize, color ?? Ink, align);
        return label;
    }

    /// <summary>An icon and a number side by side on a dark rounded pill; returns the number's label.</summary>
    public static UIText Pill(SceneObject parent, string name, string sprite, Color iconColor, Vector2 anchor, Vector2 position, float width = 170f)
    {
        var pill = Ui.Panel(parent, name, CounterBack, anchor, position, new Vector2(width, 54f));
        var image = pill.GetComponent<UIImage>()!;
        image.CornerRadius = 27f;
        image.RaycastTarget = false;
        Ui.Image(pill, name + " Icon", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(44f, 44f), iconColor, sprite);
        var value = Ui.Text(pill, name + " Value", "", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(width - 76f, 44f), 30f);
        value.Bold = true;
        return value;
    }

    /// <summary>A row of an icon and a number inside a card; returns the number's label.</summary>
    public static UIText IconRow(SceneObject parent, string name, string sprite, Color iconColor, string caption, Vector2 position, float width = 420f)
    {
        var row = Ui.Panel(parent, name, Well, Top, position, new Vector2(width, 58f));
        var image = row.GetComponent<UIImage>()!;
        image.CornerRadius = 18f;
        image.RaycastTarget = false;
        Ui.Image(row, name + " Icon", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 44f), iconColor, sprite);
        Words(row, name + " Caption", caption, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(width * 0.5f, 44f), 26f, SoftInk, TextAlign.Left);
        var value = Words(row, name + " Value", "", new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(width * 0.4f, 44f), 30f, Ink, TextAlign.Right);
        value.Bold = true;
        return value;
    }

    /// <summary>A big rounded button with an icon and a label, calling one operation of a component.</summary>
    public static Button Action(SceneObject parent, string name, string label, string? sprite, Color color,
        Vector2 anchor, Vector2 position, Vector2 size, Component target, string operation, float fontSize = 28f)
    {
        var button = Ui.Button(parent, name, sprite is null ? label : "", anchor, position, size, color, fontSize);
        var image = button.GetComponent<UIImage>()!;
        image.CornerRadius = MathF.Min(size.Y / 2f, 28f);
        image.Outline = 3f;
        if (sprite is not null)
        {
            bool iconOnly = label.Length == 0;
            var iconSize = MathF.Min(size.Y - 16f, 44f);
            var iconAnchor = iconOnly ? Center : new Vector2(0f, 0.5f);
            var iconPosition = iconOnly ? Vector2.Zero : new Vector2(18f, 0f);
            Ui.Image(button.SceneObject, name + " Icon", iconAnchor, iconPosition, new Vector2(iconSize, iconSize), Color.White, sprite);
            if (!iconOnly)
            {
                var text = Ui.Text(button.SceneObject, name + " Label", label, new Vector2(0f, 0.5f),
                    new Vector2(iconSize + 26f, 0f), new Vector2(size.X - iconSize - 44f, size.Y - 8f), fontSize);
                text.Bold = true;
            }
        }
        button.AddListener(target, operation);
        return button;
    }

    /// <summary>A rounded button with a bold label.</summary>
    public static Button PillButton(SceneObject parent, string name, string label, Vector2 position, Vector2 size, Color color,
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
