/*
 * Builds the grid of level buttons on a card, with a back button, and returns the panel hidden.
 * Build adds one LevelButton for each entry of the level table, and each button reports its level
 * number to LevelManager. Levels count from zero in the code and from one on the labels.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The level-selection panel: one button per level of the level table, with its lock.</summary>
public static class MenuLevelPanel
{
    const int Columns = 10;
    static readonly Vector2 ButtonSize = new(92f, 64f);
    static readonly Vector2 Spacing = new(106f, 78f);
    static readonly Color[] RowColors =
    {
        InterfacePalette.Teal, InterfacePalette.Coral, InterfacePalette.Sun, InterfacePalette.Lavender, InterfacePalette.Sky, InterfacePalette.Leaf,
    };

    public static SceneObject Build(SceneObject canvas, LevelManager levels)
    {
        var panel = InterfaceKit.Screen(canvas, "levelPanel", active: true);
        panel.GetComponent<UIImage>()!.Color = InterfacePalette.Backdrop;
        var card = InterfaceKit.Card(panel, "LevelCard", InterfaceKit.Center, new Vector2(0f, 30f), new Vector2(1180f, 600f), InterfacePalette.Paper);
        InterfaceKit.Heading(card, "LevelTitle", ShellTexts.ChooseLevel, new Vector2(0f, 22f), 52f);
        InterfaceKit.IconButton(card, nameof(LevelManager.BackBtn), "arrow-left", Vector2.Zero, new Vector2(24f, 20f), 72f, InterfacePalette.Coral)
            .AddListener(levels, nameof(LevelManager.BackBtn));

        for (int level = 0; level < LevelTable.LevelCount; level++) LevelButton(card, levels, level);
        panel.SetActive(false);
        return panel;
    }

    static void LevelButton(SceneObject card, LevelManager levels, int level)
    {
        // Fills rows left to right, centred on the card. Level 23 is row 2, column 3: x = (3 -
        // 4.5) * 106 = -159 and y = -135 + 2 * 78 = 21. Row colours repeat after the sixth row.
        int row = level / Columns, column = level % Columns;
        var position = new Vector2((column - (Columns - 1) / 2f) * Spacing.X, -135f + row * Spacing.Y);
        var name = "Level " + level;
        // Only the label adds one; the object name, the listener's argument and levelNo all keep
        // the zero-based number.
        var button = Ui.Button(card, name, (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.5f),
            position, ButtonSize, RowColors[row % RowColors.Length], 34f);
        var image = button.GetComponent<UIImage>()!;
        image.CornerRadius = 20f;
        image.Outline = 3f;
        button.AddListener(levels, nameof(LevelManager.Level), level);
        // Each button starts locked: disabled, with a shade of its own size over it. The shade is
        // a child of the button, so it moves with it.
        button.Enabled = false;

        var lockImage = Ui.Image(button.SceneObject, name + " Lock", new Vector2(0.5f), Vector2.Zero, ButtonSize, InterfacePalette.Ink.WithAlpha(0.45f));
        lockImage.CornerRadius = 20f;
        Ui.Image(lockImage.SceneObject, name + " Lock Icon", new Vector2(1f), new Vector2(-6f), new Vector2(28f), Color.White, "lock");

        // Gives the script the level number and the whole lock object; the icon is a child of the
        // shade, so switching that one object covers both.
        var script = button.SceneObject.AddComponent<Levelscript>();
        script.levelNo = level;
        script.lockimage = lockImage.SceneObject;
    }
}
