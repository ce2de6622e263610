/*
 * Turns a style index and the main colour of a look into floor and wall surfaces for the living
 * room, the children's room and the dining corner.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Floors and wall paint as styles: each its own pattern, laid over the room it belongs to.</summary>
static class SurfaceStyles
{
    /// <summary>
    /// Order matters: the style index picks the entry, so 0 is wood, 1 checker and 2 carpet.
    /// </summary>
    static readonly string[] FloorPatterns = ["wood", "checker", "carpet"];
    static readonly RoomArea DiningArea = new("DiningArea", 3.2f, 11.8f, -7.8f, -2.8f);

    /// <summary>
    /// Works only for index 0 to 2, since a higher or negative one fails on the array lookup; the
    /// other methods fall back to a last pattern. Checker alone is tiled 12 by 8.
    /// </summary>
    public static void LivingFloor(SceneObject s, int index, FurnitureLook look) =>
        Rooms.Floor(s, Rooms.LivingRoom, Shapes.Tiled(look.Main, FloorPatterns[index], index == 1 ? new Vector2(12, 8) : new Vector2(6, 4)));

    public static void LivingWalls(SceneObject s, int index, FurnitureLook look) => Rooms.Paint(s, Rooms.LivingRoom, Walls(index, look));

    public static void KidsFloor(SceneObject s, int index, FurnitureLook look) =>
        Rooms.Floor(s, Rooms.ChildrenRoom, index == 2
            ? Shapes.Tiled(look.Main, "checker", new Vector2(8, 8))
            : Shapes.Tiled(look.Main, index == 0 ? "carpet" : "wood", new Vector2(4, 4)));

    public static void KidsWalls(SceneObject s, int index, FurnitureLook look) => Rooms.Paint(s, Rooms.ChildrenRoom, Walls(index, look));

    /// <summary>The dining corner of the kitchen, laid just above the kitchen tiles.</summary>
    public static void DiningFloor(SceneObject s, int index, FurnitureLook look)
    {
        // Any index other than 0 or 1 becomes checker. Wood also takes the coarser 4 by 3 tiling
        // below, the others 8 by 5.
        var pattern = index switch { 0 => "wood", 1 => "tiles", _ => "checker" };
        Shapes.Plane(s, "DiningFloor", new Vector3(DiningArea.Center.X, 0.014f, DiningArea.Center.Y), DiningArea.Size,
            Shapes.Tiled(look.Main, pattern, index == 0 ? new Vector2(4, 3) : new Vector2(8, 5)));
    }

    /// <summary>
    /// Shared by both rooms, so a change here repaints the living room and the children's room
    /// alike.
    /// </summary>
    static Material Walls(int index, FurnitureLook look) => index switch
    {
        0 => Shapes.Paint(look.Main),
        1 => Shapes.Tiled(look.Main, "stripes", new Vector2(8, 2)),
        _ => Shapes.Tiled(look.Main, "dots", new Vector2(8, 2)),
    };
}
