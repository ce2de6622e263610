/*
 * Builds the living room pieces that do not change with a style, all under one group at the
 * house's origin, so positions here are house coordinates. Only the bookshelf is assembled here,
 * in its own local space.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The living room's fixed pieces: the bookshelf, a plant, a picture and the door mat. Sofa, TV, rug and the rest are styles.</summary>
static class LivingRoomFurniture
{
    public static void Build(SceneObject house)
    {
        var room = Shapes.Group(house, house.Scene, "LivingRoomFurniture", Vector3.Zero);
        Bookshelf(room, new Vector3(-11.62f, 0f, -2.2f));
        Furnish.Plant(room, new Vector3(-11.4f, 0f, -0.6f), 1.1f);
        Furnish.Picture(room, new Vector3(-11.8f, 1.5f, -5.4f), 90f, new Vector2(0.9f, 0.7f), "#FFB4A2");
        // Lifted 0.02 so that the flat mat does not flicker against a floor at height 0.
        Shapes.Plane(room, "DoorMat", new Vector3(-10.3f, 0.02f, -7.3f), new Vector2(1.4f, 0.8f), Shapes.Tiled("#A0522D", "stripes", new Vector2(2, 1)));
    }

    static void Bookshelf(SceneObject parent, Vector3 at)
    {
        // The quarter turn points local +Z into the room, so the back panel at -0.2 ends up by the
        // wall.
        var shelf = Furnish.Piece(parent, "Bookshelf", at, 90f, new Vector3(1.8f, 2f, 0.45f));
        Shapes.Box(shelf, "Back", new Vector3(0f, 1f, -0.2f), new Vector3(1.8f, 2f, 0.05f), Furnish.Wood);
        Shapes.Box(shelf, "SideLeft", new Vector3(-0.88f, 1f, 0f), new Vector3(0.05f, 2f, 0.45f), Furnish.Wood);
        Shapes.Box(shelf, "SideRight", new Vector3(0.88f, 1f, 0f), new Vector3(0.05f, 2f, 0.45f), Furnish.Wood);
        for (int i = 0; i < 4; i++)
        {
            float y = 0.05f + i * 0.62f;
            Shapes.Box(shelf, "Shelf", new Vector3(0f, y, 0f), new Vector3(1.76f, 0.04f, 0.42f), Furnish.Wood);
            // Boards lie at 0.05, 0.67, 1.29 and 1.91; the top one stays empty. The middle row is
            // shorter to leave room for the globe.
            if (i < 3) Furnish.Books(shelf, new Vector3(-0.8f, y + 0.02f, 0f), i == 1 ? 1.0f : 1.5f, i == 1 ? 6 : 9);
        }
        Shapes.Sphere(shelf, "Globe", new Vector3(0.55f, 0.84f, 0f), new Vector3(0.28f), Shapes.Paint("#4EA8DE"));
    }
}
