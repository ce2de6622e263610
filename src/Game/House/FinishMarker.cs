/*
 * Assembles the finish point at the first finish spawner, which must exist, and hands it to the
 * world as its finishPoint; the visible parts and the trigger share one root, so they move
 * together.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The finish point: a glowing ring on the floor with a beacon over it, and a trigger to walk or drive into.</summary>
static class FinishMarker
{
    public static void Build(Scene scene, HouseWorld world)
    {
        var start = world.FinishPointSpawner[0].Transform.Position;
        var marker = Shapes.Group(null, scene, "FinishPoint", start);
        var ring = Shapes.Cylinder(marker, "Ring", new Vector3(0f, 0.03f, 0f), new Vector3(2.3f, 0.04f, 2.3f), Shapes.Glow("#FFD23F"));
        ring.AddComponent<FloorLift>().height = 0.03f;
        // Narrower than the ring and 0.02 higher, so the ring shows around it as a border.
        var inner = Shapes.Cylinder(marker, "Inner", new Vector3(0f, 0.05f, 0f), new Vector3(1.85f, 0.04f, 1.85f), Shapes.Glow("#FFF4C2"));
        inner.AddComponent<FloorLift>().height = 0.05f;
        var beacon = Shapes.Group(marker, scene, "Beacon", new Vector3(0f, 1.9f, 0f));
        var arrow = Shapes.Cone(beacon, "Arrow", Vector3.Zero, new Vector3(0.45f, 0.55f, 0.45f), Shapes.Glow("#FF9F1C"));
        arrow.Transform.LocalRotation = EulerMath.FromEuler(180f, 0f, 0f);
        beacon.AddComponent<BeaconBob>();
        var trigger = marker.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2.4f, 2.0f, 2.4f);
        // Raised by half its height of 2, the box reaches from the marker's origin up to 2 above
        // it.
        trigger.Center = new Vector3(0f, 1f, 0f);
        world.finishPoint = marker;
    }
}
