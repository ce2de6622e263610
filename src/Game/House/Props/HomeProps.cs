/*
 * Builds household props from primitive shapes added as parts of the model object passed in, which
 * PropModels.Build creates and names. The methods keep no state and are reached through the
 * delegates in PropTable's rows. Neighbouring parts overlap slightly or stand a little proud of
 * each other, so no gaps show and no two coloured faces share a plane; keep those small margins
 * when resizing a part.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Things from about the house: a cushion, a toy, a book, tools. Each model stands on its origin, its front towards +Z.</summary>
static class HomeProps
{
    /// <summary>A square cushion standing up, its plump face to the front.</summary>
    public static void Cushion(SceneObject model)
    {
        Shapes.Box(model, "Seam", new Vector3(0f, 0.27f, 0f), new Vector3(0.52f, 0.52f, 0.13f), Shapes.Paint("#7B2CBF"));
        // At 0.24 deep the filling bulges past the 0.13 seam in the middle, while the square
        // seam's corners stay visible outside its round outline.
        Shapes.Sphere(model, "Filling", new Vector3(0f, 0.27f, 0f), new Vector3(0.54f, 0.54f, 0.24f), Shapes.Tiled("#B185F0", "dots", new Vector2(2, 2)));
        // Centred on the filling's foremost point, 0.24 / 2 = 0.12, so half of the button stands
        // out.
        Shapes.Sphere(model, "Button", new Vector3(0f, 0.27f, 0.12f), new Vector3(0.08f, 0.08f, 0.04f), Shapes.Paint("#FFD166"));
    }

    public static void TeddyBear(SceneObject model)
    {
        var fur = Shapes.Paint("#B5835A");
        var light = Shapes.Paint("#EED9B6");
        Shapes.Sphere(model, "Tummy", new Vector3(0f, 0.19f, 0f), new Vector3(0.36f, 0.38f, 0.31f), fur);
        // Reaches 0.12 + 0.05 = 0.17 forward against the tummy's 0.155, so only a shallow light
        // patch shows.
        Shapes.Sphere(model, "Belly", new Vector3(0f, 0.18f, 0.12f), new Vector3(0.2f, 0.23f, 0.1f), light);
        Shapes.Sphere(model, "BearHead", new Vector3(0f, 0.47f, 0f), new Vector3(0.29f, 0.26f, 0.26f), fur);
        Shapes.Sphere(model, "Muzzle", new Vector3(0f, 0.44f, 0.12f), new Vector3(0.12f, 0.1f, 0.08f), light);
        foreach (var x in new[] { -0.11f, 0.11f })
            Shapes.Sphere(model, "Ear", new Vector3(x, 0.59f, 0f), new Vector3(0.11f, 0.11f, 0.07f), fur);
        Shapes.Box(model, "Bow", new Vector3(0f, 0.34f, 0.12f), new Vector3(0.14f, 0.06f, 0.05f), Shapes.Paint("#E63946"));
    }

    /// <summary>A book standing on its bottom edge, the spine towards -X.</summary>
    public static void Book(SceneObject model)
    {
        var cover = Shapes.Paint("#1982C4");
        Shapes.Box(model, "FrontCover", new Vector3(0f, 0.22f, 0.04f), new Vector3(0.32f, 0.44f, 0.02f), cover);
        Shapes.Box(model, "BackCover", new Vector3(0f, 0.22f, -0.04f), new Vector3(0.32f, 0.44f, 0.02f), cover);
        Shapes.Box(model, "Spine", new Vector3(-0.155f, 0.22f, 0f), new Vector3(0.024f, 0.44f, 0.1f), cover);
        // The pages reach 0.031 each way and the covers start at 0.03, which closes the gap
        // between them. Top, bottom and open edge stay inside the covers, as in a bound book.
        Shapes.Box(model, "Pages", new Vector3(0.005f, 0.22f, 0f), new Vector3(0.305f, 0.42f, 0.062f), Shapes.Paint("#FFF3D6"));
        Shapes.Box(model, "Title", new Vector3(-0.01f, 0.3f, 0.052f), new Vector3(0.22f, 0.07f, 0.006f), Shapes.Paint("#FFCA3A"));
    }

    /// <summary>A closed laptop lying flat.</summary>
    public static void Laptop(SceneObject model)
    {
        Shapes.Box(model, "Base", new Vector3(0f, 0.016f, 0f), new Vector3(0.52f, 0.032f, 0.36f), Shapes.Paint("#3D405B"));
        // Rests on the base: 0.044 - 0.012 = 0.032, the base's full height. Changing either
        // thickness means moving the lid and the sticker too.
        Shapes.Box(model, "Lid", new Vector3(0f, 0.044f, 0f), new Vector3(0.52f, 0.024f, 0.36f), Shapes.Paint("#C0C7D0"));
        Shapes.Cylinder(model, "Sticker", new Vector3(0f, 0.057f, 0f), new Vector3(0.09f, 0.004f, 0.09f), Shapes.Paint("#FF70A6"));
    }

    /// <summary>A straw broom standing on its bristles.</summary>
    public static void Broom(SceneObject model)
    {
        Shapes.Cone(model, "Bristles", new Vector3(0f, 0.21f, 0f), new Vector3(0.36f, 0.42f, 0.16f), Shapes.Paint("#E9C46A"));
        // Hides the joint where the cone has narrowed to about the stick's width; the stick starts
        // at 0.35, inside this band.
        Shapes.Cylinder(model, "Binding", new Vector3(0f, 0.36f, 0f), new Vector3(0.1f, 0.06f, 0.08f), Shapes.Paint("#E63946"));
        Shapes.Cylinder(model, "Stick", new Vector3(0f, 0.9f, 0f), new Vector3(0.055f, 1.1f, 0.055f), Furnish.Wood);
    }

    /// <summary>A hairbrush lying on its bristles, the handle towards -Z.</summary>
    public static void Hairbrush(SceneObject model)
    {
        var plastic = Shapes.Paint("#4361EE");
        Shapes.Box(model, "BristlePad", new Vector3(0f, 0.03f, 0.15f), new Vector3(0.18f, 0.06f, 0.28f), Shapes.Paint("#F8F9FA"));
        Shapes.Cylinder(model, "BrushHead", new Vector3(0f, 0.075f, 0.15f), new Vector3(0.23f, 0.045f, 0.33f), plastic);
        // The quarter turn lays the 0.36 length along Z, from -0.35 to 0.01, so its front end is
        // buried in the head, which starts at -0.015.
        Shapes.Capsule(model, "BrushHandle", new Vector3(0f, 0.075f, -0.17f), new Vector3(0.07f, 0.36f, 0.05f), plastic).Turned(90f, 0f, 0f);
    }
}
