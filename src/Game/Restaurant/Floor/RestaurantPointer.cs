using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// How every draggable thing on the counter is picked and carried: a pick is the first touch
/// moving, else the mouse button going down; the camera ray must hit the named object; a drag
/// ends once nothing touches and the button is up; carried things sit at z = -0.5.
/// </summary>
public static class RestaurantPointer
{
    public const float DragDepth = -0.5f;

    public static bool Released => Input.TouchCount == 0 && !Input.GetMouseButton(0);

    /// <summary>The object whose collider the pick of this frame hits, if a pick was made.</summary>
    public static SceneObject? Pick()
    {
        Vector2 point;
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Moved) point = Input.GetTouch(0).Position;
        else if (Input.GetMouseButtonDown(0)) point = Input.MousePosition;
        else return null;
        var camera = Camera.Main;
        if (camera is null || !Physics.Raycast(camera.ScreenPointToRay(point), out var hit)) return null;
        return hit.SceneObject;
    }

    /// <summary>True when this frame's pick hits an object with this tag and name.</summary>
    public static bool Picks(string tag, string name)
    {
        var picked = Pick();
        return picked is not null && picked.Tag == tag && picked.Name == name;
    }

    /// <summary>The point under the pointer on the carrying plane z = -0.5.</summary>
    public static Vector3 DragPoint()
    {
        var camera = Camera.Main;
        if (camera is null) return new Vector3(0f, 0f, DragDepth);
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (MathF.Abs(ray.Direction.Z) > 1e-5f)
        {
            float distance = (DragDepth - ray.Origin.Z) / ray.Direction.Z;
            if (distance > 0f) return ray.GetPoint(distance);
        }
        var point = camera.ScreenToWorldPoint(Input.MousePosition, DragDepth - camera.Transform.Position.Z);
        return point with { Z = DragDepth };
    }
}
