/*
 * Furnishes the children's room and the parents' bedroom with pieces put together from boxes,
 * spheres, cylinders, cones and planes. Build makes one group per room, and each room method fills
 * its group from fixed coordinates. Larger pieces are made first and then act as parent for their
 * parts, whose positions count from the piece; loose things such as toys and rugs hang directly on
 * the room group. Bed and Teddy hold the shapes that are needed more than once.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The children's room with two beds and toys, and the parents' bedroom with a double bed and a wardrobe.</summary>
static class BedroomFurniture
{
    public static void Build(SceneObject house)
    {
        // Both groups sit at zero, so the coordinates in the room methods are the house's own;
        // moving a group would shift all of its furniture together.
        Children(Shapes.Group(house, house.Scene, "ChildrenRoomFurniture", Vector3.Zero));
        Parents(Shapes.Group(house, house.Scene, "BedroomFurniture", Vector3.Zero));
    }

    static void Children(SceneObject room)
    {
        // The size is width by length, the length running along Z. The first colour is the
        // blanket's, the second the mattress's.
        Bed(room, "BoyBed", new Vector3(-10.6f, 0f, 6.85f), new Vector2(1.1f, 2.0f), "#4EA8DE", "#FFFFFF");
        Bed(room, "GirlBed", new Vector3(-5.5f, 0f, 6.85f), new Vector2(1.1f, 2.0f), "#FF8FAB", "#FFF0F5");
        Shapes.Cylinder(room, "PlayRug", new Vector3(-8f, 0.015f, 3.6f), new Vector3(2.6f, 0.01f, 2.6f), Shapes.Tiled("#FFD166", "dots", new Vector2(3, 3)));

        Shapes.Sphere(room, "Ball", new Vector3(-6.6f, 0.18f, 2.6f), new Vector3(0.36f), Shapes.Tiled("#F3722C", "stripes", new Vector2(2, 1)));
        string[] blocks = ["#F94144", "#F9C74F", "#90BE6D", "#577590"];
        // Stacks four blocks two by two: i % 2 picks the column, i / 2 the layer. Block 3 lands at
        // x -9.08, y 0.3, straight on top of block 1, whose centre is at 0.1.
        for (int i = 0; i < 4; i++)
            Shapes.Box(room, "Block", new Vector3(-9.3f + (i % 2) * 0.22f, 0.1f + (i / 2) * 0.2f, 4.2f + (i % 2) * 0.05f), new Vector3(0.2f), Shapes.Paint(blocks[i]));
        // The teddies belong to the room, not to the beds, so they must be moved by hand when a
        // bed moves. Height 0.55 puts them just above the blanket, whose top is at 0.53, and z 7.3
        // in front of the pillow.
        Teddy(room, new Vector3(-10.6f, 0.55f, 7.3f));
        Teddy(room, new Vector3(-5.5f, 0.55f, 7.3f));

        var desk = Furnish.Table(room, "KidsTable", new Vector3(-5.0f, 0f, 2.2f), new Vector3(1.0f, 0.5f, 0.8f), Shapes.Paint("#F9C74F"), Shapes.Paint("#F8961E"));
        // Placed relative to the table: its top is at 0.5, so the paper at 0.51 lies just clear of
        // it.
        Shapes.Box(desk, "Paper", new Vector3(0f, 0.51f, 0f), new Vector3(0.3f, 0.01f, 0.22f), Furnish.White);
        Shapes.Cylinder(desk, "Crayons", new Vector3(0.3f, 0.56f, 0.15f), new Vector3(0.1f, 0.12f, 0.1f), Shapes.Paint("#577590"));
        Furnish.Lamp(room, new Vector3(-8f, 0f, 7.5f), 0.9f, "#FFF3B0");
        Furnish.Picture(room, new Vector3(-11.8f, 1.5f, 5f), 90f, new Vector2(0.8f, 0.8f), "#FFE5EC", "dots");
        Furnish.Picture(room, new Vector3(-4.14f, 1.5f, 4.5f), 270f, new Vector2(0.9f, 0.6f), "#B5E48C", "checker");
    }

    static void Parents(SceneObject room)
    {
        // Its blanket and pillows are the bed-sheet styles.
        Bed(room, "DoubleBed", new Vector3(0f, 0f, 6.85f), BedroomStyles.DoubleBed, null, "#FFFFFF");
        // One nightstand on each side of the bed, which is centred on x 0.
        foreach (var x in new[] { -1.55f, 1.55f })
        {
            var stand = Furnish.Piece(room, "Nightstand", new Vector3(x, 0f, 7.55f), 180f, new Vector3(0.5f, 0.55f, 0.45f));
            Shapes.Box(stand, "Body", new Vector3(0f, 0.27f, 0f), new Vector3(0.5f, 0.54f, 0.45f), Furnish.Wood);
            // Heights stack up: the body ends at 0.54, where the lamp base starts, and the shade's
            // lower edge at 0.69 overlaps the base's top at 0.70, leaving no gap.
            Shapes.Cylinder(stand, "LampBase", new Vector3(0f, 0.62f, 0f), new Vector3(0.12f, 0.16f, 0.12f), Furnish.Black);
            Shapes.Cone(stand, "LampShade", new Vector3(0f, 0.82f, 0f), new Vector3(0.3f, 0.26f, 0.3f), Shapes.Glow("#FFE8A3"));
        }
        var wardrobe = Furnish.Piece(room, "Wardrobe", new Vector3(3.58f, 0f, 2.4f), 270f, new Vector3(1.6f, 2.1f, 0.62f));
        Shapes.Box(wardrobe, "Body", new Vector3(0f, 1.05f, 0f), new Vector3(1.6f, 2.1f, 0.6f), Shapes.Paint("#D4A373"));
        // The body's front face is at z 0.3. The split line reaches from 0.3 to 0.31, just in
        // front of it, and would vanish inside the body if the body were made deeper.
        Shapes.Box(wardrobe, "Split", new Vector3(0f, 1.05f, 0.305f), new Vector3(0.02f, 1.9f, 0.01f), Furnish.DarkWood);
        Shapes.Box(wardrobe, "Knob", new Vector3(-0.1f, 1.1f, 0.32f), new Vector3(0.05f, 0.12f, 0.03f), Furnish.Steel);
        Shapes.Box(wardrobe, "Knob", new Vector3(0.1f, 1.1f, 0.32f), new Vector3(0.05f, 0.12f, 0.03f), Furnish.Steel);

        // Turned 90 degrees where the wardrobe on the opposite side is turned 270, so the two face
        // opposite ways.
        var dresser = Furnish.Piece(room, "Dresser", new Vector3(-3.62f, 0f, 3.2f), 90f, new Vector3(1.2f, 0.85f, 0.5f));
        Shapes.Box(dresser, "Body", new Vector3(0f, 0.42f, 0f), new Vector3(1.2f, 0.84f, 0.5f), Shapes.Paint("#FAEDCD"));
        Shapes.Box(dresser, "Mirror", new Vector3(0f, 1.45f, -0.2f), new Vector3(0.7f, 0.9f, 0.03f), Shapes.Glow("#E0F2FE"));
        // Centre 0.97 less half its height of 0.26 gives 0.84, the top of the dresser; a change in
        // the dresser's height must be carried over to the bag.
        Shapes.Box(dresser, "Bag", new Vector3(0.35f, 0.97f, 0f), new Vector3(0.35f, 0.26f, 0.14f), Shapes.Paint("#BC4749"));
        Shapes.Plane(room, "BedsideRug", new Vector3(0f, 0.02f, 5.1f), new Vector2(2.6f, 1.1f), Shapes.Tiled("#CDB4DB", "carpet", new Vector2(2, 1)));
        Furnish.Plant(room, new Vector3(-3.5f, 0f, 7.5f), 1.3f);
        var board = Furnish.Piece(room, "IroningBoard", new Vector3(1.6f, 0f, 1.0f), 0f, new Vector3(1.3f, 0.9f, 0.4f));
        Shapes.Box(board, "Board", new Vector3(0f, 0.86f, 0f), new Vector3(1.3f, 0.04f, 0.36f), Shapes.Tiled("#A2D2FF", "dots", new Vector2(3, 1)));
        Shapes.Box(board, "Legs", new Vector3(0f, 0.42f, 0f), new Vector3(0.05f, 0.84f, 0.3f), Furnish.Steel);
        // The underside is at 0.89, a hair above the board's top at 0.88.
        Shapes.Box(board, "Iron", new Vector3(0.45f, 0.95f, 0f), new Vector3(0.26f, 0.12f, 0.14f), Shapes.Paint("#5E60CE"));
        Furnish.Picture(room, new Vector3(0f, 1.75f, 7.8f), 180f, new Vector2(1.4f, 0.7f), "#F4ACB7", "stripes");
    }

    /// <summary>A bed with its head to the north wall and, given a blanket colour, a pillow and a turned-down blanket.</summary>
    static void Bed(SceneObject room, string name, Vector3 at, Vector2 size, string? blanketHex, string sheetHex)
    {
        var bed = Furnish.Piece(room, name, at, 0f, new Vector3(size.X, 0.7f, size.Y));
        Shapes.Box(bed, "Frame", new Vector3(0f, 0.18f, 0f), new Vector3(size.X, 0.36f, size.Y), Furnish.Wood);
        Shapes.Box(bed, "Mattress", new Vector3(0f, 0.42f, 0f), new Vector3(size.X - 0.08f, 0.14f, size.Y - 0.08f), Shapes.Paint(sheetHex));
        // Set in by half its thickness of 0.08, so its back is flush with the end of the frame.
        Shapes.Box(bed, "Headboard", new Vector3(0f, 0.55f, size.Y / 2 - 0.04f), new Vector3(size.X, 1.1f, 0.08f), Furnish.DarkWood);
        // Without a blanket colour the bed ends here, with neither blanket nor pillows, leaving
        // them to the bed-sheet styles.
        if (blanketHex is null) return;
        // Shifted towards the foot to leave the pillow free: on a bed 2.0 long it runs from z
        // -0.98 to 0.38, and the pillow begins at 0.49.
        Shapes.Box(bed, "Blanket", new Vector3(0f, 0.5f, -size.Y * 0.15f), new Vector3(size.X - 0.04f, 0.06f, size.Y * 0.68f), Shapes.Paint(blanketHex));
        float pillows = size.X > 1.5f ? 2 : 1;
        for (int i = 0; i < pillows; i++)
        {
            // A single pillow lies in the middle. Two lie 0.48 to either side, and at 0.72 wide
            // each they keep a gap of 0.24.
            float x = pillows == 1 ? 0f : (i == 0 ? -0.48f : 0.48f);
            Shapes.Box(bed, "Pillow", new Vector3(x, 0.55f, size.Y / 2 - 0.32f), new Vector3(0.72f, 0.14f, 0.38f), Furnish.White);
        }
    }

    static void Teddy(SceneObject room, Vector3 at)
    {
        // The given point is the teddy's seat; one fur material serves all four spheres.
        var fur = Shapes.Paint("#B5838D");
        Shapes.Sphere(room, "TeddyBody", at + new Vector3(0f, 0.14f, 0f), new Vector3(0.26f, 0.3f, 0.22f), fur);
        Shapes.Sphere(room, "TeddyHead", at + new Vector3(0f, 0.38f, 0f), new Vector3(0.22f), fur);
        Shapes.Sphere(room, "TeddyEar", at + new Vector3(-0.09f, 0.48f, 0f), new Vector3(0.08f), fur);
        Shapes.Sphere(room, "TeddyEar", at + new Vector3(0.09f, 0.48f, 0f), new Vector3(0.08f), fur);
    }
}
