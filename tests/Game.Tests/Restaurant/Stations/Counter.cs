using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests.Restaurant.Stations;

/// <summary>
/// The diner's stations on a headless runtime at 1/60 s a frame, alone under the diner's camera
/// or in the whole diner scene; the pointer is moved to world points as a player's mouse would be.
/// </summary>
public sealed class Counter
{
    public const string SceneName = "Counter";
    public static readonly RestaurantLayout Layout = RestaurantLayout.Diner;

    public Counter(bool candyAllowed = true, Action<Scene>? extra = null)
    {
        Input = new VirtualInput();
        var registry = new SceneRegistry();
        registry.Register(SceneName, scene =>
        {
            var camera = scene.Create("Main Camera");
            camera.Tag = "MainCamera";
            camera.Transform.Position = Layout.Camera;
            camera.AddComponent<Camera>();
            Set = RestaurantStations.Build(scene, Layout);
            extra?.Invoke(scene);
        });
        Runtime = new Runtime(registry, Input);
        Prefs.Use(new MemoryPrefsStore());
        Log.ToConsole = false;
        MainGameController.canUseCandy = candyAllowed;
        Runtime.LoadSceneNow(SceneName);
        Frames(1);
    }

    /// <summary>The whole diner, in a freeplay shift, with the game's own customers.</summary>
    public Counter(TestGame game)
    {
        Input = game.Input;
        Runtime = game.Runtime;
        Set = new RestaurantStationSet(
            Find.ObjectsOfType<IngredientsController>().ToArray(),
            Find.ObjectOfType<GrillController>()!,
            Find.ObjectOfType<CoffeeMakerController>()!,
            Find.ObjectOfType<PlateController>()!,
            Find.ObjectOfType<TrashBinController>()!,
            Find.ObjectOfType<CandyController>()!,
            Find.ObjectsOfType<SideRequestsController>().ToArray(),
            [],
            RestaurantStations.IngredientTemplates,
            RestaurantStations.SideRequestTemplates);
    }

    public Runtime Runtime { get; }
    public VirtualInput Input { get; }
    public RestaurantStationSet Set { get; private set; } = null!;

    public Vector3 PlateAt => Layout.Plate;
    public Vector3 GrillAt => Layout.Grill;
    public Vector3 BinAt => Layout.TrashBin;
    public Vector3 OnMachineAt => Layout.CoffeeMaker + new Vector3(0.15f, -0.45f, -0.1f);
    public Vector3 OnGrillAt => Layout.Grill + new Vector3(0f, 0.75f, -0.1f);
    public Vector3 MachineAt => Layout.CoffeeMaker;
    public Vector3 Dispenser(int ingredientId) => Layout.Dispensers[ingredientId - 1];
    public Vector3 SideStation(int sideRequestId) => Layout.SideRequestStations[sideRequestId - 1];

    public void Frames(int count) => Runtime.RunFrames(count);
    public void Seconds(float seconds) => Runtime.RunSeconds(seconds);

    public Vector2 Screen(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the button over a world point and keeps it held.</summary>
    public void Press(Vector3 world)
    {
        Input.MousePosition = Screen(world);
        Input.MouseHeld = true;
        Frames(1);
    }

    /// <summary>Moves the held pointer to a world point over a few frames.</summary>
    public void MoveTo(Vector3 world, int frames = 6)
    {
        var from = Input.MousePosition;
        var to = Screen(world);
        for (int i = 1; i <= frames; i++)
        {
            Input.MousePosition = Vector2.Lerp(from, to, i / (float)frames);
            Frames(1);
        }
    }

    public void Release()
    {
        Input.MouseHeld = false;
        Frames(1);
    }

    /// <summary>Press on one world point, carry to another and let go, as one drag.</summary>
    public void Drag(Vector3 from, Vector3 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    /// <summary>The point on the carrying plane that lies before a station, as a drop lands.</summary>
    public static Vector3 Over(Vector3 station, float dx = 0f, float dy = 0f) =>
        new(station.X + dx, station.Y + dy, RestaurantPointer.DragDepth);

    public List<SceneObject> Tagged(string tag) => Find.AllWithTag(tag);

    public SceneObject? Named(string name) => Find.ByName(name);

    /// <summary>Stacks the ingredients on the plate in this order, grilling the raw ones.</summary>
    public void Stack(IEnumerable<int> ingredientIds)
    {
        foreach (var id in ingredientIds)
        {
            if (RestaurantCatalogue.Ingredient(id).NeedsProcess)
            {
                GrillPatty();
                Drag(OnGrillAt, Over(PlateAt, dy: 0.3f));
            }
            else
            {
                Drag(Dispenser(id), Over(PlateAt));
            }
            // Every dispenser rests a second after each item.
            Seconds(1.05f);
        }
    }

    /// <summary>Grills a raw patty: from its dispenser onto the grill, then lets it cook.</summary>
    public SceneObject GrillPatty()
    {
        Drag(Dispenser(RestaurantCatalogue.Patty), Over(GrillAt));
        Seconds(GrillController.grillTimer + 0.1f);
        return Named("Patty") ?? throw new Xunit.Sdk.XunitException("No cooked patty on the grill.");
    }
}
