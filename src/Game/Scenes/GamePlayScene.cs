using Household.Engine;

namespace Household.Game;

/// <summary>
/// The gameplay scene "GamePlay": the house, the level manager, the screen controller with its
/// screens, the finish point and the advert manager.
/// </summary>
public static partial class GamePlayScene
{
    public const string Name = SceneNames.GamePlay;

    public static void Build(Scene scene)
    {
        var world = HouseBuilder.Build(scene);
        AdsManagerObject.Add(scene);

        // Start order decides the opening time scale: the level manager and the outfit store (on
        // the house's music, which its switches mute) let time run, the screen controller,
        // starting after them, stops it behind the mission text.
        var gm = scene.Create("GameManager").AddComponent<GameManager>();
        var outfits = world.thi.SceneObject.AddComponent<buySelection>();
        var ui = scene.Create("UIManage").AddComponent<UIManage>();
        var startup = scene.Create("StartupManager").AddComponent<startupManager>();

        WireWorld(gm, ui, world);
        var finish = world.finishPoint.AddComponent<FinishPointScript>();
        finish.gamemanager = gm;
        finish.uiManage = ui;
        finish.carCanvasLevel7 = world.motorcycleCanvas;
        finish.carCanvasLevel8 = world.carCanvasLevel8;
        gm.finishPoint = finish;

        BuildHud(scene, gm, ui);
        BuildMission(scene, gm, ui);
        var (settings, exit) = BuildMenus(scene, gm, ui, outfits);
        BuildStoryPanels(scene, gm, ui);
        BuildOutfitStore(scene, gm, outfits);
        var store = CoinStorePanel.Build(InterfaceLayers.Canvas(scene, "StoreCanvas", InterfaceLayer.CoinStore));
        ui.inApp = store.inpanel;
        BuildEndScreens(scene, gm, ui, store, settings);
        BuildHints(scene, ui);
        BuildErrands(scene, gm, ui, world, finish);
        var catalogue = BuildDecor(scene, gm, ui, world, store, outfits);

        var stickAside = scene.Create("StickAsideAtHome").AddComponent<StickAsideAtHome>();
        stickAside.uiManage = ui;
        stickAside.stick = world.joyStickCanvas;

        var escape = scene.Create("PauseKey").AddComponent<PauseKey>();
        escape.uiManage = ui;
        escape.settings = settings;
        escape.exit = exit;
        escape.catalogue = catalogue;
        escape.store = store;
        escape.wardrobe = outfits;

        // The home menu, the task panel and the stars tip stand beside the level's card and the
        // balances: as the interface grows, those keep clear of them.
        var menus = CanvasNamed(scene, "MenuCanvas");
        CanvasNamed(scene, "HudCanvas").YieldTo(menus);
        CanvasNamed(scene, "MissionCanvas").YieldTo(menus);

        gm.ThingsToTurnOff2 = [.. world.ThingsToTurnOff2, ui.taskPanel, ui.paneeell, .. ui.MainMenuTurnoff];
        startup.ThingsToTurnOn = [world.joyStickCanvas];
        startup.ThingsToTurnOff = [ui.livingPanel, ui.entrance];
    }

    static Canvas CanvasNamed(Scene scene, string name) =>
        scene.Objects.First(obj => obj.Name == name).GetComponent<Canvas>()!;

    static void WireWorld(GameManager gm, UIManage ui, HouseWorld world)
    {
        gm.world = world;
        gm.uiManage = ui;
        gm.levels = world.levels;
        gm.Task = world.Task;
        gm.momSpawner = world.momSpawner;
        gm.momTaskSpawner = world.momTaskSpawner;
        gm.FinishPointSpawner = world.FinishPointSpawner;
        gm.boy = world.boy;
        gm.girl = world.girl;
        gm.husband = world.husband;
        gm.neighbourr = world.neighbourr;
        gm.man = world.man;
        gm.lev4Boy = world.lev4Boy;
        gm.CarController = world.CarController;
        gm.CarController1 = world.CarController1;
        gm.camera = world.camera;
        gm.Livingcamera = world.Livingcamera;
        gm.ThingsToTurnOff = world.ThingsToTurnOff;
        gm.ThingsToTurnOff1 = world.ThingsToTurnOff1;
        gm.ThingsToTurnOff4 = world.ThingsToTurnOff4;
        gm.thi = world.thi;
        gm.playerTextures = ["stripes"];
        gm.animcontroller2nd = new AnimationController("mother", AnimationMotion.Walk);

        ui.gamemanager = gm;
        ui.carCanvasLevel8 = world.carCanvasLevel8;
        ui.carCanvasLevel9 = world.carCanvasLevel9;
        ui.carCnvasLevel10 = world.carCnvasLevel10;
        ui.motorcycleCanvas = world.motorcycleCanvas;
        ui.skateCanvas = world.skateCanvas;
        ui.walkingControls = world.joyStickCanvas;
        ui.bikeLevel2 = world.motorcycle;
        ui.bikeLevel8 = world.CarController;
        ui.bikeLevel13 = world.CarController1;
        ui.skateLevel5 = world.skateboard;
        ui.lev5AnimControler = new AnimationController("resting", AnimationMotion.Sit);
    }
}
