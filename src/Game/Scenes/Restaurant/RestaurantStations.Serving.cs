/*
 * Builds the stations where food is served or thrown away: the plate, the trash bin and the candy
 * jar with its buy button. Each method creates a station, adds its shapes and audio source, and
 * returns a controller wired to the parts it has to change. Parts that show another state, the
 * open lid and the buy button, are built at once but start inactive, so their controllers or views
 * hold a reference to them from the start.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.StationParts;

namespace Household.Game;

public static partial class RestaurantStations
{
    static PlateController Plate(Scene scene, Vector3 at)
    {
        var plate = Station(scene, "ServerPlate", at, "serverPlate");
        Part(plate, "Dish", PrimitiveMesh.Cylinder, Color.White, new Vector3(0f, -0.2f, 0f), new Vector3(2.3f, 0.12f, 1.1f));
        // Wider and slightly lower than the dish, so it shows as a coloured edge around it.
        Part(plate, "Rim", PrimitiveMesh.Cylinder, Color.Hex("#9AD1F5"), new Vector3(0f, -0.25f, 0f), new Vector3(2.5f, 0.08f, 1.2f));
        // Tall enough that a press anywhere on the stack takes the whole plate.
        Collider(plate, new Vector3(2.4f, 2.3f, 1.2f), new Vector3(0f, 0.85f, -0.3f));
        plate.AddComponent<AudioSource>();
        var controller = plate.AddComponent<PlateController>();
        controller.trashSfx = StationSounds.Trash;
        controller.money3dText = RestaurantGameScene.LossText;
        return controller;
    }

    static TrashBinController TrashBin(Scene scene, Vector3 at)
    {
        var bin = Station(scene, "TrashBin", at, "trashbin");
        var green = Color.Hex("#2A9D55");
        var dark = Color.Hex("#1E7040");
        Part(bin, "Body", PrimitiveMesh.Cylinder, green, new Vector3(0f, -0.1f, 0f), new Vector3(1f, 1.2f, 1f));
        Part(bin, "Band", PrimitiveMesh.Cylinder, dark, new Vector3(0f, 0.3f, 0f), new Vector3(1.03f, 0.1f, 1.03f));
        Part(bin, "Mark", PrimitiveMesh.Box, Color.White, new Vector3(0f, -0.15f, -0.5f), new Vector3(0.36f, 0.36f, 0.02f), "dots");
        var closed = Part(bin, "LidClosed", PrimitiveMesh.Cylinder, dark, new Vector3(0f, 0.56f, 0f), new Vector3(1.12f, 0.1f, 1.12f));
        // An empty parent carries the tilt, so the lid and its handle turn as one and the handle
        // stays on top of the lid.
        var open = scene.Create("LidOpen", bin);
        open.Transform.LocalPosition = new Vector3(-0.55f, 0.95f, 0f);
        open.Transform.LocalEulerAngles = new Vector3(0f, 0f, -70f);
        Part(open, "Lid", PrimitiveMesh.Cylinder, dark, Vector3.Zero, new Vector3(1.12f, 0.1f, 1.12f));
        Part(open, "Handle", PrimitiveMesh.Box, Color.Hex("#F4F1EA"), new Vector3(0f, 0.09f, 0f), new Vector3(0.3f, 0.08f, 0.12f));
        // Hidden to agree with the closed lid, which is visible at the start; exactly one of the
        // two should show.
        open.SetActive(false);
        // Fixed text: it does not follow a change to the amount charged.
        Label(bin, "Sign", "TRASH -$15", new Vector3(0f, -0.55f, -0.55f), Color.White, 0.18f);

        bin.AddComponent<AudioSource>();
        var controller = bin.AddComponent<TrashBinController>();
        // The two textures serve as the controller's closed and open states, in that order. They
        // come from TrashLidView, the component that also holds the two lid objects, so keep both
        // sides in step.
        controller.state = [TrashLidView.ClosedTexture, TrashLidView.OpenTexture];
        controller.deleteSfx = StationSounds.Delete;
        var lids = bin.AddComponent<TrashLidView>();
        lids.closedLid = closed;
        lids.openLid = open;
        return controller;
    }

    static CandyController CandyJar(Scene scene, Vector3 at, Vector3 buttonAt)
    {
        var jar = Station(scene, "CandyJar", at, "candy");
        // Handed to the controller as its icon. The sweets are children of the jar, not of this
        // sphere, so moving or hiding it does not take them along.
        var icon = Part(jar, "ingameCandyIcon", PrimitiveMesh.Sphere, Color.Hex("#CDEFFF"), new Vector3(0f, 0f, 0.05f), new Vector3(1.15f, 1.2f, 0.9f));
        string[] sweets = ["#FF4F9A", "#FFD23F", "#5DBB4A", "#3FA7D6", "#FF8A3D", "#B06EF5"];
        for (int i = 0; i < sweets.Length; i++)
        {
            // Fills rows of three from the bottom; i / 3 is integer division. Sweet 4 gets column
            // 1 and row 1, so x = 0 and y = 0.05. The z of -0.4 puts them at the front of the
            // glass, where they can be seen.
            var spot = new Vector3(-0.3f + (i % 3) * 0.3f, -0.25f + (i / 3) * 0.3f, -0.4f);
            Part(jar, "Sweet" + i, PrimitiveMesh.Sphere, Color.Hex(sweets[i]), spot, new Vector3(0.24f, 0.24f, 0.1f));
        }
        Part(jar, "Lid", PrimitiveMesh.Cylinder, Tomato, new Vector3(0f, 0.66f, 0.05f), new Vector3(0.8f, 0.18f, 0.8f));
        Part(jar, "Knob", PrimitiveMesh.Sphere, Tomato, new Vector3(0f, 0.8f, 0.05f), new Vector3(0.2f, 0.16f, 0.2f));
        Part(jar, "StockTag", PrimitiveMesh.Box, TagPaper, new Vector3(0f, -0.86f, -0.46f), new Vector3(0.7f, 0.36f, 0.04f));
        var stock = Label(jar, "availableCandyText", "x5", new Vector3(0f, -0.86f, -0.5f), Tomato, 0.3f);
        Collider(jar, new Vector3(1.2f, 1.6f, 1f), new Vector3(0f, 0.1f, 0f));

        // A station of its own, not a child of the jar, so it has its own position, tag and
        // collider and must be shown and hidden separately.
        var button = Station(scene, "buyMoreCandyBtn", buttonAt, "buyMoreCandy");
        Part(button, "Face", PrimitiveMesh.Box, Color.Hex("#2A9D55"), Vector3.Zero, new Vector3(1.7f, 0.6f, 0.3f));
        Collider(button, new Vector3(1.7f, 0.6f, 0.3f));
        button.SetActive(false);

        jar.AddComponent<AudioSource>();
        var controller = jar.AddComponent<CandyController>();
        // Needs the controller, so it comes after AddComponent: the price is read from candyPrice,
        // and a price of 3 would show 15. It is worked out once, so a later change to candyPrice
        // does not reach the label, and the 5 appears both in the text and in the sum.
        Label(button, "Price", "BUY 5  $" + NumberText.Of(controller.candyPrice * 5), new Vector3(0f, 0f, -0.2f), Color.White, 0.24f);
        controller.candyGO = SideRequestModels.Candy;
        controller.ingameCandyIcon = icon;
        controller.availableCandyText = stock;
        controller.buyMoreCandyBtn = button;
        controller.moneyText = RestaurantGameScene.LossText;
        controller.itemPick = StationSounds.Pick;
        controller.checkout = StationSounds.Checkout;
        return controller;
    }
}
