/*
 * Builds the bar shown over play and hands its working parts to the managers: the balance and
 * countdown labels go to GameManager, the bar itself and two sound sources to UIManage. Nothing is
 * refreshed here, so whatever changes the labels or plays the sounds later has to reach them
 * through those fields.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>The bar over play: star and coin balances, the countdown and the pause button.</summary>
    static void BuildHud(Scene scene, GameManager gm, UIManage ui)
    {
        var canvas = InterfaceLayers.Canvas(scene, "HudCanvas", InterfaceLayer.Hud);
        var hud = Layer(canvas, "Hud");
        gm.totalEarning = Pill(hud, "StarBalance", "star", Gold, TopLeft, new Vector2(24f, 72f));
        gm.coins2Text = Pill(hud, "CoinBalance", "coin", Gold, TopLeft, new Vector2(210f, 72f), 200f);
        gm.timeText = Pill(hud, "Countdown", "clock", Color.White, Top, new Vector2(0f, 72f), 150f);
        var pause = Action(hud, nameof(UIManage.Paused), "", "pause", Orange, TopRight, new Vector2(-24f, 68f), new Vector2(64f, 64f),
            ui, nameof(UIManage.Paused));
        var levelOnly = hud.AddComponent<LevelHud>();
        levelOnly.uiManage = ui;
        // The stored time text is only the label inside its pill, so the list takes the label's
        // parent; listing the label alone would leave out the pill around it.
        levelOnly.levelPieces = [gm.timeText.SceneObject.Transform.Parent!.SceneObject, pause.SceneObject];

        ui.mygamePlayTurnon = [hud];
        ui.aud = scene.Create("LevelStartSound").AddComponent<AudioSource>();
        ui.aud.Clip = Synth.Tune("level-start", [523.25f, 659.25f, 783.99f, 1046.5f], 0.12f);
        ui.stop = scene.Create("MenuMusic").AddComponent<AudioSource>();
        ui.stop.Clip = Synth.Tune("menu-music", [392f, 440f, 523.25f, 440f, 392f, 329.63f], 0.4f, 0.12f);
        ui.stop.Loop = true;
        ui.stop.PlayOnAwake = true;
    }
}
