using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The house's own way out of the game: play opens and returns to the house, never to the level
/// menu, so its home screen asks whether to quit as the menu's exit question does.
/// </summary>
public sealed class HouseExit : Component
{
    public SceneObject exitPanel = null!;

    public void Exit() => exitPanel.SetActive(true);

    public void ExitNo() => exitPanel.SetActive(false);

    /// <summary>Builds the hidden exit question on a canvas; its "yes" is one of the store's menu buttons, told apart by name.</summary>
    public static HouseExit Build(SceneObject canvas, buySelection menu)
    {
        var exit = canvas.Scene.Create("HouseExit", canvas).AddComponent<HouseExit>();
        var panel = InterfaceKit.Screen(canvas, "exitPanel", active: true);
        var card = InterfaceKit.Card(panel, "ExitCard", InterfaceKit.Center, Vector2.Zero, new Vector2(520f, 300f));
        Ui.Image(card, "ExitIcon", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(72f, 72f), InterfacePalette.Pink, "home");
        Ui.Text(card, "ExitTitle", ShellTexts.ExitQuestion, new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(480f, 56f), 34f,
            InterfacePalette.Ink).Bold = true;
        var yes = Answer(card, "exityes", ShellTexts.ExitYes, -120f, InterfacePalette.Pink);
        yes.AddListener(menu, nameof(buySelection.MainMenuButtonClick), yes);
        Answer(card, nameof(ExitNo), ShellTexts.ExitNo, 120f, InterfacePalette.Green).AddListener(exit, nameof(ExitNo)).IsMain = true;
        panel.SetActive(false);
        exit.exitPanel = panel;
        return exit;
    }

    static Button Answer(SceneObject card, string name, string label, float x, Color color)
    {
        var button = Ui.Button(card, name, label, new Vector2(0.5f, 1f), new Vector2(x, -28f), new Vector2(200f, 70f), color, 32f);
        button.GetComponent<UIImage>()!.CornerRadius = 28f;
        return button;
    }
}
