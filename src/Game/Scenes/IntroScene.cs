/*
 * Builds the still picture of the intro and hands its moving parts to IntroFilm, which animates
 * them in Update. Images are created back to front: sky, sun, garden, house, trees, family, then
 * the caption band. IntroFilm uses its fields without null checks, so each must be filled here
 * before its first Update.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The intro: a short film about the family's busy home, played once on the first run.</summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        AdsManagerObject.Add(scene);
        scene.Create("callScene").AddComponent<callScene>();

        var canvas = InterfaceKit.ScreenCanvas(scene, InterfacePalette.Backdrop);
        var film = canvas.AddComponent<IntroFilm>();
        film.sky = Ui.Panel(canvas, "Sky", InterfacePalette.Sky).GetComponent<UIImage>()!;
        film.sky.CornerRadius = 0f;
        film.sky.RaycastTarget = false;
        // The zero position is overwritten by the film on each Update, as it is for the mother,
        // child and heart. Halfway through, the sun is at (0, -130), inside the house's square,
        // and passes behind it because the house is created later.
        film.sun = Ui.Image(canvas, "Sun", new Vector2(0.5f), Vector2.Zero, new Vector2(130f), InterfacePalette.Sun, "circle").GetComponent<UIRect>()!;

        var ground = Ui.Panel(canvas, "Garden", InterfacePalette.Leaf, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(2400f, 200f));
        ground.GetComponent<UIImage>()!.RaycastTarget = false;
        Ui.Image(canvas, "House", new Vector2(0.5f), new Vector2(0f, -10f), new Vector2(380f), InterfacePalette.Coral, "home");
        Tree(canvas, "Tree", new Vector2(-330f, 40f), 1f);
        Tree(canvas, "SmallTree", new Vector2(470f, 80f), 0.7f);

        film.mother = FamilyFigure.Build(canvas, "Mother", new Vector2(0.5f), Vector2.Zero, 190f, InterfacePalette.Teal).GetComponent<UIRect>()!;
        film.child = FamilyFigure.Build(canvas, "Child", new Vector2(0.5f), Vector2.Zero, 110f, InterfacePalette.Sun).GetComponent<UIRect>()!;
        film.heart = Ui.Image(canvas, "Heart", new Vector2(0.5f), Vector2.Zero, new Vector2(48f), Color.Hex("#E63946"), "heart")
            .GetComponent<UIRect>()!;

        var band = Ui.Panel(canvas, "CaptionBand", InterfacePalette.Paper.WithAlpha(0.9f), new Vector2(0.5f, 0f), new Vector2(0f, 96f),
            new Vector2(1000f, 100f));
        band.GetComponent<UIImage>()!.CornerRadius = 45f;
        band.GetComponent<UIImage>()!.RaycastTarget = false;
        // Starts empty; the film writes the first caption on its first Update.
        film.caption = Ui.Text(band, "Caption", "", new Vector2(0.5f), Vector2.Zero, new Vector2(940f, 80f), 34f, InterfacePalette.Ink);
        film.caption.Bold = true;
    }

    static void Tree(SceneObject canvas, string name, Vector2 position, float size)
    {
        // The trunk comes first so the crown hides its top. At size 1 the trunk starts 50 below
        // the crown's centre, and the crown reaches 85.
        Ui.Image(canvas, name + " Trunk", new Vector2(0.5f), position + new Vector2(0f, 110f * size), new Vector2(30f, 120f) * size,
            Color.Hex("#8D6E63")).CornerRadius = 8f;
        Ui.Image(canvas, name, new Vector2(0.5f), position, new Vector2(170f) * size, Color.Hex("#52796F"), "circle");
    }
}
