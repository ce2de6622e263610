/*
 * Builds the cards for a won level, a lost level and a pause, on one canvas of their own.
 * BuildEndScreens calls one builder per card and stores each returned root on UIManage. While
 * building, the cards also hand their changeable texts and some objects to GameManager and
 * UIManage, so those fields are empty until this has run. Buttons are bound by operation name to
 * the component that owns the operation, and each card marks one action as main.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>
    /// Shared by the four buttons of the completion card; the other cards give their own sizes. Its
    /// columns are 240 apart and its rows 82, so this size leaves gaps of 20 and 10.
    /// </summary>
    static readonly Vector2 ButtonSize = new(220f, 72f);

    /// <summary>Completion, failure and pause: modal cards over a shade.</summary>
    static void BuildEndScreens(Scene scene, GameManager gm, UIManage ui, Inapp store, HouseSettings settings)
    {
        var canvas = InterfaceLayers.Canvas(scene, "ScreensCanvas", InterfaceLayer.EndScreens);
        ui.completePanel = CompleteScreen(canvas, gm, ui);
        ui.failedPanel = FailedScreen(canvas, gm, ui, store);
        ui.pausedPanel = PausedScreen(canvas, ui, settings);
    }

    static SceneObject CompleteScreen(SceneObject canvas, GameManager gm, UIManage ui)
    {
        var screen = Screen(canvas, "completePanel");
        var card = Card(screen, "CompleteCard", Center, new Vector2(0f, 10f), new Vector2(640f, 560f));
        Ribbon(card, "Level Complete!", Green, 440f);

        // A won level pays exactly one star: it shows earned, not as one of three.
        Ui.Image(card, "CompleteStar", Top, new Vector2(-40f, 66f), new Vector2(96f, 96f), Gold, "star");
        Words(card, "CompleteStarGain", "+1", Top, new Vector2(48f, 86f), new Vector2(90f, 56f), 44f, Orange).Bold = true;

        // Rows step down by 60. The time bonus and coins are kept by GameManager, while the stars
        // row goes to UIManage, so a change to these figures touches two components.
        gm.bonusText = IconRow(card, "TimeBonus", "clock", Blue, "Time bonus", new Vector2(0f, 166f));
        gm.coinsText = IconRow(card, "CompleteCoins", "coin", Gold, "Coins", new Vector2(0f, 226f));
        ui.Stars2 = IconRow(card, "CompleteStars", "star", Gold, "Stars", new Vector2(0f, 286f));

        Action(card, nameof(UIManage.Next), "Next", "arrow-right", Green, Bottom, new Vector2(120f, -104f), ButtonSize, ui, nameof(UIManage.Next), 32f).IsMain = true;
        // The button itself is kept as well as bound, so GameManager can reach it after the card
        // is built.
        gm.doubleButton = Action(card, nameof(GameManager.doubleClick), "x2 Bonus", "video", Orange, Bottom, new Vector2(-120f, -104f), ButtonSize,
            gm, nameof(GameManager.doubleClick));
        // Shares the x offset and width of the x2 button, so the notice lines up with it. It
        // starts hidden, and GameManager keeps the scene object rather than the text, as showing
        // it means switching the object.
        var noVideo = Words(card, "noVideoNotice", "No video ready yet", Bottom, new Vector2(-120f, -182f), new Vector2(220f, 26f), 20f, Pink);
        noVideo.Bold = true;
        noVideo.SceneObject.SetActive(false);
        gm.noVideoNotice = noVideo.SceneObject;
        Action(card, nameof(UIManage.Restart), "Again", "restart", Blue, Bottom, new Vector2(-120f, -22f), ButtonSize, ui, nameof(UIManage.Restart));
        Action(card, nameof(UIManage.Home), "Home", "home", Purple, Bottom, new Vector2(120f, -22f), ButtonSize, ui, nameof(UIManage.Home));

        // Parented to the card, not the canvas, so it belongs to the completion card and shades
        // only that. It is created after the card's rows and buttons so that it is drawn over
        // them.
        var doubled = Screen(card, "DoubleRewardedPanel");
        doubled.GetComponent<UIImage>()!.CornerRadius = 26f;
        var doubledCard = Card(doubled, "DoubledCard", Center, Vector2.Zero, new Vector2(420f, 260f), Color.Hex("#FFF4C7"));
        Ribbon(doubledCard, "Bonus doubled!", Orange, 320f);
        gm.DoubleText = IconRow(doubledCard, "DoubleText", "coin", Gold, "Bonus", new Vector2(0f, 90f), 340f);
        Action(doubledCard, nameof(GameManager.hie), "Great!", "check", Green, Bottom, new Vector2(0f, -20f), new Vector2(200f, 64f),
            gm, nameof(GameManager.hie)).IsMain = true;
        gm.DoubleRewardedPanel = doubled;
        return screen;
    }

    static SceneObject FailedScreen(SceneObject canvas, GameManager gm, UIManage ui, Inapp store)
    {
        var screen = Screen(canvas, "failedPanel");
        var card = Card(screen, "FailedCard", Center, new Vector2(0f, 10f), new Vector2(600f, 500f));
        Ribbon(card, "Time's up!", Pink, 400f);
        Ui.Image(card, "FailedClock", Top, new Vector2(0f, 80f), new Vector2(100f, 100f), Color.Hex("#FF8FAE"), "clock");
        // The price is plain text here and again on the Revive button. Changing it means editing
        // both, and keeping them in step with what UIManage.Revive charges.
        Words(card, "FailedText", "Buy 30 more seconds for 500 coins and carry on where you are.", Top, new Vector2(0f, 176f),
            new Vector2(520f, 70f), 26f, SoftInk);
        // A separate field from the completion card's coinsText, because both cards are built up
        // front and each needs its own text.
        gm.coins1Text = IconRow(card, "FailedCoins", "coin", Gold, "Your coins", new Vector2(0f, 250f), 400f);
        Action(card, nameof(UIManage.Revive), "Revive 500", "heart", Green, Bottom, new Vector2(-130f, -104f), new Vector2(240f, 72f),
            ui, nameof(UIManage.Revive));
        // Bound to the store component, which is passed in only for this button.
        Action(card, nameof(Inapp.panel), "Get coins", "coin", Orange, Bottom, new Vector2(130f, -104f), new Vector2(240f, 72f),
            store, nameof(Inapp.panel));
        // The main action is the plain restart, not the revive that costs coins.
        Action(card, nameof(UIManage.Restart), "Again", "restart", Blue, Bottom, new Vector2(-130f, -22f), new Vector2(240f, 64f), ui, nameof(UIManage.Restart)).IsMain = true;
        Action(card, nameof(UIManage.Home), "Home", "home", Purple, Bottom, new Vector2(130f, -22f), new Vector2(240f, 64f), ui, nameof(UIManage.Home));
        return screen;
    }

    static SceneObject PausedScreen(SceneObject canvas, UIManage ui, HouseSettings settings)
    {
        var screen = Screen(canvas, "pausedPanel");
        var card = Card(screen, "PausedCard", Center, Vector2.Zero, new Vector2(460f, 500f));
        Ribbon(card, "Paused", Blue, 300f);
        // Offsets are measured down from the card's top. Resume ends at 100 + 76 = 176, and a gap
        // of 20 puts the next button at 196. The last one ends at 380 + 72 = 452 of 500, so a
        // fifth button needs a taller card.
        Action(card, nameof(UIManage.Resume), "Resume", "play", Green, Top, new Vector2(0f, 100f), new Vector2(300f, 76f), ui, nameof(UIManage.Resume), 32f).IsMain = true;
        Action(card, nameof(UIManage.Restart), "Again", "restart", Blue, Top, new Vector2(0f, 196f), new Vector2(300f, 72f), ui, nameof(UIManage.Restart));
        Action(card, nameof(HouseSettings.Setting), "Settings", "gear", Orange, Top, new Vector2(0f, 288f), new Vector2(300f, 72f),
            settings, nameof(HouseSettings.Setting));
        Action(card, nameof(UIManage.Home), "Home", "home", Purple, Top, new Vector2(0f, 380f), new Vector2(300f, 72f), ui, nameof(UIManage.Home));
        return screen;
    }
}
