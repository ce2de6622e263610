using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Where the player tapped this frame, on the restaurant's 3D buttons.</summary>
public static class PointerTap
{
    /// <summary>A finger lifted, or else the mouse button released, this frame.</summary>
    public static bool Released(out Vector2 point)
    {
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Ended)
        {
            point = Input.GetTouch(0).Position;
            return true;
        }
        point = Input.MousePosition;
        return Input.GetMouseButtonUp(0);
    }

    /// <summary>A finger put down, or else the mouse button pressed, this frame.</summary>
    public static bool Pressed(out Vector2 point)
    {
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began)
        {
            point = Input.GetTouch(0).Position;
            return true;
        }
        point = Input.MousePosition;
        return Input.GetMouseButtonDown(0);
    }

    /// <summary>
    /// Casts the main camera's ray through a screen point. A tap on an interface sheet over the
    /// scene (a purchase's confirm sheet) belongs to the sheet, not to the buttons behind it.
    /// </summary>
    public static bool Pick(Vector2 point, out Ray ray, out RaycastHit hit)
    {
        if (UiEvents.PointerOverUi || Camera.Main is not { } camera)
        {
            ray = default;
            hit = default;
            return false;
        }
        ray = camera.ScreenPointToRay(point);
        return Physics.Raycast(ray, out hit);
    }
}
