using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The living room: sofa facing the TV, rug and coffee table, armchair, bookshelf, lamps and plants.</summary>
static class LivingRoomFurniture
{
    public static void Build(SceneObject house)
    {
        var room = Shapes.Group(house, house.Scene, "LivingRoomFurniture", Vector3.Zero);
        Shapes.Plane(room, "Rug", new Vector3(-5.5f, 0.02f, -4.2f), new Vector2(5f, 3.6f), Shapes.Tiled("#E07A5F", "carpet", new Vector2(3, 2)));
        Shapes.Plane(room, "RugBorder", new Vector3(-5.5f, 0.018f, -4.2f), new Vector2(5.3f, 3.9f), Shapes.Paint("#F2CC8F"));
        Sofa(room, new Vector3(-5.5f, 0f, -6.75f), 0f, 3.2f);
        Armchair(room, new Vector3(-1.3f, 0f, -6.6f), -40f);
        CoffeeTable(room, new Vector3(-5.5f, 0f, -4.3f));
        Television(room, new Vector3(-5.2f, 0f, -0.42f));
        Bookshelf(room, new Vector3(-11.62f, 0f, -2.2f));
        Furnish.Plant(room, new Vector3(-0.6f, 0f, -7.4f), 1.4f);
        Furnish.Plant(room, new Vector3(-11.4f, 0f, -0.6f), 1.1f);
        Furnish.Lamp(room, new Vector3(-7.7f, 0f, -7.4f), 1.6f, "#FFE8A3");
        Furnish.Picture(room, new Vector3(-5.5f, 1.6f, -7.8f), 0f, new Vector2(1.6f, 0.8f), "#8ECAE6", "stripes");
        Furnish.Picture(room, new Vector3(-11.8f, 1.5f, -5.4f), 90f, new Vector2(0.9f, 0.7f), "#FFB4A2");
        Clock(room, new Vector3(-5.2f, 2.0f, -0.14f));
        Shapes.Plane(room, "DoorMat", new Vector3(-10.3f, 0.02f, -7.3f), new Vector2(1.4f, 0.8f), Shapes.Tiled("#A0522D", "stripes", new Vector2(2, 1)));
    }

    public static void Sofa(SceneObject parent, Vector3 at, float yaw, float width)
    {
        var sofa = Furnish.Piece(parent, "Sofa", at, yaw, new Vector3(width + 0.2f, 0.9f, 1.0f));
        var cover = Shapes.Paint("#2A9D8F");
        var cushion = Shapes.Paint("#3FB8A8");
        Shapes.Box(sofa, "Base", new Vector3(0f, 0.22f, 0f), new Vector3(width, 0.44f, 0.95f), cover);
        Shapes.Box(sofa, "Back", new Vector3(0f, 0.62f, -0.38f), new Vector3(width, 0.7f, 0.22f), cover);
        Shapes.Box(sofa, "ArmLeft", new Vector3(-width / 2 + 0.12f, 0.52f, 0.02f), new Vector3(0.24f, 0.3f, 0.95f), cover);
        Shapes.Box(sofa, "ArmRight", new Vector3(width / 2 - 0.12f, 0.52f, 0.02f), new Vector3(0.24f, 0.3f, 0.95f), cover);
        float seat = (width - 0.5f) / 3f;
        for (int i = 0; i < 3; i++)
            Shapes.Box(sofa, "Cushion", new Vector3(-width / 2 + 0.25f + seat * (i + 0.5f), 0.5f, 0.06f), new Vector3(seat - 0.05f, 0.14f, 0.72f), cushion);
        Shapes.Box(sofa, "Pillow", new Vector3(-width / 2 + 0.5f, 0.72f, -0.2f), new Vector3(0.4f, 0.36f, 0.12f), Shapes.Paint("#F4A261"));
        Shapes.Box(sofa, "Pillow", new Vector3(width / 2 - 0.5f, 0.72f, -0.2f), new Vector3(0.4f, 0.36f, 0.12f), Shapes.Paint("#E9C46A"));
    }

    static void Armchair(SceneObject parent, Vector3 at, float yaw)
    {
        var chair = Furnish.Piece(parent, "Armchair", at, yaw, new Vector3(1f, 0.9f, 1f));
        var cover = Shapes.Paint("#E76F51");
        Shapes.Box(chair, "Base", new Vector3(0f, 0.22f, 0f), new Vector3(0.95f, 0.44f, 0.9f), cover);
        Shapes.Box(chair, "Back", new Vector3(0f, 0.62f, -0.36f), new Vector3(0.95f, 0.7f, 0.2f), cover);
        Shapes.Box(chair, "ArmLeft", new Vector3(-0.4f, 0.52f, 0f), new Vector3(0.16f, 0.28f, 0.9f), cover);
        Shapes.Box(chair, "ArmRight", new Vector3(0.4f, 0.52f, 0f), new Vector3(0.16f, 0.28f, 0.9f), cover);
        Shapes.Box(chair, "Cushion", new Vector3(0f, 0.5f, 0.05f), new Vector3(0.62f, 0.12f, 0.66f), Shapes.Paint("#F4A28C"));
    }

    static void CoffeeTable(SceneObject parent, Vector3 at)
    {
        var table = Furnish.Table(parent, "CoffeeTable", at, new Vector3(1.4f, 0.45f, 0.75f), Furnish.Wood, Furnish.DarkWood);
        Shapes.Cylinder(table, "Mug", new Vector3(0.35f, 0.5f, 0.1f), new Vector3(0.1f, 0.1f, 0.1f), Shapes.Paint("#FFFFFF"));
        Shapes.Box(table, "Magazine", new Vector3(-0.25f, 0.46f, -0.05f), new Vector3(0.32f, 0.02f, 0.24f), Shapes.Paint("#E63946"));
        Shapes.Cylinder(table, "FruitBowl", new Vector3(0f, 0.48f, 0f), new Vector3(0.34f, 0.08f, 0.34f), Shapes.Paint("#F2CC8F"));
    }

    static void Television(SceneObject parent, Vector3 at)
    {
        var tv = Furnish.Piece(parent, "Television", at, 180f, new Vector3(2.4f, 0.55f, 0.5f));
        Shapes.Box(tv, "Cabinet", new Vector3(0f, 0.27f, 0f), new Vector3(2.4f, 0.54f, 0.48f), Furnish.Wood);
        Shapes.Box(tv, "DrawerLine", new Vector3(0f, 0.27f, 0.245f), new Vector3(2.2f, 0.02f, 0.01f), Furnish.DarkWood);
        Shapes.Box(tv, "Stand", new Vector3(0f, 0.6f, -0.05f), new Vector3(0.3f, 0.12f, 0.2f), Furnish.Black);
        Shapes.Box(tv, "Screen", new Vector3(0f, 1.15f, -0.08f), new Vector3(1.8f, 1.0f, 0.08f), Furnish.Black);
        Shapes.Box(tv, "Picture", new Vector3(0f, 1.15f, -0.035f), new Vector3(1.68f, 0.9f, 0.02f), Shapes.Glow("#5FA8D3"));
        Shapes.Box(tv, "Speaker", new Vector3(-1.05f, 0.7f, 0f), new Vector3(0.22f, 0.34f, 0.22f), Furnish.Black);
        Shapes.Box(tv, "Speaker", new Vector3(1.05f, 0.7f, 0f), new Vector3(0.22f, 0.34f, 0.22f), Furnish.Black);
    }

    static void Bookshelf(SceneObject parent, Vector3 at)
    {
        var shelf = Furnish.Piece(parent, "Bookshelf", at, 90f, new Vector3(1.8f, 2f, 0.45f));
        Shapes.Box(shelf, "Back", new Vector3(0f, 1f, -0.2f), new Vector3(1.8f, 2f, 0.05f), Furnish.Wood);
        Shapes.Box(shelf, "SideLeft", new Vector3(-0.88f, 1f, 0f), new Vector3(0.05f, 2f, 0.45f), Furnish.Wood);
        Shapes.Box(shelf, "SideRight", new Vector3(0.88f, 1f, 0f), new Vector3(0.05f, 2f, 0.45f), Furnish.Wood);
        for (int i = 0; i < 4; i++)
        {
            float y = 0.05f + i * 0.62f;
            Shapes.Box(shelf, "Shelf", new Vector3(0f, y, 0f), new Vector3(1.76f, 0.04f, 0.42f), Furnish.Wood);
            if (i < 3) Furnish.Books(shelf, new Vector3(-0.8f, y + 0.02f, 0f), i == 1 ? 1.0f : 1.5f, i == 1 ? 6 : 9);
        }
        Shapes.Sphere(shelf, "Globe", new Vector3(0.55f, 0.84f, 0f), new Vector3(0.28f), Shapes.Paint("#4EA8DE"));
    }

    static void Clock(SceneObject parent, Vector3 at)
    {
        var face = Shapes.Cylinder(parent, "Clock", at, new Vector3(0.45f, 0.04f, 0.45f), Shapes.Paint("#FFFFFF"));
        face.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
        Shapes.Box(parent, "ClockHand", at + new Vector3(0.04f, 0.05f, -0.03f), new Vector3(0.03f, 0.16f, 0.01f), Furnish.Black);
        Shapes.Box(parent, "ClockHand", at + new Vector3(0.05f, 0f, -0.03f), new Vector3(0.14f, 0.03f, 0.01f), Furnish.Black);
    }
}
