using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The guide arrow: a bright flat arrow over a metre long hovering over the mother's head, turned by
/// <see cref="ArrowRotator"/> towards where she goes next. Build it under a level's content, so
/// that it looks up the level's points when the level starts.
/// </summary>
public static class GuideArrow
{
    const string Colour = "#FF5A1F";
    const string WaypointColour = "#FFB38A";

    public static ArrowRotator Build(SceneObject parent, string name, SceneObject? finish = null)
    {
        var arrow = Shapes.Group(parent, parent.Scene, name, new Vector3(0f, 2.4f, 0f));
        var paint = Shapes.Glow(Colour);
        Shapes.Box(arrow, "Shaft", new Vector3(0f, 0f, -0.25f), new Vector3(0.22f, 0.1f, 0.7f), paint);
        // A cone squashed flat reads as an arrow head from the camera above.
        var head = Shapes.Cone(arrow, "Head", new Vector3(0f, 0f, 0.35f), new Vector3(0.62f, 0.5f, 0.12f), paint);
        head.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
        // Follows first, so the arrow aims from where it is this frame.
        arrow.AddComponent<FollowOverhead>();
        var rotator = arrow.AddComponent<ArrowRotator>();
        rotator.FPoint = finish;
        return rotator;
    }

    /// <summary>
    /// The first leg's waypoint of <paramref name="arrow"/>: a faint ring on the floor, switched on
    /// by the arrow in the levels that lead there first, and off once the mother has stepped in.
    /// </summary>
    public static SceneObject Waypoint(SceneObject parent, string name, Vector3 at, ArrowRotator arrow)
    {
        var point = Shapes.Group(parent, parent.Scene, name, at);
        Shapes.Cylinder(point, "Ring", new Vector3(0f, 0.03f, 0f), new Vector3(1.2f, 0.02f, 1.2f), Shapes.Glow(WaypointColour));
        var trigger = point.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.6f, 2f, 1.6f);
        trigger.Center = new Vector3(0f, 1f, 0f);
        point.AddComponent<StepsArrowTrigger>().arrow = arrow;
        arrow.stepPoint = point;
        point.SetActive(false);
        return point;
    }
}
