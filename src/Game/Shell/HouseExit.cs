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
        var panel = Ui.Panel(canvas, "exitPanel", new Color(0.1f, 0.06f, 0.14f, 0.55f));
        panel.GetComponent<UIImage>()!.CornerRadius = 0f;
        var card = Ui.Panel(panel, "ExitCard", Color.Hex("#FFF7EC"), new Vector2(0.5f), Vector2.Zero, new Vector2(520f, 300f));
        card.GetComponent<UIImage>()!.CornerRadius = 26f;
        card.GetComponent<UIImage>()!.Outline = 4f;
        Ui.Image(card, "ExitIcon", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(72f, 72f), Color.Hex("#FF6F9C"), "home");
        Ui.Text(card, "ExitTitle", ShellTexts.ExitQuestion, new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(480f, 56f), 34f,
            Color.Hex("#4A3552")).Bold = true;
        var yes = Answer(card, "exityes", ShellTexts.ExitYes, -120f, Color.Hex("#FF6F9C"));
        yes.AddListener(menu, nameof(buySelection.MainMenuButtonClick), yes);
        Answer(card, nameof(ExitNo), ShellTexts.ExitNo, 120f, Color.Hex("#33C27A")).AddListener(exit, nameof(ExitNo)).IsMain = true;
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
