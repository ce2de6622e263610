using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>
    /// What the levels' points share: the activity's waiting card and progress bar, the licence
    /// kiosk's fee card, the sounds and the mother's animation controllers, and the finish.
    /// </summary>
    static void BuildErrands(Scene scene, GameManager gm, UIManage ui, HouseWorld world, FinishPointScript finish)
    {
        ui.obj = world.obj;
        ui.level12cloths = world.level12cloths;

        var canvas = InterfaceLayers.Canvas(scene, "ActivityCanvas", InterfaceLayer.Activity);
        var waiting = Card(canvas, "cookingWaitPanel", Top, new Vector2(0f, 210f), new Vector2(420f, 70f), Color.Hex("#FFF4C7"));
        waiting.GetComponent<UIImage>()!.RaycastTarget = false;
        Ui.Image(waiting, "cookingWaitPanel Icon", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(44f, 44f), Orange, "clock");
        Words(waiting, "cookingWaitPanel Text", "Busy... please wait", Center, new Vector2(20f, 0f), new Vector2(320f, 56f), 28f).Bold = true;
        waiting.SetActive(false);

        var bar = Ui.Panel(canvas, "foodMakeBar", CounterBack, Top, new Vector2(0f, 290f), new Vector2(380f, 26f));
        bar.GetComponent<UIImage>()!.CornerRadius = 13f;
        var fill = Ui.Panel(bar, "foodMakeBar Fill", Green, new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(372f, 18f));
        var fillImage = fill.GetComponent<UIImage>()!;
        fillImage.CornerRadius = 9f;
        bar.AddComponent<ActivityBar>().fill = fillImage;
        bar.SetActive(false);

        // Only the saved level's content is built: the licence cards come with their levels.
        var kiosk = world.levels[RiddenOn(Ride.Motorcycle)].Transform.Find("Point")?.SceneObject.GetComponent<PickPointScript>();
        var fee = kiosk is null ? null : LicenceFeeCard(canvas, kiosk);
        var ride = kiosk is null ? null : MiniGameTalk(canvas, "LisceneDialoguePanel", Dialogues.LicenceRide, world.motorcycleCanvas);
        var goal = world.levels[RiddenOn(Ride.TestCar)].Transform.Find("LisceneGoal")?.SceneObject;
        if (goal is not null) finish.LiscenseFinal = LicenceResult(canvas, ui, world, goal);
        var activity = new AnimationController("busy", AnimationMotion.PickUp);
        var evening = new AnimationController("evening", AnimationMotion.Wave);
        var pick = Synth.Tune("pick", [880f, 1318.5f], 0.07f);
        var cooking = Synth.Tune("cooking", [392f, 440f, 392f, 440f], 0.15f);
        foreach (var point in world.pickPoints)
        {
            point.finishPoint = finish;
            point.cookingWaitPanel = waiting;
            point.foodMakeBar = bar;
            point.animcontroller = activity;
            point.animcontroller2nd = gm.animcontroller2nd;
            point.lev23AnimControler = evening;
            point.pickSound = pick;
            point.foodMakeSound = cooking;
            point.joyStick = world.joyStick.SceneObject;
            point.SkatePos = world.SkatePos;
            point.vehicleCanvas = world.skateCanvas;
            point.vehicleCamera = world.skateCamera;
            point.vehicleSkate = world.skateboard;
            point.momCanvas = world.joyStickCanvas;
            point.LiscenePanel = fee;
            point.LisceneDialoguePanel = ride;
        }
    }

    /// <summary>The level ridden on that vehicle: the licence ride's kiosk and the test drive's goal come with theirs.</summary>
    static int RiddenOn(Ride ride) => Array.Find(HouseLevels.All, level => level.Ride == ride)!.Number;

    /// <summary>The licence kiosk's card: the fee and the button that pays it, above the level's talk cards along the bottom.</summary>
    static SceneObject LicenceFeeCard(SceneObject canvas, PickPointScript kiosk)
    {
        var screen = Screen(canvas, "LiscenePanel");
        var card = Card(screen, "LiscenePanel Card", Center, new Vector2(0f, -40f), new Vector2(540f, 320f));
        Ribbon(card, "Licence kiosk", Blue, 320f);
        Words(card, "LiscenePanel Text", $"The riding test costs {PickPointScript.LicenceFee} coins. Pay the fee to get on the motorcycle.",
            Top, new Vector2(0f, 92f), new Vector2(460f, 110f), 28f);
        Action(card, nameof(PickPointScript.DialogueLiscene), $"Pay {PickPointScript.LicenceFee}", "coin", Green, Bottom,
            new Vector2(0f, -24f), new Vector2(260f, 72f), kiosk, nameof(PickPointScript.DialogueLiscene)).IsMain = true;
        return screen;
    }

    /// <summary>
    /// The licence test's result: the goal of level 13 brings it up when the car touches the
    /// barrier; either button ends the level, the completion screen then coming up in front.
    /// </summary>
    static SceneObject LicenceResult(SceneObject canvas, UIManage ui, HouseWorld world, SceneObject barrier)
    {
        var goal = barrier.AddComponent<LisceneLevel2Complete>();
        goal.uiManage = ui;
        goal.carCanvasLevel9 = world.carCanvasLevel9;

        var screen = Screen(canvas, "LiscenseFinal");
        var card = Card(screen, "LiscenseFinal Card", Center, Vector2.Zero, new Vector2(560f, 330f));
        Ribbon(card, "Licence passed!", Green, 340f);
        Ui.Image(card, "LiscenseFinal Badge", Top, new Vector2(0f, 84f), new Vector2(96f, 96f), Gold, "star");
        Words(card, "LiscenseFinal Text", "Well driven! The examiner signs your driving licence.", Top, new Vector2(0f, 186f),
            new Vector2(480f, 60f), 26f);
        Action(card, nameof(LicenceGoal.skip), "Skip", null, SoftInk, Bottom, new Vector2(-130f, -24f), new Vector2(200f, 64f),
            goal, nameof(LicenceGoal.skip), 26f);
        Action(card, nameof(LicenceGoal.Complete), "Collect", "check", Green, Bottom, new Vector2(120f, -24f), new Vector2(240f, 64f),
            goal, nameof(LicenceGoal.Complete)).IsMain = true;
        goal.LiscenseFinal = screen;
        return screen;
    }
}
