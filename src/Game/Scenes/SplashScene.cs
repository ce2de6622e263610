/*
 * Builds the opening screen in one pass: the ads object and the Splash component first, then a
 * canvas with a glow and a title card. The pictures, both family figures and the texts are
 * children of the card, so their offsets are relative to it and moving the card moves them along.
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

        var canvas = InterfaceKit.ScreenCanvas(scene, InterfacePalette.Backdrop);
        Ui.Image(canvas, "Glow", new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(900f), InterfacePalette.Glow, "circle");
        var card = InterfaceKit.Card(canvas, "TitleCard", InterfaceKit.Center, new Vector2(0f, 30f), new Vector2(780f, 500f), InterfacePalette.Paper);

        Ui.Image(card, "Home", new Vector2(0.5f), new Vector2(-150f, -70f), new Vector2(250f), InterfacePalette.Coral, "home");
        FamilyFigure.Build(card, "Mother", new Vector2(0.5f), new Vector2(110f, -75f), 210f, InterfacePalette.Teal);
        FamilyFigure.Build(card, "Child", new Vector2(0.5f), new Vector2(215f, -30f), 120f, InterfacePalette.Sun);
        Ui.Image(card, "Heart", new Vector2(0.5f), new Vector2(165f, -205f), new Vector2(56f), InterfacePalette.Coral, "heart");

        InterfaceKit.Heading(card, "SplashTitle", ShellTexts.GameTitle, new Vector2(0f, 318f), 88f);
        // Anchored to the card's top edge with y counting downwards, so 428 in a card 500 high
        // lies near the bottom, below the title.
        Ui.Text(card, "Tagline", ShellTexts.Tagline, new Vector2(0.5f, 0f), new Vector2(0f, 428f), new Vector2(700f, 40f), 32f, InterfacePalette.Muted);
    }
}
