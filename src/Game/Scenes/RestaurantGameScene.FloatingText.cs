using Household.Engine;

namespace Household.Game;

public static partial class RestaurantGameScene
{
    /// <summary>
    /// Floating text for money lost (trash, candy purchase) and a wrong plate; the creator sets its
    /// <see cref="TextMeshController.myText"/> right after instantiating it.
    /// </summary>
    public static readonly Template LossText = FloatingText("LossText", "", Color.Hex("#E63946"));

    /// <summary>Floating text over a paying customer, which the customer sets to its payment.</summary>
    public static readonly Template PaymentText = FloatingText("PaymentText", "", Color.Hex("#2A9D55"));

    static Template FloatingText(string name, string text, Color color) => new(name, root =>
    {
        var label = root.AddComponent<TextLabel3D>();
        label.Color = color;
        label.CharacterSize = 0.45f;
        root.AddComponent<TextMeshController>().myText = text;
    });
}
