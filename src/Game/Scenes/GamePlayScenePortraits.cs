/*
 * Draws a speaker as a round head-and-shoulders portrait made of coloured UI images. Portrait asks
 * LookOf for the speaker's colours, then has Piece place each part as a share of one size, so the
 * same drawing scales as a whole. Parts are created back to front, since a later image covers an
 * earlier one.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>How a speaker looks in a portrait: skin, hair, clothes, long hair, and the backdrop.</summary>
    readonly record struct PortraitLook(string Skin, string Hair, string Clothes, bool LongHair, string Backdrop, bool Cap = false);

    /// <summary>
    /// Family members take their colours from CharacterLook and add only a backdrop. Any other
    /// speaker falls through to the grey-haired, capped look, so a new Speaker value gets that
    /// until it has a case here.
    /// </summary>
    static PortraitLook LookOf(Speaker speaker) => speaker switch
    {
        Speaker.Mum => From(CharacterLook.Mother, "#FFD6E2"),
        Speaker.Dad => From(CharacterLook.Husband, "#D6E8FF"),
        Speaker.Tom => From(CharacterLook.Boy, "#DDF5D8"),
        Speaker.Lucy => From(CharacterLook.Girl, "#FFE9C7"),
        _ => new PortraitLook("#E3B08A", "#9A9A9A", "#2E4A7A", false, "#E4E4EC", Cap: true),
    };

    static PortraitLook From(CharacterLook look, string backdrop) => new(look.Skin, look.Hair, look.Top, look.LongHair, backdrop);

    /// <summary>A round portrait of the speaker, head and shoulders, with a name tag beneath.</summary>
    static SceneObject Portrait(SceneObject card, string name, Speaker speaker, Vector2 at, float size, bool active)
    {
        var look = LookOf(speaker);
        var portrait = Ui.Element(card, name, TopLeft, at, new Vector2(size, size));
        Ui.Image(portrait, name + " Backdrop", Center, Vector2.Zero, new Vector2(size, size), Color.Hex(look.Backdrop), "circle");
        // Creation order matters from here on. The hair circle is 0.48 wide against the face's
        // 0.42, so it shows as a rim only because the face comes after it.
        Piece(portrait, "Shoulders", look.Clothes, new Vector2(0f, 0.33f), new Vector2(0.7f, 0.3f), size, 0.16f);
        if (look.LongHair) Piece(portrait, "LongHair", look.Hair, new Vector2(0f, 0.06f), new Vector2(0.5f, 0.5f), size, 0.2f);
        Piece(portrait, "Hair", look.Hair, new Vector2(0f, -0.08f), new Vector2(0.48f, 0.46f), size, 0.23f, "circle");
        Piece(portrait, "Face", look.Skin, new Vector2(0f, -0.03f), new Vector2(0.42f, 0.42f), size, 0.21f, "circle");
        // One slot serves both looks: a cap takes the clothes colour and sits higher and wider
        // than the fringe, which takes the hair colour.
        Piece(portrait, look.Cap ? "Cap" : "Fringe", look.Cap ? look.Clothes : look.Hair, new Vector2(0f, look.Cap ? -0.23f : -0.19f),
            new Vector2(look.Cap ? 0.5f : 0.36f, look.Cap ? 0.14f : 0.08f), size, 0.05f);
        Piece(portrait, "LeftEye", "#2A1E1A", new Vector2(-0.07f, -0.04f), new Vector2(0.05f, 0.05f), size, 0.025f, "circle");
        Piece(portrait, "RightEye", "#2A1E1A", new Vector2(0.07f, -0.04f), new Vector2(0.05f, 0.05f), size, 0.025f, "circle");
        Piece(portrait, "Smile", "#B04A4A", new Vector2(0f, 0.06f), new Vector2(0.1f, 0.025f), size, 0.012f);

        // The tag is never narrower than 96, to leave room for the name: size 60 gives 96, size
        // 120 gives 120.
        var tag = Ui.Panel(portrait, name + " Tag", Purple, Bottom, new Vector2(0f, size * 0.14f), new Vector2(MathF.Max(size, 96f), 30f));
        var image = tag.GetComponent<UIImage>()!;
        image.CornerRadius = 15f;
        image.RaycastTarget = false;
        Words(tag, name + " Name", Dialogues.Name(speaker), Center, Vector2.Zero, new Vector2(MathF.Max(size, 96f), 28f), 20f, Color.White).Bold = true;
        portrait.SetActive(active);
        return portrait;
    }

    /// <summary>A rounded piece centred at a share of the portrait's size from its middle.</summary>
    static void Piece(SceneObject portrait, string name, string hex, Vector2 centre, Vector2 share, float size, float corner, string? sprite = null)
    {
        // With size 100, the shoulders' centre (0, 0.33) and share (0.7, 0.3) become a 70 by 30
        // piece 33 below the middle.
        var image = Ui.Image(portrait, portrait.Name + " " + name, Center, centre * size, share * size, Color.Hex(hex), sprite);
        image.CornerRadius = corner * size;
    }
}
