/*
 * Builds the diner's two cooking stations, the grill and the coffee maker. Each method creates a
 * station object, hangs primitive shapes on it, then adds an audio source and a controller, and
 * hands the controller its light, status materials and sounds before returning it. The front of a
 * station faces -Z, towards the camera, so signs, knobs and lights have negative z.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.StationParts;

namespace Household.Game;

public static partial class RestaurantStations
{
    /// <summary>
    /// Shared with the other halves of this partial class; the drinks fountain's tap and grid use
    /// it too.
    /// </summary>
    static readonly Color Steel = Color.Hex("#3A3D42");
    /// <summary>
    /// Used both for the light parts and for the first status material, so a station looks the same
    /// before and after its controller first applies status 0.
    /// </summary>
    static readonly Color LightOff = Color.Hex("#59606B");

    static GrillController Grill(Scene scene, Vector3 at)
    {
        var grill = Station(scene, "Grill", at, "grill");
        Part(grill, "Housing", PrimitiveMesh.Box, Color.White, new Vector3(0f, 0.1f, 0f), new Vector3(2.1f, 0.8f, 1f));
        Part(grill, "Trim", PrimitiveMesh.Box, Tomato, new Vector3(0f, -0.32f, 0f), new Vector3(2.16f, 0.14f, 1.04f));
        // Lies between the housing's top at 0.5 and the grate, and is smaller than the grate, so
        // it glows from beneath it. Unlit keeps the colour bright whatever the scene's lighting.
        Part(grill, "Heat", PrimitiveMesh.Box, Color.Hex("#FF8A3D"), new Vector3(0f, 0.51f, 0f), new Vector3(1.9f, 0.04f, 0.86f), unlit: true);
        Part(grill, "Grate", PrimitiveMesh.Box, Steel, new Vector3(0f, 0.55f, 0f), new Vector3(2f, 0.06f, 0.92f), "stripes");
        for (int i = 0; i < 2; i++)
            Part(grill, "Leg" + i, PrimitiveMesh.Box, Steel, new Vector3(i == 0 ? -0.9f : 0.9f, -0.46f, 0f), new Vector3(0.14f, 0.16f, 0.8f));
        // The knobs stand at x = -0.88, -0.66 and -0.44, left of the sign, and are centred on the
        // housing's front face at z = -0.5, so they look half sunk.
        for (int i = 0; i < 3; i++)
            Part(grill, "Knob" + i, PrimitiveMesh.Sphere, Steel, new Vector3(-0.88f + i * 0.22f, 0.1f, -0.5f), new Vector3(0.15f, 0.15f, 0.1f));
        Label(grill, "Sign", "GRILL", new Vector3(0.15f, 0.1f, -0.56f), Tomato, 0.24f);
        var light = Part(grill, "lightGO", PrimitiveMesh.Sphere, LightOff, new Vector3(0.78f, 0.08f, -0.5f), new Vector3(0.22f, 0.22f, 0.12f), unlit: true);

        grill.AddComponent<AudioSource>();
        var controller = grill.AddComponent<GrillController>();
        controller.lightGO = light;
        // Passed by position: grey, green, red. Reordering them changes which colour the
        // controller shows for a state.
        controller.statusMat =
        [
            new Material(LightOff) { Unlit = true },
            new Material(Color.Hex("#3BE36B")) { Unlit = true },
            new Material(Color.Hex("#FF3B30")) { Unlit = true },
        ];
        controller.frySfx = StationSounds.Fry;
        controller.readySfx = StationSounds.Ready;
        controller.overburnSfx = StationSounds.Overburn;
        return controller;
    }

    static CoffeeMakerController CoffeeMaker(Scene scene, Vector3 at)
    {
        var machine = Station(scene, "CoffeeMaker", at, "coffeeMaker");
        // The body's front stands a little before the counter's face: level with it, the two
        // would fight over which one shows.
        Part(machine, "Body", PrimitiveMesh.Box, Color.White, new Vector3(0f, 0.05f, 0.3f), new Vector3(1.2f, 1.75f, 0.6f));
        // Reaches forward to z = -0.4, past the body's front at 0, to overhang the tray. The sign
        // and the light at -0.42 sit just proud of it.
        Part(machine, "Head", PrimitiveMesh.Box, Tomato, new Vector3(0f, 0.38f, -0.15f), new Vector3(1.2f, 0.42f, 0.5f));
        Part(machine, "Crown", PrimitiveMesh.Box, Steel, new Vector3(0f, 0.96f, 0.2f), new Vector3(1.3f, 0.12f, 0.9f));
        Part(machine, "Spout", PrimitiveMesh.Cylinder, Steel, new Vector3(0.15f, 0.09f, -0.25f), new Vector3(0.14f, 0.2f, 0.14f));
        Part(machine, "Tray", PrimitiveMesh.Box, Steel, new Vector3(0f, -0.78f, -0.15f), new Vector3(1.1f, 0.08f, 0.6f), "stripes");
        Label(machine, "Sign", "COFFEE", new Vector3(0.05f, 0.42f, -0.42f), Color.White, 0.2f);
        var light = Part(machine, "lightGO", PrimitiveMesh.Sphere, LightOff, new Vector3(-0.4f, 0.42f, -0.42f), new Vector3(0.16f, 0.16f, 0.1f), unlit: true);
        // Shares the spout's x and z so the stream falls straight from it. The stripes give the
        // scroller a pattern whose movement can be seen; a plain colour would look still.
        var pour = Part(machine, "pourGO", PrimitiveMesh.Cylinder, Color.Hex("#7B4A2A"), new Vector3(0.15f, -0.09f, -0.25f), new Vector3(0.07f, 0.18f, 0.07f), "stripes", unlit: true);
        pour.AddComponent<TextureScroller>();

        machine.AddComponent<AudioSource>();
        var controller = machine.AddComponent<CoffeeMakerController>();
        controller.lightGO = light;
        controller.pourGO = pour;
        controller.statusMat = [new Material(LightOff) { Unlit = true }, new Material(Mustard) { Unlit = true }];
        controller.processSfx = StationSounds.Brew;
        return controller;
    }
}
