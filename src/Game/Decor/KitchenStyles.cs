/*
 * Builds three kitchen pieces from simple shapes and the look's two colours. FurnitureStyles.Build
 * calls each method through the category's Model, once per look, and the index picks the shape,
 * with default drawing the third. Heights are local to the group: the cake and the fruit have
 * groups raised to 0.77 and 0.92, so their zero is the surface they stand on, while the rack's
 * zero is the floor. Only the rack adds a footprint blocker.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The kitchen's styles: the cake on the dining table, the rack by the terrace door and the fruit on the east counter.</summary>
static class KitchenStyles
{
    public static void Cake(SceneObject s, int index, FurnitureLook look)
    {
        var sponge = Shapes.Paint(look.Main);
        var icing = Shapes.Paint(look.Accent);
        // Common to the three cakes and 0.02 thick from zero up; the tiers of the third cake start
        // from that height.
        Shapes.Cylinder(s, "Stand", new Vector3(0f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 0.5f), Furnish.White);
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Layer", new Vector3(0f, 0.1f, 0f), new Vector3(0.4f, 0.16f, 0.4f), sponge);
                Shapes.Cylinder(s, "Icing", new Vector3(0f, 0.19f, 0f), new Vector3(0.42f, 0.03f, 0.42f), icing);
                // Five berries 72 degrees apart close the circle. The radius of 0.13 keeps them on
                // the icing, which reaches 0.21.
                for (int i = 0; i < 5; i++)
                    Shapes.Sphere(s, "Strawberry", Vector3.Transform(new Vector3(0f, 0.22f, 0.13f), Shapes.Yaw(i * 72f)), new Vector3(0.06f), Shapes.Paint("#E63946"));
                break;
            case 1:
                Shapes.Box(s, "Block", new Vector3(0f, 0.1f, 0f), new Vector3(0.38f, 0.18f, 0.38f), sponge);
                Shapes.Box(s, "Cream", new Vector3(0f, 0.2f, 0f), new Vector3(0.4f, 0.03f, 0.4f), icing);
                Shapes.Box(s, "Bar", new Vector3(0f, 0.24f, 0f), new Vector3(0.2f, 0.04f, 0.06f), sponge);
                break;
            default:
                // Tracks the top of the stack. It starts on the stand at 0.02 and grows by each
                // tier's height to 0.16, 0.28 and 0.38, so the tiers must be listed from the
                // bottom up.
                float y = 0.02f;
                foreach (var (width, height) in new[] { (0.42f, 0.14f), (0.3f, 0.12f), (0.18f, 0.1f) })
                {
                    Shapes.Cylinder(s, "Tier", new Vector3(0f, y + height / 2, 0f), new Vector3(width, height, width), sponge);
                    // Slightly wider than its tier, or the ribbon would be hidden inside it.
                    Shapes.Cylinder(s, "Ribbon", new Vector3(0f, y + 0.02f, 0f), new Vector3(width + 0.01f, 0.02f, width + 0.01f), icing);
                    y += height;
                }
                // Here y is the top of the last tier, 0.38, so the rose is centred at 0.41 and
                // sinks in slightly.
                Shapes.Sphere(s, "Rose", new Vector3(0f, y + 0.03f, 0f), new Vector3(0.07f), icing);
                break;
        }
    }

    public static void Rack(SceneObject s, int index, FurnitureLook look)
    {
        // Reaches from the floor to 1.6 and is slightly deeper than the shelves, so it holds for
        // the three shapes.
        Shapes.Blocker(s, "Footprint", new Vector3(0f, 0.8f, 0f), new Vector3(1.2f, 1.6f, 0.4f));
        var frame = Shapes.Paint(look.Main, index == 0 ? "wood" : null);
        var accent = Shapes.Paint(look.Accent);
        switch (index)
        {
            case 0:
                // Shelves at 0.1, 0.58, 1.06 and 1.54. The jars below depend on the second: its
                // top is at 0.6 and their undersides are at 0.61.
                for (int i = 0; i < 4; i++)
                    Shapes.Box(s, "Shelf", new Vector3(0f, 0.1f + i * 0.48f, 0f), new Vector3(1.2f, 0.04f, 0.38f), frame);
                foreach (var x in new[] { -0.58f, 0.58f })
                    Shapes.Box(s, "Side", new Vector3(x, 0.8f, 0f), new Vector3(0.04f, 1.6f, 0.38f), accent);
                string[] jars = ["#F4A261", "#E9C46A", "#2A9D8F", "#E76F51"];
                for (int i = 0; i < jars.Length; i++)
                    Shapes.Cylinder(s, "Jar", new Vector3(-0.4f + i * 0.27f, 0.74f, 0f), new Vector3(0.16f, 0.26f, 0.16f), Shapes.Paint(jars[i]));
                break;
            case 1:
                foreach (var x in new[] { -0.56f, 0.56f })
                    foreach (var z in new[] { -0.16f, 0.16f })
                        Shapes.Cylinder(s, "Pole", new Vector3(x, 0.8f, z), new Vector3(0.03f, 1.6f, 0.03f), frame);
                for (int i = 0; i < 3; i++)
                {
                    Shapes.Box(s, "Basket", new Vector3(0f, 0.3f + i * 0.5f, 0f), new Vector3(1.05f, 0.26f, 0.34f), Shapes.Tiled(look.Main, "checker", new Vector2(6, 1)));
                    // Rises 0.5 per step with its basket, and also moves 0.2 sideways, so the
                    // onions form a diagonal. Each sits just at its basket's top edge, 0.13 above
                    // the centre.
                    Shapes.Sphere(s, "Onion", new Vector3(-0.2f + i * 0.2f, 0.48f + i * 0.5f, 0f), new Vector3(0.14f), accent);
                }
                break;
            default:
                Shapes.Box(s, "Body", new Vector3(0f, 0.8f, 0f), new Vector3(1.2f, 1.6f, 0.38f), frame);
                // The body's front is at z = 0.19, so a pane 0.01 thick centred at 0.195 lies
                // directly on it. A smaller z would sink it into the body.
                foreach (var x in new[] { -0.3f, 0.3f })
                    Shapes.Box(s, "Glass", new Vector3(x, 1.05f, 0.195f), new Vector3(0.52f, 0.95f, 0.01f), Shapes.Glow(look.Accent));
                for (int i = 0; i < 3; i++)
                    Shapes.Cylinder(s, "Cup", new Vector3(-0.35f + i * 0.35f, 1.0f, 0.05f), new Vector3(0.14f, 0.12f, 0.14f), Furnish.White);
                Shapes.Box(s, "Drawer", new Vector3(0f, 0.3f, 0.195f), new Vector3(1.1f, 0.02f, 0.01f), Furnish.Steel);
                break;
        }
    }

    public static void Fruits(SceneObject s, int index, FurnitureLook look)
    {
        var fruit = Shapes.Paint(look.Main);
        var holder = Shapes.Paint(look.Accent);
        switch (index)
        {
            case 0:
                Shapes.Cylinder(s, "Bowl", new Vector3(0f, 0.05f, 0f), new Vector3(0.45f, 0.1f, 0.45f), holder);
                foreach (var (x, z) in new[] { (-0.1f, 0f), (0.1f, 0.05f), (0f, -0.1f), (0.02f, 0.08f) })
                    Shapes.Sphere(s, "Apple", new Vector3(x, 0.15f, z), new Vector3(0.13f), fruit);
                break;
            case 1:
                Shapes.Box(s, "Basket", new Vector3(0f, 0.06f, 0f), new Vector3(0.5f, 0.12f, 0.32f), Shapes.Tiled(look.Accent, "checker", new Vector2(4, 1)));
                for (int i = 0; i < 4; i++)
                {
                    var banana = Shapes.Capsule(s, "Banana", new Vector3(-0.12f + i * 0.08f, 0.16f, 0f), new Vector3(0.06f, 0.2f, 0.06f), fruit);
                    // The 90 degree pitch lays the upright capsules down across the basket.
                    banana.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 20f);
                }
                break;
            default:
                Shapes.Cylinder(s, "Pole", new Vector3(0f, 0.22f, 0f), new Vector3(0.03f, 0.44f, 0.03f), holder);
                // Lower tier first, at 0.05 and 0.46 wide, then a narrower one at 0.3. The ring of
                // fruit scales with the width: 0.3 x 0.46 gives a radius of 0.138, and 0.3 x 0.3
                // gives 0.09.
                foreach (var (y, width) in new[] { (0.05f, 0.46f), (0.3f, 0.3f) })
                {
                    Shapes.Cylinder(s, "Tier", new Vector3(0f, y, 0f), new Vector3(width, 0.02f, width), holder);
                    // Four fruits a quarter turn apart, alternating between the look's colour and
                    // green, so opposite ones match. Lifted by 0.06 with a radius of 0.05, they
                    // rest on the tier's top face, 0.01 above its centre.
                    for (int i = 0; i < 4; i++)
                        Shapes.Sphere(s, "Orange", new Vector3(0f, y + 0.06f, 0f) + Vector3.Transform(new Vector3(0f, 0f, width * 0.3f), Shapes.Yaw(i * 90f)),
                            new Vector3(0.1f), i % 2 == 0 ? fruit : Shapes.Paint("#90BE6D"));
                }
                break;
        }
    }
}
