using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;

namespace Household.Game;

public static partial class RestaurantGameScene
{
    // The boards and the pause button hang just below the advert banner's strip along the top.
    const float HudY = 4.9f;
    /// <summary>
    /// Depth of the counters' light panels; their frame lies 0.1 behind and their text 0.1 in
    /// front.
    /// </summary>
    const float HudZ = -0.8f;
    /// <summary>
    /// Depth of a panel's card. Other panel pieces are offset from it, so moving this value moves
    /// the panels and the pause button together.
    /// </summary>
    const float PanelZ = -3f;

    static void Hud(Scene scene, MainGameController controller)
    {
        controller.moneyText = Counter(scene, "money", "MONEY", -6.6f, Color.Hex("#2A9D55"));
        controller.missionText = Counter(scene, "mission", "GOAL", -2.4f, Color.Hex("#E76F51"));
        controller.timeText = Counter(scene, "time", "TIME", 2.4f, Ink);
        // Under the goal board, centred right of the board's middle: the label grows both ways with the amount,
        // and even the largest amount a save can hold then ends short of the lamp hanging in front of the board's left end.
        controller.keptText = Label(scene, "keptText", "", new Vector3(-0.9f, HudY - 0.72f, HudZ - 0.1f), 0.22f, Ink);

        // In front of the pause panel; the controller hides it once the shift has ended.
        var pauseButton = Button3D(scene, null, "PauseBtn", new Vector3(6.14f, 3.75f, PanelZ - 0.5f), new Vector3(0.72f, 0.72f, 0.2f), Cherry, "");
        foreach (float x in new[] { -0.14f, 0.14f })
            Shape(pauseButton, "PauseBar", PrimitiveMesh.Box, new Vector3(x, 0f, -0.8f), new Vector3(0.14f, 0.5f, 0.5f), Paper);
        controller.pauseButton = pauseButton;
    }

    /// <summary>A framed counter: a caption and the 3D label the controller writes.</summary>
    static TextLabel3D Counter(Scene scene, string name, string caption, float x, Color valueColor)
    {
        Shape(scene, name + "Frame", PrimitiveMesh.Box, new Vector3(x, HudY, HudZ + 0.1f), new Vector3(3.6f, 1.0f, 0.1f), Ink);
        Shape(scene, name + "Panel", PrimitiveMesh.Box, new Vector3(x, HudY, HudZ), new Vector3(3.4f, 0.8f, 0.1f), Paper);
        Label(scene, name + "Caption", caption, new Vector3(x - 1.05f, HudY, HudZ - 0.1f), 0.26f, Ink);
        return Label(scene, name + "Text", "", new Vector3(x + 0.45f, HudY, HudZ - 0.1f), 0.5f, valueColor);
    }

    static SceneObject PausePanel(Scene scene)
    {
        var panel = Backdrop(scene, "pausePlane", "PAUSED");
        Button3D(scene, panel, "Btn-Resume", new Vector3(0f, 2.2f, PanelZ - 0.2f), new Vector3(4f, 0.85f, 0.2f), Color.Hex("#2A9D55"), "RESUME");
        Button3D(scene, panel, "Btn-Restart", new Vector3(0f, 1.1f, PanelZ - 0.2f), new Vector3(4f, 0.85f, 0.2f), Color.Hex("#F4A261"), "RESTART");
        Button3D(scene, panel, "Setting", new Vector3(0f, 0f, PanelZ - 0.2f), new Vector3(4f, 0.85f, 0.2f), Color.Hex("#4A9DF8"), "SETTINGS");
        Button3D(scene, panel, "Btn-Menu", new Vector3(0f, -1.1f, PanelZ - 0.2f), new Vector3(4f, 0.85f, 0.2f), Cherry, "MENU");
        return panel;
    }

    static void EndPanel(Scene scene, MainGameController controller)
    {
        var panel = Backdrop(scene, "endGamePlane", "");
        var status = Shape(scene, "endGameStatus", PrimitiveMesh.Box, new Vector3(0f, 1.3f, PanelZ - 0.1f), new Vector3(6.4f, 2.4f, 0.1f), Color.Hex("#FFE3A3"));
        status.Transform.SetParent(panel.Transform);
        controller.endGameTitle = Label(scene, "endGameTitle", "", new Vector3(0f, 3.2f, PanelZ - 0.2f), 0.5f, Ink);
        controller.endGameTitle.SceneObject.Transform.SetParent(panel.Transform);
        controller.endGameDetail = Label(scene, "endGameDetail", "", new Vector3(0f, 1.3f, PanelZ - 0.3f), 0.34f, Ink);
        controller.endGameDetail.SceneObject.Transform.SetParent(panel.Transform);
        controller.starMats = Enumerable.Range(0, 4).Select(stars => new Material(Ink, "stars-" + stars)).ToArray();
        controller.endGameStars = EndStars(scene, panel, controller.starMats);
        var buttons = scene.Create("endButtons", panel);
        buttons.Transform.Position = new Vector3(0f, -0.6f, PanelZ - 0.2f);
        Button3D(scene, buttons, "End-Restart", buttons.Transform.Position, new Vector3(2.1f, 0.9f, 0.2f), Color.Hex("#F4A261"), "RESTART");
        Button3D(scene, buttons, "End-Menu", buttons.Transform.Position, new Vector3(2.1f, 0.9f, 0.2f), Cherry, "MENU");
        var next = Button3D(scene, buttons, "End-Next", buttons.Transform.Position, new Vector3(2.1f, 0.9f, 0.2f), Color.Hex("#2A9D55"), "NEXT");
        controller.endButtons = buttons.AddComponent<CentredRow>();
        controller.endButtons.spacing = 2.3f;
        controller.endGamePlane = panel;
        controller.endGameStatus = status;
        controller.endGameTextures = new[] { "checker", "stripes" };
        controller.nextButton = next;
        panel.SetActive(false);
    }

    /// <summary>
    /// Three big stars on a plate, lit as many as the row's picture has. The row itself is not
    /// scaled, so its stars keep their own size; its hidden renderer only holds the picture.
    /// </summary>
    static SceneObject EndStars(Scene scene, SceneObject panel, Material[] pictures)
    {
        var row = scene.Create("endGameStars", panel);
        row.Transform.Position = new Vector3(0f, 1.3f, PanelZ - 0.2f);
        var holder = row.AddComponent<MeshRenderer>();
        holder.Material = pictures[0];
        holder.Enabled = false;
        Shape(row, "endGameStars Plate", PrimitiveMesh.Box, Vector3.Zero, new Vector3(5.4f, 1.8f, 0.05f), Ink);
        var picture = row.AddComponent<StarPicture>();
        picture.pictures = pictures;
        picture.lit = Mustard;
        picture.dim = DimStar;
        picture.stars = new MeshRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            var star = scene.Create("endGameStar " + i, row);
            star.Transform.LocalPosition = new Vector3((i - 1) * 1.7f, 0f, -0.15f);
            var material = new Material(picture.dim);
            // Two squares, one turned by 45 degrees, make an eight-pointed star sharing one material.
            for (int k = 0; k < 2; k++)
            {
                var point = Shape(star, "endGameStar Point", PrimitiveMesh.Box, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.05f), picture.dim);
                point.GetComponent<MeshRenderer>()!.Material = material;
                point.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f * k);
            }
            picture.stars[i] = star.GetComponentInChildren<MeshRenderer>()!;
        }
        return row;
    }

    /// <summary>A panel in front of the counter whose backdrop catches every tap behind it.</summary>
    static SceneObject Backdrop(Scene scene, string name, string title)
    {
        var panel = scene.Create(name);
        var shade = Shape(scene, name + "Shade", PrimitiveMesh.Box, new Vector3(0f, 1f, PanelZ + 0.1f), new Vector3(20f, 12f, 0.05f), Ink.WithAlpha(0.55f));
        shade.AddComponent<BoxCollider>();
        shade.Transform.SetParent(panel.Transform);
        Shape(scene, name + "Card", PrimitiveMesh.Box, new Vector3(0f, 1f, PanelZ), new Vector3(7.6f, 5.6f, 0.1f), Paper).Transform.SetParent(panel.Transform);
        if (title.Length > 0)
            Label(scene, name + "Title", title, new Vector3(0f, 3.2f, PanelZ - 0.2f), 0.45f, Ink).SceneObject.Transform.SetParent(panel.Transform);
        return panel;
    }

    /// <summary>A 3D button: a box with a collider, found by the pause menu's ray through its name.</summary>
    static SceneObject Button3D(Scene scene, SceneObject? parent, string name, Vector3 position, Vector3 size, Color color, string text)
    {
        var button = Shape(scene, name, PrimitiveMesh.Box, position, size, color);
        button.AddComponent<BoxCollider>();
        if (text.Length > 0) Label(scene, name + "Label", text, new Vector3(0f, 0f, -0.8f), 0.32f, Paper, button);
        button.Transform.SetParent(parent?.Transform);
        return button;
    }

    /// <summary>The settings screen over the pause panel, on the interface above the 3D world.</summary>
    static void SettingsScreen(Scene scene, PauseManager pause)
    {
        var canvas = InterfaceLayers.Canvas(scene, "SettingsCanvas", InterfaceLayer.Settings);
        var shade = Ui.Panel(canvas, "settingPanel", Ink.WithAlpha(0.55f));
        shade.GetComponent<UIImage>()!.CornerRadius = 0f;
        var built = Game.SettingsScreen.Build(shade, pause, nameof(PauseManager.CloseSettings));
        pause.settings = built.Panel;
        SoundSwitches.Build(shade, built);
        pause.settingPanel = shade;
        shade.SetActive(false);
    }

    static SceneObject LoadingScreen(Scene scene)
    {
        var canvas = InterfaceLayers.Canvas(scene, "LoadingCanvas", InterfaceLayer.Loading);
        var panel = Ui.Panel(canvas, "loadingScene", Ink);
        Ui.Text(panel, "LoadingText", "Loading...", new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 80f), 44f, Paper);
        panel.SetActive(false);
        return panel;
    }
}
