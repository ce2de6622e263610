using System.Globalization;
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>
    /// The panels the levels' own scripts switch: dialogues, story cards and the tutorial pause
    /// panels with their confirm buttons.
    /// </summary>
    static void BuildStoryPanels(Scene scene, GameManager gm, UIManage ui)
    {
        var canvas = InterfaceLayers.Canvas(scene, "StoryCanvas", InterfaceLayer.Story);

        BuildDialogues(scene, gm, ui);

        ui.panel = PausePanel(canvas, "panel", "Your son is fast asleep. Tuck him in gently.", ui, nameof(UIManage.ok12));
        ui.panel1 = PausePanel(canvas, "panel1", "Give your daughter a big hug until she smiles again.", ui, nameof(UIManage.ok13));
        ui.panel3 = PausePanel(canvas, "panel3", "Rub your husband's shoulders until he feels better.", ui, nameof(UIManage.ok14));
        ui.panel4 = PausePanel(canvas, "panel4", "Hold your daughter close and give her the biggest hug.", ui, nameof(UIManage.ok15));

        var taskTexts = Layer(canvas, "TaskTexts");
        gm.TaskText = new SceneObject[TaskTrack.TaskNumbers];
        for (int task = 0; task < gm.TaskText.Length; task++)
        {
            var text = StoryCard(taskTexts, "TaskText" + task.ToString(CultureInfo.InvariantCulture), TaskTexts.Tasks[task]);
            gm.TaskText[task] = text;
        }
    }

    /// <summary>A story line near the top of the screen; it lets the pointer through to play.</summary>
    static SceneObject StoryCard(SceneObject canvas, string name, string text)
    {
        var card = Card(canvas, name, Top, new Vector2(0f, 140f), new Vector2(620f, 76f), Color.Hex("#FFF4FA"));
        card.GetComponent<UIImage>()!.RaycastTarget = false;
        Ui.Image(card, name + " Portrait", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(48f, 48f), Pink, "heart");
        Words(card, name + " Text", text, Center, new Vector2(10f, 0f), new Vector2(480f, 64f), 24f);
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// The confirm string serves twice, as the button's object name and as the UIManage operation
    /// it calls. Callers pass it with nameof, so a renamed method is caught when compiling.
    /// </summary>
    static SceneObject PausePanel(SceneObject canvas, string name, string text, UIManage ui, string confirm)
    {
        var screen = Screen(canvas, name);
        var card = Card(screen, name + " Card", Center, Vector2.Zero, new Vector2(520f, 300f));
        Ribbon(card, "Take care", Pink, 300f);
        Words(card, name + " Text", text, Top, new Vector2(0f, 90f), new Vector2(460f, 100f), 28f);
        Action(card, confirm, "OK", "check", Green, Bottom, new Vector2(0f, -24f), new Vector2(200f, 70f), ui, confirm).IsMain = true;
        return screen;
    }

    /// <summary>
    /// The hint bubble the pick points fill; its confirm lets play go on. It stays clear of the
    /// stick, as she walks while it is up. Its lines run from just past the heart to short of
    /// the OK button's focus ring, so a full line touches neither.
    /// </summary>
    static void BuildHints(Scene scene, UIManage ui)
    {
        var canvas = InterfaceLayers.Canvas(scene, "HintCanvas", InterfaceLayer.Hints);
        var panel = Card(canvas, "InterPanel", Bottom, new Vector2(40f, -24f), new Vector2(700f, 150f), Color.Hex("#FFFDF5"));
        Ui.Image(panel, "InterPanel Portrait", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(80f, 80f), Pink, "heart");
        ui.InterText = new SceneObject[HintTexts.All.Length];
        for (int i = 0; i < ui.InterText.Length; i++)
        {
            var hint = Words(panel, "InterText" + i.ToString(CultureInfo.InvariantCulture), HintTexts.All[i], new Vector2(0f, 0.5f),
                new Vector2(116f, 0f), new Vector2(420f, 120f), 26f, Ink, TextAlign.Left);
            hint.SceneObject.SetActive(false);
            ui.InterText[i] = hint.SceneObject;
        }
        Action(panel, nameof(UIManage.Panelhide), "OK", "check", Green, new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(120f, 70f),
            ui, nameof(UIManage.Panelhide)).IsMain = true;
        panel.SetActive(false);
        ui.InterPanel = panel;
    }
}
