/*
 * Builds the opening screen: the advert manager, an object with the Splash component, and a canvas
 * with a glow and a title card. The pictures, figures and texts are children of the card, while
 * the glow belongs to the canvas.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The app's first screen: the title card, a mother and her home, and the banner.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        AdsManagerObject.Add(scene);
        scene.Create("Splash").AddComponent<Splash>();

        var canvas = ShellTheme.ScreenCanvas(scene, ShellTheme.Peach);
        Ui.Image(canvas, "Glow", new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(900f), ShellTheme.Rose, "circle");
        var card = ShellTheme.Card(canvas, "TitleCard", new Vector2(780f, 500f), ShellTheme.Cream, new Vector2(0f, 30f));

        Ui.Image(card, "Home", new Vector2(0.5f), new Vector2(-150f, -70f), new Vector2(250f), ShellTheme.Coral, "home");
        FamilyFigure.Build(card, "Mother", new Vector2(0.5f), new Vector2(110f, -75f), 210f, ShellTheme.Teal);
        FamilyFigure.Build(card, "Child", new Vector2(0.5f), new Vector2(215f, -30f), 120f, ShellTheme.Sun);
        Ui.Image(card, "Heart", new Vector2(0.5f), new Vector2(165f, -205f), new Vector2(56f), ShellTheme.Coral, "heart");

        ShellTheme.Heading(card, "SplashTitle", ShellTexts.GameTitle, new Vector2(0f, 318f), 88f);
        // This anchor measures from the card's top edge, unlike the centred pictures above, so 428
        // falls near the bottom of the 500-high card.
        Ui.Text(card, "Tagline", ShellTexts.Tagline, new Vector2(0.5f, 0f), new Vector2(0f, 428f), new Vector2(700f, 40f), 32f, ShellTheme.Muted);
    }
}
