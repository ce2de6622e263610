using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A pick point: a trigger the mother walks into, tagged for its level's step, a glowing ring on
/// the floor and a blinking marker hovering over it, both under the point's "Cue" so they can be
/// shown and hidden as one, apart from the trigger. The level's script goes on the returned object.
/// </summary>
public static class PickPointMarker
{
    const string Colour = "#2EC4B6";
    const string InnerColour = "#CBF3F0";
    const string MarkerColour = "#17E9B0";

    /// <summary>How wide the trigger is where a point lies open on the floor.</summary>
    public const float OpenFloorWidth = 1.2f;

    public static SceneObject Build(SceneObject parent, string name, Vector3 at, string tag, float width = OpenFloorWidth)
    {
        var point = Shapes.Group(parent, parent.Scene, name, at);
        point.Tag = tag;
        var trigger = point.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(width, 2f, width);
        trigger.Center = new Vector3(0f, 1f, 0f);

        var cue = Shapes.Group(point, point.Scene, "Cue", Vector3.Zero);
        cue.AddComponent<FloorLift>();
        Shapes.Cylinder(cue, "Ring", new Vector3(0f, 0.03f, 0f), new Vector3(1.3f, 0.03f, 1.3f), Shapes.Glow(Colour));
        Shapes.Cylinder(cue, "RingInner", new Vector3(0f, 0.045f, 0f), new Vector3(0.95f, 0.03f, 0.95f), Shapes.Glow(InnerColour));

        var marker = Shapes.Cone(cue, "Marker", new Vector3(0f, 1.7f, 0f), new Vector3(0.6f, 0.75f, 0.6f), Shapes.Glow(MarkerColour));
        marker.Transform.LocalRotation = EulerMath.FromEuler(180f, 0f, 0f);
        marker.AddComponent<BeaconBob>();
        marker.AddComponent<PointLighter>();
        return point;
    }
}
