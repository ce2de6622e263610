/*
 * Builds interface objects in code: each helper creates a scene object, adds and sets its
 * components, and returns the object or its main component for further setup. Canvas makes the
 * root, and the others hang a rect under a parent, in the parent's scene. Text, Button and Image
 * build on Element, while Panel places its own rect because it may fill its parent.
 */
using System.Numerics;

namespace Household.Engine;

/// <summary>Short ways for scene builders to make interface objects.</summary>
public static class Ui
{
    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var obj = scene.Create(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return obj;
    }

    /// <summary>
    /// The anchor serves as the pivot too: anchor (1,1), position (-20,-20) and size 200x60 put the
    /// bottom-right corner 20 in from the parent's.
    /// </summary>
    public static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.Scene.Create(name, parent);
        obj.AddComponent<UIRect>().At(anchor, position, size);
        return obj;
    }

    /// <summary>A coloured panel; with no size it fills its parent.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Color color, Vector2? anchor = null, Vector2? position = null, Vector2? size = null)
    {
        var obj = parent.Scene.Create(name, parent);
        var rect = obj.AddComponent<UIRect>();
        // Without a size, a given anchor or position is ignored.
        if (size is null) rect.Fill();
        else rect.At(anchor ?? new Vector2(0.5f), position ?? Vector2.Zero, size.Value);
        obj.AddComponent<UIImage>().Color = color;
        return obj;
    }

    public static UIText Text(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = 28f, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var obj = Element(parent, name, anchor, position, size);
        var label = obj.AddComponent<UIText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Engine.Color.White;
        label.Align = align;
        return label;
    }

    /// <summary>A button with a label; the object bears the name of the operation it calls, by convention.</summary>
    public static Button Button(SceneObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, float fontSize = 28f)
    {
        var obj = Element(parent, name, anchor, position, size);
        obj.AddComponent<UIImage>().Color = color;
        var button = obj.AddComponent<Button>();
        if (label.Length > 0)
        {
            var text = Text(obj, name + " Label", label, new Vector2(0.5f), Vector2.Zero, size, fontSize);
            // Replaces the pinned rect so that the label follows the button's size: 192x52 in a
            // 200x60 button. Having no image, the label is no hit target, and a press on it
            // reaches the button.
            text.GetComponent<UIRect>()!.Fill(4);
            text.Bold = true;
        }
        return button;
    }

    public static UIImage Image(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string? sprite = null)
    {
        var obj = Element(parent, name, anchor, position, size);
        var image = obj.AddComponent<UIImage>();
        image.Color = color;
        image.Sprite = sprite;
        // Lets presses through to what lies beneath. UiEvents asks the image first, so a Button
        // added to this same object would not be hit either while this is false.
        image.RaycastTarget = false;
        return image;
    }
}
