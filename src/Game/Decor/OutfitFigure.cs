/*
 * Draws a flat figure from rounded and circular UI images laid out on a grid 100 units high. Build
 * makes the holding element, works out the pixels per unit and calls Part once for each piece. The
 * order of those calls is the layering: pieces added later lie over earlier ones, so hair and
 * limbs come before the body and head, and the extra comes last. Skin and hair are fixed, while
 * the clothes take their colours from the outfit.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The mother drawn flat in an outfit, standing on her anchor point, for the wardrobe's preview stand.</summary>
static class OutfitFigure
{
    /// <summary>
    /// Read once when the class is first used, so a later change to the mother's look would not
    /// reach the preview.
    /// </summary>
    static readonly Color Skin = Color.Hex(CharacterLook.Mother.Skin);
    static readonly Color Hair = Color.Hex(CharacterLook.Mother.Hair);

    /// <summary>A figure <paramref name="height"/> reference pixels tall whose feet stand on the parent's bottom centre.</summary>
    public static SceneObject Build(SceneObject parent, string name, Outfit outfit, float height)
    {
        var figure = Ui.Element(parent, name, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(height * 0.6f, height));
        // Pixels per grid unit: a height of 250 gives 2.5, so a piece 22 units wide becomes 55
        // pixels.
        float u = height / 100f;
        var top = Color.Hex(outfit.Top);
        var legs = Color.Hex(outfit.Legs);
        var shoes = Color.Hex(outfit.Shoes);
        var extra = Color.Hex(outfit.ExtraColor);

        // Added first so that the head, body and fringe cover all but its edges. y counts
        // downwards from the top of the figure.
        Part(figure, "Ponytail", Hair, 0f, 12f, 10f, 26f, u, 5f);
        Part(figure, "LeftShoe", shoes, -6f, 97f, 9f, 5f, u, 2f);
        Part(figure, "RightShoe", shoes, 6f, 97f, 9f, 5f, u, 2f);
        Part(figure, "LeftLeg", legs, -5f, 78f, 7f, 36f, u, 3f);
        Part(figure, "RightLeg", legs, 5f, 78f, 7f, 36f, u, 3f);
        Part(figure, "LeftArm", top, -15f, 46f, 6f, 28f, u, 3f);
        Part(figure, "RightArm", top, 15f, 46f, 6f, 28f, u, 3f);
        Part(figure, "LeftHand", Skin, -15f, 61f, 6f, 6f, u, 3f, "circle");
        Part(figure, "RightHand", Skin, 15f, 61f, 6f, 6f, u, 3f, "circle");
        Part(figure, "Body", top, 0f, 48f, 24f, 32f, u, 8f);
        // The skirt takes the colour of the top, so the two read as one dress. Without it, a belt
        // in the legs' colour covers y 61 to 65, over the body's lower edge at 64.
        if (outfit.Skirt) Part(figure, "Skirt", top, 0f, 66f, 34f, 16f, u, 6f);
        else Part(figure, "Belt", legs, 0f, 63f, 24f, 4f, u, 1f);
        Part(figure, "Neck", Skin, 0f, 30f, 6f, 6f, u, 2f);
        Part(figure, "Head", Skin, 0f, 19f, 22f, 22f, u, 11f, "circle");
        Part(figure, "Fringe", Hair, 0f, 10f, 22f, 7f, u, 4f);
        Part(figure, "LeftEye", Color.Hex("#2A1E1A"), -4f, 19f, 3f, 3f, u, 1.5f, "circle");
        Part(figure, "RightEye", Color.Hex("#2A1E1A"), 4f, 19f, 3f, 3f, u, 1.5f, "circle");
        Part(figure, "Smile", Color.Hex("#B04A4A"), 0f, 24.5f, 6f, 1.6f, u, 0.8f);

        // Drawn last so that hats cover the hair and an apron covers the clothes. An extra with no
        // case here adds nothing.
        switch (outfit.Extra)
        {
            case OutfitExtra.SunHat:
                Part(figure, "HatBrim", extra, 0f, 9f, 38f, 4f, u, 2f);
                Part(figure, "HatCrown", extra, 0f, 5f, 20f, 8f, u, 4f);
                break;
            case OutfitExtra.ChefHat:
                Part(figure, "HatBand", extra, 0f, 8f, 20f, 5f, u, 1f);
                // Centred at 1 and 12 high, the puff starts at -5, so it rises 5 units above the
                // figure's own box. Leave room for it above the figure.
                Part(figure, "HatPuff", extra, 0f, 1f, 26f, 12f, u, 6f);
                break;
            case OutfitExtra.Tiara:
                Part(figure, "Tiara", extra, 0f, 8f, 16f, 4f, u, 2f);
                Part(figure, "Jewel", Color.Hex("#7B2CBF"), 0f, 6f, 4f, 4f, u, 2f, "circle");
                break;
            case OutfitExtra.Scarf:
                Part(figure, "Scarf", extra, 0f, 33f, 18f, 5f, u, 2.5f);
                Part(figure, "ScarfEnd", extra, 5f, 40f, 5f, 12f, u, 2f);
                break;
            case OutfitExtra.Apron:
                Part(figure, "Apron", extra, 0f, 58f, 18f, 26f, u, 3f);
                break;
        }
        return figure;
    }

    /// <summary>A rounded piece centred at (x, y) of a 100-unit-tall figure, x from the middle.</summary>
    static void Part(SceneObject figure, string name, Color color, float x, float y, float width, float height, float u,
        float corner, string? sprite = null)
    {
        // The anchor is the figure's top centre, so y is turned from the piece's middle into its
        // upper edge, while x stays a distance from the middle. The head at y 19, 22 high, starts
        // at 8 units, which is 16 pixels when u is 2.
        var image = Ui.Image(figure, figure.Name + " " + name, new Vector2(0.5f, 0f), new Vector2(x * u, (y - height / 2f) * u),
            new Vector2(width * u, height * u), color, sprite);
        // The radius is scaled like the size, so corners keep their shape at any figure height.
        image.CornerRadius = corner * u;
    }
}
