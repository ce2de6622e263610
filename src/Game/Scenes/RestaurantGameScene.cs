using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;

namespace Household.Game;

/// <summary>
/// "Game-c#": a bright diner counter seen from the front. Customers pass behind the counter from
/// left to right and sit at three seats; the stations stand along the counter in the drag plane;
/// money, goal and clock hang above; the pause and end-of-level panels wait in front.
/// </summary>
public static partial class RestaurantGameScene
{
    public const string Name = "Game-c#";

    static readonly Color Wall = Color.Hex("#BDEBE1");
    static readonly Color Chrome = Color.Hex("#E9EEF2");

    public static void Build(Scene scene)
    {
        var layout = RestaurantLayout.Diner;
        CameraAndLight(scene, layout);
        Room(scene);
        Counter(scene, layout);
        var stations = RestaurantStations.Build(scene, layout);

        var products = ProductTemplates();
        var customers = CustomerTemplates.Build(products, stations.SideRequests,
            new CustomerTemplates.Sounds(PaidSfx, RefusedSfx, PleasedSfx));

        var controllerObject = scene.Create("GameController");
        controllerObject.Tag = "GameController";
        controllerObject.AddComponent<AudioSource>();
        var controller = controllerObject.AddComponent<MainGameController>();
        controller.customers = customers;
        controller.additionalItems = stations.Extras;
        controller.seatPositions = layout.Seats;
        controller.availableSeatForCustomers = new bool[layout.Seats.Length];
        controller.timeEndSfx = TimeEndSfx;
        controller.winSfx = WinSfx;
        controller.loseSfx = LoseSfx;

        Hud(scene, controller);
        var pause = PausePanel(scene);
        EndPanel(scene, controller);
        controller.loadingScene = LoadingScreen(scene);
        var pauseManager = scene.Create("PauseManager").AddComponent<PauseManager>();
        pauseManager.pausePlane = pause;
        SettingsScreen(scene, pauseManager);
    }

    static void CameraAndLight(Scene scene, RestaurantLayout layout)
    {
        var cameraObject = scene.Create("Main Camera");
        cameraObject.Tag = "MainCamera";
        cameraObject.Transform.Position = layout.Camera;
        var camera = cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<StickPointer>();
        camera.FieldOfView = 60f;
        camera.Background = Color.Hex("#FDF6E3");

        var sun = scene.Create("Sun").AddComponent<Light>();
        sun.Direction = Vector3.Normalize(new Vector3(0.25f, -0.7f, 0.65f));
        sun.Ambient = new Color(0.62f, 0.62f, 0.66f);
    }

    static void Room(Scene scene)
    {
        // Wide enough for a 21:9 window, and tall enough for a 4:3 one, which sees more above.
        Shape(scene, "BackWall", PrimitiveMesh.Box, new Vector3(0f, 4f, 3.2f), new Vector3(48f, 20f, 0.2f), Wall, "tiles");
        Shape(scene, "WallStripe", PrimitiveMesh.Box, new Vector3(0f, -0.3f, 3.05f), new Vector3(48f, 0.9f, 0.1f), Ink, "checker");
        Shape(scene, "Floor", PrimitiveMesh.Plane, new Vector3(0f, -4.8f, 0f), new Vector3(48f, 1f, 12f), Color.Hex("#F7F7F7"), "checker");
        Doorways(scene);
        foreach (float x in new[] { -4.5f, 4.5f })
        {
            Shape(scene, "WindowFrame", PrimitiveMesh.Box, new Vector3(x, 2.9f, 3.05f), new Vector3(3.6f, 2.5f, 0.1f), Chrome);
            Shape(scene, "WindowSky", PrimitiveMesh.Box, new Vector3(x, 2.9f, 3.0f), new Vector3(3.2f, 2.1f, 0.1f), Color.Hex("#8FD3FF"));
            Shape(scene, "WindowBar", PrimitiveMesh.Box, new Vector3(x, 2.9f, 2.95f), new Vector3(0.12f, 2.1f, 0.05f), Chrome);
        }
        // Labels draw over everything, so the sign keeps to a corner that the panels and bubbles leave free.
        Shape(scene, "SignBoard", PrimitiveMesh.Box, new Vector3(-8.3f, 5.0f, 3.0f), new Vector3(3.2f, 1.1f, 0.1f), Cherry);
        Label(scene, "SignText", "DINER", new Vector3(-8.3f, 5.0f, 2.9f), 0.6f, Paper);
        MenuBoard(scene);
        foreach (float x in new[] { -4.5f, 4.5f })
        {
            Shape(scene, "LampCord", PrimitiveMesh.Cylinder, new Vector3(x, 6.6f, 1.5f), new Vector3(0.05f, 3f, 0.05f), Ink);
            Shape(scene, "LampShade", PrimitiveMesh.Cone, new Vector3(x, 5.0f, 1.5f), new Vector3(1.1f, 0.6f, 1.1f), Cherry);
            var bulb = Shape(scene, "LampBulb", PrimitiveMesh.Sphere, new Vector3(x, 4.65f, 1.5f), new Vector3(0.4f), Color.Hex("#FFE8A3"));
            bulb.GetComponent<MeshRenderer>()!.Material.Unlit = true;
        }
    }

    /// <summary>
    /// A wall on each side in front of the customers' path, with a chrome door frame: customers
    /// come out of the left doorway and go through the right one, out of sight in a wide window
    /// too. Its inner edges lie at the very sides of a 16:9 view.
    /// </summary>
    static void Doorways(Scene scene)
    {
        const float inner = 9.4f, outer = 24f, bottom = RestaurantLayout.CounterTop, top = 10f;
        foreach (float side in new[] { -1f, 1f })
        {
            float middle = side * (inner + outer) / 2f;
            Shape(scene, "DoorWall", PrimitiveMesh.Box, new Vector3(middle, (bottom + top) / 2f, -0.1f), new Vector3(outer - inner, top - bottom, 0.1f), Wall, "tiles");
            Shape(scene, "DoorFrame", PrimitiveMesh.Box, new Vector3(side * inner, (bottom + top) / 2f, -0.16f), new Vector3(0.3f, top - bottom, 0.1f), Chrome);
        }
    }

    /// <summary>The wall menu lists what customers may order, with prices.</summary>
    static void MenuBoard(Scene scene)
    {
        var products = RestaurantCatalogue.Products;
        float height = 0.45f * products.Length + 0.8f;
        const float y = 2.5f;
        Shape(scene, "MenuBoard", PrimitiveMesh.Box, new Vector3(-8.3f, y, 3.0f), new Vector3(3.2f, height, 0.1f), Ink);
        Label(scene, "MenuTitle", "MENU", new Vector3(-8.3f, y + height / 2f - 0.35f, 2.9f), 0.35f, Color.Yellow);
        for (int i = 0; i < products.Length; i++)
            Label(scene, "MenuLine", products[i].Name + "  $" + NumberText.Of(products[i].Price),
                new Vector3(-8.3f, y + height / 2f - 0.85f - 0.45f * i, 2.9f), 0.22f, Paper);
    }

    static void Counter(Scene scene, RestaurantLayout layout)
    {
        float top = RestaurantLayout.CounterTop;
        for (int i = 0; i < layout.Seats.Length; i++)
        {
            var seat = layout.Seats[i];
            Shape(scene, "StoolPost", PrimitiveMesh.Cylinder, new Vector3(seat.X, top - 0.6f, 1.1f), new Vector3(0.2f, 1.6f, 0.2f), Chrome);
            Shape(scene, "StoolSeat", PrimitiveMesh.Cylinder, new Vector3(seat.X, top + 0.25f, 1.1f), new Vector3(1.5f, 0.3f, 1.5f), Cherry);
            Shape(scene, "Placemat", PrimitiveMesh.Box, new Vector3(seat.X, top + 0.1f, -0.05f), new Vector3(1.8f, 0.04f, 0.5f), Paper, "stripes");
        }
        Shape(scene, "CounterTop", PrimitiveMesh.Box, new Vector3(0f, top, 0.1f), new Vector3(48f, 0.18f, 1.0f), Chrome);
        Shape(scene, "CounterFace", PrimitiveMesh.Box, new Vector3(0f, top - 1.9f, -0.3f), new Vector3(48f, 3.6f, 0.3f), Cherry, "stripes");
        Shape(scene, "CounterTrim", PrimitiveMesh.Box, new Vector3(0f, top - 0.25f, -0.47f), new Vector3(48f, 0.16f, 0.05f), Chrome);
        Shape(scene, "CounterKick", PrimitiveMesh.Box, new Vector3(0f, top - 3.6f, -0.47f), new Vector3(48f, 0.3f, 0.05f), Chrome);
    }
}
