using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>A person drawn from shapes (a round head over a rounded body), for the title and intro screens.</summary>
public static class FamilyFigure
{
    public static readonly Color Skin = Color.Hex("#F1C27D");
    public static readonly Color Hair = Color.Hex("#6D4C41");

    /// <summary>A figure standing on its anchor point; <paramref name="height"/> in reference pixels.</summary>
    public static SceneObject Build(SceneObject parent, string name, Vector2 anchor, Vector2 position, float height, Color clothes)
    {
        var figure = Ui.Element(parent, name, anchor, position, new Vector2(height * 0.6f, height));
        float head = height * 0.34f;
        Ui.Image(figure, name + " Hair", new Vector2(0.5f, 0f), new Vector2(0f, -head * 0.06f), new Vector2(head * 1.12f), Hair, "circle");
        Ui.Image(figure, name + " Head", new Vector2(0.5f, 0f), new Vector2(0f, head * 0.04f), new Vector2(head), Skin, "circle");
        var body = Ui.Image(figure, name + " Body", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(height * 0.46f, height * 0.64f), clothes);
        body.CornerRadius = height * 0.2f;
        Ui.Image(figure, name + " Collar", new Vector2(0.5f, 1f), new Vector2(0f, -height * 0.5f), new Vector2(height * 0.2f, height * 0.1f),
            Color.White.WithAlpha(0.85f)).CornerRadius = height * 0.05f;
        return figure;
    }
}
