using Household.Engine;

namespace Household.Game;

/// <summary>
/// The colours of the game's interface. Surfaces and words are named for what they are; the
/// accents only tell buttons and rows apart: bright ones in the house, soft ones on the start
/// screens and the menu. The diner keeps a theme of its own.
/// </summary>
public static class InterfacePalette
{
    /// <summary>Cards and sheets.</summary>
    public static readonly Color Paper = Color.Hex("#FFF8EC");
    /// <summary>Behind a screen made only of interface.</summary>
    public static readonly Color Backdrop = Color.Hex("#FFE5D9");
    /// <summary>A soft light behind a title, and the pick of the coin packs.</summary>
    public static readonly Color Glow = Color.Hex("#F5CAC3");
    /// <summary>A row set into a card.</summary>
    public static readonly Color Well = Color.Hex("#F3E6D8");
    /// <summary>The veil behind a card that stops play.</summary>
    public static readonly Color Dim = new(0.1f, 0.06f, 0.14f, 0.55f);
    /// <summary>Behind the counters over the house.</summary>
    public static readonly Color CounterBack = new(0.16f, 0.1f, 0.22f, 0.72f);

    /// <summary>Words, and the edges of what is drawn on paper.</summary>
    public static readonly Color Ink = Color.Hex("#4A3552");
    /// <summary>Words that explain rather than tell.</summary>
    public static readonly Color SoftInk = Color.Hex("#7A6482");
    /// <summary>What is switched off or says little: the Off switch, the way out, a tagline.</summary>
    public static readonly Color Muted = Color.Hex("#9A8C98");
    /// <summary>Stars and coins.</summary>
    public static readonly Color Gold = Color.Hex("#FFC83D");

    public static readonly Color Pink = Color.Hex("#FF6F9C");
    public static readonly Color Green = Color.Hex("#33C27A");
    public static readonly Color Orange = Color.Hex("#FFA23A");
    public static readonly Color Blue = Color.Hex("#4A9DF8");
    public static readonly Color Purple = Color.Hex("#9A6CF0");

    public static readonly Color Coral = Color.Hex("#F28482");
    public static readonly Color Teal = Color.Hex("#2A9D8F");
    public static readonly Color Sun = Color.Hex("#F6BD60");
    public static readonly Color Sky = Color.Hex("#8ECAE6");
    public static readonly Color Leaf = Color.Hex("#84A98C");
    public static readonly Color Lavender = Color.Hex("#B8A1D9");

    /// <summary>
    /// The diner: its menus, a red awning over a cream wall with chunky buttons in bright
    /// colours, and its shift, dark ink on paper-coloured boards under cherry red.
    /// </summary>
    public static class Diner
    {
        /// <summary>The menus' red, and the red trim, caps and lids of the counter's stations.</summary>
        public static readonly Color Tomato = Color.Hex("#E63946");
        /// <summary>The menus' coin and money, the shift's lit lamps and stars, and the jukebox's dome.</summary>
        public static readonly Color Mustard = Color.Hex("#FFB703");
        /// <summary>The stars of the shift's end panel that were not won: a cool grey on the board's ink.</summary>
        public static readonly Color DimStar = Color.Hex("#8D8D9B");
        public static readonly Color Mint = Color.Hex("#2A9D8F");
        public static readonly Color Sky = Color.Hex("#219EBC");
        public static readonly Color Plum = Color.Hex("#8E44AD");
        public static readonly Color Cocoa = Color.Hex("#5B3A29");
        public static readonly Color Cream = Color.Hex("#FFF1D0");

        /// <summary>The shift's words and board frames, its menu board, and the veil behind its cards.</summary>
        public static readonly Color Ink = Color.Hex("#2B2D42");
        /// <summary>The shift's boards and cards, and the light words and marks on its dark and red pieces.</summary>
        public static readonly Color Paper = Color.Hex("#FFF4D6");
        /// <summary>The shift's red: its sign, lamps, stools and counter, and the buttons that pause or leave it.</summary>
        public static readonly Color Cherry = Color.Hex("#D62839");
        /// <summary>The paper tags on the stations that name what they hold.</summary>
        public static readonly Color TagPaper = Color.Hex("#FFF6DA");
        /// <summary>The words on the stations' tags, a warmer dark than the boards' ink.</summary>
        public static readonly Color TagInk = Color.Hex("#3D2C2E");
        /// <summary>Cups, lids and saucers: the white of the diner's china.</summary>
        public static readonly Color Porcelain = Color.Hex("#FFFDF7");
    }
}
