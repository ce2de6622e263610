using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;

namespace Household.Game;

/// <summary>
/// The bright diner look the restaurant's menu scenes share: a striped awning over a cream
/// wall, a checkered counter, chunky 3D buttons with their own labels, and the menu sounds, in
/// the diner's theme of the interface palette.
/// </summary>
public static class RestaurantMenuLook
{
    public static AudioClip TapSound() => Synth.Tone("menu-tap", 740f, 0.09f, 0.35f, Synth.Wave.Triangle);

    public static AudioClip CheckoutSound() =>
        Synth.Tune("coins-checkout", [988f, 1319f, 1568f, 2093f], 0.07f, 0.3f, Synth.Wave.Square);

    /// <summary>Camera, sun, wall, awning and counter, and the scene's title.</summary>
    public static void Room(Scene scene, string title)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().Background = Color.Hex("#FFD6A5");
        camera.AddComponent<StickPointer>();

        var sun = scene.Create("Sun");
        var light = sun.AddComponent<Light>();
        light.Direction = Vector3.Normalize(new Vector3(-0.3f, -0.6f, 1f));
        light.Ambient = new Color(0.7f, 0.68f, 0.65f);

        Block(scene, "Wall", new Vector3(0f, 0f, 3f), new Vector3(40f, 20f, 0.5f), new Material(Cream, "tiles") { TextureScale = new Vector2(7f, 3.5f) });
        // The awning reaches up past the top and the counter down past the bottom of a window
        // taller than 16:9; the awning's lower edge and the title stay below the advert banner.
        Block(scene, "Awning", new Vector3(0f, 7.1f, 1.5f), new Vector3(40f, 5.9f, 0.6f), new Material(Tomato, "stripes") { TextureScale = new Vector2(12f, 3.7f) });
        Block(scene, "Counter", new Vector3(0f, -7.3f, 1.5f), new Vector3(40f, 5.6f, 1f), new Material(Tomato, "checker") { TextureScale = new Vector2(16f, 3.1f) });
        Label(scene, "Title", title, new Vector3(0f, 4.85f, 0.9f), 0.8f, Color.White);
    }

    /// <summary>
    /// A button the camera's ray picks by name: a rounded slab with a box collider, and its
    /// caption in front of it (kept apart, so the caption's size is not scaled with the slab).
    /// </summary>
    public static SceneObject Button(Scene scene, string name, string caption, Vector3 position, Vector3 size, Color color,
        float captionSize = 0.55f)
    {
        var button = scene.Create(name);
        button.Transform.LocalPosition = position;
        button.Transform.LocalScale = size;
        button.AddComponent<MeshRenderer>().Material = new Material(color);
        button.AddComponent<BoxCollider>();
        Block(scene, name + " Shadow", position + new Vector3(0.12f, -0.14f, 0.3f), size, new Material(Cocoa.WithAlpha(0.35f)));
        if (caption.Length > 0)
            Label(scene, name + " Caption", caption, position + new Vector3(0f, 0f, -size.Z * 0.5f - 0.1f), captionSize, Color.White);
        return button;
    }

    public static SceneObject Label(Scene scene, string name, string text, Vector3 position, float size, Color color, SceneObject? parent = null)
    {
        var label = scene.Create(name, parent);
        label.Transform.LocalPosition = position;
        var text3D = label.AddComponent<TextLabel3D>();
        text3D.Text = text;
        text3D.CharacterSize = size;
        text3D.Color = color;
        return label;
    }

    public static SceneObject Block(Scene scene, string name, Vector3 position, Vector3 size, Material material,
        SceneObject? parent = null, PrimitiveMesh mesh = PrimitiveMesh.Box)
    {
        var block = scene.Create(name, parent);
        block.Transform.LocalPosition = position;
        block.Transform.LocalScale = size;
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return block;
    }

    /// <summary>The balance plate at the top right, whose label the scene's controller fills.</summary>
    public static SceneObject BalanceLabel(Scene scene)
    {
        Block(scene, "Balance Plate", new Vector3(7.2f, 3.6f, 0.6f), new Vector3(5.2f, 1.1f, 0.3f), new Material(Cocoa));
        Block(scene, "Balance Coin", new Vector3(5.1f, 3.6f, 0.3f), new Vector3(0.7f, 0.7f, 0.2f), new Material(Mustard), mesh: PrimitiveMesh.Sphere);
        return Label(scene, "playerMoney", "", new Vector3(7.5f, 3.6f, 0.2f), 0.5f, Mustard);
    }

    /// <summary>The "BackButton" at the top left, with the component that also answers Escape.</summary>
    public static SceneObject BackButton(Scene scene, string caption, string backTo)
    {
        var button = Button(scene, "BackButton", caption, new Vector3(-7.6f, 3.6f, 0f), new Vector3(3f, 1.1f, 0.4f), Sky);
        var back = button.AddComponent<BackButton>();
        back.backTo = backTo;
        back.menuClickSfx = TapSound();
        button.AddComponent<AudioSource>();
        return button;
    }
}
