/*
 * Turns a Look into a small model made of coloured primitives, hung under a parent the caller
 * supplies. Build sends the looks that the mother can carry to PropModels and assembles the rest
 * itself, one switch case each, on a fresh root that it returns without placing, so the caller
 * sets position and turn afterwards, as SceneProps.Build does. A few cases also put behaviour, a
 * collider or a tag on the root or a part. Smoke stands apart from the looks: it places its group
 * itself and returns it hidden until the caller shows it.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The models of level objects: a carried prop where the object is one (so it looks the same
/// lying at its point as in her hands), and small models for the rest. Origin at the bottom centre.
/// </summary>
static class ThingModels
{
    /// <summary>
    /// The number of looks, counted from zero, that PropModels draws. EmptyPlate is number 30, so
    /// this is 31 and Toaster, number 31, is the first look built here. A carried look added to the
    /// enum has to go before EmptyPlate, or this constant has to move with it.
    /// </summary>
    const int CarriedLooks = (int)Look.EmptyPlate + 1;

    /// <summary>
    /// Part positions are centres relative to the root, so a part standing on the origin has half
    /// its height as y: the toaster's body is 0.28 high and sits at 0.14. The switch has no
    /// default, so a look added to the enum without a case here yields an empty object rather than
    /// an error.
    /// </summary>
    public static SceneObject Build(Look look, SceneObject parent, string name)
    {
        // The cast carries the number over unchanged, so PropKind must list its members in the
        // same order as the first 31 looks. Reordering either enum alone would show the wrong prop
        // without any error.
        if ((int)look < CarriedLooks) return PropModels.Build((PropKind)(int)look, parent, name);
        var root = parent.Scene.Create(name, parent);
        switch (look)
        {
            case Look.Toaster:
                Shapes.Box(root, "Body", new Vector3(0f, 0.14f, 0f), new Vector3(0.36f, 0.28f, 0.22f), Shapes.Paint("#D62828"));
                // The dark strip spans 0.28 to 0.29 in height, just on top of the body, so it is
                // not buried in the body's upper face.
                Shapes.Box(root, "Slots", new Vector3(0f, 0.285f, 0f), new Vector3(0.26f, 0.01f, 0.12f), Shapes.Paint("#2B2D42"));
                Shapes.Box(root, "Lever", new Vector3(0.19f, 0.16f, 0f), new Vector3(0.03f, 0.04f, 0.08f), Shapes.Paint("#EDF2F4"));
                break;
            case Look.Wire:
                Shapes.Box(root, "Cable", new Vector3(0f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 0.02f), Shapes.Paint("#2B2D42"));
                Shapes.Box(root, "Plug", new Vector3(0.27f, 0.03f, 0f), new Vector3(0.07f, 0.05f, 0.05f), Shapes.Paint("#F8F9FA"));
                break;
            case Look.Toast:
                // The slices stand at z -0.03 and 0.03 with their lower edge at 0.27, so on the
                // same origin as the toaster they stick up out of its slots. To stand them on a
                // table the root must go lower: SceneProps puts it at 0.5, which brings their
                // lower edge to 0.77.
                for (int i = 0; i < 2; i++)
                    Shapes.Box(root, "Slice", new Vector3(0f, 0.36f, -0.03f + i * 0.06f), new Vector3(0.2f, 0.18f, 0.03f), Shapes.Paint("#C68B59"));
                break;
            case Look.Shoes:
                foreach (var x in new[] { -0.12f, 0.12f })
                    Shapes.Box(root, "Shoe", new Vector3(x, 0.06f, 0f), new Vector3(0.14f, 0.12f, 0.34f), Shapes.Paint("#3E2723"));
                break;
            case Look.Coat:
                // The coat hangs below its origin, from 0 down to -0.9, with the hook at the top.
                // Its root therefore belongs at hook height, not on the floor.
                Shapes.Box(root, "Coat", new Vector3(0f, -0.45f, 0f), new Vector3(0.16f, 0.9f, 0.6f), Shapes.Paint("#6D597A"));
                Shapes.Box(root, "Hook", new Vector3(0.06f, 0.02f, 0f), new Vector3(0.08f, 0.06f, 0.06f), Furnish.Steel);
                break;
            case Look.Skateboard:
                Shapes.Box(root, "Deck", new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.04f, 0.9f), Shapes.Paint("#FF9F1C"));
                // Each box is a whole axle: at 0.32 it is slightly wider than the 0.3 deck, so one
                // box shows as a wheel on both sides.
                foreach (var z in new[] { -0.3f, 0.3f })
                    Shapes.Box(root, "Wheels", new Vector3(0f, 0.04f, z), new Vector3(0.32f, 0.07f, 0.08f), Shapes.Paint("#2EC4B6"));
                break;
            case Look.IroningBoard:
                Shapes.Box(root, "Board", new Vector3(0f, 0.88f, 0f), new Vector3(1.3f, 0.04f, 0.38f), Shapes.Tiled("#8ECAE6", "dots", new Vector2(3, 1)));
                Shapes.Box(root, "Legs", new Vector3(0f, 0.44f, 0f), new Vector3(0.05f, 0.86f, 0.3f), Furnish.Steel);
                Shapes.Box(root, "Iron", new Vector3(0.35f, 0.96f, 0f), new Vector3(0.26f, 0.1f, 0.14f), Shapes.Paint("#E63946"));
                break;
            case Look.Barbecue:
                Shapes.Cylinder(root, "Leg", new Vector3(0f, 0.4f, 0f), new Vector3(0.1f, 0.8f, 0.1f), Furnish.Black);
                Shapes.Sphere(root, "Bowl", new Vector3(0f, 0.85f, 0f), new Vector3(0.8f, 0.45f, 0.8f), Furnish.Black);
                Shapes.Cylinder(root, "Grill", new Vector3(0f, 0.98f, 0f), new Vector3(0.74f, 0.02f, 0.74f), Furnish.Steel);
                Shapes.Sphere(root, "Coals", new Vector3(0f, 0.96f, 0f), new Vector3(0.5f, 0.06f, 0.5f), Shapes.Glow("#F77F00"));
                break;
            case Look.Bin:
                Shapes.Cylinder(root, "Bin", new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f), Shapes.Paint("#2A9D8F"));
                Shapes.Cylinder(root, "Lid", new Vector3(0f, 1.03f, 0f), new Vector3(0.66f, 0.06f, 0.66f), Shapes.Paint("#264653"));
                break;
            case Look.CatBowl:
                Shapes.Cylinder(root, "Bowl", new Vector3(0f, 0.05f, 0f), new Vector3(0.34f, 0.1f, 0.34f), Shapes.Paint("#FF70A6"));
                break;
            case Look.CatFood:
                // The food spans 0.06 to 0.14 in height while the bowl's rim is at 0.1, so placed
                // on the same origin as CatBowl it heaps over the rim. On its own it floats a
                // little above its origin.
                Shapes.Sphere(root, "Food", new Vector3(0f, 0.1f, 0f), new Vector3(0.26f, 0.08f, 0.26f), Shapes.Paint("#A0522D"));
                break;
            case Look.Blanket:
                Shapes.Box(root, "Blanket", new Vector3(0f, 0.12f, 0f), new Vector3(0.7f, 0.06f, 1.1f), Shapes.Tiled("#90BE6D", "checker", new Vector2(3, 4)));
                break;
            case Look.Sparkle:
                // The gem is centred on the origin, so half of it lies below the point where the
                // root is placed.
                var gem = Shapes.Box(root, "Gem", Vector3.Zero, new Vector3(0.22f), Shapes.Glow("#FFD166"));
                gem.Transform.LocalRotation = EulerMath.FromEuler(45f, 0f, 45f);
                // The spin goes on the gem and the bob on the root, so the two components drive
                // different transforms and do not overwrite each other. The root's own turn rate
                // is set to zero, leaving the turning to the gem.
                gem.AddComponent<rotateTwinkle>().speed = 200f;
                root.AddComponent<BeaconBob>().turnRate = 0f;
                break;
            case Look.MilkGlass:
                Shapes.Cylinder(root, "Glass", new Vector3(0f, 0.08f, 0f), new Vector3(0.1f, 0.16f, 0.1f), Shapes.Paint("#DDF2FF"));
                // The surface is a separate thin disc at the glass's top edge, 0.155 to 0.165, so
                // milkScript acts on the milk alone and not on the glass.
                var milk = Shapes.Cylinder(root, "MilkSurface", new Vector3(0f, 0.16f, 0f), new Vector3(0.09f, 0.01f, 0.09f),
                    Shapes.Tiled("#FFFFFF", "water", Vector2.One));
                milk.AddComponent<milkScript>().scrollSpeed = 0.3f;
                break;
            case Look.WaterGlass:
                Shapes.Cylinder(root, "Glass", new Vector3(0f, 0.08f, 0f), new Vector3(0.1f, 0.16f, 0.1f), Shapes.Paint("#BDE0FE"));
                Shapes.Cylinder(root, "Water", new Vector3(0f, 0.07f, 0f), new Vector3(0.085f, 0.12f, 0.085f), Shapes.Glow("#4CC9F0"));
                break;
            case Look.Cake:
                Shapes.Cylinder(root, "Plate", new Vector3(0f, 0.01f, 0f), new Vector3(0.36f, 0.02f, 0.36f), Furnish.White);
                Shapes.Cylinder(root, "Sponge", new Vector3(0f, 0.09f, 0f), new Vector3(0.28f, 0.14f, 0.28f), Shapes.Paint("#C68B59"));
                // The icing is a little wider than the sponge and starts at 0.155, just under the
                // sponge's top at 0.16, so the two overlap with no gap and their sides do not
                // coincide.
                Shapes.Cylinder(root, "Icing", new Vector3(0f, 0.17f, 0f), new Vector3(0.29f, 0.03f, 0.29f), Shapes.Paint("#FFC8DD"));
                Shapes.Sphere(root, "Cherry", new Vector3(0f, 0.21f, 0f), new Vector3(0.05f), Shapes.Paint("#D62828"));
                break;
            case Look.Cookies:
                Shapes.Box(root, "Tray", new Vector3(0f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 0.34f), Furnish.Steel);
                foreach (var (x, z) in new[] { (-0.15f, -0.08f), (0f, -0.08f), (0.15f, -0.08f), (-0.15f, 0.08f), (0f, 0.08f), (0.15f, 0.08f) })
                    Shapes.Cylinder(root, "Cookie", new Vector3(x, 0.03f, z), new Vector3(0.1f, 0.02f, 0.1f), Shapes.Paint("#D4A373"));
                break;
            case Look.Bubbles:
                foreach (var (x, y, z) in new[] { (-0.2f, 0.05f, 0f), (0.1f, 0.12f, 0.1f), (0.2f, 0.02f, -0.1f), (0f, 0.2f, -0.05f) })
                    Shapes.Sphere(root, "Bubble", new Vector3(x, y, z), new Vector3(0.14f), Shapes.Glow("#CAF0F8"));
                break;
            case Look.Candles:
                foreach (var x in new[] { -0.15f, 0.15f })
                {
                    Shapes.Cylinder(root, "Candle", new Vector3(x, 0.12f, 0f), new Vector3(0.06f, 0.24f, 0.06f), Shapes.Paint("#FFF3B0"));
                    Shapes.Sphere(root, "Flame", new Vector3(x, 0.28f, 0f), new Vector3(0.05f, 0.08f, 0.05f), Shapes.Glow("#FFB703"));
                }
                break;
            case Look.ToyBasket:
                Shapes.Cylinder(root, "Basket", new Vector3(0f, 0.22f, 0f), new Vector3(0.7f, 0.44f, 0.7f), Shapes.Tiled("#DDA15E", "stripes", new Vector2(4, 1)));
                Shapes.Sphere(root, "Ball", new Vector3(0.1f, 0.5f, 0f), new Vector3(0.24f), Shapes.Paint("#43AA8B"));
                Shapes.Box(root, "Block", new Vector3(-0.15f, 0.48f, 0.1f), new Vector3(0.16f), Shapes.Paint("#F9C74F"));
                break;
            case Look.FoldedClothes:
                string[] colours = ["#4F7CAC", "#F28482", "#84A59D"];
                // Each layer is 0.07 thick and the step is also 0.07, so the pile has no gaps:
                // centres at 0.04, 0.11 and 0.18, top at 0.215. Another colour in the array makes
                // the pile one layer higher.
                for (int i = 0; i < colours.Length; i++)
                    Shapes.Box(root, "Folded", new Vector3(0f, 0.04f + i * 0.07f, 0f), new Vector3(0.42f, 0.07f, 0.32f), Shapes.Paint(colours[i]));
                break;
            case Look.HangingClothes:
                string[] shirts = ["#E76F51", "#2A9D8F", "#E9C46A", "#8E7DBE"];
                // The shirts hang from a line at the origin's height, spanning -0.05 to -0.65,
                // with centres at x -1.2, -0.4, 0.4 and 1.2. The start of -1.2 centres exactly
                // four shirts, so a different number needs a different start.
                for (int i = 0; i < shirts.Length; i++)
                    Shapes.Box(root, "Hanging", new Vector3(-1.2f + i * 0.8f, -0.35f, 0f), new Vector3(0.5f, 0.6f, 0.04f), Shapes.Paint(shirts[i]));
                break;
            case Look.Placemat:
                Shapes.Box(root, "Mat", new Vector3(0f, 0.005f, 0f), new Vector3(0.44f, 0.01f, 0.32f), Shapes.Paint("#F4A261"));
                Shapes.Cylinder(root, "Plate", new Vector3(0f, 0.015f, 0f), new Vector3(0.26f, 0.02f, 0.26f), Furnish.White);
                break;
            case Look.Vase:
                Shapes.Cylinder(root, "Vase", new Vector3(0f, 0.14f, 0f), new Vector3(0.12f, 0.28f, 0.12f), Shapes.Paint("#5E60CE"));
                Shapes.Sphere(root, "Bloom", new Vector3(0f, 0.34f, 0f), new Vector3(0.24f), Shapes.Paint("#FFD166"));
                break;
            case Look.Easel:
                // The easel's parts are added to this root by EaselModel, so the caller gets the
                // same kind of object back as for other looks.
                EaselModel.Build(root);
                break;
            case Look.Brush:
                Shapes.Cylinder(root, "Handle", new Vector3(0f, 0.12f, 0f), new Vector3(0.035f, 0.24f, 0.035f), Furnish.Wood);
                Shapes.Box(root, "Bristles", new Vector3(0f, 0.27f, 0f), new Vector3(0.08f, 0.07f, 0.03f), Shapes.Paint("#E63946"));
                // The tag, trigger, HeldInHand and body all go on the root rather than on the
                // handle or bristles, so the brush acts as one object.
                root.Tag = "brush";
                var tip = root.AddComponent<BoxCollider>();
                tip.IsTrigger = true;
                // The trigger is wider than the brush, 0.2 against 0.08 at the bristles, and
                // reaches from about the foot of the handle to 0.345, a little past the bristle
                // tips at 0.305. Touch is thus felt slightly before the bristles visibly meet a
                // surface.
                tip.Size = new Vector3(0.2f, 0.35f, 0.2f);
                tip.Center = new Vector3(0f, 0.17f, 0f);
                root.AddComponent<HeldInHand>();
                // Carried by her hand, not by her body: a body of its own lets the canvas feel it.
                root.AddComponent<Rigidbody>();
                break;
            case Look.Tray:
            case Look.JuiceTray:
                Shapes.Box(root, "Tray", new Vector3(0f, 0.015f, 0f), new Vector3(0.5f, 0.03f, 0.34f), Shapes.Paint("#BC6C25"));
                // Both trays share the board; only JuiceTray gets the two glasses, whose feet at
                // 0.025 sink slightly into the tray's top at 0.03 so that no gap shows.
                if (look == Look.JuiceTray)
                    foreach (var x in new[] { -0.12f, 0.12f })
                        Shapes.Cylinder(root, "Juice", new Vector3(x, 0.1f, 0f), new Vector3(0.09f, 0.15f, 0.09f), Shapes.Paint("#FB8500"));
                break;
            case Look.Barrier:
                var stripes = Shapes.Tiled("#FFFFFF", "stripes", new Vector2(3, 1));
                Shapes.Box(root, "Board", new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 0.9f, 3.4f), stripes);
                // Solid on the root itself, so what is put on the barrier hears the car run into it.
                var solid = root.AddComponent<BoxCollider>();
                // Size and centre repeat those of the board, so a change to one needs the same
                // change to the other. The sign above, from 1.25 to 1.75, lies outside this
                // collider.
                solid.Size = new Vector3(0.4f, 0.9f, 3.4f);
                solid.Center = new Vector3(0f, 0.6f, 0f);
                Shapes.Box(root, "Sign", new Vector3(0f, 1.5f, 0f), new Vector3(0.1f, 0.5f, 1.6f), Shapes.Glow("#2EC4B6"));
                break;
            case Look.RoadMarker:
                // A chevron on the road that a driver steers for; its trigger is what the route aims at.
                var paint = Shapes.Glow("#FFD166");
                foreach (var side in new[] { -1f, 1f })
                {
                    // The opposite signs of offset and yaw mirror the bars, so their inner ends
                    // nearly meet at the centre line, about 0.08 to each side, and the pair reads
                    // as a V.
                    var bar = Shapes.Box(root, "Chevron", new Vector3(side * 0.45f, 0.03f, 0f), new Vector3(0.25f, 0.02f, 1.3f), paint);
                    bar.Transform.LocalRotation = Shapes.Yaw(side * 35f);
                }
                var trigger = root.AddComponent<BoxCollider>();
                trigger.IsTrigger = true;
                // Far larger than the painted bars: it reaches 2 to each side and from the road up
                // to 2, so a car passing near the chevron counts without driving exactly over it.
                trigger.Size = new Vector3(4f, 2f, 4f);
                trigger.Center = new Vector3(0f, 1f, 0f);
                break;
        }
        return root;
    }

    /// <summary>Puffs of steam over an activity's spot, rising while they are shown.</summary>
    public static SceneObject Smoke(SceneObject parent, Vector3 at)
    {
        var smoke = Shapes.Group(parent, parent.Scene, "smoke", at);
        var puff = Shapes.Glow("#F1F3F5");
        // The puffs climb sideways and grow as they rise: heights 1.5, 1.75 and 2, sizes 0.28,
        // 0.34 and 0.4. The 1.5 is already included, so the caller passes the activity's spot
        // itself, not a point above it.
        for (int i = 0; i < 3; i++)
            Shapes.Sphere(smoke, "Puff", new Vector3(-0.15f + i * 0.15f, 1.5f + i * 0.25f, 0f), new Vector3(0.28f + i * 0.06f), puff);
        smoke.AddComponent<BeaconBob>();
        smoke.SetActive(false);
        return smoke;
    }
}
