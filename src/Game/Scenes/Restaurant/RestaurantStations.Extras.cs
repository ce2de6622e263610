/*
 * Builds the side-request stations and the shop's decorative extras. SideRequestStation draws one
 * of two bodies depending on whether the request needs processing, then gives both the same
 * collider and controller setup. Extras makes three pieces whose names and array order follow the
 * shop's numbering; it adds no controllers to them.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.StationParts;

namespace Household.Game;

public static partial class RestaurantStations
{
    /// <summary>
    /// Makes the station for one request and returns its controller, which receives the request's
    /// id and the shared template array and so knows which item is its own.
    /// </summary>
    static SideRequestsController SideRequestStation(Scene scene, RestaurantSideRequest request, Vector3 at)
    {
        var station = Station(scene, StationName(request), at, "sideRequest");
        if (request.NeedsProcess)
        {
            Part(station, "Cups", PrimitiveMesh.Cylinder, request.Color, new Vector3(0f, -0.05f, 0f), new Vector3(0.62f, 0.8f, 0.62f));
            // Bands at y = -0.3, -0.05 and 0.2, evenly spaced about the cups' centre and 0.02
            // wider than them, so they show on the outside.
            for (int i = 0; i < 3; i++)
                Part(station, "Ring" + i, PrimitiveMesh.Cylinder, Tomato, new Vector3(0f, -0.3f + i * 0.25f, 0f), new Vector3(0.64f, 0.05f, 0.64f));
            Part(station, "Saucer", PrimitiveMesh.Cylinder, Porcelain, new Vector3(0f, -0.47f, 0f), new Vector3(1.1f, 0.07f, 1.1f));
        }
        else
        {
            Part(station, "Fountain", PrimitiveMesh.Box, request.Color, new Vector3(0f, -0.05f, 0.1f), new Vector3(1.1f, 1f, 0.7f));
            Part(station, "Cap", PrimitiveMesh.Box, Tomato, new Vector3(0f, 0.5f, 0.1f), new Vector3(1.2f, 0.16f, 0.76f));
            Part(station, "Tap", PrimitiveMesh.Box, Steel, new Vector3(0f, 0.2f, -0.3f), new Vector3(0.14f, 0.22f, 0.2f));
            Part(station, "Grid", PrimitiveMesh.Box, Steel, new Vector3(0f, -0.48f, -0.2f), new Vector3(0.9f, 0.06f, 0.4f), "stripes");
            // A small copy of the drink beside the tap. Its turn is set on the object and also
            // passed to Build, so the model is laid out for the way it is shown; change both
            // together.
            var sample = scene.Create("Sample", station);
            sample.Transform.LocalPosition = new Vector3(0.42f, 0.2f, -0.45f);
            sample.Transform.LocalRotation = SideRequestModels.Turn;
            sample.Transform.LocalScale = new Vector3(0.55f);
            SideRequestModels.Build(sample, request, SideRequestModels.Turn);
        }
        // The name lies across the middle of the cups, but lower on the fountain, where it clears
        // the tap.
        Label(station, "Name", request.Name, new Vector3(0f, request.NeedsProcess ? -0.05f : -0.25f, -0.5f), request.NeedsProcess ? TagInk : Color.White, 0.2f);
        Collider(station, new Vector3(1.2f, 1.2f, 0.8f));
        station.AddComponent<AudioSource>();
        var controller = station.AddComponent<SideRequestsController>();
        controller.needsProcess = request.NeedsProcess;
        // Only a processed request has a before and an after colour; for the others the
        // controller's array is left untouched.
        if (request.NeedsProcess)
            controller.beforeAfterMat = [new Material(request.Color), new Material(request.FinishedColor)];
        controller.sideRequestsArray = SideRequestTemplates;
        controller.sideReqID = request.Id;
        controller.itemPick = StationSounds.Pick;
        return controller;
    }

    /// <summary>The shop's three extras: a potted plant, a jukebox and a neon sign.</summary>
    static SceneObject[] Extras(Scene scene, Vector3[] spots)
    {
        // Extra number n stands at spots[n - 1], so the array needs at least three entries. The
        // names must come from ExtraName, because the game controller finds the extras by them.
        var plant = Station(scene, RestaurantLayout.ExtraName(1), spots[0], "Untagged");
        Part(plant, "Pot", PrimitiveMesh.Cylinder, Color.Hex("#D9693B"), new Vector3(0f, -0.5f, 0f), new Vector3(0.8f, 0.7f, 0.8f));
        for (int i = 0; i < 5; i++)
        {
            // Arranges the leaves in an arch: x runs from -0.4 to 0.4 while y goes 0.05, 0.4,
            // 0.35, 0.4, 0.05. Without the extra 0.3 for leaf 2, the middle would drop to 0.05 and
            // leave a gap.
            var leaf = new Vector3(-0.4f + i * 0.2f, 0.05f + (i % 2) * 0.35f + (i == 2 ? 0.3f : 0f), -0.1f);
            Part(plant, "Leaf" + i, PrimitiveMesh.Sphere, i % 2 == 0 ? Color.Hex("#3E9C35") : Color.Hex("#5DBB4A"), leaf, new Vector3(0.55f, 0.7f, 0.5f));
        }

        var jukebox = Station(scene, RestaurantLayout.ExtraName(2), spots[1], "Untagged");
        Part(jukebox, "Cabinet", PrimitiveMesh.Box, Color.Hex("#C1121F"), new Vector3(0f, -0.2f, 0f), new Vector3(1.2f, 1.5f, 0.6f));
        Part(jukebox, "Dome", PrimitiveMesh.Sphere, Mustard, new Vector3(0f, 0.55f, 0f), new Vector3(1.2f, 0.8f, 0.6f));
        // Its back touches the cabinet's front face at z = -0.3, so it stands out by its own
        // thickness and the two surfaces do not flicker against each other.
        Part(jukebox, "Window", PrimitiveMesh.Box, Color.Hex("#BDEBFF"), new Vector3(0f, 0.05f, -0.31f), new Vector3(0.8f, 0.45f, 0.02f), unlit: true);
        for (int i = 0; i < 3; i++)
            Part(jukebox, "Glow" + i, PrimitiveMesh.Box, Color.Hex(i == 1 ? "#FF4FD8" : "#3FA7D6"), new Vector3(-0.3f + i * 0.3f, -0.55f, -0.31f), new Vector3(0.16f, 0.6f, 0.02f), unlit: true);

        var sign = Station(scene, RestaurantLayout.ExtraName(3), spots[2], "Untagged");
        Part(sign, "Board", PrimitiveMesh.Box, Ink, Vector3.Zero, new Vector3(3.4f, 1f, 0.12f));
        // The tubes lie on the board's front at z = -0.06, and the lettering at -0.1 is in front
        // of them.
        Part(sign, "TubeTop", PrimitiveMesh.Box, Color.Hex("#FF4FD8"), new Vector3(0f, 0.42f, -0.07f), new Vector3(3.2f, 0.05f, 0.02f), unlit: true);
        Part(sign, "TubeBottom", PrimitiveMesh.Box, Color.Hex("#FF4FD8"), new Vector3(0f, -0.42f, -0.07f), new Vector3(3.2f, 0.05f, 0.02f), unlit: true);
        Label(sign, "Neon", "OPEN", new Vector3(0f, 0f, -0.1f), Color.Hex("#7DF9FF"), 0.6f);

        // Index 0 is extra 1, matching the order of the spots.
        return [plant, jukebox, sign];
    }
}
